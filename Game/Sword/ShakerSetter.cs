namespace brinkwell.VNT;

/// <summary>Makes the shaker beside it the one that gameplay shakes, since each level brings its own camera.</summary>
public sealed class ShakerSetter : Component
{
    protected override void OnCreate() => WidgetManager.Instance.SetShaker(Get<Shaker>());
}
