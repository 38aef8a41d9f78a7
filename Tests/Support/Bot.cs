/*
 * Steers a run by itself from the colliders of the level. PlayRun presses the finger down, then
 * has Steer called once a frame until play ends; Steer asks Aim for the best angle and moves the
 * finger part of the way there. Angles run over the track from 0 at the left through 90 at the top
 * to 180 at the right, and m_Angle holds the one last steered to.
 */
using brinkwell.VNT;
using Engine.Physics;
using Tessaloom.Templates.Core;

namespace Tests.Support;

/// <summary>
/// A fair player. It looks at what comes next on the track and steers with one finger, no faster than a hand can.
/// </summary>
public sealed class Bot(Stage stage)
{
    private const float NUDGE = 5;
    private const float MOST_DEGREES_A_FRAME = 9;
    private const float SAFE_DEGREES = 24;
    private const float SIGHT = 14;

    private List<Collider> m_Track = [];
    private float m_Angle;

    /// <summary>Plays from the menu to the win.</summary>
    /// <param name="everyFrame">Called after each frame of the run.</param>
    public void PlayRun(Action? everyFrame = null)
    {
        // Collected once, so things that join the level later go unseen.
        m_Track = LevelManager.Instance.LevelRoot!.FindAllInChildren<Collider>();
        m_Angle = 90;
        stage.Press(Play.OpenGround.X, Play.OpenGround.Y);
        stage.MoveBy(0, NUDGE);
        // Steer returns false each time, so only a change of state ends the wait.
        stage.RunUntil(() => Play.State != State.INGAME || Steer(everyFrame), withinSeconds: 90);
        stage.Release();
    }

    /// <summary>
    /// Wrapping around the shifted angle puts the jump at -90, straight down, away from the angles
    /// played: (-1, 0) gives 0, (0, 1) gives 90 and (1, 0) gives 180.
    /// </summary>
    private static float AngleOf(Collider thing) => thing.Bounds.Center is var at
        ? Scalar.Wrap(MathF.Atan2(at.Y, -at.X) * Scalar.DEGREES_PER_RADIAN + 90, 360) - 90
        : 0;

    private static bool Hurts(Collider thing) =>
        thing.SceneObject.Tag == Tags.OBSTACLE || thing.Find<TurtleEnemy>() is { m_CanSlice: false };

    private static int Worth(Collider thing) => AngleOf(thing) is < -10 or > 190 || Hurts(thing) ? 0
        : thing.Find<MultiplicatorBehaviour>() is { } panel ? panel.m_Value
        : thing.Find<TrackEnemy>() is { IsSliced: false } ? 1
        : 0;

    private bool Steer(Action? everyFrame)
    {
        everyFrame?.Invoke();
        float turn = Math.Clamp(Aim() - m_Angle, -MOST_DEGREES_A_FRAME, MOST_DEGREES_A_FRAME);
        m_Angle += turn;
        var at = Play.OpenGround + new Vector2((m_Angle - 90) * Play.PIXELS_PER_DEGREE, NUDGE);
        Engine.Input.InputQueue.MoveMouse(at);
        return false;
    }

    /// <summary>The best angle for the nearest row of things ahead.</summary>
    private float Aim()
    {
        float z = Play.Sword.Transform.Position.Z;
        // Things that neither hurt nor pay are left out, or they could pass for the nearest row.
        var ahead = m_Track.FindAll(thing =>
            thing.IsRunning && thing.Transform.Position.Z - z is > -0.6f and < SIGHT
                && (Hurts(thing) || Worth(thing) > 0));
        if (ahead.Count == 0)
            return m_Angle;

        float nearest = ahead.Min(thing => thing.Transform.Position.Z);
        var row = ahead.FindAll(thing => thing.Transform.Position.Z < nearest + 0.8f);
        float[] dangers = [.. row.Where(Hurts).Select(AngleOf)];
        // The appended limit makes all angles 24 or more degrees from danger equal, and gives Min
        // a value when there is no danger.
        float Clearance(float angle) => dangers.Select(danger => MathF.Abs(danger - angle)).Append(SAFE_DEGREES).Min();

        var choices = row.Where(thing => Worth(thing) > 0)
            .Select(thing => (Angle: Math.Clamp(AngleOf(thing), 0, 180), Worth: Worth(thing)))
            .Concat(Enumerable.Range(0, 37).Select(step => (Angle: step * 5f, Worth: 0)));
        // Clearance decides first, then worth, then the shorter way. With a danger at 90, a prize
        // at 100 has a clearance of 10 and loses to an empty 115, which has 24.
        return choices.MaxBy(choice => (Clearance(choice.Angle), choice.Worth, -MathF.Abs(choice.Angle - m_Angle)))
            .Angle;
    }
}
