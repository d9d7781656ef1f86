namespace Cellwatch.Tests.Desktop;

public sealed class PictureTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>
{
    [Fact]
    public void Every_kind_of_mesh_shows_its_colour_in_the_sun_and_solid_ones_cast_cool_shadows()
    {
        using var home = new TemporaryFolder();
        using var game = RunningGame.StartProbe(desktop, home, Probe.STILL_LIFE);
        byte[] picture = [];

        Patience.Until(() =>
        {
            desktop.Run("import", $"-silent -window {game.Window} -depth 8 rgb:{home["picture"]}");
            picture = File.ReadAllBytes(home["picture"]);
            return Shows(StillLife.Paint, -1, 2, z: -1);
        }, "the particles");

        Assert.All([3, 2, 1, 0], z =>
        {
            Assert.True(Shows(StillLife.Paint, -1, 2, z), $"The tile is {At(-1, 2, z)}.");
            Assert.True(Shows(new Lighting().AmbientSky, 0.4f, 0, z), $"Its shadow is {At(0.4f, 0, z)}.");
        });
        Assert.True(Shows(StillLife.Paint.Lighter(0.5f), -1, 2, -2), $"The glass is {At(-1, 2, -2)}.");
        Assert.True(Shows(Color.White, 0.4f, 0, -2), "The glass casts a shadow.");
        Assert.True(Shows(StillLife.Paint, -1, 2, 4), $"The line is {At(-1, 2, 4)}.");
        Assert.True(Shows(Color.Black, -1.45f, 2, -3.5f), $"The outline is {At(-1.45f, 2, -3.5f)}.");
        Assert.True(Shows(StillLife.Paint, -1, 2, -3.5f), "The outline covers its own mesh.");

        bool Shows(Color color, float x, float y, float z) => Vector4.Distance(At(x, y, z).ToVector(), color.ToVector()) < 0.08f;

        Color At(float x, float y, float z)
        {
            (int column, int row) = StillLife.PixelOf(x, y, z);
            int first = (row * 540 + column) * 3;
            return new Color(picture[first] / 255f, picture[first + 1] / 255f, picture[first + 2] / 255f);
        }
    }
}
