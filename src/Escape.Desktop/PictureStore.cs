using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Text;
using Escape.Platform;

namespace Escape.Desktop;

/// <summary>
/// Makes the pixels of pictures on worker threads, so rendering uses every core and never stalls the window's thread.
/// A picture is looked up in the disk cache (and, when that cannot be written, in memory) and only rendered when it
/// is not there; a rendered picture is stored at once. <see cref="Warm"/> only makes sure a picture is stored (a
/// level's pictures while it loads); <see cref="Want"/> also unpacks its pixels for upload, ahead of everything
/// warmed, on a worker kept free for it.
/// Entries are named by the picture file's content, the drawn size and the renderer, so a changed picture, a
/// new size or a new renderer never meets an old entry.
/// </summary>
public sealed class PictureStore : IDisposable
{
    private sealed class Job(PictureKey key, string file)
    {
        public PictureKey Key { get; } = key;
        public string File { get; } = file;
        public bool Decode;
        public bool Running;
    }

    private readonly object _lock = new();
    private readonly Dictionary<PictureKey, Job> _jobs = new();
    private readonly Queue<Job> _urgent = new();
    private readonly Queue<Job> _background = new();
    private readonly Dictionary<PictureKey, (PixelBuffer? Pixels, CropRect Crop)> _ready = new();
    private readonly List<Thread> _threads = new();
    private readonly ConcurrentDictionary<string, (long Length, DateTime Time, string Hash)> _fingerprints = new();
    private readonly EntryMemory _memory;
    /// <summary>
    /// Unpacking a stored picture takes a millisecond or so but a whole picture's memory: two at a time keep up with
    /// any view change, where every worker at once would hold a view's worth each. Rendering is not limited.
    /// </summary>
    private readonly SemaphoreSlim _unpacking = new(2);
    private string? _rendererId;
    private bool _stopping;
    private int _renders, _diskHits, _memoryHits, _packHits;

    public PictureStore(PictureDiskCache disk, int workers = 0, long memoryBytes = 32L << 20, PicturePack? pack = null)
    {
        Disk = disk;
        Pack = pack;
        _memory = new EntryMemory(memoryBytes);
        workers = workers > 0 ? workers : DefaultWorkers();
        // One more worker takes only pictures wanted now, so they never wait behind a level being warmed.
        for (int i = 0; i <= workers; i++)
        {
            bool urgentOnly = i == workers;
            var t = new Thread(() => Work(urgentOnly)) { IsBackground = true, Name = urgentOnly ? "picture worker (wanted)" : "picture worker " + i };
            _threads.Add(t);
            t.Start();
        }
    }

    /// <summary>
    /// Enough workers to keep a level load short, not so many that their render buffers weigh on memory:
    /// each holds a picture's pixels while it works.
    /// </summary>
    public static int DefaultWorkers() => Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    public PictureDiskCache Disk { get; }
    /// <summary>The release's pictures made ahead, looked in after the cache; null: none.</summary>
    public PicturePack? Pack { get; }
    /// <summary>Pictures found in the pack so far.</summary>
    public int PackHits => Volatile.Read(ref _packHits);
    public int Workers => _threads.Count;
    /// <summary>Pictures rendered from their files so far (the rest came from memory or disk).</summary>
    public int Renders => Volatile.Read(ref _renders);
    public int DiskHits => Volatile.Read(ref _diskHits);
    public int MemoryHits => Volatile.Read(ref _memoryHits);

    /// <summary>Pictures asked for and not yet done.</summary>
    public int Pending { get { lock (_lock) return _jobs.Count; } }

    /// <summary>Makes sure the picture is stored, so showing it later only unpacks it.</summary>
    public void Warm(PictureKey key, string file) => Enqueue(key, file, decode: false);

    /// <summary>Asks for the picture's pixels, ahead of pictures only warmed; <see cref="TakeReady"/> hands them out.</summary>
    public void Want(PictureKey key, string file) => Enqueue(key, file, decode: true);

    private void Enqueue(PictureKey key, string file, bool decode)
    {
        lock (_lock)
        {
            if (_ready.ContainsKey(key)) return;
            if (_jobs.TryGetValue(key, out var job))
            {
                if (decode && !job.Decode)
                {
                    job.Decode = true;
                    if (!job.Running) { _urgent.Enqueue(job); Monitor.PulseAll(_lock); }
                }
                return;
            }
            job = new Job(key, file) { Decode = decode };
            _jobs[key] = job;
            (decode ? _urgent : _background).Enqueue(job);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>
    /// Forgets the pictures only warmed and not yet started (the window changed size: they are of a size no longer
    /// drawn). Pictures wanted now are kept.
    /// </summary>
    public void CancelWarming()
    {
        lock (_lock)
        {
            foreach (var job in _background)
                if (!job.Running && !job.Decode && _jobs.TryGetValue(job.Key, out var j) && j == job) _jobs.Remove(job.Key);
            _background.Clear();
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Whether the picture is asked for and not yet done.</summary>
    public bool IsPending(PictureKey key) { lock (_lock) return _jobs.ContainsKey(key); }

    /// <summary>
    /// Hands out every picture unpacked so far, cut to its visible part (<see cref="PixelCrop"/>; null pixels: the
    /// picture shows nothing or cannot be drawn).
    /// </summary>
    public List<(PictureKey Key, PixelBuffer? Pixels, CropRect Crop)> TakeReady()
    {
        lock (_lock)
        {
            if (_ready.Count == 0) return new();
            var list = _ready.Select(kv => (kv.Key, kv.Value.Pixels, kv.Value.Crop)).ToList();
            _ready.Clear();
            return list;
        }
    }

    /// <summary>Whether the picture's pixels wait to be handed out.</summary>
    public bool HasReady(PictureKey key) { lock (_lock) return _ready.ContainsKey(key); }

    /// <summary>Hands out one picture's pixels if they are ready (null: not ready, or it cannot be drawn).</summary>
    public PixelBuffer? Take(PictureKey key)
    {
        lock (_lock) return _ready.Remove(key, out var px) ? px.Pixels : null;
    }

    /// <summary>Waits until none of the pictures is pending any more, or the time is up; true when all are done.</summary>
    public bool WaitFor(IEnumerable<PictureKey> keys, TimeSpan timeout)
    {
        var list = keys.ToList();
        var deadline = DateTime.UtcNow + timeout;
        lock (_lock)
        {
            while (true)
            {
                if (!list.Any(_jobs.ContainsKey)) return true;
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_lock, left);
            }
        }
    }

    /// <summary>
    /// Waits until pixels are ready to be handed out, none of the pictures is pending any more, or the deadline;
    /// true when none is pending. Lets the window's thread upload pictures as they come while it waits for a set.
    /// </summary>
    public bool WaitForReadyOrDone(IReadOnlyCollection<PictureKey> keys, DateTime deadlineUtc)
    {
        lock (_lock)
        {
            while (true)
            {
                if (!keys.Any(_jobs.ContainsKey)) return true;
                if (_ready.Count > 0) return false;
                var left = deadlineUtc - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_lock, left);
            }
        }
    }

    /// <summary>Waits until every picture asked for is done (tests, and the loading bar's last step).</summary>
    public bool WaitAll(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_lock)
        {
            while (_jobs.Count > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_lock, left);
            }
            return true;
        }
    }

    private void Work(bool urgentOnly)
    {
        while (true)
        {
            Job? job = null;
            lock (_lock)
            {
                while (!_stopping && !TryNext(urgentOnly, out job)) Monitor.Wait(_lock);
                if (_stopping || job is null) return;
                job.Running = true;
            }
            while (true)
            {
                PixelBuffer? px = null;
                bool stored = false;
                try { px = Make(job, out stored); }
                catch (Exception ex) { Log.Warning($"picture {job.Key} could not be made: {ex.Message}"); }
                // Cut here, on the worker: the window's thread only uploads.
                var crop = CropRect.Whole;
                bool empty = false;
                if (px is { } made && WantsPixels(job)) { (px, crop) = PixelCrop.Cut(made); empty = px is null; }
                lock (_lock)
                {
                    // Wanted while it was only being stored: go round once more to unpack it.
                    if (job.Decode && px is null && stored && !empty) continue;
                    _jobs.Remove(job.Key);
                    if (job.Decode) _ready[job.Key] = (px, crop);
                    else px?.Dispose();
                    Monitor.PulseAll(_lock);
                    break;
                }
            }
        }
    }

    private bool TryNext(bool urgentOnly, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Job? job)
    {
        while (_urgent.Count > 0 || (!urgentOnly && _background.Count > 0))
        {
            job = _urgent.Count > 0 ? _urgent.Dequeue() : _background.Dequeue();
            // A job moved ahead sits in both queues; it runs once.
            if (!job.Running && _jobs.TryGetValue(job.Key, out var j) && j == job) return true;
        }
        job = null;
        return false;
    }

    /// <summary>The picture's pixels when it is wanted by then, else null; <paramref name="stored"/>: an entry exists.</summary>
    private PixelBuffer? Make(Job job, out bool stored)
    {
        stored = false;
        var key = job.Key;
        var name = EntryName(job.File, key);
        // On disk, entries are unpacked straight from their files; in memory only when the disk cannot keep them.
        if (Disk.Has(name))
        {
            stored = true;
            Interlocked.Increment(ref _diskHits);
            if (!WantsPixels(job)) return null;
            if (Unpack(() => Disk.ReadPixels(name, key.Width, key.Height)) is { } fromDisk) return fromDisk;
            stored = false;
            Disk.Remove(name); // damaged: rendered again below, and replaced
        }
        else if (_memory.Get(name) is { } entry)
        {
            stored = true;
            Interlocked.Increment(ref _memoryHits);
            if (!WantsPixels(job)) return null;
            if (Unpack(() => PictureEntry.Decode(entry, key.Width, key.Height)) is { } fromMemory) return fromMemory;
            stored = false;
            _memory.Remove(name);
        }
        if (Pack is not null && Pack.Has(name))
        {
            stored = true;
            Interlocked.Increment(ref _packHits);
            if (!WantsPixels(job)) return null;
            if (Unpack(() => Pack.ReadPixels(name, key.Width, key.Height)) is { } fromPack) return fromPack;
            stored = false; // damaged: rendered below, into the cache
        }
        var px = SvgRaster.Render(job.File, key.Width, key.Height, key.KeepAspect);
        Interlocked.Increment(ref _renders);
        if (px is null) return null;
        if (!Disk.Write(name, px)) _memory.Put(name, PictureEntry.Encode(px));
        stored = true;
        if (WantsPixels(job)) return px;
        px.Dispose();
        return null;
    }

    /// <summary>Unpacks a stored picture, no more than two at a time (see <see cref="_unpacking"/>).</summary>
    private PixelBuffer? Unpack(Func<PixelBuffer?> unpack)
    {
        _unpacking.Wait();
        try { return unpack(); }
        finally { _unpacking.Release(); }
    }

    private bool WantsPixels(Job job) { lock (_lock) return job.Decode; }

    /// <summary>
    /// The entry's name: a 128-bit hash of the renderer, the file's content and the drawn size. Not a secret and not
    /// an identity anyone forges: a damaged or foreign entry is caught by its own header and checksum when read.
    /// </summary>
    public string EntryName(string file, PictureKey key)
    {
        var text = $"{RendererId()}|{ContentHash(file)}|{key.Width}x{key.Height}|{(key.KeepAspect ? 1 : 0)}|{Path.GetExtension(file)}";
        return Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(text)));
    }

    private string ContentHash(string file)
    {
        try
        {
            var info = new FileInfo(file);
            if (_fingerprints.TryGetValue(file, out var known) && known.Length == info.Length && known.Time == info.LastWriteTimeUtc)
                return known.Hash;
            var hash = Convert.ToHexStringLower(XxHash128.Hash(PictureFile.ReadAllBytes(file)));
            _fingerprints[file] = (info.Length, info.LastWriteTimeUtc, hash);
            return hash;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return "unreadable"; }
    }

    /// <summary>What else decides the pixels: the raster code's own version, the libraries and the font SVG text uses.</summary>
    private string RendererId()
    {
        if (_rendererId is not null) return _rendererId;
        var font = SvgRaster.FontFile is { } f ? ContentHash(f) : "none";
        return _rendererId = $"raster 3|{typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}|{typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version}|{font}";
    }

    public void Dispose()
    {
        lock (_lock) { _stopping = true; Monitor.PulseAll(_lock); }
        foreach (var t in _threads) t.Join();
        foreach (var (_, px, _) in TakeReady()) px?.Dispose();
    }
}
