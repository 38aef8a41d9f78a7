using brinkwell.VNT;
using brinkwell.VNT.Content;
using Tessaloom.Templates.Core;

namespace Tests.Support;

/// <summary>
/// The real game, from its loading scene on, in the hands of a player who has consented and seen the intro.
/// </summary>
public sealed class Play : Stage
{
    /// <summary>How far a finger moves across the screen to turn the sword by one degree.</summary>
    public const float PIXELS_PER_DEGREE = 4;

    /// <summary>A place where a finger meets no control, in the menu or in a run.</summary>
    public static readonly Vector2 OpenGround = new(Screen.WIDTH / 2, 620);

    public static State State => GameManager.Instance.CurrentState;

    public static SwordBehaviour Sword => SwordPlayerBehaviour.Instance.Sword;

    /// <summary>
    /// Starts in the menu, on a record that has the tutorial behind it unless <paramref name="edit"/> says otherwise.
    /// </summary>
    /// <param name="level">Counted from 0, as the record does.</param>
    public static Play Saved(int level = 0, int coins = 0, Action<Data>? edit = null) => Started(() =>
    {
        var record = new Data { Level = level, Coins = coins, HasSeenCinematic = true, TutoDone = true };
        edit?.Invoke(record);
        Save.Store(record);
    });

    /// <summary>Starts on whatever the data folder holds, as after a restart.</summary>
    public static Play Resumed() => Started(() => { });

    /// <summary>Puts a finger down, moves it and lifts it. The first drag starts the run.</summary>
    public void Drag(float x, float y = 0) => Drag(OpenGround, new(x, y), frames: 1);

    /// <summary>Starts the run with the sword at an angle, and leaves it there.</summary>
    public void StartRun(float angle = 90)
    {
        Drag((angle - 90) * PIXELS_PER_DEGREE, 10);
        Assert.Equal(State.INGAME, State);
    }

    /// <returns>The seconds that it took.</returns>
    public double RunUntil(State state, double withinSeconds = 90) => RunUntil(() => State == state, withinSeconds);

    /// <summary>Turns down whatever the win screen offers, and sits through the interstitial if one comes.</summary>
    public void LeaveWinScreen()
    {
        Run(0.6);
        if (Sees("Keep it"))
            TapWhenReady("No thanks");
        TapWhenReady("Next");
        Run(1.5);
        if (Sees("CloseButton"))
            TapWhenReady("CloseButton");
        Step(2);
    }

    private static Play Started(Action prepare)
    {
        var game = new Play();
        game.StartConsented(EdgewiseApp.Create());
        prepare();
        game.RunUntil(() => SceneLoader.CurrentIndex == EdgewiseApp.GAME_SCENE);
        game.Run(0.5);
        return game;
    }
}
