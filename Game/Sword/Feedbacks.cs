namespace brinkwell.VNT;

/// <summary>The flash of something that has grown.</summary>
public abstract class BaseFeedback : MaterialFlash
{
    public abstract void TriggerFeedback();
}

/// <summary>The sword's flash when it grows.</summary>
public sealed class SwordFeedback : BaseFeedback
{
    public override void TriggerFeedback() => Flash();
}

/// <summary>The flash of something that has been hit.</summary>
public abstract class BaseHitFeedback : MaterialFlash
{
    public abstract void Hit();
}

/// <summary>An enemy's flash when it is cut.</summary>
public sealed class DefaultEnemyHitFeedback : BaseHitFeedback
{
    public override void Hit() => Flash();
}

/// <summary>The sword's flash when it hits an obstacle.</summary>
public sealed class DefaultPlayerHitFeedback : BaseHitFeedback
{
    public override void Hit() => Flash();
}
