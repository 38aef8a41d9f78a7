namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>An analytics adapter, or a live component, whose service can be asked to forget the player.</summary>
public interface IGDPRForgettable
{
    void GDPRForgetUser();
}
