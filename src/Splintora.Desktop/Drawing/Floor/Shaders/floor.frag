in vec3 normal;
in vec3 sunPoint;

uniform sampler2D shadowMap;
uniform vec3 toSun;

out vec4 pixel;

void main()
{
    float lit = step(sunPoint.z - 0.0003, texture(shadowMap, sunPoint.xy).r);
    float sunny = max(dot(normalize(normal), toSun), 0.0) * lit;
    pixel = vec4(vec3(0.49, 0.79, 0.35) * (0.6 + 0.5 * sunny), 1.0);
}
