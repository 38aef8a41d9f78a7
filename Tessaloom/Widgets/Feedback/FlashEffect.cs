using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Widgets;

/// <summary>Covers the screen with a colour that fades along a curve. Its object has a canvas and an image.</summary>
public sealed class FlashEffect : SingletonBehaviour<FlashEffect>
{
    private const string RESOURCE = "FlashEffect";
    private const int OVER_EVERYTHING = short.MaxValue;

    public float m_Duration = 0.5f;
    public Color m_Color = Color.White;
    public Curve? m_AlphaAnimationCurve = Curve.Line(1, 0);
    public Sprite? m_Sprite;
    public float m_Delay;

    private Image m_Image = null!;
    private Canvas m_Canvas = null!;
    private Routine? m_FlashRoutine;

    /// <summary>A flash over the whole screen and over everything on it, which lets the pointer through.</summary>
    public static Template<FlashEffect> Standard { get; } = new(() => new SceneObject(RESOURCE,
        new RectTransform(),
        new Canvas { SortOrder = OVER_EVERYTHING },
        new Image { CatchesPointer = false },
        new FlashEffect()));

    /// <summary>
    /// A warm glow that swells from the middle of the screen and fades within 0.6 s: a celebration that never whites
    /// the screen out, which is harsh on a dark screen and hard on a player sensitive to flashes.
    /// </summary>
    public static Template<FlashEffect> Glow { get; } = new(() => Standard.Build().Adjust<FlashEffect>(flash =>
    {
        (flash.m_Color, flash.m_Sprite, flash.m_Duration) = (Color.Hex(0xFFD978), Skins.Glow, 0.6f);
        flash.m_AlphaAnimationCurve = new(new CurveKey(0, 0), new CurveKey(0.25f, 0.45f), new CurveKey(1, 0));
    }));

    private static Curve CURVE_DEFAULT { get; } = Curve.Line(1, 0);

    /// <summary>
    /// Flashes in any scene. One with no known flash effect gets a copy of the asset "FlashEffect" or, if the game
    /// has registered none, of <see cref="Standard"/>.
    /// </summary>
    public static void GlobalFlash(
        float duration = 0.5f, Color? color = null, Curve? curve = null, Sprite? sprite = null)
    {
        if (!IsCreated(search: false))
            Instance = (Assets.Find<Template>(RESOURCE) ?? Standard).Spawn().Get<FlashEffect>();
        Instance.Flash(duration, color ?? Color.White, curve ?? CURVE_DEFAULT, sprite);
    }

    [Obsolete("Deprecated, call GlobalFlash instead")]
    public static void StaticFlash(
        float duration = 0.5f, Color? color = null, Curve? curve = null, Sprite? sprite = null)
    {
        Debug.LogWarning("[Flash] FlashEffect.StaticFlash method is deprecated, call FlashEffect.GlobalFlash instead");
        GlobalFlash(duration, color, curve, sprite);
    }

    /// <summary>Takes the place of any running flash. What is left out is taken from the settings.</summary>
    public void Flash(
        float? duration = null, Color? color = null, Curve? curve = null, Sprite? sprite = null, float? delay = null) =>
        StartFlashRoutine(
            duration ?? m_Duration,
            color ?? m_Color,
            curve ?? m_AlphaAnimationCurve,
            sprite ?? m_Sprite,
            delay ?? m_Delay);

    public void SimpleFlash() => Flash();

    protected override void OnCreate()
    {
        m_Image = Get<Image>();
        m_Canvas = Get<Canvas>();
        m_Canvas.Enabled = false;
    }

    private void StartFlashRoutine(float duration, Color color, Curve? curve, Sprite? sprite, float delay)
    {
        StopFlashRoutine();
        m_FlashRoutine = StartRoutine(FlashRoutine(duration, color, curve ?? CURVE_DEFAULT, sprite, delay));
    }

    private void StopFlashRoutine() => m_FlashRoutine?.Stop();

    private IEnumerator<Wait> FlashRoutine(float duration, Color color, Curve curve, Sprite? sprite, float delay)
    {
        yield return Wait.Seconds(delay);

        m_Canvas.Enabled = true;
        m_Image.Sprite = sprite;
        for (float clock = 0; clock <= duration; clock += Clock.Delta)
        {
            m_Image.Color = color with { A = curve.Evaluate(Scalar.Progress(0, duration, clock)) };
            yield return Wait.NextFrame;
        }

        m_Image.Color = color with { A = curve.Evaluate(1) };
        m_Canvas.Enabled = false;
    }
}
