namespace Korvath.Content.Sounds;

/// <summary>A piece of music in four-four time that loops.</summary>
/// <param name="Chords">One chord a bar: a note name, with "m" for minor.</param>
/// <param name="Melody">
/// Eight eighths a bar, each a note such as "F#5", "-" to hold the last one or "." for a rest; bar lines are for the reader.
/// </param>
internal sealed record Tune(
    string Name,
    int BeatsPerMinute,
    string Chords,
    Instrument Lead,
    string Melody,
    Groove Drums,
    params Accompaniment[] Parts
)
{
    public float BarSeconds => 4 * 60f / BeatsPerMinute;
    public string[] Bars => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public AudioClip ToClip() => new(Name, Bars.Length * BarSeconds, Track.Rate, 2, () => new Band(this).Play());
}

/// <summary>One bar of drums in sixteenths: "x" is a stroke and "o" a soft one.</summary>
internal sealed record Groove(string Kick, string Snare, string HiHat, float Gain);

/// <summary>A figure that follows the chords.</summary>
/// <param name="Figure">
/// One bar in sixteenths: "1", "3", "5" and "8" are those degrees of the chord, "c" is the whole chord, "-" holds and "." rests.
/// </param>
/// <param name="LowestNote">The chord's root is played in the octave from this MIDI note up.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal sealed record Accompaniment(Instrument Instrument, string Figure, int LowestNote, float Gain, float Pan = 0);
