// What every pass of a filter is given. Its own code follows, and defines shade(). Colours are premultiplied.
in vec2 v_Uv;

uniform sampler2D u_Source;
uniform vec4 u_Taps[4];

out vec4 o_Color;

vec4 shade(vec2 uv);

void main()
{
    o_Color = shade(v_Uv);
}
