in vec3 worldPoint;
in vec3 worldNormal;
in vec4 surfaceColor;
in vec2 surfaceUv;
in vec3 sunPoint;
in vec3 ownPoint;
in vec2 woodShape;
flat in float dissolve;
#ifdef SHADED_AT_CORNERS
in vec4 cornerColor;
#endif
#ifdef PLAIN
in vec4 plainLight;
#ifdef GLOSSY
in float plainShine;
#endif
#endif

uniform vec4 sun;
uniform vec4 eye;     // its position, and the time
uniform vec4 sky;
uniform vec4 finish;
uniform vec4 wood;
uniform vec4 bark;
uniform vec4 dissolveEdge;
uniform vec4 ownLight;  // where a material lit by a light of its own sees it, and 1; all 0 under the sun
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;

out vec4 pixel;


#ifdef SHADOWS
// Each lookup compares the four texels around a point with the surface's depth and blends the answers.
float litAt(vec2 texel, vec2 size)
{
    return texture(shadowMap, vec3(texel / size, sunPoint.z));
}

float sunShare()
{
    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 at = clamp(sunPoint.xy * size, vec2(1.5), size - 1.5);
#ifdef SOFT_SHADOWS
    // Three texels a side, weighted by a quadratic spline, in four blended lookups: each takes one outer texel
    // and half the middle one's weight, placed between the two so that blending shares it out exactly.
    vec2 middle = floor(at) + 0.5;
    vec2 t = fract(at);
    vec2 before = 0.5 * (1.0 - t) * (1.0 - t);
    vec2 after = 0.5 * t * t;
    vec2 split = 0.5 * (1.0 - before - after);
    vec2 low = before + split;
    vec2 high = after + split;
    vec2 lowAt = middle - 1.0 + split / low;
    vec2 highAt = middle + after / high;
    float lit = low.y * (low.x * litAt(lowAt, size) + high.x * litAt(vec2(highAt.x, lowAt.y), size))
        + high.y * (low.x * litAt(vec2(lowAt.x, highAt.y), size) + high.x * litAt(highAt, size));
#else
    float lit = litAt(at, size);
#endif
    vec2 outward = abs(sunPoint.xy - 0.5);
    return max(lit, smoothstep(0.485, 0.5, max(outward.x, outward.y)));
}
#else
float sunShare() { return 1.0; }
#endif

void main()
{
#ifdef DISSOLVING
    float left = 0.65 * noise(ownPoint.xz * 3.0 + ownPoint.y * 2.1) + 0.35 * noise(ownPoint.xy * 8.0 + ownPoint.z * 5.3) - dissolve;
    if (left < 0.0)
        discard;
#endif

#if defined(SHADED_AT_CORNERS) && !defined(DEPTH_ONLY)
    vec3 shaded = cornerColor.rgb;
#ifdef DISSOLVING
    shaded = mix(dissolveEdge.rgb, shaded, smoothstep(0.02, 0.05, left));
#endif
    pixel = vec4(shaded, cornerColor.a);
#elif !defined(DEPTH_ONLY)
    vec4 own = surfaceColor;
#ifdef TEXTURED
    own *= texture(pattern, surfaceUv);
#endif
#if defined(WOOD) && defined(PLAIN)
    own.rgb = plainWoodAt(own.rgb, ownPoint, woodShape.x, woodShape.y, wood.x, wood.y, bark);
#elif defined(WOOD)
    own.rgb = woodAt(own.rgb, ownPoint, woodShape.x, woodShape.y, wood.x, wood.y, bark);
#endif
#if defined(WATER) && defined(PLAIN)
    own.rgb = plainWaterAt(own.rgb, worldPoint.xz, surfaceUv.x, eye.w);
#elif defined(WATER)
    own.rgb = waterAt(own.rgb, worldPoint.xz, surfaceUv.x, eye.w);
#endif

#ifdef PLAIN
    vec3 color = own.rgb * plainLight.rgb;
#ifdef GLOSSY
    color += plainShine;
#endif
    float haze = plainLight.a;
#else
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    // A thing in a light of its own is out of the sun, and so out of its shadows too.
    bool isOwnLit = ownLight.w > 0.5;
    vec3 toLight = isOwnLit ? ownLight.xyz : sun.xyz;
    float sunny = max(dot(normal, toLight), 0.0) * (isOwnLit ? 1.0 : sunShare());
    vec3 color = own.rgb * mix(lightOn(normal, toLight, sunny, own.rgb), vec3(1.0), finish.x);

#ifdef GLOSSY
    vec3 toEye = normalize(eye.xyz - worldPoint);
    float glint = pow(max(dot(normal, normalize(toEye + toLight)), 0.0), 40.0);
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    color += finish.y * (0.5 * glint * sunny + 0.25 * rim * rim * rim);
#endif
    float haze = hazeAt(1.0 / gl_FragCoord.w);
#endif
#ifdef DISSOLVING
    color = mix(dissolveEdge.rgb, color, smoothstep(0.02, 0.05, left));
#endif

    pixel = vec4(mix(color, sky.rgb, haze), own.a);
#endif
}
