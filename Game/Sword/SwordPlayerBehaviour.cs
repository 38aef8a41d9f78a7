/*
 * Carries the sword forward and turns it to the player's aim. The first frame raises the speeds,
 * puts on the current skin and subscribes to drags, game states and the camera change. Drags only
 * move a target angle, and the late frame eases the blade towards it while m_CanPlay is true. The
 * physics step travels at a speed that the ordinary frame caps and, after a boost, lets die down.
 * The camera change unhooks the drags and turns the blade upright.
 */
using Tessaloom.Controls;

namespace brinkwell.VNT;

/// <summary>The runner: it carries the sword down the track, and swings it as the player drags.</summary>
public sealed class SwordPlayerBehaviour : SingletonBehaviour<SwordPlayerBehaviour>
{
    private const float LEFT = 0;
    private const float UPRIGHT = 90;
    private const float RIGHT = 180;
    private const float DRAG_GAIN = 1.3f;
    private const float SWING_SHARPNESS = 30;
    private const float STREAKS_SPEED_RATIO = 1.5f;
    private const float BOSS_SPEED_RATIO = 1.5f;

    public float m_SpeedPercentageIncrement = 5;
    public float m_DefaultSpeed = 5;

    /// <summary>Divides the drag: the larger it is, the slower the swing.</summary>
    public float m_RotationSpeed = 20;
    public float m_CurrentSpeed = 5;
    public float m_MaxSpeed = 100;
    public float m_SpeedDecreasePerSecond = 10;
    public SwordBehaviour m_Sword = null!;
    public ParticleSystem m_SpeedEffect = null!;

    /// <summary>Holds the skin's model. It must start out facing backwards, as the first model is made to.</summary>
    public Transform m_Parent = null!;

    private float m_Angle = UPRIGHT;
    private float m_CurrentAngle = 30;
    /// <summary>
    /// Added in the physics step on top of m_CurrentSpeed, so neither the cap nor the decay touches
    /// it.
    /// </summary>
    private float m_SpeedIncrement;
    private SceneObject? m_Visual;
    private bool m_CanPlay;

    /// <summary>Whether the finish line has been crossed.</summary>
    public bool End { get; set; }

    public SwordBehaviour Sword { get => m_Sword; set => m_Sword = value; }

    public float Speed { get => m_CurrentSpeed; set => m_CurrentSpeed = value; }

    /// <summary>The speed that a boost dies down to.</summary>
    public float DefaultSpeed { get => m_DefaultSpeed; set => m_DefaultSpeed = value; }

    public float MaxSpeed { get => m_MaxSpeed; set => m_MaxSpeed = value; }

    public void SizeUp() => m_Sword.SizeUp();

    /// <summary>Swaps the sword's model in the middle of a run, behind a flash.</summary>
    public void ChangeAppearance(BaseSkin skinToUnlock)
    {
        m_Visual?.Destroy();
        Wear(skinToUnlock, m_Parent.Rotation);
        WidgetManager.Instance.Flash();
    }

    protected override void OnFirstFrame()
    {
        // The share is taken of each starting value: at 5 percent, a speed of 5 gives an increment
        // of 0.25 and becomes 5.25, and a maximum of 100 becomes 105.
        float share = m_SpeedPercentageIncrement / 100;
        m_SpeedIncrement = m_CurrentSpeed * share;
        m_CurrentSpeed += m_SpeedIncrement;
        m_DefaultSpeed += m_DefaultSpeed * share;
        m_MaxSpeed += m_MaxSpeed * share;

        Wear(SkinManager.Instance.GetSkin(Data.Instance.CurrentSkinId)!, Quaternion.FromEuler(0, 180, 0));
        SimpleGameControls.OnMove += RotateArms;
        MultiplicatorManager.Instance.OnCameraChange += CinematicAnimationEnd;
        GameManager.Instance.OnStateChanged += Behave;
        m_CanPlay = true;
        m_SpeedEffect.Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance.CurrentState == State.INGAME)
            Transform.Position += Vector3.Forward * (Clock.Delta * (m_CurrentSpeed + m_SpeedIncrement));
    }

    protected override void OnFrame() => ComputeSpeedEffect();

    // After the tweens: the sword's pop turns it too, and must never take the blade off the player's aim.
    protected override void OnLateFrame()
    {
        if (!m_CanPlay)
            return;
        // At 60 frames a second the weight is 30 / 60, so each frame closes half the gap: from 30
        // towards 90 the blade goes to 60, then 75.
        m_CurrentAngle = Scalar.Mix(m_CurrentAngle, m_Angle, SWING_SHARPNESS * Clock.Delta);
        m_Sword.Transform.LocalEuler = PoseAt(m_CurrentAngle);
    }

    protected override void OnDestroyed()
    {
        SimpleGameControls.OnMove -= RotateArms;
        MultiplicatorManager.Instance?.OnCameraChange -= CinematicAnimationEnd;
        GameManager.Instance?.OnStateChanged -= Behave;
    }

    private static Vector3 PoseAt(float angle) => new(angle, 90, 90);

    private void Wear(BaseSkin skin, Quaternion rotation)
    {
        // The model is kept so that ChangeAppearance can destroy it before the next is worn. Its
        // children must include a SwordReferenceHelper, which passes the renderers on to the
        // sword.
        m_Visual = skin.PreviewObject.Spawn(m_Parent.Position, rotation, m_Parent);
        m_Visual.FindInChildren<SwordReferenceHelper>()!.Trigger(m_Sword);
    }

    private void Behave(State state) => m_CanPlay = state switch
    {
        State.MENU or State.INGAME => true,
        State.WIN or State.LOSE => false,
        _ => m_CanPlay,
    };

    private void RotateArms(Vector2 position, Vector2 delta)
    {
        // With the default divisor of 20, a drag delta of 100 adds 100 * 1.3 / 20 = 6.5 degrees.
        if (m_CanPlay)
            m_Angle = Math.Clamp(m_Angle + delta.X * DRAG_GAIN / m_RotationSpeed, LEFT, RIGHT);
    }

    private void ComputeSpeedEffect()
    {
        m_CurrentSpeed = MathF.Min(m_CurrentSpeed, m_MaxSpeed);
        if (m_CurrentSpeed > m_DefaultSpeed)
            m_CurrentSpeed -= Clock.Delta * m_SpeedDecreasePerSecond;

        if (m_CurrentSpeed > STREAKS_SPEED_RATIO * m_DefaultSpeed)
            m_SpeedEffect.Play();
        else
            m_SpeedEffect.Stop();
    }

    private void CinematicAnimationEnd()
    {
        SimpleGameControls.OnMove -= RotateArms;
        m_CanPlay = false;
        // Both grow by the same ratio, so the decay does not eat the gain: 5.25 becomes 7.875 in
        // each.
        m_DefaultSpeed *= BOSS_SPEED_RATIO;
        m_CurrentSpeed *= BOSS_SPEED_RATIO;
        // Ends a pop that would compete with the turn to upright. With m_CanPlay false, the late
        // frame no longer overwrites that turn either.
        Tween.StopAll(m_Sword.Transform);
        m_Sword.Transform.TurnLocalTo(PoseAt(UPRIGHT), 0.6f).Eased(Ease.OutBack);
    }
}
