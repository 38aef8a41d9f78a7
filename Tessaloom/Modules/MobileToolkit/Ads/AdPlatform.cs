namespace Tessaloom.MobileToolkit.Ads;

/// <summary>An ad network as a whole. The ad manager creates the one that the settings name.</summary>
public abstract class AdPlatform
{
    /// <summary>Whether start-up has to wait for <see cref="Preinitialize"/>.</summary>
    public bool HasPreinitialization => _HasPreinitialization;

    protected abstract bool _HasPreinitialization { get; }

    /// <summary>Whether <see cref="_InitializeRoutine"/> initialises it, and not <see cref="_Initialize"/>.</summary>
    protected abstract bool _AsynchronousInitialization { get; }

    public abstract void SetConsent(bool consent);

    /// <summary>Called once, when the ad objects have been created.</summary>
    public abstract void PostInitialization();

    public abstract BaseBannerAd CreateBanner(AdManager manager);

    public abstract BaseInterstitialAd CreateInterstitial(AdManager manager);

    public abstract BaseRewardedAd CreateRewardedVideo(AdManager manager);

    /// <summary>A platform that needs this overrides it, and begins by loading its settings as this does.</summary>
    public virtual IEnumerator<Wait> Preinitialize()
    {
        AdSettings.LoadSettingsIntoObject(this);
        if (!_HasPreinitialization)
            yield break;

        Debug.LogWarning("[AdPlatform] Your platform requires a preinitialization but the Preinitialize method "
            + "hasn't been defined. This will lead to a hanging application.");
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> Initialize()
    {
        if (!_AsynchronousInitialization)
        {
            _Initialize();
            yield break;
        }

        using var steps = _InitializeRoutine();
        while (steps?.MoveNext() == true)
            yield return steps.Current;
    }

    protected abstract void _Initialize();

    protected abstract IEnumerator<Wait>? _InitializeRoutine();
}
