/*
 * Swaps the camera between a scripted title flight and normal control. enterAnimationMode starts
 * or stops the sequence that fly steps through, one shot after another, with the title cover
 * fading between them. The pose stored on entry is put back on leaving, so an entry has to come
 * first.
 */
namespace Korvath.Game.Run;

/// <summary>The flight around the car behind the title. A tap ends it; so does its last shot.</summary>
public sealed class CameraAnimator(GameManager gameManager, Animator animator) : Component
{
    private const float FadeSeconds = 1;
    private const float GarageFieldOfView = 40;

    private Sequence? flight;
    private Pose originalPose;

    private CanvasManager screens => gameManager.canvasManager;

    public void enterAnimationMode(bool enter)
    {
        animator.Enabled = enter;
        gameManager.cameraBrain.Enabled = !enter;
        gameManager.enableCameraOrbit(!enter);
        screens.titleCover.Visible = enter;
        flight?.Stop();
        if (enter)
        {
            originalPose = Owner.Pose;
            flight = Run(fly());
            return;
        }
        Owner.Pose = originalPose;
        gameManager.camera.FieldOfView = GarageFieldOfView;
        // A flight stopped in mid-shot does not reach its own Hide, so the credits are cleared
        // here.
        screens.aGameByText.Visible = screens.velmoraRacingLogo.Visible = screens.korvathLogo.Visible = false;
    }

    private IEnumerable<Wait> fly()
    {
        (string Shot, float Seconds, Widget? Credit)[] shots =
        [
            ("MainMenu1", 7, null),
            ("MainMenu4", 13, null),
            ("MainMenu2", 9, screens.aGameByText),
            ("MainMenu3", 11, screens.velmoraRacingLogo),
            ("MainMenu5", 9, screens.korvathLogo),
        ];
        foreach ((string shot, float seconds, Widget? credit) in shots)
        {
            credit?.Show();
            screens.titleCover.FadeTo(0, FadeSeconds);
            animator.Play(shot);
            yield return Wait.Seconds(seconds);
            screens.titleCover.FadeTo(1, FadeSeconds);
            // The cover needs this second to close before the next shot cuts in; with it the five
            // shots last 49 + 5 = 54 seconds.
            yield return Wait.Seconds(FadeSeconds);
            credit?.Hide();
        }
        gameManager.tapToStart();
    }
}
