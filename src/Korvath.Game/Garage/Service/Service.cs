namespace Korvath.Game.Garage;

/// <summary>One visit to the service park: the tent, the jack and the stands, and in an event the repair plan.</summary>
public sealed class Service(GameManager gameManager)
{
    // Metres that the car is lifted by, and the degrees that it leans away from the jack.
    private const float StativoCarHeight = 0.46f;
    private const float CrickLift = 0.1f;
    private const float CrickLean = -7;

    public bool isCrickMode => places.crickStuff.Active;
    public bool isStativoMode => places.stativi[0].Active;

    /// <summary>Null outside events.</summary>
    public RepairPort? repairPort { get; private set; }

    private HubPlaces places => gameManager.places;
    private RigidBody body => gameManager.playerCar.vc.body;

    /// <summary>Call with the car of the coming run newly placed.</summary>
    public void enterService()
    {
        places.serviceStuff.Active = true;
        clearLiftingGear();
        repairPort = gameManager.eventScript.isInEvent ? new RepairPort(gameManager) : null;
    }

    public void exitService()
    {
        places.serviceStuff.Active = false;
        clearLiftingGear();
    }

    public void enterCrickMode(bool enter)
    {
        lower();
        if (!enter)
            return;
        places.crickStuff.Active = true;
        lift(body.Position.Y + CrickLift, CrickLean);
    }

    public void enterStativeMode(bool enter)
    {
        lower();
        if (!enter)
            return;
        foreach ((int k, SceneObject stand) in places.stativi.Index())
        {
            stand.Active = true;
            stand.LocalPosition = gameManager.playerCar.body.stativiPositions[k];
            stand.LocalRotation = Rotations.Yaw(k % 2 * 180);
        }
        lift(StativoCarHeight, lean: 0);
    }

    private void lift(float height, float lean)
    {
        body.IsKinematic = true;
        body.Teleport(new Pose(body.Position.WithY(height), Rotations.Euler(0, 0, lean)));
    }

    private void lower()
    {
        if (!isCrickMode && !isStativoMode)
            return;
        float drop = isCrickMode ? CrickLift : StativoCarHeight;
        body.IsKinematic = false;
        body.Teleport(new Pose(body.Position - Vector3.Up * drop, Quaternion.Identity));
        clearLiftingGear();
    }

    private void clearLiftingGear()
    {
        foreach (SceneObject gear in places.stativi.Append(places.crickStuff))
            gear.Active = false;
    }
}
