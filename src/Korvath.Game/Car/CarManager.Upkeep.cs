namespace Korvath.Game.Car;

// Where the car is on the road, and what it meets there.
public sealed partial class CarManager : IUpdate, ITriggerListener, ICollisionListener
{
    /// <summary>Off the road and this far from where it left it, the car is put back.</summary>
    private const float LostMetres = 30;

    private const int NodeSearchReach = 16;

    /// <summary>The road node that the car is at, or the start of a course without a road.</summary>
    public SceneObject? playerNode;

    private bool outsideCommentDone;
    private int lastApexIndex;
    private float lastPitch;
    private float metresTimed;
    private float metresOnRoad;

    /// <summary>The place of <see cref="playerNode"/> among all the nodes of the road.</summary>
    public int playerNodeIndex { get; private set; }

    public bool carIsOutsideRoad { get; private set; }

    /// <summary>The car has strayed far enough to be put back, at some time in this run.</summary>
    public bool wasOutsideRoad { get; private set; }

    public int apexChallangeHits { get; private set; }

    /// <summary>How often the car was put back on the road.</summary>
    public int respawns { get; private set; }

    public void Update()
    {
        if (body.hasExtraLights)
            body.lightSource.Owner.Get<ShakeReceiver>()!.InduceStress(vc.Speed / 10);
        body.setTurnAngle(vc.steering.Angle / vc.steering.MaxAngle);
        if (playerNode == null)
            return;
        carIsOutsideRoad = Array.TrueForAll(vc.wheels, wheel => wheel.outsideOfRoad);
        if (carIsOutsideRoad && !replay)
            strayFrom(playerNode);
        else
            findCarNode();
        outsideCommentDone = carIsOutsideRoad;
        checkMaxSpeed();
        if (timer.start && !timer.finished && !replay)
            keepAccuracy(vc.body.Velocity.WithY(0).Length() * Time.Delta);
        if (replay)
            trackside.upkeep();
    }

    private void keepAccuracy(float metres)
    {
        metresTimed += metres;
        if (!carIsOutsideRoad)
            metresOnRoad += metres;
    }

    public void respawn()
    {
        if (playerNode == null)
            return;
        respawns++;
        // Every course runs along its nodes' x axis.
        SceneObject node = gameManager.clearOfWreck(playerNode);
        vc.body.Teleport(new Pose(node.Position + Vector3.Up, node.Rotation * Rotations.Yaw(90)));
    }

    public void TriggerEnter(Collider other)
    {
        if (
            replay
            || other.Owner.Name != TriggerNames.Pacenote
            || other.Owner.GetInParents<SplineNode>() is not SplineNode node
        )
            return;
        foreach (int call in node.pacenotes)
            gameManager.pacenoteReader?.AddPacenote(call, connection: true);
        other.Owner.Active = false;
    }

    public void CollisionEnter(in Collision collision) => strike(collision.Other);

    /// <summary>Scores what the car has run into, if that is an apex target that still stands.</summary>
    public void strike(Collider other)
    {
        if (replay || other.Owner.Get<BoxThing>() is not { beenHit: false } target)
            return;
        // Targets hit in their order play a rising scale.
        lastPitch =
            target.index == lastApexIndex + 1 && lastPitch > 0
                ? lastPitch + gameManager.roadGenerator!.apexPitchStep
                : 1;
        lastApexIndex = target.index;
        target.hit(this, lastPitch);
        timer.addTime(gameManager.catalogue.Challenges.apexChallanges[gameManager.run.apexChallangeIndex].timerPerHit);
        apexChallangeHits++;
    }

    private void strayFrom(SceneObject node)
    {
        if (!outsideCommentDone)
            gameManager.codriverComments.offTheRoad(vc.Speed * Scalar.Kmh);
        if (Vector3.Distance(Owner.Position, node.Position) <= LostMetres)
            return;
        wasOutsideRoad = true;
        respawn();
    }

    /// <summary>Looks near the last node, so that the far leg of a hairpin is never taken for this one.</summary>
    private void findCarNode()
    {
        if (gameManager.roadGenerator?.nodes is not { Count: > 0 } nodes)
            return;
        bool lost = Vector3.Distance(Owner.Position, nodes[playerNodeIndex].Owner.Position) > 2 * LostMetres;
        int reach = lost ? nodes.Count : NodeSearchReach;
        int last = Math.Min(playerNodeIndex + reach, nodes.Count - 1);
        float nearest = float.MaxValue;
        for (int i = Math.Max(playerNodeIndex - reach, 0); i <= last; i++)
            if (
                Vector3.DistanceSquared(Owner.Position, nodes[i].Owner.Position) is float distance
                && distance < nearest
            )
                (nearest, playerNodeIndex) = (distance, i);
        playerNode = nodes[playerNodeIndex].Owner;
    }

    private void checkMaxSpeed()
    {
        if (playerNode?.Get<SplineNode>() is SplineNode node && gameManager.roadGenerator is RoadGenerator road)
            road.roadPacenotes.speedHelpMaterial.Emission = node.maxSpeed < vc.Speed + 30 ? Color.Red : Color.Green;
    }
}
