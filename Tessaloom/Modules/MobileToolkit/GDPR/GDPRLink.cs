using Engine.UI;

namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>Makes a label a link to a web page.</summary>
public class GDPRLink : Component
{
    public string m_Link = "";

    public void SetLink(string link) => Get<Label>().Text = m_Link = link;

    protected override void OnCreate() => SceneObject.Clickable(Open);

    private void Open()
    {
        // The system's opener would just as readily run a program or open a file.
        if (Uri.TryCreate(m_Link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Host.Device.OpenPage(address);
        else
            Debug.LogWarning($"[GDPR] {m_Link} is not the address of a web page", this);
    }
}
