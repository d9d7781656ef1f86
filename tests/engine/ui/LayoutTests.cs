/*
 * Checks where layouts put objects, in whole pixels of the picture. The canvas is 1080 by 1920
 * units over 540 by 960 pixels, so unit sizes are halved in the expected edges, which count from
 * the bottom left. Edges arranges the canvases before it reads them, so a change needs no frame in
 * between. The last test looks at cost instead and watches memory over frames in which nothing
 * changes.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Engine;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Rectangles_follow_their_anchors_and_the_size_of_the_picture()
    {
        SceneObject panel = Root.Child("Panel").Inset(left: 100, top: 200, right: 20, bottom: 40);
        // The corner's insets add to the panel's. Its right edge is at 540 - 10 - 10 = 520 pixels
        // and its top at 960 - 100 - 10 = 850.
        SceneObject corner = panel.Child("Group").Child("Corner").Sized(200, 100).Pivoted(Anchor.TopRight)
            .Pinned(Anchor.TopRight, -20, -20);

        Assert.Equal((50, 20, 530, 860), Edges(panel));
        Assert.Equal((420, 800, 520, 850), Edges(corner));

        // At full size a unit is one pixel: right 1080 - 20 - 20 = 1040, top 1920 - 200 - 20 =
        // 1700.
        Display.Size = new Vector2(1080, 1920);
        Assert.Equal((840, 1600, 1040, 1700), Edges(corner));
    }

    [Fact]
    public void Scale_and_roll_act_about_the_pivot()
    {
        // The pivot, the middle of the left edge, stays at (270, 480). Doubled, the arm is 200 by
        // 40 pixels, and the quarter turn points it upwards from there.
        SceneObject arm = Root.Child("Arm").Sized(200, 40).Pivoted(Anchor.Left).Scaled(2f).Turned(0, 0, 90);

        Assert.Equal((250, 480, 290, 680), Edges(arm));
    }

    [Fact]
    public void A_position_can_be_copied_between_objects_with_different_anchors()
    {
        SceneObject target = Root.Child("Target").Sized(40, 40).Pinned(Anchor.TopRight, -100, -100);
        SceneObject flyer = Root.Child("Flyer").Sized(40, 40).Pinned(Anchor.BottomLeft);
        // Places both objects, so that the target's position is known before it is copied.
        Host.Step();

        flyer.Transform.Position = target.Transform.Position;

        Assert.Equal(Edges(target), Edges(flyer));
    }

    [Fact]
    public void A_column_grows_with_its_text_and_skips_hidden_and_attached_children()
    {
        SceneObject column = Root.Child("Column").Sized(400, 0)
            .With(new ColumnLayout { Spacing = 20, Padding = new Vector2(0, 10), FitsContent = true });
        column.Child("Words").Sized(400, 0)
            .Add(new Text { Value = "One\nTwo", Font = Fonts.Sentence, FontSize = 50, FitsHeight = true });
        column.Child("Hidden").Sized(100, 500).Hidden();
        SceneObject badge = column.Child("Badge").With(new Rect { IgnoresLayout = true }).Sized(20, 20).Pinned(Anchor.Top);
        SceneObject last = column.Child("Last").Sized(100, 40);

        // In units: two lines of 60, a gap of 20, the last child's 40 and a padding of 10 at both
        // ends make 200, or 100 pixels. The hidden child and the badge add neither height nor gap.
        Assert.Equal((170, 430, 370, 530), Edges(column));
        Assert.Equal((245, 435, 295, 455), Edges(last));
        Assert.Equal((265, 525, 275, 535), Edges(badge));
    }

    [Fact]
    public void Rows_centre_their_children_and_grids_fill_from_the_top_left()
    {
        SceneObject row = Root.Child("Row").With(new RowLayout { Spacing = 40 });
        SceneObject grid = Root.Child("Grid").With(new GridLayout { Columns = 2, Spacing = 20, Alignment = Anchor.TopLeft });
        SceneObject[] inRow = [.. Enumerable.Range(0, 2).Select(_ => row.Child("Item").Sized(100, 100))];
        SceneObject[] inGrid = [.. Enumerable.Range(0, 3).Select(_ => grid.Child("Item").Sized(100, 100))];

        // The row's items and gap take 240 units, 120 pixels, centred on x = 270: from 210 to 330.
        // The grid's third item starts a second line, 10 pixels below the first.
        Assert.Equal([(210, 455, 260, 505), (280, 455, 330, 505)], inRow.Select(Edges));
        Assert.Equal([(0, 910, 50, 960), (60, 910, 110, 960), (0, 850, 50, 900)], inGrid.Select(Edges));
    }

    [Fact]
    public void A_still_interface_allocates_nothing()
    {
        Root.Child("List").Sized(400, 400).Scrolling(new ColumnLayout()).Child("Words").Paragraph().Value = "Some <b>words</b>";
        Root.Child("Button").Sized(300, 100).TextButton(null, Palette.Green);
        // The first frames may allocate while they build the layout and text; measuring starts
        // after them.
        Host.StepFrames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            Host.Runtime.Frame(HeadlessHost.FRAME);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
