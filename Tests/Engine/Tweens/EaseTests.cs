/*
 * Compares eases with fixed numbers at chosen times. The rows name an ease by its property, which
 * reflection reads back, so renaming one through nameof keeps the table valid.
 */
using Engine.Tweens;

namespace Tests.EngineTests.Tweens;

public class EaseTests
{
    [Theory]
    [InlineData(nameof(Ease.OutQuad), 0.5f, 0.75f)]
    [InlineData(nameof(Ease.InOutQuad), 0.75f, 0.875f)]
    [InlineData(nameof(Ease.InOutCubic), 0.25f, 0.0625f)]
    [InlineData(nameof(Ease.InOutSine), 0.25f, 0.1464466f)]
    [InlineData(nameof(Ease.OutExpo), 0.5f, 0.96875f)]
    [InlineData(nameof(Ease.InBack), 0.5f, -0.0876975f)]
    [InlineData(nameof(Ease.OutBack), 0.5f, 1.0876975f)]
    [InlineData(nameof(Ease.InOutBack), 0.25f, -0.0996818f)]
    [InlineData(nameof(Ease.OutElastic), 0.5f, 1.015625f)]
    [InlineData(nameof(Ease.OutBounce), 0.25f, 0.4726563f)]
    [InlineData(nameof(Ease.OutBounce), 0.5f, 0.765625f)]
    [InlineData(nameof(Ease.OutBounce), 0.75f, 0.9726563f)]
    [InlineData(nameof(Ease.OutBounce), 0.95f, 0.9845313f)]
    public void MatchesThePublishedEquations(string name, float time, float expected) =>
        Assert.Equal(expected, ((Ease)typeof(Ease).GetProperty(name)!.GetValue(null)!).Evaluate(time), 1e-6f);

    [Fact]
    public void EveryNamedEaseLandsExactly() => Assert.All(typeof(Ease).GetProperties(), property =>
    {
        // A public property added to Ease joins this check by itself. It must be static, since it
        // is read from null, and the ends are compared without tolerance.
        var ease = (Ease)property.GetValue(null)!;
        Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
    });

    [Fact]
    public void ATinyElasticAmplitudeStillStartsFromRestAndOvershoots()
    {
        var ease = Ease.Elastic(amplitude: 0.01f, period: 0.25f);
        // The amplitude acts as 1 here: half a period in, the value is 1 + 2^(-10 * 0.125) =
        // 1.42045.
        Assert.Equal(0, ease.Evaluate(1e-4f), 1e-2f);
        Assert.Equal(1.42045f, ease.Evaluate(0.125f), 1e-4f);
    }

    [Fact]
    public void ACurveIsStretchedOverTheTween()
    {
        // The keys span 0 to 4, so tween time 0.5 reads the curve at 2, which gives 3.
        Ease ease = new Curve(new CurveKey(0, 0), new CurveKey(2, 3), new CurveKey(4, 1));
        Assert.Equal((3, 1), (ease.Evaluate(0.5f), ease.Evaluate(1)));
    }
}
