/*
 * Keeps its own count of the coins on view, apart from the record. Earned coins are added as their
 * sprites land, and spent ones are taken off at once, so the figure trails the record while
 * sprites are in the air.
 */
using Engine.UI;
using Tessaloom.Templates.Core;
using Tessaloom.Widgets;
using Tessaloom.Widgets.Demo;

namespace Tessaloom.Templates.Demo;

/// <summary>Shows the record's coins, less those that are still flying towards it.</summary>
public sealed class Purse(SpriteBurstSpawner burst, CountingText figure) : Component
{
    private const int SPRITES = 5;

    private double m_Shown;

    public static SceneObject Build()
    {
        var counter = Ui.Counter(Icons.Coin).Named("Coins").At(Anchor.TopLeft, 210, -250).Part(out Label figure);
        var burst = WidgetDemos.CoinSpawner(counter.Transform.Child("Icon")!);
        return Ui.Group("Purse", new Purse(burst, figure.SceneObject.Add(new CountingText())),
            counter, Ui.Element("Bursts", 0, 0, burst));
    }

    protected override void OnCreate()
    {
        var data = BaseDataManager.Instance;
        figure.SetValue(m_Shown = data.Coins);
        data.OnCoinsEarned += (amount, position, _) => burst.Spawn(SPRITES, amount, position);
        data.OnCoinsSpent += amount => Add(-amount);
        burst.OnSpriteReachedDestination += Add;
    }

    /// <summary>
    /// Adds to the stored target and not to the figure on view, so that a count cut short by the
    /// next one still ends at the right sum.
    /// </summary>
    private void Add(double coins) => figure.CountTo(m_Shown += coins, 0.2f);
}
