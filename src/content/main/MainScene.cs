/*
 * Hands the catalog a scene under a fixed name and a settings asset, and supplies the method that
 * fills that scene. Build sets up the camera, then the objects that carry the manager components,
 * then the two canvases. The game manager is added last because it is given the screens canvas,
 * which has to exist by then.
 */
using BDCore.UI;
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>What stays for the whole game: the managers, the two canvases and the watch post's camera. The days load beside it.</summary>
public static class MainScene
{
    public const string NAME = "MainScene";

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(NAME, Build);
        catalog.AddAsset($"{GameplaySettings.CONFIG_LOCATION_OLD}/{nameof(GameplaySettings)}", () => new GameplaySettings
        {
            DialogueZoomEase = BDEase.Type.IN_OUT_SINE,
        });
    }

    static void Build()
    {
        CameraRig.Build();

        new SceneObject("Level order")
            .With(new LevelDataLocal { m_simpleList = Days.SceneList })
            .With(new LevelOrderManager { m_order = LevelOrderManager.OrderType.LEVELS });
        new SceneObject("Scene handler").Add<SceneHandler>();
        new SceneObject("Level manager").Add<LevelManager>();
        new SceneObject("Bank").Add<SimpleBank>();
        // The level table has a single entry, so Days.EXPERIENCE is the only threshold in it.
        new SceneObject("Experience")
            .With(new Experience
            {
                m_xpData = new ExpData { levelData = [new() { nextLevelXP = Days.EXPERIENCE }] },
                m_accumulativeXP = false,
                m_resetXPOnLevelUp = true,
                m_loopLastLevel = true,
            })
            .With(new ExperienceManager { m_saveBetweenBoots = true });

        // Sort order 10 against 0 puts the pop-ups over the game's screens. AddCanvas returns the
        // component, not its object, so further components reach the same object through Object.
        Canvas popUps = AddCanvas(new SceneObject("Pop-ups"), sortOrder: 10);
        popUps.Object.Add(new BrindleCanvas { m_canvas = popUps, m_overrideCanvas = true });
        popUps.Object.Add<AudioAutoButton>();

        var game = new SceneObject("Game");
        Canvas screens = AddCanvas(game, sortOrder: 0);
        // Behind every screen, and outliving them: the press that starts the day is also its first drag.
        screens.Object.Child("Touch area").With(new NonDrawingGraphic()).With(new TouchArea());
        game.Add(new GameManager { m_canvas = screens, m_completionTickTemplate = Markers.Tick, m_guardTemplates = Guards.Templates });
    }

    static Canvas AddCanvas(SceneObject parent, int sortOrder) =>
        parent.Child("Canvas").With(new CanvasScaler()).Add(new Canvas { SortOrder = sortOrder });
}
