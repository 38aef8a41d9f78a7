using Engine.Rendering;

namespace Tessaloom.Widgets;

/// <summary>Puts one material in every slot of some renderers for a while, as a flash of a hit or a state.</summary>
public sealed class MaterialSwitcher : Component
{
    /// <summary>For <see cref="DefaultSwitch"/>; its material also serves any switch that brings none.</summary>
    public MaterialSwitcherParameters m_DefaultParameters = new();

    /// <summary>Read once, at creation.</summary>
    public Renderer[] m_Renderers = [];

    private Routine? m_SwitchRoutine;
    private bool m_Lock;
    private RendererLinker[] m_RendererLinkers = [];

    public void DefaultSwitch() => Switch(m_DefaultParameters);

    public void Switch(MaterialSwitcherParameters parameters) => Switch(
        parameters.Material,
        parameters.UseResetDelay ? parameters.ResetDelay : null,
        parameters.UseRetriggerableDelay ? parameters.RetriggerableDelay : null,
        parameters.ForceSwitch);

    /// <param name="resetDelay">
    /// Real seconds until the materials come back; switches that are not forced are dropped meanwhile.
    /// </param>
    /// <param name="retriggerableDelay">Real seconds after that during which they are still dropped.</param>
    public void Switch(
        Material? material = null, float? resetDelay = null, float? retriggerableDelay = null, bool forceSwitch = false)
    {
        if (m_Lock && !forceSwitch)
            return;

        StopSwitchRoutine();
        foreach (var linker in m_RendererLinkers)
            linker.SwitchMaterial(material ?? m_DefaultParameters.Material);
        if (resetDelay is { } delay)
            m_SwitchRoutine = StartRoutine(_WaitTimeToReset(delay, retriggerableDelay ?? 0));
    }

    /// <summary>Puts the materials back now. A pending reset, and its lock, run their course.</summary>
    public void ResetMaterials()
    {
        foreach (var linker in m_RendererLinkers)
            linker.ResetMaterial();
    }

    public void SetRendererListToChildren() => m_Renderers = [.. FindAllInChildren<Renderer>()];

    protected override void OnCreate() =>
        m_RendererLinkers = Array.ConvertAll(m_Renderers, renderer => renderer.SceneObject.Add(new RendererLinker()));

    private void StopSwitchRoutine()
    {
        m_SwitchRoutine?.Stop();
        m_Lock = false;
    }

    private IEnumerator<Wait> _WaitTimeToReset(float delay, float retriggerableDelay)
    {
        m_Lock = true;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        if (retriggerableDelay > 0)
        {
            ResetMaterials();
            yield return Wait.RealSeconds(retriggerableDelay);
            m_Lock = false;
        }
        else
        {
            m_Lock = false;
            yield return Wait.EndOfFrame;
            ResetMaterials();
        }
    }
}
