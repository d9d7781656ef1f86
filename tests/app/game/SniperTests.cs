/*
 * Starts every test in the sniper view. The constructor, which xUnit runs for each test, scans the
 * cell_toilet scenario, chooses the stun shot and waits for the view to settle. The tests then
 * miss, hit a bystander or click twice. StunTheVandal closes the first two by proving that the
 * right shot can still be made.
 */
namespace Cellwatch.Tests.App;

public sealed class SniperTests : IDisposable
{
    readonly TestGame m_game = TestGame.OnDay(1);
    readonly ScenarioBase m_toilet;
    readonly ShootableCharacter m_vandal;

    public SniperTests()
    {
        m_toilet = m_game.Scenario("cell_toilet");
        m_vandal = m_toilet.Object.GetBelow<ShootableCharacter>()!;
        m_game.Player.Scan(m_toilet);
        m_game.Player.Decide(ScenarioAction.SHOOT_STUN);
        m_game.RunFor(1f);
    }

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_shot_into_the_ground_raises_dust_and_leaves_the_view_open()
    {
        // Scaling the position by 0.7 aims at a point short of the cell on the line from the world
        // origin, away from the vandal.
        m_game.Player.LookAt(m_toilet.Transform.Position * 0.7f);

        // The waits follow each other: dust appears 0.2 seconds after the shot and is gone one
        // second after that.
        Assert.Equal(0.2f, m_game.RunUntil(() => Scenes.FindObject("Dust") is not null, 1f), 0.04f);
        Assert.Equal(1f, m_game.RunUntil(() => Scenes.FindObject("Dust") is null), 0.04f);
        StunTheVandal();
    }

    [Fact]
    public void A_shot_at_a_bystander_brings_a_diving_guard_and_a_telling_off()
    {
        m_game.Player.ShootAt(((ScenarioCellMoney)m_game.Scenario("cell_money")).m_dude.Object.Require<Collider>());

        Assert.Equal(2.2f, m_game.RunUntil(() => m_game.Player.Result is not null), 0.04f);
        string[] keys = [SniperController.LOC_DOC_STRING_ONE, SniperController.LOC_DOC_STRING_TWO];
        // Either of the two texts is accepted, so the test does not depend on which one is picked.
        Assert.Contains(m_game.Player.Result, keys.Select(key => Brindle.GetLocalisedText(key)));
        StunTheVandal();
    }

    [Fact]
    public void A_double_click_stuns_once()
    {
        int stuns = 0, exits = 0;
        m_vandal.OnShot += () => stuns++;
        GameplayEvents.ExitSniperEvent += () => exits++;

        m_game.Player.ShootAt(m_vandal.Object.Require<Collider>());
        m_game.RunFor(0.1f);
        // The second click comes 0.1 seconds after the first shot. The eight seconds that follow
        // leave room for a repeated stun or exit to show up in the counters.
        m_game.ClickAt(Display.Size / 2f);
        m_game.RunFor(8f);

        Assert.Equal((1, 1, 60f), (stuns, exits, MathF.Round(Camera.Main!.FieldOfView)));
    }

    void StunTheVandal()
    {
        // The sniper zoom must still be in place, which shows that the earlier shot did not end
        // the mode.
        Assert.Equal(Scenes.Live<SniperController>()[0].m_sniperZoom, Camera.Main!.FieldOfView);
        m_game.Player.ShootAt(m_vandal.Object.Require<Collider>());
        m_game.RunUntil(() => m_toilet.State == ScenarioBase.ScenarioState.FINISHED);
    }
}
