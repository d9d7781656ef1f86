/*
 * Checks the ranking rows in the sample game, the sorting of the shared Ranking.RankedPlayers
 * list, and the names handed to opponents. The list and the name position are static state, so
 * each test creates a host before it touches them and disposes of it at the end. Changes to
 * players or points reach the order and the rows only when frames are run.
 */
using System.Text;
using BDGameplay;
using Cellwatch.Content;

namespace Cellwatch.Tests.App;

public sealed class RankingTests
{
    [Fact]
    public void Patrols_climb_the_ranking_which_is_not_saved()
    {
        using var game = new SampleGame();
        // This extra row shows the player while they stand eighth, and is inactive once they are
        // in first place.
        RankingCell ownRow = Scenes.Find<RealTimeRankingWidget>()!.m_extraElement!;
        Assert.Equal(("You", "8", "0 pts"), (ownRow.m_nameText.Value, ownRow.m_positionText.Value, ownRow.m_pointsText!.Value));

        // Thirty patrols at 15 points each make the 450 expected below.
        game.Click("Patrol", times: 30);
        game.Click("Ranking");
        game.AssertReadable();

        Assert.False(ownRow.Object.IsActive);
        List<RankingCell> rows = Scenes.Find<RankingWidget>()!.Object.GetAllBelow<RankingCell>();
        Assert.Equal((8, "You", "450 pts"), (rows.Count, rows[0].m_nameText.Value, rows[0].m_pointsText!.Value));
        game.Restart();
        Assert.True(Ranking.RankedPlayers[^1] is { IsLocalPlayer: true, Points: 0 });
    }

    [Fact]
    public void A_frame_sorts_once_and_ties_go_to_the_player_and_then_by_reverse_name()
    {
        using var host = new HeadlessHost();
        int sorts = 0;
        Ranking.RankingChanged += () => sorts++;
        // With points equal at 10, the local player comes first and the others follow in reverse
        // order, C before B. By name alone "A local" would come last of the three, so its place
        // proves the rule for the player.
        foreach ((string name, int points) in new[] { ("B", 10), ("A local", 10), ("C", 10), ("A", 12) })
        {
            RankedPlayer player = new SceneObject(name).Add<RankedPlayer>();
            player.Init(name, isLocalPlayer: name.EndsWith("local"));
            player.AddPoints(points);
        }

        // Four additions lead to one sort in the first frame, and the second frame, with nothing
        // changed, adds none.
        host.StepFrames(2);

        Assert.Equal(["A", "A local", "C", "B"], Ranking.RankedPlayers.Select(player => player.Name));
        Assert.Equal(1, sorts);
    }

    [Fact]
    public void Rows_without_a_participant_are_hidden()
    {
        using var game = new SampleGame();

        // Two of the eight players remain. The list is changed behind the ranking's back, so
        // ScoreChanged has to be called to refresh the rows.
        Ranking.RankedPlayers.RemoveRange(2, 6);
        Ranking.ScoreChanged();
        game.Step();

        Assert.Equal(2, Scenes.FindAll<RankingCell>().Count);
    }

    [Fact]
    public void Every_name_has_real_letters_and_fits_the_smallest_row()
    {
        using var game = new SampleGame();
        Text label = Scenes.Find<RankingCell>()!.m_nameText;

        Assert.Equal((255, 271), (OpponentNames.InManyScripts.Length, OpponentNames.InPlainLetters.Length));
        Assert.All(OpponentNames.InPlainLetters, name => Assert.True(Ascii.IsValid(name)));
        Assert.All(OpponentNames.InManyScripts.Concat(OpponentNames.InPlainLetters), name =>
        {
            label.Value = name;
            Assert.False(label.Block.Overflows);
            // Runes are checked instead of chars so that a character stored as a surrogate pair is
            // looked up whole.
            Assert.All(name.Replace(" ", "").EnumerateRunes(), rune =>
                Assert.True(Fonts.Sentence.Has(rune) && Fonts.Sentence.GlyphFor(rune).Shape is not null));
        });
    }

    [Fact]
    public void Names_come_in_turn_from_one_position_and_a_seed_repeats_a_shuffle()
    {
        using var host = new HeadlessHost();
        string[] names = OpponentNames.InManyScripts;
        Assert.Equal([.. names, names[0]], Take(256, RandomAINameManager.GetRandomName));
        // Both methods advance one shared position: 256 + 260 = 516 calls, less two rounds of 255,
        // leaves index 6.
        Take(260, RandomAINameManager.GetRandomNameRestricted);
        Assert.Equal(names[6], RandomAINameManager.GetRandomName());

        Assert.Equal(Shuffled(seed: 7), Shuffled(seed: 7));
        // Seed 0 stands for a different order each time, unlike other seeds such as 7.
        Assert.NotEqual(Shuffled(seed: 0), Shuffled(seed: 0));

        List<string> Shuffled(int seed)
        {
            // Relaunching puts the list back in its first order, without which the second shuffle
            // would start from the result of the first.
            host.Relaunch();
            RandomAINameManager.ShuffleList(seed);
            return Take(10, RandomAINameManager.GetRandomName);
        }
    }

    static List<string> Take(int count, Func<string> next) => [.. Enumerable.Range(0, count).Select(_ => next())];
}
