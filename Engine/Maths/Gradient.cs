/*
 * Sorts the stops once, then blends the two around a position, scanning for the first stop beyond
 * it.
 */
namespace Engine.Maths;

/// <summary>A colour over the range 0 to 1, blended between one or more stops.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>
    /// The sort is stable, so two stops at 0.5 keep their given order and make a hard edge, where
    /// 0.5 itself takes the second.
    /// </summary>
    private readonly (float At, Color Color)[] m_Stops = [.. stops.OrderBy(stop => stop.At)];

    public Gradient(Color from, Color to) : this((0, from), (1, to))
    {
    }

    public Color Evaluate(float at)
    {
        for (int i = 1; i < m_Stops.Length; i++)
        {
            var (before, after) = (m_Stops[i - 1], m_Stops[i]);
            if (at < after.At)
                return Color.Mix(before.Color, after.Color, Scalar.Progress(before.At, after.At, at));
        }

        return m_Stops[^1].Color;
    }
}
