// Every branch goes the same way across a whole triangle, so derivatives are safe inside them.
in vec4 v_Color;
in vec2 v_Uv;
in vec2 v_InMask;
flat in vec3 v_Mask;
flat in float v_Level;

uniform sampler2D u_Texture;
uniform vec2 u_TextureSize;
uniform vec2 u_RowScale; // from the whole texture to the rows that the device holds

out vec4 o_Color;

// The texels over which a glyph's distance field runs from 0 to 1.
const float FIELD_SPAN = 24.0;

// How much a value changes from one pixel to the next.
float perPixel(vec2 value)
{
    return max(0.5 * (length(dFdx(value)) + length(dFdy(value))), 1e-4);
}

float text(float field)
{
    return clamp((field - v_Level) * FIELD_SPAN / perPixel(v_Uv * u_TextureSize) + 0.5, 0.0, 1.0);
}

float mask()
{
    vec2 beyond = abs(v_InMask) - v_Mask.xy + v_Mask.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - v_Mask.z;
    return clamp(0.5 - outside / perPixel(v_InMask), 0.0, 1.0);
}

void main()
{
    vec4 color = v_Color;
    if (v_Level >= 0.0)
    {
        vec4 texel = texture(u_Texture, v_Uv * u_RowScale);
        if (v_Level > 0.0)
            texel = vec4(text(texel.a));
        color *= texel;
    }

    if (v_Mask.z >= 0.0)
        color *= mask();
    o_Color = color;
}
