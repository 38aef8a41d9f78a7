using Engine.Input;
using Engine.UI;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

/// <summary>
/// A player with no plan, who taps, drags, presses Escape and looks away. The seed decides everything.
/// </summary>
internal sealed class Monkey(Stage stage, int seed)
{
    private readonly Random m_Random = new(seed);

    private Vector2 Anywhere => Screen.Size * new Vector2(m_Random.NextSingle(), m_Random.NextSingle());

    public void Act()
    {
        // In a run, Escape and the only button both go home: pressed freely, they would let no run reach its end.
        bool mayLeave = Play.State != State.INGAME || m_Random.Next(40) == 0;
        switch (m_Random.Next(20))
        {
            case < 7 when mayLeave:
                Hammer(SomeControl());
                break;
            case < 10:
                Hammer(Anywhere);
                break;
            case < 14:
                stage.Drag(Anywhere, (Anywhere - (Screen.Size / 2)) * 0.8f, m_Random.Next(1, 20));
                break;
            case < 15 when mayLeave:
                stage.Press(Key.Escape);
                break;
            case < 16:
                LookAway(mayLeave ? SomeControl() : Anywhere);
                break;
            default:
                stage.Run(m_Random.NextDouble() * 3);
                break;
        }
    }

    private Vector2 SomeControl()
    {
        var controls = World.FindAll<Control>()
            .FindAll(control => Pointer.TopAt(Middle(control))?.FindInParents<Control>() == control);
        return controls.Count == 0 ? Anywhere : Middle(controls[m_Random.Next(controls.Count)]);

        static Vector2 Middle(Control control) => control.SceneObject.RectTransform.ScreenPoint(new(0.5f));
    }

    private void Hammer(Vector2 point)
    {
        do
            stage.Tap(point.X, point.Y);
        while (m_Random.Next(3) == 0);
    }

    private void LookAway(Vector2 point)
    {
        stage.Press(point.X, point.Y);
        stage.Paused = true;
        stage.Step(5);
        stage.Paused = false;
        stage.Release();
    }
}
