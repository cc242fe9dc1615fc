in vec2 fragTexCoord;

uniform sampler2D texture0;

out vec4 pixel;

void main()
{
    vec2 step = 1.0 / vec2(textureSize(texture0, 0));
    vec3 sum = 4.0 * texture(texture0, fragTexCoord).rgb;
    sum += texture(texture0, fragTexCoord + vec2(step.x, 0.0)).rgb + texture(texture0, fragTexCoord - vec2(step.x, 0.0)).rgb;
    sum += texture(texture0, fragTexCoord + vec2(0.0, step.y)).rgb + texture(texture0, fragTexCoord - vec2(0.0, step.y)).rgb;
    pixel = vec4(sum / 8.0, 1.0);
}
