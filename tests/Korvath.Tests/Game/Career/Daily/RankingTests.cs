namespace Korvath.Tests.Game.Career;

public sealed class RankingTests
{
    /// <summary>
    /// Dead heats are settled as this exchange of places settles them: the boards that players already know came out
    /// of it, so a faster ranking must give the very same order.
    /// </summary>
    private static string[] ByExchanges(IReadOnlyList<(string name, double time)> board)
    {
        var places = board.ToArray();
        for (int i = 0; i < places.Length; i++)
        for (int j = i + 1; j < places.Length; j++)
            if (places[j].time < places[i].time)
                (places[i], places[j]) = (places[j], places[i]);
        return [.. places.Select(place => place.name)];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(40)]
    public void ABoardFullOfDeadHeatsIsOrderedAsTheExchangesOrderIt(int differentTimes)
    {
        var random = new RandomStream(differentTimes);
        for (int trial = 0; trial < 300; trial++)
        {
            (string name, double time)[] board =
            [
                .. Enumerable
                    .Range(0, random.Range(1, 80))
                    .Select(i => ($"P{i}", random.Range(0, differentTimes) * 1000.5 + 1)),
            ];
            var ranking = new Ranking(
                new BoardPage(
                    board.Length,
                    Mine: null,
                    [.. board.Select(entry => new LeaderboardEntry(entry.name, 0, $"{entry.time}", 0, false))]
                )
            );
            Assert.Equal(ByExchanges(board), ranking.myEntries.Select(entry => entry.userName));
        }
    }
}
