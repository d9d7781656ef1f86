namespace BDCore.UnitTest;

public enum UnitTestType { EDIT_MODE = 0, PLAY_MODE = 1 }

/// <summary>Marks a static method that takes a <see cref="BDUnitTestCallback"/> as a test to run inside the game.</summary>
/// <param name="priority">Within a group, lower numbers run first.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BDUnitTestAttribute(UnitTestType testType, string groupName, string testName, int priority) : Attribute
{
    public UnitTestType TestType => testType;
    public string GroupName => groupName;
    public string TestName => testName;
    public int Priority => priority;
    public bool Output { get; set; }
}
