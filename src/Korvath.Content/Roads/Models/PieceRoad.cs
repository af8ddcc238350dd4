namespace Korvath.Content.Roads;

/// <summary>A cut across a modelled road, in its piece's space.</summary>
internal readonly record struct Rib(Vector3 Centre, Quaternion Rotation, float HalfWidth)
{
    public static Rib At(SplineNode node) => new(node.Owner.LocalPosition, node.Owner.LocalRotation, node.halfWidth);

    public Vector3 Ahead => Rotation * Vector3.UnitX;
    public Vector3 Left => Rotation * Vector3.UnitZ;

    /// <summary>The point so many metres outside the left edge (side 1) or the right one (side -1).</summary>
    public Vector3 Beside(int side, float metres) => Centre + Left * side * (HalfWidth + metres);
}

/// <summary>The roadway of the modelled pieces, which may change width and so can't be lofted.</summary>
internal static class PieceRoad
{
    /// <summary>Metres by which a side road lies under the road that it leaves.</summary>
    public const float SideRoadDrop = 0.02f;

    /// <summary>The piece's own road: the first half in the pavement it comes from, the second in the one it leads to.</summary>
    public static void Lay(RoadElement piece, params Rib[][] sideRoads)
    {
        Rib[] ribs = Ribs(piece.loftFormer);
        int middle = ribs.Length / 2;
        float laid = Lay(piece.Owner, piece.entryPavement, ribs[..(middle + 1)], sideRoads);
        Lay(piece.Owner, piece.exitPavement, ribs[middle..], sideRoads, laid);
    }

    /// <summary>
    /// Lays a road through ribs, with fringes wherever no other road joins it, and returns the metres reached along its
    /// texture.
    /// </summary>
    public static float Lay(SceneObject parent, Pavement pavement, Rib[] ribs, Rib[][] joining, float from = 0)
    {
        var along = new float[ribs.Length];
        along[0] = from;
        for (int i = 1; i < ribs.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(ribs[i - 1].Centre, ribs[i].Centre);
        (MeshBuilder road, MeshBuilder fringes) = (new(), new());
        Band(road, (-1, 0), (0, 0));
        Band(road, (0, 0), (1, 0));
        Band(fringes, (-1, -1), (-1, 0));
        Band(fringes, (1, 0), (1, 1));
        pavement.addRoad(parent, road.Build());
        pavement.addFringe(parent, fringes.Build());
        return along[^1];

        // Each side of a band lies so many half widths plus so many fringe widths to the right of the centre line.
        void Band(MeshBuilder mesh, params (int Halves, int Fringes)[] sides)
        {
            for (int i = 0; i < ribs.Length; i++)
            {
                Rib rib = ribs[i];
                Vector3 tangent = ribs[Math.Min(i + 1, ribs.Length - 1)].Centre - ribs[Math.Max(i - 1, 0)].Centre;
                foreach ((int halves, int beyond) in sides)
                    mesh.Vertex(
                        rib.Centre - rib.Left * (halves * rib.HalfWidth + beyond * RoadSections.FringeWidth),
                        Vector3.Cross(rib.Left, tangent),
                        new(
                            RoadSections.U(halves) + beyond * RoadSections.FringeShare,
                            along[i] / RoadCatalogue.TextureLength
                        )
                    );
                int right = mesh.VertexCount - 1;
                if (i > 0 && (mesh == road || IsVerge(i, -sides[0].Halves)))
                    mesh.Quad(right - 3, right - 1, right, right - 2);
            }
        }

        bool IsVerge(int rib, int side)
        {
            Vector3 fringe = (ribs[rib - 1].Beside(side, 0.3f) + ribs[rib].Beside(side, 0.3f)) / 2;
            return joining.All(other => Site.Clearance(other, fringe) > -0.5f);
        }
    }

    /// <summary>One at every node, and one on the curve halfway to the next.</summary>
    private static Rib[] Ribs(LoftFormer spline)
    {
        spline.RecalculateValues();
        List<Rib> ribs = [Rib.At(spline.StartNode)];
        foreach ((SplineNode from, SplineNode to) in spline.Nodes.Zip(spline.Nodes.Skip(1)))
        {
            (Rib behind, Rib ahead) = (ribs[^1], Rib.At(to));
            Vector3 halfway = SplineVectors.Bezier(behind.Centre, from.RightP, to.LeftP, ahead.Centre, 0.5f);
            Quaternion rotation = Quaternion.Slerp(behind.Rotation, ahead.Rotation, 0.5f);
            ribs.AddRange(new Rib(halfway, rotation, (behind.HalfWidth + ahead.HalfWidth) / 2), ahead);
        }
        return [.. ribs];
    }
}
