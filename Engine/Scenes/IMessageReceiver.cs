namespace Engine.Scenes;

/// <summary>A component that hears <see cref="SceneObject.Send"/> and <see cref="SceneObject.Broadcast"/>.</summary>
public interface IMessageReceiver
{
    void OnMessage(string message, string? argument);
}
