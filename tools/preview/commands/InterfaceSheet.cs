/*
 * Makes two kinds of sheet. Templates starts a new game for each name through Stage, puts the
 * template on the game's canvas, lets it run and captures it. AllIcons needs no game: it builds a
 * bare canvas in a HeadlessHost and shows one icon after another in the same image.
 */
using System.Reflection;
using BDCore;

namespace Cellwatch.Preview;

/// <summary>Screens, pop-ups and icons, over the first day of the running game.</summary>
static class InterfaceSheet
{
    public static void Templates(Options options)
    {
        (int width, int height) = options.Size(540, 960);
        var sheet = new Sheet(width, height, options.Count("columns") ?? 4);
        foreach (string name in Subjects.Expand(options.Names))
        {
            using TestGame host = Stage(width, height);
            // Without the world pose, the template keeps its local placement and is laid out
            // relative to the canvas.
            Subjects.Create(name)?.Transform.SetParent(Razuvadi.Core.GetCanvas()!.Transform, keepWorldPose: false);
            if (options.Text("state") is { } state)
                Studio.Animators.FindAll(animator => animator.HasState(state)).ForEach(animator => animator.Play(state));
            host.RunFor(options.Number("time") ?? 1f);
            // Texts that do not fit are reported on the error stream, and the sheet is still made.
            host.ClippedTexts().ForEach(text => Console.Error.WriteLine($"clipped: {text}"));
            sheet.Capture(name, Framing.Adjusted(Framing.Rig, options));
        }
        sheet.Save(options.Output);
    }

    public static void AllIcons(Options options)
    {
        (int width, int height) = options.Size(150, 150);
        var sheet = new Sheet(width, height, options.Count("columns") ?? 10);
        using var host = new HeadlessHost();
        Display.Size = new Vector2(width, height);
        Image shown = new SceneObject("Canvas").With(new Canvas()).With(new Image { Color = Palette.Teal }).Child("Icon").Inset(8).Picture(null);
        // Reflection picks up each new public property of Icons by itself, but the cast below
        // requires every one to be a Sprite.
        foreach (PropertyInfo icon in typeof(Icons).GetProperties())
        {
            shown.Sprite = (Sprite)icon.GetValue(null)!;
            host.Step();
            sheet.Capture(icon.Name);
        }
        sheet.Save(options.Output);
    }

    /// <summary>
    /// The game's own screen is hidden, so that only the template lies over the scene. The caller
    /// owns the game and must dispose of it.
    /// </summary>
    static TestGame Stage(int width, int height)
    {
        var game = TestGame.OnDay(1);
        Display.Size = new Vector2(width, height);
        GameScreenManager.CurrentScreen!.Object.SetActive(false);
        return game;
    }
}
