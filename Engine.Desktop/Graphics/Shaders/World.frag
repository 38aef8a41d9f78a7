centroid in vec4 v_Color;
#ifdef TEXTURED
in vec2 v_Uv;
centroid in vec3 v_Haze;
uniform sampler2D u_Texture;
#endif

out vec4 o_Color;

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(u_Texture, v_Uv);
#ifdef OPAQUE
    // The surface's own colour shows where the picture is clear.
    o_Color = vec4((texel.rgb + (1.0 - texel.a)) * v_Color.rgb + v_Haze, 1.0);
#else
    o_Color = texel * v_Color + vec4(v_Haze * texel.a, 0.0);
#endif
#else
    o_Color = v_Color;
#endif
}
