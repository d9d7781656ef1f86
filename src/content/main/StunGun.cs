/*
 * Builds the gun model and its two layers of animation, and holds the templates for the effects of
 * a shot. Build nests holster, gun, body, muzzle and flash, in that order. The holster's animator
 * moves the gun, while the gun's own recoil clip moves only the body and the flash, so aiming and
 * firing can overlap without writing to the same object. The clips find their targets by name, so
 * the names given in Build must match those in the poses.
 */
namespace Cellwatch.Content;

/// <summary>The player's toy-like stun gun, which comes up into the scope while aiming, and what it fires.</summary>
public static class StunGun
{
    public const string MUZZLE = "Muzzle";

    const string BODY = "Body", FLASH = "Flash";

    static Color Spark => Palette.Blue.Lighter(0.55f);

    public static Mesh Model => field ??= new ModelBuilder()
        .Box(0.17f, 0.17f, 0.62f, Palette.Yellow, 0.04f).At(0, 0, -0.42f)
        .Box(0.07f, 0.04f, 0.4f, Palette.Navy, 0.012f).At(0, 0.095f, -0.45f)
        .Box(0.12f, 0.3f, 0.14f, Palette.Navy, 0.03f).At(0, -0.2f, -0.6f).Turned(0, 15)
        .Cylinder(0.055f, 0.36f, Palette.Iron, 14).Turned(0, 90).At(0, 0, 0.02f)
        .Torus(0.07f, 0.018f, Spark, 16).Turned(0, 90).At(0, 0, -0.04f).Repeated(3, 0, 0, 0.075f)
        .Box(0.17f, 0.12f, 0.07f, Palette.Yellow, 0.025f).At(0, 0, 0.22f)
        .Capsule(new(0.05f, 0.01f, 0.24f), new(0.05f, 0.02f, 0.4f), 0.013f, Palette.Steel).Mirrored()
        .Sphere(0.026f, Spark).At(0.05f, 0.02f, 0.41f).Mirrored()
        .ToMesh();

    /// <summary>
    /// The outline is the same after a half turn about the origin, so the bolt spins about its
    /// middle. It is white here and gets its yellow from the user: the tracer's Colors, or Painted
    /// in the muzzle flash.
    /// </summary>
    public static Mesh Bolt => field ??= new ModelBuilder()
        .Extrusion([(0.15f, 1), (-0.5f, -0.12f), (-0.05f, -0.12f), (-0.15f, -1), (0.5f, 0.12f), (0.05f, 0.12f)], 0.1f, Palette.White)
        .ToMesh();

    static Mesh Ball => field ??= new ModelBuilder().Sphere(1f, Palette.White, 8, 5).ToMesh();

    public static Template Tracer { get; } = new(() => new SceneObject("Tracer")
        .With(new ParticleEmitter
        {
            Mesh = Ball,
            Colors = [Spark, Palette.White],
            IsLit = false,
            Rate = 500,
            Size = (0.03f, 0.07f),
            Lifetime = (0.12f, 0.2f),
            Speed = (0, 0.2f),
            Spread = 180,
        })
        .With(new ParticleEmitter
        {
            Mesh = Bolt,
            Colors = [Palette.Yellow],
            IsLit = false,
            Rate = 90,
            Size = (0.08f, 0.14f),
            Lifetime = (0.1f, 0.2f),
            Spread = 180,
            Spin = 600,
        }));

    public static Template Dust { get; } = new(() => new SceneObject("Dust").With(new ParticleEmitter
    {
        Mesh = Ball,
        Colors = [Palette.Cream, Palette.Concrete, Palette.Wood.Lighter(0.5f)],
        Burst = 16,
        Size = (0.14f, 0.32f),
        Speed = (1.5f, 3.5f),
        Spread = 100,
        Drag = 4,
    }));

    /// <summary>
    /// The body jumps back 0.22 and tips 7 degrees by 0.06, the flash is gone at 0.12, and the body
    /// is home at 0.35. First and last poses agree on the body, so repeated shots don't make it
    /// creep away from its place.
    /// </summary>
    static Clip Recoil => field ??= Clip.Once(0.35f)
        .On(0f, _ => Brindle.PlayOneShotSFX(Sounds.Shot))
        .At(0f, Pose.Empty.Move(BODY, 0, 0).Turn(BODY, 0).Scale(FLASH, 0.6f).Show(FLASH))
        .At(0.06f, Pose.Empty.Move(BODY, 0.01f, 0.01f, -0.22f).Turn(BODY, -7).Scale(FLASH, 1.2f), Easing.Out)
        .At(0.12f, Pose.Empty.Hide(FLASH))
        .At(0.35f, Pose.Empty.Move(BODY, 0, 0).Turn(BODY, 0));

    /// <returns>The object that carries the recoil.</returns>
    public static SceneObject Build(SceneObject rig)
    {
        // The scope's view is narrow, so the gun is held far out.
        SceneObject holster = rig.Child("Holster").At(0.115f, -0.315f, 1.91f);
        SceneObject gun = holster.Child("Stun gun").Turned(-30, -24).Scaled(0.3f);
        SceneObject body = gun.Child(BODY).Showing(Model, new Material { CastsShadow = false });
        Mesh flash = new ModelBuilder()
            .Add(Bolt).Scaled(0.07f).At(0, 0.08f, 0).Painted(Palette.Yellow).Around(5, Vector3.Forward)
            .Add(Ball).Scaled(0.05f)
            .ToMesh();
        // The prongs of the model end at about z 0.436, so the muzzle at 0.44 sits just past their
        // tips, at the same height of 0.02. Being a child of the body, it kicks back with the
        // recoil. The flash starts hidden and waits for the recoil clip to show it.
        body.Child(MUZZLE).At(0, 0.02f, 0.44f).Child(FLASH).Showing(flash, new Material { IsLit = false, CastsShadow = false }).Hidden();
        gun.Animated((RecoilController.ANIM_EMPTY, Clip.Empty), (RecoilController.ANIM_SNIPER_RECOIL, Recoil));
        gun.Add<RecoilController>();

        Pose lowered = Pose.Empty.Move(gun.Name, 0.15f, -0.6f), raised = Pose.Empty.Move(gun.Name, 0, 0);
        // The inner Add runs first and returns the animator that AimingCues is given. On aiming,
        // the gun appears in its lowered place at 0.35 and swings up by 0.8; on a hit it sinks for
        // 0.5 and is then hidden.
        holster.Add(new AimingCues(holster.Add(new Animator()
            .State("Away", Clip.Once(0f).At(0f, lowered.Hide(gun.Name)))
            .State(AimingCues.AIM, Clip.Once(0.8f).At(0.35f, lowered.Show(gun.Name)).At(0.8f, raised, Easing.Overshoot))
            .State(AimingCues.HIT, Clip.Once(0.5f).At(0f, raised.Show(gun.Name)).At(0.5f, lowered.Hide(gun.Name), Easing.In)))));
        return gun;
    }
}
