/*
 * Renders a Tune into interleaved stereo samples that loop without a seam. Play writes drums and
 * accompaniment bar by bar, then the melody, all through Add, which sums each sound into a dry
 * stereo mix and a mono feed for the reverb. AddRoom then mixes in the reverb and Master sets the
 * loudness. The buffers are not cleared, so a Band is good for one Play.
 */
namespace Korvath.Content.Sounds;

/// <summary>Plays a tune into stereo samples. Notes and echoes that outlast the last bar sound in the first.</summary>
internal sealed class Band(Tune tune)
{
    private const int Rate = Track.Rate;
    private const int Steps = 16;
    private const int BarsPerPhrase = 8;
    private const float MasterRms = 0.17f;
    private const float LeadGain = 0.34f;
    private const float RoomSeconds = 2.2f;
    /// <summary>
    /// One character per step, 16 to the bar: a dot rests, x strikes at full strength and anything
    /// else at 0.45.
    /// </summary>
    private const string FillOnSnare = "....x...x.oox.xx";

    private static readonly AudioClip Kick = Track.Shot(
        "kick",
        0.5f,
        1,
        t => t.Ring(0, 50, 0.07f, 1, 1.8f).Burst(0, 2500, 0.7f, 0.003f, 0.15f).Crush(1.6f)
    );
    private static readonly AudioClip Snare = Track.Shot(
        "snare",
        0.45f,
        0.75f,
        t => t.Ring(0, 185, 0.035f, 1, 0.4f).Burst(0, 3200, 0.5f, 0.06f, 0.55f).Crush(1.5f)
    );
    private static readonly AudioClip HiHat = Track.Shot("hi-hat", 0.16f, 0.24f, t => t.Burst(0, 9500, 1.5f, 0.02f, 1));
    private static readonly AudioClip Cymbal = Track.Shot("cymbal", 3, 0.3f, t => t.Burst(0, 7000, 0.8f, 0.42f, 1));

    /// <summary>
    /// Exactly as long as the tune, and used as a ring: what runs past the end goes on at the
    /// start.
    /// </summary>
    private readonly Vector2[] mix = new Vector2[(int)(tune.Bars.Length * tune.BarSeconds * Rate)];
    private readonly float[] room = new float[(int)(tune.Bars.Length * tune.BarSeconds * Rate)];
    /// <summary>
    /// Rendered notes by instrument, pitch and length, so that a repeated note is synthesised once.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> notes = [];

    private float StepSeconds => tune.BarSeconds / Steps;

    public float[] Play()
    {
        string[] chords = tune.Bars;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            PlayDrums(bar);
            foreach (var part in tune.Parts)
                Accompany(part, bar, chords[bar]);
        }
        // The order matters from here: the reverb reads the finished room feed, and Master
        // measures the whole mix.
        PlayMelody(chords.Length);
        AddRoom();
        return Master();
    }

    private void PlayDrums(int bar)
    {
        var drums = tune.Drums;
        // Bars count from 0, so the fill falls on bars 7, 15 and so on, and the cymbal on 0, 8 and
        // so on.
        bool endsPhrase = (bar + 1) % BarsPerPhrase == 0;
        Strike(Kick, drums.Kick, 0, 0);
        Strike(Snare, endsPhrase ? FillOnSnare : drums.Snare, -0.1f, 0.3f);
        Strike(HiHat, drums.HiHat, 0.35f, 0.1f);
        Strike(Cymbal, bar % BarsPerPhrase == 0 ? "x" : "", -0.4f, 0.3f);

        void Strike(AudioClip drum, string strokes, float pan, float send)
        {
            for (int step = 0; step < strokes.Length; step++)
                if (strokes[step] != '.')
                    Add(drum.Samples, bar * Steps + step, drums.Gain * (strokes[step] == 'x' ? 1 : 0.45f), pan, send);
        }
    }

    private void Accompany(Accompaniment part, int bar, string chord)
    {
        // The lowest note of the chord's pitch class at or above LowestNote. With LowestNote 40
        // and a C chord: (0 - 4 + 12) % 12 = 8, so the root is 48. Adding 12 keeps the remainder
        // from going negative.
        int root = part.LowestNote + (PitchClass(chord) - part.LowestNote % 12 + 12) % 12;
        int third = root + (chord.EndsWith('m') ? 3 : 4);
        foreach (var (symbol, step, length) in Held([.. part.Figure.Select(letter => letter.ToString())]))
        {
            // For "c" with LowestNote 48 and an A chord, 57, 61 and 64 become 57, 49 and 52.
            int[] played = symbol switch
            {
                "1" => [root],
                "3" => [third],
                "5" => [root + 7],
                "8" => [root + 12],
                // Folded into one octave, so that the chords move by small steps.
                "c" => [.. new[] { root, third, root + 7 }.Select(n => part.LowestNote + (n - part.LowestNote) % 12)],
                _ => throw new FormatException($"{tune.Name}: unknown degree {symbol}"),
            };
            for (int i = 0; i < played.Length; i++)
            {
                // A chord's three notes sit at -0.5, 0 and 0.5 around the part's pan, so that pan
                // must stay within 0.5 of the centre, or Add takes the root of a negative number.
                float spread = played.Length > 1 ? (i - 1) * 0.5f : 0;
                Sound(part.Instrument, played[i], bar * Steps + step, length, part.Gain, part.Pan + spread);
            }
        }
    }

    private void PlayMelody(int bars)
    {
        string[] eighths = tune.Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (eighths.Length != bars * Steps / 2)
            throw new FormatException($"{tune.Name}: {eighths.Length} eighths do not fill {bars} bars");
        foreach (var (name, eighth, length) in Held(eighths))
        {
            // The last character is the octave: A4 gives 12 * 5 + 9 = 69, the MIDI number. An
            // eighth is two steps, hence the doubling below.
            int note = 12 * (name[^1] - '0' + 1) + PitchClass(name);
            Sound(tune.Lead, note, 2 * eighth, 2 * length, LeadGain, 0);
            // Echoes a dotted eighth apart, to either side.
            Sound(tune.Lead, note, 2 * eighth + 3, 2 * length, LeadGain * 0.18f, -0.8f);
            Sound(tune.Lead, note, 2 * eighth + 6, 2 * length, LeadGain * 0.08f, 0.8f);
        }
    }

    /// <summary>
    /// A dash lengthens the symbol before it and a dot is silence: 1, -, -, ., 5 yields 1 at 0 for
    /// 3 and 5 at 4 for 1. Figures are read bar by bar, so their notes end at the bar line, while
    /// melody notes may be held across it.
    /// </summary>
    private static IEnumerable<(string Symbol, int Start, int Length)> Held(string[] symbols) =>
        from entry in symbols.Index()
        where entry.Item is not ("-" or ".")
        select (entry.Item, entry.Index, 1 + symbols.Skip(entry.Index + 1).TakeWhile(next => next == "-").Count());

    /// <summary>
    /// The position in the string is the semitone above C, with gaps for the black keys: E is 4, F
    /// is 5.
    /// </summary>
    private static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private void Sound(Instrument instrument, int note, int step, int length, float gain, float pan)
    {
        // The note is asked for 0.2 of a step short, which parts it from the next.
        if (!notes.TryGetValue((instrument, note, length), out var samples))
            notes[(instrument, note, length)] = samples = instrument.Play(note, (length - 0.2f) * StepSeconds);
        Add(samples, step, gain, pan, instrument.Room);
    }

    private void Add(float[] samples, int step, float gain, float pan, float send)
    {
        // Equal power panning: the squares of the two sides add up to the same sum at each pan
        // from -1 to 1.
        var sides = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
        // Counted from the start of the tune rather than step by step, so rounding does not pile
        // up.
        int at = (int)(step * StepSeconds * Rate) % mix.Length;
        foreach (float sample in samples)
        {
            mix[at] += sides * sample;
            room[at] += sample * gain * send;
            if (++at == mix.Length)
                at = 0;
        }
    }

    private void AddRoom()
    {
        var reverb = new Reverb(Rate, RoomSeconds);
        // Runs the last 2.2 s through the reverb first and drops the output, so the tail of the
        // ending already rings when the first bar starts. The tune must be at least that long, or
        // the slice throws.
        foreach (float sample in room.AsSpan(^(int)(RoomSeconds * Rate)))
            reverb.Next(sample);
        for (int i = 0; i < mix.Length; i++)
            mix[i] += reverb.Next(room[i]) * 0.6f;
    }

    /// <summary>
    /// Scales the mix to an RMS of 0.17, then bends peaks with tanh, which keeps samples within -1
    /// to 1 and leaves quiet ones almost unchanged. The cast reads each Vector2 as left, then
    /// right.
    /// </summary>
    private float[] Master()
    {
        float[] samples = System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(mix).ToArray();
        float gain = MasterRms / Levels.Rms(samples);
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return samples;
    }
}
