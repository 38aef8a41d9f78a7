/*
 * Drives a floating text spawner and a coin burst spawner on a simulated screen, checking what is
 * visible or reported after given times. Both spawners are fields that each test adjusts before
 * Start places them on the stage. Texts are checked for queueing, pooling and clearing, coins for
 * value sharing, arrival events and flight path.
 */
using Engine.UI;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class SpawnerTests
{
    /// <summary>
    /// Three pooled labels mean that a fourth text has to reuse the first one, and the black
    /// outline is what a text spawned without colours must show.
    /// </summary>
    private readonly FloatingTextSpawner m_Texts = new()
    {
        m_TextTemplate = new(() =>
            Ui.Element("Text", 100, 50, new Label { OutlineColor = Color.Black }, new FloatingText())),
        m_PoolCount = 3,
    };

    private readonly SpriteBurstSpawner m_Coins = new()
    {
        m_PooledObject = new(() => Ui.Element("Coin", 10, 10, new Image())),
        m_InitialCount = 8,
        m_DestinationTransform = new RectTransform { AnchoredPosition = new(0, 800) },
    };

    private List<Label> ShownTexts => m_Texts.FindAllInChildren<Label>();

    [Scenario]
    public void TextsTakeTurnsEachInItsOwnColours()
    {
        using var stage = Start();
        m_Texts.Spawn("first", Color.Red, Color.Blue);
        foreach (string text in new[] { "second", "third", "fourth" })
            m_Texts.Spawn(text);

        stage.Run(0.5);
        var first = Assert.Single(ShownTexts);
        Assert.Equal(("first", Color.Blue), (first.Text, first.OutlineColor));
        Near.Equal(Color.Red with { A = 0.5f }, first.Color);
        // Halfway through its one-second life the text is half faded and has risen 50 units.
        Near.Equal(new Vector3(540, 960 + 50, 0), first.Transform.Position, 0.01f);

        foreach (string text in new[] { "second", "third", "fourth" })
        {
            stage.Run(1);
            Assert.Equal(text, Assert.Single(ShownTexts).Text);
        }

        // The pool has come round to the first label again.
        Assert.Equal(
            ("fourth", Color.White, Color.Black), (first.Text, first.Color with { A = 1 }, first.OutlineColor));
        stage.Run(1);
        Assert.Empty(ShownTexts);
    }

    [Scenario]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void ClearRemovesWhatShowsAndWhatWaits(bool stack, int shown)
    {
        (m_Texts.m_AllowStack, m_Texts.m_PositionRandomness) = (stack, new(100));
        using var stage = Start();
        for (int i = 0; i < 3; i++)
            m_Texts.Spawn("old");
        // Random offsets keep stacked texts apart, giving three positions; without stacking one
        // text shows and two wait.
        Assert.Equal(shown, ShownTexts.DistinctBy(label => label.Transform.Position).Count());

        m_Texts.Clear();
        Assert.Empty(ShownTexts);
        m_Texts.Spawn("new");
        // A surviving "old" text would still be showing at 1.5 s, since queued texts take a second
        // each.
        stage.Run(1.5);
        Assert.Empty(ShownTexts);
    }

    [Scenario]
    [InlineData(3, 10, "3 3 4")]
    [InlineData(4, 2, "0 0 1 1")]
    [InlineData(1, 7.5, "7.5")]
    [InlineData(0, 5, "")]
    public void ABurstSharesOutItsValueAndThenSaysThatAllHaveArrived(int amount, double value, string expected)
    {
        m_Coins.m_BurstDelay = 0.3f;
        using var stage = Start();
        var (shares, allArrivedAfter) = (new List<double>(), new List<int>());
        m_Coins.OnSpriteReachedDestination += shares.Add;
        // Storing the share count at the moment of the event proves both that it fires once and
        // that it follows the last arrival.
        m_Coins.OnAllSpritesReachedDestination += () => allArrivedAfter.Add(shares.Count);

        m_Coins.Spawn(amount, value);
        stage.Run(2);
        // Sorted because arrival order does not matter: 10 over 3 coins gives 3 each with the
        // spare 1 added to one, while a lone coin keeps its fraction.
        Assert.Equal(expected, string.Join(' ', shares.Order()));
        Assert.Equal(amount == 0 ? [] : [amount], allArrivedAfter);
        Assert.Empty(m_Coins.FindAllInChildren<Image>());
    }

    [Scenario]
    public void ASpriteBowsOutOnItsOwnSideAndFollowsTheDestination()
    {
        m_Coins.m_TravelDurationMax = 1;
        using var stage = Start();
        m_Coins.Spawn(8, 8, new(540, 100, 0));
        var coins = m_Coins.FindAllInChildren<Image>().ConvertAll(image => image.Transform);
        stage.Step(13);
        // Signed offsets from the spawn point, kept to compare each coin with its own side later.
        var burst = coins.ConvertAll(coin => coin.Position.X - 540);
        Assert.All(coins, coin => Assert.InRange(Vector3.Distance(coin.Position, new(540, 100, 0)), 1, 100));

        stage.Step(30);
        // The ratio is positive only on the same side, and above 0.9 only if the coin has not been
        // drawn back towards the middle.
        Assert.All(coins, (coin, i) => Assert.True((coin.Position.X - 540) / burst[i] > 0.9f));

        // Moved in mid-flight, so coins that aimed at the position read at launch would miss.
        m_Coins.m_DestinationTransform.Position = new(100, 1500, 0);
        stage.Run(1);
        Assert.All(coins, coin => Near.Equal(new Vector3(100, 1500, 0), coin.Position, 6));
    }

    private Stage Start() => Stage.With(Ui.Screen("Screen",
        Ui.Group("Texts", m_Texts),
        Ui.Group("Coins", m_Coins),
        new SceneObject("Counter", m_Coins.m_DestinationTransform)));
}
