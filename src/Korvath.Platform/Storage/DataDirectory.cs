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
    private int toldOfValues;

    /// <param name="timeOfDay">What the log dates its lines with; null for undated lines.</param>
    public DataDirectory(string path, Func<TimeSpan?> timeOfDay)
    {
        Path = System.IO.Path.GetFullPath(path);
        claim = Claim(out bool lockWasForeign);
        string log = PathOf("korvath.log");
        bool logWasForeign = ClearForeign(log);
        // Without a file to write to, there is no log.
        Log = new Log(logWasForeign && SafeFile.Exists(log) ? null : log, timeOfDay);
        foreach ((string name, bool wasForeign) in new[] { ("lock", lockWasForeign), ("korvath.log", logWasForeign) })
            if (wasForeign)
                Log.Write($"\"{name}\" was not a file, and was set aside.");
        journal = new Journal(Path);
        TrySave(() =>
        {
            if (!journal.Recover())
                Tell(
                    "The saved file \"journal\" could not be read and was set aside. "
                        + "What changed just before the game last stopped may be missing."
                );
        });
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
    /// Reads a file through a parser that gives null for content it can't use. Such a file, or one longer than
    /// <paramref name="largest"/> bytes, is set aside, the last good one takes its place, and the player is told. Null
    /// when there is nothing to read.
    /// </summary>
    public T? Read<T>(string relativePath, long largest, Func<byte[], T?> parse)
        where T : class
    {
        string path = PathOf(relativePath);
        if (!SafeFile.Exists(path))
            return null;
        if (TryParse(path, largest, parse) is T value)
            return value;
        if (File.Exists(path) && new FileInfo(path).Length is long length && length > largest)
            Log.Write($"\"{relativePath}\" holds {length} bytes, more than the {largest} that it can need.");
        string backup = SafeFile.BackupOf(path);
        T? lastGood = TryParse(backup, largest, parse);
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

    private FileStream? Claim(out bool wasForeign)
    {
        string path = PathOf("lock");
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            throw new DataDirectoryException($"The folder for saved data, {Path}, can't be made.", error);
        }
        // A folder of that name would leave the game unguarded, and a pipe would hold it up for good.
        wasForeign = ClearForeign(path);
        if (wasForeign && SafeFile.Exists(path))
            throw new DataDirectoryException(
                $"The folder for saved data, {Path}, holds a \"lock\" that is not a file and can't be moved. "
                    + "Remove it, and start again.",
                new IOException(path)
            );
        try
        {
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

    private static T? TryParse<T>(string path, long largest, Func<byte[], T?> parse)
        where T : class
    {
        try
        {
            return SafeFile.Read(path, largest) is byte[] content ? parse(content) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            return null;
        }
    }

    /// <summary>Sets aside what has a file's name but is not a file; says whether there was such a thing.</summary>
    private static bool ClearForeign(string path)
    {
        try
        {
            if (!SafeFile.IsForeign(path))
                return false;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            return false;
        }
        try
        {
            SafeFile.SetAside(path);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            // What can't be moved stays, and whoever needs the name copes with that.
        }
        return true;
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

    /// <summary>A stored value that can't be used. The log says which, and the player hears of it once.</summary>
    internal void Reject(string detail)
    {
        Log.Write(detail);
        if (Interlocked.Exchange(ref toldOfValues, 1) == 0)
            Notices.Enqueue("Some saved values were damaged or out of range. Usual ones are used in their place.");
    }

    internal void Tell(string notice)
    {
        Log.Write(notice);
        Notices.Enqueue(notice);
    }
}
