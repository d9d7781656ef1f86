/*
 * Lays characters out under a parent so that looks, faces, postures and clips can be judged by
 * eye. The grids take their exhibits from Members, which reads a library by reflection, and hand
 * them to Arrange, which makes a labelled place for each and calls back to Posed to fill it. A new
 * public property of the right type therefore appears without a change here.
 */
using System.Reflection;

namespace Cellwatch.Content;

/// <summary>The cast, its poses and its clips, laid out for the preview tool. The game never shows these.</summary>
static class Showroom
{
    /// <summary>
    /// The 21 looks fill three rows of seven.
    /// </summary>
    public static void Everybody(SceneObject parent) => Arrange(
        parent, Members<Look>(typeof(Looks)), columns: 7, (place, look) => Posed(place, look, Poses.Stand));

    public static void Expressions(SceneObject parent) => Arrange(
        parent, Members<Pose>(typeof(Faces)), columns: 7, (place, face) => Posed(place, Looks.Curly, face));

    /// <summary>
    /// The turn is on the actor and adds to that of his place, so the label stays square to the
    /// viewer.
    /// </summary>
    public static void Postures(SceneObject parent) => Arrange(
        parent, Members<Pose>(typeof(Poses)), columns: 9, (place, pose) => Posed(place, Looks.Rusty, pose).Turned(-25f));

    /// <summary>One character with every shared clip as a state, under the clip's own name.</summary>
    public static void Repertoire(SceneObject parent, Look? look = null)
    {
        var actor = new Actor(parent, look ?? Looks.Ace);
        Type[] libraries = [typeof(Clips), typeof(DialogueClips), typeof(ArrestClips), typeof(GuardClips)];
        // Reading the properties builds every clip at once. Names must differ between libraries,
        // as State replaces a state of the same name.
        foreach ((string name, Clip clip) in libraries.SelectMany(Members<Clip>))
            actor.State(name, clip);
    }

    /// <summary>
    /// Both actors stand on the parent's origin and share state names, so that playing one name on
    /// both shows a matching pair.
    /// </summary>
    public static void Arrests(SceneObject parent, bool isMirrored = false)
    {
        new Actor(parent, Looks.Slim).State("Kicking", ArrestClips.Kicking).State("Waving", ArrestClips.Waving)
            .State("Sulking", ArrestClips.Sulking);
        new Actor(parent, Looks.Sergeant).State("Kicking", ArrestClips.Grab).State("Waving", ArrestClips.Grab)
            .State("Sulking", ArrestClips.Grab)
            .Object.Scaled(isMirrored ? -1f : 1f, 1f, 1f);
    }

    static Actor Posed(SceneObject place, Look look, Pose pose) => new Actor(place, look).Idling(Act.From(pose).Loop());

    /// <summary>
    /// The type must match exactly, which leaves out lists such as Looks.Prisoners. Reflection
    /// decides the order.
    /// </summary>
    static IEnumerable<(string Name, T Value)> Members<T>(Type library) => library.GetProperties(BindingFlags.Static | BindingFlags.Public)
        .Where(property => property.PropertyType == typeof(T))
        .Select(property => (property.Name, (T)property.GetValue(null)!));

    static void Arrange<T>(SceneObject parent, IEnumerable<(string Name, T Value)> exhibits, int columns, Action<SceneObject, T> show)
    {
        foreach ((int index, (string name, T value)) in exhibits.Index())
        {
            // Columns are centred on the parent: with seven, index 0 is at x = -4.8, index 3 at 0
            // and index 6 at 4.8. The integer division gives the row, so index 7 starts again at
            // -4.8, 2.4 lower.
            SceneObject place = parent.Child(name).At((index % columns - (columns - 1) / 2f) * 1.6f, index / columns * -2.4f, 0f)
                .Turned(180f);
            place.Child("Label").At(0f, -0.14f, 0.3f)
                .Showing(new ModelBuilder().Text(name.ToUpperInvariant(), 0.11f, Palette.Ink).ToMesh());
            show(place, value);
        }
    }
}
