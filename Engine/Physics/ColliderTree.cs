using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds colliders by place. It hears of those that change, and never looks at those that do not.</summary>
internal static class ColliderTree
{
    /// <summary>Room around a filed box, so that something that bobs or turns on the spot is not filed again.</summary>
    private const float MARGIN = 0.5f;

    // The tree's own search for pairs is switched off: only what moved looks for its neighbours.
    private static readonly DynamicTree s_Tree = new(static (_, _) => false);
    private static readonly List<Proxy> s_Stale = [];
    private static readonly List<IDynamicTreeProxy> s_Hits = [];
    private static readonly List<Proxy> s_Found = [];

    /// <summary>Those that have changed since the last step.</summary>
    public static List<Proxy> Moved { get; } = [];

    public static void NoteStale(Proxy proxy) => s_Stale.Add(proxy);

    public static void NoteMoved(Proxy proxy) => Moved.Add(proxy);

    public static void Remove(Proxy proxy)
    {
        if (proxy.Filed is not null)
            s_Tree.RemoveProxy(proxy);
        proxy.Filed = null;
    }

    public static void Refresh()
    {
        foreach (var proxy in s_Stale)
        {
            if (!proxy.IsGone && proxy.Refresh())
                File(proxy);
        }

        s_Stale.Clear();
    }

    /// <summary>The colliders that one may meet, oldest first. The list is good until the next search.</summary>
    public static List<Proxy> Around(Proxy proxy)
    {
        s_Tree.Query(s_Hits, new JBoundingBox(proxy.Cover.Min, proxy.Cover.Max));
        return TakeHits(proxy);
    }

    /// <summary>The colliders that a ray may hit, oldest first. The list is good until the next search.</summary>
    public static List<Proxy> Along(Ray ray)
    {
        s_Tree.Query(s_Hits, ray.Origin, ray.Direction);
        return TakeHits(null);
    }

    private static List<Proxy> TakeHits(Proxy? seeker)
    {
        s_Found.Clear();
        foreach (Proxy hit in s_Hits)
        {
            if (seeker is null || seeker.MayMeet(hit))
                s_Found.Add(hit);
        }

        s_Hits.Clear();
        s_Found.Sort(static (a, b) => a.Collider.Id.CompareTo(b.Collider.Id));
        return s_Found;
    }

    private static void File(Proxy proxy)
    {
        if (proxy.Filed?.Encloses(proxy.Cover) == true)
            return;

        Remove(proxy);
        proxy.Filed = proxy.Cover.Grown(MARGIN);
        s_Tree.AddProxy(proxy, active: false);
    }
}
