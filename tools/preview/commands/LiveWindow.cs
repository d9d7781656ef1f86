namespace Cellwatch.Preview;

/// <summary>Things running in a real window, with a data folder that is thrown away afterwards.</summary>
static class LiveWindow
{
    const string SCENE = "Preview";

    public static void Run(Options options) => Show(() =>
    {
        // The first scene starts the kit's services itself, and its own start-up object must be the one that stays.
        if (!options.AllNames.Contains(GameContent.FIRST_SCENE))
            BootScene.Services();
        new SceneObject("Stagehand").Add(new Stagehand(options));
    });

    /// <summary>Runs the real host on a scene until it quits.</summary>
    public static void Show(Action buildScene)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("cellwatch-preview-");
        Environment.ExitCode = DesktopHost.Run(CreateCatalog, SCENE, data.FullName);
        data.Delete(recursive: true);

        Catalog CreateCatalog()
        {
            Catalog catalog = GameContent.CreateCatalog();
            catalog.AddScene(SCENE, buildScene);
            return catalog;
        }
    }

    /// <summary>Brings on what was named, and a sun and a camera if it has none. Dragging turns that camera.</summary>
    sealed class Stagehand(Options options) : Component
    {
        const float DEGREES_A_PIXEL = 0.1f;

        protected override void OnFirstFrame() => StartTask(Run());

        System.Collections.IEnumerator Run()
        {
            options.AllNames.ForEach(name => Subjects.Create(name));
            yield return null;
            if (Lighting.Current.Sun is null)
                Object.Child("Sun").Turned(yaw: 40f, pitch: 50f).Add<Sun>();
            if (Camera.Main is not null)
                yield break;

            Viewpoint view = Framing.Adjusted(Framing.Rig, options);
            Transform eye = Object.Child("Camera").At(view.Position).With(new Camera { FieldOfView = view.FieldOfView }).Transform;
            eye.Rotation = view.Rotation;
            while (true)
            {
                Vector2 before = Pointer.Position;
                yield return null;
                if (Pointer.IsHeld && !Pointer.WasPressed)
                    eye.EulerAngles += new Vector3(before.Y - Pointer.Position.Y, Pointer.Position.X - before.X, 0f) * DEGREES_A_PIXEL;
            }
        }
    }
}
