namespace Korvath.Content.Scenes;

/// <summary>The garage, the showroom, the service park and every menu.</summary>
internal static class HubScene
{
    public static void Build(GameManager gameManager) { }
}
