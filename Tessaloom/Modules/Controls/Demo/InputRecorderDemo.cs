/*
 * Shows input as coloured discs in the world, beside a button and a card that react to the same
 * pointer. Build assembles the scene with a camera, the targets and the recorder's panel, and
 * passes the targets to the component. OnCreate starts a receiver and subscribes to its static
 * events; OnFrame drives the ControlManager that feeds it. Each press, move or release spawns a
 * marker, which a routine fades and then destroys.
 */
using Demos;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.Controls.Demo;

/// <summary>Leaves a fading marker at every input, so that a replay can be checked by eye.</summary>
public sealed class InputRecorderDemo : Component
{
    private const float FADE_SECONDS = 1;
    private const float MOVE_SCALE = 0.2f;

    /// <summary>
    /// Makes a new marker for each Spawn, as each one is tinted, faded and destroyed on its own.
    /// </summary>
    public required Template<SpriteRenderer> m_PressFeedbackTemplate;
    public required Button m_ButtonTest;
    public required Transform m_DragElement;

    // A white sticker in the kit's shape, which each kind of input tints.
    private static readonly Sprite s_Disc = new(Texture.Paint(128, 128,
        canvas => new Painter(canvas).Sticker(Figure.Circle(64, 60, 48), Color.White)));

    private readonly SimpleGameControls m_Controls = new();
    private Vector3 m_DragInitialPosition;

    public static SceneObject[] Build()
    {
        var button = Ui.Button("Test", Palette.Orange).Sized(380, 150).At(Anchor.Bottom, -220, 480);
        var card = Ui.Card(Palette.Pink, Ui.Icon(Icons.Hand, 170), new EventTrigger()).Named("Drag me")
            .At(Anchor.Bottom, 240, 480).Adjust<Image>(image => image.CatchesPointer = true);
        var demo = new InputRecorderDemo
        {
            m_PressFeedbackTemplate = new(() => new SceneObject("Marker", new SpriteRenderer(s_Disc))),
            m_ButtonTest = button.Get<Button>(),
            m_DragElement = card.Transform,
        };
        var camera = new Camera
        {
            IsMain = true,
            Orthographic = true,
            OrthographicSize = 10,
            Backdrop = Backdrop.Color,
            BackgroundColor = Palette.Night,
        };

        return
        [
            new SceneObject("Camera", camera).At(0, 0, -10),
            Ui.Screen("Targets", button, card, demo),
            InputRecorderPanel.Build().Adjust<Canvas>(canvas => canvas.Enabled = true),
            DemoFrame.Hints("Tap, drag: leave markers", "All four corners: open the panel"),
        ];
    }

    protected override void OnCreate()
    {
        m_Controls.StartControls();
        // Static events, so OnDestroyed must take these handlers off again, or they would go on
        // spawning markers for a component that is gone.
        SimpleGameControls.OnPress += AddPressFeedback;
        SimpleGameControls.OnMove += AddMoveFeedback;
        SimpleGameControls.OnRelease += AddReleaseFeedback;
        m_ButtonTest.Clicked += OnButtonClick;

        var trigger = m_DragElement.Get<EventTrigger>();
        trigger.AddListener(PointerEventType.Drag, DragElement);
        trigger.AddListener(PointerEventType.EndDrag, EndDrag);
        // Read before any drag, as EndDrag puts the card back here.
        m_DragInitialPosition = m_DragElement.Position;
    }

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed()
    {
        SimpleGameControls.OnPress -= AddPressFeedback;
        SimpleGameControls.OnMove -= AddMoveFeedback;
        SimpleGameControls.OnRelease -= AddReleaseFeedback;
        m_Controls.StopControls();
    }

    // The button is there to be seen going down in a replay.
    private static void OnButtonClick()
    {
    }

    private static IEnumerator<Wait> Fade(SpriteRenderer marker)
    {
        // Counts down in frame time, so the fade lasts about a second at any frame rate. The test
        // before each step keeps the alpha from going below zero: with 0.25 s left it is 0.25, and
        // once the time is overrun the marker is destroyed.
        for (float left = FADE_SECONDS; left >= 0; left -= Clock.Delta)
        {
            // Changes the alpha alone and reads the colour afresh each frame, so the tint that a
            // caller sets after AddMarker survives.
            marker.Color = marker.Color with { A = left / FADE_SECONDS };
            yield return Wait.NextFrame;
        }

        marker.SceneObject.Destroy();
    }

    private void AddPressFeedback(Vector2 position) => AddMarker(position).Color = new(0, 1, 0);

    /// <summary>
    /// Moves come in numbers, so their markers are a fifth of the size and keep the white of the
    /// sprite, apart from the green presses and red releases.
    /// </summary>
    private void AddMoveFeedback(Vector2 position, Vector2 delta) =>
        AddMarker(position).Transform.LocalScale *= MOVE_SCALE;

    private void AddReleaseFeedback(Vector2 position) => AddMarker(position).Color = new(1, 0, 0);

    private SpriteRenderer AddMarker(Vector2 position)
    {
        // The depth is set to zero to put the marker on the plane ahead of the camera, which
        // stands at -10. A main camera must exist.
        var place = Camera.Main!.ScreenToWorld(position.WithZ()) with { Z = 0 };
        var marker = m_PressFeedbackTemplate.Spawn(place, Quaternion.Identity);
        StartRoutine(Fade(marker));
        return marker;
    }

    /// <summary>
    /// Puts the card's own position at the pointer and keeps no offset from where it was grabbed.
    /// </summary>
    private void DragElement(PointerEvent pointer) => m_DragElement.Position = pointer.Position.WithZ();

    private void EndDrag(PointerEvent pointer) => m_DragElement.Position = m_DragInitialPosition;
}
