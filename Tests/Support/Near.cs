/*
 * Compares by the straight distance between two values, not channel by channel, so small errors in
 * several components add up.
 */
namespace Tests.Support;

/// <summary>Assertions on vectors and colours that allow for rounding.</summary>
public static class Near
{
    private const float TOLERANCE = 1e-3f;

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = TOLERANCE) =>
        Check(Vector2.Distance(expected, actual), tolerance, expected, actual);

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = TOLERANCE) =>
        Check(Vector3.Distance(expected, actual), tolerance, expected, actual);

    /// <summary>
    /// The distance is taken over all four components, so alpha counts too.
    /// </summary>
    public static void Equal(Color expected, Color actual, float tolerance = TOLERANCE) =>
        Check(Vector4.Distance(expected.ToVector(), actual.ToVector()), tolerance, expected, actual);

    /// <summary>
    /// A distance equal to the tolerance passes; NaN fails, as it compares false.
    /// </summary>
    private static void Check(float distance, float tolerance, object expected, object actual) =>
        Assert.True(distance <= tolerance, $"Expected {expected} within {tolerance}, but found {actual}.");
}
