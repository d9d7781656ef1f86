using System.Globalization;
using System.Runtime.CompilerServices;

namespace BDGameplay;

/// <summary>
/// Runs a table of states numbered from 0, or named by an enumeration. A change is only requested by
/// <see cref="SetState(int)"/>; the owner's next <see cref="Update"/> carries it out, so no handler runs inside the request.
/// </summary>
public sealed class StateMachine(int stateCount, bool debug = false)
{
    const int NO_STATE = -1;

    readonly Function?[] m_onEnterFunc = new Function?[stateCount];
    readonly Function?[] m_onUpdateFunc = new Function?[stateCount];
    readonly Function?[] m_onExitFunc = new Function?[stateCount];
    readonly Function?[] m_onFixedUpdateFunc = new Function?[stateCount];
    readonly bool m_debug = debug;
    int m_currentState = NO_STATE;
#pragma warning disable IDE1006 // An established name keeps its spelling.
    int m_NextState = NO_STATE;
#pragma warning restore IDE1006
    int m_lastState = NO_STATE;
    float m_time;
    float m_timeFixed;

    /// <param name="count">The enumeration's last member, which counts the others.</param>
    public StateMachine(Enum count) : this(Convert.ToInt32(count, CultureInfo.InvariantCulture)) { }

    public delegate void Function();

    public void RegisterState(
        int state, Function? OnEnter = null, Function? OnUpdate = null, Function? OnExit = null, Function? OnFixedUpdate = null)
    {
        m_onEnterFunc[state] = OnEnter;
        m_onUpdateFunc[state] = OnUpdate;
        m_onExitFunc[state] = OnExit;
        m_onFixedUpdateFunc[state] = OnFixedUpdate;
    }

    public void RegisterState<T>(
        T state, Function? OnEnter = null, Function? OnUpdate = null, Function? OnExit = null, Function? OnFixedUpdate = null)
        where T : struct, Enum => RegisterState(Number(state), OnEnter, OnUpdate, OnExit, OnFixedUpdate);

    /// <summary>Of several requests before an update, the last one holds.</summary>
    public void SetState(int state)
    {
        if (m_debug)
            Log.Info($"SET From {m_currentState} to {state}");
        m_NextState = state;
    }

    public void SetState<T>(T state) where T : struct, Enum => SetState(Number(state));

    public bool IsState(int state) => m_currentState == state;

    public bool IsState<T>(T state) where T : struct, Enum => IsState(Number(state));

    public int GetState() => m_currentState;

    public int GetLastState() => m_lastState;

    /// <summary>Scaled seconds in the current state; inside an enter handler, still those of the state before.</summary>
    public float GetStateTime() => m_time;

    public float GetStateTimeFixed() => m_timeFixed;

    public void Update()
    {
        m_time += Time.Delta;
        if (m_currentState != m_NextState)
            ChangeTo(m_NextState);
        if (m_currentState >= 0)
            Execute(m_onUpdateFunc[m_currentState]);
    }

    public void FixedUpdate()
    {
        if (m_currentState < 0)
            return;
        m_timeFixed += Time.FIXED_DELTA;
        Execute(m_onFixedUpdateFunc[m_currentState]);
    }

    public void Execute(Function? f) => f?.Invoke();

    static int Number<T>(T state) where T : struct, Enum => Unsafe.BitCast<T, int>(state);

    /// <summary>The state is passed in, so that a request made by the exit handler waits for the next update.</summary>
    void ChangeTo(int state)
    {
        if (m_currentState >= 0)
            Execute(m_onExitFunc[m_currentState]);
        if (m_debug)
            Log.Info($"From {m_currentState} to {state}");
        (m_lastState, m_currentState) = (m_currentState, state);
        Execute(m_onEnterFunc[state]);
        m_time = m_timeFixed = 0f;
    }
}
