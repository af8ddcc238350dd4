namespace Korvath.Game.Stage;

/// <summary>The weather of the current scene, as the generators and the car read it.</summary>
public sealed class WeatherState
{
    public int selectedWeather;
    public int selectedSeason;

    /// <summary>The hub's look, not a stage's.</summary>
    public bool lobby;

    public float wetAmountRoad;
    public float snowAmount;

    public bool terrainHasSnow => snowAmount > 0;
    public float iceAmount => snowAmount * 0.5f;
}
