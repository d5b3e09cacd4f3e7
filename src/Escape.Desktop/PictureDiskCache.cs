using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Rendered pictures kept between runs in the per-user cache folder ($ESCAPE_CACHE_DIR, else $XDG_CACHE_HOME/Escape,
/// else ~/.cache/Escape), one file an entry. Entries are written to a temporary file and renamed into place, so a
/// reader never sees half an entry (not flushed to disk first: after a power cut, a damaged entry fails its
/// checksum and is made again); the folder is trimmed, oldest used first, to a size cap.
/// Any failure to read or write only costs speed: the picture is rendered again.
/// Safe to use from several threads.
/// </summary>
public sealed class PictureDiskCache
{
    public const long DefaultMaxBytes = 512L << 20;
    public const string Extension = ".px";
    private readonly long _maxBytes;
    private long _writtenSinceTrim = long.MaxValue / 2; // the first write looks at the folder as a whole
    private int _writeFailures;

    public PictureDiskCache(string? folder, long maxBytes = DefaultMaxBytes)
    {
        Folder = folder;
        _maxBytes = maxBytes;
    }

    /// <summary>Where the entries live; null: no cache at all.</summary>
    public string? Folder { get; }

    /// <summary>False once writing failed (a read-only or full disk); reading goes on.</summary>
    public bool Writable => Folder is not null && Volatile.Read(ref _writeFailures) == 0;

    /// <summary>The folder for this user: the game's cache folder with a sub-folder for pictures.</summary>
    public static string DefaultFolder()
    {
        var own = Environment.GetEnvironmentVariable("ESCAPE_CACHE_DIR");
        if (!string.IsNullOrEmpty(own)) return Path.Combine(own, "pictures");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "Escape", "pictures");
    }

    /// <summary>Whether an entry of that name is stored (it may still turn out damaged when read).</summary>
    public bool Has(string name) => Folder is not null && File.Exists(Path.Combine(Folder, name + Extension));

    /// <summary>The pixels of an entry, unpacked straight from the file; null when there is none or it is damaged.</summary>
    public PixelBuffer? ReadPixels(string name, int expectWidth, int expectHeight)
    {
        if (Folder is null) return null;
        var path = Path.Combine(Folder, name + Extension);
        try
        {
            PixelBuffer? px;
            using (var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024))
                px = PictureEntry.Read(f, f.Length, expectWidth, expectHeight);
            // Recently used entries are the last to go when the folder is trimmed.
            if (px is not null) try { File.SetLastWriteTimeUtc(path, DateTime.UtcNow); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            return px;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Stores the pixels under the name, replacing any earlier entry at once; false when it cannot be written.</summary>
    public bool Write(string name, PixelBuffer pixels)
    {
        if (!Writable) return false;
        var final = Path.Combine(Folder!, name + Extension);
        var temp = final + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp";
        long length;
        try
        {
            Directory.CreateDirectory(Folder!);
            using (var f = new FileStream(temp, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, 64 * 1024))
            {
                PictureEntry.Write(f, pixels);
                length = f.Length;
                f.Flush(flushToDisk: false);
            }
            File.Move(temp, final, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { }
            if (Interlocked.Increment(ref _writeFailures) == 1)
                Log.Warning($"picture cache {Folder} cannot be written ({e.Message}); pictures are rendered each run");
            return false;
        }
        if (Interlocked.Add(ref _writtenSinceTrim, length) > _maxBytes / 8) Trim();
        return true;
    }

    /// <summary>Forgets an entry (one that turned out to be damaged).</summary>
    public void Remove(string name)
    {
        if (Folder is null) return;
        try { File.Delete(Path.Combine(Folder, name + Extension)); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Deletes the least recently used entries until the folder is well under its cap, and stale temporary files.</summary>
    public void Trim()
    {
        Interlocked.Exchange(ref _writtenSinceTrim, 0);
        if (Folder is null || !Directory.Exists(Folder)) return;
        try
        {
            var dir = new DirectoryInfo(Folder);
            foreach (var t in dir.EnumerateFiles("*.tmp"))
                if (t.LastWriteTimeUtc < DateTime.UtcNow.AddHours(-1)) t.Delete();
            var entries = dir.EnumerateFiles("*" + Extension).OrderBy(f => f.LastWriteTimeUtc).ToList();
            long total = entries.Sum(f => f.Length);
            foreach (var f in entries)
            {
                if (total <= _maxBytes * 3 / 4) break;
                total -= f.Length;
                f.Delete();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Bytes the folder's entries take now.</summary>
    public long SizeOnDisk()
    {
        if (Folder is null || !Directory.Exists(Folder)) return 0;
        return new DirectoryInfo(Folder).EnumerateFiles("*" + Extension).Sum(f => f.Length);
    }
}
