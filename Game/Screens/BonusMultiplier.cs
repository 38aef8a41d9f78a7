using Engine.Storage;
using Tessaloom.Controls;
using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>
/// A needle that swings over bands of multipliers. A video stops it, and pays the run's coins that many times.
/// </summary>
public sealed class BonusMultiplier : Component
{
    private const string LOCK_NAME = "Multiplier Lock";
    private const float SECONDS_TO_ADMIRE = 3;
    private const int SPRITES_PER_MULTIPLE = 10;

    /// <summary>A needle within this many degrees below a full turn is read as leaning the other way.</summary>
    public float m_MultiplierAngleValue;

    /// <summary>Where each band ends, in degrees from upright.</summary>
    public float[] m_AngleMultiplierLimits = [];
    public int[] m_MultiplierValues = [];
    public RewardedAdButton? m_MultiplierRewardedAdButton;
    public Label[] m_GainMultiplierTexts = [];
    public Label[] m_IndicatorMultiplierTexts = [];

    /// <summary>The needle's pivot.</summary>
    public RectTransform m_ArrowParent = null!;
    public TweenPlayer m_MultiplierRotationLoop = null!;

    private bool m_Paid;

    public int MultiplierSelected { get; private set; } = 1;

    /// <summary>The coins of the run.</summary>
    public int FinalScore { get; private set; }

    private int Gain => int.CreateSaturating((long)MultiplierSelected * FinalScore);

    public void Initialization()
    {
        (MultiplierSelected, FinalScore, m_Paid) = (1, GameManager.Instance.CoinsPerWin, false);
        if (m_MultiplierRewardedAdButton is { } button)
        {
            Tween.StopAll(button.Transform);
            button.Transform.LocalScale = Vector3.One;
        }

        SetMultiplierValue();
        m_MultiplierRotationLoop.Resume();
        m_MultiplierRewardedAdButton?.OnRewardedAdCompleted += RewardAdCompleted;
        m_MultiplierRewardedAdButton?.Clicked += StopTween;
    }

    public void Unsubscribe()
    {
        m_MultiplierRewardedAdButton?.OnRewardedAdCompleted -= RewardAdCompleted;
        m_MultiplierRewardedAdButton?.Clicked -= StopTween;
    }

    protected override void OnCreate() => m_MultiplierRotationLoop.Play();

    protected override void OnLateFrame()
    {
        if (m_Paid)
            return;

        float turn = m_ArrowParent.Euler.Z;
        float angle = 360 - turn > m_MultiplierAngleValue ? turn : 360 - turn;
        for (int band = 0; band < m_AngleMultiplierLimits.Length; band++)
        {
            if (angle >= m_AngleMultiplierLimits[band])
                continue;
            MultiplierSelected = m_MultiplierValues[band];
            SetMultiplierValue();
            return;
        }
    }

    private static void ChangeState()
    {
        ControlManager.Instance.ReleaseLock(LOCK_NAME);
        GameManager.Instance.InMenu();
    }

    private void SetMultiplierValue()
    {
        foreach (var text in m_IndicatorMultiplierTexts)
            text.SetNumber(MultiplierSelected, prefix: "GET x");
        foreach (var text in m_GainMultiplierTexts)
            text.SetNumber(Gain);
    }

    private void StopTween() => m_MultiplierRotationLoop.Pause();

    // A video that was closed early still pays once.
    private void RewardAdCompleted(bool completed)
    {
        if (!completed)
            MultiplierSelected = 1;
        EarnReward(SECONDS_TO_ADMIRE);
    }

    // The button has done its work, so it leaves rather than offer a video, or a multiplier that the gauge lacks, again.
    private void EarnReward(float delayBeforeNext)
    {
        m_Paid = true;
        Dismiss(m_MultiplierRewardedAdButton);
        DataManager.Instance.WinCoins(Gain, m_ArrowParent.Position, MultiplierSelected * SPRITES_PER_MULTIPLE);
        Save.Store(Data.Instance);
        Preferences.Flush();
        ControlManager.Instance.AddLock(LOCK_NAME, this);
        CallAfter(delayBeforeNext, ChangeState);
    }

    // It goes while the video still covers it. The video's show has by then turned it into its look for a video on
    // its way, which is not coming for this offer, and a tween away would show that look at full size.
    private static void Dismiss(RewardedAdButton? button)
    {
        if (button is null)
            return;
        Tween.StopAll(button.Transform);
        button.Transform.LocalScale = Vector3.Zero;
    }
}
