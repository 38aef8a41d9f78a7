using Engine.Rendering;
using Engine.Tweens;
using Tessaloom.Core;

namespace Tessaloom.Widgets;

/// <summary>
/// Slides its object along local x with a drag, measured by how wide its range looks. Its owner updates it.
/// </summary>
public class MoveLateral : Component
{
    private const string TWEEN_LATERAL_POSITION_ID = "MoveLateral_LateralPosition";
    private const string TWEEN_CLAMP_ID = "MoveLateral_Clamp";

    public float m_Multiplier = 2;

    /// <summary>The lowest and the highest local x that a drag can reach.</summary>
    public Vector2 m_ClampValue = new(-3, 3);

    public Camera? m_Camera;

    private Vector2 m_DefaultClampValue;
    private float m_TargetPosition;
    private bool m_CanMove;

    public float TargetPosition => m_TargetPosition;

    private string PositionTweenName => TWEEN_LATERAL_POSITION_ID + GetObjectID();

    private string ClampTweenName => TWEEN_CLAMP_ID + GetObjectID();

    public void SetCamera(Camera? camera) => m_Camera = camera;

    public void StartMove() =>
        (m_DefaultClampValue, m_TargetPosition, m_CanMove) = (m_ClampValue, Transform.LocalPosition.X, true);

    public void StopMove() => m_CanMove = false;

    /// <param name="delta">A drag, in pixels.</param>
    public void UpdateTargetPosition(Vector2 delta)
    {
        if (!m_Camera.IsAlive())
        {
            Debug.LogError("You need a referenced <b>Camera</b> to update the target position!", this);
            return;
        }

        if (!m_CanMove)
            return;

        float target = m_TargetPosition + ComputeRatio(m_Camera) * delta.X * m_Multiplier;
        m_TargetPosition = target < m_ClampValue.X ? m_ClampValue.X : MathF.Min(target, m_ClampValue.Y);
    }

    public void ManualUpdate()
    {
        if (m_CanMove)
            Transform.SetPositionX(m_TargetPosition, Space.Self);
    }

    public void StartLateralPositionAnimation(float position, float duration)
    {
        StopLateralPositionAnimation();
        Transform.MoveXTo(position, duration).Named(PositionTweenName);
        Tween.Value(this, () => m_TargetPosition, x => m_TargetPosition = x, position, duration)
            .Named(PositionTweenName);
    }

    public void StopLateralPositionAnimation() => Tween.StopAll(PositionTweenName);

    public void StartClampAnimation(Vector2 newClamp, float duration)
    {
        StopClampAnimation();
        Tween.Value(this, () => m_ClampValue, clamp => m_ClampValue = clamp, newClamp, duration).Named(ClampTweenName);
    }

    public void StopClampAnimation() => Tween.StopAll(ClampTweenName);

    /// <summary>Takes the range back to what it was at the last <see cref="StartMove"/>.</summary>
    public void ResetClamp(float duration) => StartClampAnimation(m_DefaultClampValue, duration);

    private int GetObjectID() => SceneObject.Id;

    /// <summary>World units to a pixel along the range; 0 when the range has no width on the screen.</summary>
    private float ComputeRatio(Camera camera)
    {
        var center = Transform.Position - Vector3.Right * Transform.LocalPosition.X;
        var (low, high) = (center + Transform.Right * m_ClampValue.X, center + Transform.Right * m_ClampValue.Y);
        float ratio = Vector3.Distance(low, high) / (camera.WorldToScreen(high).X - camera.WorldToScreen(low).X);
        return float.IsFinite(ratio) ? ratio : 0;
    }
}
