/*
 * Keeps trigger and collision events as short strings in the order they arrive, so that a test can
 * compare the list or join it into one line. Stays from triggers and collisions go into one
 * counter.
 */
using Engine.Physics;

namespace Tests.EngineTests.Physics;

/// <summary>Writes down the beginnings and ends of its object's contacts, and counts the steps between.</summary>
public sealed class Ear : Component, ITriggerListener, ICollisionListener
{
    public Action<Collider>? m_WhenEntered;
    public Action<Collision>? m_WhenHit;

    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    public void OnEntered(Collider other)
    {
        Heard.Add($"+{other.SceneObject.Name}");
        // Runs after the entry is written, so the callback finds its own event in Heard.
        m_WhenEntered?.Invoke(other);
    }

    public void OnStayed(Collider other) => Stays++;

    public void OnLeft(Collider other) => Heard.Add($"-{other.SceneObject.Name}");

    public void OnHit(Collision collision)
    {
        Heard.Add($"hit {collision.Other.SceneObject.Name}");
        m_WhenHit?.Invoke(collision);
    }

    public void OnPressed(Collision collision) => Stays++;

    public void OnParted(Collision collision) => Heard.Add($"parted {collision.Other.SceneObject.Name}");
}
