/*
 * Checks a stage's ground in three ways: the triangulation alone on random points, the land and
 * strips of generated stages, and the StageInspector that reports faults in one. Each stage test
 * opens its own HeadlessGame through a StageChoice, so the tests share no state. Their seeds are
 * fixed because the assertions depend on what those seeds produce, such as a stage that has both
 * cliffs and slopes.
 */
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Stage;

public sealed class LandTests
{
    [Fact]
    public void ATriangulationCoversItsPointsOnceAndLeavesEveryCircleEmpty()
    {
        var random = new RandomStream(3);
        Vector2[] corners = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];
        // The corners make the outline exactly the 100 by 100 square, so the inner triangles must
        // add up to 10000. The random points keep 5 away from its edges.
        Vector2[] points =
        [
            .. corners,
            .. Enumerable.Range(0, 200).Select(_ => new Vector2(random.Range(5f, 95f), random.Range(5f, 95f))),
        ];
        var triangulation = new Triangulation(points);

        float area = 0;
        foreach (int triangle in Enumerable.Range(0, triangulation.TriangleCount).Where(triangulation.IsInner))
        {
            var (i, j, k) = triangulation[triangle];
            var (b, c) = (points[j] - points[i], points[k] - points[i]);
            // The cross product is twice the signed area, so a positive value also proves the
            // winding. Corners (0, 0), (100, 0), (0, 100) give 10000, an area of 5000.
            float twice = b.X * c.Y - b.Y * c.X;
            Assert.True(twice > 0);
            area += twice / 2;
            // The circumcentre is worked out relative to points[i], so its length is the circle's
            // radius. The 0.01 below keeps the triangle's own corners, which lie on the circle,
            // from counting as inside it.
            Vector2 centre =
                new Vector2(
                    c.Y * b.LengthSquared() - b.Y * c.LengthSquared(),
                    b.X * c.LengthSquared() - c.X * b.LengthSquared()
                ) / (2 * twice);
            Assert.DoesNotContain(
                points,
                point => Vector2.Distance(point - points[i], centre) < centre.Length() - 0.01f
            );
        }
        Assert.Equal(100 * 100, area, 1f);
    }

    [Fact]
    public void StripsCopyTheirPiecesAndTheLandFallsWhereOneIsACliff()
    {
        using var game = new HeadlessGame();
        RoadGenerator road = new StageChoice(5, "7") { Length = 30 }.Open(game);

        Assert.All(
            road.currentRoadElements.Where(piece => piece.isStatic),
            piece => Assert.Null(piece.loftFormer.leftTerrainBack)
        );
        List<float> cliffs = [],
            slopes = [];
        foreach (RoadElement piece in road.loftedElements)
        {
            var (left, right) = (piece.loftFormer.leftTerrainBack!, piece.loftFormer.rightTerrainBack!);
            Assert.Equal(
                piece.nodes.Select(node => node.AdditionalLoftAngle),
                right.Nodes.Select(node => node.AdditionalLoftAngle)
            );
            Assert.Equal(2 * piece.nodes.Count, left.SegmentsNumber);
            // No biome here may have a cliff on the right, which needs leave for two.
            Assert.False(right.isCliff);
            SplineNode middle = piece.nodes[piece.nodes.Count / 2];
            // Ground counts only if it belongs to this piece's own left strip, since 15 out from
            // the road another strip may be found instead.
            if (road.sideGenerator.land.GroundAt(middle.roadside(15).Plan()) is Ground ground && ground.Strip == left)
                (left.isCliff ? cliffs : slopes).Add(ground.Position.Y - middle.Position.Y);
        }
        // Average throws on an empty list, so this also requires the stage to have at least one
        // cliff and one slope.
        Assert.True(cliffs.Average() < -3);
        Assert.True(slopes.Average() > 0);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void DeepSnowHidesTheGroundsTextures(float snow, bool textured)
    {
        using var game = new HeadlessGame();
        RoadGenerator road = new StageChoice(2, "7") { Length = 8, Snow = snow }.Open(game);

        BiomScenery first = road.currentRoadElements[0].biome.scenery;
        Assert.Same(textured ? first.terrainTexturesBack.Snow : null, road.sideGenerator.sideBackMaterial.MainTexture);
        Assert.Same(
            textured ? first.terrainTexturesDirect.Snow : null,
            road.sideGenerator.sideFrontMaterial.MainTexture
        );
    }

    [Fact]
    public void TheInspectorNoticesWhatIsInTheRoadAfloatOrMissing()
    {
        using var game = new HeadlessGame();
        RoadGenerator road = new StageChoice(0, "5") { Length = 8 }.Open(game);
        // The untouched stage must report nothing, or the faults found below would prove little.
        Assert.Empty(StageInspector.Inspect(road));

        road.addOnGenerator.currentSpectators[0].Owner.Position = road.nodes[20].Position;
        road.addOnGenerator.currentSpectators[1].Owner.Position += Vector3.Up;
        List<string> faults = StageInspector.Inspect(road);
        Assert.Contains(faults, fault => fault.StartsWith("Spectator is in the road"));
        Assert.Contains(faults, fault => fault.StartsWith("Spectator stands 1.00 m above"));

        SceneObject[] tiles = [.. road.Owner.Children.Where(child => child.Name == Land.TileName)];
        // The tiles are collected once and moved before they are destroyed: raised, they cover the
        // road, and gone, they leave no ground.
        Array.ForEach(tiles, tile => tile.Position += new Vector3(0, 0.3f, 2));
        Assert.Contains(StageInspector.Inspect(road), fault => fault.StartsWith("land lies over the road"));
        Array.ForEach(tiles, tile => tile.Destroy());
        Assert.Contains(StageInspector.Inspect(road), fault => fault.StartsWith("no ground"));
    }
}
