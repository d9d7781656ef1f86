/*
 * Turns the trees of live canvases into a flat list of placements, which PressTargetAt searches
 * from its end. Arrange sorts the root canvases, then for each one runs Measure over the whole
 * tree before Place walks it from the top down, handing each child its parent's placement. The
 * lists live in one State service and are refilled by each Arrange, so a span from Placements
 * should not be held across a call to it.
 */
using System.Runtime.InteropServices;

namespace Cellwatch.Engine;

/// <summary>Lays out every canvas and flattens them into one list, back to front, for drawing and for presses alike.</summary>
public static class Canvases
{
    /// <summary>Every active interface object as it was last arranged, back to front.</summary>
    public static ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(Runtime.Current.Service<State>().Placements);

    /// <summary>Brings layouts and <see cref="Placements"/> up to date. Every frame does so before it draws.</summary>
    public static void Arrange()
    {
        State state = Runtime.Current.Service<State>();
        state.Placements.Clear();
        foreach (Canvas canvas in SortRoots(state.Roots))
        {
            Measure(canvas.Transform);
            // The root starts with the whole picture as its clip, and with full alpha and presses
            // allowed by Placement's own defaults.
            var whole = new Placement(canvas.Object, canvas.Scale) { Clip = new Box(Vector2.Zero, Display.Size) };
            Place(canvas.Transform, Rect.ParentAreaOf(canvas.Transform), whole, state.Placements);
        }
    }

    /// <summary>The topmost object that would take a press at a point of the picture.</summary>
    public static SceneObject? PressTargetAt(Vector2 point)
    {
        Arrange();
        // Taken only after Arrange, which may have moved the list to a larger array.
        ReadOnlySpan<Placement> placements = Placements;
        for (int i = placements.Length - 1; i >= 0; i--)
        {
            // An object that fails any of these tests is passed over, so the press can reach what
            // lies behind it.
            if (placements[i].TakesPresses && HandlesPresses(placements[i].Object) && placements[i].Covers(point))
                return placements[i].Object;
        }
        return null;
    }

    static bool HandlesPresses(SceneObject target) =>
        target.Components.Any(static component => component is IPressHandler && component.IsLive);

    static List<Canvas> SortRoots(List<Canvas> roots)
    {
        roots.Clear();
        foreach (Canvas canvas in Scenes.Live<Canvas>())
        {
            if (canvas.Above is not null)
                continue;
            int index = roots.Count;
            // Stops at an equal order, so equals stay as they were found: orders 0, 5, 0 put the
            // third canvas between the first two.
            while (index > 0 && roots[index - 1].SortOrder > canvas.SortOrder)
                index--;
            roots.Insert(index, canvas);
        }
        return roots;
    }

    /// <summary>Children first: a column that fits its content needs its texts' heights.</summary>
    static void Measure(Transform transform)
    {
        for (int i = 0; i < transform.Children.Count; i++)
        {
            if (transform.Children[i].Object.IsActive)
                Measure(transform.Children[i]);
        }
        if (transform.Object.Get<Text>() is { FitsHeight: true } text)
            text.FitHeight();
        if (transform.Object.Get<Layout>() is { IsLive: true } layout)
            layout.Arrange();
    }

    static void Place(Transform transform, Box parentArea, Placement parent, List<Placement> placements)
    {
        SceneObject self = transform.Object;
        if (!self.IsActive || self.Get<Canvas>() is { IsLive: false })
            return;

        Rect? rect = self.Get<Rect>();
        // Without a Rect, the object sits at the parent's centre and takes on its size.
        transform.Origin = new Vector3(rect?.AnchorPointIn(parentArea) ?? parentArea.Center, 0f);
        Matrix4x4 world = transform.WorldMatrix;
        AlphaGroup? group = self.Get<AlphaGroup>() is { IsLive: true } live ? live : null;
        // Alphas multiply, so a group of 0.5 within another of 0.5 shows at 0.25, and a refusal of
        // presses holds for all below. ToPicture scales before it moves to the picture's centre:
        // at scale 2 on 1080 by 1920, the canvas point (100, -50) lands on (740, 860).
        Placement placement = parent with
        {
            Object = self,
            Area = rect?.AreaIn(parentArea) ?? Box.Around(Vector2.Zero, parentArea.Size),
            ToPicture = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42)
                * Matrix3x2.CreateScale(parent.CanvasScale) * Matrix3x2.CreateTranslation(Display.Size / 2f),
            Alpha = parent.Alpha * Maths.Clamp01(group?.Alpha ?? 1f),
            TakesPresses = parent.TakesPresses && (group?.TakesPresses ?? true),
        };
        // Added before its children, so that they draw over it and are found first by a press.
        placements.Add(placement);

        // Changed after the object itself was added, so the narrower clip binds only what is below
        // it.
        if (rect is { ClipsChildren: true })
            placement = placement with { Clip = placement.Clip.Intersection(placement.Bounds) };
        for (int i = 0; i < transform.Children.Count; i++)
            Place(transform.Children[i], placement.Area, placement, placements);
    }

    sealed class State
    {
        public List<Canvas> Roots { get; } = [];
        public List<Placement> Placements { get; } = [];
    }
}
