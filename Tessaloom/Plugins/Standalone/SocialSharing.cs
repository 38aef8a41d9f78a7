/*
 * Both share calls return without effect, but asking for the image location throws, so a caller
 * that asks first never gets to share.
 */
using Engine.Rendering;

namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>Shares nothing.</summary>
public class SocialSharing : StandaloneNativeFeature, ISocialSharing
{
    public string GetShareImageLocation() => throw new NotImplementedException("This platform shares nothing");

    public void ShareText(string subject, string text)
    {
    }

    public void ShareImageWithCaption(string subject, string text, Texture image)
    {
    }
}
