// A plain surface whose colour does not change across a face is shaded whole at its corners.
#if defined(PLAIN) && !defined(TEXTURED) && !defined(WOOD) && !defined(WATER)
#define SHADED_AT_CORNERS
#endif

// Level ground in full sun shows its own colour; shade is cool, and undersides catch warm light from below.
const vec3 SunLight = vec3(0.45, 0.37, 0.22);
const vec3 SkyLight = vec3(0.65, 0.71, 0.82);
const vec3 GroundLight = vec3(0.80, 0.73, 0.68);
const vec3 Bounce = vec3(0.26, 0.05, 0.05);
const vec2 HazeRange = vec2(110.0, 340.0);

// What a surface of this colour is lit by, with sunny the share of the sun that reaches it.
vec3 lightOn(vec3 normal, vec3 toLight, float sunny, vec3 own)
{
    vec3 light = mix(GroundLight, SkyLight, normal.y * 0.5 + 0.5) + SunLight * sunny;
    // Light bounced off a thing's own colour keeps warm wood from turning muddy in the cool shade.
    return light + (own - min(own.r, min(own.g, own.b))) * Bounce * max(toLight.y - sunny, 0.0);
}

// How far a point this far from the eye is lost in the sky's colour.
float hazeAt(float distance)
{
    return smoothstep(HazeRange.x, HazeRange.y, distance);
}
