using Engine.Physics;
using Tessaloom.Core;

namespace Tessaloom.LevelBuilder;

/// <summary>
/// One variation of a brick, which a build applies by chance. The number and order of its draws decide everything that
/// is drawn after it, so changing them changes every generated level.
/// </summary>
public class LevelBrickRandomizer : Component
{
    public List<SceneObject> m_ObjectsToRandomize = [];
    public Randomization m_Randomization;
    public Space m_Space = Space.Self;
    public float m_RandomizationPercentage = 50;
    public Vector3 m_Rotation;

    /// <summary>Whether positions are exchanged at all, and then whether their x, y and z are.</summary>
    public bool[] m_UsePositions = [true, true, true, true];

    /// <summary>Whether Euler angles are exchanged at all, and then whether their x, y and z are.</summary>
    public bool[] m_UseRotations = [true, true, true, true];

    /// <summary>
    /// With three objects or more: switch the picked one off and the rest on, not the other way round.
    /// </summary>
    public bool m_InverseSetActive;

    /// <summary>After an entry that is not read, whether x, y and z are mirrored.</summary>
    public bool[] m_UseScale = [true, false, false, false];

    /// <summary>Whether what lies below a mirrored object only changes sides, and is not itself mirrored.</summary>
    public bool m_KeepPositiveWorldScale = true;

    /// <summary>What a variation does to its objects.</summary>
    public enum Randomization
    {
        None,

        /// <summary>Turns the objects by a fixed angle.</summary>
        Rotate,

        /// <summary>Has the objects trade places.</summary>
        Inverse,

        /// <summary>Toggles one object, swaps two, or picks one of more.</summary>
        SetActive,

        /// <summary>Mirrors the objects.</summary>
        NegativeScale,
    }

    public Randomization GetRandomization => m_Randomization;

    public List<SceneObject> ObjectsToRandomize => m_ObjectsToRandomize;

    public int ObjectsToRandomizeCount => m_ObjectsToRandomize.Count;

    /// <param name="generator">Without one the variation always runs, on a generator seeded from the clock.</param>
    public void Randomize(LehmerRandom? generator)
    {
        if (generator?.Range(0f, 100f) > m_RandomizationPercentage)
            return;

        generator ??= new LehmerRandom();
        switch (m_Randomization)
        {
            case Randomization.Rotate: SetRotate(); break;
            case Randomization.Inverse: SetInverse(generator); break;
            case Randomization.SetActive: SetActive(generator); break;
            case Randomization.NegativeScale: SetNegativeScale(); break;
        }
    }

    /// <summary>Takes the axes that entries 1 to 3 select from one vector, and the rest from another.</summary>
    private static Vector3 Select(bool[] use, Vector3 selected, Vector3 rest) =>
        new(use[1] ? selected.X : rest.X, use[2] ? selected.Y : rest.Y, use[3] ? selected.Z : rest.Z);

    private static void SetPositiveWorldScale(Transform transform) =>
        transform.LocalScale *= Vector3.CopySign(Vector3.One, transform.Scale);

    private void SetRotate()
    {
        var turn = Quaternion.FromEuler(m_Rotation);
        foreach (var item in m_ObjectsToRandomize)
        {
            if (m_Space == Space.Self)
                item.Transform.LocalRotation *= turn;
            else
                item.Transform.Rotation = turn * item.Transform.Rotation;
        }
    }

    private void SetInverse(LehmerRandom generator)
    {
        if (!m_UsePositions[0] && !m_UseRotations[0])
            return;

        var shuffled = m_ObjectsToRandomize.ConvertAll(item => item.Transform);
        shuffled.Shuffle(generator);
        if (m_UsePositions[0])
            InversePosition(shuffled);
        if (m_UseRotations[0])
            InverseRotation(shuffled);
    }

    private void InversePosition(List<Transform> shuffled)
    {
        foreach (var (item, position) in m_ObjectsToRandomize.Zip(shuffled.ConvertAll(GetPosition)))
            SetPosition(item.Transform, Select(m_UsePositions, position, GetPosition(item.Transform)));
    }

    private void InverseRotation(List<Transform> shuffled)
    {
        foreach (var (item, angles) in m_ObjectsToRandomize.Zip(shuffled.ConvertAll(GetRotation)))
            SetRotation(item.Transform, Select(m_UseRotations, angles, GetRotation(item.Transform)));
    }

    private void SetActive(LehmerRandom generator)
    {
        switch (m_ObjectsToRandomize)
        {
            case [var only]:
                only.Active = !only.Active;
                break;
            case [var first, var second]:
                (first.Active, second.Active) =
                    first.Active == second.Active ? (true, false) : (second.Active, first.Active);
                break;
            default:
                m_ObjectsToRandomize.ForEach(item => item.Active = m_InverseSetActive);
                generator.Pick(m_ObjectsToRandomize)?.Active = !m_InverseSetActive;
                break;
        }
    }

    private void SetNegativeScale()
    {
        foreach (var item in m_ObjectsToRandomize)
        {
            item.Transform.LocalScale *= Select(m_UseScale, -Vector3.One, Vector3.One);
            if (m_KeepPositiveWorldScale && item.Active)
            {
                foreach (var below in item.FindAllInChildren<Transform>().Skip(1))
                    SetPositiveWorldScale(below);
            }

            foreach (var box in FindAllInChildren<BoxCollider>())
                SetPositiveWorldScale(box.Transform);
        }
    }

    private Vector3 GetPosition(Transform item) => m_Space == Space.Self ? item.LocalPosition : item.Position;

    private Vector3 GetRotation(Transform item) => m_Space == Space.Self ? item.LocalEuler : item.Euler;

    private void SetPosition(Transform item, Vector3 position)
    {
        if (m_Space == Space.Self)
            item.LocalPosition = position;
        else
            item.Position = position;
    }

    private void SetRotation(Transform item, Vector3 angles)
    {
        if (m_Space == Space.Self)
            item.LocalEuler = angles;
        else
            item.Euler = angles;
    }
}
