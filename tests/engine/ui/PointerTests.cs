/*
 * Checks who receives presses, releases and clicks, with handlers that add their names to one
 * shared list, so that order and absence both show. Positions are in pixels of the 540 by 960
 * picture, while sizes and offsets are in canvas units of half a pixel. A press looks for the
 * topmost handler under the pointer, and that handler keeps the press until its release. Buttons
 * click only if they could still be pressed at that point.
 */
namespace Cellwatch.Tests.Engine;

public sealed class PointerTests : CanvasFixture
{
    readonly List<string> m_heard = [];

    [Fact]
    public void The_topmost_handler_takes_a_press_and_pictures_let_it_through()
    {
        Root.Child("Area").Add(new Listener(m_heard));
        // Lifted by 75 pixels, this button covers heights 505 to 605 and the others 430 to 530.
        // The click at 520 thus hits both canvases, and the higher sort order wins.
        AddButton(NewCanvas(sortOrder: 1), "Upper canvas").Object.Pinned(Anchor.Center, 0, 150);
        AddButton(Root, "Earlier");
        AddButton(Root, "Later");
        AddButton(Root, "Switched off").Object.Hidden();
        AddButton(Root.Child("Group").With(new AlphaGroup { TakesPresses = false }), "Out of reach");
        // The picture lies over everything else on its canvas but handles no presses, so it must
        // not swallow them.
        Root.Child("Picture").Add<Image>();

        Host.ClickAt(Middle);
        Host.ClickAt(Middle + new Vector2(0, 40));
        // Near the corner there are no buttons, so the listener beneath gets its press and
        // release.
        Host.ClickAt(Vector2.One);

        Assert.Equal(["Later", "Upper canvas", "press", "release"], m_heard);
    }

    [Fact]
    public void The_release_goes_to_whatever_took_the_press_even_outside_the_window()
    {
        Root.Child("Area").Add(new Listener(m_heard));

        Host.Press(Middle);
        // The new button lies on top at the moment of release, yet it hears nothing, as it never
        // took the press.
        AddButton(Root, "Newcomer");
        Host.Release();
        Host.Drag(Vector2.One, new Vector2(-300, 2000));

        Assert.Equal(["press", "release", "press", "release"], m_heard);
    }

    [Fact]
    public void Clicks_within_one_frame_are_all_delivered()
    {
        Button button = AddButton(Root, "Click");
        // Both clicks are queued before a frame runs; keeping just the latest pointer state would
        // lose one.
        for (int i = 0; i < 2; i++)
        {
            Pointer.QueuePress(Middle);
            Pointer.QueueRelease(Middle);
        }

        Host.Step();
        Assert.Equal(["Click", "Click"], m_heard);
        Assert.Equal((true, true, false, button.Object), (Pointer.WasPressed, Pointer.WasReleased, Pointer.IsHeld, Pointer.Selected));

        // The pressed and released flags hold for one frame.
        Host.Step();
        Assert.False(Pointer.WasPressed || Pointer.WasReleased);
    }

    [Theory]
    [InlineData("left")]
    [InlineData("made uninteractable")]
    [InlineData("group made uninteractable")]
    [InlineData("covered")]
    [InlineData("destroyed")]
    public void A_press_comes_to_nothing_when_the_button_is(string fate)
    {
        Button button = AddButton(Root, "Click");
        Host.Press(Middle);

        switch (fate)
        {
            case "left": Host.MovePointer(Vector2.One); break;
            case "made uninteractable": button.IsInteractable = false; break;
            case "group made uninteractable": Root.Add(new AlphaGroup { IsInteractable = false }); break;
            case "covered": Root.Child("Shade").Add<PressSurface>(); break;
            default: button.Object.DestroyNow(); break;
        }
        Host.Release();

        Assert.Empty(m_heard);
    }

    [Fact]
    public void A_toggle_shows_its_mark_while_it_is_on()
    {
        SceneObject box = Root.Child("Box").Sized(100, 100), mark = box.Child("Mark");
        // The handler records the mark as well, which proves that it is switched before Changed is
        // raised.
        box.Add(new Toggle { Mark = mark }).Changed += on => m_heard.Add($"{on} {mark.IsActive}");
        Assert.False(mark.IsActive);

        Host.Click("Box", times: 2);

        Assert.Equal(["True True", "False False"], m_heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking_and_hidden_rows_take_no_presses()
    {
        SceneObject window = Root.Child("List").Sized(400, 400);
        SceneObject rows = window.Child("Rows").Sized(400, 0).Pivoted(Anchor.Top).Pinned(Anchor.Top)
            .With(new ColumnLayout { FitsContent = true });
        ScrollView view = window.Add(new ScrollView { Content = rows.Rect });
        for (int i = 0; i < 3; i++)
            AddButton(rows, $"Row {i}");
        Host.Step();

        // The window shows heights 380 to 580. Row 2 lies below it, from 280 to 380, so this click
        // at 330 falls on its clipped part.
        Host.ClickAt(Middle - new Vector2(0, 150));
        // The drag covers 180 pixels, or 360 units, but the rows are just 600 - 400 = 200 units
        // taller than the window, where the offset stops. It begins on Row 1, which must not
        // click.
        Host.Drag(Middle - new Vector2(0, 90), Middle + new Vector2(0, 90));
        Assert.Empty(m_heard);
        Assert.Equal(200f, view.Offset);

        Host.Click("Row 2");
        Assert.Equal(["Row 2"], m_heard);
    }

    Button AddButton(SceneObject parent, string name)
    {
        Button button = parent.Child(name).Sized(200, 200).Add<Button>();
        button.Clicked += () => m_heard.Add(name);
        return button;
    }

    sealed class Listener(List<string> heard) : Component, IPressHandler
    {
        public void OnPress() => heard.Add("press");

        public void OnRelease() => heard.Add("release");
    }
}
