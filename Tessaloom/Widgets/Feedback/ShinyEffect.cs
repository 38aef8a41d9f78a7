using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>
/// Sweeps a shine across its element from left to right, over and over. Give the element a mask to clip it.
/// </summary>
public sealed class ShinyEffect : Component
{
    public float m_Duration = 1;
    public Curve m_Curve = Curve.Line(0, 1);

    /// <summary>The wait before each sweep.</summary>
    public float m_Delay;

    public required Sprite m_ShinySprite;
    public Color m_SpriteColor = Color.White;
    public float m_SpriteAlpha = 1;
    public float m_SpriteRotation;

    /// <summary>The share of the sweep, from 0 to 1, after which <see cref="OnFinished"/> is raised.</summary>
    public float m_EndEventTrigger = 1;

    private Routine? m_ShineRoutine;
    private SceneObject m_EffectObject = null!;
    private float m_SpanX;
    private bool m_HasTriggered;
    private string m_TweenName = "";

    /// <summary>Raised once in every sweep.</summary>
    public event Action? OnFinished;

    protected override void OnCreate()
    {
        var (size, texture) = (this.RectTransform.Size, m_ShinySprite.Texture);
        float width = size.Y * texture.Width / texture.Height;
        m_SpanX = width + size.X;
        m_TweenName = $"{SceneObject.Name}{SceneObject.Id}";

        var rect = new RectTransform { SizeDelta = size with { X = width }, LocalEuler = new(0, 0, m_SpriteRotation) };
        var image =
            new Image(m_ShinySprite) { Color = m_SpriteColor with { A = m_SpriteAlpha }, CatchesPointer = false };
        m_EffectObject = SceneObject.Add(new SceneObject("Effect", rect, image) { Layer = SceneObject.Layer });
    }

    protected override void OnEnabled() => Sweep();

    protected override void OnDisabled()
    {
        Tween.StopAll(m_TweenName);
        m_ShineRoutine?.Stop();
    }

    private void Sweep()
    {
        m_HasTriggered = false;
        m_EffectObject.Transform.MoveLocalTo(new(m_SpanX / 2, 0, 0), m_Duration)
            .From(new(-m_SpanX / 2, 0, 0))
            .Eased(m_Curve)
            .Delayed(m_Delay)
            .Named(m_TweenName)
            .WhenFinished(SweepAgain);
        m_ShineRoutine = StartRoutine(TimeEvent());
    }

    private void SweepAgain()
    {
        // Waits are rounded up to frames, so the timer can trail the tween; it must not be counted for the next sweep.
        m_ShineRoutine?.Stop();
        bool owed = !m_HasTriggered;
        Sweep();
        if (owed)
            OnFinished?.Invoke();
    }

    private IEnumerator<Wait> TimeEvent()
    {
        yield return Wait.Seconds(m_Delay + m_Duration * m_EndEventTrigger);
        m_HasTriggered = true;
        OnFinished?.Invoke();
    }
}
