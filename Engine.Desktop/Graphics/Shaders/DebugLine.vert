#include "Camera.glsl"

uniform vec4 u_Line[3]; // the two ends and the colour

flat out vec4 v_Color;

void main()
{
    v_Color = vec4(u_Line[2].rgb, 1.0) * u_Line[2].a;
    gl_Position = u_ViewProjection * u_Line[gl_VertexID];
}
