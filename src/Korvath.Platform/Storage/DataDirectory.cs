using System.Collections.Concurrent;

namespace Korvath.Platform.Storage;

/// <summary>The data directory can't be used. The message is meant for the player.</summary>
public sealed class DataDirectoryException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder of saved data, held by one running game. Disk trouble becomes a notice, never a crash.</summary>
public sealed class DataDirectory : IDisposable
{
    private readonly FileStream? claim;
    private readonly Journal journal;
    private readonly Dictionary<string, byte[]> staged = [];
    private readonly Dictionary<string, byte[]> committed = [];
    private Task writing = Task.CompletedTask;
    private bool failing;

    /// <param name="timeOfDay">What the log dates its lines with; null for undated lines.</param>
    public DataDirectory(string path, Func<TimeSpan?> timeOfDay)
    {
        Path = System.IO.Path.GetFullPath(path);
        claim = Claim();
        Log = new Log(PathOf("korvath.log"), timeOfDay);
        journal = new Journal(Path);
        TrySave(journal.Recover);
    }

    /// <summary>The system's place for this user's saved games.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Korvath"
        );

    public string Path { get; }
    public Log Log { get; }
    public ConcurrentQueue<string> Notices { get; } = [];

    /// <summary>Whether a text can name a file on every system, and nothing but a file in its own folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 100
        && !name.Contains("..")
        && name[^1] is not ('.' or ' ')
        && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    public string PathOf(string relativePath) => System.IO.Path.Combine(Path, relativePath);

    /// <summary>
    /// Reads a file through a parser that gives null for content it can't use. Such a file is set aside, the last good
    /// one takes its place, and the player is told. Null when there is nothing to read.
    /// </summary>
    public T? Read<T>(string relativePath, Func<byte[], T?> parse)
        where T : class
    {
        string path = PathOf(relativePath);
        if (!File.Exists(path))
            return null;
        if (TryParse(path, parse) is T value)
            return value;
        string backup = SafeFile.BackupOf(path);
        T? lastGood = TryParse(backup, parse);
        TrySave(() =>
        {
            SafeFile.SetAside(path);
            if (lastGood != null)
                SafeFile.Replace(path, File.ReadAllBytes(backup), keepBackup: false);
            else
                File.Delete(path);
        });
        string outcome = lastGood != null ? "The last good copy is used instead." : "There was no good copy of it.";
        Tell($"The saved file \"{System.IO.Path.GetFileName(path)}\" could not be read and was set aside. {outcome}");
        return lastGood;
    }

    /// <summary>Replaces a file now, and says whether that worked.</summary>
    public bool Write(string relativePath, byte[] content) =>
        TrySave(() => SafeFile.Replace(PathOf(relativePath), content));

    /// <summary>Deletes a file with its last good copy, and says whether they are gone.</summary>
    public bool Delete(string relativePath) =>
        TrySave(() =>
        {
            string path = PathOf(relativePath);
            foreach (string file in new[] { SafeFile.BackupOf(path), path }.Where(File.Exists))
                File.Delete(file);
        });

    /// <summary>Waits until all that was committed has reached the disk, or failed to.</summary>
    public void Flush() => writing.Wait();

    public void Dispose()
    {
        Flush();
        WriteCommitted();
        Log.Dispose();
        claim?.Dispose();
    }

    internal void Stage(string name, byte[] content) => staged[name] = content;

    /// <summary>Sends what was staged to the disk in the background, all of it or none.</summary>
    internal void Commit()
    {
        if (staged.Count == 0)
            return;
        lock (committed)
            foreach ((string name, byte[] content) in staged)
                committed[name] = content;
        staged.Clear();
        writing = writing.ContinueWith(_ => WriteCommitted(), TaskScheduler.Default);
    }

    // What fails to be written stays, and goes with the next commit.
    private void WriteCommitted()
    {
        Dictionary<string, byte[]> files;
        lock (committed)
            files = new(committed);
        if (files.Count == 0 || !TrySave(() => journal.Write(files)))
            return;
        lock (committed)
            foreach ((string name, byte[] content) in files)
                if (committed[name] == content)
                    committed.Remove(name);
    }

    private FileStream? Claim()
    {
        string path = PathOf("lock");
        try
        {
            Directory.CreateDirectory(Path);
            // An existing lock is only read, so that a read-only directory can still be played from.
            FileAccess access = File.Exists(path) ? FileAccess.Read : FileAccess.Write;
            return new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataDirectoryException($"Korvath is already running on the saved data in {Path}.", error);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            if (Directory.Exists(Path))
                return null;
            throw new DataDirectoryException($"The folder for saved data, {Path}, can't be made.", error);
        }
    }

    private static T? TryParse<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        try
        {
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            return null;
        }
    }

    private bool TrySave(Action save)
    {
        try
        {
            save();
            failing = false;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Write(error.Message);
            if (!failing)
                Tell("Your progress could not be saved. The disk may be full or read-only.");
            failing = true;
            return false;
        }
        return true;
    }

    private void Tell(string notice)
    {
        Log.Write(notice);
        Notices.Enqueue(notice);
    }
}
