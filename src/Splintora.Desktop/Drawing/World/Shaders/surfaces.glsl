float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float noise(vec2 at)
{
    vec2 cell = floor(at);
    vec2 t = smoothstep(0.0, 1.0, at - cell);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}

// 0 below the edge and 1 above it, smoothed over one pixel.
float crisp(float edge, float value)
{
    return clamp((value - edge) / max(fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
}

// A rounded wave from -1 to 1 with a period of 1, far cheaper than a sine on a software renderer.
vec4 waves(vec4 at)
{
    vec4 t = abs(fract(at) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 woodAt(vec3 base, vec3 point, float endGrain, float outerRadius, float spacing, float barkWidth, vec4 bark)
{
    const vec3 LateWood = vec3(0.80, 0.68, 0.56);

    float radius = length(point.xz);
    vec2 around = point.xz / max(radius, 1e-4);
    float isEnd = smoothstep(0.55, 0.8, endGrain);

    // Rings wander a little, and good years are wider than lean ones.
    float years = radius / spacing;
    float wander = noise(around * 1.7 + years * 0.11 + 7.0) - 0.5;
    years += wander * min(years * 0.22, 1.0) + 0.22 * sin(years * 1.3);
    float season = fract(years);
    float blur = fwidth(years);
    float line = 1.0 - smoothstep(0.07 - blur, 0.07 + blur, abs(season - 0.86));
    float late = mix(max(line, 0.45 * season * season * step(season, 0.86)), 0.25, smoothstep(0.25, 0.6, blur));

    // Fibres run outwards on the end and upwards on the side, so that turning shows on both.
    float fibres = noise(around * mix(max(outerRadius, 0.5) * 5.0, 22.0, isEnd) + mix(point.y * 0.7, radius * 0.5, isEnd));
    vec3 end = base * mix(vec3(1.07), LateWood, late) * (0.97 + 0.07 * fibres - 0.05 * wander);
    end *= mix(LateWood, vec3(1.0), smoothstep(0.0, spacing * 0.8, radius));
    vec3 side = base * mix(vec3(1.04), LateWood, 0.3 * fibres + 0.3 * crisp(0.68, fibres));
    vec3 bare = mix(side, end, isEnd);

    float ridges = noise(around * max(outerRadius, 0.5) * 3.2 + point.y * 0.45 + 3.0);
    vec3 rind = bark.rgb * (0.78 + 0.28 * crisp(0.36, ridges) + 0.16 * crisp(0.66, ridges));
    float depth = (outerRadius - radius) / barkWidth + (ridges - 0.5) * 0.4 * isEnd;
    bare = mix(bare, bare * 1.08 + 0.04, bark.a * (1.0 - crisp(1.5, depth)));
    return mix(bare, rind, bark.a * (1.0 - crisp(1.0, depth)));
}

vec3 waterAt(vec3 base, vec2 point, float shore, float time)
{
    vec4 swell = waves(vec4(point.yx * vec2(0.083, 0.071), (point.x + point.y) * 0.19, (point.x - point.y) * 0.23) + time * vec4(0.06, -0.05, 0.11, 0.09));
    vec2 bent = point + swell.xy * 1.1 + swell.zw * 0.22;
    vec4 ripple = waves(vec4(bent.y * 0.37, dot(bent, vec2(0.17, 0.11)), dot(bent, vec2(-0.12, 0.23)), bent.x * 0.043) + time * vec4(0.12, -0.07, 0.05, 0.02));
    float crest = ripple.x + 0.6 * ripple.y + 0.5 * ripple.z + 0.2 * ripple.w;

    vec3 water = base * (0.96 + 0.025 * (swell.x + ripple.w) + 0.045 * crisp(0.35, crest));
    water = mix(water, vec3(0.62, 0.95, 0.9), shore * shore * 0.65);

    float lap = shore + 0.035 * (swell.z + ripple.y);
    float wave = waves(vec4(lap * 2.2 - time * 0.22)).x;
    float foam = max(crisp(0.84, lap), crisp(0.9, wave) * smoothstep(0.35, 0.8, lap) * 0.7);
    return mix(water, vec3(1.0), max(foam, 0.4 * crisp(1.8, crest)));
}

// The same rings and bark, evenly spaced and without the fibres, the sapwood or the bark's ridges.
vec3 plainWoodAt(vec3 base, vec3 point, float isEnd, float outerRadius, float spacing, float barkWidth, vec4 bark)
{
    const vec3 LateWood = vec3(0.80, 0.68, 0.56);
    // The side's fibres, evened out.
    const vec3 SideWood = mix(vec3(1.04), LateWood, 0.22);

    float radius = length(point.xz);
    float across = max(fwidth(radius), 1e-5);
    float season = fract(radius / spacing);
    float blur = across / spacing;
    float line = 1.0 - smoothstep(0.07 - blur, 0.07 + blur, abs(season - 0.86));
    float late = mix(max(line, 0.45 * season * season * step(season, 0.86)), 0.25, smoothstep(0.25, 0.6, blur));
    vec3 bare = base * mix(SideWood, mix(vec3(1.07), LateWood, late), isEnd);

    float rind = clamp((radius - outerRadius + barkWidth) / across + 0.5, 0.0, 1.0);
    return mix(bare, bark.rgb, bark.a * rind);
}

// The long swell and the foam on the shore, without the ripples on top.
vec3 plainWaterAt(vec3 base, vec2 point, float shore, float time)
{
    vec4 swell = waves(vec4(point.yx * vec2(0.083, 0.071), (point.x + point.y) * 0.19, (point.x - point.y) * 0.23) + time * vec4(0.06, -0.05, 0.11, 0.09));
    vec3 water = base * (0.96 + 0.025 * swell.x);
    water = mix(water, vec3(0.62, 0.95, 0.9), shore * shore * 0.65);

    float lap = shore + 0.035 * (swell.z + swell.y);
    float wave = waves(vec4(lap * 2.2 - time * 0.22)).x;
    float foam = max(crisp(0.84, lap), crisp(0.9, wave) * smoothstep(0.35, 0.8, lap) * 0.7);
    return mix(water, vec3(1.0), foam);
}
