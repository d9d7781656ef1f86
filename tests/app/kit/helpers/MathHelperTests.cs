/*
 * Tests the pure helpers for angles, ranges, directions, colours and constant names. There is no
 * scene and no shared state: each row pairs an expected result with a call or its input. The rows
 * concentrate on borders such as wrapping angles, empty ranges, ties, overflow and malformed text.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class MathHelperTests
{
    /// <summary>
    /// The helpers run while this table is being built, so an exception in one call loses the whole
    /// table, not just its row. The clamp range -10 to 10 spans zero: 200 is 150 away from -10 and
    /// 190 from 10, so it becomes 350. When both keys are 3, a value at the key gives the first
    /// result and one beyond it the second. 2 to the power 64 overflows a long to 0.
    /// </summary>
    public static TheoryData<float, float> Numbers => new()
    {
        { 330f, MathHelper.NormalizeAngle(-30f) },
        { 0f, MathHelper.NormalizeAngle(720f) },
        { 350f, MathHelper.ClampAngle(200f, -10f, 10f) },
        { 10f, MathHelper.ClampAngle(170f, -10f, 10f) },
        { 90f, MathHelper.RoundRotation2D(Quaternion.Euler(0f, 0f, 45f), 90f).EulerAngles.Z },
        { 180f, MathHelper.RoundRotation2D(Quaternion.Euler(20f, 30f, 224f), 90f).EulerAngles.Z },
        { -135f, MathHelper.AngleBetween(Vector2.One, Vector2.Zero) },
        { -45f, MathHelper.AngleBetween3D(Vector3.Zero, new Vector3(1f, 1f, -9f)) },
        { 30f, MathHelper.MapFloatUnclamped(5f, 1f, 3f, 10f, 20f) },
        { 20f, MathHelper.MapFloatClamped(5f, 1f, 3f, 10f, 20f) },
        { 15f, MathHelper.Remap(2f, 1f, 3f, 10f, 20f) },
        { 10f, MathHelper.KeyInterpolate(5f, 1f, 3f, 20f, 10f) },
        { 4f, MathHelper.KeyInterpolate(5f, 3f, 3f, 2f, 4f) },
        { 2f, MathHelper.KeyInterpolate(3f, 3f, 3f, 2f, 4f) },
        { -243f, MathHelper.LongPower(-3, 5) },
        { 0f, MathHelper.LongPower(2, 64) },
    };

    [Theory]
    [MemberData(nameof(Numbers), DisableDiscoveryEnumeration = true)]
    public void Numbers_and_angles_come_out_as_documented(float expected, float actual) => Assert.Equal(expected, actual, 1e-3f);

    [Fact]
    public void Directions_come_out_as_documented()
    {
        (Vector3 Expected, Vector3 Actual)[] cases =
        [
            (Vector3.Zero, MathHelper.DirectionTo(Vector3.One, Vector3.One)),
            (Vector3.Down, MathHelper.PerpendicularVector2D(Vector3.Right, left: true)),
            (Vector3.Up, MathHelper.RotateDirectionByAngle(Vector3.Right, 90f)),
            (Vector3.Right, MathHelper.LookAt2D(Vector3.Zero, Vector3.Right) * Vector3.Down),
            (Vector3.Forward, MathHelper.RotateByAngle(new Vector3(5f, 3f, 0f), MathF.PI / 2f)),
            (new(0.6f, 0.8f, 0f), MathHelper.LimitMagnitude(new Vector3(3f, 4f, 0f), 1f)),
            (Vector3.Left, MathHelper.GetClosest(Vector3.Zero, [Vector3.One, Vector3.Left, Vector3.Right])),
        ];
        // Equal points must give zero, not NaN. RotateDirectionByAngle takes degrees while
        // RotateByAngle takes radians and drops the height. Left and Right are equally close, and
        // the first in the list wins.
        Assert.All(cases, it => Assert.Equal(0f, Vector3.Distance(it.Expected, it.Actual), 1e-5f));
    }

    /// <summary>
    /// Short forms double each digit, so f804 becomes FF880044, and a missing alpha becomes FF.
    /// "#ff800" has a valid length but an invalid digit; "12345" has an invalid length.
    /// </summary>
    [Theory]
    [InlineData("ff8000", "FF8000FF")]
    [InlineData("12345678", "12345678")]
    [InlineData("f80", "FF8800FF")]
    [InlineData("f804", "FF880044")]
    [InlineData("#ff800", "00000000")]
    [InlineData("12345", "00000000")]
    public void Colours_are_read_in_all_four_lengths_or_not_at_all(string code, string written) =>
        Assert.Equal(written, MathHelper.ColorToHex(MathHelper.HexToColor(code)));

    /// <summary>
    /// An underscore goes before a capital that does not follow another capital, so HTTPServer
    /// stays whole. Spaces vanish, and two of them still yield one underscore; a digit gets none.
    /// </summary>
    [Theory]
    [InlineData("maxLevelCount", "MAX_LEVEL_COUNT")]
    [InlineData("myHTTPServer", "MY_HTTPSERVER")]
    [InlineData("ABCDef", "ABCDEF")]
    [InlineData("level 2  Boss", "LEVEL2_BOSS")]
    public void Names_are_respelled_as_constants(string name, string constant) =>
        Assert.Equal(constant, StringUtils.ConvertToConstCase(name));
}
