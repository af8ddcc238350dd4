namespace Korvath.Platform.Storage;

/// <summary>
/// Makes the change of several files one: their new contents are first written to a single file, and a start that
/// finds it finishes the work. So a reward is never in the purse without the note that it was paid.
/// </summary>
internal sealed class Journal(string directory)
{
    /// <summary>Room for the settings and every value file at their largest, as the journal encodes them.</summary>
    public const long LargestFile = SettingsStore.LargestFile * 2;

    private readonly string path = Path.Combine(directory, "journal");

    public void Write(IReadOnlyDictionary<string, byte[]> files)
    {
        if (files.Count > 1 || File.Exists(path))
            SafeFile.Replace(path, Encode(files), keepBackup: false);
        Apply(files);
    }

    /// <summary>Finishes the work of a journal that a start finds. False when it was unreadable, and was set aside.</summary>
    public bool Recover()
    {
        if (!SafeFile.Exists(path))
            return true;
        if (SafeFile.Read(path, LargestFile) is byte[] bytes && Decode(bytes) is { } files)
        {
            Apply(files);
            return true;
        }
        SafeFile.SetAside(path);
        File.Delete(path);
        return false;
    }

    private void Apply(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach ((string name, byte[] content) in files)
            SafeFile.Replace(Path.Combine(directory, name), content);
        File.Delete(path);
    }

    private static byte[] Encode(IReadOnlyDictionary<string, byte[]> files) =>
        System.Text.Encoding.UTF8.GetBytes(
            string.Join('\n', files.Select(file => $"{file.Key}\t{Convert.ToBase64String(file.Value)}"))
        );

    /// <summary>Null when any line is not a file of this folder with its content.</summary>
    private static Dictionary<string, byte[]>? Decode(byte[] bytes)
    {
        Dictionary<string, byte[]> files = [];
        foreach (string line in System.Text.Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            if (
                line.Split('\t') is not [string name, string content]
                || !DataDirectory.IsPlainName(name)
                || !System.Buffers.Text.Base64.IsValid(content)
            )
                return null;
            files[name] = Convert.FromBase64String(content);
        }
        return files;
    }
}
