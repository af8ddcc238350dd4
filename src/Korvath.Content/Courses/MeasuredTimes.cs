namespace Korvath.Content.Courses;

/// <summary>What the lab's driver takes. Its "courses --write" makes this file; run that after tuning the cars.</summary>
public static class MeasuredTimes
{
    /// <summary>By car class; for a reference-time challenge, by sector.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<string, float[]> Seconds = new Dictionary<string, float[]>
    {
        ["Steering"] = [12.9f, 13.4f, 13.7f, 14.5f, 14.2f, 14.1f, 15.4f, 14.0f, 13.0f, 16.7f, 12.3f],
        ["Braking"] = [20.0f, 21.0f, 21.5f, 22.5f, 22.4f, 22.1f, 24.0f, 21.7f, 20.1f, 25.8f, 18.8f],
        ["The line"] = [26.3f, 27.3f, 27.8f, 28.8f, 28.6f, 28.5f, 30.3f, 27.7f, 26.4f, 32.0f, 24.9f],
        ["Hairpins"] = [21.4f, 22.2f, 22.6f, 23.7f, 24.2f, 23.2f, 25.0f, 22.9f, 21.8f, 26.7f, 20.5f],
        ["Gravel"] = [17.0f, 17.5f, 17.8f, 19.4f, 19.1f, 18.1f, 19.9f, 18.8f, 17.5f, 20.6f, 16.7f],
        ["First drive"] = [28.4f, 29.3f, 29.8f, 30.6f, 30.4f, 30.3f, 31.8f, 29.7f, 28.7f, 33.4f, 27.4f],
        ["Licence C"] = [42.4f, 43.9f, 44.5f, 45.8f, 45.6f, 45.5f, 47.8f, 44.3f, 42.8f, 50.1f, 40.5f],
        ["Licence B"] = [37.2f, 38.2f, 38.8f, 41.1f, 40.5f, 39.4f, 42.4f, 40.0f, 37.8f, 44.1f, 36.0f],
        ["Licence A"] = [87.0f, 89.3f, 90.7f, 94.4f, 93.7f, 92.2f, 97.2f, 91.9f, 89.0f, 101.2f, 85.4f],
        ["Figure of eight"] = [18.9f, 19.6f, 19.9f, 20.7f, 20.9f, 20.4f, 21.8f, 20.0f, 19.2f, 23.2f, 18.3f],
        ["Gymkhana"] = [23.5f, 23.8f, 24.4f, 26.3f, 26.3f, 24.7f, 27.1f, 25.6f, 24.5f, 27.8f, 23.4f],
        ["Grand tour"] = [77.7f, 79.7f, 80.9f, 84.7f, 83.9f, 82.3f, 87.0f, 82.4f, 79.6f, 90.2f, 76.4f],
        ["Circuit laps"] = [37.3f, 38.5f, 39.1f, 39.8f, 39.8f, 39.9f, 41.5f, 38.4f, 37.6f, 43.4f, 35.7f],
        ["Pad laps"] = [18.1f, 18.7f, 19.0f, 19.3f, 19.2f, 19.3f, 20.1f, 18.8f, 18.5f, 20.9f, 17.5f],
        ["Forest laps"] = [41.2f, 42.1f, 42.8f, 44.1f, 44.0f, 43.3f, 45.4f, 42.9f, 42.0f, 47.0f, 40.1f],
        ["Crate run"] = [20.6f, 21.5f, 21.9f, 22.9f, 22.8f, 22.4f, 24.0f, 22.2f, 20.8f, 25.5f, 19.7f],
        ["Yard sale"] = [19.9f, 20.4f, 20.8f, 22.7f, 22.4f, 21.1f, 23.4f, 22.1f, 20.5f, 24.1f, 19.4f],
        ["Arena special"] = [48.2f, 49.8f, 50.6f, 52.0f, 51.8f, 51.7f, 54.2f, 50.3f, 48.8f, 56.8f, 46.2f],
        ["Lakeside special"] = [44.0f, 45.0f, 45.8f, 48.4f, 47.9f, 46.4f, 49.8f, 47.1f, 44.9f, 51.4f, 42.8f],
        ["Quarry special"] = [43.9f, 45.1f, 45.7f, 48.2f, 47.8f, 46.5f, 49.4f, 46.9f, 44.7f, 51.2f, 42.7f],
        ["Taxiway"] = [14.2f, 14.7f, 14.9f, 15.3f, 15.1f, 15.1f, 15.9f, 14.9f, 14.4f, 16.7f, 13.7f],
        ["Dust strip"] = [17.2f, 17.5f, 17.8f, 18.9f, 18.7f, 18.0f, 19.3f, 18.4f, 17.5f, 19.9f, 16.7f],
        ["Tight squeeze"] = [22.1f, 22.6f, 22.9f, 23.5f, 23.6f, 23.3f, 24.2f, 23.2f, 22.4f, 25.1f, 21.4f],
        ["Wet runway"] = [20.7f, 21.2f, 21.5f, 22.2f, 21.9f, 21.8f, 22.7f, 21.7f, 21.1f, 23.5f, 20.1f],
        ["Pendulum"] = [27.8f, 28.0f, 28.9f, 29.8f, 29.5f, 28.8f, 30.5f, 29.5f, 28.6f, 31.2f, 27.0f],
        ["Night flight"] = [26.8f, 27.5f, 28.0f, 28.6f, 28.4f, 28.4f, 29.5f, 27.8f, 27.2f, 30.8f, 25.9f],
        ["The first rally"] = [25.6f, 18.0f, 24.7f, 24.0f],
        ["Sideways years"] = [26.3f, 23.9f, 23.9f, 16.6f],
        ["Home advantage"] = [22.9f, 14.4f, 18.6f, 19.7f],
        ["Mud and glory"] = [17.9f, 19.4f, 22.2f, 15.4f],
        ["The title run"] = [16.9f, 15.4f, 14.7f, 12.0f],
        ["Thin air"] = [23.3f, 18.2f, 22.5f, 20.3f],
    };
}
