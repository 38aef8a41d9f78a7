/*
 * Builds the audio demo's scene: a manager, triggers that play the sounds, a listener in the
 * middle and a desk of buttons. Each channel of the desk is tied to one trigger, whose keys it
 * assigns and whose source it reads to colour a lamp. The global controls go through one
 * DEMO_AudioController or straight to AudioManager. Readouts derive lamps, captions and particles
 * from the current state, so these stay right whether a button or a key caused the change.
 */
using Demos;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using static Demos.DemoParts;
using static Engine.Rendering.MeshBuilder;

namespace Tessaloom.Audio.Demo;

/// <summary>A desk with a channel for each kind of sound, and a loudspeaker that circles the listener.</summary>
public static class AudioDemo
{
    public static SceneObject[] Build()
    {
        // Made first, because the controller needs the main mixer group of this very manager.
        var manager = DemoSounds.Manager();
        var all = new DEMO_AudioController { m_MainAudioMixer = manager.Get<AudioManager>().m_MainAudioMixer };
        // Shared by the loudspeaker that carries it and the desk channel that controls it, so both
        // must get the same instance.
        var circling = new DEMO_AudioTrigger3D { m_AudioEnum = DEMO_AudioEvents.Solo_Loop, m_IsLooping = true };
        DEMO_AudioTrigger2D[] flat =
        [
            new() { m_AudioEnum = DEMO_AudioEvents.Solo_OneShot },
            new() { m_AudioEnum = DEMO_AudioEvents.Multi_OneShot, m_StopLastSound = false },
            new() { m_AudioEnum = DEMO_AudioEvents.Multi_Loop, m_IsLooping = true },
            new() { m_AudioEnum = DEMO_AudioEvents.AmbienceMusic, m_IsLooping = true, m_TimeToFadeInSound = 1 },
        ];
        return
        [
            manager.With(all).With([.. flat]),
            Studio.Camera(new(0, -3.6f, 0), distance: 22),
            Studio.Island(3.2f),
            Mascot.Build(Palette.Orange).With(new SoundListener()),
            new SceneObject("Orbit", new Turning(Vector3.Up, 50), Loudspeaker(circling).At(2.3f, 1, 0)),
            Ui.Screen("Desk", Tray(
                Ui.Row(12, Ui.Element("Gap", 0, 48).Flexible(), Heading("Play"), Heading("Pause"), Heading("Stop")),
                Channel("One clip", flat[0], Key.Digit1, Key.Q, Key.Z),
                Channel("Random clip", flat[1], Key.Digit2, Key.W, Key.X),
                Channel("Random loop", flat[2], Key.Digit3, Key.E, Key.C),
                Channel("Ambience", flat[3], Key.Digit4, Key.T, Key.V),
                Channel("Loop in 3D", circling, Key.Digit5, Key.Y, Key.B),
                Volume(all),
                Switches(all))),
            DemoFrame.Hints("Keys: as on the buttons", "F: apply the volume"),
        ];
    }

    private static SceneObject Heading(string text) => Ui.Caption(text, 38, Palette.Slate).Sized(130, 48);

    /// <summary>
    /// Gives the trigger its keys and shows the same ones on the buttons, so that the two cannot
    /// disagree.
    /// </summary>
    private static SceneObject Channel(string name, DEMO_AudioTrigger2D trigger, Key start, Key pause, Key stop)
    {
        (trigger.m_StartKeycode, trigger.m_PauseKeycode, trigger.m_StopKeycode) = (start, pause, stop);
        // The lamp is green while the source plays and orange while it is paused. A trigger with
        // no source falls to the last case, like a stopped one.
        return Ui.Row(12,
            Ui.Image(Skins.Disc).Named("Lamp").Sized(48).Part(out Image lamp),
            Ui.Caption(name).Aligned(Anchor.Left).Flexible(),
            Cap(start, Palette.Green, trigger.Play),
            Cap(pause, Palette.Orange, trigger.TogglePause),
            Cap(stop, Palette.Red, trigger.Stop),
            new Readout(() => lamp.Color = trigger.Source switch
            {
                { IsPlaying: true } => Palette.Green,
                { IsPaused: true } => Palette.Orange,
                _ => Palette.Mist,
            })).Named(name);

        // The caption is the last character of the key's name: Digit1 shows 1 and Q shows Q.
        static SceneObject Cap(Key key, Color color, Action clicked) =>
            Ui.Button($"{key}"[^1..], color, clicked).Sized(130, 92);
    }

    private static SceneObject Volume(DEMO_AudioController all)
    {
        // Beyond 0.8 the mixer amplifies, which is nothing to spring on someone's ears.
        var line = SliderLine("Volume", 0.4f, 0.8f, all.m_GlobalVolumeValue, out var slider, out var figure);
        slider.ValueChanged += value =>
        {
            // Stored before it is applied, since ApplyVolume takes no argument.
            all.m_GlobalVolumeValue = value;
            all.ApplyVolume();
        };
        // Muted, the mixer is silent whatever the slider is set to, and the figure says so rather than 0.00.
        return line.With(new Readout(() =>
        {
            if (all.CurrentVolume > 0)
                figure.SetNumber(all.CurrentVolume, "0.00");
            else
                figure.Text = "Muted";
        }));
    }

    private static SceneObject Switches(DEMO_AudioController all) => Ui.Grid(2, new(448, 92), 12,
        Ui.Button("Enable", Palette.Purple, all.ToggleAudio).Part(out Label audio),
        Ui.Button("Pause all", Palette.Purple, all.TogglePause).Part(out Label pause),
        Ui.Button("Mute (L)", Palette.Blue, AudioManager.VolumeOff),
        Ui.Button("Unmute (K)", Palette.Blue, AudioManager.VolumeOn),
        new Readout(() =>
        {
            // The captions name what the next press will do, not the present state: while audio is
            // enabled, the button reads Disable.
            audio.Text = all.IsAudioEnabled ? "Disable (R)" : "Enable (R)";
            pause.Text = all.AreSoundsPaused ? "Resume (P)" : "Pause all (P)";
        }));

    private static SceneObject Loudspeaker(DEMO_AudioTrigger3D trigger)
    {
        // The cone sits at half the cabinet's depth, 0.7 / 2 = 0.35, to lie on its face, so change
        // the two together.
        var cone = (Torus(0.26f, 0.05f).Painted(Palette.Yellow) + Sphere(0.24f).Scaled(1, 1, 0.3f).Painted(Palette.Ink))
            .At(0, -0.14f, -0.35f);
        var cabinet = Box(0.8f, 1.1f, 0.7f, bevel: 0.08f).Painted(Palette.Purple)
            + (cone + Sphere(0.1f).At(0, 0.33f, -0.33f).Painted(Palette.Yellow)).Around(Vector3.Up, 2);
        var notes = new ParticleSystem
        {
            AutoPlay = true,
            Loop = true,
            Duration = 1,
            Speed = 1.4f,
            Size = (0.15f, 0.3f),
            SizeOverLife = Curve.Line(1, 0),
            Colors = [Palette.Yellow, Palette.Pink, Palette.White],
        };
        // The particle system loops all the time, and only its rate, 30 or 0, shows whether the
        // loudspeaker is sounding. A source that is missing or paused gives 0.
        return Studio.Toy("Loudspeaker", cabinet.ToMesh()).With(
            trigger,
            new SceneObject("Notes", notes),
            new Readout(() => notes.Rate = trigger.Source is { IsPlaying: true } ? 30 : 0));
    }
}
