using Korvath.Lab;

namespace Korvath.Tests.Game.Run;

public sealed class ServiceParkTests : IDisposable
{
    private readonly HeadlessGame game = new(SavedGames.CarOwner);

    public ServiceParkTests() => game.Press("Start");

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackingOutOfAnInvitationalReturnsTheLentCarAndForgetsTheMode()
    {
        game.State.run.offlineDailyChallange = 2;
        game.App.Settings.SetInt(DailyKeys.Invitational.Car, 7);
        game.Manager.canvasManager.InitializeService();
        Assert.Equal(7, game.Manager.playerCar.carID);

        game.Tap(Key.Escape);
        game.Press("Withdraw");
        Assert.Equal((0, false), (game.Manager.playerCar.carID, game.State.run.isDaily));
        Assert.NotNull(game.Find("Settings"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AnEventOffersItsShakedownOnlyBeforeTheFirstStage(int element, bool offered)
    {
        game.Manager.eventScript.createEvent(0);
        game.Manager.eventScript.currentElement = element;
        game.Manager.canvasManager.InitializeService();

        Assert.True(game.Shows(game.Manager.eventScript.eventPreset.name));
        Assert.Equal(offered, game.Find("Shakedown") != null);
    }
}
