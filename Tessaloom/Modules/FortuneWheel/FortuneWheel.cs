using Tessaloom.Core;

namespace Tessaloom.FortuneWheel;

/// <summary>
/// A prize wheel that the player flicks. Its slices and knobs are built as its children, and its top pays.
/// </summary>
public sealed partial class FortuneWheel : Component
{
    // A tick that is bent by a knob still points into the slice that it is leaving, by up to this many degrees.
    private const float BENT_TICK_SHIFT = 10;

    public Template<FortuneWheelSlot> m_WheelSlotToInstantiate = null!;
    public Tick m_Tick = null!;

    /// <summary>A knob, placed at the top of the rim.</summary>
    public Template m_Knob = null!;

    /// <summary>From one to 36.</summary>
    public WheelSlotData[] m_Slots = [];

    private bool m_IsActivated;

    public event Action? OnWheelMovedByPlayer;

    public event Action? OnWheelReleasedByPlayer;

    /// <summary>With the degrees that it has just turned.</summary>
    public event Action<float>? OnWheelRotating;

    public event Action? OnWheelActivated;

    public event Action? OnWheelDisabled;

    public event Action? OnWheelFreeWheeling;

    /// <summary>Raised when a spin has ended and its prize is paid.</summary>
    public event Action? OnWheelStopped;

    public IReadOnlyList<WheelSlotData> Slots => m_Slots;

    public void SetSlots(WheelSlotData[] slots)
    {
        m_Slots = slots;
        Initialize();
    }

    /// <summary>Lets the player drag it.</summary>
    public void ActivateWheel()
    {
        m_IsActivated = true;
        OnWheelActivated?.Invoke();
    }

    public void DisableWheel()
    {
        m_IsActivated = false;
        OnWheelDisabled?.Invoke();
    }

    public float GetSlotRotationAngle(int index) => 360f / m_Slots.Length * index;

    public float GetFillAmount() => 1f / m_Slots.Length;

    protected override void OnCreate()
    {
        FortuneWheelControls.OnMove += OnMove;
        FortuneWheelControls.OnRelease += OnRelease;
        Initialize();
    }

    protected override void OnDestroyed()
    {
        FortuneWheelControls.OnMove -= OnMove;
        FortuneWheelControls.OnRelease -= OnRelease;
    }

    protected override void OnFrame()
    {
        HighlightSelectedSlot();
        RotateWheel();
        if (m_RotationSpeed == 0)
            StopWheel();
    }

    private void Initialize()
    {
        Transform.ClearChildren();
        GenerateWheel();
        PlaceKnobs();
    }

    private void GenerateWheel()
    {
        for (int i = 0; i < m_Slots.Length; i++)
        {
            var slice = m_Slots[i].Slot = m_WheelSlotToInstantiate.Spawn(Transform);
            slice.Initialize(m_Slots[i].baseWheelSlotAsset, GetFillAmount(), m_Slots[i].Color);
            slice.Transform.Turn(Vector3.Forward, GetSlotRotationAngle(i));
        }
    }

    private void PlaceKnobs()
    {
        for (int i = 0; i < m_Slots.Length; i++)
            FortuneWheelSlot.Orbit(m_Knob.Spawn(Transform).Transform, GetSlotRotationAngle(i));
    }

    private void HighlightSelectedSlot()
    {
        var selected = GetSelectedSlot().Slot;
        foreach (var slot in m_Slots)
            slot.Slot!.SetHighlight(slot.Slot == selected);
    }

    /// <summary>The slice under the tick or, should rounding leave a gap between two, the nearer.</summary>
    private WheelSlotData GetSelectedSlot()
    {
        float OffCenter(WheelSlotData slot) =>
            MathF.Abs(Scalar.TurnBetween(GetSlotRotationAngle(1) / 2, AnglePastTick(slot.Slot!)));

        var nearest = m_Slots[0];
        foreach (var slot in m_Slots)
        {
            if (IsSelected(slot.Slot!))
                return slot;
            if (OffCenter(slot) < OffCenter(nearest))
                nearest = slot;
        }

        return nearest;
    }

    private bool IsSelected(FortuneWheelSlot slice) => AnglePastTick(slice) < GetSlotRotationAngle(1);

    private float AnglePastTick(FortuneWheelSlot slice) =>
        Scalar.Wrap(slice.Transform.Euler.Z + MathF.Sign(m_Tick.Angle) * BENT_TICK_SHIFT, 360);
}
