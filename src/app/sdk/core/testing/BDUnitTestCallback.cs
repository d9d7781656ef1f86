using System.Runtime.CompilerServices;

namespace BDCore.UnitTest;

/// <summary>How a test says, at once or frames later, that it is over.</summary>
public sealed class BDUnitTestCallback
{
    IDelegate? m_delegate;

    public interface IDelegate
    {
        void OnSuccess(string callerName, string callerPath, int callerLineNumber);

        void OnFailure(string callerName, string callerPath, int callerLineNumber);
    }

    /// <summary>Tells the runner whether the test passed, with a delegate or without.</summary>
    internal event Action<bool>? Finished;

    public void Initialise(IDelegate listener) => m_delegate = listener;

    public void Success(
        [CallerMemberName] string callerName = "", [CallerFilePath] string callerPath = "",
        [CallerLineNumber] int callerLineNumber = 0)
    {
        Finished?.Invoke(true);
        m_delegate?.OnSuccess(callerName, callerPath, callerLineNumber);
    }

    public void Failed(
        [CallerMemberName] string callerName = "", [CallerFilePath] string callerPath = "",
        [CallerLineNumber] int callerLineNumber = 0)
    {
        Finished?.Invoke(false);
        m_delegate?.OnFailure(callerName, callerPath, callerLineNumber);
    }
}
