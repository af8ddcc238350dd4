namespace Korvath.Game.Car;

/// <summary>The centre of a car: its identity, its parts, and its upkeep while it is driven.</summary>
public sealed partial class CarManager(GameManager gameManager, CarPreset preset) : Component
{
    public readonly GameManager gameManager = gameManager;
    public readonly CarPreset preset = preset;

    /// <summary>The simulated car.</summary>
    public VehicleController vc = null!;
    public SetupManager setupManager = null!;
    public PowerupManager powerupManager = null!;
    public CarSpray spray = null!;
    public ReflectionProbe reflectionProbe = null!;

    /// <summary>The visible car.</summary>
    public CarBody body = null!;

    public CarTimer timer = null!;
    public HeadwayWatch headway = null!;
    public ActionReplay actionReplay = null!;

    /// <summary>
    /// 0 to 1, shown with the result: the share of the metres driven against the clock with a wheel on the road. Being
    /// put back on the road covers no metres.
    /// </summary>
    public float accuracyIndex => metresTimed > 0 ? metresOnRoad / metresTimed : 1;

    public int carID => preset.carID;
    public string carName => preset.carName;
    public int carClassID => preset.carClassID;
    public int carCost => preset.carCost;

    /// <summary>Silences the car, or gives it the player's volume back.</summary>
    public void enableSound(bool enable) =>
        gameManager.options.setCarVolume(enable ? gameManager.options.slider(OptionKeys.CarVolume).value : 0.01f);
}
