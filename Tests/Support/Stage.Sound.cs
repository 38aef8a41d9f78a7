/*
 * Steps the world frame by frame and renders a slice of sound after each step, so that the
 * recording keeps pace with the game.
 */
using Engine.Audio;

namespace Tests.Support;

public partial class Stage
{
    /// <summary>Runs for some time, and returns what came out of the speakers.</summary>
    public Recording Listen(double seconds)
    {
        if (Speakers.Output != SoundOutput.Script)
            Speakers.Output = SoundOutput.Script;

        int frames = (int)Math.Round(seconds * FramesPerSecond);
        // Whole samples only, so that the slices lie end to end and fill the array exactly.
        int samplesAFrame = (int)Math.Round(Speakers.SAMPLE_RATE / FramesPerSecond);
        var samples = new Vector2[frames * samplesAFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            Step();
            Speakers.Render(samples.AsSpan(frame * samplesAFrame, samplesAFrame));
        }

        return new Recording(samples);
    }
}
