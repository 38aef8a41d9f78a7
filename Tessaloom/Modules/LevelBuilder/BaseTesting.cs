namespace Tessaloom.LevelBuilder;

/// <summary>A series of trials that a designer steps through by hand, or lets run.</summary>
public abstract class BaseTesting : Component
{
    public abstract void StartTest();

    public abstract void StopTest();

    public abstract void NextTest();

    public abstract void PreviousTest();

    public abstract void ResetTest();
}
