// Shows the dye in dark water, under the picture of the obstacles.
uniform sampler2D _Obstacles;

const vec3 WATER = vec3(0.05, 0.035, 0.14);

// A cubic spline from four blended reads, which hides the cells of a coarse grid.
vec4 smoothly(vec2 uv)
{
    vec2 size = vec2(textureSize(u_Source, 0));
    vec2 cell = floor(uv * size - 0.5), f = uv * size - 0.5 - cell, g = 1.0 - f;
    vec2 second = (4.0 - f * f * (6.0 - 3.0 * f)) / 6.0, fourth = f * f * f / 6.0;
    vec2 lowShare = g * g * g / 6.0 + second;
    vec2 low = (cell - 0.5 + second / lowShare) / size, high = (cell + 1.5 + fourth / (1.0 - lowShare)) / size;
    return mix(
        mix(texture(u_Source, high), texture(u_Source, vec2(low.x, high.y)), lowShare.x),
        mix(texture(u_Source, vec2(high.x, low.y)), texture(u_Source, low), lowShare.x),
        lowShare.y);
}

vec4 shade(vec2 uv)
{
    vec4 dye = smoothly(uv), obstacle = texture(_Obstacles, uv);

    // Mixed dye is made vivid again, and a cloud is given layers with edges, to make up for what the grid smears.
    vec3 hue = dye.rgb - 0.6 * min(dye.r, min(dye.g, dye.b));
    hue /= max(max(hue.r, hue.g), max(hue.b, 1e-4));
    float cover = dot(vec3(0.3, 0.35, 0.35), smoothstep(vec3(0.0, 0.11, 0.24), vec3(0.1, 0.15, 0.29), dye.aaa));
    vec3 color = mix(mix(WATER, hue, cover), vec3(1.0), 0.55 * smoothstep(0.4, 1.0, dye.a));
    return vec4(color * (1.0 - obstacle.a) + obstacle.rgb, 1.0);
}
