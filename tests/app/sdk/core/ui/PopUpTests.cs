/*
 * Follows pop-ups from being shown on the canvas to their end, by Close, by the back button or by
 * plain destruction. Show opens a bare pop-up and adds one to m_closings when its close callback
 * comes. xUnit makes a new instance for each test case, so the host and that count start afresh.
 * Outros need frames, so those tests run the host before they look.
 */
using BDCore;
using BDCore.Events;
using BDCore.UI;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class PopUpTests : IDisposable
{
    readonly KitHost m_host = new();
    int m_closings;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Pop_ups_stack_on_the_canvas_and_only_those_that_were_shown_are_counted()
    {
        List<int> counts = [];
        UIEvents.PopUpShown += counts.Add;
        int closed = 0;
        CoreEvents.PopupClosed += _ => closed++;

        PopUpBase[] shown = [Show(), Show()];
        Assert.Equal(shown.Select(popUp => popUp.Transform), Razuvadi.Core.GetCanvas()!.Transform.Children);

        Razuvadi.Core.SetCanvas(null);
        // Without a canvas the call returns null but leaves an object behind, which the next line
        // finds as the one not in the list.
        Assert.Null(Show());
        Scenes.FindAll<PopUpBase>().Except(shown).Single().Object.DestroyNow();
        shown[0].Object.DestroyNow();

        // The two shows give 1 and 2. The pop-up that never reached a canvas leaves the number at
        // 2, and destroying a shown one brings it to 1.
        Assert.Equal([1, 2, 2, 1], counts);
        Assert.Equal(2, closed);
        // Destroying a pop-up raises PopupClosed but is not a Close, so the callback is not
        // called.
        Assert.Equal(0, m_closings);
    }

    [Fact]
    public void The_callback_and_the_end_wait_for_the_outro()
    {
        PopUpBase popUp = Show(outro: 0.5f);
        m_host.Step();
        popUp.Close();

        // RunUntil returns the seconds that passed, so this measures the outro.
        Assert.Equal(0.5f, m_host.RunUntil(() => m_closings > 0), 0.05f);
        Assert.False(popUp.IsAlive() || PopUpBase.IsTherePopupActive());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    public void Without_an_outro_that_can_play_it_closes_at_once_and_only_once(float? outro)
    {
        PopUpBase popUp = Show(outro);
        // A hidden object cannot play its outro, so the 0.5 second case must behave like the one
        // that has none.
        popUp.Object.SetActive(false);

        popUp.Close();
        popUp.Close();
        // Checked before any frame has run: the callback comes inside the first Close, and the
        // second adds nothing.
        Assert.Equal(1, m_closings);

        m_host.Step();
        Assert.False(popUp.IsAlive());
    }

    [Fact]
    public void Back_closes_a_pop_up_only_when_it_is_alone()
    {
        Show();
        PopUpBase second = Show();
        CoreEvents.SendSystemBackPressedEvent();
        Assert.Equal(0, m_closings);

        // Destruction does not count as a closing, so the 1 below comes from the first pop-up
        // alone.
        second.Object.DestroyNow();
        CoreEvents.SendSystemBackPressedEvent();
        Assert.Equal(1, m_closings);
    }

    [Theory]
    [InlineData(null, "Close")]
    [InlineData("accept", "accept")]
    public void A_tracked_pop_up_reports_its_class_and_how_it_was_closed(string? closeType, string reported)
    {
        var events = new SentEvents();
        PopUpBase popUp = Show();
        // A second call must not lead to a second event, as the list below holds just one.
        popUp.CreateSchema();
        popUp.CreateSchema();
        popUp.GetSchema()!.SetCloseType(closeType);

        popUp.OnClosedPopUpPressed();
        // This pop-up has no schema and so reports nothing.
        Show().OnClosedPopUpPressed();
        m_host.Runtime.SetPaused(true);

        Assert.Equal([$"BDCore.UI.PopUpBase {reported}"], events.Of("player_popup", "app_action_type", "app_action_context"));
    }

    [Theory]
    [InlineData("", "As authored")]
    [InlineData("Other words", "Other words")]
    public void The_info_pop_up_keeps_its_own_text_unless_given_one(string given, string shown)
    {
        // The template is replaced so that the authored text is known: an empty string must leave
        // it in place.
        Scenes.Find<CoreUIInterface>()!.m_infoPopUp = new Template(() =>
        {
            var info = new SceneObject("Info");
            return info.With(new PopUpInfo { m_bodyText = info.Add(new Text { Value = "As authored" }) });
        });

        Brindle.ShowPopUpInfo(null, given);

        Assert.Equal(shown, Scenes.Find<PopUpInfo>()!.m_bodyText!.Value);
    }

    /// <summary>A bare pop-up, with an "Outro" of that length if one is given.</summary>
    internal static Template Bare<T>(float? outro = null) where T : PopUpBase, new() => new(() =>
    {
        SceneObject popUp = new SceneObject("Pop-up").With(new T());
        if (outro is { } seconds)
        {
            // Both are needed: the Animator holds the clips, and UIAnimator plays only the names
            // added to it.
            popUp.Add<Animator>().State("Idle", Clip.Empty).State("Outro", Clip.Once(seconds));
            popUp.Add<UIAnimator>().AddState("Outro");
        }
        return popUp;
    });

    /// <summary>
    /// The null-forgiving mark hides that null comes back when there is no canvas.
    /// </summary>
    PopUpBase Show(float? outro = null) => PopUpBase.ShowPopup<PopUpBase>(Bare<PopUpBase>(outro), () => m_closings++)!;
}
