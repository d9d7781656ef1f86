/*
 * Covers separate widgets that need little more than a host and a few objects: a publishing
 * banner, a dialogue button, a touch heat map, a clothing helper and a parent centring helper.
 * Each test builds its own scene and shares no fixture. The banner test also scripts a backend,
 * whose image is recognised later by its width.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Game;

public class DormantWidgetTests
{
    /// <summary>
    /// A link with the file scheme still shows the banner, but pressing it opens nothing. Without a
    /// link the banner stays hidden and its image is not set.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/publish", true, 1)]
    [InlineData("file:///etc/passwd", true, 0)]
    [InlineData(null, false, 0)]
    public void The_publishing_banner_shows_when_there_is_a_link_and_opens_only_a_safe_one(string? link, bool shown, int opened)
    {
        using var server = new FakeBackend();
        server.Script("banner.png", new HttpReply(200, TestImages.OfWidth(9)));
        using var host = new KitHost(new TestMachine { Http = server.Transport, Settings = new Settings { ContentUrl = server.Url } });
        Brindle.GetGameSettings().links = new() { publishingLink = link, publishingBannerURI = "banner.png" };
        Image banner = new SceneObject("Banner").Add<Image>();
        PublishButton button = banner.Object.Add(new PublishButton { m_banner = banner });

        // Leaves time for the banner image to arrive before the button is pressed.
        host.RunFor(0.5f);
        button.OnPublishPressed();

        // The expected visibility is compared twice, since a shown banner must also carry the
        // downloaded texture of width 9.
        Assert.Equal((shown, shown, opened), (banner.Object.IsActive, banner.Texture is { Width: 9 }, host.Machine.OpenedLinks.Count));
    }

    [Fact]
    public void A_dialogue_tree_button_shows_its_link_and_keeps_it_when_the_next_node_has_too_few()
    {
        using var host = new KitHost();
        Button button = new SceneObject("Canvas").With(new Canvas()).Child("Answer").Sized(400, 100).TextButton(null, Palette.Green);
        button.Object.Add(new DialogueTreeButton { m_number = 1, m_button = button });
        List<string> pressed = [];
        DialogueTreeEvents.ButtonTreePressed += pressed.Add;

        // Number 1 counts from zero and so picks the second link. The next call has a single link
        // and nothing at that index, so the button must keep its text and target.
        DialogueTreeEvents.SendNewNodeLinkSetup([new(), new() { textLocId = "Generic.Back", targetNodeGuid = "node-7" }]);
        DialogueTreeEvents.SendNewNodeLinkSetup([new()]);
        host.Click("Back");

        Assert.Equal(["node-7"], pressed);
    }

    [Fact]
    public void The_heat_map_counts_presses_by_cell_while_it_is_started_and_ignores_those_outside()
    {
        using var host = new HeadlessHost();
        TouchCounterRecorder recorder = new SceneObject("Heat map").Add(new TouchCounterRecorder { m_recordGridSize = (2, 2) });

        recorder.StartHeatMap(isHTML: false);
        // On the 2 x 2 grid the first press falls in cell 0 and the next two in cell 1. The right
        // and bottom edges are exclusive, so x = 540 and y = 960 are ignored along with the
        // negative x.
        foreach (Vector2 press in (Vector2[])[new(10, 10), new(300, 10), new(300, 20), new(540, 10), new(10, 960), new(-1, 500)])
            host.ClickAt(press);
        recorder.StopHeatMap();
        host.ClickAt(new Vector2(10, 10));

        // The text decodes to one byte per cell, the first row first. The press made after
        // stopping would have turned the leading 1 into a 2.
        Assert.Equal([1, 2, 0, 0], Convert.FromBase64String(recorder.m_base64));
    }

    [Fact]
    public void Clothing_follows_the_bones_of_the_same_names_and_still_draws_without_one()
    {
        using var host = new HeadlessHost();
        SkinnedRenderer body = Skin("Hips", "Head"), cape = Skin("Head", "Tail");

        cape.Object.Add(new ClothingFix { targetSkin = body }).Fix();
        // The body moves after the fix, so the cape passes only if it is bound to the live bone
        // and not to a copied position.
        body.Object.At(0, 3, 0);

        Assert.Equal([new(0, 3, 0), Vector3.Zero], new[] { cape.SkinMatrix(0).Translation, cape.SkinMatrix(1).Translation });
        // One bone is at height 3 and the unmatched one at 0, so the bounds are centred at 1.5.
        Assert.Equal(new Vector3(0, 1.5f, 0), cape.WorldBounds.Center, Nearly.Same);
        Assert.Contains("Unable to map bone \"Tail\" to target skeleton.", host.Machine.LogLines);

        static SkinnedRenderer Skin(params string[] bones)
        {
            var owner = new SceneObject("Skin");
            return owner.Add(new SkinnedRenderer
            {
                Mesh = new Mesh([], [], [], []),
                Bones = [.. bones.Select(name => owner.Child(name).Transform)],
                BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)],
            });
        }
    }

    [Fact]
    public void A_parent_is_centred_without_moving_its_children()
    {
        using var host = new HeadlessHost();
        CenterParent parent = new SceneObject("Parent").Add<CenterParent>();
        // Called first without children, where a mean would be 0 / 0. A NaN position here would
        // spoil the positions checked below.
        parent.CenterParentBut();
        SceneObject child = parent.Object.Child("One").At(2, 0, 0);
        parent.Object.Child("Two").At(4, 2, 0);

        parent.CenterParentBut();

        // The mean of (2, 0, 0) and (4, 2, 0) is (3, 1, 0). The child keeps its world position, so
        // its local one has to be offset by the parent's move.
        Assert.Equal((new Vector3(3, 1, 0), new Vector3(2, 0, 0)), (parent.Transform.Position, child.Transform.Position));
    }
}
