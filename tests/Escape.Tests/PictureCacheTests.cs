/*
 * Checks that a picture asked of the picture store has the right pixels whether it is rendered,
 * read back from the disk cache or taken from a ready-made pack, and that damaged, stale or
 * unwritable storage leads to a new render. Most tests write a one-colour SVG into a temporary
 * folder and pass it to Make, which builds a new store per call, so only files on disk carry over
 * between calls. The store's counters then tell the source: a render, a disk hit, or neither when
 * the pack served it. The order of Make calls on one cache folder matters, because the first fills
 * what the next one reads.
 */
using Escape.Desktop;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>The picture workers and their disk cache: what is stored is what is drawn, whatever happens to the files.</summary>
public class PictureCacheTests
{
    /// <summary>
    /// Pixel uses W as its row length, so it reads only buffers made at this size. W + 1 must also
    /// fit in one byte for the "wrong size" damage.
    /// </summary>
    private const int W = 40, H = 30;

    /// <summary>
    /// The rectangle fills the whole view box, so each pixel has the given colour at full alpha and
    /// no part is cropped away as empty. Colours of equal length give files of equal length, which
    /// the time stamp case needs.
    /// </summary>
    private static string Svg(string colour) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{W}\" height=\"{H}\" viewBox=\"0 0 {W} {H}\"><rect width=\"{W}\" height=\"{H}\" fill=\"{colour}\"/></svg>";

    /// <summary>Makes one picture through a fresh store (as a fresh start of the program would) and gives its pixels and the store's counts.</summary>
    private static (byte[] Pixels, int Renders, int DiskHits, bool Writable) Make(string cacheFolder, string file, int w = W, int h = H) =>
        Make(cacheFolder, file, null, w, h);

    /// <summary>
    /// One worker and one Want give exactly one result, which Assert.Single relies on. The counters
    /// are read after WaitAll, so they describe this one picture and nothing else.
    /// </summary>
    private static (byte[] Pixels, int Renders, int DiskHits, bool Writable) Make(string cacheFolder, string file, PicturePack? pack, int w = W, int h = H)
    {
        using var store = new PictureStore(new PictureDiskCache(cacheFolder), workers: 1, pack: pack);
        // The key is the same whatever file is passed, so a test can change or swap the file
        // behind one key and see whether stored pixels are still accepted.
        var key = new PictureKey("Sprites/test", w, h, false);
        store.Want(key, file);
        Assert.True(store.WaitAll(TimeSpan.FromSeconds(30)), "the picture was not made in time");
        var ready = store.TakeReady();
        var (k, px, _) = Assert.Single(ready);
        Assert.Equal(key, k);
        Assert.NotNull(px);
        // ToArray copies the pixels out before the finally block releases the buffer that the span
        // points into.
        try { return (px!.Span.ToArray(), store.Renders, store.DiskHits, store.Disk.Writable); }
        finally { px!.Dispose(); }
    }

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int x, int y)
    {
        // Four bytes a pixel, row after row: pixel 5,5 starts at (5 * 40 + 5) * 4 = 820.
        int i = (y * W + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    [Fact]
    public void A_stored_picture_is_read_back_and_a_changed_picture_file_is_rendered_anew()
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        var cache = dir.File("cache");
        File.WriteAllText(file, Svg("#ff0000"));

        var first = Make(cache, file);
        Assert.Equal((1, 0), (first.Renders, first.DiskHits));
        Assert.Equal((255, 0, 0, 255), Pixel(first.Pixels, 5, 5));

        // This store is new and has nothing in memory, so no render and one disk hit mean that the
        // pixels came from the cache folder.
        var again = Make(cache, file);
        Assert.Equal((0, 1), (again.Renders, again.DiskHits));
        Assert.Equal(first.Pixels, again.Pixels);

        // Same length, same time stamp: only the content tells the two files apart.
        var stamp = File.GetLastWriteTimeUtc(file);
        File.WriteAllText(file, Svg("#0000ff"));
        File.SetLastWriteTimeUtc(file, stamp);
        var changed = Make(cache, file);
        Assert.Equal((1, 0), (changed.Renders, changed.DiskHits));
        Assert.Equal((0, 0, 255, 255), Pixel(changed.Pixels, 5, 5));
    }

    /// <summary>
    /// Each word names a case in the switch of the test below. A word without a case would leave
    /// the entry whole, and the test would then fail on its render count of 0.
    /// </summary>
    public static TheoryData<string> Damage => new() { "truncated", "payload flipped", "header garbage", "empty", "wrong size" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_cache_entry_is_rendered_again_and_replaced(string damage)
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        var cache = dir.File("cache");
        File.WriteAllText(file, Svg("#22aa44"));
        var good = Make(cache, file);
        // Single also holds the cache to one entry file for one picture, so the file damaged below
        // is surely the one the next store looks up.
        var entry = Assert.Single(Directory.GetFiles(cache, "*.px"));
        var bytes = File.ReadAllBytes(entry);
        switch (damage)
        {
            case "truncated": bytes = bytes[..(bytes.Length / 2)]; break;
            // XOR with a value other than zero changes every byte it touches, so the damage is
            // certain. The first 20 bytes stay as they were, and the length does too.
            case "payload flipped": for (int i = 20; i < bytes.Length; i += 7) bytes[i] ^= 0x5A; break;
            case "header garbage": Array.Fill(bytes, (byte)0xEE, 0, 16); break;
            case "empty": bytes = Array.Empty<byte>(); break;
            // Writes 41 into the entry while the key still asks for a width of 40.
            case "wrong size": bytes[4] = (byte)(W + 1); break;
        }
        File.WriteAllBytes(entry, bytes);

        // Damage must neither throw nor reach the picture: the entry is passed over and the pixels
        // equal those made before it was damaged.
        var redone = Make(cache, file);
        Assert.Equal(1, redone.Renders);
        Assert.Equal(good.Pixels, redone.Pixels);
        // The damaged entry was replaced by a good one.
        var after = Make(cache, file);
        Assert.Equal((0, 1), (after.Renders, after.DiskHits));
        Assert.Equal(good.Pixels, after.Pixels);
    }

    [Fact]
    public void An_unwritable_cache_folder_only_costs_speed()
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        File.WriteAllText(file, Svg("#123456"));
        // A folder below a plain file can never be made, whoever runs the test.
        File.WriteAllText(dir.File("blocker"), "");
        var cache = Path.Combine(dir.File("blocker"), "pictures");

        // The folder cannot be made because its parent is a plain file. The store reports that
        // through Writable and still hands out the rendered picture.
        var made = Make(cache, file);
        Assert.False(made.Writable);
        Assert.Equal((0x12, 0x34, 0x56, 255), Pixel(made.Pixels, 3, 3));
        Assert.Equal(made.Pixels, Make(cache, file).Pixels);
    }

    /// <summary>
    /// Content pictures with the width, height and aspect flag to ask for. Each row must give a
    /// different key, because the test below expects as many results as there are rows; one picture
    /// at two sizes counts as two keys.
    /// </summary>
    public static TheoryData<string, int, int, bool> Table => new()
    {
        { "Sprites/G0001", 1280, 720, false },
        { "Sprites/G0001", 1920, 1080, false },
        { "Sprites/A0001", 1280, 720, false },
        { "Sprites/G0001_both", 180, 104, false },
        { "Inventory items/gplate", 640, 420, true },
        { "Inventory items/gplate", 72, 72, true },
        { "Inventory items/item blank", 92, 92, false },
        { "Sprites/button_wide", 230, 76, false },
        { "Sprites/chara", 250, 370, false },
        { "levels/xlvl_bg", 160, 110, false },
    };

    [Fact]
    public void Pictures_made_side_by_side_on_workers_have_the_pixels_of_pictures_made_one_by_one()
    {
        var content = Resources.FindContentRoot();
        // Set before either pass draws, so that both draw with the same font.
        SvgRaster.UseFont(Path.Combine(content, "fonts", "DejaVuSans.ttf"));
        var resources = new Resources(content);
        var rows = Table.Select(r => (Path: (string)r[0], W: (int)r[1], H: (int)r[2], Aspect: (bool)r[3])).ToList();

        // The pixels to compare with, taken straight from the renderer one at a time, without a
        // store between.
        var serial = new Dictionary<PictureKey, byte[]>();
        foreach (var (path, w, h, aspect) in rows)
        {
            var file = resources.FileOf(path);
            Assert.True(file is not null, $"{path} is not in the content");
            using var px = SvgRaster.Render(file!, w, h, aspect);
            Assert.NotNull(px);
            serial[new PictureKey(path, w, h, aspect)] = px!.Span.ToArray();
        }

        // Neither a cache folder nor a pack is given, so the pixels compared are the ones the four
        // workers make.
        using var store = new PictureStore(new PictureDiskCache(null), workers: 4);
        // Every picture is asked for twice. The count checked below shows that a repeated key
        // gives no second result.
        foreach (var (path, w, h, aspect) in rows.Concat(rows))
            store.Want(new PictureKey(path, w, h, aspect), resources.FileOf(path)!);
        Assert.True(store.WaitAll(TimeSpan.FromSeconds(60)));
        var ready = store.TakeReady();
        Assert.Equal(rows.Count, ready.Count);
        // Results are matched by key and not by position, so the order in which the workers finish
        // does not matter.
        foreach (var (key, px, crop) in ready)
        {
            // The workers hand out the visible part: it must be the serial picture's, and nothing may show outside it.
            var whole = serial[key];
            Assert.NotNull(px);
            // The crop is given in fractions of the full size, so a crop.X of 0.25 at width 1280
            // is column 320. Rounding takes out the small error of the float product.
            int cx = (int)MathF.Round(crop.X * key.Width), cy = (int)MathF.Round(crop.Y * key.Height);
            Assert.Equal((px!.Width, px.Height), ((int)MathF.Round(crop.Width * key.Width), (int)MathF.Round(crop.Height * key.Height)));
            for (int y = 0; y < key.Height; y++)
                for (int x = 0; x < key.Width; x++)
                {
                    int i = (y * key.Width + x) * 4;
                    bool inside = x >= cx && x < cx + px.Width && y >= cy && y < cy + px.Height;
                    if (!inside) { Assert.True(whole[i + 3] == 0, $"{key}: pixel {x},{y} shows outside the part handed out"); continue; }
                    // The same point counted from the part's own corner: with the corner at 10,5
                    // the full picture's pixel 12,6 is the part's pixel 2,1.
                    int j = ((y - cy) * px.Width + (x - cx)) * 4;
                    if (!whole.AsSpan(i, 4).SequenceEqual(px.Span.Slice(j, 4))) Assert.Fail($"{key}: pixel {x},{y} differs");
                }
            px.Dispose();
        }
    }

    /// <summary>A level's view pictures are found by name, so a whole level is prepared while it loads.</summary>
    [Theory]
    [InlineData("Sprites/G0001", 'G')]
    [InlineData("Sprites/A0012b", 'A')]
    [InlineData("Sprites/T0003close", 'T')]
    [InlineData("Sprites/g0001", null)]
    [InlineData("Sprites/G001", null)]
    [InlineData("Sprites/G00012", null)]
    [InlineData("Sprites/G0001_mask", null)]
    [InlineData("Sprites/GA001", null)]
    [InlineData("Inventory items/G0001", null)]
    [InlineData("Sprites/menu_bg", null)]
    public void A_view_picture_is_told_by_its_name_and_gives_its_levels_letter(string path, char? letter) =>
        Assert.Equal(letter, Escape.Desktop.ScenePictures.ViewLetter(path));

    /// <summary>A pack made from a first start's cache: what a release ships beside the program.</summary>
    private static string PackOf(TempDir dir, string file)
    {
        // A folder apart from the "cache" folders of the tests, so that those start empty and a
        // picture found without rendering can only be the pack's.
        var made = dir.File("made");
        Make(made, file);
        var pack = dir.File("pictures.pack");
        // Write returns the number of entries it packed: one, as one picture was made.
        Assert.Equal(1, PicturePack.Write(pack, made));
        return pack;
    }

    [Fact]
    public void A_picture_made_ahead_is_read_from_the_pack_and_nothing_is_rendered_or_written_to_the_cache()
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        File.WriteAllText(file, Svg("#00ff00"));
        var pack = PicturePack.Open(PackOf(dir, file));
        Assert.NotNull(pack);

        var cache = dir.File("cache");
        var first = Make(cache, file, pack);
        // Both counters at 0 leave the pack as the only source of the pixels.
        Assert.Equal((0, 0), (first.Renders, first.DiskHits));
        Assert.Equal((0, 255, 0, 255), Pixel(first.Pixels, 5, 5));
        Assert.Equal(0, new PictureDiskCache(cache).SizeOnDisk());
    }

    [Fact]
    public void A_picture_changed_since_the_pack_was_made_is_rendered_as_it_is_now()
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        File.WriteAllText(file, Svg("#00ff00"));
        // The pack is opened while the file is still green and the file turns blue afterwards. Key
        // and size stay the same, so only the content tells that the packed picture is out of
        // date.
        var pack = PicturePack.Open(PackOf(dir, file));
        File.WriteAllText(file, Svg("#0000ff"));

        var now = Make(dir.File("cache"), file, pack);
        Assert.Equal(1, now.Renders);
        Assert.Equal((0, 0, 255, 255), Pixel(now.Pixels, 5, 5));
    }

    [Fact]
    public void A_damaged_entry_in_the_pack_fails_its_checksum_and_the_picture_is_rendered()
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        File.WriteAllText(file, Svg("#00ff00"));
        var path = PackOf(dir, file);
        var bytes = File.ReadAllBytes(path);
        bytes[^3] ^= 0x5a; // inside the last (the only) entry's packed pixels
        File.WriteAllBytes(path, bytes);

        // The SVG itself is unchanged, so only the flipped bits can keep the pack from serving it.
        var again = Make(dir.File("cache"), file, PicturePack.Open(path));
        Assert.Equal(1, again.Renders);
        Assert.Equal((0, 255, 0, 255), Pixel(again.Pixels, 5, 5));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("magic")]
    [InlineData("count")]
    [InlineData("offset")]
    [InlineData("cut")]
    public void A_pack_whose_index_is_missing_or_damaged_is_not_used(string fault)
    {
        using var dir = new TempDir();
        var file = dir.File("test.svg");
        File.WriteAllText(file, Svg("#00ff00"));
        var path = PackOf(dir, file);
        var bytes = File.ReadAllBytes(path);
        // Each case spoils one thing. "count" claims 1000 entries where there is one, "offset"
        // writes 2^40, far beyond the end of the file, and "cut" drops the last ten bytes, so the
        // entry no longer fits in what is left.
        switch (fault)
        {
            case "missing": File.Delete(path); break;
            case "empty": File.WriteAllBytes(path, Array.Empty<byte>()); break;
            case "magic": bytes[0] = (byte)'X'; File.WriteAllBytes(path, bytes); break;
            case "count": BitConverter.GetBytes(1000).CopyTo(bytes, 4); File.WriteAllBytes(path, bytes); break;
            case "offset": BitConverter.GetBytes(1L << 40).CopyTo(bytes, 8 + 16); File.WriteAllBytes(path, bytes); break;
            case "cut": File.WriteAllBytes(path, bytes[..^10]); break;
        }
        // Open answers with null and does not throw; Make takes null to mean that there is no
        // pack.
        Assert.Null(PicturePack.Open(path));
    }

    /// <summary>
    /// The gzip stream is declared last and so disposed first, which writes its end before the file
    /// closes. GetBytes adds no byte order mark, and neither does File.WriteAllText, so the
    /// unpacked bytes can equal the plain file's.
    /// </summary>
    private static void WritePacked(string file, string text)
    {
        using var f = File.Create(file);
        using var gz = new System.IO.Compression.GZipStream(f, System.IO.Compression.CompressionLevel.SmallestSize);
        gz.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    [Fact]
    public void A_release_s_packed_SVG_is_read_as_its_text_drawn_alike_and_served_by_the_pack_made_from_the_plain_file()
    {
        using var dir = new TempDir();
        var plain = dir.File("plain.svg");
        File.WriteAllText(plain, Svg("#00ff00"));
        Directory.CreateDirectory(dir.File("release"));
        // The packed file keeps the .svg ending, so it is told from a plain one by its bytes.
        var packed = dir.File("release/plain.svg");
        WritePacked(packed, Svg("#00ff00"));
        Assert.True(PictureFile.IsPacked(File.ReadAllBytes(packed)));
        Assert.Equal(File.ReadAllBytes(plain), PictureFile.ReadAllBytes(packed));
        Assert.Equal(File.ReadAllBytes(plain), PictureFile.ReadAllBytes(plain));
        Assert.Empty(PictureCheck.Problems(dir.Path));

        // The pack is made from the sources' plain files; the release reads it for its packed ones.
        var pack = PicturePack.Open(PackOf(dir, plain));
        var fromPack = Make(dir.File("cache"), packed, pack);
        // The two files differ byte for byte, yet the pack serves both, so the match must rest on
        // the unpacked text.
        Assert.Equal((0, 0), (fromPack.Renders, fromPack.DiskHits));
        // A fresh cache folder and no pack leave rendering as the only way, which puts the
        // unpacking before drawing to the test.
        var rendered = Make(dir.File("cache2"), packed);
        Assert.Equal(1, rendered.Renders);
        Assert.Equal(Make(dir.File("cache3"), plain).Pixels, rendered.Pixels);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("huge")]
    public void A_packed_picture_that_is_damaged_or_unpacks_beyond_the_limit_is_reported_and_drawn_as_nothing(string fault)
    {
        using var dir = new TempDir();
        var file = dir.File("bad.svg");
        // "cut" keeps the first half of the gzip stream, which then ends too early. "huge" unpacks
        // to MaxUnpackedBytes spaces plus 11 bytes of tags, just over the limit, though the file
        // on disk stays small.
        if (fault == "cut")
        {
            WritePacked(file, Svg("#00ff00"));
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
        }
        else WritePacked(file, "<svg>" + new string(' ', PictureFile.MaxUnpackedBytes) + "</svg>");
        Assert.Single(PictureCheck.Problems(dir.Path));
        Assert.Null(SvgRaster.Render(file, W, H));
    }
}
