uniform sampler2D atlas;

in vec2 uv;
flat in vec2 ramp;
flat in vec4 tint;

out vec4 result;

// A picture passes through the ramp unchanged; a glyph's distance field is steepened into an edge.
void main()
{
    result = tint * clamp(texture(atlas, uv) * ramp.x + ramp.y, 0.0, 1.0);
}
