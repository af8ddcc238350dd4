namespace Korvath.Game.Run;

public sealed partial class CanvasManager
{
    private const int ShowroomCamera = 0;
    private const int LiveryCamera = 2;

    /// <summary>The livery selector was opened on a car in the showroom, and not on the player's own in the garage.</summary>
    public bool choosesLiveryInShowroom { get; private set; }

    public void enterLiverySelectorMode()
    {
        choosesLiveryInShowroom = showroomCanvas.Visible;
        (choosesLiveryInShowroom ? showroomCanvas : garageCanvas).SwitchTo(liverySelectorCanvas);
        stageShowroomCar(onTurntable: false);
    }

    public void exitLiverySelectorMode()
    {
        liverySelectorCanvas.SwitchTo(choosesLiveryInShowroom ? showroomCanvas : garageCanvas);
        stageShowroomCar(onTurntable: true);
    }

    private void stageShowroomCar(bool onTurntable)
    {
        if (!choosesLiveryInShowroom)
            return;
        gameManager.places.showShowroom(onTurntable);
        gameManager.playerCar.selectCamera(onTurntable ? ShowroomCamera : LiveryCamera);
    }
}
