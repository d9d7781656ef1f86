/*
 * Builds three notices of one form, each with a title, an icon, a paragraph and a single button
 * that calls a method of the screen component added to the frame's root.
 */
namespace Cellwatch.Content;

/// <summary>The screens that the day's loop does not pass through.</summary>
public static class SpareScreens
{
    public static SceneObject StageComplete()
    {
        PopUpFrame frame = Notice("StageComplete", Icons.Star, Palette.Orange);
        frame.AddButton("Continue", "Generic.Continue", Palette.Green, frame.Root.Add<StageCompleteScreen>().ResetGame);
        return frame.Root;
    }

    public static SceneObject GameOver()
    {
        PopUpFrame frame = Notice("GameOver", Icons.CrownedPrisoner, Palette.Red);
        frame.AddButton("Try again", "GameOver.Button", Palette.Green, frame.Root.Add<GameOverScreen>().ResetGame);
        return frame.Root;
    }

    public static SceneObject LevelSelect()
    {
        PopUpFrame frame = Notice("LevelSelect", Icons.Cap, Palette.Blue);
        frame.AddButton("Back", "Generic.Back", Palette.Green, frame.Root.Add<LevelSelectScreen>().OnBackPressed);
        return frame.Root;
    }

    /// <summary>
    /// The name also makes the text keys: GameOver gives GameOver.Title and GameOver.Body, so both
    /// must change with it.
    /// </summary>
    static PopUpFrame Notice(string name, Sprite icon, Color color)
    {
        var frame = new PopUpFrame(name, $"{name}.Title", color);
        frame.AddIcon(icon);
        frame.AddParagraph($"{name}.Body");
        return frame;
    }
}
