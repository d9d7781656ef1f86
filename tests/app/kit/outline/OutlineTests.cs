/*
 * Checks the outline component from its mesh normals to the two extra passes it puts on renderers.
 * The host is built with the game's catalog, which supplies the pass materials. The tests share
 * one cube mesh, and smoothing writes into that mesh, so what one outline does is visible to the
 * next.
 */
using BDGameplay;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Kit;

public sealed class OutlineTests : IDisposable
{
    readonly HeadlessHost m_host = new(GameContent.CreateCatalog);
    readonly Mesh m_cube = new ModelBuilder().Box(2, 2, 2, Color.White).ToMesh();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_cubes_normals_are_smoothed_to_its_diagonals_by_the_first_outline_only()
    {
        new SceneObject("First").Showing(m_cube).Add<Outline>();
        // This outline carries an empty bake for the same mesh. Had it processed the mesh again,
        // the diagonals asserted below would be gone.
        new SceneObject("Second").Showing(m_cube).Add(new Outline { bakeKeys = [m_cube], bakeValues = [new()] });

        Assert.Equal(m_cube.Positions.Select(corner => corner.Normalized), m_cube.SmoothNormals!, Nearly.Same);
    }

    [Fact]
    public void Baked_normals_are_used_in_place_of_computed_ones()
    {
        SceneObject cube = new SceneObject("Cube").Hidden().Showing(m_cube);
        Outline outline = cube.Add(new Outline { precomputeOutline = true });
        // Validate fills the bake while the object is still hidden. The edit has to come before
        // activation, when the baked data is applied; straight up is no cube diagonal, so it can't
        // come from computing.
        outline.Validate();
        outline.bakeValues[0].data[0] = Vector3.Up;

        cube.SetActive(true);

        Assert.Equal(Vector3.Up, m_cube.SmoothNormals![0]);
    }

    [Fact]
    public void An_outline_has_passes_of_its_own_which_change_a_frame_later_and_go_with_it()
    {
        Renderer renderer = new SceneObject("Parent").Child("Cube").Showing(m_cube).Require<Renderer>();
        Outline outline = renderer.Transform.Parent!.Object.Add<Outline>();
        outline.IsEnabled = false;
        // Switching off and on again must leave two passes, not four.
        outline.IsEnabled = true;
        Assert.Equal(["OutlineMask (Instance)", "OutlineFill (Instance)"], renderer.ExtraPasses.Select(pass => pass.Name));
        (PassMaterial mask, PassMaterial fill) = (renderer.ExtraPasses[0], renderer.ExtraPasses[1]);
        m_host.Step();

        (outline.OutlineColor, outline.OutlineMode) = (Color.Black, Outline.Mode.SilhouetteOnly);
        // Setting the properties has not touched the materials yet; the next step writes them.
        Assert.Equal((Color.White, 8, 8, 2), Values());
        m_host.Step();
        Assert.Equal((Color.Black, 4, 5, 0), Values());
        // The colour went to the renderer's own instance, so the shared asset must still be white.
        Assert.Equal(Color.White, Assets.Require<PassMaterial>("Materials/OutlineFill").Colors["_OutlineColor"]);

        outline.DestroyComponentNow();
        Assert.Empty(renderer.ExtraPasses);

        (Color, float, float, float) Values() =>
            (fill.Colors["_OutlineColor"], mask.Numbers["_ZTest"], fill.Numbers["_ZTest"], fill.Numbers["_OutlineWidth"]);
    }
}
