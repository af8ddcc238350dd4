namespace Korvath.Game.Run;

/// <summary>Pauses the run and lets the player change the calls, node by node, looking down on the road.</summary>
/// <param name="marker">Is put on the selected node.</param>
public sealed class PacenoteEditor(GameManager gameManager, SceneObject marker)
{
    private const float CameraHeight = 14;
    private const float CameraPitch = 70;
    private const float CameraFieldOfView = 70;

    private bool edited;
    private bool signsWereShown;

    /// <summary>Another node was selected, or its calls changed.</summary>
    public event Action? changed;

    /// <summary>The stage-wide number of the selected node.</summary>
    public int currentNode { get; private set; }

    public IReadOnlyList<int> currentPacenotes => node.pacenotes;

    private RoadPacenotes notes => gameManager.roadGenerator!.roadPacenotes;
    private SplineNode node => notes.getNodeFromIndex(currentNode)!;
    private CanvasManager hub => gameManager.canvasManager;

    /// <summary>Opens on the node ahead of the car.</summary>
    public void enterPacenoteEditorMode()
    {
        gameManager.playerCar.deactivateAllCameras();
        gameManager.options.pauseGame();
        hub.gameplayCanvas.SwitchTo(hub.pacenoteEditorCanvas);
        (edited, signsWereShown, marker.Active) = (false, notes.signsShown, true);
        notes.showSigns(false);
        int ahead = notes.numberOf(gameManager.playerCar.playerNode?.Get<SplineNode>()) + 1;
        currentNode = Math.Clamp(ahead, notes.firstEditableNode, notes.nodeIndexStop);
        nodeSelector(0);
    }

    public void exitPacenoteEditorMode()
    {
        if (edited)
            notes.applyEdits();
        notes.showSigns(signsWereShown);
        marker.Active = false;
        hub.pacenoteEditorCanvas.SwitchTo(hub.gameplayCanvas);
        gameManager.playerCar.activateFirstCam();
        gameManager.options.resumeGame();
    }

    /// <summary>Past either end of the stage, the selection comes round to the other.</summary>
    public void nodeSelector(int step)
    {
        int wanted = currentNode + step;
        currentNode =
            wanted < notes.firstEditableNode ? notes.nodeIndexStop
            : wanted > notes.nodeIndexStop ? notes.firstEditableNode
            : wanted;
        marker.Pose = node.Owner.Pose;
        Quaternion view = Rotations.Euler(CameraPitch, node.Owner.Right.Heading(), 0);
        gameManager.mainCamera.Pose = new Pose(node.Position + Vector3.Up * CameraHeight, view);
        gameManager.camera.FieldOfView = CameraFieldOfView;
        changed?.Invoke();
    }

    public void setPacenoteAtCurrentIndex(int code) => edit(() => node.pacenotes.Add(code));

    /// <summary>Takes the node's last call away.</summary>
    public void deletePacenoteAtCurrentIndex() => edit(() => node.pacenotes = [.. node.pacenotes.SkipLast(1)]);

    public void clearAll() => edit(notes.clearAllNodes);

    public void savePacenotes() => notes.savePacenotes();

    /// <summary>Forgets the stored calls and starts the stage again, with the co-driver's own.</summary>
    public void deletePacenotes()
    {
        notes.deletePacenotes();
        gameManager.restartScene();
    }

    private void edit(Action change)
    {
        change();
        edited = true;
        changed?.Invoke();
    }
}
