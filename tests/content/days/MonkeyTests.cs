namespace Cellwatch.Tests.Content;

public class MonkeyTests
{
    /// <summary>A seed's last digit chooses the day that it starts on. <c>preview monkey</c> runs many more.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void Whatever_a_player_does_the_day_can_be_finished_and_pays_once(int seed) =>
        Assert.True(Monkey.Run(seed, TimeSpan.FromMinutes(4)) > 0);
}
