/*
 * Pairs a marked method with the callback that it reports through. Start clears the last outcome
 * and invokes the method; the result arrives through the callback's Finished event, perhaps frames
 * later, and a runner polls OnFinishedCallback to see it.
 */
using System.Reflection;

namespace BDCore.UnitTest;

/// <summary>One test that was found, and how it last ended.</summary>
public sealed class BDUnitTestNodeInfo
{
    public readonly int m_priotity;
    public readonly string m_groupName, m_testName, m_className, m_methodName;
    public readonly UnitTestType m_unitTestType;
    public readonly MethodInfo m_methodInfo;
    public readonly BDUnitTestCallback m_callback = new();

    bool m_outputCallback, m_onFinishedCallback;

    public BDUnitTestNodeInfo(MethodInfo method, BDUnitTestAttribute mark)
    {
        (m_methodInfo, m_className, m_methodName) = (method, method.DeclaringType!.Name, method.Name);
        (m_unitTestType, m_groupName, m_testName, m_priotity) = (mark.TestType, mark.GroupName, mark.TestName, mark.Priority);
        // Subscribing here records the result even when no delegate is set on the callback.
        m_callback.Finished += passed => (OutputCallback, OnFinishedCallback) = (passed, true);
    }

    /// <summary>Whether the test passed.</summary>
    public bool OutputCallback { get => m_outputCallback; set => m_outputCallback = value; }

    public bool OnFinishedCallback { get => m_onFinishedCallback; set => m_onFinishedCallback = value; }

    /// <summary>A test that throws, or cannot be called, has failed; the run goes on.</summary>
    internal void Start()
    {
        OutputCallback = OnFinishedCallback = false;
        try
        {
            // The null target suits static methods only; an instance method throws and counts as
            // failed. The flag lets the test's own exception through unwrapped, so the log shows
            // the real cause.
            m_methodInfo.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [m_callback], null);
        }
        catch (Exception exception)
        {
            Log.Error($"{m_className}.{m_methodName}: {exception}");
            // Reporting through the callback also marks the test finished; otherwise the runner
            // would wait for it endlessly.
            m_callback.Failed(m_methodName, m_className, 0);
        }
    }
}
