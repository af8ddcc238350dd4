namespace Korvath.Game.Car;

/// <summary>
/// Notices a car that gets no further along its course while the clock runs: against a tree with the throttle held,
/// or going round in circles off the road. After a while the driving screen says how to go back to the road; after a
/// longer while the car is put back as the player's own key would put it.
/// </summary>
public sealed class HeadwayWatch(CarManager car) : Component, IUpdate
{
    public const float HintSeconds = 4;
    public const float PutBackSeconds = 15;

    /// <summary>How far the car's place on the course must move ahead to count.</summary>
    private const float HeadwayMetres = 3;

    private Vector3 farthest;
    private Vector3 ahead;
    private int respawnsSeen;

    public float secondsWithoutHeadway { get; private set; }

    /// <summary>The car has been stuck long enough for the driving screen to say what puts it back.</summary>
    public bool isStuck => secondsWithoutHeadway >= HintSeconds;

    private GameManager gameManager => car.gameManager;

    public void Update()
    {
        if (!watches() || car.respawns != respawnsSeen || madeHeadway())
        {
            restart();
            return;
        }
        secondsWithoutHeadway += Time.Delta;
        if (secondsWithoutHeadway < PutBackSeconds)
            return;
        gameManager.canvasManager.respawn();
        restart();
    }

    /// <summary>
    /// While the clock runs, on a road or on a programme's route. A slalom, the boxes to smash and the test drive are
    /// open ground, with no way ahead to measure.
    /// </summary>
    private bool watches() =>
        car.timer is { start: true, finished: false, carStopped: false, countDownTime: <= 0 }
        && car.playerNode != null
        && !car.replay
        && gameManager.slalomGenerator == null
        && gameManager.freeAreaPreset is not ({ smashBoxesToHit: > 0 } or { invitational: true });

    /// <summary>
    /// The car's place on the course, its road node or its point of the route, stands still while the car is off the
    /// road; it must move on ahead of the farthest place so far, so that rocking to and fro is no headway.
    /// </summary>
    private bool madeHeadway()
    {
        Vector3 place = car.playerNode!.Position;
        Vector3 gone = place - farthest;
        if (gone.Length() < HeadwayMetres || Vector3.Dot(gone, ahead) <= 0)
            return false;
        (farthest, ahead) = (place, car.playerNode.Right);
        return true;
    }

    private void restart()
    {
        secondsWithoutHeadway = 0;
        respawnsSeen = car.respawns;
        if (car.playerNode is SceneObject node)
            (farthest, ahead) = (node.Position, node.Right);
    }
}
