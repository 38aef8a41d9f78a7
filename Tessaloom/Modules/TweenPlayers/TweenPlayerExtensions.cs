namespace Tessaloom.TweenPlayers;

/// <summary>Finds tween players by name, and waits for several at once.</summary>
public static class TweenPlayerExtensions
{
    public static TweenPlayer? GetTweenPlayer(this SceneObject owner, string name) =>
        owner.FindAll<TweenPlayer>().Find(player => player.TweenName == name);

    /// <summary>Looks on the object and, depth first, on its active descendants.</summary>
    public static TweenPlayer? GetTweenPlayerInChildren(this SceneObject owner, string name) =>
        owner.FindAllInChildren<TweenPlayer>().Find(player => player.TweenName == name);

    /// <summary>A routine that lasts while any of the players is playing, but for those that loop for ever.</summary>
    public static IEnumerator<Wait> WaitForCompletion(this IReadOnlyList<TweenPlayer> players)
    {
        while (AnyHasYetToFinish(players))
            yield return Wait.NextFrame;
    }

    private static bool AnyHasYetToFinish(IReadOnlyList<TweenPlayer> players)
    {
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i] is { LoopCount: >= 0, IsPlaying: true })
                return true;
        }

        return false;
    }
}
