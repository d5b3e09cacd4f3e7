/*
 * Plays clips through Raylib for audio sources, in two ways. A looping clip gets a music stream of
 * its own, held in a table by source until it is stopped, and Update must be called often to
 * refill those streams. Other clips are loaded once by name and share one loaded sound across
 * sources. Pausing, muting and the master volume are separate states, and new playback checks the
 * first two.
 */
using Escape.Platform;
using Raylib_cs;
using Sound = Raylib_cs.Sound;

namespace Escape.Desktop;

/// <summary>Sound through Raylib. Looping clips stream as music; effects are loaded once and played from the start.</summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly string _contentRoot;
    /// <summary>
    /// A null value records a clip whose file was not found, so the search is not repeated.
    /// </summary>
    private readonly Dictionary<string, Sound?> _sounds = new();
    private readonly Dictionary<AudioSource, (string Clip, Music Music)> _music = new();
    /// <summary>
    /// Filled by Play without loop, not by PlayOneShot, so Stop and IsPlaying do not follow
    /// one-shots.
    /// </summary>
    private readonly Dictionary<AudioSource, string> _lastClip = new();
    private readonly HashSet<AudioSource> _muted = new();
    private bool _paused;
    private bool _listener = true;

    private RaylibAudio(string contentRoot) { _contentRoot = contentRoot; }

    /// <summary>Real audio, or null when the machine has no usable sound device.</summary>
    public static RaylibAudio? TryCreate(string contentRoot)
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady()) { Log.Warning("no audio device: the game runs silently"); return null; }
            return new RaylibAudio(contentRoot);
        }
        catch (Exception ex)
        {
            Log.Warning($"audio unavailable ({ex.Message}): the game runs silently");
            return null;
        }
    }

    private string? FileOf(string clip) => ClipFiles.Find(_contentRoot, clip);
    public bool HasClip(string clip) => FileOf(clip) != null;

    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            // Streams continue from where they paused, while effects are stopped and do not come
            // back on resuming.
            foreach (var (_, m) in _music.Values) { if (value) Raylib.PauseMusicStream(m); else Raylib.ResumeMusicStream(m); }
            if (value) foreach (var s in _sounds.Values) if (s is { } snd) Raylib.StopSound(snd);
        }
    }

    public bool ListenerEnabled
    {
        get => _listener;
        set { if (_listener != value) { _listener = value; Raylib.SetMasterVolume(value ? 1f : 0f); } }
    }

    public void Play(AudioSource source, string clip, bool loop)
    {
        if (loop)
        {
            // Must come before the table entry is replaced, or the old stream could no longer be
            // unloaded. It also means a missing file leaves the source's loop silent.
            Stop(source);
            if (FileOf(clip) is not { } file) return;
            var m = Raylib.LoadMusicStream(file);
            m.Looping = true;
            Raylib.SetMusicVolume(m, _muted.Contains(source) ? 0f : 1f);
            Raylib.PlayMusicStream(m);
            // A loop begun during a pause is held at once, and the Paused setter resumes it with
            // the others.
            if (_paused) Raylib.PauseMusicStream(m);
            _music[source] = (clip, m);
            return;
        }
        _lastClip[source] = clip;
        PlayEffect(source, clip);
    }

    public void PlayOneShot(AudioSource source, string clip) => PlayEffect(source, clip);

    private void PlayEffect(AudioSource source, string clip)
    {
        // An effect asked for while paused or muted is dropped, not delayed.
        if (_paused || _muted.Contains(source)) return;
        var snd = SoundOf(clip);
        if (snd is { } s) Raylib.PlaySound(s);
    }

    private Sound? SoundOf(string clip)
    {
        if (_sounds.TryGetValue(clip, out var s)) return s;
        s = FileOf(clip) is { } file ? Raylib.LoadSound(file) : null;
        _sounds[clip] = s;
        return s;
    }

    public void Stop(AudioSource source)
    {
        if (_music.Remove(source, out var m)) { Raylib.StopMusicStream(m.Music); Raylib.UnloadMusicStream(m.Music); }
        if (_lastClip.Remove(source, out var clip) && SoundOf(clip) is { } s) Raylib.StopSound(s);
    }

    public bool IsPlaying(AudioSource source)
    {
        // A loop counts as playing as long as it has an entry, even when paused or muted.
        if (_music.TryGetValue(source, out var m)) return true;
        return _lastClip.TryGetValue(source, out var clip) && SoundOf(clip) is { } s && Raylib.IsSoundPlaying(s);
    }

    public void SetMute(AudioSource source, bool mute)
    {
        if (mute) _muted.Add(source); else _muted.Remove(source);
        // A muted loop runs on at volume 0, so unmuting picks it up further along, not from the
        // start.
        if (_music.TryGetValue(source, out var m)) Raylib.SetMusicVolume(m.Music, mute ? 0f : 1f);
    }

    /// <summary>Whether a clip streams now: its buffers want filling every few milliseconds.</summary>
    public bool Streaming => _music.Count > 0;

    public void Update()
    {
        // Goes over a copy of the keys because Stop removes entries from the table.
        foreach (var src in _music.Keys.ToArray())
        {
            if (src.Owner.IsDestroyed) { Stop(src); continue; }
            Raylib.UpdateMusicStream(_music[src].Music);
        }
    }

    public void Dispose()
    {
        // Streams and sounds are released while the device is still open; closing it comes last.
        foreach (var src in _music.Keys.ToArray()) Stop(src);
        foreach (var s in _sounds.Values) if (s is { } snd) Raylib.UnloadSound(snd);
        Raylib.CloseAudioDevice();
    }
}
