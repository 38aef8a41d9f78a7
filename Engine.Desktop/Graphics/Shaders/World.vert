// All the light and the fog are worked out here: a software rasteriser pays dearly for anything done per pixel.
#include "Camera.glsl"

layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;
layout(location = 2) in vec2 a_Uv;
layout(location = 3) in vec4 a_Color;
layout(location = 4) in vec3 a_Blend;
layout(location = 5) in vec3 a_Hull;

uniform vec4 u_Draw[8];
#define TO_WORLD     mat3x4(u_Draw[0], u_Draw[1], u_Draw[2])
#define TINT         u_Draw[3]
#define UV_SCALE     u_Draw[4].xy
#define UV_OFFSET    u_Draw[4].zw
#define EMISSION     u_Draw[5].rgb
#define RIM          u_Draw[5].a
#define BLEND_WEIGHT u_Draw[6].x
#define WIDTH        u_Draw[6].y
#define HANDEDNESS   u_Draw[6].z
#define BENDS        u_Draw[7].x
#define FOGGED       u_Draw[7].y
#define COVERS       u_Draw[7].z

// Centroid sampling keeps the edge pixels of a thin triangle from taking colours from far outside it.
centroid out vec4 v_Color;
#ifdef TEXTURED
out vec2 v_Uv;
centroid out vec3 v_Haze;
#endif

// Stays square to the surface under any scale.
vec3 normalToWorld(vec3 normal)
{
    vec3 x = u_Draw[0].xyz, y = u_Draw[1].xyz, z = u_Draw[2].xyz;
    vec3 turned = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    return turned * (HANDEDNESS * inversesqrt(dot(turned, turned) + 1e-30));
}

void main()
{
    vec3 point = vec4(a_Position + a_Blend * BLEND_WEIGHT, 1.0) * TO_WORLD;
    vec4 color = TINT;
    vec3 glow = EMISSION;

#ifdef OUTLINE
    // An object that shrinks away takes its outline with it.
    float scale = max(length(u_Draw[0].xyz), max(length(u_Draw[1].xyz), length(u_Draw[2].xyz)));
    float width = WIDTH * min(scale, 1.0);
    point += normalToWorld(a_Hull) * (length(a_Hull) * width);
#else
    color *= a_Color;
#endif

#ifdef LIT
    vec3 normal = normalToWorld(a_Normal);
    float facing = dot(normal, u_Sun);
    // Two tones, with a little slope left in each so that neighbouring facets still differ.
    float tone = 0.62 * smoothstep(-0.05, 0.35, facing) + 0.21 * (facing + 1.0);
    // Floors are always seen edge on, and would be all rim.
    float edge = 1.0 - abs(dot(normal, normalize(u_Eye - point)));
    float rim = RIM * smoothstep(0.5, 1.0, edge) * (1.0 - normal.y * normal.y);
    glow += u_Light * (color.rgb + 0.3) * rim;
    color.rgb *= mix(u_Shade, u_Light, tone);
#endif

#ifdef OPAQUE
    color.a = 1.0;
#endif

    float fog = fogAt(point) * FOGGED;
    point += bendAt(point) * BENDS;
    gl_Position = u_ViewProjection * vec4(point, 1.0);
#ifdef OUTLINE
    // Drawn as if a little further off, or that of a part sunk into another would poke through it in shards.
    vec4 further = u_ViewProjection * vec4(point + normalize(point - u_Eye) * (3.0 * width), 1.0);
    gl_Position.z += (further.z * gl_Position.w - gl_Position.z * further.w) / max(further.w, 0.1);
#endif

    vec3 haze = mix(glow, skyTowards(point - u_Eye) * COVERS, fog) * color.a;
    v_Color = vec4(color.rgb * ((1.0 - fog) * color.a), color.a);
#ifdef TEXTURED
    v_Uv = a_Uv * UV_SCALE + UV_OFFSET;
    v_Haze = haze;
#else
    v_Color.rgb += haze;
#endif
}
