/*
 * Builds the progress display at the top of the game screen and hands its parts to the screen,
 * which drives them from then on. AddTo creates the bar, the day label, the goal star and a row of
 * hidden sparks, then folds one spark after another into the Cheer clip. The clips find their
 * objects by name, so the names given in AddTo and those used in Cheer and WithSpark must stay the
 * same.
 */
using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The day's number over the experience bar, and the little firework when the bar is full.</summary>
public static class DayProgress
{
    const int SPARKS = 10;
    const string GOAL = "Goal";

    public static void AddTo(SceneObject parent, GameScreen screen)
    {
        SceneObject progress = parent.Child("Progress").Sized(480, 160).Pinned(Anchor.Top, -98, -94);
        SceneObject bar = progress.Child("Experience").Sized(480, 70).At(0, -36, 0);

        // Not reset: the bar stays full while it is celebrated, and the next day has a new one.
        screen.m_xpWidget = bar.Add(new ExperienceWidget { m_progressImage = bar.Bar(Palette.Green), m_resetOnLevelUp = false });
        screen.m_levelText = progress.Child("Day").Sized(400, 90).At(0, 38, 0).Heading(66);
        // Dividing by 9f spreads the ten sparks evenly from -220 to 220, both ends included; spark
        // 1 stands at about -171.
        for (int i = 0; i < SPARKS; i++)
            progress.Child($"Spark{i}").Sized(64, 64).At(Maths.Lerp(-220, 220, i / (SPARKS - 1f)), -36, 0).Hidden()
                .Picture(Icons.Star);
        bar.Child(GOAL).Sized(108, 108).Pinned(Anchor.Right, -22, 4).Picture(Icons.Star);

        screen.m_levelCompleteBarAnimator = new Animator()
            .State("Idle", Clip.Empty)
            .State(GameScreen.ANIM_BARFILLEDCELEBRATION, Enumerable.Range(0, SPARKS).Aggregate(Cheer, WithSpark))
            .AsHelperOn(progress);
    }

    static Clip Cheer => Clip.Once(1.1f)
        .At(0f, Sized(1f).Scale(GOAL, 1f).With(Rolled(0, GOAL)))
        .At(0.2f, Sized(1.15f).Scale(GOAL, 1.7f), Easing.Out)
        .At(0.7f, Sized(1f).Scale(GOAL, 1.2f).With(Rolled(-360, GOAL)), Easing.Overshoot)
        .On(0f, _ => Brindle.PlayOneShotSFX(Sounds.Cheer));

    /// <summary>
    /// Adds one spark's burst to the clip it is given. The last spark starts at 0.27 and ends at
    /// 1.07, just inside Cheer's 1.1 seconds, so more sparks need a longer clip.
    /// </summary>
    static Clip WithSpark(Clip clip, int index)
    {
        string spark = $"Spark{index}";
        // The remainder scatters the heights: spark 0 falls to -110, while spark 1 gets 7 % 4 = 3
        // and falls to -290.
        float start = index * 0.03f, x = (index - SPARKS / 2f) * 26f, y = -110f - index * 7 % 4 * 60f;
        return clip
            .At(start, Sized(0f, spark).Move(spark, 0, 0).Show(spark).With(Rolled(0, spark)))
            .At(start + 0.2f, Sized(1.2f, spark), Easing.Out)
            .At(start + 0.8f, Sized(0f, spark), Easing.In)
            .At(start + 0.8f, Moved(x, y, spark).With(Rolled(x * 2f, spark)), Easing.Out);
    }
}
