/*
 * Checks the easing curves by value, by symmetry and by the numbers under which they are stored.
 * Each family is looked up by name as an in, an out and an in-out curve. One known value fixes the
 * in curve, and the mirror relations then tie the other two to it.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class EaseTests
{
    [Theory]
    [InlineData("SINE", 0.0761205f)]
    [InlineData("BACK", -0.0641366f)]
    [InlineData("QUAD", 0.0625f)]
    [InlineData("CUBIC", 0.015625f)]
    [InlineData("QUART", 0.0039063f)]
    [InlineData("QUINT", 0.0009766f)]
    [InlineData("EXPO", 0.0055243f)]
    [InlineData("CIRC", 0.0317542f)]
    [InlineData("ELASTIC", -0.0055243f)]
    [InlineData("BOUNCE", 0.0273438f)]
    public void Each_family_runs_from_0_to_1_and_its_three_curves_mirror_one_another(string family, float inAtAQuarter)
    {
        BDEase.EaseFunction easeIn = Ease("IN_"), easeOut = Ease("OUT_"), inOut = Ease("IN_OUT_");

        Assert.Equal(inAtAQuarter, easeIn(0.25f), 1e-6f);
        Assert.Equal(0f, easeIn(0f), 1e-6f);
        Assert.Equal(1f, easeIn(1f), 1e-6f);
        Assert.Equal(0f, inOut(0f), 1e-6f);
        // A step of 1/32 is exact in binary, so the loop reaches 1 without drift and tests both
        // ends.
        for (float x = 0f; x <= 1f; x += 1f / 32f)
        {
            Assert.Equal(1f - easeIn(1f - x), easeOut(x), 1e-5f);
            Assert.Equal(1f - inOut(1f - x), inOut(x), 1e-5f);
            // These two have constants of their own for the two-sided curve.
            if (x < 0.5f && family is not ("BACK" or "ELASTIC"))
                Assert.Equal(easeIn(2f * x) / 2f, inOut(x), 1e-5f);
        }

        BDEase.EaseFunction Ease(string side) => BDEase.GetEase(Enum.Parse<BDEase.Type>(side + family));
    }

    /// <summary>
    /// Renumbering the enum would change the curve behind a stored number, which these rows catch.
    /// Input is not clamped: number 7 gives 4 at x = 2. Numbers without a curve return x itself.
    /// </summary>
    [Theory]
    [InlineData(6, 0.25f, -0.0996818f)]
    [InlineData(27, 0.25f, 0.0119694f)]
    [InlineData(29, 0.5f, 0.765625f)]
    [InlineData(7, 2f, 4f)]
    [InlineData(31, 0.3f, 0.3f)]
    [InlineData(-1, 0.3f, 0.3f)]
    public void Curves_are_chosen_by_their_stored_numbers_and_unknown_ones_are_linear(int number, float x, float expected) =>
        Assert.Equal(expected, BDEase.GetEase((BDEase.Type)number)(x), 1e-6f);
}
