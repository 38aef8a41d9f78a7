/*
 * Builds two screens that stay small at the top: the level's name with a pulsing bonus line under
 * it, and the coin counter with the burst of coins that flies to it. Each method makes the labels
 * first and hands them to the component that drives them, CanvasLevel or CanvasCoins. The coin
 * screen sorts above the menu, full and tutorial screens, so its coins pass over them.
 */
using static brinkwell.VNT.Content.ScreenParts;

namespace brinkwell.VNT.Content;

/// <summary>The two read-outs of the top row: the level and the coins.</summary>
internal static class StatusScreens
{
    /// <summary>
    /// Size of the coin pool at the start.
    /// </summary>
    private const int MOST_COINS_IN_FLIGHT = 160;

    /// <summary>
    /// The recipe for one coin, from which the burst's pool is filled.
    /// </summary>
    private static readonly Template FlyingCoin = new(() => Ui.Icon(Icons.Coin, 64));

    public static SceneObject Level() => Ui.Screen("Level screen",
        Ui.Label("", 72).Named("Level").Sized(430, 100).At(Anchor.Top, -50, TOP_ROW).Part(out Label level)
            .HiddenInCaptures(),
        Ui.Label("BONUS!", 50, Palette.Yellow).At(Anchor.Top, -50, TOP_ROW - 72).With(Pulse()).Part(out Label bonus)
            .HiddenInCaptures(),
        new CanvasLevel { m_LockInputsDuringSequence = false, m_LevelText = [level], m_LevelBonus = [bonus] })
            .Sorted(MENU);

    public static SceneObject Coins()
    {
        var counter = Ui.Counter(Icons.Coin).Named("Coins").At(Anchor.TopRight, -176, TOP_ROW).Part(out Label figure)
            .HiddenInCaptures();
        // Serves twice: the coins fly to this icon, and CanvasCoins has it as the one to bump. It
        // is found by name, so the counter's child must stay called Icon.
        var icon = counter.Transform.Child("Icon")!;
        var burst = new SpriteBurstSpawner
        {
            m_PooledObject = FlyingCoin,
            m_InitialCount = MOST_COINS_IN_FLIGHT,
            m_DestinationTransform = icon,
            m_BurstSoundEvent = (int)AudioEvents.CurrencySpawn,
            m_ReachSoundEvent = (int)AudioEvents.CurrencyReached,
            m_ScaleMin = 0.8f,
            m_ScaleMax = 1.2f,
            m_BurstRadiusMin = 90,
            m_BurstRadiusMax = 200,
            m_TravelDurationMin = 0.4f,
            m_TravelDurationMax = 0.8f,
        };
        return Ui.Screen("Coin screen", counter, Ui.Element("Bursts", 0, 0, burst), new CanvasCoins
        {
            m_LockInputsDuringSequence = false,
            m_SpriteBurstSpawner = burst,
            m_AmountToSpawn = 5,
            m_CoinText = figure.SceneObject.Add(new CountingText()),
            m_CoinIconToBump = icon,
        }).Sorted(COINS);
    }
}
