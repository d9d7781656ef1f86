namespace Cellwatch.Content;

/// <summary>The light of each place. The sun is behind the watch post, so that what the player sees is lit.</summary>
public static class Daylight
{
    public static void Indoors(SceneObject place) => place.Child("Sun").Turned(28, 50).With(new Sun());

    public static void Outdoors(SceneObject place) => place.Child("Sun").Turned(24, 46).With(new Sun());
}
