using Tessaloom.Controls;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Templates.Core;

/// <summary>
/// Pumps the scene's input into <see cref="SimpleGameControls"/>. It drops every receiver that was registered before it
/// is created, so put it ahead of any other.
/// </summary>
public sealed class ControlsManager : SingletonBehaviour<ControlsManager>
{
    private readonly SimpleGameControls m_GameControls = new();

    protected override void OnCreate() => ControlManager.Instance.SetExclusiveControllable(m_GameControls);

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();
}
