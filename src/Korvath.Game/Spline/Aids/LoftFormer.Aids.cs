namespace Korvath.Game.Spline;

// For the tools that show or export a spline. Nothing here runs during play.
public sealed partial class LoftFormer
{
    /// <summary>A box with edges of 1 m around the origin.</summary>
    public static Mesh DummyBox => field ??= new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    public VisualOptionsContainer VisualOptions => field ??= new();

    public ExportOptionsContainer ExportOptions
    {
        get => field ??= new();
        set;
    }
}

/// <summary>Which of a spline's drawing aids are shown.</summary>
public sealed class VisualOptionsContainer
{
    /// <summary>The radius of a node's sphere, in metres. A split node and its twin each move by twice this.</summary>
    public float NodeSize = 0.5f;

    public bool ShowTangentNodes = true;
    public bool ShowTangents;
    public bool ShowNodeLinks = true;
    public bool ShowSegmentsPath;
}
