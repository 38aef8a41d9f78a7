using Engine.Tweens;
using Engine.UI;
using Tessaloom.Audio;
using Tessaloom.TweenPlayers;

namespace Tessaloom.Templates.Core;

/// <summary>The skin shop: a tab for each way of unlocking skins, of which one shows at a time, the first as it opens.</summary>
public class CanvasShop : BaseCanvas
{
    // By name, since the template cannot see the game's enumeration of sounds.
    private const string CLICK_SOUND = "OptionButton";

    /// <summary>Shows what the preview's camera sees.</summary>
    public RawImage m_RawImage = null!;
    public Button m_CloseButton = null!;

    private BaseTab[] m_BaseTabs = [];
    private TweenPlayer[] m_Tweeners = [];

    public IReadOnlyList<BaseTab> BaseTabs => m_BaseTabs;

    public void ChangeTab(BaseTab tab)
    {
        Click();
        foreach (var other in m_BaseTabs)
            other.ShowVisuals(other == tab);
    }

    public virtual void Close()
    {
        Click();
        BaseGameManager.Instance.InMenu();
    }

    /// <summary>Shakes the preview; a hook for derived screens.</summary>
    public virtual void BumpFeedbackVisualization(int skinId)
    {
        Tween.StopAll(m_RawImage.Transform);
        m_RawImage.Transform.LocalScale = Vector3.One;
        m_RawImage.Transform.JoltScale(strength: 0.05f, seconds: 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CloseButton.Clicked += Close;
        m_BaseTabs = [.. FindAllInChildren<BaseTab>()];
        m_Tweeners = [.. FindAllInChildren<TweenPlayer>()];
    }

    protected override void OnFirstFrame() => Array.ForEach(m_BaseTabs, tab => tab.Initialize(this));

    protected override void OnDestroyed() => m_CloseButton.Clicked -= Close;

    protected override IEnumerator<Wait> _Show()
    {
        ChangeTab(m_BaseTabs[0]);
        return m_Tweeners.WaitForCompletion();
    }

    protected override IEnumerator<Wait> _Hide() => m_Tweeners.WaitForCompletion();

    private static void Click() => AudioManager.Instance?.PlayEvent(CLICK_SOUND);
}
