namespace Korvath.Game.Car;

/// <summary>The engine as a replay's far cameras hear it: intake and a raised note as the car comes, exhaust and a lowered one as it goes.</summary>
public sealed class SoundDistanceManager(CarManager car, EngineSound normal, EngineSound front, EngineSound rear)
    : Component,
        IUpdate
{
    /// <summary>By how much the note is raised or lowered far from the camera.</summary>
    private const float PitchShift = 0.07f;

    // Over the distance to the camera, in metres.
    private static readonly Curve VolumeNormalSound = Curve.Linear((8, 1), (45, 0));
    private static readonly Curve Volume = Curve.Linear((5, 0), (40, 1));
    private static readonly Curve PitchBlend = Curve.Linear((5, 0), (35, 1));

    private bool shouldSimulate;

    /// <summary>For the trackside camera.</summary>
    public void enterMode()
    {
        exitMode();
        shouldSimulate = normal.Owner.Active = true;
    }

    public void exitMode()
    {
        shouldSimulate = front.Owner.Active = rear.Owner.Active = false;
        normal.source.Volume = 1;
    }

    public void enterHeliMode()
    {
        exitMode();
        (normal.Owner.Active, rear.Owner.Active) = (false, true);
        rear.source.Volume = rear.synth.PitchMultiplier = 1;
    }

    public void Update()
    {
        if (!shouldSimulate)
            return;
        Vector3 toCamera = car.gameManager.mainCamera.Position - Owner.Position;
        float distance = toCamera.Length();
        bool coming = Vector3.Dot(toCamera, Owner.Forward) > 0 || !car.trackside.carPassedSpectatorCam;
        (front.Owner.Active, rear.Owner.Active) = (coming, !coming);

        EngineSound far = coming ? front : rear;
        normal.source.Volume = VolumeNormalSound.Evaluate(distance);
        far.source.Volume = Volume.Evaluate(distance);
        far.synth.PitchMultiplier = 1 + (coming ? PitchShift : -PitchShift) * PitchBlend.Evaluate(distance);
    }
}
