/*
 * Lays out days two and four in the courtyard under the root that Days passes in, each as the
 * place, three scenes and three extras. The two days draw their extras from different classes,
 * YardHobbies and CourtyardLoafers.
 */
namespace Cellwatch.Content;

/// <summary>The days spent in the courtyard.</summary>
static class CourtyardDays
{
    public static void Two(SceneObject day)
    {
        Courtyard.Build(day);
        FightScene.Build(day);
        PhoneScene.Build(day);
        BusTheftScene.Build(day);
        YardHobbies.Gardener(day);
        YardHobbies.Knitter(day);
        YardHobbies.Reader(day);
    }

    public static void Four(SceneObject day)
    {
        Courtyard.Build(day);
        RugScene.Build(day);
        AlienScene.Build(day);
        BusEscapeScene.Build(day);
        CourtyardLoafers.Reader(day, Courtyard.FenceBench);
        CourtyardLoafers.Yogi(day, Spot.Seen(8f, 11f));
        CourtyardLoafers.Gossips(day, Spot.Seen(-63f, 14.5f));
    }
}
