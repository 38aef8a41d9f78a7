namespace Tests.EngineTests.Maths;

public class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1.25)] // Hermite at a half: (0 + 1) / 2 + 2 * (3 - 0) / 8
    [InlineData(2.9, 1)] // an infinite tangent holds the value
    [InlineData(9, 5)]
    public void Spans_follow_their_tangents(float time, float expected)
    {
        var curve = new Curve(new(3, 5), new(0, 0, OutTangent: 3), new(2, 1, OutTangent: float.PositiveInfinity));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Weights_bend_the_time_axis()
    {
        // Half way along this Bezier, x is (3 * 0.8 + 3 * 0.8 + 1) / 8 and y is a half.
        var curve = new Curve(new(0, 0, OutWeight: 0.8f), new(1, 1, InWeight: 0.2f));
        Assert.Equal(0.5f, curve.Evaluate(0.725f), 4);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Damping_does_not_depend_on_the_frame_rate(int rate)
    {
        float value = 0, velocity = 0;
        for (int frame = 0; frame < rate; frame++)
            value = Smooth.Damp(value, 1, ref velocity, smoothTime: 1, 1f / rate);
        Assert.Equal(1 - 3 * MathF.Exp(-2), value, 4);
    }
}
