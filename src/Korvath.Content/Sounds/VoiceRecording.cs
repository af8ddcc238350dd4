namespace Korvath.Content.Sounds;

/// <summary>
/// A co-driver's voice as the lab's bake command leaves it: one Ogg file with every call in the order of the codes, and
/// a text file with each call's length in milliseconds, so that a game without sound need not decode anything.
/// </summary>
public static class VoiceRecording
{
    public const int SampleRate = 16000;

    private const int SamplesPerMillisecond = SampleRate / 1000;

    public static IReadOnlyList<AudioClip> Load(string language)
    {
        var recording = new Lazy<float[]>(() => Ogg.Decode(Open($"{language}.ogg")));
        List<AudioClip> clips = [];
        using var lengths = new StreamReader(Open($"{language}.txt"));
        for (int start = 0; lengths.ReadLine() is string line; )
        {
            int milliseconds = int.Parse(line);
            Range part = start..(start += milliseconds * SamplesPerMillisecond);
            clips.Add(
                new($"{language}-{clips.Count}", milliseconds / 1000f, SampleRate, 1, () => recording.Value[part])
            );
        }
        return clips;
    }

    private static Stream Open(string file) =>
        typeof(VoiceRecording).Assembly.GetManifestResourceStream($"Korvath.Content.Sounds.Voices.{file}")
        ?? throw new FileNotFoundException($"The voice file {file} is missing; run the lab's bake command.");
}
