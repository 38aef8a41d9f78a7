namespace Wendlemark.MobileToolkit.Common;

/// <summary>The profile's name in the framework's second root namespace. It holds nothing.</summary>
public class MobileToolkitProfile
{
    public enum AskConsentBehaviour
    {
        Default,
        ShouldAsk,
        HasAsked,
    }
}
