uniform sampler2D picture;

out vec4 pixel;

const vec3 Brightness = vec3(0.45, 0.45, 0.1);
const float FaintestEdge = 0.05;
const float LongestReach = 5.0;

float brightnessAt(ivec2 offset)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, at, 0).rgb, Brightness);
}

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(textureSize(picture, 0)), 0.0).rgb;
}

void main()
{
    vec4 corners = vec4(brightnessAt(ivec2(-1, -1)), brightnessAt(ivec2(1, -1)), brightnessAt(ivec2(-1, 1)), brightnessAt(ivec2(1, 1)));
    vec2 along = vec2(dot(corners, vec4(1, 1, -1, -1)), dot(corners, vec4(-1, 1, -1, 1)));
    // A flat pixel keeps what the world drew. Software OpenGL skips the rest for a block of them only on a discard.
    if (abs(along.x) + abs(along.y) < FaintestEdge)
        discard;

    pixel = vec4(texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb, 1.0);

    // The nearer an edge is to level or upright, the longer its steps and the farther the blur must reach.
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -LongestReach, LongestReach);
    vec3 close = 0.5 * (colorAt(along / 6.0) + colorAt(-along / 6.0));
    vec3 wide = 0.5 * close + 0.25 * (colorAt(along * 0.5) + colorAt(-along * 0.5));

    float own = dot(pixel.rgb, Brightness);
    float darkest = min(own, min(min(corners.x, corners.y), min(corners.z, corners.w)));
    float lightest = max(own, max(max(corners.x, corners.y), max(corners.z, corners.w)));
    float reached = dot(wide, Brightness);
    pixel.rgb = reached < darkest || reached > lightest ? close : wide;
}
