/*
 * Asks the path for evenly spaced points and puts one bead on each. Beads are reused from call to
 * call, so the list only grows. The first frame lays them once; after a later change to the path,
 * Thread must be called again.
 */
using Demos;
using Engine.UI;

namespace Tessaloom.Bezier.Demo;

/// <summary>Threads beads on the path beside it, an equal way apart.</summary>
public sealed class BezierCurveDemo : Component
{
    private static readonly Color[] Colors =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple];

    public float m_Spacing = 0.1f;
    public float m_Resolution = 10;

    private readonly List<SceneObject> m_Beads = [];

    /// <summary>Lays the beads along the path as it now is.</summary>
    public void Thread()
    {
        var points = Get<BezierPath>().CalculateEvenlySpacedPoints(m_Spacing, m_Resolution);
        while (m_Beads.Count < points.Length)
        {
            // Colour follows the bead's place in the list: the eighth is red again.
            var color = Colors[m_Beads.Count % Colors.Length];
            m_Beads.Add(new SceneObject("Bead", Flatland.Toy(Flatland.Ball, color)).Spawn(Transform));
        }

        for (int i = 0; i < m_Beads.Count; i++)
        {
            // If 12 points become 9, the last three beads are hidden and kept for later.
            m_Beads[i].Active = i < points.Length;
            if (i < points.Length)
                (m_Beads[i].Transform.Position, m_Beads[i].Transform.LocalScale) = (points[i], new(m_Spacing / 2));
        }
    }

    protected override void OnFirstFrame() => Thread();
}
