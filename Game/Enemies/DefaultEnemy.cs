/*
 * The sword's first touch pays combo, growth and score, then FallApart sets IsSliced, which bars a
 * second payout.
 */
namespace brinkwell.VNT;

/// <summary>The plain enemy: its slice scores and grows the sword.</summary>
public class DefaultEnemy : TrackEnemy
{
    public Collider[] m_ColliderToDisable = [];

    protected override void Slice()
    {
        CountSlice();
        Sword.SizeUp();
        TextFeedbackManager.Instance.SpawnText(TextPosition, Transform.Rotation, Color.Clear);
        // The object outlives the cut by a second, so its listed colliders go off now.
        DisableColliders();
        FallApart(shakeCamera: true, AudioEvents.SwordSlash);
    }

    protected void DisableColliders()
    {
        foreach (var collider in m_ColliderToDisable)
            collider.Enabled = false;
    }
}
