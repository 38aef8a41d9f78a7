/*
 * Insets a rectangle by the screen's safe margins, and by the banner's height as well while a
 * banner shows. Initialize sets the margins once, subscribes to ad events and starts a periodic
 * check. Both the events and the check end in ApplyBanner, which records what it applied so that
 * the next check can tell whether anything has moved since.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Core;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.Widgets;

/// <summary>A full-screen rectangle that keeps its content inside the safe area and above the banner ad.</summary>
public sealed class SafeZoneUIContainer : Component
{
    private const float MIN_BANNER_SIZE = 145;
    private const float SECONDS_BETWEEN_CHECKS = 5;

    public bool m_AutoInit = true;

    /// <summary>A camera whose viewport is lifted along with the content.</summary>
    public Camera? m_Camera;

    /// <summary>Whether a plain bar fills the space under the lifted content.</summary>
    public bool m_HasBottomBackground;
    public Color m_BackgroundColor = Color.White;

    private RectTransform? m_BottomBackground;
    private bool m_BannerOffsetEnabled;
    private bool m_Initialized;
    private float m_LatestBannerSize;

    public static float SafeOffsetTop => Screen.HEIGHT - Screen.SafeArea.Max.Y;

    public static float SafeOffsetBottom => Screen.SafeArea.Y;

    /// <summary>
    /// The minimum stands in when the reported height is smaller: a report of 100 gives 145, and
    /// with a safe margin of 34 the content is lifted by 179.
    /// </summary>
    private static float BannerSize => MathF.Max(AdManager.BannerYMax, MIN_BANNER_SIZE);

    public void Initialize()
    {
        if (m_Initialized)
            return;

        this.RectTransform.SetBottom(SafeOffsetBottom).SetTop(SafeOffsetTop);
        AdManager.OnAdStatusChanged += AdManager_OnAdStatusChanged;
        // Has to exist before ApplyBanner runs, which sizes and shows it. It starts hidden because
        // no banner has been applied yet.
        if (m_HasBottomBackground)
            m_BottomBackground =
                CreateBackgroundObject("BottomBackground", SafeOffsetBottom, 0, defaultVisibility: false);
        StartRoutine(_CheckBannerIntegrity());
        // A banner already on screen may have raised its event before the subscription. Without
        // this, the content would stay under it until the first check, five seconds later.
        if (AdManager.IsCreated(search: false) && AdManager.IsBannerVisible)
            ApplyBanner(shown: true);
        m_Initialized = true;
    }

    protected override void OnFirstFrame()
    {
        if (m_AutoInit)
            Initialize();
    }

    protected override void OnDestroyed() => AdManager.OnAdStatusChanged -= AdManager_OnAdStatusChanged;

    private void AdManager_OnAdStatusChanged(AdType adType, AdStatus adStatus)
    {
        if (adType == AdType.Banner && adStatus is AdStatus.Show or AdStatus.Hide)
            ApplyBanner(shown: adStatus == AdStatus.Show);
    }

    private void ApplyBanner(bool shown)
    {
        m_BannerOffsetEnabled = shown;
        m_LatestBannerSize = shown ? BannerSize : 0;
        float inset = m_LatestBannerSize + SafeOffsetBottom;
        this.RectTransform.SetBottom(inset);
        m_BottomBackground?.SceneObject.Active = shown;
        m_BottomBackground?.SizeDelta = new(0, inset);
        if (m_Camera.IsAlive())
            m_Camera.Viewport = m_Camera.Viewport with { Y = shown ? inset / Screen.HEIGHT * Transform.Scale.Y : 0 };
    }

    // A banner can come, go or change its height without a word.
    private IEnumerator<Wait> _CheckBannerIntegrity()
    {
        while (true)
        {
            yield return Wait.Seconds(SECONDS_BETWEEN_CHECKS);
            bool visible = AdManager.IsBannerVisible;
            // Height counts only while a banner is visible, and a difference of up to 1 is
            // ignored, so tiny changes don't move the layout.
            if (visible != m_BannerOffsetEnabled || (visible && MathF.Abs(BannerSize - m_LatestBannerSize) > 1))
                ApplyBanner(visible);
        }
    }

    private RectTransform CreateBackgroundObject(string name, float sizeY, float yAnchorPos, bool defaultVisibility)
    {
        // One value sets both anchor and pivot: with 0 the bar hangs on the parent's bottom edge
        // and grows upwards. Anchors from 0 to 1 with a width of 0 stretch it across the parent.
        // It is a sibling of this rectangle, whose own bottom is lifted.
        var bar = new RectTransform
        {
            AnchorMin = new(0, yAnchorPos),
            AnchorMax = new(1, yAnchorPos),
            Pivot = new(0.5f, yAnchorPos),
            SizeDelta = new(0, sizeY),
        };
        var image = new Image { Color = m_BackgroundColor, CatchesPointer = false };
        new SceneObject(name, bar, image) { Active = defaultVisibility }.Spawn(Transform.Parent);
        return bar;
    }
}
