namespace Korvath.Game.Stage;

/// <summary>Takes the sameness out of a lofted verge.</summary>
public static class Verges
{
    /// <summary>The verge's texture shows so many different tufts, side by side.</summary>
    public const int Tufts = 8;

    private const int CardVertices = 4;

    /// <summary>Metres over which the growth goes from lush to thin.</summary>
    private const float PatchSize = 9;

    /// <summary>
    /// Stands every card on the land, shifted and sized at random, and drops those that would be on a road or in a yard.
    /// A card's vertices are its two upper corners, then the lower ones.
    /// </summary>
    public static void Drape(LoftFormer verge, SideGenerator sides)
    {
        Mesh mesh = verge.FirstGroup.ResultMesh!;
        List<int> kept = [];
        for (int first = 0; first < mesh.Positions.Length; first += CardVertices)
            if (DrapeCard(verge.Owner, mesh, first, sides))
                kept.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        mesh.Submeshes[0] = [.. kept];
        mesh.MarkChanged();
    }

    private static bool DrapeCard(SceneObject owner, Mesh mesh, int first, SideGenerator sides)
    {
        Span<Vector3> card = mesh.Positions.AsSpan(first, CardVertices);
        Vector2 middle = owner.ToWorld((card[2] + card[3]) / 2).Plan();
        var (station, clearance) = sides.roadway.Nearest(middle);
        if (
            station == null
            || clearance < 0.5f
            || station.Side(station.HasOnItsRight(middle)).Paved
            || sides.footprints.DistanceTo(middle) < 0
        )
            return false;

        float lushness = Scalar.SmoothStep(0.25f, 0.7f, Noise.Perlin(middle.X / PatchSize, middle.Y / PatchSize));
        float height = (card[0].Y - card[3].Y) * (0.45f + 0.5f * lushness + 0.35f * Noise.Hash(first, 0));
        Vector2 shift = station.Along * (Noise.Hash(first, 1) - 0.5f);
        shift += station.Across * (station.HasOnItsRight(middle) ? 0.5f : -0.5f) * Noise.Hash(first, 2);
        for (int foot = 2; foot < CardVertices; foot++)
        {
            if (sides.land.GroundAt(owner.ToWorld(card[foot]).Plan() + shift) is not Ground ground)
                return false;
            card[foot] = owner.ToLocal(ground.Position);
            card[3 - foot] = card[foot] + Vector3.Up * height;
        }
        for (int i = first; i < first + CardVertices; i++)
            mesh.Uv[i].X += MathF.Floor(Noise.Hash(first, 3) * Tufts) / Tufts;
        return true;
    }
}
