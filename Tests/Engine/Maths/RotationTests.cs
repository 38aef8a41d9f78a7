/*
 * Pins down the conventions of rotations: the order and direction of Euler angles, the range they
 * read back in, and where Facing points. Rotations are compared by what they do to a vector,
 * because different angles can name the same rotation.
 */
using CsCheck;

namespace Tests.EngineTests.Maths;

public class RotationTests
{
    /// <summary>
    /// With 90 on every axis, z takes (1, 0, 0) to (0, 1, 0), x takes that to (0, 0, 1), and y
    /// brings it back to (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, /* takes */ 0, 0, 1, /* to */ 1, 0, 0)]
    [InlineData(90, 0, 0, /* takes */ 0, 0, 1, /* to */ 0, -1, 0)]
    [InlineData(0, 0, 90, /* takes */ 1, 0, 0, /* to */ 0, 1, 0)]
    [InlineData(90, 90, 90, /* takes */ 1, 0, 0, /* to */ 1, 0, 0)]
    [InlineData(0, 90, 90, /* takes */ 0, 0, -1, /* to */ -1, 0, 0)]
    [InlineData(90, 90, 90, /* takes */ 0, 0, -1, /* to */ 0, 1, 0)]
    [InlineData(180, 90, 90, /* takes */ 0, 0, -1, /* to */ 1, 0, 0)]
    public void Euler_angles_turn_about_z_then_x_then_y_in_a_left_handed_space(
        float x, float y, float z, float fromX, float fromY, float fromZ, float toX, float toY, float toZ) =>
        Near.Equal(new Vector3(toX, toY, toZ), Quaternion.FromEuler(x, y, z) * new Vector3(fromX, fromY, fromZ));

    [Fact]
    public void Angles_read_back_in_a_full_turn_and_name_the_same_rotation()
    {
        Near.Equal(new Vector3(350, 20, 330), Quaternion.FromEuler(-10, 380, -30).ToEuler());

        // Steps of 7.5 from -360 to 360 land exactly on an x of 90, where y and z turn about the
        // same axis and cannot be told apart.
        var angle = Gen.Int[-48, 48].Select(step => step * 7.5f);
        Gen.Select(angle, angle, angle).Sample(iter: 5000, assert: (x, y, z) =>
        {
            var rotation = Quaternion.FromEuler(x, y, z);
            var read = rotation.ToEuler();
            Assert.All([read.X, read.Y, read.Z], degrees => Assert.True(degrees is >= 0 and < 360));
            Near.Equal(rotation * new Vector3(1, 2, 3), Quaternion.FromEuler(read) * new Vector3(1, 2, 3));
        });
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void Facing_points_forward_along_any_direction(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z).Normalized(), Quaternion.Facing(new(x, y, z)) * Vector3.Forward);
}
