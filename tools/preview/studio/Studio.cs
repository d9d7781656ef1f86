namespace Cellwatch.Preview;

/// <summary>A fresh headless run that holds the named things, under a sun of its own if they bring none.</summary>
sealed class Studio
{
    readonly HeadlessHost m_host = new(GameContent.CreateCatalog);
    readonly HashSet<string> m_told = [];
    readonly SceneObject? m_sun;
    ModelRenderer? m_floor;

    public Studio(IEnumerable<string> names, Options options)
    {
        foreach (string name in names)
            Subjects.Create(name);
        Step(0f);
        if (Lighting.Current.Sun is null)
            m_sun = new SceneObject("Sun").With(new Sun());
        LightFor(viewYaw: 0f);
        if (options.Text("state") is { } state)
            Play(state);
        RunFor(options.Number("time") ?? 0f);
    }

    public static List<Animator> Animators => Scenes.FindAll<Animator>();

    public int Triangles => Models.Sum(model => model.Mesh.TriangleCount);

    /// <summary>The box around every vertex that shows at this moment.</summary>
    public Bounds Bounds => Bounds.Around([.. Models.SelectMany(WorldVertices)]);

    IEnumerable<ModelRenderer> Models => Scenes.Live<ModelRenderer>().ToArray().Where(model => model != m_floor);

    /// <summary>Plays a state on every animator that has it, so that paired clips can be seen together.</summary>
    public void Play(string state)
    {
        List<Animator> able = Animators.FindAll(animator => animator.HasState(state));
        if (able.Count == 0)
            throw new UsageException($"No animator has a state \"{state}\".");
        foreach (Animator animator in able)
        {
            animator.ShortestBlend = animator.LongestBlend = 0f;
            animator.Play(state);
        }
        Step(0f);
    }

    /// <summary>Puts the studio's own sun over the left shoulder of a camera.</summary>
    public void LightFor(float viewYaw) => m_sun?.Turned(viewYaw + 40f, pitch: 50f);

    public void RunFor(float seconds)
    {
        for (; seconds > 0f; seconds -= HeadlessHost.FRAME)
            Step(MathF.Min(seconds, HeadlessHost.FRAME));
    }

    /// <summary>Lays a floor of one-metre squares just below a height.</summary>
    public void AddFloor(float height = 0f)
    {
        const int HALF = 30;
        List<Vector3> corners = [];
        List<Color> colors = [];
        for (int x = -HALF; x < HALF; x++)
        {
            for (int z = -HALF; z < HALF; z++)
            {
                corners.AddRange([new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z), new(x + 1, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1)]);
                colors.AddRange(Enumerable.Repeat(Palette.Concrete.Lighter((x + z & 1) * 0.25f), 6));
            }
        }
        var mesh = new Mesh([.. corners], [.. corners.Select(_ => Vector3.Up)], [.. colors], [.. Enumerable.Range(0, corners.Count)]);
        m_floor = new SceneObject("Floor").At(0, height - 0.004f, 0).Showing(mesh, new Material { CastsShadow = false }).Require<ModelRenderer>();
    }

    static IEnumerable<Vector3> WorldVertices(ModelRenderer model) => model.Mesh.Positions.Select((position, i) => Vector3.Transform(
        position, model is SkinnedRenderer skinned ? skinned.SkinMatrix(model.Mesh.Bones?[i] ?? 0) : model.MeshToWorld));

    /// <summary>Things shown out of their setting may miss the game's managers; that is told, but spoils no picture.</summary>
    void Step(float seconds)
    {
        try
        {
            m_host.Step(seconds);
        }
        catch (InvalidOperationException fault)
        {
            if (m_told.Add(fault.Message))
                Console.Error.WriteLine($"fault: {fault.Message}");
        }
    }
}
