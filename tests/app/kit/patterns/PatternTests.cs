/*
 * Checks timed movements and the pattern that chains them by sampling the mover's x every quarter
 * second. Slide adds a straight movement to the shared mover, and Watch steps the host and
 * collects the positions. The expected arrays are therefore timelines: a slide from 0 to 4 in one
 * second advances x by 1 per sample.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class PatternTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly SceneObject m_mover = new("Mover");

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(false, 0f, new[] { 1f, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4, 4 })]
    [InlineData(true, 0f, new[] { 1f, 2, 3, 4, 3, 2, 1, 0, 1, 2, 3, 4, 4 })]
    [InlineData(false, 0.5f, new[] { 3f, 4, 1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 2 })]
    public void A_movement_with_two_loops_plays_three_times(bool pingpong, float phase, float[] xs)
    {
        // Two loops mean three passes of four samples, and the thirteenth sample shows the mover
        // at rest. A phase of 0.5 starts at x = 2, so the first sample is 3 and the run ends back
        // at 2.
        PatternMovement movement = Slide(0, 4, seconds: 1);
        (movement.m_loops, movement.m_pingpong, movement.m_initialTime) = (2, pingpong, phase);
        List<float> residuals = [];

        movement.Play(residuals.Add, 0f, 1f);

        Assert.Equal(xs, Watch(xs.Length));
        Assert.Equal([0f], residuals);
    }

    [Fact]
    public void A_movement_follows_a_spline_facing_along_it_and_can_be_put_back()
    {
        PatternMovement movement = m_mover.Add(new PatternMovement
        {
            m_type = PatternMovement.TYPE.SPLINE,
            m_spline = new SceneObject("Spline").Add<Spline>(),
            m_duration = 0.75f,
            m_playAtStart = true,
            Orientate = true,
        });

        // A quarter second is a third of the duration, and the default spline runs from x = 1 to
        // 4, which gives 2 and then 3.
        Assert.Equal([2, 3], Watch(2));
        Assert.Equal(Vector3.Right, m_mover.Transform.Forward, Nearly.Same);

        movement.Stop(reset: true);
        Assert.Equal([1], Watch(1));
        Assert.Equal(Quaternion.Identity, m_mover.Transform.Rotation);
    }

    [Theory]
    [InlineData(false, 0f, new[] { 1f, 2, 3, 11, 12, 13, 14, 1 })]
    [InlineData(false, 1.25f, new[] { 12f, 13, 14, 1 })]
    [InlineData(false, 200_001.25f, new[] { 12f, 13, 14, 1 })]
    [InlineData(false, -0.5f, new[] { 3f, 11, 12 })]
    [InlineData(true, 1.5f, new[] { 13f, 14, 13, 12, 11, 10, 3, 2, 1, 0, 1 })]
    public void A_pattern_chains_its_movements_from_its_offset(bool pingpong, float offset, float[] xs)
    {
        Slide(0, 4, seconds: 1);
        Slide(10, 14, seconds: 1);
        // The two slides last 2 s together, so an offset of 200,001.25 starts where 1.25 does, at
        // x = 11, and the first sample is 12. The row with -0.5 starts from x = 2. The 4 that ends
        // the first slide is not sampled, because that same frame already carries the second slide
        // to 11.
        m_mover.Add(new Pattern { m_pingpong = pingpong, m_timeOffset = offset });

        Assert.Equal(xs, Watch(xs.Length));
    }

    [Theory]
    [InlineData(new float[0], 0)]
    [InlineData(new[] { 0f, 0f }, 0)]
    [InlineData(new[] { 0f, 1f }, 1)]
    public void Movements_without_length_are_passed_over(float[] durations, float x)
    {
        Array.ForEach(durations, seconds => Slide(0, 4, seconds));
        Pattern pattern = m_mover.Add(new Pattern { m_timeOffset = -0.5f });

        Assert.Equal([x], Watch(1));
        // Stopping has to work with no movements at all, and must hold the position: a running
        // slide would go from 1 to 2 in the next quarter.
        pattern.StopPattern();
        Assert.Equal([x], Watch(1));
    }

    [Fact]
    public void Each_kind_of_movement_changes_its_own_thing_and_only_a_slide_is_drawn()
    {
        SceneObject parent = new("Parent"), moved = parent.Child("Moved");
        parent.Transform.LocalScale = new Vector3(2f);
        PatternMovement[] movements =
        [
            Slide(0, 8, seconds: 1),
            m_mover.Add(new PatternMovement { m_type = PatternMovement.TYPE.ROTATION, m_end = new(0, 180, 0), m_duration = 0.5f }),
            m_mover.Add(new PatternMovement { m_type = PatternMovement.TYPE.SCALE, m_reversed = true, m_duration = 1f }),
        ];
        foreach (PatternMovement movement in movements)
            (movement.m_MovementTransform, movement.m_playAtStart) = (moved.Transform, true);
        m_mover.Add<PatternDrawer>();

        m_host.Step(0.25f);

        // After a quarter of its second the slide is at 8 / 4 = 2 in world space, in spite of the
        // parent's scale of 2. The turn is half done, 90 of 180 degrees, so forward points right.
        // The reversed scale has come down from 1 to 0.75.
        Assert.Equal(
            [new(2, 0, 0), Vector3.Right, new(0.75f)],
            [moved.Transform.Position, moved.Transform.Forward, moved.Transform.LocalScale], Nearly.Same);
        Assert.Equal([Vector3.Zero, new(8, 0, 0)], Assert.Single(m_mover.GetAllBelow<LineRenderer>()).Positions);
    }

    PatternMovement Slide(float from, float to, float seconds) => m_mover.Add(new PatternMovement
    {
        m_type = PatternMovement.TYPE.POSITION,
        m_initial = new Vector3(from, 0, 0),
        m_end = new Vector3(to, 0, 0),
        m_duration = seconds,
    });

    List<float> Watch(int quarterSeconds)
    {
        List<float> xs = [];
        for (int i = 0; i < quarterSeconds; i++)
        {
            m_host.Step(0.25f);
            // Rounding removes float noise, so the arrays can be compared exactly.
            xs.Add(MathF.Round(m_mover.Transform.Position.X, 2));
        }
        return xs;
    }
}
