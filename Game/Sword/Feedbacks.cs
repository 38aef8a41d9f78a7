namespace brinkwell.VNT;

/// <summary>The flash of something that has grown.</summary>
public abstract class BaseFeedback : MaterialFlash
{
    public abstract void TriggerFeedback();
}

public sealed class SwordFeedback : BaseFeedback
{
    public override void TriggerFeedback() => Flash();
}

/// <summary>The flash of something that has been hit.</summary>
public abstract class BaseHitFeedback : MaterialFlash
{
    public abstract void Hit();
}

public sealed class DefaultEnemyHitFeedback : BaseHitFeedback
{
    public override void Hit() => Flash();
}

public sealed class DefaultPlayerHitFeedback : BaseHitFeedback
{
    public override void Hit() => Flash();
}
