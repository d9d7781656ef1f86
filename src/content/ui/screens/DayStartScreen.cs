/*
 * Builds the start screen's objects and returns their root. The calendar leaf pops in and then
 * sways, and its page, binding and goal text are its children, so that they move with it. The
 * day's number is not written here: its text object is handed to the StartScreen component, which
 * is attached last.
 */
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The day's number on a calendar leaf over the living scene, and how to begin.</summary>
public static class DayStartScreen
{
    static readonly Sprite s_binding = new Sprite(420, 100).Part(Shape.Line(24, 170, 24, 170, -24).AndMirrored(), Palette.White, 8);

    public static SceneObject Build()
    {
        var root = new SceneObject("Start screen");
        SettingsPopUp.AddButtonTo(root);
        MoneyCounter.AddTo(root);

        SceneObject leaf = root.Child("Calendar").Sized(680, 360).Pinned(Anchor.Top, 0, -450).Panel(radius: 64f)
            .Playing(PopIn(0.15f),
                then: Clip.Looping(4f).At(0f, Rolled(0f)).At(1f, Rolled(1.5f), Easing.Flow).At(3f, Rolled(-1.5f), Easing.Flow));
        Text day = leaf.Child("Page").Inset(0, 0, 0, 104).Panel(Palette.Orange, radius: 64f).Child("Day")
            .Inset(40, 30, 40, 24).Heading(164);
        // Keeps the number on one line, however wide it gets.
        day.Wraps = false;
        leaf.Child("Binding").Sized(420, 100).Pinned(Anchor.Top, 0, -4).Picture(s_binding);
        leaf.Child("Goal").Sized(600, 70).Pinned(Anchor.Bottom, 0, 64).Sentence(48).Localised("StartScreen.Goal");

        DragHint.AddTo(root);
        return root.With(new StartScreen { m_levelText = day });
    }
}
