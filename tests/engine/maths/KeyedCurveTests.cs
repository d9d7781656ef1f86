/*
 * Compares a keyed curve with values worked out by hand, both between its keys and beyond them.
 */
namespace Cellwatch.Tests.Engine;

public sealed class KeyedCurveTests
{
    [Theory]
    [InlineData(CurveWrap.Clamp, 1.5f, 1f)]
    [InlineData(CurveWrap.Clamp, 3.25f, 3.375f)]
    [InlineData(CurveWrap.Clamp, 9f, 0f)]
    [InlineData(CurveWrap.Clamp, 0f, 0f)]
    [InlineData(CurveWrap.Loop, 4.5f, 1f)]
    [InlineData(CurveWrap.Loop, 0f, 4f)]
    [InlineData(CurveWrap.PingPong, 5f, 4f)]
    public void A_curve_follows_its_slopes_between_keys_and_wraps_beyond_them(CurveWrap wrap, float time, float value)
    {
        // A straight rise from 1 to 3, then a smooth fall.
        var curve = new KeyedCurve(new(4f, 0f), new(1f, 0f, SlopeOut: 2f), new(3f, 4f, SlopeIn: 2f)) { Wrap = wrap };
        // The keys span 1 to 4 and are given unsorted. Loop takes 4.5 to 1.5 and 0 to 3; PingPong
        // mirrors 5 back to 3.
        Assert.Equal(value, curve.Evaluate(time), 1e-5f);
    }
}
