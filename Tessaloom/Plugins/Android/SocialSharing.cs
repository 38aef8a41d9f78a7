using Engine.Rendering;
using Engine.Storage;

namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>The plug-in's share sheet. A picture reaches it as a JPEG file in the data folder.</summary>
public class SocialSharing : ANFeature, ISocialSharing
{
    protected override string m_FeatureName => "SocialSharing";

    public string GetShareImageLocation() => $"{App.Host.DataFolder}/{m_Object.Invoke<string>("GetShareImageName")}";

    public void ShareText(string subject, string text) => m_Object.Invoke("ShareText", subject, text, "");

    public void ShareImageWithCaption(string subject, string text, Texture image)
    {
        string path = GetShareImageLocation();
        DataFile.WriteAnew(path, image.EncodeJpeg());
        m_Object.Invoke("ShareText", subject, text, path);
    }
}
