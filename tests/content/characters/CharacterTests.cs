/*
 * Plays animation clips on actors built in code and measures the resulting transforms, to hold the
 * meshes, poses, walks and arrests to their numbers. Tests give an actor an idle clip or a named
 * state, start it through the actor's helper where needed, advance the host and compare positions
 * or angles within a tolerance. The test framework makes a new instance of the class for each test
 * case, so a case has a host of its own, which Dispose ends.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public sealed class CharacterTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Every_look_stays_under_900_triangles()
    {
        Look[] looks = [.. Looks.Prisoners, .. Looks.Guards, Looks.Constable, Looks.Trooper, Looks.Cook, Looks.Runner];

        // The lower bound of 1 also fails a look whose mesh came out empty.
        Assert.All(looks, look => Assert.InRange(CharacterMesh.Of(look).TriangleCount, 1, 899));
    }

    [Fact]
    public void A_stare_turns_the_face_to_the_camera_upright_and_ends_without_a_trace()
    {
        Actor actor = new Actor(null, Looks.Slim).At(3, 0, 12).Turned(140).Idling(Act.From(Poses.Stand).Loop());
        Transform camera = new SceneObject("Camera").At(0, 7, 0).Turned(14, 25).Transform, face = actor.Skull.Transform;
        CharacterHead head = actor.Object.GetBelow<CharacterHead>()!;

        head.LookAt(camera);
        m_host.RunFor(1f);
        Assert.InRange(Vector3.Angle(face.Forward, -camera.Forward), 0f, 0.5f);
        // The facing direction alone would leave the head free to roll about it, so the up vectors
        // are compared too.
        Assert.InRange(Vector3.Angle(face.Up, camera.Up), 0f, 0.5f);

        head.StopLooking();
        m_host.RunFor(1f);
        Assert.InRange(Vector3.Angle(face.Forward, actor.Transform.Forward), 0f, 2f);
    }

    [Fact]
    public void A_hand_reaches_its_point_however_the_body_is_bent()
    {
        // The actor is neither placed nor turned, so this point can be compared directly with the
        // hand's world position below.
        var point = new Vector3(-0.2f, 0.3f, 0.55f);
        Actor actor = new Actor(null, Looks.Tiny).Idling(Act.From(Poses.Crouch.Bend(30, -20).Lean(20, 5, 10).Reach(Side.Left, point)).Loop());

        m_host.Step();

        AssertNear(point, actor.Hand(Side.Left).Transform.Position, 0.03f);
    }

    [Fact]
    public void A_walker_does_not_slide_and_stays_where_he_walked_to()
    {
        // Turned by 90 degrees, his forward is world +X, so 2.8 units ahead of x = 5 end at x =
        // 7.8, which the last assertion expects.
        Actor actor = new Actor(null, Looks.Ace).At(5, 0, 5).Turned(90).State("Stroll", Act.From(Poses.Stand).WalkTo(0, 2.8f).Once(), then: Actor.IDLE);
        Transform foot = actor.Transform.Find(Rig.Foot.Left)!;
        actor.Helper.Play("Stroll");
        m_host.RunFor(0.3f);

        int plantedFrames = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            Vector3 before = foot.Position;
            m_host.Step();
            // A frame counts as planted if the foot is at ankle height both before and after the
            // step. Taking the higher of the two leaves out the frames in which it lifts off or
            // lands, when it may move.
            if (MathF.Max(before.Y, foot.Position.Y) > Rig.AnkleAt(Side.Left).Y + 1e-4f)
                continue;
            plantedFrames++;
            AssertNear(before, foot.Position, 0.001f);
        }
        m_host.RunFor(2f);

        // Without this count the test would pass if the foot never touched the ground, since the
        // sliding check above would then never run.
        Assert.InRange(plantedFrames, 35, 55);
        AssertNear(new Vector3(7.8f, 0, 5), actor.Transform.Position, 0.001f);
    }

    [Theory]
    [InlineData("Character-Nervous", "Arrested-DraggedAway", false, 0f)]
    [InlineData("Character-Nervous", "Arrested-DraggedAway", true, 0.1f)]
    [InlineData("Character-Nervous", "Arrested-DraggedAway Flipped", true, 0.3f)]
    [InlineData("Character-NervousShort180", "Arrested-DraggedAway", false, 0f)]
    [InlineData("Character-Nervous Short", "Inmate-Arrest1-DraggedAway", true, 0.2f)]
    public void The_guard_keeps_hold_of_his_prisoner_and_both_end_together(string before, string dragged, bool isMirrored, float crossFade)
    {
        Actor prisoner = new Actor(null, Looks.Bruno).At(4, 0, 14).Turned(200).Arrestable();
        // Counts finished actions: one for the clip played before the arrest, then one each for
        // the guard's grab and the prisoner's drag, which makes 3.
        int ended = 0;
        prisoner.Helper.Play(before, () => ended++);
        m_host.RunUntil(() => ended == 1);

        SceneObject guard = Guards.Templates[0].Instantiate(prisoner.Transform.Position, prisoner.Transform.Rotation);
        guard.Require<Guard>().ExecuteAction(PoliceActions.ARREST_GRAB, () => ended++);
        // A negative x scale mirrors the guard, so his grip is looked up on the left side instead
        // of the right.
        guard.Scaled(isMirrored ? -1 : 1, 1, 1);
        prisoner.Helper.Play(dragged, () => ended++, crossFade: crossFade);
        m_host.RunFor(1f);

        for (int moment = 0; moment < 6; moment++)
        {
            m_host.RunFor(0.25f);
            // Subtracting the chest's rest position from the shoulder's gives an offset in the
            // chest's own space, which the posed chest then carries into the world.
            Vector3 shoulder = prisoner.Chest.Transform.ToWorldPoint(Rig.ShoulderAt(Side.Right) - Rig.ChestAt);
            AssertNear(shoulder, guard.Transform.Find(Rig.Grip[isMirrored ? Side.Left : Side.Right])!.Position, 0.17f);
        }
        // The wait stops on the first frame that takes the count past 1. If guard and prisoner
        // ended on different frames, the count would be 2 here and not 3.
        m_host.RunUntil(() => ended > 1);
        Assert.Equal(3, ended);
    }

    [Fact]
    public void The_runner_stays_dressed()
    {
        Actor runner = new Actor(null, Looks.Runner).State("Dress", Act.From(Poses.Stand).To(1f, Poses.Dressed).Once(), then: Actor.IDLE);

        runner.Helper.Play("Dress");
        // Halfway through the one-second change, the mosaic must be there. Two seconds later the
        // state is over and it must be gone.
        m_host.RunFor(0.5f);
        Assert.NotNull(runner.Object.GetBelow<Mosaic>());

        m_host.RunFor(2f);
        Assert.Null(runner.Object.GetBelow<Mosaic>());
        // Compares references, so CharacterMesh.Of has to return the same mesh object for equal
        // looks, and no second renderer may be left from the change of clothes.
        Assert.Same(CharacterMesh.Of(Looks.Runner.In(Outfit.Prisoner)), Assert.Single(runner.Object.GetAllBelow<SkinnedRenderer>()).Mesh);
    }

    [Fact]
    public void A_pacing_loop_comes_home_lap_after_lap_even_when_it_is_rewound()
    {
        Clip pacing = Act.From(Poses.Stand).WalkTo(0, 2).WalkTo(2, 2).WalkTo(0, 0).Loop();
        Actor actor = new Actor(null, Looks.Mole).At(1, 0, 1).Turned(30).Idling(pacing, phase: 0.4f);

        // Stops him partway through a lap, away from his starting point, so that the rewind has a
        // real distance to undo.
        m_host.RunFor(pacing.Length * 5.2f);
        actor.Helper.Play(Actor.IDLE);
        // A step of zero seconds applies the restarted clip without moving it on, so the actor is
        // measured at its very start.
        m_host.Step(0f);

        AssertNear(new Vector3(1, 0, 1), actor.Transform.Position, 0.01f);
        Assert.InRange(Vector3.Angle(actor.Transform.Forward, Quaternion.Euler(0, 30, 0) * Vector3.Forward), 0f, 0.1f);
    }

    [Fact]
    public void A_loop_with_a_pirouette_faces_ahead_until_the_pirouette_on_every_lap()
    {
        Clip dance = Act.From(Poses.Stand).Hold(2.5f).Turning(0.5f, 360).Loop(0.5f);
        Actor actor = new Actor(null, Looks.Curly).Idling(dance);

        // One lap and a second more falls inside the 2.5 seconds of standing still in the second
        // lap. A turn left over from the first lap would show there as an angle.
        m_host.RunFor(dance.Length + 1f);

        Assert.InRange(Vector3.Angle(actor.Transform.Forward, Vector3.Forward), 0f, 0.1f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) => Assert.InRange(Vector3.Distance(expected, actual), 0f, tolerance);
}
