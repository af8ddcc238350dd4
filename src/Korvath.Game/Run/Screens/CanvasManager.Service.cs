namespace Korvath.Game.Run;

// The way into the service park, and the views of the car there.
public sealed partial class CanvasManager
{
    private const int ServiceView = 0,
        EngineView = 1,
        TyreView = 2,
        InfoView = 3,
        PremiereView = 4;

    private const float GlideSeconds = 0.6f;

    // From the names on the car: where the camera stands, and what it aims at to leave room for the page.
    private static readonly Vector3 CrewViewOffset = new(-2.2f, 0.15f, 0.9f);
    private static readonly Vector3 CrewViewAim = new(0, -0.05f, 0.62f);

    public readonly Label serviceEventTitle = new();
    public readonly Label serviceEventSubTitle = new();
    public readonly Image serviceEventFlag = new(null, 96, 64);
    public readonly Button repairButton = new("Repair", icon: Icons.Wrench);
    public readonly Button eventButton = new("Itinerary", icon: Icons.Calendar);
    public readonly Button shakedownButton = new("Shakedown", icon: Icons.Clock);
    public readonly Button reckyMenuButton = new("Recce", icon: Icons.Pencil);
    public readonly Button showEventStandingsSelector = new("Standings", icon: Icons.List);
    public readonly Widget pressureMenu = new();

    private Animation? cameraGlide;

    /// <summary>Opens the service park with the car of the coming run.</summary>
    public void InitializeService()
    {
        var (eventScript, places) = (gameManager.eventScript, gameManager.places);
        var inEvent = eventScript.isInEvent;
        places.podiumFloor.Active = false;
        gameManager.musicScript.exitMenu();

        gameManager.spawnCar(gameManager.drivenCarId, GameManager.ShowroomPosition, Quaternion.Identity);
        gameManager.serviceScript.enterService();
        gameManager.tyreMenu.initialize();
        // An event fits the pod for its night stages before the next service; any other run keeps the spawn's.
        if (inEvent)
            car.body.putExtraLights(eventScript.hasNightStageTillNextService());
        gameManager.enableCameraOrbit(false);
        gameManager.cameraBrain.Enabled = false;
        cameraGlide?.Stop();
        gameManager.mainCamera.Pose = places.serviceCamTransforms[ServiceView];

        repairButton.Visible = pressureMenu.Visible = eventButton.Visible = inEvent;
        repairButton.Interactable = gameManager.serviceScript.repairPort is { isConfirmed: false };
        showEventStandingsSelector.Visible = inEvent && gameManager.settings.Has(EventKeys.OpponentTime(0));
        shakedownButton.Visible = inEvent && eventScript.currentElement == 0;
        reckyMenuButton.Visible = !inEvent && gameManager.run is { isPlainStage: true, isDaily: false };
        if (inEvent)
            showObjectiveText();
        showServiceTitles();
        showOnly(serviceCanvas);
    }

    /// <summary>Gives the coming run up. An event stays stored, to be taken up again.</summary>
    public void leaveService()
    {
        if (gameManager.eventScript.isInEvent)
        {
            gameManager.eventScript.quitEvent();
            return;
        }
        // No bet is taken without its run.
        gameManager.returnBet();
        // A challenge's, a quick stage's or a daily event's weather must not stay on for the next free stage.
        gameManager.weatherSelector.restore();
        gameManager.run.clear();
        gameManager.serviceScript.exitService();
        cameraGlide?.Stop();
        gameManager.spawnCar(gameManager.run.selectedCarId, GameManager.ShowroomPosition, Quaternion.Identity);
        gameManager.cameraBrain.Enabled = true;
        gameManager.enableCameraOrbit(true);
        showOnly(garageCanvas);
    }

    public void enterEngineCamMode(bool enter)
    {
        lookFrom(enter ? EngineView : ServiceView);
        showHood(open: enter);
    }

    public void enterTyreCamMode(bool enter)
    {
        lookFrom(enter ? TyreView : EngineView);
        showHood(open: !enter);
    }

    public void enterInfoCamMode(bool enter)
    {
        gameManager.enableCameraOrbit(!enter);
        if (enter)
            lookFrom(InfoView);
        else
            cameraGlide?.Stop();
    }

    public void enterPremiere(bool enter)
    {
        (gameManager.places.garageFloor.Active, gameManager.places.premiereFloor.Active) = (!enter, enter);
        if (enter)
            lookFrom(PremiereView);
    }

    /// <summary>A close look at the names on the car's left side.</summary>
    public void enterCrewCameraMode(bool enter)
    {
        gameManager.cameraBrain.Enabled = !enter;
        gameManager.enableCameraOrbit(!enter);
        cameraGlide?.Stop();
        if (!enter)
            return;
        var plates = car.body.namesAndFlags.Bounds;
        var leftPlate = plates.Centre with { X = plates.Min.X };
        glideTo(Pose.LookingAt(leftPlate + CrewViewOffset, leftPlate + CrewViewAim));
    }

    private void showHood(bool open)
    {
        if (car.body.hood.isOpen != open)
            car.body.toggleHood();
    }

    private void lookFrom(int view) => glideTo(gameManager.places.serviceCamTransforms[view]);

    private void glideTo(Pose view)
    {
        var (eye, from) = (gameManager.mainCamera, gameManager.mainCamera.Pose);
        cameraGlide?.Stop();
        cameraGlide = root.Animate(GlideSeconds, t => eye.Pose = Pose.Lerp(from, view, Scalar.SmoothStep(0, 1, t)));
    }

    private void showServiceTitles()
    {
        var (run, eventScript, catalogue) = (gameManager.run, gameManager.eventScript, gameManager.catalogue);
        var (title, region) =
            eventScript.isInEvent ? (eventScript.eventPreset.name, eventScript.eventPreset.biomGroups[0])
            : run.slalomMode ? (catalogue.Challenges.slalomChallanges[run.slalomChallangeIndex].name, null)
            : run.freeArea ? (gameManager.freeAreaPreset?.name ?? "", null)
            : ("", catalogue.Roads.biomGroups[run.selectedBiomGroup]);
        serviceEventTitle.Text = title;
        serviceEventSubTitle.Text = eventScript.isInEvent ? eventScript.championship?.name ?? "" : "";
        serviceEventFlag.Texture = region == null ? null : gameManager.pacenoteManager.flags[region.flag];
        serviceEventFlag.Visible = region != null;
    }
}
