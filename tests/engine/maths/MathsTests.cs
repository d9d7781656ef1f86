/*
 * Pins down results for inputs at the edges: zero-length vectors, blend factors outside 0 to 1,
 * crossed clamp limits and rotations by Euler angles.
 */
namespace Cellwatch.Tests.Engine;

/// <summary>Where the world's maths parts from the standard library's, on purpose.</summary>
public class MathsTests
{
    [Fact]
    public void Zero_normalises_to_zero_and_faces_nowhere_in_particular()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        // A length of 1e-7 is not zero but is treated as such, instead of being scaled up to 1.
        Assert.Equal(Vector2.Zero, new Vector2(1e-7f, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }

    /// <summary>
    /// From 2 to 4, a factor of -0.5 gives 2 when clamped and 1 when not.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 2f, 1f)]
    [InlineData(1.5f, 4f, 5f)]
    [InlineData(0.25f, 2.5f, 2.5f)]
    public void Blends_are_clamped_unless_named_unclamped(float t, float clamped, float unclamped)
    {
        Assert.Equal(clamped, Maths.Lerp(2f, 4f, t));
        Assert.Equal(new Vector3(clamped), Maths.Lerp(new Vector3(2f), new Vector3(4f), t));
        Assert.Equal(unclamped, Maths.LerpUnclamped(2f, 4f, t));
    }

    /// <summary>
    /// The minimum is tested first: 2 is below 3 and becomes 3, while 5 passes that test and is
    /// then cut to 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 3f, 1f, 1f)]
    [InlineData(0f, 3f, 1f, 3f)]
    [InlineData(2f, 3f, 1f, 3f)]
    public void A_clamp_takes_a_minimum_above_its_maximum(float value, float min, float max, float expected) =>
        Assert.Equal(expected, Maths.Clamp(value, min, max));

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 200, 40, -0.2962f, -0.5f, -0.8138f)]
    public void Euler_angles_turn_the_left_handed_way_and_come_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        Quaternion rotation = Quaternion.Euler(pitch, yaw, roll);

        Assert.Equal(new(x, y, z), rotation * Vector3.Forward, Nearly.Within(0.002f));
        Assert.Equal(new(pitch, yaw, roll), rotation.EulerAngles, Nearly.Within(0.05f));
        // Forward alone says nothing about roll, so the right-hand axis is compared after
        // rebuilding the rotation from forward and up.
        Assert.Equal(rotation * Vector3.Right, Quaternion.Facing(new(x, y, z), rotation * Vector3.Up) * Vector3.Right, Nearly.Within(0.002f));
    }
}
