namespace BDCore.UnitTest;

public enum UnitTestType { EDIT_MODE = 0, PLAY_MODE = 1 }

/// <summary>Marks a static method that takes a <see cref="BDUnitTestCallback"/> as a test to run inside the game.</summary>
/// <param name="priority">Within a group, lower numbers run first.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BDUnitTestAttribute(UnitTestType testType, string groupName, string testName, int priority) : Attribute
{
    readonly UnitTestType m_testType = testType;
    readonly string m_groupName = groupName, m_testName = testName;
    readonly int m_priority = priority;
    bool m_output;

    public UnitTestType TestType => m_testType;
    public string GroupName => m_groupName;
    public string TestName => m_testName;
    public int Priority => m_priority;
    public bool Output { get => m_output; set => m_output = value; }
}
