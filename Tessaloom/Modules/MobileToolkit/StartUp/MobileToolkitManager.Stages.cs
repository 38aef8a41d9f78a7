using Tessaloom.Core;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.BuildSystem;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.IAP;
using Tessaloom.MobileToolkit.Native;
using Tessaloom.MobileToolkit.Native.Android;
using static Tessaloom.MobileToolkit.Common.MobileToolkitProfile;

namespace Tessaloom.MobileToolkit;

// The two stages of start-up.
public partial class MobileToolkitManager
{
    private const float FULL_BAR_SECONDS = 0.5f;
    private const float ACTIVATION_RETRY_SECONDS = 0.1f;

    /// <summary>The first stage: all that has to be known before a service may start.</summary>
    private IEnumerator<Wait> _PreInitialize()
    {
        if (!m_PreInitialized)
        {
            QBZNative.SetActivePlatform(AddFeature<QBZNative>("Native").Add(new AndroidNative()));
            if (m_EnableInternetChecks)
                AddFeature<InternetChecker>("InternetChecker");
            if (AdManager.HasPlatform())
            {
                AddFeature<AdManager>("Ads");
                yield return StartRoutine(AdManager.Preinitialize());
            }
            else
            {
                AdManager.ReportMissingPlatform();
            }

            var profile = MobileToolkitProfile.Instance;
            if (profile.AskConsent != AskConsentBehaviour.HasAsked)
            {
                m_ContextManager.AskPermissions();
                yield return Wait.Until(() => profile.AskConsent == AskConsentBehaviour.HasAsked);
            }

            if (BuildSettings.IsPlaytest)
                profile.SetConsent(true, true);

            // The rest of the scene has its first frame meanwhile, and may choose another scene to load.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            if (m_EnableInternetChecks)
                yield return Wait.Until(() => InternetChecker.HasTestedConnection);
            m_PreInitialized = true;
        }

        if (m_SceneToLoad > 0)
            StartRoutine(_Initialize());
    }

    /// <summary>The second stage: the services start while the next scene loads.</summary>
    private IEnumerator<Wait> _Initialize()
    {
        if (m_Initialized)
            yield break;

        if (m_SceneToLoad > 0)
        {
            m_SceneLoadingOperation = SceneLoader.Load(m_SceneToLoad);
            m_SceneLoadingOperation.Held = true;
        }

        // Behind the loading screen, the search for platforms has a frame of its own, apart from their start, which
        // the bar leaves out, so that loading takes as long as ever. The platforms and the services start in one
        // frame, so that whatever they hook up to each other comes in the order that they start in.
        double aside = Clock.Time;
        typeof(IInstantiablePlatform).CallStaticConstructorOfInheritedTypes();
        if (m_SceneLoadingOperation is not null)
            yield return Wait.NextFrame;
        aside = Clock.Time - aside;
        foreach (var kind in Enum.GetValues<IInstantiablePlatform.PlatformType>())
        {
            foreach (var type in s_InstantiablePlatforms.GetValueOrDefault(kind, []))
                yield return StartRoutine(InstantiatePlatform(type));
        }

        InitializeServices();
        m_Initialized = true;
        if (m_SceneLoadingOperation is { } load)
            yield return StartRoutine(FinishLoading(load, Clock.Time - aside));
    }

    private IEnumerator<Wait> InstantiatePlatform(Type type)
    {
        var platform = (IInstantiablePlatform)Activator.CreateInstance(type)!;
        var platformObject = new SceneObject(platform.GetName()).Spawn(Transform);
        if (platform is Component component)
            platformObject.Add(component);
        return platform.Instantiate(platformObject);
    }

    private void InitializeServices()
    {
        AdManager.Initialize();
        RemoteSettings.Initialize();
        TessAnalytics.Initialize();
        if (m_EnableInternetChecks && AnalyticsSettings.GetSettings() is { SendConnectionEvents: true })
            InternetChecker.SendAnalytics();
        if (IAPManager.HasPlatform())
            AddFeature<IAPManager>("IAP");
    }

    private IEnumerator<Wait> FinishLoading(SceneLoad load, double startTime)
    {
        while (m_LoadingProgress < 1)
        {
            float time = (float)(Clock.Time - startTime) / m_MinSceneLoadingTime;
            m_LoadingProgress = MathF.Min(time, MathF.Min(load.Progress / SceneLoad.READY, LoadablesProgress()));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(FULL_BAR_SECONDS);
        RemoteSettings.Timeout();
        load.Held = false;
        while (!load.IsDone)
        {
            yield return Wait.Seconds(ACTIVATION_RETRY_SECONDS);
            load.Held = true;
            yield return Wait.Seconds(ACTIVATION_RETRY_SECONDS);
            load.Held = false;
        }
    }

    private float LoadablesProgress()
    {
        float sum = 0;
        foreach (var loadable in m_Loadables)
            sum += ((ILoadable)loadable).GetLoadingProgress();
        return m_Loadables.Count == 0 ? 1 : sum / m_Loadables.Count;
    }
}
