/*
 * Runs a StateMachine by hand and compares a log of its handler calls. The constructor registers
 * the same four logging handlers for each mood, and Note adds the current state and its time in
 * milliseconds. SetState records a request, which the next Update carries out before it updates
 * the new state. The tests call Update and FixedUpdate themselves, so the host's clock stands
 * still between calls.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class StateMachineTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly StateMachine m_machine = new(Mood.COUNT);
    readonly List<string> m_calls = [];

    public StateMachineTests()
    {
        // This one step sets the frame length to a quarter second, which each later Update adds to
        // the state time.
        m_host.Step(0.25f);
        foreach (Mood mood in new[] { Mood.Calm, Mood.Cross, Mood.Wild })
            m_machine.RegisterState(mood, () => Note("enter"), () => Note("update"), () => Note("exit"), () => Note("fixed"));
    }

    /// <summary>
    /// COUNT stands last so that its value, 3, is the number of real states passed to the machine.
    /// </summary>
    enum Mood { Calm, Cross, Wild, COUNT }

    public void Dispose() => m_host.Dispose();

    /// <param name="script">C, X and W request Calm, Cross and Wild; u is an update of a quarter second, f a physics step.</param>
    [Theory]
    [InlineData("C f", "", -1, -1, 0)]
    [InlineData("C u", "enter Calm 250, update Calm 0", 0, -1, 0)]
    [InlineData("C u f u", "enter Calm 250, update Calm 0, fixed Calm 0, update Calm 250", 0, -1, 20)]
    [InlineData("C u C u", "enter Calm 250, update Calm 0, update Calm 250", 0, -1, 0)]
    [InlineData("C u X W u", "enter Calm 250, update Calm 0, exit Calm 250, enter Wild 250, update Wild 0", 2, 0, 0)]
    [InlineData("C u f X u", "enter Calm 250, update Calm 0, fixed Calm 0, exit Calm 250, enter Cross 250, update Cross 0", 1, 0, 0)]
    public void A_change_waits_for_the_next_update_and_runs_exit_enter_and_update_in_that_frame(
        string script, string calls, int state, int lastState, int fixedMs)
    {
        foreach (string step in script.Split())
        {
            if (step == "u")
                m_machine.Update();
            else if (step == "f")
                m_machine.FixedUpdate();
            else
                m_machine.SetState(step switch { "C" => Mood.Calm, "X" => Mood.Cross, _ => Mood.Wild });
        }

        Assert.Equal(calls, string.Join(", ", m_calls));
        int timeFixedMs = (int)MathF.Round(m_machine.GetStateTimeFixed() * 1000f);
        // State -1 means that none has been entered. The fixed time counts physics steps, 20 ms
        // each, and starts again from zero when the state changes.
        Assert.Equal((state, lastState, fixedMs), (m_machine.GetState(), m_machine.GetLastState(), timeFixedMs));
    }

    [Fact]
    public void The_last_request_is_carried_out_by_the_next_update()
    {
        m_machine.SetState(Mood.Calm);
        m_machine.FixedUpdate();
        Assert.False(m_machine.IsState(Mood.Calm));
        m_machine.Update();
        // Repeats the current state, so the log shows a plain update with the time running on to
        // 250.
        m_machine.SetState(Mood.Calm);
        m_machine.Update();
        m_machine.FixedUpdate();
        Assert.Equal(Time.FIXED_DELTA, m_machine.GetStateTimeFixed());
        m_machine.SetState(Mood.Cross);
        // Replaces the request for Cross, which is therefore absent from the log and from the last
        // state.
        m_machine.SetState(Mood.Wild);
        m_machine.Update();

        Assert.Equal(
            "enter Calm 250, update Calm 0, update Calm 250, fixed Calm 250, exit Calm 500, enter Wild 500, update Wild 0",
            string.Join(", ", m_calls));
        Assert.Equal((0, 0f), (m_machine.GetLastState(), m_machine.GetStateTimeFixed()));
    }

    [Fact]
    public void A_request_made_by_an_exit_handler_waits_for_the_next_update()
    {
        // Registering Calm again replaces its handlers, so leaving it now makes a new request in
        // the middle of a change.
        m_machine.RegisterState(Mood.Calm, OnExit: () => m_machine.SetState(Mood.Wild));
        m_machine.SetState(Mood.Calm);
        m_machine.Update();
        m_machine.SetState(Mood.Cross);

        // Calm exits and asks for Wild, but the change under way still ends in Cross. The new
        // request must survive it, or the following update would have nothing to do.
        m_machine.Update();
        Assert.True(m_machine.IsState(Mood.Cross));
        m_machine.Update();
        Assert.True(m_machine.IsState(Mood.Wild));
    }

    void Note(string call) => m_calls.Add($"{call} {(Mood)m_machine.GetState()} {m_machine.GetStateTime() * 1000f}");
}
