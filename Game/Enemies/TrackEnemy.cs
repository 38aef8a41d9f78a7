using StandIns.Haptics;
using Tessaloom.Haptics;

namespace brinkwell.VNT;

/// <summary>An enemy along the track: a body that falls in two halves, and the steps that its kinds share.</summary>
public abstract class TrackEnemy : BaseEnemy
{
    private const float SECONDS_TO_VANISH = 1;

    private static readonly Vector3 s_Onwards = new(0, 0, 7);
    private static readonly Vector3 s_Apart = new(7.5f, 0, 0);
    private static readonly Vector3 s_Tumble = new(0, 0, 10);

    // Each half is on an inactive object with a rigid body.
    public MeshRenderer m_LeftPart = null!;
    public MeshRenderer m_RightPart = null!;

    /// <summary>The whole body.</summary>
    public MeshRenderer[] m_Renderer = [];
    public ParticleSystem m_Particle = null!;
    public SceneObject? m_ObjectOutline;

    /// <summary>Where the score floats up: the screen point of the first child's first child.</summary>
    protected Vector3 TextPosition => Camera.Main!.WorldToScreen(Transform.Children[0].Children[0].Position);

    /// <summary>Counts one more enemy slain, for the combo and for analytics.</summary>
    protected static void CountSlice()
    {
        SliceManager.Instance.ReportSlice();
        AnalyticsManager.Instance.EnemySlayed++;
    }

    /// <summary>The cut that ends every slice.</summary>
    protected void FallApart(bool shakeCamera, params ReadOnlySpan<AudioEvents> sounds)
    {
        IsSliced = true;
        HapticsManager.Instance.Haptics(HapticFeedbackType.LightImpact);
        foreach (var renderer in m_Renderer)
            renderer.Enabled = false;
        Throw(m_LeftPart, s_Onwards - s_Apart, s_Tumble);
        Throw(m_RightPart, s_Onwards + s_Apart, -s_Tumble);

        foreach (var sound in sounds)
            AudioManager.Play(sound);
        m_HitFeedback.Hit();
        m_Particle.Play();
        if (shakeCamera)
            WidgetManager.Instance.Shake(duration: 0.1f, strength: 0.05f);
        m_ObjectOutline?.Active = false;
        SceneObject.Destroy(SECONDS_TO_VANISH);
    }

    private static void Throw(MeshRenderer half, Vector3 impulse, Vector3 torque)
    {
        half.SceneObject.Active = true;
        var body = half.Get<RigidBody>();
        body.AddImpulse(impulse);
        body.AddTorqueImpulse(torque);
    }
}
