namespace Cellwatch.Content;

/// <summary>The days spent in the courtyard.</summary>
static class CourtyardDays
{
    public static void Two(SceneObject day)
    {
        Courtyard.Build(day);
    }

    public static void Four(SceneObject day)
    {
        Courtyard.Build(day);
    }
}
