/*
 * Presses and releases a touch on a small scene and checks that a dancer, a timeline, a film and
 * the time scale follow it. The catalog builds the scene anew on each load. The static properties
 * therefore look objects up on each access, which keeps them valid after the scene is started
 * over. Hold leaves the finger down, so a test must call Release itself.
 */
using BDGameplay;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Game;

public sealed class HoldToPlayTests : IDisposable
{
    readonly HeadlessHost m_host = new(CreateCatalog, "Capture");

    /// <summary>
    /// Half a second passes before any touch, so the zeros checked first mean that nothing plays by
    /// itself.
    /// </summary>
    public HoldToPlayTests() => m_host.RunFor(0.5f);

    static Animator Dancer => Scenes.FindObject("Stage")!.Require<Animator>();
    static TimelinePlayer Story => Scenes.Find<TimelinePlayer>()!;
    static VideoPlayer Film => Scenes.Find<VideoPlayer>()!;
    static string? Hint => Scenes.FindObject("Hint")?.Require<Animator>().Current().Name;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Holding_ramps_everything_up_and_letting_go_ramps_it_down()
    {
        Assert.Equal((0f, 0f, 1f, "CPI_FTUE_In"), (Dancer.Speed, Story.Seconds, Time.Scale, Hint));

        Hold(0.5f);
        // The dancer's speed climbs over one second, so half a second of holding gives 0.5. The
        // time scale is already at 1 by then.
        Assert.Equal(0.5f, Dancer.Speed, 0.03f);
        Assert.Equal((1f, "CPI_FTUE_Out"), (Time.Scale, Hint));
        m_host.RunFor(0.75f);
        m_host.Release();
        m_host.RunFor(3f);
        Assert.Equal((0f, 0f, 2, "CPI_FTUE_In"), (Dancer.Speed, Time.Scale, Film.Screen.Texture!.Width, Hint));
        // The story ran 1.25 seconds while held, and the one-second fade to zero adds about half a
        // second, which makes 1.75. The film is then in its second frame, the texture of width 2.
        Assert.Equal(1.75f, Story.Seconds, 0.1f);

        Hold(1.1f);
        Assert.Equal((1f, 1f, 3), (Dancer.Speed, Time.Scale, Film.Screen.Texture.Width));
    }

    [Fact]
    public void A_complete_scene_ignores_touches_until_it_is_started_over()
    {
        // Just past the 3-second mark where the timeline raises the completion event.
        Hold(3.1f);
        m_host.Release();
        // Longer than the one-second fade, so a release that still counted would have brought the
        // dancer to 0.
        m_host.RunFor(2f);
        Assert.Equal((1f, null), (Dancer.Speed, Hint));

        Scenes.Find<CPILevelCompleteScreen>()!.PressedContinue();
        m_host.Step();

        Assert.Equal((0f, null), (Dancer.Speed, Scenes.Find<CPILevelCompleteScreen>()));
        Hold(1.1f);
        Assert.Equal(1f, Dancer.Speed);
    }

    static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddScene("Capture", () =>
        {
            SceneObject canvas = new SceneObject("Canvas").With(new Canvas()).With(new TouchArea());
            canvas.Add(new CPICanvas { m_levelCompleteScreen = canvas.Child("Complete").With(new CPILevelCompleteScreen()) });
            new Animator().State(CPIFTUE.ANIM_CPI_FTUE_OUT, Clip.Empty).State(CPIFTUE.ANIM_CPI_FTUE_IN, Clip.Empty)
                .AsUIAnimatorOn(canvas.Child("Hint")).Object.Add<CPIFTUE>();

            SceneObject stage = new SceneObject("Stage").With(new Animator());
            stage.Child("Story").Add(new TimelinePlayer().On(3f, stage.Add<CPICompletedEvent>().TriggerCompleteEvent));
            // One frame lasts a second and its width is its number, so the width on screen tells
            // how far the film has played.
            var clip = new VideoClip([.. Enumerable.Range(1, 3).Select(width => new Texture(width, 1, []))], FrameRate: 1f);
            stage.Add(new VideoPlayer { Clip = clip, Screen = canvas.Child("Screen").Add<Image>() });
            canvas.Add(new CPIAnimationPlayer { m_drivenObjects = [stage], m_playStopTime = 1f });
        });
        return catalog;
    }

    void Hold(float seconds)
    {
        m_host.Press(Display.Size / 2f);
        m_host.RunFor(seconds);
    }
}
