/*
 * Synthesises one short clip for each menu cue when the class is first used, and plays them as a
 * scene's canvas raises cues. Attach adds a handler on each call, so call it once per scene, and a
 * cue needs an entry in Clips or the lookup throws.
 */
namespace Korvath.Content.Sounds;

/// <summary>The soft ticks and blips of the menus.</summary>
public static class InterfaceSounds
{
    public static readonly IReadOnlyDictionary<UiCue, AudioClip> Clips = new Dictionary<UiCue, AudioClip>
    {
        [UiCue.Focus] = Track.Shot("focus", 0.1f, 0.04f, t => t.Ring(0, 1320, 0.008f, 1)),
        [UiCue.Step] = Track.Shot("step", 0.1f, 0.07f, t => t.Ring(0, 880, 0.01f, 1, 0.3f)),
        [UiCue.Click] = TwoNotes("click", 660, 990),
        [UiCue.Back] = TwoNotes("back", 660, 440),
        [UiCue.Denied] = TwoNotes("denied", 196, 185),
    };

    public static void Attach(Scene scene) =>
        scene.Canvas.Cued += cue => scene.App.Audio.PlayOnce(Clips[cue], AudioGroup.Interface);

    /// <summary>
    /// The second note enters 0.045 s after the first, so the order gives the meaning: click rises
    /// from 660 to 990 Hz, back falls from 660 to 440.
    /// </summary>
    private static AudioClip TwoNotes(string name, float first, float second) =>
        Track.Shot(
            name,
            0.25f,
            0.14f,
            t => t.Ring(0, first, 0.014f, 1, 0.3f).Ring(0.045f, second, 0.024f, 0.8f).Burst(0, 3500, 1, 0.002f, 0.2f)
        );
}
