/*
 * Holds the clips by purpose, each property being set when the bank is created; required makes the
 * compiler reject a bank that leaves one out. All gathers them by reflection, so a new clip or
 * list of clips joins it with no further work, as long as it is a public property with an init
 * accessor.
 */
namespace Korvath.Game.Run;

/// <summary>Every sound effect. Where there is a list, one entry is drawn each time.</summary>
public sealed class SoundBank
{
    public required AudioClip surfaceRollTarmac { get; init; }
    public required AudioClip surfaceRollTarmacWet { get; init; }
    public required AudioClip surfaceRollCordolo { get; init; }
    public required AudioClip surfaceRollGravel { get; init; }
    public required AudioClip surfaceRollExtern { get; init; }
    public required AudioClip surfaceSkidTarmac { get; init; }
    public required AudioClip surfaceSkidGravel { get; init; }
    public required AudioClip puddle { get; init; }
    public required IReadOnlyList<AudioClip> supensionHitsSoft { get; init; }
    public required IReadOnlyList<AudioClip> supensionHitsHard { get; init; }
    public required IReadOnlyList<AudioClip> supensionExtend { get; init; }

    public required AudioClip absChatter { get; init; }
    public required AudioClip brakeSqueal { get; init; }
    public required AudioClip normalShiftSound { get; init; }
    public required IReadOnlyList<AudioClip> shiftUpClips { get; init; }
    public required AudioClip wind { get; init; }

    public required IReadOnlyList<AudioClip> bottomOutClips { get; init; }
    public required IReadOnlyList<AudioClip> smallCrashClips { get; init; }
    public required IReadOnlyList<AudioClip> hardCrashClips { get; init; }

    /// <summary>The chime of an apex target.</summary>
    public required AudioClip targetHit { get; init; }

    public required AudioClip rainClipExt { get; init; }
    public required AudioClip rainClipInt { get; init; }
    public required IReadOnlyList<AudioClip> clipsNormal { get; init; }
    public required IReadOnlyList<AudioClip> clipsHyped { get; init; }

    /// <summary>
    /// An init accessor counts as writable, so the filter keeps the clips and drops All itself,
    /// which would otherwise enumerate itself without end. A list yields its clips and a single
    /// clip yields itself; a property of another type would fail the cast.
    /// </summary>
    public IEnumerable<AudioClip> All =>
        GetType()
            .GetProperties()
            .Where(property => property.CanWrite)
            .Select(property => property.GetValue(this))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);
}
