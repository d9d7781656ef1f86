/*
 * Steps a headless host by chosen amounts and compares the static Time values afterwards, with a
 * small component logging the delta seen inside physics steps.
 */
namespace Cellwatch.Tests.Engine;

/// <summary>The frame's clocks: scaled, real and fixed time.</summary>
public class TimeTests
{
    [Fact]
    public void Scaled_time_may_stand_still_while_real_time_runs_and_a_physics_step_is_always_fixed()
    {
        using var host = new HeadlessHost();
        List<float> physics = [];
        new SceneObject("body").Add(new PhysicsClock(physics));

        host.Step(0.05f);
        // 0.05 s holds two whole steps of 0.02 s, and the 0.01 s left over is too little for a
        // third.
        Assert.Equal([0.02f, 0.02f], physics);
        Assert.Equal((0.05f, 0.05f), (Time.Delta, Time.Elapsed));

        Time.Scale = 0f;
        host.Step(0.05f);
        Assert.Equal((2, 0f, 0.05f, 0.05f, 0.1f), (physics.Count, Time.Delta, Time.Elapsed, Time.RealDelta, Time.RealElapsed));
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second()
    {
        using var host = new HeadlessHost();
        host.Step(5f);
        // The 5 s step is cut to 1/3 s before it is counted.
        Assert.Equal(1f / 3f, Time.Elapsed);
    }

    sealed class PhysicsClock(List<float> steps) : Component
    {
        protected internal override void OnPhysicsStep() => steps.Add(Time.Delta);
    }
}
