using StandIns.Haptics;
using Tessaloom.Haptics;

namespace brinkwell.VNT;

/// <summary>
/// The sword's score and size. Sizes are weights of the blade's blend shape: the real size is what the rules have
/// earned, and the shown size chases it, capped until the finish line.
/// </summary>
public sealed partial class SwordBehaviour : Component, ITriggerListener
{
    private const float GROWTH_SECONDS = 0.5f;
    private const float SHRINK_SECONDS = 0.3f;
    private const float GRACE_SECONDS = 0.1f;
    private const float RING_COMBO_DELAY = 0.1f;
    private const int SCORE_PER_SIZE_STEP = 10;

    public float m_Size = 30;
    public float m_SizeMin = 30;
    public float m_MaxSize = 300;

    private float m_RealSize = 30;
    private bool m_Immortal;
    private bool m_Finish;
    private Tween? m_BlendShapeTween;

    public float Size => m_Size;

    public float RealSize => m_RealSize;

    public float SizeMin => m_SizeMin;

    public int Score { get; set; }

    private static Library Rules => Library.Instance;

    /// <summary>The growth of one slice. Announcing the slice is left to the caller.</summary>
    public void SizeUp()
    {
        Score = int.CreateSaturating((long)Score + Rules.GetScore());
        if (m_IsNewSword)
            FlashOutline();
        else
            ShowGrowth();
        ResizeTo(GetBlendShapeTweenFloat(1), GROWTH_SECONDS, Ease.OutBack);
    }

    /// <summary>The growth of a multiplier panel: a tenth more for each point of its value.</summary>
    public void SizeUp(float value, Material? mat)
    {
        if (value == 1)
            return;

        float factor = value / 10 + 1;
        Score = (int)(factor * Score);
        m_SizeUpFeedback.HitMaterial = mat;
        ShowGrowth();
        ResizeTo(GetBlendShapeTweenFloat(factor), GROWTH_SECONDS, Ease.OutBack);
        CallAfter(RING_COMBO_DELAY, SendEventSlice);
    }

    /// <summary>The cost of an obstacle. One that follows on the heels of another costs nothing.</summary>
    public void SizeDown()
    {
        if (m_Immortal)
            return;
        m_Immortal = true;
        CallAfter(GRACE_SECONDS, ResetImmortal);

        HapticsManager.Instance.Haptics(HapticFeedbackType.LightImpact);
        AnalyticsManager.Instance.ObstacleCollidedWith++;
        AudioManager.Play(AudioEvents.S_Broke);
        Score = Math.Max(0, Score - Rules.GetScoreToLose());
        ShowHit();

        for (int steps = Rules.GetScoreToLose() / SCORE_PER_SIZE_STEP; steps > 0 && m_RealSize > m_SizeMin; steps--)
            m_RealSize -= Rules.GetValue();
        m_RealSize = MathF.Max(m_RealSize, m_SizeMin);
        ResizeTo(SizeToShow(), SHRINK_SECONDS, Ease.Linear);
    }

    public void OnEntered(Collider other)
    {
        if (other.SceneObject.Tag == Tags.FINISH_LINE && !m_Finish)
        {
            other.Get<FinishLine>().Trigger();
            m_Finish = true;
        }
        else if (other.SceneObject.Tag == Tags.OBSTACLE)
        {
            WidgetManager.Instance.Shake(duration: 0.4f, strength: 0.3f);
            SizeDown();
            SliceManager.Instance.ReportDamage();
        }
    }

    protected override void OnFirstFrame()
    {
        m_Camera = Camera.Main!;
        m_BoxCollider = FindInChildren<BoxCollider>()!;
        InitMaterialFeedback();
        m_RealSize = m_Size;
    }

    private static void SendEventSlice() => SliceManager.Instance.ReportSlice();

    /// <summary>Grows the real size, by one slice for a multiplicator of 1, and returns the size to show.</summary>
    private float GetBlendShapeTweenFloat(float multiplicator)
    {
        m_RealSize = multiplicator == 1 ? m_RealSize + Rules.GetValue() : m_RealSize * multiplicator;
        return SizeToShow();
    }

    private float SizeToShow() => SwordPlayerBehaviour.Instance.End ? m_RealSize : MathF.Min(m_RealSize, m_MaxSize);

    private void ResizeTo(float size, float seconds, Ease ease)
    {
        m_BlendShapeTween?.Stop();
        m_BlendShapeTween = Tween.Value(this, () => m_Size, value => m_Size = value, size, seconds).Eased(ease);
    }

    private void ResetImmortal() => m_Immortal = false;
}
