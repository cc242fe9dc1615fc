layout(location = 0) in vec4 position;
layout(location = 1) in vec4 lookup;
layout(location = 2) in vec4 color;

out vec2 uv;
flat out vec2 ramp;
flat out vec4 tint;

void main()
{
    uv = lookup.xy;
    ramp = lookup.zw;
    tint = color;
    gl_Position = position;
}
