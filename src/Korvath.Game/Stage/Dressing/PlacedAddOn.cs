namespace Korvath.Game.Stage;

/// <summary>One add-on of a stage: a spline on a run of road nodes, and the template that is lofted along it.</summary>
public sealed record PlacedAddOn(int Index, AddOnTemplate Template, LoftFormer Former)
{
    /// <summary>Metres across the bumps that roughen rock, hedges and snow.</summary>
    private const float BumpSize = 2.3f;

    /// <summary>Shapes the add-on after its last node; it is complete unless a node refused it.</summary>
    public void Finish(RandomStream random, bool complete)
    {
        var shape = AddOnShape.Of(Index, complete);
        Former.SegmentsNumber *= 2;
        Former.SegmentScale.Y = shape.Scale?.draw(random) ?? 1;
        Former.StartNode.Position += Vector3.Down * (shape.First?.Draw(random) ?? 0);
        Former.EndNode.Position += Vector3.Down * (shape.Last?.Draw(random) ?? 0);
        if (shape.Dips is var (depth, chance))
            randomizeHeight(random, depth, chance);
    }

    /// <summary>Lofts add-ons side by side, after each has made its components and portals in turn.</summary>
    public static void Loft(IReadOnlyList<PlacedAddOn> addOns)
    {
        foreach (PlacedAddOn addOn in addOns)
            addOn.Prepare();
        LoftFormer.RebuildAllGroups([.. addOns.Select(addOn => addOn.Former)]);
    }

    private void Prepare()
    {
        SceneObject owner = Former.Owner;
        SceneryMaterials materials = SceneryMaterials.Of(owner.Scene);
        LoftPart[] parts = Template.parts.Value;
        owner.Tag = Template.tag;
        Former.LoftingGroups.Clear();
        foreach (LoftPart part in parts)
        {
            LoftingGroup group = AddGroup(part.Segments);
            group.MeshFilter = owner.Add(new MeshRenderer(LoftingGroup.Nothing, materials[part.Material]));
            group.TextureLength = part.TextureLength;
        }
        if (Template.solid is Segments solid)
            AddGroup(solid).MeshCollider = owner.Add(new MeshCollider());
        Former.Fix();
        Former.RecalculateValues();
        if (Template.portal is Prop portal)
        {
            PlacePortal(portal, Former.StartNode, Former.Nodes[1]);
            PlacePortal(portal, Former.EndNode, Former.Nodes[^2]);
        }
    }

    /// <summary>After <see cref="Loft"/>. It touches nothing but the add-on's own meshes.</summary>
    public void Roughen()
    {
        foreach (var (part, group) in Template.parts.Value.Zip(Former.LoftingGroups))
            if (part.Roughness > 0)
                Roughen(group.ResultMesh!, part.Roughness);
    }

    private LoftingGroup AddGroup(Segments segments)
    {
        Former.LoftingGroups.Add(segments.GroupFor(Former.isRightTerrain));
        return Former.LoftingGroups[^1];
    }

    private static void PlacePortal(Prop portal, SplineNode end, SplineNode inner)
    {
        float roll = end.Number < inner.Number ? end.AdditionalLoftAngle : -end.AdditionalLoftAngle;
        portal.Place(end.Owner).Rotation =
            Rotations.Look((inner.Position - end.Position).WithY(0)) * Rotations.Euler(0, 0, roll);
    }

    private void randomizeHeight(RandomStream random, MinMax minMaxDifference, float differencePossibility)
    {
        IReadOnlyList<SplineNode> nodes = Former.Nodes;
        float depth = minMaxDifference.draw(random);
        for (int k = 3; k < nodes.Count - 2; k++)
        {
            if (!random.Chance(differencePossibility))
                continue;
            nodes[k].Position += Vector3.Down * depth;
            if (Template.terrainModifier && k < nodes.Count - 4)
                nodes[k].terrainBackNode?.Position = nodes[k].Position;
        }
    }

    /// <summary>The noise goes by place alone, so that vertices which met before still meet.</summary>
    private void Roughen(Mesh mesh, float roughness)
    {
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vector3 p = (mesh.Positions[i] + Former.Owner.Position) / BumpSize;
            Vector3 bump =
                new Vector3(Noise.Perlin(p.Z + p.X, p.Y), Noise.Perlin(p.X, p.Z), Noise.Perlin(p.X - p.Z, p.Y + 9)) * 2
                - Vector3.One;
            mesh.Positions[i] += bump * roughness * Scalar.Clamp01(mesh.Uv[i].X);
            // What stands proud catches the light; hollows lose it.
            float relief = Vector3.Dot(bump, mesh.Normals[i]);
            mesh.Colors[i] *= 0.88f + 0.35f * relief;
            mesh.Normals[i] = (
                mesh.Normals[i] + bump.OnPlane(mesh.Normals[i]) * MathF.Min(2 * roughness, 1.2f)
            ).Normalized();
        }
        mesh.MarkChanged();
    }
}
