namespace Korvath.Game.Spline;

// For the tools that show a spline. Nothing here runs during play.
public sealed partial class LoftFormer
{
    public VisualOptionsContainer VisualOptions => field ??= new();
}

/// <summary>Which of a spline's drawing aids are shown.</summary>
public sealed class VisualOptionsContainer
{
    /// <summary>The radius of a node's sphere, in metres.</summary>
    public float NodeSize = 0.5f;

    public bool ShowTangentNodes = true;
    public bool ShowTangents;
    public bool ShowNodeLinks = true;
    public bool ShowSegmentsPath;
}
