using Korvath.Lab;
using Korvath.Lab.Garage;

namespace Korvath.Tests.Game.Garage;

/// <summary>A game that stands in its garage, with a car that has every part there is.</summary>
public abstract class GarageTest : IDisposable
{
    protected const int WorldCar = 20;

    protected readonly HeadlessGame game = new(GarageVisits.Owner(WorldCar));

    protected GarageTest() => game.Press("Start");

    protected SettingsStore Settings => game.App.Settings;
    protected CarManager Car => game.Manager.playerCar;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Press(params string[] controls) => game.PressAll(controls);

    protected void TakeOut(int carId)
    {
        game.Manager.selectCar(carId);
        game.Manager.spawnCar(carId, GameManager.GaragePosition, Quaternion.Identity);
    }

    protected void OpenTarmacService() => Press("Free stage", "Spain", "Drive");

    protected void StartStage()
    {
        Press("Start");
        Assert.True(game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Stage));
        game.Frame();
    }

    protected void Restart()
    {
        game.Restart();
        Press("Start");
    }

    /// <summary>Nothing is clipped or overlaps, and the arrow keys reach every control.</summary>
    protected void AssertUsable()
    {
        game.Wait(0.3f);
        Assert.Empty(game.LayoutFaults());
        Assert.Empty(LayoutInspector.OutOfKeysReach(game.Canvas));
    }
}
