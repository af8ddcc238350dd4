namespace Korvath.Game.Career;

/// <summary>The medals of the challenges that are not driven against a field.</summary>
public static class Medals
{
    private static readonly int[] ApexPercentages = [100, 70, 50];
    private static readonly int[] BoxPercentages = [100, 80, 60];
    private static readonly float[] TimeAllowances = [0, 0.1f, 0.2f];

    /// <summary>The times to beat for gold, silver and bronze.</summary>
    public static float[] targetTimes(float optimal) => [.. TimeAllowances.Select(share => optimal + optimal * share)];

    public static int starsForTime(float seconds, float optimal) =>
        targetTimes(optimal).Count(target => seconds < target);

    public static MedalPage forTime(string title, float seconds, float optimal) =>
        new(
            title,
            StageTime.Text(seconds),
            starsForTime(seconds, optimal),
            [.. targetTimes(optimal).Select(StageTime.Text)]
        );

    public static MedalPage forApexes(string title, int hits, int boxes)
    {
        float percentage = hits * 100f / Math.Max(boxes, 1);
        int stars = ApexPercentages.Count(target => percentage >= target);
        return new MedalPage(title, $"{percentage:0}%", stars, [.. ApexPercentages.Select(target => $"{target}%")]);
    }

    /// <summary>Gold takes every box; silver and bronze take more than their figure.</summary>
    public static MedalPage forBoxes(string title, int smashed, int boxes)
    {
        int stars = smashed >= boxes ? Stars.Most : BoxPercentages.Count(target => smashed * 100 > boxes * target);
        string[] targets = [.. BoxPercentages.Select(target => $"{boxes * target / 100}")];
        return new MedalPage(title, $"{smashed}/{boxes}", stars, targets);
    }
}
