using Korvath.Content.Screens;

namespace Korvath.Lab.Monkeying;

/// <summary>The game's screens, by their widgets' names: a page goes by its title.</summary>
internal static class ScreenList
{
    // csharpier-ignore
    public static readonly string[] All =
    [
        "tapToStart", "garage", "Showroom", "Liveries", "Livery editor", "My liveries", "Upgrades", "Mechanics",
        "Candidates", "Crew", "Community", "Settings", "Look around", "Career", "Sponsors", "Rally", "Hillclimb",
        "ChampionshipVisualizator", "Free stage", "Challenges", "Proving ground", "Daily events", "online",
        "Service park", "Setup", "Tyres", "Repair", "Standings", "itinerary", "refuel", "podium", "gameplay", "Paused",
        "Pacenotes", "Control layout", "viewer", "post", "Telemetry", "replay", "drone", "Dialogue",
    ];

    /// <summary>The screens that are up now, the topmost last.</summary>
    public static IEnumerable<string> Shown(HeadlessGame game) =>
        game.Canvas.Descendants().Where(widget => widget.IsShown && IsScreen(widget)).Select(NameOf);

    private static bool IsScreen(Widget widget) =>
        widget is Page || widget is not Control && widget.Name.Length > 0 && widget.Width.Fills && widget.Height.Fills;

    // A page that is titled with the name of a car or an event says in its overline what it is.
    private static string NameOf(Widget screen) =>
        screen is not Page page ? screen.Name
        : page.GetType() != typeof(Page) ? page.GetType().Name
        : All.Contains(page.Name) || !All.Contains(page.Overline.Text) ? page.Name
        : page.Overline.Text;
}
