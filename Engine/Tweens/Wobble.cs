namespace Engine.Tweens;

/// <summary>An offset that swings through some turning points, dying down, and begins and ends at zero.</summary>
internal sealed class Wobble
{
    private readonly Vector3[] m_Turns;

    // What a shake draws its swings from, to draw them again when it is restarted; none for a punch.
    private (float Strength, float Scatter)? m_Shake;

    private Wobble(float swingsPerSecond, float seconds) =>
        m_Turns = new Vector3[Math.Max(2, (int)(swingsPerSecond * seconds)) + 1];

    /// <summary>
    /// Each swing goes back the way that the last came, give or take <paramref name="scatter"/> degrees.
    /// </summary>
    public static Wobble Shake(float strength, float seconds, float swingsPerSecond, float scatter)
    {
        var wobble = new Wobble(swingsPerSecond, seconds) { m_Shake = (strength, scatter) };
        wobble.Draw();
        return wobble;
    }

    /// <summary>
    /// Swings along one line; those back past the start are <paramref name="rebound"/> times as large.
    /// </summary>
    public static Wobble Punch(Vector3 reach, float seconds, float swingsPerSecond, float rebound)
    {
        var wobble = new Wobble(swingsPerSecond, seconds);
        for (int i = 1; i < wobble.m_Turns.Length - 1; i++)
            wobble.m_Turns[i] = reach * wobble.Fade(i) * (i % 2 == 1 ? 1 : -rebound);
        return wobble;
    }

    /// <summary>A tween that hands the changes of the offset to <paramref name="add"/>.</summary>
    public Tween Play(Entity target, Action<Vector3> add, float seconds)
    {
        var tween = new AdditiveTween(
            target, (before, after) => add(At(after) - At(before)), seconds, rewound: m_Shake is null ? null : Draw);
        return tween.Eased(Ease.Linear);
    }

    // Draws a shake's swings, the same way for the same state of the generator.
    private void Draw()
    {
        var (strength, scatter) = m_Shake!.Value;
        var direction = Chance.Direction();
        for (int i = 1; i < m_Turns.Length - 1; i++)
        {
            m_Turns[i] = direction * strength * Fade(i);
            direction = Quaternion.About(Chance.Direction(), Chance.Between(-scatter, scatter)) * -direction;
        }
    }

    private float Fade(int turn) => 1 - (turn - 1f) / (m_Turns.Length - 1);

    private Vector3 At(float progress)
    {
        float along = Scalar.Saturate(progress) * (m_Turns.Length - 1);
        int swing = Math.Min((int)along, m_Turns.Length - 2);
        return Vector3.Lerp(m_Turns[swing], m_Turns[swing + 1], Ease.InOutSine.Evaluate(along - swing));
    }
}
