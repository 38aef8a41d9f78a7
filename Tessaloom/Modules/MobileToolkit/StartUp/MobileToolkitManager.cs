using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.TrackingConsent.Samples;
using static Tessaloom.MobileToolkit.IInstantiablePlatform;

namespace Tessaloom.MobileToolkit;

/// <summary>
/// Starts the application: obtains consent, brings up the services as its children, and loads the next scene. It stands
/// in the first scene and lasts for the whole run.
/// </summary>
public partial class MobileToolkitManager : SingletonBehaviour<MobileToolkitManager>
{
    private static readonly Dictionary<PlatformType, List<Type>> s_InstantiablePlatforms = [];

    public bool m_AutoInitialize = true;
    public bool m_ShouldAskGDPR;
    public bool m_EnableInternetChecks = true;

    /// <summary>The build index of the scene that follows start-up. With 0, the services start in this scene.</summary>
    public int m_SceneToLoad;

    /// <summary>Components that are <see cref="ILoadable"/>.</summary>
    public List<Component> m_Loadables = [];

    /// <summary>The least that the loading bar takes to fill, in seconds; above 0.</summary>
    public float m_MinSceneLoadingTime = 3;

    public ProjectType m_ProjectType;
    public ContextScreenManager m_ContextManager = null!;

    private bool m_PreInitialized;
    private bool m_Initialized;
    private SceneLoad? m_SceneLoadingOperation;
    private float m_LoadingProgress;

    /// <summary>It may change until the first stage ends, unless it was 0 at creation.</summary>
    public int SceneToLoad
    {
        get => m_SceneToLoad;
        set => m_SceneToLoad = value;
    }

    public ProjectType ProjectType
    {
        get => m_ProjectType;
        set => m_ProjectType = value;
    }

    /// <summary>Whether the first stage is over: consent is known and the connection has been tested.</summary>
    public bool ReadyToInitialize => m_PreInitialized;

    /// <summary>Whether the second stage has brought up the services.</summary>
    public bool Initialized => m_Initialized;

    /// <summary>From 0 to 1.</summary>
    public float LoadingProgress => m_LoadingProgress;

    /// <summary>Registers an <see cref="IInstantiablePlatform"/> for the second stage to create.</summary>
    public static void AddInstantiablePlatform(PlatformType platformType, Type systemType)
    {
        s_InstantiablePlatforms.TryAdd(platformType, []);
        s_InstantiablePlatforms[platformType].Add(systemType);
    }

    public void Initialize()
    {
        StartRoutine(_PreInitialize());
        if (m_SceneToLoad == 0)
            StartRoutine(_Initialize());
    }

    protected override void OnCreate()
    {
        if (IsCreated(false))
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.Persistent = true;
        if (m_AutoInitialize)
            Initialize();
    }

    private SceneObject AddFeature<T>(string featureName) where T : Component, new() =>
        new SceneObject(featureName, new T()).Spawn(Transform);
}
