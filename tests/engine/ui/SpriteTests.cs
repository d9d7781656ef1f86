/*
 * Draws a ring at several sizes and compares its mean opacity with the exact area.
 */
namespace Cellwatch.Tests.Engine;

public class SpriteTests
{
    [Fact]
    public void A_sprite_covers_its_true_area_at_any_size()
    {
        Sprite ring = new Sprite(100, 100).Fill(Shape.Circle(0, 0, 40) - Shape.Rectangle(0, 0, 20, 20).Turned(30), Color.White);

        foreach (int side in (int[])[24, 100, 333])
        {
            double covered = Raster.Of(ring, side, side).Pixels.Chunk(4).Average(pixel => pixel[3] / 255.0);
            // Turning the square hole leaves its area alone: (5026.5 - 400) / 10000 is about 0.463
            // covered.
            Assert.Equal((Math.PI * 40 * 40 - 20 * 20) / (100 * 100), covered, tolerance: 0.003);
        }
    }
}
