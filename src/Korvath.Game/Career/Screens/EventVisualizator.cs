namespace Korvath.Game.Career;

/// <summary>One line of an event's itinerary.</summary>
/// <param name="time">In hours of the day.</param>
/// <param name="isCurrent">The player is here.</param>
public sealed record ItineraryRow(string typeText, string nameText, float time, EventElement element, bool isCurrent)
{
    private const int MinutesInDay = 24 * 60;

    public string timeText
    {
        get
        {
            int minutes = (int)Scalar.Repeat(MathF.Round(time * 60), MinutesInDay);
            return $"{minutes / 60:00}:{minutes % 60:00}";
        }
    }

    public string rainText => $"{element.rainProbability * 100:0}%";
    public string tempText => $"{(int)MathF.Round(element.temperature)}°C";
}

/// <summary>The running event's overview: its itinerary and, in the hub, its standings.</summary>
public sealed class EventVisualizator(GameManager gameManager)
{
    /// <summary>Hours between a stage's start and the stop that goes with it.</summary>
    private const float StopOffset = 0.1f;

    public readonly Widget eventVisCanvas = Widget.Hidden("itinerary");

    private Widget? screenBelow;

    public bool opensOnStandings { get; private set; }

    /// <summary>Shows the overview in place of a screen, to which closing it returns.</summary>
    public void open(Widget from, bool onStandings = false)
    {
        (screenBelow, opensOnStandings) = (from, onStandings);
        from.SwitchTo(eventVisCanvas);
    }

    public void close() => eventVisCanvas.SwitchTo(screenBelow!);

    public void directShowEventStandings() => open(gameManager.canvasManager.serviceCanvas, onStandings: true);

    public IEnumerable<ItineraryRow> visualizeEvent()
    {
        bool inHub = gameManager.currentScene == SceneIndex.Hub;
        bool refuelling = gameManager.state.runningEvent.refuelDone;
        foreach ((int index, EventElement e) in gameManager.eventScript.eventElements.Index())
        {
            bool here = index == gameManager.eventScript.currentElement;
            var service = new ItineraryRow("-", "SERVICE", e.dayTime - StopOffset, e, here && inHub && !refuelling);
            if (e.hasServiceBefore)
                yield return service;
            if (e.refuel)
                yield return service with
                {
                    nameText = "REFUEL",
                    isCurrent = here && inHub && refuelling,
                };
            (string type, string name) =
                e.shakeDown ? ("-", "SHAKEDOWN")
                : e.powerStage ? ("PS", "POWERSTAGE " + e.stageName)
                : (e.superSpecial == null ? "SS" : "SSS", e.stageName);
            yield return new ItineraryRow(type, name, e.dayTime, e, here && !inHub);
            if (e.hasServiceAfter)
                yield return service with
                {
                    time = e.dayTime + StopOffset,
                };
        }
    }
}
