namespace brinkwell.VNT;

/// <summary>Gives the runner a burst of speed, and may count as several slices' worth of growth.</summary>
public sealed class MoveSpeedEnemy : TrackEnemy
{
    public float m_SpeedBoostValue = 20;
    public int m_ScoreMultiplier = 1;
    public Color m_TextColor = Color.Green;

    protected override void Slice()
    {
        CountSlice();
        SwordPlayerBehaviour.Instance.Speed += m_SpeedBoostValue;
        for (int i = 0; i < m_ScoreMultiplier; i++)
        {
            Sword.SizeUp();
            TextFeedbackManager.Instance.SpawnText(TextPosition, Transform.Rotation, m_TextColor);
        }

        FallApart(shakeCamera: true, AudioEvents.SwordSlash, AudioEvents.SpeedBoost);
    }
}
