using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class StateMachineTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly StateMachine m_machine = new(Mood.COUNT);
    readonly List<string> m_calls = [];

    public StateMachineTests()
    {
        m_host.Step(0.25f);
        foreach (Mood mood in new[] { Mood.Calm, Mood.Cross, Mood.Wild })
            m_machine.RegisterState(mood, () => Note("enter"), () => Note("update"), () => Note("exit"), () => Note("fixed"));
    }

    enum Mood { Calm, Cross, Wild, COUNT }

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void The_last_request_is_carried_out_by_the_next_update()
    {
        m_machine.SetState(Mood.Calm);
        m_machine.FixedUpdate();
        Assert.False(m_machine.IsState(Mood.Calm));
        m_machine.Update();
        m_machine.SetState(Mood.Calm);
        m_machine.Update();
        m_machine.FixedUpdate();
        Assert.Equal(Time.FIXED_DELTA, m_machine.GetStateTimeFixed());
        m_machine.SetState(Mood.Cross);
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
        m_machine.RegisterState(Mood.Calm, OnExit: () => m_machine.SetState(Mood.Wild));
        m_machine.SetState(Mood.Calm);
        m_machine.Update();
        m_machine.SetState(Mood.Cross);

        m_machine.Update();
        Assert.True(m_machine.IsState(Mood.Cross));
        m_machine.Update();
        Assert.True(m_machine.IsState(Mood.Wild));
    }

    void Note(string call) => m_calls.Add($"{call} {(Mood)m_machine.GetState()} {m_machine.GetStateTime() * 1000f}");
}
