/*
 * Plays many levels in one sitting and checks that what is alive in the game does not pile up.
 * PlayOn runs twice on the same game and bot: the count after the first SETTLED levels is the
 * baseline, and the later one may exceed it by a tenth at most. Event handlers are counted by
 * reflection, the static ones by type and the others by component.
 */
using System.Collections;
using System.Reflection;
using brinkwell.VNT;
using Engine.Tweens;

namespace Tests.Gameplay;

public class SoakTests
{
    private const int SETTLED = 20;
    private const BindingFlags ANY = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Scenario]
    public void A_long_sitting_leaves_nothing_behind()
    {
        using var game = Play.Saved();
        var bot = new Bot(game);
        var early = PlayOn(game, bot, SETTLED);
        var late = PlayOn(game, bot, Marathon.IsOn ? 280 : SETTLED);

        foreach (var (what, amount) in late)
            Console.WriteLine($"{what}: {early[what]} then {amount}");

        // A baseline of 1000 allows up to 1100, and a baseline of 0 allows only 0.
        Assert.All(late, count => Assert.InRange(count.Value, 0, early[count.Key] * 1.1));
    }

    /// <summary>Levels differ in size, so the count is always taken on the same one.</summary>
    private static Dictionary<string, long> PlayOn(Play game, Bot bot, int levels)
    {
        for (int played = 0; played < levels; played++)
        {
            game.Window.Draw();
            Outcome.Of(game, () => bot.PlayRun());
        }

        // Noted before the jump to the level that is measured, and set again after the count, so
        // that play carries on from where it was.
        int next = Data.Instance.Level + 1;
        LevelManager.SetCurrentLevel(SETTLED);
        game.Run(10);
        // Taken before the lists and the reflection below allocate anything, so that they do not
        // weigh on the figure.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        game.Window.Draw();
        var components = World.FindAll<Component>(includeInactive: true);
        var counts = new Dictionary<string, long>
        {
            ["Components"] = components.Count,
            ["Event handlers"] = StaticHandlers() + components.Sum(OwnHandlers),
            ["Tweens"] = ((IList)typeof(Tween).GetField("s_Running", ANY | BindingFlags.Static)!.GetValue(null)!).Count,
            ["Graphics resources"] = game.Window.Counts.Resources,
            ["Heap bytes"] = heap,
        };

        LevelManager.SetCurrentLevel(next);
        game.Step();
        return counts;
    }

    private static int StaticHandlers() => new[] { typeof(App), typeof(GameManager), typeof(Data) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .Sum(type => Handlers(type, null));

    private static int OwnHandlers(Component component)
    {
        int handlers = 0;
        // ANY holds DeclaredOnly, and a base class's private fields do not show through a derived
        // type, so the walk goes up class by class.
        for (var type = component.GetType(); type is not null; type = type.BaseType)
            handlers += Handlers(type, component);

        return handlers;
    }

    private static int Handlers(Type type, object? owner)
    {
        var flags = ANY | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        // A field-like event keeps its delegate in a private field of the same name. No
        // subscribers, or no such field, counts as 0.
        return type.GetEvents(flags)
            .Sum(each => (type.GetField(each.Name, flags)?.GetValue(owner) as Delegate)?.GetInvocationList().Length
                ?? 0);
    }
}
