namespace Korvath.Content.Courses;

public static class MeasuredTimes
{
    public static readonly IReadOnlyDictionary<string, float[]> Seconds = new Dictionary<string, float[]>();
}
