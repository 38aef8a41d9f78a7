/*
 * Follows one singleton through lookup, caching, destruction and deactivation; the steps share the
 * cached instance, so their order matters.
 */
using Tessaloom.Core.Singletons;

namespace Tests.Framework.Core;

public class SingletonTests
{
    [Scenario]
    public void TheFirstActiveManagerIsFoundAndKeptUntilItIsDestroyed()
    {
        using var stage = Stage.With(
            new SceneObject("Asleep", new Manager()).Inactive(),
            new SceneObject("First", new GameManager().As(out var first)),
            new SceneObject("Second", new Manager().As(out var second)));
        Assert.False(Manager.IsCreated(search: false));

        // A derived type counts and the inactive manager is skipped. Only the first access
        // searches and warns of the duplicate; the second uses the cache.
        Assert.All([Manager.Instance, Manager.Instance], found => Assert.Same(first, found));
        LogWatch.ExpectWarning($"[Singleton] Something went really wrong with {typeof(Manager).FullName} - there");

        first.DestroyNow();
        Assert.False(Manager.IsCreated(search: false));
        Assert.Same(second, Manager.Instance);

        second.SceneObject.Active = false;
        Assert.Same(second, Manager.Instance);
        // Deactivation alone leaves the cached instance in use. This search finds no active
        // manager and drops it, which is why Instance is null afterwards.
        Assert.False(Manager.IsCreated(search: true));
        Assert.Null(Manager.Instance);
        Assert.Empty(LogWatch.Entries);
    }

    private class Manager : SingletonBehaviour<Manager>;

    private sealed class GameManager : Manager;
}
