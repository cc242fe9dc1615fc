in vec3 vertexPosition;
in vec3 vertexNormal;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 sunViewProjection;

out vec3 normal;
out vec3 sunPoint;

void main()
{
    vec4 world = matModel * vec4(vertexPosition, 1.0);
    normal = mat3(matModel) * vertexNormal;
    sunPoint = (sunViewProjection * world).xyz * 0.5 + 0.5;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
