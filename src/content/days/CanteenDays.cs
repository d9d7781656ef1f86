namespace Cellwatch.Content;

/// <summary>The days spent in the canteen.</summary>
static class CanteenDays
{
    public static void Five(SceneObject day)
    {
    }

    public static void Eight(SceneObject day)
    {
    }
}
