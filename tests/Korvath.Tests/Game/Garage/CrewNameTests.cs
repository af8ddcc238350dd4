/*
 * Starts a game with a stored player name and checks that the crew and the car's plate carry the
 * same, possibly shortened name, with one notice if it was cut.
 */
using Korvath.Lab;

namespace Korvath.Tests.Game.Garage;

public sealed class CrewNameTests
{
    /// <summary>
    /// The flag takes two UTF-16 units, so after 31 letters a cut at 32 would split it; only 31 are
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(10_000, "", 32)]
    [InlineData(31, "🏁 and more", 31)]
    [InlineData(32, "", 32)]
    public void AStoredNameIsReadAsLongAsTheServiceTakesIt(int letters, string after, int kept)
    {
        string stored = new string('W', letters) + after;
        using var game = new HeadlessGame(app => app.Settings.SetString(RunKeys.PlayerName, stored));

        string name = stored[..kept];
        Assert.Equal(name, game.Manager.crewScript.playerName);
        Assert.Equal(name, game.Manager.playerCar.body.crewPlate.driverName);
        Assert.Equal(
            stored.Length > Crew.LongestName ? 1 : 0,
            game.App.Notices.Count(notice => notice.Contains("cut"))
        );
    }
}
