namespace brinkwell.VNT;

/// <summary>The coin balance. Coins that are earned fly to it, and the figure counts up as they land.</summary>
public sealed class CanvasCoins : BaseCanvas
{
    private const float COUNT_SECONDS = 0.2f;

    public SpriteBurstSpawner m_SpriteBurstSpawner = null!;
    public CountingText m_CoinText = null!;
    public Transform m_CoinIconToBump = null!;
    public float m_BumpScaleFactor = 1.3f;
    public float m_BumpScaleAnimationDuration = 0.05f;

    /// <summary>The sprites of a burst whose earner leaves their number open.</summary>
    public int m_AmountToSpawn = 10;
    public Ease m_BumpCoinEase = Ease.InOutBack;

    private double m_InFlight;

    // Coins land one after another, so the two halves of the bump are made once and restarted at each.
    private Tween? m_BumpOut;
    private Tween? m_BumpBack;

    // Worked out from the record, so that the figure always ends on the true balance.
    private double DisplayedValue => Math.Max(0, Data.Instance.Coins - m_InFlight);

    protected override void OnCreate()
    {
        base.OnCreate();
        DataManager.Instance.OnCoinsEarned += SpawnBurstCoin;
        DataManager.Instance.OnCoinsSpent += DecreaseCoins;
        m_SpriteBurstSpawner.OnSpriteReachedDestination += BumpElement;
    }

    protected override void OnFirstFrame() => m_CoinText.SetValue(DisplayedValue);

    protected override void OnDestroyed()
    {
        DataManager.Instance?.OnCoinsEarned -= SpawnBurstCoin;
        DataManager.Instance?.OnCoinsSpent -= DecreaseCoins;
    }

    private void SpawnBurstCoin(int amount, Vector3? position, int? spriteCount)
    {
        int sprites = spriteCount is null or DataManager.USUAL_SPRITES ? m_AmountToSpawn : spriteCount.Value;
        if (sprites <= 0 || amount <= 0)
        {
            CountToBalance();
            return;
        }

        m_InFlight += amount;
        m_SpriteBurstSpawner.Spawn(sprites, amount, position);
    }

    private void BumpElement(double share)
    {
        float seconds = m_BumpScaleAnimationDuration;
        Tween.StopAll(m_CoinIconToBump);
        m_CoinIconToBump.LocalScale = Vector3.One;
        if (m_BumpOut is null || m_BumpBack is null)
        {
            m_BumpOut = m_CoinIconToBump.ScaleTo(m_BumpScaleFactor, seconds).Eased(m_BumpCoinEase);
            m_BumpBack = m_CoinIconToBump.ScaleTo(1, seconds).Delayed(seconds);
        }
        else
        {
            m_BumpOut.Restart();
            m_BumpBack.Restart();
        }

        m_InFlight -= share;
        CountToBalance();
    }

    private void DecreaseCoins(int amount) => CountToBalance();

    private void CountToBalance() => m_CoinText.CountTo(DisplayedValue, COUNT_SECONDS);
}
