namespace Korvath.Game.Run;

/// <summary>Turns the calls noted on a stage's nodes into triggers that fire in time, and into signs above the road.</summary>
public sealed partial class RoadPacenotes(RoadGenerator road) : Component
{
    /// <summary>Calls fire so many nodes early, so that the co-driver has finished speaking by the corner.</summary>
    public const int tempestivityNodesBefore = 10;

    /// <summary>The finish is called so many nodes before the end of its straight.</summary>
    private const int FinishCallNodes = 10;

    // Metres.
    private const float SignHeight = 5;
    private const float SignSpacing = 3;
    private const float SignSize = 2.2f;
    private const float SignSight = 100;

    private readonly List<SceneObject> currentPacenoteTriggers = [];
    private readonly List<SceneObject> currentPacenotesWorld = [];

    public bool signsShown { get; private set; }

    /// <summary>The stage-wide number, from 1, of the first node ahead of the waiting car; the first calls fire there.</summary>
    public int firstEditableNode => numberOf(road.checkpointStart.nodes[2]);

    /// <summary>The numbers of the last node of the finish straight and of the stop straight.</summary>
    public int nodeIndexEnd => numberOf(road.checkpointFinish.loftFormer.EndNode);
    public int nodeIndexStop => numberOf(road.checkpointStop.loftFormer.EndNode);

    private StoredPacenotes stored => new(App.Settings, road.seed);

    /// <summary>Runs once, when the stage is built.</summary>
    public void generatePacenotes()
    {
        calculateSpeedForNodes();
        if (stored.exist)
        {
            loadPacenotes();
            put3DPacenotes();
        }
        else
        {
            // Signs stand where the road does what they say, so they go up before the calls move.
            put3DPacenotes();
            checkChicanes();
            callFinish();
            moveCallsAhead();
        }
        placeTriggers();
    }

    public void showSigns(bool shown)
    {
        signsShown = shown;
        currentPacenotesWorld.ForEach(sign => sign.Active = shown);
    }

    /// <summary>Null when the number names no node.</summary>
    public SplineNode? getNodeFromIndex(int number) => road.nodes.ElementAtOrDefault(number - 1);

    /// <summary>0 for a node that is not on this road.</summary>
    public int numberOf(SplineNode? node) =>
        road.nodes.Index().FirstOrDefault(n => n.Item == node, (-1, null!)).Index + 1;

    public void setPacenoteAtNode(int code, int number) => getNodeFromIndex(number)?.pacenotes.Add(code);

    /// <summary>Has the co-driver say "slow down" at a node, ahead of whatever is called there anyway.</summary>
    public void warnAt(SplineNode node)
    {
        node.pacenotes.Insert(0, Calls.SlowDown);
        placeTriggers();
    }

    public void savePacenotes()
    {
        stored.save(road.nodes.Select((node, i) => (i + 1, node.pacenotes)));
        App.Log.Write("PACENOTES SAVED");
    }

    public void deletePacenotes()
    {
        stored.delete();
        App.Log.Write("PACENOTES DELETED");
    }

    public void clearAllNodes()
    {
        foreach (SplineNode node in road.nodes)
            node.pacenotes.Clear();
    }

    /// <summary>Brings triggers and signs into line with edited calls. A stage with stored calls goes back to those.</summary>
    public void applyEdits()
    {
        if (stored.exist)
            loadPacenotes();
        keepFinishCalled();
        put3DPacenotes();
        placeTriggers();
    }

    /// <summary>Stored calls are kept where they fire. A code that the game doesn't know is dropped.</summary>
    private void loadPacenotes()
    {
        clearAllNodes();
        foreach ((int number, int code) in stored.load().Where(call => call.Code is >= 0 and < Calls.Count))
            setPacenoteAtNode(code, number);
        keepFinishCalled();
        App.Log.Write("PACENOTES LOADED");
    }

    /// <summary>
    /// Whatever was edited away or stored without it, the finish is always called, and from where the co-driver's own
    /// call fires.
    /// </summary>
    private void keepFinishCalled()
    {
        if (road.nodes.Any(node => node.pacenotes.Contains(Calls.Finish)))
            return;
        SplineNode noted = getNodeFromIndex(nodeIndexEnd - FinishCallNodes)!;
        SplineNode? before = null;
        foreach (RoadElement element in road.currentRoadElements)
        {
            if (noted.LoftFormer == element.loftFormer)
            {
                (firingNode(element, noted, before) ?? noted).pacenotes.Add(Calls.Finish);
                return;
            }
            before = gatheringNode(element);
        }
    }

    private void callFinish() => setPacenoteAtNode(Calls.Finish, nodeIndexEnd - FinishCallNodes);

    private void checkChicanes()
    {
        foreach (RoadElement element in road.currentRoadElements)
            if (element.junctionChicanes.Any(chicane => chicane.Active))
                element.nodes[0].pacenotes.Add(Calls.Chicane);
    }

    /// <summary>The early calls of an element gather on one node of the element before it.</summary>
    private void moveCallsAhead()
    {
        SplineNode? gathering = null;
        foreach (RoadElement element in road.currentRoadElements)
        {
            foreach (SplineNode node in element.nodes)
            {
                if (firingNode(element, node, gathering) is not SplineNode target)
                    continue;
                target.pacenotes.AddRange(node.pacenotes);
                node.pacenotes.Clear();
            }
            gathering = gatheringNode(element);
        }
    }

    /// <summary>Null for a node too near the start of the road to be called early.</summary>
    private static SplineNode? firingNode(RoadElement element, SplineNode node, SplineNode? gathering) =>
        element.nodes.ElementAtOrDefault(node.Number - tempestivityNodesBefore) ?? gathering;

    private static SplineNode gatheringNode(RoadElement element) =>
        element.nodes[Math.Max(element.nodes.Count - 1 - tempestivityNodesBefore, 0)];

    private void placeTriggers()
    {
        destroyAll(currentPacenoteTriggers);
        foreach (SplineNode node in road.nodes.Where(node => node.pacenotes.Count > 0))
            currentPacenoteTriggers.Add(RoadTriggers.across(node, TriggerNames.Pacenote));
    }

    private void put3DPacenotes()
    {
        destroyAll(currentPacenotesWorld);
        PacenoteManager library = road.gameManager.catalogue.Codrivers;
        foreach (SplineNode node in road.nodes)
        foreach ((int place, int code) in node.pacenotes.Index())
        {
            // A row of signs is centred over the road and reads from the left.
            float left = SignSpacing * ((node.pacenotes.Count - 1) / 2f - place);
            Quaternion facing = Rotations.Yaw(library.invertImage[code] ? -90 : 90);
            SceneObject sign = node.Owner.Child("PacenoteSign", new Vector3(0, SignHeight, left), facing);
            (sign.LocalScale, sign.Active) = (new Vector3(SignSize), signsShown);
            sign.Add(new Sprite(library.pacenoteImages[code]) { DrawDistance = SignSight });
            currentPacenotesWorld.Add(sign);
        }
    }

    private static void destroyAll(List<SceneObject> objects)
    {
        objects.ForEach(thing => thing.Destroy());
        objects.Clear();
    }
}
