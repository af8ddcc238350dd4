/*
 * Builds the chosen stages one after another in a single headless game and writes an OBJ file for
 * each lofted element of their roads. The choices are read before the folder is created, so a
 * region out of range ends the command before it touches the disk.
 */
namespace Korvath.Lab.Stages;

/// <summary>Writes the lofted road of stages as OBJ files, for a close look in a modelling program.</summary>
internal sealed class ExportCommand : ILabCommand
{
    public string Name => "export";
    public string[] Options => [.. StageChoice.Options, "--out"];

    public void Run(Arguments arguments, Report report)
    {
        List<StageChoice> choices = StageChoice.From(arguments);
        string folder = arguments.Text("--out") ?? ExportOptionsContainer.DefaultExportFolder;
        Directory.CreateDirectory(folder);
        using var game = new HeadlessGame();
        foreach (StageChoice choice in choices)
        {
            RoadGenerator road = choice.Open(game);
            // Made anew for each stage, because the custom name carries that stage's biome and
            // seed.
            var naming = new ExportOptionsContainer
            {
                ExtendedNaming = true,
                CustomName = $"{road.biomGroup.name} {road.seed}",
                AddAutoIncrementNumber = true,
            };
            foreach (LoftFormer former in road.loftedElements.Select(element => element.loftFormer))
            {
                // Only the first group of each former is exported, and its mesh must exist by now.
                Mesh mesh = former.FirstGroup.ResultMesh!;
                string file = Path.Combine(folder, naming.GetName(former, former.FirstGroup, DateTime.Now) + ".obj");
                // Vertices are written in world space, so the pieces of a road fit together when
                // loaded side by side. A triangle 0, 1, 2 becomes "f 1 3 2".
                File.WriteAllLines(file, ObjLines(former.Owner, mesh));
                report.Line(new { file, triangles = mesh.TriangleCount });
            }
        }
    }

    /// <summary>The format is right-handed and counts from 1, so z is mirrored and the triangles are turned over.</summary>
    private static IEnumerable<string> ObjLines(SceneObject space, Mesh mesh) =>
        [
            .. mesh.Positions.Select(space.ToWorld).Select(p => FormattableString.Invariant($"v {p.X} {p.Y} {-p.Z}")),
            .. mesh
                .Submeshes.SelectMany(indices => indices.Chunk(3))
                .Select(t => $"f {t[0] + 1} {t[2] + 1} {t[1] + 1}"),
        ];
}
