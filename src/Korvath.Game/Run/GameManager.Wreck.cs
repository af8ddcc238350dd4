namespace Korvath.Game.Run;

// Now and then a rival has crashed halfway along the stage.
public sealed partial class GameManager
{
    private const int WreckOdds = 40;

    /// <summary>Every player meets one wreck for certain: on this element of their first long event.</summary>
    private const int ScriptedWreckElement = 3;

    private const int MarshalNodesBefore = 7;
    private const int WarningNodesBefore = 13;

    /// <summary>Metres between the middles of two cars that can't touch.</summary>
    private const float WreckClearance = 6;

    private SceneObject? wreckedCar;

    public bool incident => wreckedCar != null;

    /// <summary>
    /// The first road node, from this one on, that the wreck leaves free. A wreck can close a narrow road, and a car
    /// put back into it or before it would never get away.
    /// </summary>
    public SceneObject clearOfWreck(SceneObject node) =>
        wreckedCar == null
            ? node
            : roadGenerator!
                .nodes.Select(ahead => ahead.Owner)
                .SkipWhile(ahead => ahead != node)
                .FirstOrDefault(ahead => Vector3.Distance(ahead.Position, wreckedCar.Position) > WreckClearance, node);

    public void spawnWreckedCar(RoadGenerator road)
    {
        RandomStream random = App.Random;
        IReadOnlyList<SplineNode> nodes = road.currentRoadElements[road.currentRoadElements.Count / 2].nodes;
        int at = random.Range(0, nodes.Count);
        CarPreset preset = catalogue.Cars.getCarWithId(random.Range(0, catalogue.Cars.cars.Count));
        Vector3 position = nodes[at].Position + new Vector3(random.Range(-6, 6), 10, random.Range(-6, 6));
        Quaternion rotation = Rotations.Euler(random.Range(0, 360), random.Range(0, 360), random.Range(0, 360));

        CarManager wreck = catalogue.Cars.build(this, preset, new Pose(position, rotation));
        wreckedCar = wreck.Owner;
        wreck.Enabled = wreck.timer.Enabled = wreck.vc.input.Automatic = false;
        wreck.vc.input.Brake = wreck.vc.input.Handbrake = 1;
        wreck.setupManager.applySpecType(specType);
        wreck.loadLiveries();
        wreck.body.hideCrew(true);
        wreck.body.shadowQuad.Active = wreck.reflectionProbe.Owner.Active = false;
        wreck.damage.damageForWreck();

        SplineNode post = nodes[Math.Max(at - MarshalNodesBefore, 0)];
        road.roadPacenotes.warnAt(nodes[Math.Max(at - WarningNodesBefore, 0)]);
        road.addOnGenerator.placeMarshal(post, playerCar.Owner);
        if (random.Range(0, 10) < 3 || !settings.GetFlag(RunKeys.Wrecked))
            wreck.damage.putFire();
        App.Log.Write("INCINDEE");
    }

    private void rollForWreck()
    {
        // A wreck in the way of some drivers only would spoil the open challenge.
        if (roadGenerator is not RoadGenerator road || run.onlineChallange > 0)
            return;
        bool inEvent = runningEvent.isInEvent;
        if (run.isPlainStage && App.Random.Range(0, WreckOdds) == 1 && !(inEvent && eventScript.element.powerStage))
            spawnWreckedCar(road);
        else if (inEvent && eventScript.currentElement == ScriptedWreckElement && !settings.GetFlag(RunKeys.Wrecked))
        {
            spawnWreckedCar(road);
            settings.SetFlag(RunKeys.Wrecked);
        }
    }
}
