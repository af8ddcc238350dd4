/*
 * Builds the row of chips for choosing tyres: the surface, then an event stage's temperature and
 * rain chance or, outside events, snow or wet, where snow goes first.
 */
namespace Korvath.Content.Screens;

/// <summary>What the coming stage will be like, for choosing tyres by.</summary>
internal static class Forecast
{
    public static Row Chips(GameManager gameManager)
    {
        var chips = new Row(8, Kit.Chip(Icons.Road, new Label(gameManager.specType == 0 ? "Tarmac" : "Gravel")));
        RunState run = gameManager.run;
        if (gameManager.eventScript.isInEvent)
        {
            EventElement stage = gameManager.eventScript.element;
            // Halves round to the even number: 12.5 is shown as 12°C.
            chips.Add(Kit.Chip(Icons.Thermometer, new Label($"{(int)MathF.Round(stage.temperature)}°C")));
            // The probability is a fraction: 0.35 becomes "Rain 35%".
            chips.Add(Kit.Chip(Icons.Drop, new Label($"Rain {stage.rainProbability * 100:0}%")));
        }
        else if (run.snowAmount > 0)
            chips.Add(Kit.Chip(Icons.Snow, new Label("Snow")));
        else if (run.wetAmount > 0)
            chips.Add(Kit.Chip(Icons.Drop, new Label("Wet")));
        return chips;
    }
}
