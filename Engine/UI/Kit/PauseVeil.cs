namespace Engine.UI;

/// <summary>
/// What the window shows while the application is paused: the frame it stopped on, dimmed, under a word that says so.
/// It is laid over everything once, as the pause begins, and goes with the first frame after it.
/// </summary>
internal static class PauseVeil
{
    public const string TITLE = "PAUSED";
    public const string HINT = "Back to the window to play on";

    // Over everything, lists that a dropdown opens included.
    private const int SORT_ORDER = int.MaxValue;

    private static SceneObject? s_Veil;

    public static void Lay()
    {
        if (s_Veil.IsAlive())
            return;

        s_Veil = Ui.Screen("Paused",
                Ui.Scrim(),
                Ui.Title(TITLE, 150).At(Anchor.Center, y: 60),
                Ui.Label(HINT, 54).At(Anchor.Center, y: -90))
            .Sorted(SORT_ORDER).Spawn();
        Layout.Run();
    }

    public static void Lift()
    {
        s_Veil?.DestroyNow();
        s_Veil = null;
    }
}
