namespace Korvath.Game.Run;

/// <summary>Times as the game writes them everywhere: 83.456 s reads 01:23:45.</summary>
public static class StageTime
{
    public static string Text(float seconds)
    {
        long hundredths = (long)(seconds * 100);
        return $"{hundredths / 6000:00}:{hundredths / 100 % 60:00}:{hundredths % 100:00}";
    }
}
