/*
 * Compares the screen's aspect ratio each frame with the one last applied, and sets the two
 * layouts only on a change, a square screen counting as portrait.
 */
namespace Tessaloom.MobileToolkit.TrackingConsent.Samples;

/// <summary>Shows one of two layouts, by whether the screen is wider than it is tall.</summary>
public class AutoSwitchLayout : Component
{
    private const float RELATIVE_TOLERANCE = 1e-6f;

    public Transform? portraitModeLayoutTransform;
    public Transform? landscapeModeLayoutTransform;

    private float m_PreviousAspectRatio;

    protected override void OnFrame()
    {
        float ratio = Screen.Size.X / Screen.Size.Y;
        // The stored ratio starts at 0, so a first ratio of 0.5 differs by 0.5 against a tolerance
        // of 0.0000005, and the layouts are set.
        float tolerance = MathF.Max(RELATIVE_TOLERANCE * MathF.Max(ratio, m_PreviousAspectRatio), 8 * float.Epsilon);
        if (MathF.Abs(ratio - m_PreviousAspectRatio) < tolerance
            || !portraitModeLayoutTransform.IsAlive()
            || !landscapeModeLayoutTransform.IsAlive())
            return;

        // Stored only once both layouts are alive, so a change met earlier is still applied later.
        m_PreviousAspectRatio = ratio;
        landscapeModeLayoutTransform.SceneObject.Active = ratio > 1;
        portraitModeLayoutTransform.SceneObject.Active = ratio <= 1;
    }
}
