using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Escape.Platform;

/// <summary>
/// File writes that never leave half a file: write a temporary file beside it, flush it to disk, rename it over the
/// old one, then sync the folder so the rename itself survives a power cut. A reader, or a second copy of the game
/// writing the same file, sees the old file or a new one, never a mix: the last rename wins.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>A temporary file older than this belongs to no write in progress, whoever's process id it carries.</summary>
    public static readonly TimeSpan StaleAge = TimeSpan.FromMinutes(2);

    private static long _sequence;
    private static readonly HashSet<string> WarnedFolders = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>Writes the file in place of the old one. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var tmp = TemporaryName(path);
        try
        {
            // Create, not CreateNew: a file of this name can only be a dead process's whose id we now carry.
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            try { File.Delete(tmp); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            throw;
        }
        SyncFolder(dir);
    }

    /// <summary>
    /// Writes the file, or, when it cannot be written, warns once for its folder (the game goes on with what it holds
    /// in memory) and answers false.
    /// </summary>
    public static bool TryWriteAllBytes(string path, byte[] bytes)
    {
        try
        {
            WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            var folder = Path.GetDirectoryName(path) ?? path;
            bool first;
            lock (Gate) first = WarnedFolders.Add(folder);
            if (first) Log.Warning($"data folder {folder} cannot be written ({ex.Message}); progress is kept for this session only");
            return false;
        }
    }

    /// <summary>
    /// The first <paramref name="max"/> bytes of a file at most, whatever its size: the size is taken from the open
    /// file before anything is read, so a huge file costs one small read. <paramref name="length"/> is its whole size.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public static byte[] ReadAtMost(string path, int max, out long length)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.None);
        length = fs.Length;
        var bytes = new byte[(int)Math.Min(length, max)];
        int read = 0;
        while (read < bytes.Length)
        {
            int n = fs.Read(bytes, read, bytes.Length - read);
            if (n == 0) break;
            read += n;
        }
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>A new run: a folder that could not be written is warned about again.</summary>
    internal static void ForgetWarnings() { lock (Gate) WarnedFolders.Clear(); }

    /// <summary>
    /// Removes the temporary files that writes of processes that died mid-write left in the folder: those whose
    /// process no longer runs, and any older than <see cref="StaleAge"/>. Answers how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaryFiles(string folder)
    {
        int removed = 0;
        IEnumerable<string> files;
        try { files = Directory.Exists(folder) ? Directory.GetFiles(folder, ".*.tmp") : Array.Empty<string>(); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return 0; }
        foreach (var file in files)
        {
            var m = TemporaryPattern().Match(Path.GetFileName(file));
            if (!m.Success) continue;
            try
            {
                bool old = DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > StaleAge;
                if (!old && int.TryParse(m.Groups["pid"].Value, out var pid) && IsRunning(pid)) continue;
                File.Delete(file);
                removed++;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
        if (removed > 0) Log.Info($"removed {removed} temporary files left by an interrupted write in {folder}");
        return removed;
    }

    /// <summary>".NAME.PID-N.tmp": the process id tells a live writer's file from a dead one's; N keeps two writes of one process apart.</summary>
    private static string TemporaryName(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!,
            $".{Path.GetFileName(path)}.{Environment.ProcessId}-{Interlocked.Increment(ref _sequence)}.tmp");

    // Earlier builds wrote ".NAME.PID.tmp"; those are recognised too.
    [GeneratedRegex(@"^\..+\.(?<pid>\d+)(-\d+)?\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex TemporaryPattern();

    private static bool IsRunning(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var p = System.Diagnostics.Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Makes the rename durable: on Linux and macOS the folder's own entry list is flushed to disk. Windows offers no
    /// such call for a folder, and the rename there is flushed by the file system's journal.
    /// </summary>
    private static void SyncFolder(string dir)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())) return;
        try
        {
            int fd = Posix.open(dir, 0 /* O_RDONLY */);
            if (fd < 0) return;
            Posix.fsync(fd);
            Posix.close(fd);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc")]
        public static extern int close(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string created);
    }

    /// <summary>
    /// Gives the file a second name, <paramref name="copy"/>, that keeps its bytes whatever later becomes of the
    /// first: a hard link where the system has them (no byte is copied, so a huge file costs nothing), else a copy
    /// made under a temporary name and renamed, so a copy cut short never carries the name. Throws
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public static void KeepCopy(string path, string copy)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            try
            {
                if (Posix.link(path, copy) == 0) { SyncFolder(Path.GetDirectoryName(Path.GetFullPath(copy))!); return; }
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
        }
        var tmp = TemporaryName(copy);
        try
        {
            File.Copy(path, tmp, overwrite: true);
            File.Move(tmp, copy, overwrite: false);
        }
        catch
        {
            try { File.Delete(tmp); } catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            throw;
        }
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(copy))!);
    }
}
