/*
 * Fills the whole picture with an opaque result: a vertical gradient where the source is thin, and
 * lit liquid where it is dense. Alpha serves as density, so the source needs a transparent
 * background and soft-edged shapes.
 */
using Engine.Rendering;

namespace Tessaloom.Metaballs.Demo;

/// <summary>Cuts a blurred picture off where it is half opaque, which turns its blots into one glossy liquid.</summary>
public sealed class Goo : Component, IImageEffect
{
    /// <summary>
    /// Mixing over alpha 0.36 to 0.4 gives a narrow, smooth edge: 0.38 is half liquid. Dividing by
    /// alpha restores the colour of thin spots, and the 0.01 floor avoids dividing by zero.
    /// </summary>
    private static readonly Material s_Material = new(new Shader("Goo")
    {
        Passes =
        [
            """
            const vec3 TOP = vec3(0.26, 0.21, 0.56), BOTTOM = vec3(0.09, 0.06, 0.2);
            const vec2 TO_LIGHT = vec2(-0.007, 0.006);

            vec4 shade(vec2 uv)
            {
                vec4 blot = texture(u_Source, uv);
                float facing = blot.a - texture(u_Source, uv + TO_LIGHT).a;
                vec3 liquid = blot.rgb / max(blot.a, 0.01) * (0.72 + 0.28 * smoothstep(0.4, 0.6, blot.a));
                liquid = mix(liquid, vec3(1.0), 0.6 * smoothstep(0.12, 0.22, facing) * smoothstep(0.5, 0.58, blot.a));
                vec3 behind = mix(BOTTOM, TOP, uv.y) + blot.rgb * 0.3;
                return vec4(mix(behind, liquid, smoothstep(0.36, 0.4, blot.a)), 1.0);
            }
            """,
        ],
    });

    public void Apply(RenderTarget source, RenderTarget destination) =>
        App.Host.Graphics.Filter(source, destination, s_Material);
}
