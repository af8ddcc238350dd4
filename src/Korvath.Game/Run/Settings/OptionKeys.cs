/*
 * Gives each option's store key one spelling, shared by the code that saves, loads and looks it
 * up. Options pairs each constant with one entry of its table, and its indexer throws for a key
 * without one, so a new key needs an entry there too. SavedKeys finds these constants by
 * reflection, because the class name ends in Keys and the fields are public string constants. If a
 * string's text changes, the value stored under the old text is no longer read.
 */
namespace Korvath.Game.Run;

/// <summary>Settings-store keys of the options. All of them exist once the title screen has been left.</summary>
public static class OptionKeys
{
    public const string XPov = "XPov";
    public const string YPov = "YPov";
    public const string MaxTreeDensity = "MaxTreeDensity";
    public const string Sensitivity = "Sensitivity";
    public const string CounterSteer = "CounterSteer";
    public const string BrakeSmoothing = "BrakeSmoothing";
    public const string Difficulty = "Difficulty";
    public const string VisualPacenoteMode = "VisualPacenoteMode";
    public const string ShakedownAmount = "ShakedownAmount";
    public const string CarVolume = "CarVolume";
    public const string CodriverVolume = "CodriverVolume";
    public const string MusicVolume = "MusicVolume";
    public const string AutomaticGears = "AutomaticGears";
    public const string ABS = "ABS";
    public const string CodriverComment = "CodriverComment";
    public const string ControlType = "ControlType";
    /// <summary>
    /// Stored as an index and not as a rate: 0 is 60 frames a second, 1 is 30.
    /// </summary>
    public const string Fps = "Fps";
    public const string Quality = "Quality";
    public const string ShadowQuality = "ShadowQuality";
    public const string PostProcessing = "PostProcessing";
    public const string Particles = "Particles";
    public const string Reflections = "Reflections";
    public const string Foliage = "Foliage";
    public const string FastLoad = "FastLoad";
    public const string MotionBlur = "MotionBlur";
    public const string SpeedHelp = "SpeedHelp";
    public const string Damage = "Damage";
    public const string ControllerDash = "ControllerDash";
    public const string GradualInputs = "GradualInputs";
    public const string AutoStart = "AutoStart";
    public const string AutoStop = "AutoStop";
    public const string RealEventLength = "RealEventLength";
    public const string OnlyLargeRoads = "OnlyLargeRoads";
    public const string OnlyPreselected = "OnlyPreselected";
    public const string SSS = "SSS";
    public const string RealisticStageLength = "RealisticStageLength";
    public const string MeshDeformation = "MeshDeformation";
    public const string ArcadeFriction = "ArcadeFriction";
}
