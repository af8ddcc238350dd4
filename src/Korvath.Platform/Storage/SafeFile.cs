using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Korvath.Platform.Storage;

/// <summary>
/// Replaces files so that a kill at any moment leaves the old content or the new one. Only plain files are opened: a
/// folder, a pipe or a device under a file's name is foreign, and opening a pipe would wait for a writer forever.
/// </summary>
internal static class SafeFile
{
    // The flags of open(2); read-only is 0 on both systems.
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    public static string BackupOf(string path) => path + ".bak";

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything at all has the name.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>Whether something has the name that is not a plain file.</summary>
    public static bool IsForeign(string path)
    {
        if (Directory.Exists(path))
            return true;
        if (!File.Exists(path))
            return false;
        using FileStream? file = OpenPlain(path);
        return file == null;
    }

    /// <summary>The content of a plain file; null when there is none, or when it is longer than <paramref name="largest"/> bytes.</summary>
    public static byte[]? Read(string path, long largest)
    {
        if (!File.Exists(path) || Directory.Exists(path))
            return null;
        using FileStream? file = OpenPlain(path);
        if (file == null || file.Length > largest)
            return null;
        byte[] content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    public static void Replace(string path, byte[] content, bool keepBackup = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string aside = path + ".new";
        // A pipe left under this name would hold the writer up; a folder makes this fail, as a full disk would.
        File.Delete(aside);
        using (var file = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        if (keepBackup && File.Exists(path))
            File.Replace(aside, path, BackupOf(path));
        else
            File.Move(aside, path, overwrite: true);
    }

    /// <summary>
    /// Keeps what has the name under a name that nothing will overwrite: a plain file is copied, so that it stays in
    /// place until it is replaced, and anything else is moved out of the way.
    /// </summary>
    public static void SetAside(string path)
    {
        int number = 1;
        while (Exists($"{path}.unreadable{number}"))
            number++;
        string aside = $"{path}.unreadable{number}";
        FileStream? content;
        try
        {
            content = File.Exists(path) && !Directory.Exists(path) ? OpenPlain(path) : null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // What can't even be opened is moved.
            content = null;
        }
        if (content != null)
        {
            // Copied a piece at a time: what is set aside may be far larger than anything that is read.
            using (content)
            using (var file = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
                content.CopyTo(file);
        }
        else if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }

    /// <summary>Null when the name holds no plain file. Never waits.</summary>
    private static FileStream? OpenPlain(string path)
    {
        SafeFileHandle handle = OpenWithoutWaiting(path);
        var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        // Pipes, sockets and terminals can't seek.
        if (file.CanSeek)
            return file;
        file.Dispose();
        return null;
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        // Windows has no pipes among its files.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.OpenHandle(path);
        int flags = OperatingSystem.IsLinux() ? LinuxNonBlocking | LinuxCloseOnExec : MacNonBlocking | MacCloseOnExec;
        int descriptor = Open(path, flags);
        if (descriptor < 0)
            throw new IOException($"\"{path}\" can't be opened (error {Marshal.GetLastPInvokeError()}).");
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
