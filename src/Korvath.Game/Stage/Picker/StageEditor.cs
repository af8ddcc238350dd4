namespace Korvath.Game.Stage;

/// <summary>
/// The stage picker. Its entries are a new random stage, then the region's curated stages, then those that the player
/// saved; each is shown at once as a model on the table.
/// </summary>
/// <param name="spawnmicroModel">Models a road on the table.</param>
public sealed class StageEditor(GameManager gameManager, Func<RoadGenerator, SceneObject> spawnmicroModel)
{
    private const int NewStage = 0;

    /// <summary>Metres that the view is moved to the left, so that the table clears the picker's card.</summary>
    private const float ViewSidestep = -1.45f;

    private static readonly string[] SpareSeeds = ["0", "1", "2"];
    private static readonly Vector3 ModelCentre = new(0, 0.45f, 0);
    private static readonly Pose TableView = new(new(2.66f, 4.2f, 5.3f), Rotations.Euler(46, 205, 0));

    public readonly Label title = new();
    public readonly Label stageLengthModel = new();
    public readonly Label surfaceAmountModel = new();
    public readonly Label lengthValue = new();
    public readonly Slider legthSlider = new(10, 300) { Name = "Length", Step = 5 };
    public readonly Button reckyBTN = new("Recce", icon: Icons.Pencil);
    public readonly Button deleteStageButton = new("Delete", icon: Icons.Bin);

    /// <summary>Trees are scattered over the land instead of set in rows along the road.</summary>
    public readonly Toggle wildWoodsToggle = new() { Name = "Wild woods" };

    /// <summary>Holds the controls that only a new random stage has.</summary>
    public readonly Row newStageStuff = new(Theme.Gap);

    private int stageIndex;

    public SceneObject? microModel { get; private set; }
    public BiomGroupPreset region => gameManager.catalogue.Roads.biomGroups[run.selectedBiomGroup];

    private RunState run => gameManager.run;
    private string[] curated => region.preselectedSeeds.Length > 0 ? region.preselectedSeeds : SpareSeeds;
    private SavedStages saved => new(gameManager.settings, run.selectedBiomGroup);

    public void Initialize() => setLength(RoadGenerator.StandardLength);

    /// <summary>The model shows the new length from the next preview on.</summary>
    public void setLength(float pieces)
    {
        legthSlider.Value = pieces;
        lengthValue.Text = $"{run.stageLength = (int)pieces}";
    }

    public void enterStageEditor()
    {
        run.clear();
        showTable(true);
        gameManager.enableCameraOrbit(true);
        gameManager.orbitCamera.PlaceAt(TableView);
        showFirstStage();
    }

    public void exitStageEditor()
    {
        showTable(false);
        microModel?.Destroy();
        gameManager.orbitCamera.ResetView();
        (gameManager.orbitCamera.Enabled, gameManager.orbitCamera.TouchInput) = (true, false);
    }

    public void selectBiomgroup(int index)
    {
        run.selectedBiomGroup = index;
        showFirstStage();
    }

    /// <summary>Stepping on from the last entry comes round to a new stage; there is nothing before that.</summary>
    public void stageSelector(int step)
    {
        if (stageIndex + step >= NewStage)
            show(stageIndex + step);
    }

    public void createNewSeed()
    {
        RandomStream random = gameManager.App.Random;
        random.Seed(gameManager.App.System.TickCount);
        showSeed(StageSeed.draw(random));
    }

    public void deleteCurrentSavedStage()
    {
        saved.removeAt(stageIndex - curated.Length - 1);
        show(NewStage + 1);
    }

    /// <summary>Curated stages may run over small roads, so a player who has turned those off starts on a new one.</summary>
    private void showFirstStage() =>
        show(gameManager.settings.GetFlag(OptionKeys.OnlyLargeRoads) ? NewStage : NewStage + 1);

    private void show(int entry)
    {
        if (curated == SpareSeeds)
            gameManager.App.Log.Write("NO SEEDs");
        string[] seeds = [.. curated, .. saved.seeds()];
        stageIndex = entry > seeds.Length ? NewStage : entry;
        bool isNew = stageIndex == NewStage;
        bool isSaved = stageIndex > curated.Length;
        (newStageStuff.Visible, reckyBTN.Visible, deleteStageButton.Visible) = (isNew, !isNew, isSaved);
        if (isNew)
        {
            title.Text = "NEW STAGE";
            createNewSeed();
            return;
        }
        setLength(RoadGenerator.StandardLength);
        showSeed(seeds[stageIndex - 1]);
        title.Text = (isSaved ? "Saved Stage: " : $"SS {stageIndex}: ") + StageNames.randomName(run.seed, region);
    }

    private void showSeed(string seed)
    {
        run.seed = seed;
        microModel?.Destroy();
        if (gameManager.spawnRoadForMenu() is not RoadGenerator road)
            return;
        microModel = spawnmicroModel(road);
        float gravel = road.getRelativeGravelAmount();
        stageLengthModel.Text = $"{road.stageLength / 1000:0.0} km";
        surfaceAmountModel.Text = $"Gravel {gravel * 100:0} %\r\nTarmac {(1 - gravel) * 100:0} %";
        road.Owner.Destroy();
    }

    private void showTable(bool shown)
    {
        gameManager.playerCar?.Owner.Active = !shown;
        (gameManager.places.microStageFloor.Active, gameManager.places.garageFloor.Active) = (shown, !shown);
        gameManager.orbitCamera.Focus = shown ? ModelCentre : null;
        gameManager.orbitCamera.Sidestep = shown ? ViewSidestep : 0;
    }
}
