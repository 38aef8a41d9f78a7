/*
 * Game code sets parameters by id, and OnLateFrame turns them into motion: it advances the time,
 * lets a set trigger switch the state, then poses the current state. Ids come from one static
 * table, shared by all animators.
 */
namespace Engine.Animation;

/// <summary>Moves its object by one state at a time: the first, until a trigger leads to another.</summary>
public sealed class Animator : Component
{
    /// <summary>
    /// The count is read before a new name is added, so the first name gets 0, the next 1.
    /// </summary>
    private static readonly Dictionary<string, int> s_Ids = [];

    private float m_Time;

    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];

    public IReadOnlyList<AnimatorState> States { get; init; } = [];

    public AnimatorState? Current { get => field ?? (States.Count > 0 ? States[0] : null); private set; }

    /// <summary>The number that stands for a parameter's name, in every animator.</summary>
    public static int IdOf(string name) => s_Ids.TryGetValue(name, out int id) ? id : s_Ids[name] = s_Ids.Count;

    public float GetFloat(int id) => (float)Parameter(id).Value;

    public void SetFloat(int id, float value) => Parameter(id).Value = value;

    public void SetTrigger(int id) => Parameter(id).Value = 1;

    protected override void OnLateFrame()
    {
        m_Time += Clock.Delta;
        for (int i = 0; i < States.Count; i++)
        {
            // List order is priority: with two triggers set, the earlier state wins and the other
            // trigger stays set for the next frame.
            if (States[i].Trigger is { } name && Parameter(IdOf(name)) is { Value: not 0 } trigger)
            {
                (Current, m_Time, trigger.Value) = (States[i], 0, 0);
                break;
            }
        }

        Current?.Pose(this, m_Time);
    }

    private AnimatorParameter Parameter(int id)
    {
        for (int i = 0; i < Parameters.Count; i++)
        {
            if (Parameters[i].Id == id)
                return Parameters[i];
        }

        throw new ArgumentException($"{this} has no such parameter.", nameof(id));
    }
}
