/*
 * Checks display and motion components on small hand-built scenes: a frame counter, path
 * followers, a path populator, camera-bound helpers and a one-shot sound player. Each test creates
 * its own host, builds its objects, advances time by explicit steps and reads the result from the
 * components. Straight supplies the road that the path tests share, and its object name matters to
 * the bridge lookup.
 */
using BDAudio;
using BDCore;
using BDGameplay;

namespace Cellwatch.Tests.App;

public class PresentationTests
{
    /// <param name="frames">Pairs of a frame's length in seconds and how many such frames follow.</param>
    [Theory]
    [InlineData("FPS: 4", new[] { 0.25f, 1 })]
    // An instant frame has no rate, and the thirty newest are the last twenty at 4 and ten of those at 8.
    [InlineData("FPS: 6", new[] { 0.125f, 20, 0f, 1, 0.25f, 15 })]
    // The oldest goes first, though a newer one has the same rate: 2 + 29 x 8, not 4 + 29 x 8.
    [InlineData("FPS: 7.8", new[] { 0.5f, 1, 0.25f, 1, 0.5f, 1, 0.125f, 29 })]
    public void The_frame_counter_averages_the_thirty_newest_frames_and_skips_instant_ones(string shown, float[] frames)
    {
        using var host = new HeadlessHost();
        SceneObject counter = new SceneObject("counter").With(new Text { Font = Content.Fonts.Heading });
        counter.Add<FrameCounterWidget>();

        // The array is read two at a time, length then count. In the second case the thirty newest
        // timed frames are fifteen at 4 and fifteen at 8, so (60 + 120) / 30 gives 6. The
        // zero-length frame adds no sample, since its rate would be a division by zero.
        for (int i = 0; i < frames.Length; i += 2)
            host.StepFrames((int)frames[i + 1], frames[i]);

        Assert.Equal(shown, counter.Require<Text>().Value);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void A_follower_joins_a_path_over_a_bridge_and_keeps_its_direction(bool backward, float heading)
    {
        using var host = new HeadlessHost();
        SplinePath road = Straight(100f);
        SceneObject car = new SceneObject("car").At(50, 0, -10).With(new PathFollower { Speed = 10, IsBackward = backward });
        SplineFollower joiner = car.Add<SplineFollower>();
        bool joined = false;
        host.Step();

        joiner.JoinSpline(road, 0.9f);
        // This second request arrives before a frame has run on the first. The car must still join
        // once near x = 50, directly across from its start, and the bridge object must be gone
        // afterwards.
        joiner.JoinSpline(road, () => joined = true);
        host.RunUntil(() => joined, 3f);
        host.RunFor(1f);

        // One second at speed 10 from x = 50 ends near 60 going forward and near 40 going
        // backward.
        Assert.Equal(50f + 10f * heading, car.Transform.Position.X, 0.3f);
        Assert.Null(Scenes.FindObject("- Bridge Spline to [road]"));
    }

    [Fact]
    public void A_follower_turned_round_after_a_backward_join_keeps_its_new_direction_after_the_next()
    {
        using var host = new HeadlessHost();
        SplinePath road = Straight(100f);
        var follower = new PathFollower { Speed = 10, IsBackward = true };
        SceneObject car = new SceneObject("car").At(50, 0, -10).With(follower);
        SplineFollower joiner = car.Add<SplineFollower>();
        bool joined = false;
        host.Step();
        joiner.JoinSpline(road, () => joined = true);
        host.RunUntil(() => joined, 3f);

        (follower.IsBackward, joined, car.Transform.Position) = (false, false, new Vector3(30, 0, -10));
        // The tuple above has turned the follower forward, moved it off the road and cleared the
        // flag. Without that reset the next wait would end at once on the first join's callback.
        joiner.JoinSpline(road, () => joined = true);
        host.RunUntil(() => joined, 3f);
        // The landing point is measured rather than assumed, so the check is about direction
        // alone: forward gives x + 10, while a direction restored from the first join would give x
        // - 10.
        float x = car.Transform.Position.X;
        host.RunFor(1f);

        Assert.Equal(x + 10f, car.Transform.Position.X, 0.3f);
    }

    /// <summary>
    /// With spacing 4 on a path 9.9 long, pairs stand at 4 and 8, which makes 2 ends + 2 x 2 = 6
    /// posts. Spacing 10 is longer than the path, and zero or negative spacing yields no steps, so
    /// those cases leave the two ends.
    /// </summary>
    [Theory]
    [InlineData(4f, 6)]
    [InlineData(10f, 2)]
    [InlineData(0f, 2)]
    [InlineData(-1f, 2)]
    public void A_populated_path_has_two_ends_and_pairs_between_on_the_ground(float spacing, int posts)
    {
        using var host = new HeadlessHost();
        // A box of height 1 centred at -2.5 has its top at -2, which is the height expected of the
        // posts although the road itself lies at 0.
        new SceneObject("ground").At(0, -2.5f, 0).Add(new BoxCollider { Size = new(300, 1, 300) });
        SplinePath road = Straight(100f);
        Template[] post = [new(() => new SceneObject("post"))];
        road.Object.Add(new SplinePopulator
        {
            m_spacing = spacing,
            m_groundCollisionLayer = LayerMask.Everything,
            m_startTemplates = post,
            m_endTemplates = post,
            m_middleTemplates = post,
        });
        host.Step();

        // The points change after a frame has run, and no step follows before the count. Assigning
        // them must therefore repopulate at once and leave no posts from the path of length 100.
        road.Points = [new(0, 0, 0), new(9.9f, 0, 0)];

        Assert.Equal(posts, road.Transform.Children.Count);
        Assert.All(road.Transform.Children, placed => Assert.Equal(-2f, placed.Position.Y, 0.01f));
    }

    [Fact]
    public void Placed_helpers_follow_the_camera_spin_and_make_way_for_the_level()
    {
        using var host = new KitHost();
        new SceneObject("main").At(0, 0, -5).Add(new Camera { FieldOfView = 33 });
        // Not being the main camera, this one has to take its field of view of 33 from the other.
        Camera second = new SceneObject("second").With(new MatchFOV()).Add(new Camera { IsMain = false });
        Transform mosaic = new SceneObject("mosaic").With(new Pixelation()).Transform;
        Transform flare = new SceneObject("flare").With(new RotateFlareHolder()).Transform;
        var cover = new SceneObject("cover");
        FakeSplashScreen splash = cover.Add(new FakeSplashScreen
        {
            m_canvasGroup = cover.Add(new AlphaGroup { Alpha = 0f }),
            m_loadingText = cover.Add(new Text { Font = Content.Fonts.Heading }),
        });

        // The length of this step sets the expected flare angles: -3, -6 and -1.2 degrees in a
        // tenth of a second, read back as 357, 354 and 358.8.
        host.Step(0.1f);
        Assert.Equal((33f, 1f), (second.FieldOfView, splash.m_canvasGroup.Alpha));
        // The camera stands at z = -5, so an object at the origin that faces it looks along
        // negative z.
        Assert.Equal(-1f, mosaic.Forward.Z, 0.001f);
        Assert.True(Vector3.Distance(new(357f, 354f, 358.8f), flare.EulerAngles) < 0.01f);

        GameplayEvents.SendLevelGeneratedEvent();
        host.Step();
        Assert.False(splash.IsAlive());
    }

    [Fact]
    public void A_one_shot_player_plays_its_sound_or_the_only_one_of_its_list_on_the_effects_channel()
    {
        using var host = new KitHost();
        PlayOneShotAudio player = new SceneObject("player").Add(new PlayOneShotAudio
        {
            m_audio = Level(0.25f),
            m_audioArray = [Level(0.125f)],
        });

        player.Play();
        Assert.Equal(0.25f, Heard());
        // Without stopping the first sound, the next mix could hold both levels, 0.375 instead of
        // 0.125.
        Razuvadi.Audio.Stop();
        player.PlayRandom();
        Assert.Equal(0.125f, Heard());

        // The clip holds one constant value, so a mixed sample shows directly which clip is
        // playing.
        static AudioClipReference Level(float level) => new(new AudioClip("Level", 10, samples => Array.Fill(samples, level)), 1);
        static float Heard()
        {
            var stereo = new float[2000];
            Audio.Mix(stereo);
            return stereo[^1];
        }
    }

    static SplinePath Straight(float length) => new SceneObject("road").Add(new SplinePath { Points = [new(0, 0, 0), new(length, 0, 0)] });
}
