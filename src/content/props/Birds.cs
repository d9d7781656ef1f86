namespace Cellwatch.Content;

/// <summary>Pigeons, the only ones here who come and go as they please.</summary>
public static class Birds
{
    static Color Grey => Color.Hex(0x9AA6CC);

    /// <summary>
    /// A pigeon that pecks and looks about where it stands. No two with different <paramref name="seconds"/> keep time.
    /// </summary>
    public static SceneObject Pigeon(SceneObject parent, float seconds)
    {
        SceneObject pigeon = parent.Child("Pigeon");
        pigeon.Child("Body").Showing(Body);
        return pigeon.With(new Animator().State("Peck", Pecking.Lasting(seconds)));
    }

    static Clip Pecking => field ??= Clip.Looping(4)
        .At(0, Leaning(0, 0)).At(0.9f, Leaning(0, 0))
        .At(1.05f, Leaning(50, 0)).At(1.2f, Leaning(15, 0)).At(1.35f, Leaning(50, 0)).At(1.55f, Leaning(0, 0))
        .At(2.2f, Leaning(0, 0)).At(2.4f, Leaning(-8, 55)).At(3.7f, Leaning(-8, 55));

    static Pose Leaning(float pitch, float yaw) => Pose.Empty.Turn("Body", pitch, yaw);

    static Mesh Body => field ??= new ModelBuilder()
        .Ellipsoid(0.13f, 0.13f, 0.21f, Grey, 7, 4).Turned(0, -25).At(0, 0.2f, 0)
        .Sphere(0.085f, Palette.Teal.Darker(0.1f), 6, 3).At(0, 0.32f, 0.12f)
        .Sphere(0.08f, Grey, 6, 4).At(0, 0.41f, 0.15f)
        .Cone(0.03f, 0.09f, Palette.Gold, 0, 4).Turned(0, 90).At(0, 0.4f, 0.26f)
        .Box(0.15f, 0.02f, 0.025f, Palette.Ink).At(0, 0.43f, 0.18f)
        .Box(0.14f, 0.03f, 0.2f, Palette.Iron).At(0, 0.14f, -0.24f)
        .Rod(new(0.05f, 0, 0), new(0.05f, 0.12f, 0), 0.015f, Palette.Pink, 3).Mirrored()
        .ToMesh();
}
