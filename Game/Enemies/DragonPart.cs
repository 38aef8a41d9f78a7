namespace brinkwell.VNT;

/// <summary>One link of a <see cref="DragonEnemy"/>. All of a dragon's links share one running score text.</summary>
public sealed class DragonPart : DefaultEnemy
{
    protected override void Slice()
    {
        TextFeedbackManager.Instance.IncreaseMovingText(TextPosition, Transform.Rotation);
        CountSlice();
        Sword.SizeUp();
        FallApart(shakeCamera: true, AudioEvents.SwordSlash_Dragon, AudioEvents.SwordSlash);
        FindInParents<DragonEnemy>()?.OnSliceBodyPart?.Invoke();
    }
}
