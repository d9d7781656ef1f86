/*
 * Builds the town's cars from common stages: Chassis gives the lower body with bumpers and lamps,
 * Saloon adds a cabin, and each car adds its own trimmings. Most go through OnWheels, which bakes
 * the wheels into one cached mesh, so those wheels cannot turn. The police car instead keeps its
 * body free of wheels and has Wheels.Fit add them as children, with its lamps as separate glowing
 * objects. Both routes read the same wheel constants.
 */
namespace Cellwatch.Content;

/// <summary>The town's cars. Each stands on its origin and faces +z.</summary>
public static class Cars
{
    public const float LENGTH = 3.7f, WHEEL_RADIUS = 0.38f;
    /// <summary>
    /// Half the distances between wheel centres, across and along. ROOF is the height of the roof's
    /// upper face, from which signs, lamps and the surfboard are placed.
    /// </summary>
    const float HALF_TRACK = 0.8f, HALF_BASE = 1.15f, ROOF = 1.68f;

    /// <summary>Its children are the wheels and "Body", which carries the lamps "LightLeft" and "LightRight".</summary>
    public static SceneObject Police(SceneObject parent)
    {
        SceneObject car = parent.Child("Police Car");
        SceneObject body = car.Child("Body").Showing(PoliceBody);
        // The lamps' undersides are at 1.71 and the light bar's top at 1.76, so they sit sunk in
        // it, with 0.05 between them.
        body.Child("LightLeft").At(-0.3f, ROOF + 0.15f, -0.25f).Glowing(Lamp(Palette.Red));
        body.Child("LightRight").At(0.3f, ROOF + 0.15f, -0.25f).Glowing(Lamp(Palette.Blue));
        Wheels.Fit(car, WHEEL_RADIUS, HALF_TRACK, HALF_BASE);
        return car;
    }

    /// <summary>
    /// This name hides the palette's Red inside the class, so colours here need Palette in front.
    /// </summary>
    public static Mesh Red => field ??= OnWheels(Saloon(Palette.Red, Palette.White));

    public static Mesh Surfer => field ??= OnWheels(Saloon(Palette.Teal, Palette.Teal)
        .Ellipsoid(0.35f, 0.06f, 1.4f, Palette.Pink, 8, 4).At(0, ROOF + 0.1f, -0.2f));

    /// <summary>
    /// The lettering is doubled about the car's origin first and the pair is moved back afterwards.
    /// Moved before Around, the second copy would land at z 0.25, off the sign.
    /// </summary>
    public static Mesh Taxi => field ??= OnWheels(Saloon(Palette.Yellow, Palette.Yellow)
        .Box(0.24f, 0.3f, 0.9f, Palette.White).On(0, ROOF, -0.25f)
        .Group(sign => sign.Text("TAXI", 0.2f, Palette.Ink).Turned(90).At(0.13f, ROOF + 0.15f, 0).Around(2)).At(0, 0, -0.25f));

    /// <summary>
    /// The glass boxes pass right through the van and are 0.03 wider, so they show on both sides;
    /// the front one also reaches z 1.0, just past the body's 0.98, and serves as windscreen.
    /// </summary>
    public static Mesh IceCreamVan => field ??= OnWheels(Chassis(Palette.Pink)
        .Box(1.75f, 1.3f, 2.8f, Palette.Cream, 0.15f).On(0, 0.9f, -0.42f)
        .Box(1.78f, 0.6f, 1.1f, Palette.Glass).At(0, 1.6f, -0.8f)
        .Box(1.78f, 0.6f, 0.7f, Palette.Glass).At(0, 1.6f, 0.65f)
        .Cone(0.05f, 0.8f, Palette.Wood, 0.36f, 8).On(0, 2.15f, -0.3f)
        .Sphere(0.42f, Palette.Pink.Lighter(0.3f), 8, 5).At(0, 3.1f, -0.3f));

    /// <summary>
    /// The doors are turned with Around and not mirrored, which would reverse the lettering.
    /// </summary>
    static Mesh PoliceBody => field ??= Saloon(Palette.Navy, Palette.White)
        .Group(door => door.Panel(1.55f, 0.42f, Palette.White).Text("POLICE", 0.26f, Palette.Navy).At(0, 0, 0.01f))
        .Turned(90).At(0.91f, 0.66f, 0).Around(2)
        .Decal(Polygons.Star(0.36f, 0.16f), Palette.Yellow).Lying(180).At(0, 1.01f, 1.3f)
        .Box(1.3f, 0.08f, 0.4f, Palette.Steel).On(0, ROOF, -0.25f)
        .ToMesh();

    static Mesh Lamp(Color color) => new ModelBuilder().Box(0.55f, 0.24f, 0.32f, color, 0.07f).ToMesh();

    /// <summary>
    /// Warped has to come before On: Narrowing tells upper from lower by the sign of y, which works
    /// while the box is still centred on its origin.
    /// </summary>
    static ModelBuilder Saloon(Color paint, Color roof) => Chassis(paint)
        .Box(1.6f, 0.62f, 2.1f, Palette.Glass).Warped(Narrowing).Faceted().On(0, 0.98f, -0.25f)
        .Box(1.64f, 0.62f, 0.14f, roof).Warped(Narrowing).On(0, 0.98f, -0.3f)
        .Box(1.5f, 0.14f, 1.65f, roof, 0.06f).On(0, ROOF - 0.14f, -0.25f);

    /// <summary>
    /// A cabin corner at (0.8, 0.31, 1.05) becomes (0.704, 0.31, 0.756), and the lower corners stay
    /// put, so the windows slope inwards.
    /// </summary>
    static Vector3 Narrowing(Vector3 point) => point.Y > 0 ? point * new Vector3(0.88f, 1, 0.72f) : point;

    static ModelBuilder Chassis(Color paint) => new ModelBuilder()
        .Box(1.8f, 0.72f, LENGTH, paint, 0.16f).On(0, 0.28f, 0).Shaded()
        .Box(1.8f, 0.18f, 0.22f, Palette.Steel).At(0, 0.42f, LENGTH / 2).MirroredInDepth()
        .Cylinder(0.16f, 0.16f, Palette.Cream, 8).Turned(0, 90).At(0.56f, 0.74f, LENGTH / 2 - 0.04f).Mirrored()
        .Box(0.32f, 0.16f, 0.06f, Palette.Red.Darker(0.2f)).At(0.56f, 0.74f, -LENGTH / 2).Mirrored();

    /// <summary>
    /// One wheel is placed at the front, then doubled across and again in depth to make four. It
    /// adds to the builder it is given, so pass one that nothing else uses.
    /// </summary>
    static Mesh OnWheels(ModelBuilder body) =>
        body.Add(Wheels.Wheel).Scaled(WHEEL_RADIUS).At(HALF_TRACK, WHEEL_RADIUS, HALF_BASE).Mirrored().MirroredInDepth().ToMesh();
}
