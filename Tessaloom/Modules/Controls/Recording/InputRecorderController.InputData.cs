namespace Tessaloom.Controls;

public sealed partial class InputRecorderController
{
    /// <summary>The numbers are those of the recording file.</summary>
    public enum InputEvent
    {
        Held = 0,
        Moved = 1,
        Pressed = 2,
        Released = 3,
    }

    /// <summary>A point or a movement on the screen, in pixels, as a recording keeps it.</summary>
    public readonly record struct Vector2Input(float X, float Y)
    {
        public static implicit operator Vector2Input(Vector2 vector) => new(vector.X, vector.Y);

        public static implicit operator Vector2(Vector2Input input) => new(input.X, input.Y);
    }

    /// <summary>One recorded event.</summary>
    /// <param name="Timestamp">Seconds of game time since the recording began.</param>
    /// <param name="OnUI">Whether it is a press that fell on the interface.</param>
    public readonly record struct InputData(
        float Timestamp, int Id, Vector2Input Position, InputEvent InputEvent, Vector2Input Delta, bool OnUI);
}
