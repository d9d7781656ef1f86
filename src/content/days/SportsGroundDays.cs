namespace Cellwatch.Content;

/// <summary>The days spent on the sports ground.</summary>
static class SportsGroundDays
{
    public static void Six(SceneObject day)
    {
    }

    public static void Nine(SceneObject day)
    {
    }
}
