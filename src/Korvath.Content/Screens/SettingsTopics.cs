/*
 * Holds the wording of the settings as one table, which SettingsPage walks to build its tabs and
 * rows. The table has captions and help but no values and no kinds of control: those come from
 * Options, through each line's key. Its order matters, because tabs and rows appear in the order
 * written here, and the first line of a topic is the one explained when its tab is turned to. A
 * topic therefore needs at least one line, or turning to its tab would fail on the missing first
 * element.
 */
using static Korvath.Game.Run.OptionKeys;

namespace Korvath.Content.Screens;

/// <summary>
/// Key is what SettingsPage looks up in Options, so it has to be a key that Options has a control
/// for. Caption serves three times: as the control's name, as the label of its row and as the
/// heading of the help card, where Help stands below it. The line with the key Difficulty, for
/// instance, also gets the prize money figure in its row, because SettingsPage tests for that key.
/// </summary>
internal sealed record SettingLine(string Key, string Caption, string Help);

/// <summary>What every option is called, what it does, and under which tab it is found.</summary>
internal static class SettingsTopics
{
    /// <summary>
    /// Serves both as the title on the tab and as the mark by which SettingsPage knows when to show
    /// the key bindings and the layout editor. It compares titles and not positions, so the topics
    /// can change places without touching that code. To rename the tab, change the text here: a
    /// different literal in the table would leave both of those hidden under every tab.
    /// </summary>
    public const string Controls = "Controls";

    // csharpier-ignore
    public static readonly (string Title, SettingLine[] Lines)[] All =
    [
        ("Driving",
        [
            new(AutomaticGears, "Automatic gears", "The gearbox shifts by itself, and holding the brake at a standstill reverses. Otherwise E and Q shift."),
            new(ABS, "ABS", "Keeps the wheels from locking under braking, so that the car still steers."),
            new(CounterSteer, "Counter-steering", "How strongly the car steers into a slide for you."),
            new(SpeedHelp, "Speed-help line", "A line on the road whose colour tells you when to brake."),
            new(VisualPacenoteMode, "Pacenote signs", "Shows the co-driver's calls as signs: at the top of the screen, or above the road itself."),
            new(ArcadeFriction, "Arcade grip", "More grip and gentler slides on every surface. Times driven with it set no records."),
            new(OptionKeys.Damage, "Damage", "Crashes and wear harm the engine, gearbox, brakes and suspension, and stay with you through an event."),
            new(MeshDeformation, "Body dents", "The bodywork crumples where it is hit."),
            new(AutoStart, "Hold at the start", "The handbrake stays on until \"GO!\", so that you can't jump the start."),
            new(AutoStop, "End at the finish", "The run ends on the finish line. Otherwise you drive on to the stop control."),
        ]),
        (Controls,
        [
            new(Sensitivity, "Steering sensitivity", "How quickly the wheels follow your input."),
            new(BrakeSmoothing, "Brake smoothing", "How gently the brakes come on."),
            new(ControlType, "On-screen steering", "Two buttons, a slider, or tilt: the gamepad's stick, else the mouse's position across the window, with the left mouse button held on the road to accelerate and the right one to brake. The keys always work."),
            new(GradualInputs, "Analogue pedals", "The higher up you hold an on-screen pedal, the harder it is pressed."),
            new(ControllerDash, "Dial instead of controls", "Hides the on-screen controls and shows a rev counter. Best with a keyboard or gamepad."),
            new(XPov, "Viewer seat distance", "Moves the seat of the stereo viewer forwards."),
            new(YPov, "Viewer seat height", "Raises the seat of the stereo viewer."),
        ]),
        ("Career",
        [
            new(Difficulty, "Difficulty", "How fast your rivals are. Faster rivals pay a larger share of the prize money."),
            new(ShakedownAmount, "Shakedowns", "Practice runs before the first stage of an event."),
            new(RealEventLength, "Full-length events", "Events run to their full number of stages."),
            new(RealisticStageLength, "Full-length stages", "Event stages as long as real ones. Set in the garage, and not together with curated stages."),
            new(SSS, "Super special stages", "Events include short stages in front of a crowd on the proving ground."),
            new(OnlyLargeRoads, "Wide roads only", "Leaves out the narrow lanes and tracks."),
            new(OnlyPreselected, "Curated stages only", "Events use each region's hand-picked stages."),
        ]),
        ("Picture",
        [
            new(Quality, "Quality", "Sets the distance of view, shadows, trees and foliage together; Very Low also draws the scenery at fewer pixels. Choose Custom to set them one by one."),
            new(OptionKeys.ShadowQuality, "Shadows", "Low: the scenery casts shadows. Med: so does the car. High: with soft edges."),
            new(Foliage, "Foliage", "Grass, ferns and flowers beside the road."),
            new(Reflections, "Live reflections", "The paint mirrors the scenery as it passes."),
            new(MaxTreeDensity, "Trees", "How many of the stage's trees are drawn."),
            new(PostProcessing, "Post-processing", "Low adds a glow to bright light. High also grades the colours and darkens the corners."),
            new(Particles, "Particles", "Low: stones and spray from the wheels. High: the dust cloud too."),
            new(MotionBlur, "Motion blur", "Blurs the scenery at speed."),
            new(Fps, "Frame rate", "The most frames drawn in a second."),
            new(FastLoad, "Fast loading", "Plants the wild woods of a free stage in fewer, larger steps."),
        ]),
        ("Sound",
        [
            new(CarVolume, "Car", "Engine, tyres and impacts."),
            new(CodriverVolume, "Co-driver", "The pacenotes."),
            new(MusicVolume, "Music", "The menus and the results."),
            new(CodriverComment, "Co-driver's comments", "Remarks on your driving, besides the pacenotes."),
        ]),
    ];
}
