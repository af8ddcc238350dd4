namespace Korvath.Desktop.Gpu;

/// <summary>The driver's copies of one kind of asset: made on first use, renewed on change, freed when unused.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TCopy> create, Action<TAsset, TCopy> store)
    where TAsset : class
    where TCopy : IDisposable
{
    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int Version { get; set; } = -1;
        public bool Used { get; set; }
    }

    private readonly Dictionary<TAsset, Entry> entries = [];

    public TCopy Get(TAsset asset, int version)
    {
        if (!entries.TryGetValue(asset, out Entry? entry))
            entries[asset] = entry = new Entry(create());
        if (entry.Version != version)
            store(asset, entry.Copy);
        (entry.Version, entry.Used) = (version, true);
        return entry.Copy;
    }

    /// <summary>Whether the asset has a copy of this version.</summary>
    public bool Has(TAsset asset, int version) =>
        entries.TryGetValue(asset, out Entry? entry) && entry.Version == version;

    /// <summary>Spares an asset's copy, if there is one, at the next sweep.</summary>
    public void Keep(TAsset asset)
    {
        if (entries.TryGetValue(asset, out Entry? entry))
            entry.Used = true;
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((TAsset asset, Entry entry) in entries)
        {
            if (!entry.Used)
            {
                entry.Copy.Dispose();
                entries.Remove(asset);
            }
            entry.Used = false;
        }
    }
}
