namespace Korvath.Game.Run;

// Making the player's car and fitting it out for the scene.
public sealed partial class GameManager
{
    private const float SeaLevelPressure = 1013;

    /// <summary>The car of the coming run: the player's own, unless the invitational event lends one.</summary>
    public int drivenCarId =>
        run.offlineDailyChallange == RunState.InvitationalEvent ? invitationalEvent.car.carID : run.selectedCarId;

    /// <summary>The surface of the coming run: 0 tarmac, 1 gravel.</summary>
    public int specType => isGravelRun ? 1 : 0;

    private bool isGravelRun =>
        runningEvent.isInEvent ? eventScript.getBiomGroupPreset().gravelSetup
        : run.slalomMode ? catalogue.Challenges.slalomChallanges[run.slalomChallangeIndex].gravelSetup
        : freeAreaPreset?.gravelSetup ?? catalogue.Roads.biomGroups[run.selectedBiomGroup].gravelSetup;

    /// <summary>Replaces the player's car. On a stage the car is turned a quarter to the right, along the road.</summary>
    public void spawnCar(int id, Vector3 position, Quaternion rotation)
    {
        bool onStage = currentScene != SceneIndex.Hub;
        playerCar?.Owner.Destroy();
        var pose = new Pose(position, onStage ? rotation * Rotations.Yaw(90) : rotation);
        CarManager car = playerCar = catalogue.Cars.build(this, catalogue.Cars.getCarWithId(id), pose);

        showCrewOnCar();
        car.loadLiveries();
        car.powerupManager.applyPowerups();
        if (runningEvent.isInEvent && settings.GetFlag(OptionKeys.Damage))
            car.damage.loadDamage();
        if (onStage)
            readyForStage(car);
        else
            readyForHub(car);
        weather.applyWeatherToCar(car);
        // In the garage too, so that an evening or a night chosen on the panel shows on the car.
        car.body.putExtraLights(run.selectedWeather > Weather.Sunset);
        if (onStage || runningEvent.isInEvent)
            fitTyresAndSetup();
        else
            car.setupManager.applySpecType(0);
        car.damage.Initiate();
    }

    /// <summary>Gives the car the chosen tyres, and its setup for the coming run's surface.</summary>
    public void fitTyresAndSetup()
    {
        if (runningEvent.tyres.Count == 0)
            eventScript.stockForQuickStage(isGravelRun);
        for (int wheel = 0; wheel < playerCar.vc.wheels.Length; wheel++)
            playerCar.setupManager.selectedTyres[wheel] = eventScript.fittedTyreType(wheel);
        playerCar.setupManager.applySpecType(specType);
    }

    public void showCrewOnCar()
    {
        playerCar.body.setDriverFlag(pacenoteManager.playerFlag(settings));
        playerCar.body.setDriverName(settings.GetString(RunKeys.PlayerName));
        playerCar.body.setCodriverFlag(pacenoteManager.codriverFlag(settings));
        playerCar.body.setCodriverName(pacenoteManager.codriverName(settings));
    }

    private void readyForStage(CarManager car)
    {
        car.initiateCamerasForGameplay();
        EngineComponent engine = car.vc.engine;
        float pressure = (roadGenerator?.biomGroup ?? catalogue.Roads.biomGroups[0]).airPressure;
        engine.powerReductionPressureCoef = 1 - pressure / SeaLevelPressure;
        engine.outsideTemperature = weather.temperature;
        engine.initializeMyStuff();
        car.vc.fuel.efficencyTempCoef = 10 * weather.fuelEfficencyCoefGraph.Evaluate(weather.temperature);
        car.vc.fuel.initializeMyStuff();
        engine.engineHeat = weather.temperature;
    }

    private static void readyForHub(CarManager car)
    {
        car.initiateCamerasForLobby();
        car.timer.Enabled = car.vc.input.Automatic = false;
        car.vc.body.HeldInPlace = true;
        car.body.hideCrew(true);
        car.body.disableDetachableParts();
    }
}
