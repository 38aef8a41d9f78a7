using Engine.Hosting;
using Engine.Input;

namespace Tests.Support;

/// <summary>An application with no window, and a player's hands to work it with.</summary>
public partial class Stage() : HeadlessHost(Sandbox.DataFolder)
{
    /// <summary>
    /// Starts an application of one scene. Creation hooks have run when this returns, but no frame has.
    /// </summary>
    public static Stage With(params SceneObject[] roots) => Of(new Scene("Stage", () => roots));

    public static Stage Of(params Scene[] scenes)
    {
        var stage = new Stage();
        stage.Start(new AppInfo("Tests", "1.0.0", scenes));
        return stage;
    }

    /// <returns>The seconds that it took.</returns>
    public double RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < withinSeconds * FramesPerSecond, $"It did not happen within {withinSeconds} s.");
            Step();
        }

        return frames / FramesPerSecond;
    }

    public void Press(float x, float y)
    {
        InputQueue.MoveMouse(new(x, y));
        InputQueue.SetButton(MouseButton.Left, true);
        Step();
    }

    public void MoveBy(float x, float y)
    {
        InputQueue.MoveMouse(Mouse.Position + new Vector2(x, y));
        Step();
    }

    public void Release()
    {
        InputQueue.SetButton(MouseButton.Left, false);
        Step();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Press(from.X, from.Y);
        for (int i = 0; i < frames; i++)
            MoveBy(by.X / frames, by.Y / frames);
        Release();
    }

    public void Press(Key key)
    {
        InputQueue.SetKey(key, true);
        InputQueue.SetKey(key, false);
        Step(2);
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }
}
