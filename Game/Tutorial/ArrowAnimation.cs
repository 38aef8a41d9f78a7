/*
 * Queues a whole cycle of hops at once, each delayed to start as the one before it ends, and
 * repeats the cycle after PERIOD.
 */
namespace brinkwell.VNT;

/// <summary>Makes an arrow bounce twice along its own length, every two seconds.</summary>
public sealed class ArrowAnimation : Component
{
    private const float PERIOD = 2;

    private Vector3 m_StartPosition;

    protected override void OnFirstFrame()
    {
        m_StartPosition = Transform.LocalPosition;
        Animate();
    }

    private void Animate()
    {
        Hop(delay: 0, seconds: 0.5f, height: 50, new(1.1f, 0.8f, 1), Ease.OutQuad);
        Hop(delay: 0.5f, seconds: 0.3f, height: -60, new(0.8f, 1.1f, 1), Ease.OutQuad);
        Hop(delay: 0.8f, seconds: 0.3f, height: 0, Vector3.One, Ease.InQuad);
        Hop(delay: 1.1f, seconds: 0.2f, height: 50, new(1.2f, 0.8f, 1), Ease.OutExpo);
        // Ends at 1.5 seconds, which leaves the arrow at rest for half a second before the next
        // cycle.
        Hop(delay: 1.3f, seconds: 0.2f, height: 0, Vector3.One, Ease.InQuad);
        CallAfter(PERIOD, Animate);
    }

    private void Hop(float delay, float seconds, float height, Vector3 scale, Ease ease)
    {
        // Measured from the stored start, not from the current position, so repeated cycles do not
        // add up.
        Transform.MoveLocalTo(m_StartPosition + Transform.Up * height, seconds).Eased(ease).Delayed(delay);
        Transform.ScaleTo(scale, seconds).Eased(ease).Delayed(delay);
    }
}
