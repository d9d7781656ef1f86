/*
 * Builds the pop-up that shows progress towards the next cosmetic. AddBar makes the barred window,
 * the progress bar and the two captions, and returns the ProgressRewardItem that fills and
 * animates them. Build puts that item and the two buttons into PopUpProgressReward, then connects
 * the buttons to its handlers. The unlocking clips reach the window's parts by the names held in
 * the constants.
 */
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The next cosmetic sits behind bars, which lift as the progress bar fills.</summary>
public static class ProgressPopUp
{
    const string WINDOW = "Window", PRIZE = "Prize", GLOW = "Glow", LOCKED = "Locked", FREE = "Free";

    /// <summary>
    /// Swaps the locked caption for the free one and lights the glow, as the starting pose of the
    /// unlocking clip.
    /// </summary>
    static Pose Freed => Pose.Empty.Show(GLOW).Show(FREE).Hide(LOCKED);

    /// <summary>
    /// The prize swells to 1.4 with a tilt of 12 degrees by 0.3 seconds, then settles upright at
    /// 1.08, a little larger than it was behind the bars. The burst is hung on the window, found by
    /// name under the animated root, so the window has to remain a child of that root.
    /// </summary>
    static Clip Unlocked => Clip.Once(0.8f)
        .At(0f, Freed.Scale(PRIZE, 1f).Scale(FREE, 0f).Turn(PRIZE, 0))
        .On(0f, bar => EconomyWidgets.Burst.Instantiate(bar.Transform.Find(WINDOW)).Scaled(1.8f))
        .At(0.3f, Sized(1.4f, PRIZE).Scale(FREE, 1f).Turn(PRIZE, 0, 0, 12), Easing.Out)
        .At(0.8f, Sized(1.08f, PRIZE).Turn(PRIZE, 0), Easing.Overshoot);

    /// <summary>The prize rattles its bars.</summary>
    static Clip StillLocked => Clip.Looping(1f)
        .At(0f, Rolled(0, PRIZE)).At(0.1f, Rolled(7, PRIZE)).At(0.2f, Rolled(-7, PRIZE)).At(0.3f, Rolled(5, PRIZE))
        .At(0.42f, Rolled(0, PRIZE));

    public static SceneObject Build()
    {
        var frame = new PopUpFrame("Progress reward", "ProgressReward.Title", Palette.Teal);
        frame.Card.At(0, 140, 0);
        PopUpProgressReward popUp = frame.Root.Add(new PopUpProgressReward
        {
            m_progressRewardItem = AddBar(frame.Card),
            m_rewardAdSuccessCloseDelayInSeconds = 0.7f,
            m_rewardedVideoButton = frame.Root.Child("Claim").Sized(640, 170).At(0, -490, 0).Playing(Pulse(1.04f)),
            m_noThanksButton = frame.Root.Child("No thanks").Sized(440, 120).At(0, -670, 0),
        });
        // The two buttons are placed in the initialiser above but wired here, because their
        // handlers belong to popUp, which has no value until Add returns.
        popUp.m_rewardedVideoButton.TextButton("ProgressReward.Claim", Palette.Purple, popUp.OnRewardVideoClicked, Icons.Video);
        popUp.m_noThanksButton.TextButton(LocalisationKeys.Cosmetic_MissOut, Palette.Steel, popUp.OnNoThanksPressed);
        return frame.Root;
    }

    static ProgressRewardItem AddBar(SceneObject card)
    {
        SceneObject root = card.Child("Progress").Sized(PopUpFrame.CONTENT_WIDTH, 760);
        ProgressRewardItem item = root.Add<ProgressRewardItem>();

        // Centred 250 below the top, the window fills the upper 500 of the 760 units. The bar
        // takes 116 to 220 above the foot and the captions lie under it, so a taller part here
        // needs a taller root.
        SceneObject window = root.Child(WINDOW).Sized(500, 500).Pinned(Anchor.Top, 0, -250);
        window.Picture(Skins.Well(Palette.Glass, 48));
        window.Child(GLOW).Hidden().Rays(720, Palette.Yellow);
        item.m_displayImage = window.Child(PRIZE).Sized(390, 390).Picture(null);

        // An image fills from its foot, so the bars hang upside down.
        item.m_fillImageDisplay = window.Child("Bars").Inset(8).Turned(0, 0, 180).Picture(EconomyIcons.Bars);
        // With the image upside down, a fill of 0.25 leaves bars over the top quarter of the
        // window, so a shrinking fill looks like bars being raised.
        item.m_fillImageDisplay.Fill = Fill.Vertical;

        SceneObject bar = root.Child("Bar").Sized(700, 104).Pinned(Anchor.Bottom, 0, 168);
        item.m_fillImageBar = bar.Bar(Palette.Green);
        item.m_progressDisplayText = bar.Child("Percent").Inset(8).Heading(64);

        // Both captions sit at the same spot, and the free one is built hidden. The unlocking clip
        // swaps them.
        root.Child(LOCKED).Sized(720, 90).Pinned(Anchor.Bottom, 0, 45).Sentence().Localised("ProgressReward.Locked");
        root.Child(FREE).Sized(720, 100).Pinned(Anchor.Bottom, 0, 45).Hidden().Heading(80).Colored(Palette.Yellow)
            .Localised("ProgressReward.Free");
        item.m_uiAnimator = new Animator()
            .State("Filling", Clip.Empty)
            .State(ProgressRewardItem.UNLOCKED_ANIM, Unlocked)
            .State(ProgressRewardItem.STILL_LOCKED_ANIM, StillLocked)
            .AsUIAnimatorOn(root);
        return item;
    }
}
