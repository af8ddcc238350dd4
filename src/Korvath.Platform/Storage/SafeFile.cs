namespace Korvath.Platform.Storage;

/// <summary>Replaces files so that a kill at any moment leaves the old content or the new one.</summary>
internal static class SafeFile
{
    public static string BackupOf(string path) => path + ".bak";

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void Replace(string path, byte[] content, bool keepBackup = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string aside = path + ".new";
        using (var file = new FileStream(aside, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        if (keepBackup && File.Exists(path))
            File.Replace(aside, path, BackupOf(path));
        else
            File.Move(aside, path, overwrite: true);
    }

    /// <summary>Copies an unreadable file to a name that nothing will overwrite.</summary>
    public static void SetAside(string path)
    {
        int number = 1;
        while (File.Exists($"{path}.unreadable{number}"))
            number++;
        File.Copy(path, $"{path}.unreadable{number}");
    }
}
