#include "Camera.glsl"

in vec3 v_Direction;

out vec4 o_Color;

void main()
{
    o_Color = vec4(skyTowards(v_Direction), 1.0);
}
