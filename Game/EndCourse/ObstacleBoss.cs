using StandIns.Haptics;
using Tessaloom.Haptics;

namespace brinkwell.VNT;

/// <summary>
/// One of the row of bosses, or of chests, that ends a level. One that is weaker than the score is cut and pays; the
/// first that is not, or the end of the row, wins the level.
/// </summary>
public sealed class ObstacleBoss : BaseEnemy
{
    private const string PREFIX = "+";
    private const string SUFFIX = "<sprite=0>";
    private const float WIN_DELAY = 0.5f;
    private const float SECONDS_TO_VANISH = 5;
    private const float EARLY_SPEED_GAIN = 5;

    /// <summary>Shows the size. Its parent goes when the boss is cut.</summary>
    public Label m_Text = null!;

    /// <summary>Marks a boss that the player has never beaten.</summary>
    public Label m_NewFeedback = null!;
    public Transform m_Visual = null!;

    // Each half has a rigid body that is kinematic until the cut.
    public MeshRenderer m_LeftPart = null!;
    public MeshRenderer m_RightPart = null!;
    public ParticleSystem m_Particle = null!;

    private int m_ShownSize = -1;

    /// <summary>The place in the row.</summary>
    public int Index { get; set; } = -1;

    /// <summary>The score to beat.</summary>
    public float Size { get; set; } = 100;

    public int CurrencyToEarn { get; set; } = 100;

    public Transform Visual => m_Visual;

    public MeshRenderer LeftPart => m_LeftPart;

    public MeshRenderer RightPart => m_RightPart;

    protected override void OnFirstFrame()
    {
        m_Text.Transform.LocalScale = Vector3.Zero;
        MultiplicatorManager.Instance?.OnCameraChange += SizeMultiplicatorUpCall;
        if (Size < Data.Instance.BestScore)
            m_NewFeedback.SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (m_ShownSize != (int)Size)
            m_Text.Text = $"{m_ShownSize = (int)Size}";

        // The win screen's veil lets the world through: a size left standing there would read beside the coins won.
        // Asked each frame, since joining the state's event as the row comes up would make garbage during the run.
        if (GameManager.Instance.CurrentState == State.WIN && m_Text.IsAlive()
            && m_Text.Transform.Parent!.SceneObject is { Active: true } sign)
            sign.Active = false;
    }

    protected override void OnDestroyed() =>
        MultiplicatorManager.Instance?.OnCameraChange -= SizeMultiplicatorUpCall;

    protected override void OnSwordContact(Collider sword)
    {
        int score = sword.FindInChildren<SwordBehaviour>()!.Score;
        if (Size >= score)
        {
            Win();
            return;
        }

        Slice();
        if (!EndLevelCreator.Instance.IsMatched(Index + 1, score))
        {
            CallAfter(WIN_DELAY, Win);
        }
        else if (MultiplicatorManager.IsEarlyLevel)
        {
            SwordPlayerBehaviour.Instance.DefaultSpeed += EARLY_SPEED_GAIN;
            SwordPlayerBehaviour.Instance.Speed += EARLY_SPEED_GAIN;
        }
    }

    protected override void Slice()
    {
        IsSliced = true;
        var camera = Camera.Main!;
        var position = Transform.Position;
        DataManager.Instance.WinCoins(
            CurrencyToEarn, camera.WorldToScreen(position + Vector3.Up * 10), CurrencyToEarn / 2);
        InterfaceManager.Instance.SpawnBossCurrency(camera.WorldToScreen(position), PREFIX + CurrencyToEarn + SUFFIX);
        m_Text.Transform.Parent!.SceneObject.Destroy();
        HapticsManager.Instance.Haptics(HapticFeedbackType.LightImpact);

        Throw(m_LeftPart, new(-10, 5, 15), torque: -2);
        Throw(m_RightPart, new(4, 5, 3), torque: 2);
        AudioManager.Play(AudioEvents.SwordSlash);
        m_HitFeedback.Hit();
        m_Particle.Play();

        WidgetManager.Instance.Shake(duration: 0.2f, strength: 0.2f);
        camera.Transform.MoveLocalTo(camera.Transform.LocalPosition + new Vector3(2, 0, -2), 1).Eased(Ease.OutBack)
            .Delayed(0.5f);
        SceneObject.Destroy(SECONDS_TO_VANISH);
    }

    // The delayed call after the last cut and a touch of the next boss may both get here; a run is won once.
    private static void Win()
    {
        if (GameManager.Instance.CurrentState == State.INGAME)
            GameManager.Instance.Win();
    }

    private static void Throw(MeshRenderer half, Vector3 impulse, float torque)
    {
        half.SceneObject.Active = true;
        var body = half.Get<RigidBody>();
        (body.IsKinematic, body.UsesGravity) = (false, true);
        body.AddImpulse(impulse);
        body.AddTorqueImpulse(half.Transform.Forward * torque);
    }

    private void SizeMultiplicatorUp() => m_Text.Transform.ScaleTo(1, 0.4f);

    // Made once, so that letting go of it at the end makes no garbage.
    private Action SizeMultiplicatorUpCall => field ??= SizeMultiplicatorUp;

}
