/*
 * Sets up three demonstration scenes, for outlines, for spline and pattern movement, and for
 * off-screen indicators. Each one first calls Stage for the camera, sun and lawn, then hangs its
 * own objects under the root it is given. With returns the scene object so that a chain can go on,
 * while Add returns the component, as where the spline is kept for its drawer, placer and ball.
 * Indicators also relies on TrackEverybody, which waits for the first frame to gather its targets.
 */
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>Small scenes that show kits which no day uses: <c>preview scene KitSamples.Outlines --time 3</c>.</summary>
public static class KitSamples
{
    /// <summary>One row for each mode, the first nearest: a prisoner and a crate, both half behind a low wall.</summary>
    public static void Outlines(SceneObject root)
    {
        Stage(root);
        Mesh crate = new ModelBuilder().Box(1f, 1f, 1f, Palette.Wood).On(0, 0, 0).ToMesh();
        Mesh wall = new ModelBuilder().Box(1.9f, 1.5f, 0.2f, Palette.Steel).On(0, 0, 0).ToMesh();
        // Indexed by the mode's numeric value, so a mode beyond the fifth needs a further colour
        // here or the loop throws.
        Color[] colors = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Purple];
        foreach (Outline.Mode mode in Enum.GetValues<Outline.Mode>())
        {
            // The gaps widen with distance so that farther rows are not hidden: modes 0 to 4 stand
            // at z -5, -1.75, 2, 6.25 and 11.
            SceneObject row = root.Child(mode.ToString()).At(0, 0, (int)mode * (3f + (int)mode * 0.25f) - 5f);
            row.Child("Wall").At(0, 0, -0.9f).Showing(wall);
            // The wall stays outside this object, so it hides the pair without being outlined
            // itself.
            SceneObject outlined = row.Child("Outlined");
            outlined.Child("Crate").At(1f, 0, 0).Turned(30).Showing(crate);
            new Actor(outlined, Looks.Slim).At(-0.9f, 0, 0).Turned(180);
            outlined.Add(new Outline { outlineMode = mode, outlineColor = colors[(int)mode], outlineWidth = 3f });
        }
    }

    /// <summary>A drawn spline with cones along it and a ball running it, and a crate on a drawn pattern.</summary>
    public static void Paths(SceneObject root)
    {
        Stage(root);
        // Seven points make two cubic curves that share the fourth, and the three modes belong to
        // the points where curves start or end. The handles on either side of the shared point lie
        // in a straight line with it, at equal distances, so the path passes through without a
        // kink.
        Spline spline = root.Add(new Spline
        {
            m_points =
            [
                new(-2, 0.2f, -3), new(5, 0.2f, -2), new(3, 0.2f, 2),
                new(0, 1, 3), new(-3, 1.8f, 4), new(-5, 0.2f, 9), new(3, 0.2f, 11),
            ],
            m_modes = new Spline.BezierControlPointMode[3],
            m_distributedEvaluation = true,
        });
        // Holds a recipe instead of an object, so that the placer can make as many cones as it
        // needs.
        var cone = new Template(() => new SceneObject("Cone").Showing(new ModelBuilder().Cone(0.25f, 0.6f, Palette.Orange).ToMesh()));
        KeyedCurve taper = KeyedCurve.Line(0.25f, 0.08f);
        root.Add(new SplineDrawer { m_spline = spline, m_lineMat = Glowing(Palette.Blue), m_lineCurve = taper });
        root.Add(new SplinePlacer { m_spline = spline, m_density = 8, m_objectToSpawn = cone });
        root.Child("Ball").Showing(new ModelBuilder().Sphere(0.4f, Palette.Red).ToMesh()).Add(new PatternMovement
        {
            m_type = PatternMovement.TYPE.SPLINE,
            m_spline = spline,
            m_duration = 7f,
            m_loops = -1,
            m_pingpong = true,
            m_playAtStart = true,
        });

        SceneObject crate = root.Child("Crate").Showing(new ModelBuilder().Box(0.6f, 0.6f, 0.6f, Palette.Wood, 0.05f).ToMesh());
        Vector3[] corners = [new(-1.8f, 0.3f, -6), new(1.8f, 0.3f, -6), new(0, 0.3f, -4.2f)];
        // Pairs each corner with the next and the last with the first, which gives three legs that
        // close the triangle. Each leg starts where the one before it ended.
        foreach ((Vector3 from, Vector3 to) in corners.Zip([.. corners[1..], corners[0]]))
            crate.Add(new PatternMovement { m_type = PatternMovement.TYPE.POSITION, m_initial = from, m_end = to, m_duration = 2f });
        // The legs are already on the crate when the pattern joins them, and the drawer comes
        // last.
        crate.With(new Pattern()).Add(new PatternDrawer { m_lineMat = Glowing(Palette.Yellow) });
    }

    /// <summary>Arrows for prisoners to the left, far to the right and behind the camera, and none for the one in view.</summary>
    public static void Indicators(SceneObject root)
    {
        Stage(root);
        // TrackEverybody may be added before the indicators it requires, because it looks for them
        // on the first frame and not on being added.
        root.Child("Canvas").With(new CanvasScaler()).With(new Canvas()).Child("Indicators")
            .With(new TrackEverybody())
            .Add(new OnScreenIndicators
            {
                m_indicatorModel = new(Arrow),
                m_rotate = true,
                m_scaleWithDistance = true,
                m_edgeBuffer = 110f,
            });
        // In the order of view, left, far right and behind; the camera stands at z -12, so -40 is
        // well at its back.
        foreach (Vector3 place in (Vector3[])[new(0, 0, 0), new(-7.5f, 0, 4), new(25, 0, 10), new(1, 0, -40)])
            new Actor(root, Looks.Slim).At(place.X, 0, place.Z).Turned(180);
    }

    static void Stage(SceneObject root)
    {
        // From a height of 12 and pitched down by 43 degrees, the view's centre meets the lawn
        // about 12.9 ahead, near z 0.9.
        root.Child("Camera").At(0, 12, -12).Turned(0, pitch: 43).Add<Camera>();
        root.Child("Sun").Turned(40, pitch: 50).Add<Sun>();
        root.Child("Lawn").Showing(new ModelBuilder().Tile(120, 120, Palette.Grass).ToMesh());
    }

    /// <summary>
    /// Unlit, so that drawn lines keep their colour whatever the sun does.
    /// </summary>
    static Material Glowing(Color color) => new() { Color = color, IsLit = false };

    /// <summary>A marker points up until it is turned.</summary>
    static SceneObject Arrow()
    {
        SceneObject marker = new SceneObject("Arrow").Sized(90, 90);
        // The icon points right, so it is rolled upright on a child. The marker's own rotation
        // stays free for the indicators to set.
        marker.Child("Icon").Turned(0, roll: 90).Picture(Icons.ArrowRight, Palette.Orange);
        return marker;
    }

    sealed class TrackEverybody : Component
    {
        /// <summary>
        /// Runs once, after the scene method has created its actors; characters that appear later
        /// get no arrow.
        /// </summary>
        protected override void OnFirstFrame()
        {
            foreach (AnimatorHelper character in Scenes.FindAll<AnimatorHelper>())
                Object.Require<OnScreenIndicators>().AddTarget(character.Object);
        }
    }
}
