namespace Korvath.Game.Stage;

/// <summary>The invisible gates that a car drives through.</summary>
internal static class RoadTriggers
{
    /// <summary>Metres beyond each edge: enough for a car that runs wide, and short of a hairpin's other leg.</summary>
    private const float Margin = 7;

    private const float Height = 20;

    /// <summary>A gate over the road that begins so many metres ahead of a node.</summary>
    public static SceneObject across(SplineNode node, string name, float ahead = 0, float depth = 2)
    {
        SceneObject gate = node.Owner.Child(name);
        var size = new Vector3(depth, Height, 2 * (node.halfWidth + Margin));
        gate.Add(new BoxCollider(size, Vector3.UnitX * (ahead + depth / 2)) { IsTrigger = true });
        return gate;
    }
}
