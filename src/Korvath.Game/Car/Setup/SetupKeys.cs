namespace Korvath.Game.Car;

/// <summary>Setups and maps are stored per car class: all the cars of a class share them.</summary>
public static class SetupKeys
{
    // csharpier-ignore
    private static readonly Dictionary<CarMap, (string choice, string points)> Maps = new()
    {
        [CarMap.Engine] =      ("SelectedEngineMapForClass", "EngineMap"),
        [CarMap.Turbo] =       ("SelectedTurboMapForClass", ""),
        [CarMap.Rpm] =         ("SelectedRPMMapForClass", ""),
        [CarMap.FrontGas] =    ("SelectedFrontGasForClass", "DiffFrontGas"),
        [CarMap.FrontBrake] =  ("SelectedFrontBrakeForClass", "DiffFrontBrake"),
        [CarMap.CenterGas] =   ("SelectedCenterGasForClass", "DiffCenterGas"),
        [CarMap.CenterBrake] = ("SelectedCenterBrakeForClass", "DiffCenterBrake"),
        [CarMap.RearGas] =     ("SelectedRearGasForClass", "DiffRearGas"),
        [CarMap.RearBrake] =   ("SelectedRearBrakeForClass", "DiffRearBrake"),
    };

    /// <summary>What the keys of one setup begin with.</summary>
    public static string setupName(int specType, int carClass) =>
        (specType == 0 ? "SetupActiveTarmacForClass" : "SetupActiveGravelForClass") + carClass;

    public static string value(int specType, int carClass, SetupValue value) => setupName(specType, carClass) + value;

    public static string mapChoice(CarMap map, int carClass) => Maps[map].choice + carClass;

    /// <param name="point">1 to 10; point 0 is never stored.</param>
    public static string mapPoint(CarMap map, int index, int point, int carClass) =>
        $"{Maps[map].points}{index}Value{point}ForClass{carClass}";

    /// <summary>A wheel's cold pressure in bar, for events.</summary>
    public static string pressure(int wheel) => "PressureForTyre" + wheel;
}
