/*
 * Checks the coroutine helpers for delays and tweens frame by frame, with quarter-second frames.
 * FramesTaken starts a task on the runner and steps the host until Finish is called, while Record
 * collects the values handed out. A tween gives its first value as soon as it is started, using
 * the delta of the frame before, so the clock has to be prepared by a step first.
 */
using System.Collections;
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class TweenTests : IDisposable
{
    const float FRAME = 0.25f;

    readonly HeadlessHost m_host = new();
    readonly Component m_runner = new SceneObject("Runner").Add<SceneRootHierarchy>();
    readonly Transform m_target = new SceneObject("Target").Transform;
    readonly List<float> m_values = [];
    int m_finishes;

    /// <summary>
    /// Without this step the first value of a tween would not be based on a quarter-second frame.
    /// </summary>
    public TweenTests() => m_host.Step(FRAME);

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData("frames", 0f, 0)]
    [InlineData("frames", 2f, 2)]
    [InlineData("scaled", 0f, 1)]
    [InlineData("scaled", 0.5f, 4)]
    [InlineData("real", 0.5f, 2)]
    [InlineData("end of frame", 0f, 1)]
    public void Delays_call_back_in_the_right_frame_at_half_speed(string kind, float length, int frames)
    {
        Time.Scale = 0.5f;
        // At half speed a frame adds 0.125 s of scaled time, so 0.5 s takes four frames, against
        // two in real time. Waiting for zero frames calls back before any step.
        Assert.Equal(frames, FramesTaken(kind switch
        {
            "frames" => CoroutineUtils.WaitFrames((int)length, Finish),
            "scaled" => CoroutineUtils.Delay(length, Finish),
            "real" => CoroutineUtils.DelayRealtime(length, Finish),
            _ => CoroutineUtils.WaitForEndOfFrame(Finish),
        }));
    }

    [Theory]
    [InlineData(0.5f, BDEase.Type.LINEAR, true, new[] { 5f, 10f, 10f })]
    [InlineData(0.5f, BDEase.Type.LINEAR, false, new[] { 5f, 10f, 15f })]
    [InlineData(0.5f, BDEase.Type.IN_CIRC, false, new[] { 1.34f, 10f, 10f })]
    [InlineData(0.5f, BDEase.Type.IN_BACK, true, new[] { 0f, 10f, 10f })]
    [InlineData(0.4f, BDEase.Type.IN_BACK, false, new[] { -0.05f, 26.18f })]
    [InlineData(0f, BDEase.Type.LINEAR, false, new[] { 10f })]
    public void A_tween_gives_one_value_a_frame_and_finishes_a_frame_after_the_last(
        float seconds, BDEase.Type ease, bool clamp, float[] values)
    {
        Assert.Equal(values.Length, FramesTaken(CoroutineUtils.LerpFloat(0f, 10f, seconds, Record, Finish, ease, clamp)));
        // Over 0.5 s the progress is 0.5, 1 and 1.5, which gives 5, 10 and, unclamped, 15. IN_CIRC
        // has no real value at 1.5 and is expected to stay at 10. IN_BACK dips below zero early,
        // which clamping lifts to 0.
        Assert.Equal(values, m_values);
    }

    [Theory]
    [InlineData("move", new[] { 30f, 60f, 90f })]
    [InlineData("rotate in time", new[] { 30f, 60f })]
    [InlineData("rotate at speed", new[] { 0f, 30f })]
    public void Transform_tweens_keep_their_own_timing_and_end_on_the_target(string kind, float[] values)
    {
        var goal = new Vector3(0f, 60f, 0f);
        Action<Vector3> record = value => Record(value.Y);

        Assert.Equal(values.Length, FramesTaken(kind switch
        {
            "move" => CoroutineUtils.MoveTo(m_target, Vector3.Zero, goal, 0.5f, default, record, Finish, clamp: false),
            "rotate in time" => CoroutineUtils.RotateTo(m_target, goal, 0.5f, KeyedCurve.Line(0f, 1f), record, Finish),
            _ => CoroutineUtils.Rotate(m_target, goal, 2f, default, record, Finish),
        }));
        Assert.Equal(values, m_values);
        // The unclamped move reports 90 but must still leave the target at 60. Each case changes
        // either position or rotation, so the sum reads whichever one moved.
        Assert.Equal(60f, (m_target.Position + m_target.EulerAngles).Y, 1e-3f);
    }

    [Fact]
    public void Stopped_time_holds_all_but_unscaled_tweens()
    {
        Time.Scale = 0f;
        // The new scale reaches the delta with the next frame; a tween started before that would
        // still advance by the old one.
        m_host.Step(FRAME);
        m_target.AutoMoveToLocal(Vector3.One, Vector3.Zero, 0.5f, finishedCallback: Finish);
        m_target.AutoScaleTo(Vector3.One, new Vector3(3f), 0.5f, unscaledTime: true);
        m_host.StepFrames(5, FRAME);

        // The move has written its start value and stays there unfinished, while the unscaled one
        // has had 1.25 s for its 0.5 s.
        Assert.Equal((Vector3.One, new Vector3(3f), 0), (m_target.Position, m_target.LocalScale, m_finishes));
    }

    [Fact]
    public void A_tween_of_no_length_holds_its_end_value_while_time_stands_still()
    {
        Time.Scale = 0f;
        m_host.Step(FRAME);
        m_runner.StartTask(CoroutineUtils.LerpFloat(0f, 10f, 0f, Record, Finish, clamp: false));
        m_host.StepFrames(3, FRAME);

        // One value comes at the start and one from each of the three steps. Finishing waits for
        // time to move on.
        Assert.Equal([10f, 10f, 10f, 10f], m_values);
        Assert.Equal(0, m_finishes);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_quietly()
    {
        FrameTask[] tweens =
        [
            m_target.Object.Add<AlphaGroup>().AutoLerpAlphaTo(0f, 1f, 1f, finishedCallback: Finish),
            m_target.Object.Add<Image>().AutoLerpColourTo(Color.Black, Color.White, 1f, finishedCallback: Finish),
            m_target.AutoRotateToLocal(Vector3.One, 1f, finishedCallback: Finish),
        ];
        // The tweens are under way when their target goes, so they must stop without touching it
        // or calling back.
        m_target.Object.DestroyNow();
        m_host.Step(FRAME);

        Assert.DoesNotContain(tweens, tween => tween.IsRunning);
        Assert.Equal(0, m_finishes);
    }

    [Fact]
    public void Fading_a_renderer_keeps_its_hue_and_spares_others_that_share_its_material()
    {
        var shared = new Material { Color = new Color(1f, 0f, 0f, 0.3f) };
        Renderer renderer = m_target.Object.Showing(new Mesh([], [], [], []), shared).Require<Renderer>();

        FramesTaken(CoroutineUtils.LerpAlpha(renderer, 0f, 1f, 0.4f, default, Record, Finish));

        // The first progress is 0.25 / 0.4 = 0.625, which rounds to the even digit, 0.62.
        Assert.Equal([0.62f, 1f], m_values);
        // The fade must work on the renderer's own copy of the material, or the shared alpha of
        // 0.3 would change.
        Assert.Equal((new Color(1f, 0f, 0f), 0.3f), (renderer.Color, shared.Color.A));
    }

    void Finish() => m_finishes++;

    void Record(float value) => m_values.Add(MathF.Round(value, 2));

    int FramesTaken(IEnumerator task)
    {
        int frames = 0;
        // Starting the task inside the loop header lets a callback made at once count as 0 frames.
        // The limit of 20 makes a task that doesn't finish fail the test instead of hanging it.
        for (m_runner.StartTask(task); m_finishes == 0 && frames < 20; frames++)
            m_host.Step(FRAME);
        return frames;
    }
}
