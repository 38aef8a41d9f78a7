namespace brinkwell.VNT;

/// <summary>
/// Floats the score up from slices. Slices in quick succession add to one text: one for ordinary enemies, and one that
/// runs along a dragon.
/// </summary>
public sealed class TextFeedbackManager : SingletonBehaviour<TextFeedbackManager>
{
    /// <summary>A label with a <see cref="CountingText"/>.</summary>
    public Template m_DefaultTextFeedback = null!;
    public Transform m_Parent = null!;
    public float m_MovingLifeTimeDelay = 1;
    public float m_DefaultLifeTimeDelay = 1;

    private FloatingScore? m_CurrentDefaultText;
    private FloatingScore? m_CurrentMovingText;

    /// <param name="color"><see cref="Color.Clear"/> leaves the text its own.</param>
    public void SpawnText(Vector3 position, Quaternion rotation, Color color)
    {
        var text = m_CurrentDefaultText ??= Create(position, rotation);
        if (position.Y < text.Transform.Position.Y)
            text.Transform.Position = position;
        if (color != Color.Clear)
            text.Label.Color = color;
        text.Add(countSeconds: 0.1f, m_DefaultLifeTimeDelay);
    }

    public void IncreaseMovingText(Vector3 position, Quaternion rotation)
    {
        var text = m_CurrentMovingText ??= Create(position, rotation);
        (text.Transform.Position, text.Transform.Rotation) = (position, rotation);
        text.Add(countSeconds: 0.2f, m_MovingLifeTimeDelay);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentState != State.INGAME)
            return;
        HandleMovingText();
        HandleDefaultText();
    }

    private static void Age(ref FloatingScore? text, float lifetime)
    {
        if (text is null || (text.Age += Clock.Delta) < lifetime)
            return;
        text.Transform.SceneObject.Destroy();
        text = null;
    }

    private void HandleMovingText() => Age(ref m_CurrentMovingText, m_MovingLifeTimeDelay);

    private void HandleDefaultText() => Age(ref m_CurrentDefaultText, m_DefaultLifeTimeDelay);

    private FloatingScore Create(Vector3 position, Quaternion rotation) =>
        new(m_DefaultTextFeedback.Spawn(position, rotation, m_Parent));

    private sealed class FloatingScore(SceneObject root)
    {
        private const float FADING_SHARE = 0.25f;

        private readonly CountingText m_Counter = root.FindInChildren<CountingText>()!;
        private Tween? m_Fade;
        private double m_Total;

        public Transform Transform => root.Transform;

        public Label Label { get; } = root.FindInChildren<Label>()!;

        /// <summary>The seconds since the last slice.</summary>
        public float Age { get; set; }

        public void Add(float countSeconds, float lifetime)
        {
            Age = 0;
            m_Counter.CountFromTo(m_Total, m_Total += Library.Instance.GetScore(), countSeconds);

            // An earlier slice's fade would blank the text in the middle of a combo.
            m_Fade?.Stop();
            Label.Alpha = 1;
            m_Fade = Label.FadeTo(0, lifetime * FADING_SHARE).Delayed(lifetime * (1 - FADING_SHARE));
        }
    }
}
