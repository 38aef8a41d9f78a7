/*
 * Launches pooled texts through Float, with FreeText as the callback for their end. If stacking is
 * off while a text is busy, Spawn queues the request; FreeText then returns the finished text and
 * spawns the next in line. OnCreate makes the pool, so it must run before Spawn or Clear.
 */
using Tessaloom.Pooling;

namespace Tessaloom.Widgets;

/// <summary>Shows pooled texts that rise and fade from where it stands, all at once or each in its turn.</summary>
public sealed class FloatingTextSpawner : Component
{
    /// <summary>Its root carries a <see cref="FloatingText"/>.</summary>
    public required Template m_TextTemplate;

    public int m_PoolCount = 5;

    /// <summary>Whether several texts may show together; otherwise they queue.</summary>
    public bool m_AllowStack;

    public float m_Duration = 1;
    public float m_XTranslation;
    public float m_YTranslation = 100;
    public Vector2 m_PositionRandomness;
    public Vector2 m_TranslationRandomness;
    public Curve m_AlphaCurve = Curve.Line(1, 0);
    public Curve m_ScaleCurve = Curve.Line(1, 1);
    public Curve m_XCurve = Curve.Line(0, 1);
    public Curve m_YCurve = Curve.Line(0, 1);

    private readonly Queue<FloatingTextData> m_TextWaitingRoom = [];
    private ObjectPool m_Pool = null!;

    public void Spawn(string text, Color? color = null, Color? outlineColor = null)
    {
        if (!m_AllowStack && m_Pool.BusyCount != 0)
        {
            // Only the words and colours are kept; position, duration, translation and curves are
            // read when the turn comes.
            m_TextWaitingRoom.Enqueue(new(text, color, outlineColor));
            return;
        }

        var floating = m_Pool.PoolTake().Get<FloatingText>();
        // A null colour leaves the text with its own default.
        if (color is { } face)
            floating.SetColor(face);
        if (outlineColor is { } outline)
            floating.SetOutlineColor(outline);

        // Centred on zero: a Y translation of 100 with a randomness of 40 rises between 80 and
        // 120.
        var scatter = new Vector2(Chance.Fraction() - 0.5f, Chance.Fraction() - 0.5f) * m_TranslationRandomness;
        floating.Float(
            Transform, m_PositionRandomness, text, m_Duration, new Vector2(m_XTranslation, m_YTranslation) + scatter,
            m_AlphaCurve, m_ScaleCurve, m_XCurve, m_YCurve, FreeText);
    }

    /// <summary>Removes the texts that show and those that wait.</summary>
    public void Clear()
    {
        m_TextWaitingRoom.Clear();
        m_Pool.Clear();
    }

    protected override void OnCreate()
    {
        m_Pool = SceneObject.Add(new ObjectPool());
        m_Pool.SetPoolData(m_TextTemplate, m_PoolCount);
    }

    private void FreeText(FloatingText text)
    {
        // The return must come first. While this text still counted as busy, Spawn would put the
        // dequeued request back at the end of the queue, and nothing would be left to start it.
        m_Pool.PoolReturn(text.SceneObject);
        if (m_TextWaitingRoom.TryDequeue(out var next))
            Spawn(next.Text, next.Color, next.OutlineColor);
    }

    private readonly record struct FloatingTextData(string Text, Color? Color, Color? OutlineColor);
}
