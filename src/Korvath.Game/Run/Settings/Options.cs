/*
 * Holds one Option for each key in a table whose callbacks change the car, the road, the sound,
 * the picture and the controls. load goes through the table in order, skips what the quality level
 * decides and then saves everything; a player's choice runs the same callback and saves that
 * option alone through Changed. Callbacks may set further options, so the table's order, and the
 * use of set, show or choose, decide which value stands. The store, the screens and the car are
 * looked up through gameManager at each use and not kept.
 */
namespace Korvath.Game.Run;

/// <summary>The settings of a scene: it applies each one at once, and reads and writes them all together.</summary>
public sealed partial class Options
{
    /// <summary>Forty decibels down, which is as good as silent.</summary>
    public const float LeastVolume = 0.01f;

    private static readonly string[] Levels3 = ["Off", "Low", "High"];

    public readonly Label moneyCoefDiff = new();

    private readonly TouchInputProvider inputProvider;
    private readonly GameManager gameManager;
    private readonly Option[] table;

    public Options(GameManager gameManager)
    {
        this.gameManager = gameManager;
        // buttonMapper is reached through gameManager, so that field must be set first and the
        // canvas manager must already exist. The options below are built with show, which does not
        // call their callbacks, so none of these needs the table before it is assigned.
        inputProvider = new TouchInputProvider(buttonMapper, gameManager.App.Input);
        var difficulties = gameManager.catalogue.Career.difficulties;

        // In the order of loading: an option comes after those that would overwrite it.
        // csharpier-ignore
        table =
        [
            new SliderOption(OptionKeys.XPov, 0.5f, _ => placeViewerSeat()),
            new SliderOption(OptionKeys.YPov, 0.5f, _ => placeViewerSeat()),
            new SliderOption(OptionKeys.CarVolume, 0.4f, setCarVolume, LeastVolume),
            new SliderOption(OptionKeys.CodriverVolume, 0.6f, v => setVolume(AudioGroup.Voice, v), LeastVolume),
            new SliderOption(OptionKeys.MusicVolume, 0.5f, v => setVolume(AudioGroup.Music, v), LeastVolume),
            new SliderOption(OptionKeys.Sensitivity, 0.9f, setSensitivity),
            new ChoiceOption(OptionKeys.Difficulty, 1, [.. difficulties.Select(level => level.name)], i => moneyCoefDiff.Text = difficulties[i].moneyShare),
            new ChoiceOption(OptionKeys.VisualPacenoteMode, 2, ["Off", "Screen", "World"], showVisualPacenotes),
            new ChoiceOption(OptionKeys.ShakedownAmount, 0, ["0", "1", "2", "3"]),
            new SliderOption(OptionKeys.CounterSteer, 0.55f, setCounterSteerValue),
            new SliderOption(OptionKeys.BrakeSmoothing, 0.3f, setBrakeSmoothing),
            new FlagOption(OptionKeys.AutomaticGears, true, enableGears),
            new FlagOption(OptionKeys.SSS, false),
            new FlagOption(OptionKeys.RealisticStageLength, false),
            new FlagOption(OptionKeys.MeshDeformation, false, enableMeshDeformation),
            new FlagOption(OptionKeys.GradualInputs, false, buttonMapper.enableGradualButtons),
            new FlagOption(OptionKeys.ArcadeFriction, false, enableArcade),
            new FlagOption(OptionKeys.ABS, true, enableABS),
            new FlagOption(OptionKeys.CodriverComment, true),
            new ChoiceOption(OptionKeys.ControlType, 0, ["Buttons", "Tilt", "Slider"], setControlType, dropdown: true),
            new FlagOption(OptionKeys.FastLoad, false),
            new FlagOption(OptionKeys.SpeedHelp, false, enableSpeedHelp),
            new FlagOption(OptionKeys.Damage, false, enableDamage),
            new FlagOption(OptionKeys.ControllerDash, false, _ => showControls()),
            new FlagOption(OptionKeys.OnlyLargeRoads, true, linkOnlyLargeRoads),
            new FlagOption(OptionKeys.OnlyPreselected, false, linkOnlyPreselected),
            new FlagOption(OptionKeys.AutoStart, true, enableAutoStart),
            new FlagOption(OptionKeys.AutoStop, true, enableAutoStop),
            new FlagOption(OptionKeys.RealEventLength, false),
            new FlagOption(OptionKeys.MotionBlur, false, on => post.MotionBlur.Active = on),
            new ChoiceOption(OptionKeys.Quality, 1, [.. gameManager.catalogue.QualityLevels.Select(level => level.name)], applyQuality),
            new ChoiceOption(OptionKeys.PostProcessing, 0, Levels3, applyPostProcessing),
            new ChoiceOption(OptionKeys.Particles, 1, Levels3, applyParticles),
            new FlagOption(OptionKeys.Reflections, false, enableRealtimeReflections),
            new FlagOption(OptionKeys.Foliage, false, enableFoliage),
            new ChoiceOption(OptionKeys.ShadowQuality, 1, ["Off", "Low", "Med", "High"], applyShadows),
            new SliderOption(OptionKeys.MaxTreeDensity, 0.7f, setMaxTreeDensity),
            new ChoiceOption(OptionKeys.Fps, 0, ["60", "30"], i => rendering.TargetFrameRate = i == 0 ? 60 : 30, dropdown: true),
        ];

        // Others read some keys from the store as they go, so a change can't wait for the screen to close.
        foreach (var option in table)
            option.Changed += () => option.save(settings);
    }

    public IReadOnlyList<Option> all => table;

    private SettingsStore settings => gameManager.settings;
    private CanvasManager screens => gameManager.canvasManager;
    private ButtonMapper buttonMapper => screens.buttonMapper;
    private CarManager car => gameManager.playerCar;

    // The hub's road is only the picker's model.
    private RoadGenerator? road => inHub ? null : gameManager.roadGenerator;
    private bool inHub => gameManager.currentScene == SceneIndex.Hub;

    /// <summary>
    /// Throws when no option has the key. The three lookups below also throw when the option is of
    /// another kind, so a caller must know whether a key is a flag, a slider or a choice.
    /// </summary>
    public Option this[string key] => table.First(option => option.key == key);

    public FlagOption flag(string key) => (FlagOption)this[key];

    public SliderOption slider(string key) => (SliderOption)this[key];

    public ChoiceOption choice(string key) => (ChoiceOption)this[key];

    /// <summary>Reads and applies every option, then writes them all, so that every key exists from now on.</summary>
    public void load()
    {
        // A skipped option keeps what Quality, earlier in the table, has just set. Below the last
        // level the stored Reflections is passed over, for example. A tree density is passed over
        // only while the store has none; the save below writes one, so later loads take the stored
        // density.
        foreach (var option in table)
            if (!followsQuality(option))
                option.load(settings);
        save();
        buttonMapper.loadMap();
    }

    public void save()
    {
        foreach (var option in table)
            option.save(settings);
    }

    public void pauseGame() => pause(true);

    public void resumeGame() => pause(false);

    /// <summary>Leaves the slider alone, so that muting the car does not change the setting.</summary>
    public void setCarVolume(float volume) => setVolume(AudioGroup.Car, volume);

    public void enableOnlyLargeRoads(bool only) => flag(OptionKeys.OnlyLargeRoads).set(only);

    private void pause(bool paused)
    {
        gameManager.Time.Scale = paused ? 0 : 1;
        car.enableSound(!paused);
    }

    /// <summary>
    /// Turns a share into decibels: 1 gives 0, 0.5 about -6 and 0.1 gives -20. The floor turns a
    /// share of 0 into -40, where the logarithm alone would give minus infinity.
    /// </summary>
    private void setVolume(AudioGroup group, float volume) =>
        gameManager.App.Audio.SetVolume(group, 20 * MathF.Log10(MathF.Max(volume, LeastVolume)));

    private void setControlType(int type)
    {
        buttonMapper.setControlType(type);
        // The control type is set again on each load, choice and visit to the viewer, so the
        // provider is added only if the car's list lacks it.
        if (!inHub && !car.vc.input.providers.Contains(inputProvider))
            car.vc.input.providers.Add(inputProvider);
        showControls();
    }

    private void showControls()
    {
        // An option takes its new value before its callback runs, so both flags are current here.
        // On loading, AutomaticGears gets here before ControllerDash has been read;
        // ControllerDash's own callback then calls this again with the loaded value.
        screens.controllerDash.Visible = flag(OptionKeys.ControllerDash).value;
        buttonMapper.showControls(!screens.controllerDash.Visible, !flag(OptionKeys.AutomaticGears).value);
    }

    // Narrow roads are first offered on the curated stages, where they are known to drive well.
    private void linkOnlyLargeRoads(bool only) => flag(OptionKeys.OnlyPreselected).set(!only);

    private void linkOnlyPreselected(bool only)
    {
        // linkOnlyLargeRoads sets OnlyPreselected, which leads here, so the way back must be show:
        // set(false) would call linkOnlyLargeRoads, which would set OnlyPreselected to true again,
        // without end. The two flags can both be off, as turning OnlyPreselected off leaves
        // OnlyLargeRoads alone.
        if (only)
            flag(OptionKeys.OnlyLargeRoads).show(false);
        var realisticLength = flag(OptionKeys.RealisticStageLength);
        // With OnlyPreselected on, the flag shows off whatever is stored. Otherwise it is read
        // from the store, since the control may still show that forced value.
        realisticLength.show(!only && realisticLength.stored(settings));
        realisticLength.control.Interactable = !only && inHub;
    }
}
