using Engine.Input;

namespace Tessaloom.ColorPalette.Demo;

/// <summary>Makes a copy of something at the press of a key. The copy's own linkers colour it.</summary>
public sealed class DEMO_ColoredComponentSpawner : Component
{
    public Key m_SpawnKey = Key.Space;
    public Template? m_ObjectToSpawn;

    /// <summary>The copies' parent and place. Without one, they appear where the spawner is.</summary>
    public Transform? m_SpawnRoot;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(m_SpawnKey) || m_ObjectToSpawn is null)
            return;

        var place = m_SpawnRoot ?? Transform;
        var copy = m_ObjectToSpawn.Spawn(m_SpawnRoot).Transform;
        (copy.Position, copy.Rotation) = (place.Position, place.Rotation);
    }
}
