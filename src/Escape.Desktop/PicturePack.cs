using System.Buffers.Binary;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Pictures made ahead for a release: the entries a first start at the default window size would otherwise render,
/// in one read-only file beside the program ("pictures.pack"). Each is a picture-cache entry under its cache name
/// (renderer, file content and size hashed), read and checked as one, so the pack and the cache can never
/// disagree: a picture that changed has another name and is rendered as before. The file is an index (magic, count,
/// then name, offset and length of each entry) followed by the entries.
/// </summary>
public sealed class PicturePack
{
    public const string FileName = "pictures.pack";
    private static ReadOnlySpan<byte> Magic => "EPK1"u8;
    private const int NameBytes = 16, IndexRow = NameBytes + 8 + 4;
    private readonly string _path;
    private readonly Dictionary<string, (long Offset, int Length)> _index;

    private PicturePack(string path, Dictionary<string, (long, int)> index) { _path = path; _index = index; }

    public int Count => _index.Count;

    /// <summary>The release's pack beside the program, or null when there is none (a build from the sources).</summary>
    public static PicturePack? Beside()
    {
        if (Environment.GetEnvironmentVariable("ESCAPE_NO_PICTURE_PACK") == "1") return null;
        return Open(Path.Combine(AppContext.BaseDirectory, FileName));
    }

    /// <summary>The pack in that file, or null when it is missing or its index is damaged.</summary>
    public static PicturePack? Open(string path)
    {
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            Span<byte> head = stackalloc byte[8];
            if (f.ReadAtLeast(head, 8, throwOnEndOfStream: false) < 8 || !head[..4].SequenceEqual(Magic)) return null;
            int count = BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
            if (count < 0 || 8L + (long)count * IndexRow > f.Length) return null;
            var rows = new byte[count * IndexRow];
            if (f.ReadAtLeast(rows, rows.Length, throwOnEndOfStream: false) < rows.Length) return null;
            var index = new Dictionary<string, (long, int)>(count);
            for (int i = 0; i < count; i++)
            {
                var row = rows.AsSpan(i * IndexRow, IndexRow);
                long offset = BinaryPrimitives.ReadInt64LittleEndian(row[NameBytes..]);
                int length = BinaryPrimitives.ReadInt32LittleEndian(row[(NameBytes + 8)..]);
                if (offset < 0 || length < 0 || offset + length > f.Length) return null;
                index[Convert.ToHexStringLower(row[..NameBytes])] = (offset, length);
            }
            return new PicturePack(path, index);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public bool Has(string name) => _index.ContainsKey(name);

    /// <summary>The pixels of an entry; null when there is none, it is damaged or not of the size expected.</summary>
    public PixelBuffer? ReadPixels(string name, int expectWidth, int expectHeight)
    {
        if (!_index.TryGetValue(name, out var at)) return null;
        try
        {
            var entry = new byte[at.Length];
            using var handle = File.OpenHandle(_path);
            if (RandomAccess.Read(handle, entry, at.Offset) < at.Length) return null;
            return PictureEntry.Decode(entry, expectWidth, expectHeight);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Writes the cache entries of a folder (files NAME.px) as a pack; returns how many went in.</summary>
    public static int Write(string path, string cacheFolder)
    {
        var entries = Directory.GetFiles(cacheFolder, "*" + PictureDiskCache.Extension)
            .Select(f => (Name: Path.GetFileNameWithoutExtension(f), Bytes: File.ReadAllBytes(f)))
            .Where(e => e.Name.Length == NameBytes * 2)
            .OrderBy(e => e.Name, StringComparer.Ordinal).ToList();
        using var f = new FileStream(path, FileMode.Create, FileAccess.Write);
        var head = new byte[8 + entries.Count * IndexRow];
        Magic.CopyTo(head);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(4), entries.Count);
        long offset = head.Length;
        for (int i = 0; i < entries.Count; i++)
        {
            var row = head.AsSpan(8 + i * IndexRow, IndexRow);
            Convert.FromHexString(entries[i].Name).CopyTo(row);
            BinaryPrimitives.WriteInt64LittleEndian(row[NameBytes..], offset);
            BinaryPrimitives.WriteInt32LittleEndian(row[(NameBytes + 8)..], entries[i].Bytes.Length);
            offset += entries[i].Bytes.Length;
        }
        f.Write(head);
        foreach (var e in entries) f.Write(e.Bytes);
        return entries.Count;
    }

    /// <summary>
    /// The pictures of the first start at the default window size, made into a pack at <paramref name="path"/>
    /// (tools/publish.sh makes one for each release). Needs no window.
    /// </summary>
    public static int Make(string path)
    {
        var content = Resources.FindContentRoot();
        SvgRaster.UseFont(GameFont.File(content));
        var folder = Path.Combine(Path.GetTempPath(), "escape-pack-" + Environment.ProcessId);
        try
        {
            using (var store = new PictureStore(new PictureDiskCache(folder)))
            {
                StartupPictures.Prefetch(content, store, null, 1f, BuildList.Boot, BuildList.Menu);
                var icon = Path.Combine(content, "Sprites", "icon_keyhole.svg");
                if (File.Exists(icon)) store.Want(DesktopHost.IconKey, icon);
                while (store.Pending > 0) Thread.Sleep(10);
            }
            int n = Write(path, folder);
            Console.WriteLine($"packed {n} pictures into {path} ({new FileInfo(path).Length / 1048576.0:F1} MB)");
            return n > 0 ? 0 : 1;
        }
        finally { try { Directory.Delete(folder, true); } catch (IOException) { } }
    }
}
