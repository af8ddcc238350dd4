/*
 * Places side objects in runs along both sides of the road, one kind after another.
 * processLoftFormerForSideObjects walks the nodes, sideObjectIsValid tests them, and
 * instantiateSideObject draws the pose, checks for room and builds the object at its offset from
 * the node. Settling is a separate step because the land is grown in between: settle then puts
 * objects on the ground or destroys those on too steep a slope. The footprints and the nodes'
 * index lists are filled by earlier objects and tested for later ones.
 */
namespace Korvath.Game.Stage;

/// <summary>A side object or anti-cut of a stage.</summary>
public sealed record PlacedObject(SideObjectTemplate Template, SceneObject Object, float AboveGround);

public sealed partial class AddOnGenerator
{
    /// <summary>The side object that lies on the back strip's slope, and is tilted by so many degrees a metre of rise.</summary>
    public const int SlopeObject = 10;
    private const float TiltPerMetre = 5;

    /// <summary>Degrees between two nodes from which they count as a bend.</summary>
    private const float LeastTurn = 5;

    /// <summary>Metres that each part of a scattered object keeps from any road.</summary>
    private const float PartRoom = 3;

    /// <summary>Slopes, as the upward part of their normals.</summary>
    private const float Gentle = 0.975f,
        Steep = 0.85f;

    /// <summary>
    /// Anti-cuts are added here as well. An entry stays in the list when settling destroys its
    /// object.
    /// </summary>
    public readonly List<PlacedObject> currentSideObjects = [];

    /// <summary>
    /// The step is drawn once for the whole walk. With a step of 2, a run that starts at node 0
    /// goes on at 5, 8 and 11, because its start skips the step twice. A node that fails the test
    /// ends the run.
    /// </summary>
    public void processLoftFormerForSideObjects(RoadElement piece, int index, bool right)
    {
        SideObjectRule rule = piece.biome.scenery.sideObjects[index];
        int step = (int)rule.sideObjectMinMaxDistance.draw(random);
        int stillToPlace = 0;
        for (int k = 0; k < piece.nodes.Count; k += step + 1)
        {
            SplineNode node = piece.nodes[k];
            if (!sideObjectIsValid(piece, node, index, right))
                stillToPlace = 0;
            else if (stillToPlace > 0)
            {
                place(node);
                stillToPlace--;
            }
            else if (k < piece.nodes.Count - 2 && random.Chance(rule.sideObjectPossibility))
            {
                place(node);
                // A drawn length of 1 leaves nothing to continue, so the next suitable node has to
                // draw for a new run.
                stillToPlace = (int)rule.sideObjectMinMaxLength.draw(random) - 1;
                k += step;
            }
        }

        void place(SplineNode node)
        {
            instantiateSideObject(piece, node, index, right);
            // Validity was tested for the given side only; the mirrored object can still be
            // refused for lack of room.
            if (rule.sideObjectBilateratility == Bilaterality.Mirrored)
                instantiateSideObject(piece, node, index, !right);
        }
    }

    public bool sideObjectIsValid(RoadElement piece, SplineNode node, int index, bool right)
    {
        SideObjectTemplate template = road.scenery.allSideObjects[index];
        bool oneSided = piece.biome.scenery.sideObjects[index].sideObjectBilateratility == Bilaterality.NeverBoth;
        return template.SuitsObjectsAt(node, right)
            && template.SuitsAddOnsAt(node, right)
            && template.SuitsStrip(piece.loftFormer.terrainBack(right))
            && !(oneSided && node.sideObjects(!right).Contains(index))
            && (!template.onlyInCurves || isOutsideOfBend(node, right));
    }

    /// <summary>
    /// In a right-hand curve only the left side passes, and only if the road turned at least 5
    /// degrees since the node before. A node with none before it passes on both sides.
    /// </summary>
    private static bool isOutsideOfBend(SplineNode node, bool right) =>
        node.nodeBefore is not SplineNode before
        || (node.isRightCurve != right && Vectors.Angle(node.Owner.Right, before.Owner.Right) >= LeastTurn);

    private void generateSideObjects()
    {
        // Kinds form the outer loop, so those early in the array claim their room along the whole
        // road before later ones are tried.
        for (int index = 0; index < road.scenery.allSideObjects.Length; index++)
            foreach (RoadElement piece in road.loftedElements)
            foreach (bool right in Roadsides.LeftThenRight)
                processLoftFormerForSideObjects(piece, index, right);
    }

    private void instantiateSideObject(RoadElement piece, SplineNode node, int index, bool right)
    {
        SideObjectTemplate template = road.scenery.allSideObjects[index];
        BiomScenery biome = piece.biome.scenery;
        Vector3 offset = biome.sideObjects[index].sideObjectOffSet;
        HouseTemplate? house = template.isHouse ? pickHouse(biome) : null;
        float tilt = index == SlopeObject ? tiltOn(piece.loftFormer.terrainBack(right)!) : 0;
        float yaw = right ? 180 : 0;
        if (template.randomYRotation)
            yaw = random.Range(0f, 360f);
        if (random.Value() <= template.orthogonalRotationPossiblity)
        {
            yaw += random.Chance(0.5f) ? 90 : -90;
            // An offset of 4 with an additional distance of 2 and a multiplier of 1.5 gives 9.
            // This comes before the sign for the side, so a positive addition pushes the object
            // away from the road on either side.
            offset.Z = (offset.Z + template.orthogonalAdditionalDistance) * (house?.Zmultiplier ?? 1);
        }
        offset.Z *= Roadsides.Outwards(right);

        // All draws are taken whether or not there is room, so that one object does not change all that follow.
        Vector3 place = node.Owner.ToWorld(offset);
        if (!hasRoomFor(place.Plan(), template.radius))
            return;
        // Only what stands counts for what may stand beside it.
        node.sideObjects(right).Add(index);
        SceneObject placed = template.build(node.Owner);
        (placed.LocalPosition, placed.LocalRotation) = (offset, Rotations.Euler(tilt, yaw, 0));
        house?.Prop.Place(placed);
        foreach (GroundMark mark in template.groundMarks)
            sides.addMark(mark.On(placed));
        // From here on, hasRoomFor keeps later objects off this one.
        sides.footprints.Add(place, template.radius);
        currentSideObjects.Add(new PlacedObject(template, placed, offset.Y));
    }

    /// <summary>
    /// A pick outside the array gives null, and the object then stands without a house prop and
    /// with a multiplier of 1.
    /// </summary>
    private HouseTemplate? pickHouse(BiomScenery biome) =>
        road.scenery.allHouses.ElementAtOrDefault(Weighted.pick(random, biome.sideHousePossibilites));

    /// <summary>
    /// A cliff 2 m high gives 10 degrees, and a strip with a standard height of 2 gives -10.
    /// </summary>
    private static float tiltOn(LoftFormer strip) =>
        TiltPerMetre * (strip.isCliff ? strip.standardCliffHeight : -strip.standardHeight);

    private bool hasRoomFor(Vector2 place, float radius) =>
        sides.roadway.Clearance(place) >= radius && sides.footprints.HasRoomFor(place, radius);

    private void settleSideObjects() => currentSideObjects.ForEach(settle);

    /// <summary>
    /// Scattered objects are settled part by part, from a copy of the children because parts may be
    /// destroyed on the way. Upright ones only change position and stay as they are where no ground
    /// is found. A stance not named here keeps its placed pose.
    /// </summary>
    private void settle(PlacedObject placed)
    {
        var (template, thing, aboveGround) = placed;
        if (template.stance == Stance.Scattered)
            foreach (SceneObject part in thing.Children.ToArray())
                if (sides.roadway.Clearance(part.Position.Plan()) > PartRoom)
                    standOnSlope(part, aboveGround, Steep);
                else
                    part.Destroy();
        else if (template.stance is Stance.OnSlope or Stance.OnLevel)
            standOnSlope(thing, aboveGround, template.stance == Stance.OnLevel ? Gentle : Steep);
        else if (template.stance == Stance.Upright && sides.land.GroundAt(thing.Position.Plan()) is Ground ground)
            thing.Position = ground.Position + Vector3.Up * aboveGround;
        // standOnSlope may have destroyed the object, and then there is nothing left to loosen.
        if (template.phisical && !thing.IsDestroyed)
            Prop.Loosen(thing, template.mass);
    }

    /// <summary>What would slide off the slope is taken away.</summary>
    private void standOnSlope(SceneObject thing, float aboveGround, float steepest)
    {
        // The upward part of a unit normal is the cosine of the slope, so a larger bound is
        // stricter: 0.975 allows about 13 degrees and 0.85 about 32. Turning from the object's own
        // up direction to the normal keeps the heading it was given. Where there is no ground, the
        // object goes too.
        if (sides.land.GroundAt(thing.Position.Plan()) is Ground ground && ground.Normal.Y > steepest)
            thing.Pose = new Pose(
                ground.Position + Vector3.Up * aboveGround,
                Rotations.FromTo(thing.Up, ground.Normal) * thing.Rotation
            );
        else
            thing.Destroy();
    }
}
