/*
 * Builds the shop's stock and the scene objects that go with it in a single pass. The constructor
 * makes one category object per group and passes it to a method that adds the items; Add records
 * an item and also hangs its mesh under the stage or the face. Configs then groups the finished
 * list by category for the shop manager. The stage and the face must therefore exist before this
 * is constructed, and EconomySample reads Configs straight afterwards.
 */
using BDGameplay;
using Category = BDGameplay.ObjectCustomisationCategoryData;

namespace Cellwatch.Content;

/// <summary>
/// The sample shop's categories and items. Each item is described once, with the thing that it puts into the world.
/// </summary>
sealed class ShopStock
{
    /// <summary>
    /// SampleShifts finds the cups in the shop by these ids when it hands them out.
    /// </summary>
    public const string BRONZE_CUP = "bronze_cup", SILVER_CUP = "silver_cup", GOLD_CUP = "gold_cup";
    /// <summary>
    /// Shared by the podium mesh, the things that stand on it and the model's feet, so a change
    /// here moves them all together.
    /// </summary>
    public const float PODIUM_HEIGHT = 0.24f;

    /// <summary>
    /// Order matters: m_items[^1] is used just after an Add to reach the item that was added last.
    /// </summary>
    readonly List<ObjectCustomisationItemData> m_items = [];

    /// <param name="stage">The floor under the podium; +z is towards the camera.</param>
    /// <param name="face">The point between the model's eyes.</param>
    public ShopStock(SceneObject stage, SceneObject face)
    {
        AddDisguises(new Category { clientID = "disguises", displayImage = GoodsIcons.Shades }, face);
        AddComforts(new Category { clientID = "comforts", displayImage = GoodsIcons.Duck, multiEquip = true }, stage);
        AddPodiums(new Category { clientID = "podiums", displayImage = GoodsIcons.Podium(Palette.Red) }, stage);
        AddCups(
            new Category { clientID = "cups", displayImage = EconomyIcons.GoldCup, multiEquip = true, progressReward = true }, stage);
    }

    /// <summary>
    /// GroupBy keeps categories in the order of their first item, and items in the order added:
    /// disguises, comforts, podiums, cups, with 6, 6, 6 and 3 items. Each read builds new configs.
    /// </summary>
    public ObjectCustomisationManager.ItemConfig[] Configs =>
        [.. m_items.GroupBy(item => item.category).Select(items => new ObjectCustomisationManager.ItemConfig(items.Key, [.. items]))];

    void AddDisguises(Category disguises, SceneObject face)
    {
        // Goes straight into the list and not through Add, as a bare face has no mesh to show.
        m_items.Add(new() { clientID = "bare_face", category = disguises, displayImage = GoodsIcons.BareFace, isDefault = true });
        Add(disguises, "clown_nose", GoodsIcons.ClownNose, 60, face, GoodsModels.ClownNose);
        Add(disguises, "moustache", GoodsIcons.Moustache, 150, face, GoodsModels.Moustache);
        Add(disguises, "eye_patch", GoodsIcons.EyePatch, 300, face, GoodsModels.EyePatch);
        Add(disguises, "shades", GoodsIcons.Shades, 750, face, GoodsModels.Shades);
        Add(disguises, "cinema_glasses", GoodsIcons.CinemaGlasses, 0, face, GoodsModels.CinemaGlasses);
        // Marks the cinema glasses, so it must stay directly after their Add.
        m_items[^1].isRewardVideo = true;
    }

    void AddComforts(Category comforts, SceneObject stage)
    {
        // The duck sits on the podium, hence its height; the other comforts stand on the floor at
        // 0.
        Add(comforts, "duck", GoodsIcons.Duck, 40, stage, Clutter.Duck).At(0.5f, PODIUM_HEIGHT, 0.42f).Turned(-35);
        Add(comforts, "cactus", GoodsIcons.Cactus, 120, stage, Plants.Cactus).At(1.4f, 0, -0.5f);
        Add(comforts, "dumbbell", GoodsIcons.Dumbbell, 200, stage, Clutter.Dumbbell).At(1.25f, 0, 0.3f).Turned(20).Scaled(0.75f);
        Add(comforts, "guitar", GoodsIcons.Guitar, 450, stage, Clutter.Guitar).At(0.8f, 0, -1f);
        Add(comforts, "balloons", GoodsIcons.Balloons, 600, stage, GoodsModels.Balloons).At(-1.05f, 0, -1f);
        Add(comforts, "teddy", GoodsIcons.Teddy, 0, stage, Clutter.Teddy).At(-1.25f, 0, -0.55f).Turned(25);
        m_items[^1].isRewardVideo = true;
    }

    void AddPodiums(Category podiums, SceneObject stage)
    {
        (string Name, Color Color, int Price)[] paints =
        [
            ("teal", Palette.Teal, 0), ("red", Palette.Red, 80), ("green", Palette.Green, 180),
            ("pink", Palette.Pink, 280), ("purple", Palette.Purple, 400), ("gold", Palette.Yellow, 1000),
        ];
        foreach ((string name, Color color, int price) in paints)
        {
            Add(podiums, $"{name}_podium", GoodsIcons.Podium(color), price, stage, GoodsModels.Podium(color, PODIUM_HEIGHT));
            // The free paint is the default: teal at 0 is marked, red at 80 is not. A second paint
            // priced 0 would become a default too.
            m_items[^1].isDefault = price == 0;
        }
    }

    void AddCups(Category cups, SceneObject stage)
    {
        // The cups cost 0 because money does not buy them. SampleShifts.Patrol passes them to
        // ItemPurchased once the player can afford 20, 50 and 100 doughnuts.
        Add(cups, BRONZE_CUP, EconomyIcons.BronzeCup, 0, stage, GoodsModels.Cup(Palette.Wood)).At(-1.45f, 0, 0.4f);
        Add(cups, SILVER_CUP, EconomyIcons.SilverCup, 0, stage, GoodsModels.Cup(Palette.Steel.Lighter(0.45f))).At(-1.02f, 0, 0.4f);
        Add(cups, GOLD_CUP, EconomyIcons.GoldCup, 0, stage, GoodsModels.Cup(Palette.Yellow)).At(-0.55f, PODIUM_HEIGHT, 0.35f);
    }

    /// <summary>
    /// Returns the new scene object so that the caller can chain its position, turn and scale. The
    /// component gets the same data object that the list holds, so a flag set later through
    /// m_items[^1] shows in both.
    /// </summary>
    SceneObject Add(Category category, string id, Sprite icon, int price, SceneObject parent, Mesh mesh)
    {
        m_items.Add(new() { clientID = id, category = category, displayImage = icon, price = price });
        return parent.Child(id).Showing(mesh).With(new ObjectCustomisationItem { m_data = m_items[^1] });
    }
}
