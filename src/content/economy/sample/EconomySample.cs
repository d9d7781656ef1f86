/*
 * Assembles the sample scene in one call to Build. The managers come first, then the cell with its
 * camera, the stage and the model, and the shop's stock once there is a stage and a face to attach
 * it to. SampleShifts comes last, because its first frame uses the managers and pushes the home
 * screen, and that screen in turn looks SampleShifts up in the scene.
 */
using BDCore.UI;
using BDGameplay;

namespace Cellwatch.Content;

/// <summary>
/// A scene that places the whole economy around a prisoner on a podium: <c>preview live EconomySample</c>. The kit's services
/// must be running. Things start in the order in which they are placed, and that order matters here.
/// </summary>
public static class EconomySample
{
    public const string NAME = "EconomySample";

    const int RIVALS = 7;

    static Spot Podium => Spot.Seen(-24, 14.8f);

    public static void Build()
    {
        // Sort order 10 puts the pop-ups above the screens, whose canvas has 0.
        Canvas popUps = AddCanvas("Pop-ups", sortOrder: 10);
        popUps.Object.With(new BrindleCanvas { m_canvas = popUps, m_overrideCanvas = true }).Add<AudioAutoButton>();

        List<CosmeticData> hats = Hats.All;
        // The first hat is the default, so Hats.All must not be empty.
        new SceneObject("Cosmetics").Add(new CosmeticManager { m_subKey = "hats", m_cosmetics = hats, m_defaultCosmetic = hats[0] });
        ObjectCustomisationManager shop = new SceneObject("Shop").Add(new ObjectCustomisationManager { m_showDefaultItems = true });
        new SceneObject("Managers")
            .With(new SimpleBank()).With(new PrizeManager()).With(new ProgressRewardManager()).With(new UpgradeManager())
            .With(new ResourcesManager()).With(new ScoreManager()).With(new Ranking());

        var place = new SceneObject("Place");
        CellBlock.Build(place);
        // The camera stands in front of the podium, and the extra 180 degrees turn it back to face
        // the model.
        place.Child("Camera").At(Podium.Point(0, 2.75f, 6.5f)).Turned(Podium.Yaw + 180f, 23.5f).Add(new Camera { FieldOfView = 54f });

        SceneObject stage = place.Child("Stage").At(Podium).With(new ObjectCustomisationController());
        // The DELIGHTED state is set up here for WardrobeModel, which plays it by name after a
        // purchase.
        Actor model = new Actor(stage, Looks.Tiny, "Model").At(0, ShopStock.PODIUM_HEIGHT, 0)
            .State(WardrobeModel.DELIGHTED, () => Clips.Cheer);
        SceneObject head = model.Skull.Child("Hat stand").At(new Vector3(0, 1.775f, 0) - Rig.HeadAt).Turned(0, -6);
        // Takes the right eye's position, moves it to the middle and out to the face, and
        // subtracts the head's position because the new object is a child of the skull.
        SceneObject face = model.Skull.Child("Disguise").At(Rig.EyeAt(Side.Right) with { X = 0f, Z = Rig.FACE_Z } - Rig.HeadAt);
        model.Object.Add(new WardrobeModel(model.Helper, head.Transform));
        // The shop was created before the stage, so its items can be filled in only now.
        shop.m_itemConfigs = new ShopStock(stage, face).Configs;

        var wardens = new SceneObject("Wardens");
        new SceneObject("Shifts").Add(new SampleShifts
        {
            m_canvas = AddCanvas("Screens", sortOrder: 0),
            m_player = wardens.Child("Player").Add<RankedPlayer>(),
            m_rivals = [.. Enumerable.Range(0, RIVALS).Select(_ => wardens.Child("Rival").Add<RankedPlayer>())],
        });
    }

    static Canvas AddCanvas(string name, int sortOrder) =>
        new SceneObject(name).With(new CanvasScaler()).Add(new Canvas { SortOrder = sortOrder });
}
