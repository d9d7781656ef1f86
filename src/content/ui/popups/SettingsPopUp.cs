/*
 * Builds the settings card with its close button, two switches and two link buttons, and
 * separately the gear button for a screen. PopUpSettings gets the presses and is handed the
 * animators and objects it works on. Since PauseTimeScale stops the game's time, the animations
 * depend on AsUIAnimatorOn, which makes them run on real time.
 */
using BDCore.UI;
using BDUserInterface;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The settings pop-up, under which the game stands still, and the button that opens it.</summary>
public static class SettingsPopUp
{
    /// <summary>
    /// The poses find their targets by name, so "Knob" and "Lit" must match the children that
    /// AddSwitch makes.
    /// </summary>
    static readonly Pose s_on = Moved(50, 0, "Knob").Fade("Lit", 1f);
    static readonly Pose s_off = Moved(-50, 0, "Knob").Fade("Lit", 0f);

    public static SceneObject Build()
    {
        var frame = new PopUpFrame("Settings pop-up", "PopUpSettings.Title");
        // Added before the rows, because their buttons need its methods; its fields are filled in
        // as the rows are made.
        PopUpSettings popUp = frame.Root.Add<PopUpSettings>();
        frame.AddClose(popUp.OnClosePressed);
        popUp.m_soundToggle = AddSwitch(frame, "Sound", Icons.Speaker, popUp.OnSoundTogglePressed);
        popUp.m_hapticToggle = AddSwitch(frame, "Vibration", Icons.Vibration, popUp.OnHapticTogglePressed);
        // The animator sits on the row itself, so this is the whole row with its icon and label,
        // not just the track.
        popUp.m_hapticToggleGroup = popUp.m_hapticToggle.Object;
        popUp.m_feedbackButton =
            frame.AddButton("Support", "PopUpSettings.Support", Palette.Orange, popUp.OnEmailPressed, Icons.Mail).Object;
        popUp.m_privacyPolicyButton =
            frame.AddButton(
                "Privacy", "PopUpSettings.PrivacyPolicy", Palette.Purple, popUp.OnPrivacyPolicyPressed, Icons.Shield).Object;
        return frame.Root.With(new PauseTimeScale());
    }

    public static SceneObject AddButtonTo(SceneObject parent)
    {
        SceneObject button = parent.Child("Settings").Sized(130, 130).Pinned(Anchor.TopLeft, 95, -130);
        // IconButton takes its measures from the height, so the size has to be set first.
        return button.IconButton(Icons.Gear, Palette.Blue, button.Add<SettingsButton>().OnPress).Object;
    }

    /// <summary>The whole row takes the click.</summary>
    static UIAnimator AddSwitch(PopUpFrame frame, string name, Sprite icon, Action clicked)
    {
        SceneObject row = frame.Card.Child(name).Sized(PopUpFrame.CONTENT_WIDTH, 150);
        row.Picture(Skins.Flat(40), Palette.Wood.WithAlpha(0.2f));
        row.Add<Button>().Clicked += clicked;
        row.Child("Icon").Sized(104, 104).Pinned(Anchor.Left, 84, 0).Picture(icon);
        // The name also completes the language key: "Sound" looks up "PopUpSettings.Sound".
        // Renaming a row changes its text.
        row.Child("Label").Inset(164, 20, 260, 20).Sentence(56).Aligned(Anchor.Left).Localised($"PopUpSettings.{name}");

        SceneObject track = row.Child("Track").Sized(200, 92).Pinned(Anchor.Right, -134, 0);
        track.Picture(Skins.Well(Palette.Steel, 46));
        // Lies over the grey track and under the knob; fading it in turns the track green.
        track.Child("Lit").Picture(Skins.Well(Palette.Green, 46));
        track.Child("Knob").Sized(108, 112).Panel(Palette.White, radius: 50);
        // The still states set a switch without movement, and the slides go between the same two
        // poses in 0.2 seconds, so each slide ends where its still state rests.
        return new Animator()
            .State(PopUpSettings.ANIM_ON, Still(s_on))
            .State(PopUpSettings.ANIM_OFF, Still(s_off))
            .State(PopUpSettings.ANIM_SLIDEON, Between(s_off, s_on, 0.2f, Easing.Overshoot))
            .State(PopUpSettings.ANIM_SLIDEOFF, Between(s_on, s_off, 0.2f, Easing.Overshoot))
            .AsUIAnimatorOn(row);
    }
}
