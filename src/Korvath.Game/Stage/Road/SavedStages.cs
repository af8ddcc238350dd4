/*
 * Keeps saved seeds under numbered settings keys, where the first missing number marks the end of
 * the list.
 */
namespace Korvath.Game.Stage;

/// <summary>The seeds that the player saved in one region, stored in a row without gaps.</summary>
public readonly struct SavedStages(SettingsStore settings, int biomGroup)
{
    public List<string> seeds()
    {
        List<string> saved = [];
        while (settings.Has(key(saved.Count)))
            saved.Add(settings.GetString(key(saved.Count)));
        return saved;
    }

    public void add(string seed) => settings.SetString(key(seeds().Count), seed);

    public void removeAt(int index)
    {
        List<string> saved = seeds();
        saved.RemoveAt(index);
        // Moves later seeds down a place, since a gap would hide them: removing 1 of 3 rewrites
        // key 1 and deletes key 2.
        for (int i = index; i < saved.Count; i++)
            settings.SetString(key(i), saved[i]);
        settings.Delete(key(saved.Count));
    }

    private string key(int index) => $"BiomGroup{biomGroup}SavedStage{index}";
}
