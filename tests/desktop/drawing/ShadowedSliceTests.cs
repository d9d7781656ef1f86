namespace Cellwatch.Tests.Desktop;

public sealed class ShadowedSliceTests
{
    static readonly Viewpoint s_view = new(new Vector3(0, 2, 0), Quaternion.Identity);

    [Theory]
    // A crate near by, under a high sun: only the near map needs it.
    [InlineData(0, 5, 1, 0f, true, false)]
    [InlineData(0, 30, 1, 0f, false, true)]
    // A pole beyond the seam whose shadow falls back towards the eye, into the near slice.
    [InlineData(0, 13, 10, -1f, true, true)]
    // Behind the eye, and far off to the side.
    [InlineData(0, -6, 1, 0f, false, false)]
    [InlineData(60, 10, 1, 0f, false, false)]
    public void A_caster_is_drawn_into_each_map_that_its_shadow_reaches(float x, float z, float height, float slant, bool inNear, bool inFar)
    {
        var shown = new ShadowedSlice(s_view.Position, s_view.Forward, new Frustum(s_view.WorldToClip(9f / 16f)),
            Vector3.Normalize(new Vector3(0, -1, slant)));
        var caster = new Bounds(new Vector3(x - 0.5f, 0, z - 0.5f), new Vector3(x + 0.5f, height, z + 0.5f));

        Assert.Equal(inNear, (shown with { To = 11f }).Touches(caster));
        Assert.Equal(inFar, (shown with { From = 9f, To = 60f }).Touches(caster));
    }
}
