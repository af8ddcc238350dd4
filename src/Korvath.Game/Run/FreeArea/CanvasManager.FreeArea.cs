/*
 * Updates the driving screen for a proving-ground programme. FreeArea pushes in target times, box
 * counts and medals as the programme starts and moves on. The continue button works the other way
 * and stops the car through its timer.
 */
namespace Korvath.Game.Run;

// What the driving screen shows of a programme on the proving ground.
public sealed partial class CanvasManager
{
    public void deactivateAllRestarts()
    {
        foreach (Button button in restartButtons)
            button.Interactable = button.Visible = false;
    }

    public void initializeTargetTimesForTimeAttack(float optimal)
    {
        // Zip pairs by position, so the target times have to come as gold, silver, bronze.
        foreach (
            (Label label, float target) in new[] { goldTime, silverTime, bronzeTime }.Zip(Medals.targetTimes(optimal))
        )
            label.Text = StageTime.Text(target);
        playerBestTime.Text = "--:--:--";
        targetTimes.Visible = playerBestTime.Visible = true;
    }

    public void smashBoxCheck(string count) => (smashAmountText.Text, smashAmountText.Visible) = (count, true);

    public void checkMedailForTimeAttack(int stars, string playerTime)
    {
        // With no star the trophy keeps the colour it has.
        timerTrophy.Color = stars switch
        {
            3 => Theme.Gold,
            2 => Theme.Silver,
            1 => Theme.Bronze,
            _ => timerTrophy.Color,
        };
        timeAttackContinueButton.Visible = stars == Stars.Most;
        playerBestTime.Text = playerTime;
    }

    public void timeAttackContinue() => car.timer.stopCar();
}
