/*
 * Sets the fluid's dye colour each frame and, until the first press, its input too; it never steps
 * the fluid itself.
 */
using Engine.Input;
using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.NavierStokesFluids.Demo;

/// <summary>Runs the dye through the rainbow, and stirs the tank by itself until someone first presses.</summary>
public sealed class Stirrer(NSFluids fluid) : Component
{
    private const float COLORS_PER_SECOND = 0.9f;

    private static readonly Color[] Colors =
        [Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple];

    private float m_Time;
    private bool m_TakenOver;

    protected override void OnFrame()
    {
        m_Time += Clock.Delta;
        float along = m_Time * COLORS_PER_SECOND % Colors.Length;
        // The last colour blends back into the first: at 7 seconds, along is 6.3, giving purple
        // with 0.3 of pink.
        fluid.m_DyeColor = Color.Mix(Colors[(int)along], Colors[((int)along + 1) % Colors.Length], along % 1);

        // Once true, it stays true.
        m_TakenOver |= Mouse.IsDown();
        if (!m_TakenOver)
            fluid.InjectDyeAt(new Vector2(1, 0).Rotate(fluid.m_RotationSpeed * m_Time) * -0.33f);
    }
}
