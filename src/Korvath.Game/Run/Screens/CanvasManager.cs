namespace Korvath.Game.Run;

/// <summary>
/// The screen hub of a scene: the widgets that the rules write to, and the operations that the screens' controls call.
/// Every widget exists in every scene, so the rules never ask; a scene's layouts place the ones that it shows.
/// </summary>
public sealed partial class CanvasManager(GameManager gameManager) : Component
{
    public readonly GameManager gameManager = gameManager;

    /// <summary>Holds every screen; hidden while the scene fades out.</summary>
    public readonly Widget root = new();

    /// <summary>The loading page over a stage, hidden until the stage shows it while it finishes its roadside.</summary>
    public Widget? loadingCover;

    // The screens, each shown and hidden as a whole. All start hidden but the garage or the driving screen.
    public readonly Widget tapToStartCanvas = Widget.Hidden("tapToStart");
    public readonly Widget garageCanvas = Widget.Hidden("garage");
    public readonly Widget showroomCanvas = Widget.Hidden("showroom");
    public readonly Widget liverySelectorCanvas = Widget.Hidden("liverySelector");
    public readonly Widget eventCanvas = Widget.Hidden("event");
    public readonly Widget stagePickerCanvas = Widget.Hidden("stagePicker");
    public readonly Widget dailyCanvas = Widget.Hidden("daily");
    public readonly Widget onlineCanvas = Widget.Hidden("online");
    public readonly Widget serviceCanvas = Widget.Hidden("service");
    public readonly Widget refuelCanvas = Widget.Hidden("refuel");
    public readonly Widget podiumCanvas = Widget.Hidden("podium");
    public readonly Widget gameplayCanvas = Widget.Hidden("gameplay");
    public readonly Widget pauseCanvas = Widget.Hidden("pause");
    public readonly Widget pacenoteEditorCanvas = Widget.Hidden("pacenoteEditor");
    public readonly Widget postCanvas = Widget.Hidden("post");
    public readonly Widget replayCanvas = Widget.Hidden("replay");
    public readonly Widget optionsCanvas = Widget.Hidden("options");

    // The title flight. The cover is black: fading a shot in takes its opacity to 0.
    public readonly Widget titleCover = new() { Visible = false };
    public readonly Widget aGameByText = Widget.Hidden();
    public readonly Widget velmoraRacingLogo = Widget.Hidden();
    public readonly Widget korvathLogo = Widget.Hidden();

    // The driving screen.
    public readonly Label stopWatchText = new(StageTime.Text(0));
    public readonly Label countDownText = new() { Visible = false };
    public readonly Label penaltyText = new() { Visible = false };
    public readonly Label goldTime = new();
    public readonly Label silverTime = new();
    public readonly Label bronzeTime = new();
    public readonly Label playerBestTime = new() { Visible = false };
    public readonly Label smashAmountText = new() { Visible = false };
    public readonly Widget targetTimes = new() { Visible = false };
    public readonly Image timerTrophy = new(Icons.Trophy);
    public readonly Button timeAttackContinueButton = new("Finish", icon: Icons.Flag) { Visible = false };
    public readonly Button reckyButton = new("Edit notes", icon: Icons.Pencil) { Visible = false };

    // The pause and result screens.
    public readonly Label seedText = new();
    public readonly Label objectiveText = new();
    public readonly Label objectivePauseText = new();
    public readonly Label maxSpeedText = new();
    public readonly Label avarageSpeedText = new();
    public readonly Label accuracyText = new();
    public readonly Label recordText = new();
    public readonly Button continueButton = new("Continue");
    public readonly Button saveStageButton = new("Save stage", icon: Icons.Save);
    public readonly Button highscoretableShareButton = new("Share", gameManager.shareButton.ShareText, Icons.Share);
    public readonly Button quitTableBTN = new("Quit", icon: Icons.Exit);
    public readonly List<Button> restartButtons = [];

    /// <summary>The part of the result screen that the results table fills: 820 by 990 units at least.</summary>
    public readonly Widget resultTable = new();

    /// <summary>The garage menu's top right corner, for the player's money and fans.</summary>
    public readonly Row garageCorner = new(Theme.Gap);

    public readonly List<Label> driverNameTexts = [];
    public readonly List<Image> driverFlagImages = [];

    private CarManager car => gameManager.playerCar;

    protected override void Created()
    {
        Scene.Canvas.Add(root);
        root.With(garageCanvas, showroomCanvas, liverySelectorCanvas, eventCanvas, serviceCanvas, refuelCanvas);
        root.With(podiumCanvas, tapToStartCanvas, gameplayCanvas, postCanvas, replayCanvas, pauseCanvas);
        root.With(stagePickerCanvas, dailyCanvas, onlineCanvas, pacenoteEditorCanvas, optionsCanvas, viewerCanvas);
        garageCanvas.Visible = gameManager.currentScene == SceneIndex.Hub;
        gameplayCanvas.Visible = gameManager.currentScene == SceneIndex.Stage;
    }
}
