/*
 * Adds a mask pass and a fill pass to the renderers found at creation, for as long as the
 * component is enabled. The two materials are this outline's own copies, made in OnCreate and
 * destroyed in OnDestroy. Property setters merely mark a change; the next OnFrame turns mode,
 * colour and width into material values.
 */
namespace BDGameplay;

/// <summary>Draws an outline, a silhouette or both for everything below its object, by giving each renderer two more passes.</summary>
public sealed partial class Outline : Component
{
    public const string MASK_PATH = "Materials/OutlineMask";
    public const string FILL_PATH = "Materials/OutlineFill";

    public enum Mode { OutlineAll = 0, OutlineVisible = 1, OutlineHidden = 2, OutlineAndSilhouette = 3, SilhouetteOnly = 4 }

    internal Mode outlineMode;
    internal Color outlineColor = Color.White;
    internal float outlineWidth = 2f;

#pragma warning disable IDE1006 // Established names keep their spelling.
    /// <summary>
    /// Gathered once in OnCreate, so renderers added below the object later get no passes.
    /// </summary>
    List<Renderer> renderers = [];
    PassMaterial outlineMaskMaterial = null!, outlineFillMaterial = null!;
    bool needsUpdate;
#pragma warning restore IDE1006

    /// <summary>
    /// Several changes within a frame cost one update. Code that writes the internal fields
    /// directly must call Validate, or the materials keep their old values.
    /// </summary>
    public Mode OutlineMode { get => outlineMode; set => (outlineMode, needsUpdate) = (value, true); }
    public Color OutlineColor { get => outlineColor; set => (outlineColor, needsUpdate) = (value, true); }
    public float OutlineWidth { get => outlineWidth; set => (outlineWidth, needsUpdate) = (value, true); }

    protected override void OnCreate()
    {
        renderers = Object.GetAllBelow<Renderer>();
        // Copies let each outline hold its own colour, width and depth tests without altering the
        // shared assets.
        outlineMaskMaterial = Assets.Require<PassMaterial>(MASK_PATH).Copy("OutlineMask (Instance)");
        outlineFillMaterial = Assets.Require<PassMaterial>(FILL_PATH).Copy("OutlineFill (Instance)");
        LoadSmoothNormals();
        needsUpdate = true;
    }

    protected override void OnEnable()
    {
        // Appends to the passes already there, so other components' passes survive.
        foreach (Renderer renderer in renderers)
            renderer.ExtraPasses = [.. renderer.ExtraPasses, outlineMaskMaterial, outlineFillMaterial];
    }

    protected override void OnDisable()
    {
        // Removes just this outline's two copies; enabling again would otherwise add them twice.
        foreach (Renderer renderer in renderers)
            renderer.ExtraPasses = renderer.ExtraPasses.Remove(outlineMaskMaterial).Remove(outlineFillMaterial);
    }

    protected override void OnDestroy()
    {
        outlineMaskMaterial.Destroy();
        outlineFillMaterial.Destroy();
    }

    protected override void OnFrame()
    {
        if (!needsUpdate)
            return;

        needsUpdate = false;
        outlineFillMaterial.Colors[PassMaterial.OUTLINE_COLOR] = outlineColor;
        (DepthTest Mask, DepthTest Fill, float Width)? passes = outlineMode switch
        {
            Mode.OutlineAll => (DepthTest.Always, DepthTest.Always, outlineWidth),
            Mode.OutlineVisible => (DepthTest.Always, DepthTest.LessOrEqual, outlineWidth),
            Mode.OutlineHidden => (DepthTest.Always, DepthTest.Greater, outlineWidth),
            Mode.OutlineAndSilhouette => (DepthTest.LessOrEqual, DepthTest.Always, outlineWidth),
            Mode.SilhouetteOnly => (DepthTest.LessOrEqual, DepthTest.Greater, 0f),
            _ => null,
        };
        // A value outside the enum changes the colour but leaves the depth tests and width as they
        // were.
        if (passes is not var (mask, fill, width))
            return;

        outlineMaskMaterial.Numbers[PassMaterial.DEPTH_TEST] = (int)mask;
        // For the fill, LessOrEqual draws where nothing nearer covers the object, Greater where
        // something does, and Always in both cases.
        outlineFillMaterial.Numbers[PassMaterial.DEPTH_TEST] = (int)fill;
        // SilhouetteOnly passes 0 here, so outlineWidth has no effect in that mode.
        outlineFillMaterial.Numbers[PassMaterial.OUTLINE_WIDTH] = width;
    }
}
