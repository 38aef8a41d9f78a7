using Tessaloom.Widgets;

namespace Tessaloom.Templates.Core;

/// <summary>A page with nothing on it yet, which says so.</summary>
public sealed class ComingSoonTab : BaseTab
{
    private const string COMING_SOON_MESSAGE = "Coming Soon!";

    protected override void TabButton_OnClick()
    {
        base.TabButton_OnClick();
        CanvasBannerMessage.Instance.ShowMessage(COMING_SOON_MESSAGE);
    }
}
