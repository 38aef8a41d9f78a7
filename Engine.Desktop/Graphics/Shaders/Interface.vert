#include "Camera.glsl"

layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec2 a_Uv;
layout(location = 2) in vec4 a_Color;
layout(location = 3) in vec4 a_EdgeColor;
layout(location = 4) in vec2 a_Edge;
layout(location = 5) in float a_MaskRadius;
layout(location = 6) in vec4 a_Mask;

uniform int u_InWorld;

out vec4 v_Color;
out vec2 v_Uv;
out vec2 v_InMask;
flat out vec3 v_Mask;   // half its size, and the radius of its corners
flat out float v_Level; // negative for plain colour, 0 for a picture, else the distance at which a glyph ends

void main()
{
    // An outline fades faster than its letters, or it would show through them.
    vec4 color = a_Edge.y > 0.5 ? vec4(a_EdgeColor.rgb, a_EdgeColor.a * a_Color.a * a_Color.a) : a_Color;
    vec3 point = a_Position;
    if (u_InWorld != 0)
    {
        color.a *= 1.0 - fogAt(point);
        point += bendAt(point);
    }

    gl_Position = u_ViewProjection * vec4(point, 1.0);
    v_Color = vec4(color.rgb * color.a, color.a);
    v_Uv = a_Uv;
    v_InMask = a_Mask.xy;
    v_Mask = vec3(a_Mask.zw, a_MaskRadius);
    v_Level = a_Edge.x;
}
