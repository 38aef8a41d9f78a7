using Engine.Rendering;

namespace Tessaloom.MobileToolkit.Native;

/// <summary>Hands a text or a picture to another application.</summary>
public interface ISocialSharing
{
    /// <summary>The file through which pictures are handed over.</summary>
    string GetShareImageLocation();

    void ShareText(string subject, string text);

    void ShareImageWithCaption(string subject, string text, Texture image);
}
