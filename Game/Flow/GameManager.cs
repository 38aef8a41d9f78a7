using Engine.Storage;
using StandIns.Haptics;
using Tessaloom.Cheats;
using Tessaloom.Haptics;
using Tessaloom.Templates.Runner;

namespace brinkwell.VNT;

/// <summary>Opens the game scene in the menu, and gives a win and a loss their sound and feel.</summary>
public sealed class GameManager : BaseGameManager_Runner
{
    private const int FRAMES_PER_SECOND = 60;

    public static new GameManager Instance => (GameManager)_Instance;

    [DoOnceCheat("Unlock Every Skin")]
    public static void MyDoOnceCheat() =>
        Data.Instance.UnlockedSkins.AddRange(SkinManager.Instance.SkinList.Select(skin => skin.GetID()));

    /// <summary>Ends the run as won, and has the level won on the disk before the next frame shows the win.</summary>
    public override void Win(int? score = null, string? progressionPhase = null)
    {
        int won = Data.Instance.Level + 1;
        base.Win(score, progressionPhase);
        Save.Store(Data.Instance);
        Preferences.FlushTelling($"Level {won} won");
        AudioManager.Play(AudioEvents.Win);
        HapticsManager.Instance.Haptics(HapticFeedbackType.Success);
    }

    public override void Lose()
    {
        base.Lose();
        AudioManager.Play(AudioEvents.Lose);
        HapticsManager.Instance.Haptics(HapticFeedbackType.Failure);
    }

    public void FortuneWheel() => ChangeState(State.WHEEL);

    protected override void OnFirstFrame()
    {
        Data.Instance.HasSeenCinematic = true;
        Save.Store(Data.Instance);
        App.TargetFrameRate = FRAMES_PER_SECOND;
        ChangeState(State.MENU);
        OnStateChanged += SendSkinAnalytics;
    }

    protected override void OnDestroyed() => OnStateChanged -= SendSkinAnalytics;

    private void SendSkinAnalytics(State newState)
    {
        if (PreviousState == State.SHOP)
            AnalyticsManager.Instance.SendSkinEvent();
    }
}
