/*
 * Speaks every call of each co-driver with espeak-ng, passes it through the intercom effect and
 * joins the results into one recording per language. That is encoded by oggenc and written beside
 * a text file with one length in milliseconds per call, in code order. A call starts at the sum of
 * the lengths before it, so the two files only work as a pair.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Korvath.Content.Sounds;

namespace Korvath.Lab.Sound;

/// <summary>Remakes the co-drivers' voice files. Run it from the repository's root, with espeak-ng and oggenc installed.</summary>
internal sealed class BakeCommand : ILabCommand
{
    private const string Folder = "src/Korvath.Content/Sounds/Voices";
    private const int SpeechRate = 22050;
    private const int WavHeaderBytes = 44;
    private const float LongestCornerCall = 0.75f;

    /// <summary>In the co-drivers' order. Languages with longer words are spoken faster.</summary>
    private static readonly (string Language, string Voice, int WordsPerMinute, int Pitch)[] Speakers =
    [
        ("en", "en-gb", 205, 48),
        ("it", "it", 255, 56),
        ("fr", "fr-fr", 180, 52),
        ("de", "de", 220, 42),
        ("cs", "cs", 215, 46),
        ("pl", "pl", 235, 44),
        ("es", "es", 255, 54),
    ];

    public string Name => "bake";
    public string[] Options => [];

    public void Run(Arguments arguments, Report report)
    {
        if (!Directory.Exists(Folder))
            throw new UsageException($"There is no {Folder} here; run bake from the repository's root.");
        foreach (var (codriver, speaker) in Speakers.Index())
        {
            List<float> recording = [];
            List<int> lengths = [];
            for (int code = 0; code < Calls.Count; code++)
            {
                float[] call = Intercom.Process(Speak(codriver, code), SpeechRate);
                // Rounded down plus one, so the slot is longer than its call: 11025 samples give
                // 501 ms.
                lengths.Add(call.Length * 1000 / SpeechRate + 1);
                recording.AddRange(call);
                // Pads with silence to the end of the slot: 501 ms end at sample 11047, so 22
                // zeros follow a first call of 11025. Working from the sum keeps rounding errors
                // from piling up, and the long is needed because an int product overflows after
                // some 97 seconds.
                recording.AddRange(new float[(long)lengths.Sum() * SpeechRate / 1000 - recording.Count]);
            }
            // Resampling may round the length down.
            recording.AddRange(new float[SpeechRate / 10]);

            string file = $"{Folder}/{speaker.Language}.ogg";
            File.WriteAllBytes(file, Encode(recording));
            File.WriteAllText(Path.ChangeExtension(file, "txt"), string.Join('\n', lengths) + '\n');
            // The limit applies to the rounded average, so 754 ms still passes. A fault is only
            // reported; the files are already written.
            double cornerSeconds = Math.Round(lengths.Take(2 * Calls.Grades).Average() / 1000, 2);
            string[] faults = cornerSeconds > LongestCornerCall ? ["corner calls take too long"] : [];
            report.Line(
                new
                {
                    file,
                    cornerSeconds,
                    faults,
                }
            );
        }
    }

    /// <summary>
    /// The cap of 190 slows the faster voices only: a pace of 255 drops to 190, but 180 stays.
    /// </summary>
    private static float[] Speak(int codriver, int code)
    {
        var (_, voice, pace, pitch) = Speakers[codriver];
        string words = Phrasebook.Words(code, codriver);
        // Only the road is read in a hurry; remarks, which have punctuation, are spoken at ease.
        if (char.IsPunctuation(words[^1]))
            pace = Math.Min(pace, 190);
        byte[] wav = RunTool(
            "espeak-ng",
            $"-v {voice} -s {pace} -p {pitch} --stdout",
            System.Text.Encoding.UTF8.GetBytes(words)
        );
        // Scales 16-bit samples to the range from -1 to just under 1, so 16384 becomes 0.5.
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(wav.AsSpan(WavHeaderBytes)).ToArray(), s => s / 32768f);
    }

    /// <summary>
    /// Raw samples carry no header, so oggenc must be told their rate and channel count.
    /// </summary>
    private static byte[] Encode(List<float> samples) =>
        RunTool(
            "oggenc",
            $"--quiet --raw --raw-chan 1 --raw-rate {SpeechRate} --resample {VoiceRecording.SampleRate} -q 3 --serial 1 -",
            WavFile.Pcm([.. samples])
        );

    private static byte[] RunTool(string program, string options, byte[] input)
    {
        var start = new ProcessStartInfo(program, options)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        try
        {
            using Process process = Process.Start(start)!;
            var output = new MemoryStream();
            // Reading starts before the input is written, or both processes could block on full
            // pipes.
            Task reading = process.StandardOutput.BaseStream.CopyToAsync(output);
            process.StandardInput.BaseStream.Write(input);
            // Marks the end of the input, without which the tool would go on waiting for more.
            process.StandardInput.Close();
            reading.Wait();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.ToArray() : throw new UsageException($"{program} failed.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new UsageException($"bake needs {program}, which is not installed.");
        }
    }
}
