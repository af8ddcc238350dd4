/*
 * Keeps a seed's pacenotes in the settings store as flat keys: entries count up from 0, each with
 * one node key and one code key per call, also from 0. No count is stored, so reading and deleting
 * stop at the first missing key, and the numbering must have no gaps.
 */
namespace Korvath.Game.Run;

/// <summary>The calls that the player stored for a seed, by stage-wide node number.</summary>
internal readonly struct StoredPacenotes(SettingsStore settings, string seed)
{
    public bool exist => settings.Has(nodeKey(0));

    public List<(int Node, int Code)> load()
    {
        List<(int, int)> calls = [];
        for (int entry = 0; settings.Has(nodeKey(entry)); entry++)
        for (int call = 0; settings.Has(codeKey(entry, call)); call++)
            calls.Add((settings.GetInt(nodeKey(entry)), settings.GetInt(codeKey(entry, call))));
        return calls;
    }

    public void save(IEnumerable<(int Node, List<int> Codes)> nodes)
    {
        // Old keys go first: after a longer list, load would read on into its leftover entries.
        delete();
        // Empty nodes drop out before numbering: with nodes 4, 9 and 12 and no codes at 9, node 12
        // becomes entry 1.
        foreach ((int entry, (int node, List<int> codes)) in nodes.Where(node => node.Codes.Count > 0).Index())
        {
            settings.SetInt(nodeKey(entry), node);
            foreach ((int call, int code) in codes.Index())
                settings.SetInt(codeKey(entry, call), code);
        }
    }

    public void delete()
    {
        for (int entry = 0; settings.Has(nodeKey(entry)); entry++)
        {
            for (int call = 0; settings.Has(codeKey(entry, call)); call++)
                settings.Delete(codeKey(entry, call));
            settings.Delete(nodeKey(entry));
        }
    }

    private string nodeKey(int entry) => $"{seed}Pacenote{entry}NodeIndex";

    private string codeKey(int entry, int call) => $"{seed}Pacenote{entry}PacenoteElement{call}Type";
}
