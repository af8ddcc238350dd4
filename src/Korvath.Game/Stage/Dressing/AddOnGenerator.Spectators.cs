namespace Korvath.Game.Stage;

public sealed partial class AddOnGenerator
{
    /// <summary>People gather where the noise along the map's diagonal, at this frequency, is below the density.</summary>
    private const float SpectatorNoiseFactor = 0.023f;
    private const float SpectatorDensity = 0.38f;

    /// <summary>Metres that people keep from the road, and from each other.</summary>
    private const float SafeDistance = 1.3f,
        ElbowRoom = 0.2f;

    private const float MarshalSetBack = 1;

    /// <summary>The upward part of the ground's normal below which nobody keeps their footing.</summary>
    private const float Steepest = 0.75f;

    /// <summary>Metres between two crowd sounds, and how many people at one node make a roar.</summary>
    private const float CrowdSoundSpacing = 45;
    private const int RoaringCrowd = 4;

    public readonly List<Spectator> currentSpectators = [];

    private InstanceBatch spectatorShadows = null!;

    /// <summary>Posts a marshal on the left verge of a node, whatever else stands there.</summary>
    public void placeMarshal(SplineNode node, SceneObject lookAtTarget)
    {
        Vector3 post = node.roadside(node.halfWidth + MarshalSetBack);
        var pose = new Pose(sides.land.GroundAt(post.Plan())?.Position ?? post, Quaternion.Identity);
        Spectator.Place(road.scenery.marshal, node.Owner, pose, lookAtTarget, road.gameManager);
    }

    private void generateSpectators()
    {
        spectatorShadows = road.scenery.spectatorShadow.Batch(Owner.Child("Shadows"));
        var lastSound = new Vector3(float.PositiveInfinity);
        foreach (RoadElement piece in currentRoadElements)
        {
            int crowdRun = 0;
            foreach (SplineNode node in piece.nodes)
            {
                if (random.Range(0, 10000) <= 4)
                    crowdRun = random.Range(10, 30);
                float noise = Noise.Perlin((node.Position.X + node.Position.Z) * SpectatorNoiseFactor, 0);
                if (crowdRun-- <= 0 && noise >= SpectatorDensity)
                    continue;
                int gathered = placeGroups(node.Position);
                if (gathered < 2 || Vector3.Distance(node.Position, lastSound) < CrowdSoundSpacing)
                    continue;
                lastSound = node.Position;
                road.scenery.addCrowdSound(currentSpectators[^1].Owner, gathered >= RoaringCrowd);
            }
        }
    }

    /// <summary>Returns how many people found a place to stand.</summary>
    private int placeGroups(Vector3 node)
    {
        int before = currentSpectators.Count;
        for (int groups = random.Range(0, 5) + 1; groups > 0; groups--)
            if (random.Range(0, 10) <= 2)
            {
                placeSpectator(node, 1);
                placeSpectator(node, -1);
            }
            else
                placeSpectator(node, random.Range(0, 10) > 4 ? -1 : 1);
        return currentSpectators.Count - before;
    }

    private void placeSpectator(Vector3 node, float side)
    {
        SpectatorTemplate template = random.Pick(road.scenery.spectators);
        Vector2 place = node.Plan() + side * new Vector2(random.Range(4f, 15f), random.Range(3f, 5f));
        float heading = random.Range(0f, 360f);
        if (
            sides.land.FreeGroundAt(place, SafeDistance) is not { Normal.Y: > Steepest } ground
            || ground.Strip is { isCliff: true }
        )
            return;
        sides.footprints.Add(ground.Position, ElbowRoom);
        spectatorShadows.Add(
            ground.Position + ground.Normal * 0.02f,
            Rotations.FromTo(Vector3.Up, ground.Normal),
            Vector3.One
        );
        var pose = new Pose(ground.Position, Rotations.Yaw(heading));
        currentSpectators.Add(Spectator.Place(template, Owner, pose, road.gameManager.mainCamera, road.gameManager));
    }
}
