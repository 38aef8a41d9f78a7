/*
 * Switches one spray object on at a press and off at a release, and moves it to the finger in
 * between.
 */
using Engine.Rendering;
using Tessaloom.Controls;
using Tessaloom.Core;

namespace Tessaloom.Graffiti.Demo;

/// <summary>Shows the spray under a finger for as long as it is down.</summary>
public sealed class GraffitiControls(SceneObject spray) : Controllable
{
    private readonly SceneObject m_Spray = spray;

    public override void ResetInputs()
    {
        base.ResetInputs();
        // A reset hides the spray as a release does, so that it does not go on painting.
        m_Spray.Active = false;
    }

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        m_Spray.Active = true;
        MoveTo(position);
    }

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) =>
        MoveTo(position);

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp) => m_Spray.Active = false;

    /// <summary>
    /// Only x and y follow the finger. The spray's own Z is put back over the depth that the
    /// conversion gives.
    /// </summary>
    private void MoveTo(Vector2 position) =>
        m_Spray.Transform.Position = Camera.Main!.ScreenToWorld(position.WithZ()).SetZ(m_Spray.Transform.Position.Z);
}
