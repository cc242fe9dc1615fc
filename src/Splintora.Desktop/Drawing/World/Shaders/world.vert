layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 scrollAndBlend;
layout(location = 10) in vec2 dissolveAndRepeats;
#ifdef BLEND_SHAPES
layout(location = 11) in vec3 firstMove;
layout(location = 12) in vec3 firstTurn;
layout(location = 13) in vec3 secondMove;
layout(location = 14) in vec3 secondTurn;
#endif

uniform mat4 viewProjection;
uniform mat4 sunViewProjection;
uniform vec4 sun;     // the direction to it, and the side of a shadow texel in metres
uniform vec4 paint;
uniform vec4 finish;  // glow, gloss, texture offset
uniform vec4 wood;    // ring spacing, bark width, the mesh's radius, and 1 on a two-sided material
#ifdef PLAIN
uniform vec4 eye;
uniform vec4 ownLight;
#endif

out vec3 worldPoint;
out vec3 worldNormal;
out vec4 surfaceColor;
out vec2 surfaceUv;
out vec3 sunPoint;
out vec3 ownPoint;
out vec2 woodShape;   // how much the face is end grain (how far it is end grain, when plain), and the outer radius in metres
flat out float dissolve;
#ifdef PLAIN
out vec4 plainLight;  // what the surface's own colour is multiplied by, and how far it is lost in the haze
#ifdef GLOSSY
out float plainShine;
#endif
#endif
#ifdef SHADED_AT_CORNERS
uniform vec4 sky;
out vec4 cornerColor;
#endif

const float ShadowLift = 1.9;


void main()
{
    vec3 point = position;
    vec3 facing = normal;
#ifdef BLEND_SHAPES
    point += firstMove * scrollAndBlend.z + secondMove * scrollAndBlend.w;
    facing += firstTurn * scrollAndBlend.z + secondTurn * scrollAndBlend.w;
#endif
    vec3 scale = max(vec3(length(model[0].xyz), length(model[1].xyz), length(model[2].xyz)), 1e-5);
    worldPoint = (model * vec4(point, 1.0)).xyz;
    ownPoint = point * scale;
    dissolve = dissolveAndRepeats.x;
    gl_Position = viewProjection * vec4(worldPoint, 1.0);

#ifndef DEPTH_ONLY
    worldNormal = normalize(mat3(model) * (facing / (scale * scale)));
    // A mirror image shows its back faces, whose normals the fragment shader turns round.
    worldNormal *= determinant(mat3(model)) < 0.0 ? -1.0 : 1.0;
    surfaceColor = color * tint * paint;
    surfaceUv = uv * vec2(dissolveAndRepeats.y, 1.0) + scrollAndBlend.xy + finish.zw;
#ifdef PLAIN
    woodShape = vec2(smoothstep(0.55, 0.8, abs(facing.y)), wood.z * scale.x);
#else
    woodShape = vec2(abs(facing.y), wood.z * scale.x);
#endif
#ifdef PLAIN
    // Light at the corners and shade in between, which looks much the same on the small faces of these models.
    vec3 toEye = eye.xyz - worldPoint;
    vec3 seen = wood.w > 0.5 && dot(worldNormal, toEye) < 0.0 ? -worldNormal : worldNormal;
    vec3 toLight = ownLight.w > 0.5 ? ownLight.xyz : sun.xyz;
    float sunny = max(dot(seen, toLight), 0.0);
    vec3 light = lightOn(seen, toLight, sunny, surfaceColor.rgb);
    plainLight = vec4(mix(light, vec3(1.0), finish.x), hazeAt(gl_Position.w));
#ifdef GLOSSY
    float rim = 1.0 - max(dot(seen, normalize(toEye)), 0.0);
    plainShine = finish.y * 0.25 * rim * rim * rim;
#endif
#endif
#ifdef SHADED_AT_CORNERS
    vec3 shaded = surfaceColor.rgb * plainLight.rgb;
#ifdef GLOSSY
    shaded += plainShine;
#endif
    cornerColor = vec4(mix(shaded, sky.rgb, plainLight.a), surfaceColor.a);
#endif

    // Looking the shadow up a little off the surface keeps a surface from shading itself.
    vec3 lift = worldNormal * sign(dot(worldNormal, sun.xyz)) + sun.xyz * 0.5;
    sunPoint = (sunViewProjection * vec4(worldPoint + lift * sun.w * ShadowLift, 1.0)).xyz * 0.5 + 0.5;
#endif
}
