/*
 * Keeps standing colliders in a sparse map of 24-metre squares in X and Z, so that a query need
 * not test them all. Queue merely records a change; the next Query first runs CatchUp, which
 * unfiles a queued collider by its old Placed box and files it by its new one, or leaves it out if
 * it no longer stands. Colliders that cover too many squares share one list, which Query walks
 * whatever the region.
 */
namespace Korvath.Platform.Physics;

/// <summary>Finds the colliders that stand still, by the squares of the map that they cover.</summary>
internal sealed class StaticGrid
{
    private const float CellMetres = 24;
    private const int MostCells = 2000;

    private readonly Dictionary<(int, int), List<Collider>> cells = [];
    private readonly List<Collider> huge = [];
    private readonly List<Collider> queued = [];
    private int query;

    /// <summary>Notes that a collider has come, gone or moved. The grid catches up before it is next asked.</summary>
    public void Queue(Collider collider)
    {
        if (!collider.Queued)
            queued.Add(collider);
        collider.Queued = true;
    }

    /// <summary>Replaces the list's content by the colliders whose boxes overlap a region.</summary>
    public void Query(in Bounds region, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        // A collider is listed in each square it covers; Collect stamps it with this number so
        // that it is tested and added once at most.
        query++;
        Collect(huge, region, found);
        (int x0, int z0, int x1, int z1) = Cells(region);
        // A region with more squares than the map holds is answered faster by walking the map.
        if (Area(region) > cells.Count)
        {
            foreach (List<Collider> cell in cells.Values)
                Collect(cell, region, found);
            return;
        }
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
            if (cells.TryGetValue((x, z), out List<Collider>? cell))
                Collect(cell, region, found);
    }

    private void Collect(List<Collider> cell, in Bounds region, List<Collider> found)
    {
        foreach (Collider collider in cell)
        {
            if (collider.LastQuery != query && collider.Placed!.Value.Overlaps(region))
                found.Add(collider);
            collider.LastQuery = query;
        }
    }

    private void CatchUp()
    {
        foreach (Collider collider in queued)
        {
            collider.Queued = false;
            // Must come before Placed changes: the old box is what tells which lists hold the
            // collider.
            File(collider, add: false);
            bool stands = collider.IsActive && (collider is MeshCollider || collider.Body is not { ShouldMove: true });
            collider.Placed = stands ? collider.WorldBounds.Grown(0.002f) : null;
            File(collider, add: true);
        }
        queued.Clear();
    }

    private void File(Collider collider, bool add)
    {
        if (collider.Placed is not Bounds bounds)
            return;
        // Negated so that a NaN area lands here too, not in the loops below.
        if (!(Area(bounds) <= MostCells))
        {
            Change(huge);
            return;
        }
        (int x0, int z0, int x1, int z1) = Cells(bounds);
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
            Change(cells.TryGetValue((x, z), out List<Collider>? cell) ? cell : cells[(x, z)] = []);

        void Change(List<Collider> list)
        {
            if (add)
                list.Add(collider);
            else
                list.Remove(collider);
        }
    }

    private static float Area(Bounds bounds) => (bounds.Size.X / CellMetres + 1) * (bounds.Size.Z / CellMetres + 1);

    /// <summary>
    /// Rounding centres square n on 24n: a box from x = 10 to 40 gives 0.42 and 1.67, so squares 0
    /// to 2.
    /// </summary>
    private static (int, int, int, int) Cells(Bounds bounds)
    {
        Vector3 min = Vector3.Round(bounds.Min / CellMetres);
        Vector3 max = Vector3.Round(bounds.Max / CellMetres);
        return ((int)min.X, (int)min.Z, (int)max.X, (int)max.Z);
    }
}
