namespace Korvath.Game.Car;

/// <summary>Stands the replay's first camera by the road ahead, and moves it on when the car has gone by.</summary>
public sealed class TracksideCamera(CarManager car, MyCamera camera)
{
    private const int NodesAhead = 15;
    private const int HoldFrames = 70;
    private const float NearMetres = 39;
    private const float AwayMetres = 40;
    private const float GoneMetres = 150;

    private int safetyCounter;

    public bool carPassedSpectatorCam { get; set; } = true;

    public void positionSpectatorCam()
    {
        RandomStream random = car.App.Random;
        (safetyCounter, carPassedSpectatorCam) = (HoldFrames, false);
        float side = random.Range(0, 10) < 5 ? random.Range(2, 4.5f) : random.Range(-2, -4.5f);
        float height = random.Range(0, 10) <= 2 ? random.Range(0.5f, 2) : 1.7f;
        camera.lens.AmplitudeGain = random.Range(0.01f, 0.6f);
        camera.spectatorZoom = random.Range(0, 10) <= 5;
        if (!camera.spectatorZoom)
            camera.lens.AmplitudeGain = random.Range(0.7f, 1);
        camera.Owner.Position = anchor() + new Vector3(0, height, side);
    }

    public void upkeep()
    {
        float distance = Vector3.Distance(car.Owner.Position, camera.Owner.Position);
        if (distance < NearMetres)
            carPassedSpectatorCam = true;
        else if (distance > AwayMetres && safetyCounter > 0)
            safetyCounter--;
        else if (distance > GoneMetres && carPassedSpectatorCam)
            positionSpectatorCam();
    }

    /// <summary>Some nodes ahead, but no farther than the start of the next road piece.</summary>
    private Vector3 anchor()
    {
        if (car.gameManager.roadGenerator?.nodes is not { Count: > 0 } nodes)
            return car.Owner.Position;
        int index = car.playerNodeIndex;
        int last = Math.Min(index + NodesAhead, nodes.Count - 1);
        RoadElement? piece = nodes[index].Owner.GetInParents<RoadElement>();
        while (index < last && nodes[index].Owner.GetInParents<RoadElement>() == piece)
            index++;
        return nodes[index].Owner.Position;
    }
}
