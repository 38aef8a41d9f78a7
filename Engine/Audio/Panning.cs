namespace Engine.Audio;

internal static class Panning
{
    /// <summary>
    /// The left and right factors, both 1 in the middle, that keep a sound's power wherever it is put.
    /// </summary>
    public static Vector2 Gains(float pan)
    {
        pan = Math.Clamp(pan, -1, 1);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
