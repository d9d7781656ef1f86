/*
 * Tests small scene helpers: time stopping, layers, triggers, placement checks and camera framing.
 * Each test builds on the one m_object, adding the components or children it needs, and runs the
 * host where an effect takes time. The results are read from the scene itself, such as Time.Scale,
 * layers, transforms or which objects are alive.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class HelperComponentTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly SceneObject m_object = new("Object");

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Time_runs_again_when_the_last_stopper_goes()
    {
        Time.Scale = 0.5f;
        TimeStopper first = m_object.Add<TimeStopper>(), second = m_object.Add<TimeStopper>();

        first.DestroyComponentNow();
        // One stopper is still there, so time stays at 0. The last one restores the scale found at
        // the start, 0.5, not 1.
        Assert.Equal(0f, Time.Scale);
        second.DestroyComponentNow();
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData(true, false, "Object")]
    [InlineData(false, true, "Object Shown Deep")]
    [InlineData(true, true, "Object Shown Deep Hidden")]
    public void A_layer_reaches_the_children_that_are_asked_for(bool includeInactive, bool withChildren, string moved)
    {
        SceneObject shown = m_object.Child("Shown");
        SceneObject[] all = [m_object, shown, shown.Child("Deep"), m_object.Child("Hidden").Hidden()];
        // SetLayer takes a number, and the added "Water" gets number 1.
        m_host.Catalog.Layers.Add("Water");

        m_object.SetLayer(1, includeInactive, withChildren);
        Assert.Equal(moved.Split(), all.Where(it => it.Layer == "Water").Select(it => it.Name));

        m_object.Transform.DestroyAllChildren();
        // Checked after a step, by which time the hidden child and the grandchild must be gone
        // too.
        m_host.Step();
        Assert.Equal([m_object], all.Where(it => it.IsAlive()));
    }

    [Fact]
    public void A_body_that_is_reset_behind_a_trigger_enters_it_on_every_pass_until_it_dies()
    {
        Text lamp = m_object.With(new BoxCollider { IsTrigger = true }).Add<Text>();
        List<bool> lit = [];
        m_object.With(new ToggleBehaviourByTrigger { UIElement = lamp });
        // The relay records the lamp after the toggle has acted: the lamp starts on and the first
        // reading is false.
        m_object.Add(new TriggerEnterRelay { m_events = _ => lit.Add(lamp.IsEnabled) });
        new SceneObject("Ball").At(-2.5f, 0f, 0f).With(new SphereCollider()).With(new RigidBody { Velocity = new(5f, 0f, 0f) })
            .With(new ResetPosition()).Add(new KillMePlease { m_killTime = 3f });

        m_host.RunFor(6f);
        // Three entries fit into the ball's three seconds of life. The remaining three seconds of
        // the run must add none.
        Assert.Equal([false, true, false], lit);
    }

    [Theory]
    [InlineData(0.8f, 1f, true, true)]
    [InlineData(0.8f, 0.8f, true, false)]
    [InlineData(1.1f, 9f, true, false)]
    [InlineData(0.8f, 1f, false, false)]
    public void A_place_is_taken_by_a_near_convex_collider_that_overlaps(float x, float distance, bool convex, bool taken)
    {
        Mesh cube = new ModelBuilder().Box(1f, 1f, 1f, Color.White).ToMesh();
        SceneObject other = new SceneObject("Other").At(x, 0f, 0f).With(new MeshCollider { Mesh = cube, IsConvex = convex });
        // Without a collider of its own the object counts as blocked, even with nothing to compare
        // against.
        Assert.True(CollisionHelper.DoesIntersectWithOtherSpawnedObjects(m_object, [], distance));

        m_object.Add<BoxCollider>();
        // The null entry and the object itself are skipped. The limit is exclusive: at 0.8 apart,
        // a distance of 0.8 already rules the other out, although the shapes overlap.
        Assert.Equal(taken, CollisionHelper.DoesIntersectWithOtherSpawnedObjects(m_object, [null, m_object, other], distance));
    }

    [Fact]
    public void A_camera_backs_away_until_the_padded_objects_fit()
    {
        Camera camera = m_object.Add(new Camera { FieldOfView = 90f });
        CameraUtils.PositionCamera(camera, [new SceneObject("Top").At(0f, 8f, 0f)], Vector3.Zero, 1f);

        // The view spans heights 0 to 8, so the camera centres on 4. Half the height plus the
        // padding is 5, and at 90 degrees the distance equals that half height.
        Assert.Equal(new Vector3(0f, 4f, -5f), Vector3.Round(m_object.Transform.Position));
    }
}
