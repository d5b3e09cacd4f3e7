using System.Runtime.InteropServices;

namespace Escape.Platform;

/// <summary>
/// An advisory lock on a data folder, held while one copy of the game reads, merges and writes the store, so two
/// windows on one folder take turns. On Linux and macOS it is flock on the folder itself (no file is left behind);
/// elsewhere an exclusive open of a lock file in the folder. A lock that cannot be had within the wait is given up:
/// the write goes ahead without it (the rename still keeps the file whole) and a warning says so once.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>How long a writer waits for another copy of the game to finish its write.</summary>
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(2);

    private const int LockEx = 2, LockNb = 4, LockUn = 8;
    private static bool _warned;
    private int _fd = -1;
    private bool _locked;
    private FileStream? _file;

    private FolderLock() { }

    /// <summary>Whether the lock is held (false: the folder is missing, or the wait ran out).</summary>
    public bool Held => _locked || _file is not null;

    /// <summary>Takes the lock on <paramref name="folder"/>; a folder that does not exist is not locked.</summary>
    public static FolderLock Take(string folder)
    {
        var held = new FolderLock();
        if (!Directory.Exists(folder)) return held;
        var until = DateTime.UtcNow + Wait;
        bool unix = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();
        while (true)
        {
            try
            {
                if (unix ? held.TryFlock(folder) : held.TryLockFile(folder)) return held;
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                unix = false;
                continue;
            }
            if (DateTime.UtcNow >= until || !Directory.Exists(folder)) break;
            Thread.Sleep(5);
        }
        if (!_warned) { _warned = true; Log.Warning($"data folder {folder} stayed locked by another copy of the game; writing without the lock"); }
        return held;
    }

    private bool TryFlock(string folder)
    {
        if (_fd < 0)
        {
            _fd = Posix.open(folder, 0 /* O_RDONLY */);
            if (_fd < 0) return false;
        }
        _locked = Posix.flock(_fd, LockEx | LockNb) == 0;
        return _locked;
    }

    private bool TryLockFile(string folder)
    {
        try
        {
            _file = new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return false; }
    }

    public void Dispose()
    {
        if (_fd >= 0)
        {
            if (_locked) Posix.flock(_fd, LockUn);
            Posix.close(_fd);
            _locked = false;
            _fd = -1;
        }
        _file?.Dispose();
        _file = null;
    }

    private static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int fd, int operation);

        [DllImport("libc")]
        public static extern int close(int fd);
    }
}
