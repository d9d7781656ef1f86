/*
 * Builds the questioning screen: a speech bubble that starts hidden and two answer buttons. The
 * DialogueScreen component is added first, because the answers take its methods as their click
 * handlers. It then receives the bubble's text, the animator and the buttons, whose states mostly
 * go by constants of DialogueScreen and DialogueButton. AddAnswer makes both buttons alike, apart
 * from height, colour and handler.
 */
using BDCore;
using static Cellwatch.Content.Motions;
using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>An investigation: the prisoner's line in a bubble above him, and two answers below.</summary>
public static class QuestioningScreen
{
    /// <summary>Its white neck covers the bubble's own outline.</summary>
    static readonly Sprite s_tail = new Sprite(160, 140)
        .Ink(Polygon(-46, 36, 46, 36, 24, -50).Grown(10) & Rectangle(0, -17, 160, 100))
        .Fill(Polygon(-62, 54, 50, 54, 24, -50).Grown(2), Palette.White);

    /// <summary>
    /// The border of 84 takes in the whole corner radius of 80, and leaves 176 - 2 * 84 = 8 units
    /// in the middle to stretch. The white is 16 smaller than the ink, which leaves an outline 8
    /// wide.
    /// </summary>
    static readonly Sprite s_bubble = new Sprite(176, 176, border: 84).Ink(Rectangle(0, 0, 176, 176, 80))
        .Fill(Rectangle(0, 0, 160, 160, 72), Palette.White);

    public static SceneObject Build()
    {
        var root = new SceneObject("Dialogue screen");
        DialogueScreen screen = root.Add<DialogueScreen>();

        SceneObject bubble = root.Child("Speech bubble").Sized(940, 300).Pivoted(Anchor.Bottom).Pinned(Anchor.Top, 0, -430).Hidden();
        bubble.Picture(s_bubble);
        bubble.Child("Tail").Sized(160, 140).Pinned(Anchor.Bottom, -70, -28).Picture(s_tail);
        screen.m_speechBubbleText = bubble.Child("Line").Inset(56, 30, 56, 30).Sentence(68);
        // The sound is looked up each time the intro plays, not when the screen is built.
        screen.m_speechBubbleAnimatorHelper = new Animator()
            .State(DialogueScreen.ANIM_SPEECHBUBBLE_INTRO,
                PopIn().On(0f, _ => Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList?.Talk)))
            .State(DialogueScreen.ANIM_SPEECHBUBBLE_OUTRO, PopOut)
            .AsHelperOn(bubble);

        // At heights 360 and 160 the buttons, each 176 high, stand 24 apart.
        screen.m_optionButton =
        [
            AddAnswer(root.Child("Answer one"), 360, Palette.Blue, screen.SelectButtonOne),
            AddAnswer(root.Child("Answer two"), 160, Palette.Orange, screen.SelectButtonTwo),
        ];
        return root;
    }

    static DialogueButton AddAnswer(SceneObject answer, float height, Color color, Action chosen)
    {
        Button button = answer.Sized(940, 176).Pinned(Anchor.Bottom, 0, height).BareButton(chosen);
        // Starts without taking presses; the full alpha below keeps it from looking disabled
        // meanwhile.
        button.IsInteractable = false;
        answer.Require<ButtonFeel>().DisabledAlpha = 1f;

        // A row, so that the words take the middle when there is no icon.
        SceneObject face = button.Face.Panel(color, radius: 56f).Child("Row").Inset(0, 0, 0, Skins.LIP)
            .With(new RowLayout { Spacing = 24f });
        return answer.Add(new DialogueButton
        {
            m_button = button,
            m_icon = face.Child("Icon").Sized(128, 128).Picture(null),
            m_text = face.Child("Caption").Sized(700, 140).Heading(64),
            m_animatorHelper = new Animator()
                .State("Hidden", Still(Sized(0f)))
                .State(DialogueButton.ANIM_DOUBLEIN, PopIn())
                .State(DialogueButton.ANIM_DIALOGUE_HIDE, Between(Sized(1f), Sized(0f), 0.2f, Easing.In))
                .State(DialogueButton.ANIM_DIALOGUE_HIGHLIGHT, PopOut.Lasting(0.4f))
                .AsHelperOn(answer),
        });
    }
}
