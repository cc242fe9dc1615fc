in vec3 normal;
in vec3 sunPoint;

uniform sampler2DShadow shadowMap;
uniform vec3 toSun;

out vec4 pixel;

// LOOKUPS is defined ahead of this source: how many times the shadow map is compared, none where nothing casts.
// Each lookup compares the four nearest texels and blends the answers, as the game's do.
float Lit()
{
#if LOOKUPS == 0
    return 1.0;
#elif LOOKUPS == 1
    return texture(shadowMap, vec3(sunPoint.xy, sunPoint.z - 0.0003));
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float lit = 0.0;
    for (int i = 0; i < LOOKUPS; i++)
    {
        vec2 offset = (vec2(i & 1, i >> 1) - 0.5) * texel;
        lit += texture(shadowMap, vec3(sunPoint.xy + offset, sunPoint.z - 0.0003));
    }
    return lit / float(LOOKUPS);
#endif
}

void main()
{
    float sunny = max(dot(normalize(normal), toSun), 0.0) * Lit();
    pixel = vec4(vec3(0.49, 0.79, 0.35) * (0.6 + 0.5 * sunny), 1.0);
}
