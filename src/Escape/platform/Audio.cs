namespace Escape.Platform;

/// <summary>What the game asks of the sound device. The desktop host plays; the headless host records.</summary>
public interface IAudioBackend
{
    /// <summary>Start <paramref name="clip"/> on <paramref name="source"/> from its beginning.</summary>
    void Play(AudioSource source, string clip, bool loop);
    /// <summary>Play <paramref name="clip"/> once on the source, beside whatever it plays.</summary>
    void PlayOneShot(AudioSource source, string clip);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);
    void SetMute(AudioSource source, bool mute);
    /// <summary>The global pause of all audio.</summary>
    bool Paused { get; set; }
    /// <summary>False when no sound listener is enabled: everything is silent.</summary>
    bool ListenerEnabled { get; set; }
    /// <summary>Whether a clip exists.</summary>
    bool HasClip(string clip);
    /// <summary>Called once a frame by the host loop.</summary>
    void Update();
}

/// <summary>The sound source of an object. Scripts play sounds by naming the object that carries it.</summary>
public sealed class AudioSource : Component
{
    [ThreadStatic] private static long _plays;
    private bool _mute;

    /// <summary>How many sounds the game of this thread has started so far: a step can tell whether it made one.</summary>
    public static long PlayCount => _plays;

    /// <summary>Clip path under the content folder without extension ("Sounds/click").</summary>
    public string? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; }
    public bool enabled { get; set; } = true;

    public bool mute
    {
        get => _mute;
        set { _mute = value; Game.Current.Audio.SetMute(this, value); }
    }

    public bool isPlaying => Game.Current.Audio.IsPlaying(this);

    public void Play()
    {
        if (clip is null) return;
        _plays++;
        Game.Current.Audio.Play(this, clip, loop);
    }

    public void PlayOneShot(string? oneShotClip)
    {
        if (oneShotClip is null) return;
        _plays++;
        Game.Current.Audio.PlayOneShot(this, oneShotClip);
    }

    public void Stop() => Game.Current.Audio.Stop(this);
}

/// <summary>One thing the game asked of the audio device.</summary>
public sealed record AudioEvent(long Frame, string ObjectName, string Clip, string Kind);

/// <summary>
/// Records what the game asks of audio and passes it on to a real device, if there is one. Without one (the headless
/// host, a machine without a sound device) every call is a no-op beside the record.
/// </summary>
public sealed class RecordingAudio : IAudioBackend
{
    private readonly HashSet<AudioSource> _playing = new();
    private readonly Func<string, bool> _hasClip;
    private readonly Func<long> _frame;
    private readonly IAudioBackend? _inner;
    private bool _paused, _listener = true;

    public RecordingAudio(Func<string, bool>? hasClip = null, IAudioBackend? inner = null)
    {
        _hasClip = hasClip ?? (_ => true);
        _inner = inner;
        _frame = () => Game.CurrentOrNull?.FrameCount ?? 0;
    }

    /// <summary>What was asked for, oldest first: the recent past (see <see cref="Recent"/>).</summary>
    public List<AudioEvent> Events { get; } = new();

    /// <summary>How many events were ever recorded, those no longer kept among them.</summary>
    public long Recorded { get; private set; }

    /// <summary>The events recorded after the first <paramref name="mark"/> (as far as they are still kept).</summary>
    public IEnumerable<AudioEvent> RecordedSince(long mark)
    {
        long fresh = Math.Min(Recorded - mark, Events.Count);
        return fresh <= 0 ? Enumerable.Empty<AudioEvent>() : Events.Skip(Events.Count - (int)fresh);
    }

    private void Note(AudioEvent e)
    {
        Recorded++;
        Events.AddKept(e);
    }
    public bool Paused { get => _paused; set { _paused = value; if (_inner is not null) _inner.Paused = value; } }
    public bool ListenerEnabled { get => _listener; set { _listener = value; if (_inner is not null) _inner.ListenerEnabled = value; } }

    /// <summary>
    /// Sounds are recorded but not heard (a level replayed to where the player left it): only loops still reach the
    /// device, since they go on playing afterwards.
    /// </summary>
    public bool Quiet { get; set; }

    public void Play(AudioSource source, string clip, bool loop)
    {
        NoteMissing(clip);
        Note(new AudioEvent(_frame(), source.Owner.Name, clip, "play"));
        _playing.Add(source);
        if (!Quiet || loop) _inner?.Play(source, clip, loop);
    }

    public void PlayOneShot(AudioSource source, string clip)
    {
        NoteMissing(clip);
        Note(new AudioEvent(_frame(), source.Owner.Name, clip, "oneshot"));
        if (!Quiet) _inner?.PlayOneShot(source, clip);
    }

    public void Stop(AudioSource source)
    {
        Note(new AudioEvent(_frame(), source.Owner.Name, source.clip ?? "", "stop"));
        _playing.Remove(source);
        _inner?.Stop(source);
    }

    /// <summary>A looping source plays until stopped; an effect counts as playing until stopped or replaced.</summary>
    public bool IsPlaying(AudioSource source) =>
        _inner?.IsPlaying(source) ?? (_playing.Contains(source) && !source.Owner.IsDestroyed);

    public void SetMute(AudioSource source, bool mute)
    {
        Note(new AudioEvent(_frame(), source.Owner.Name, source.clip ?? "", mute ? "mute" : "unmute"));
        _inner?.SetMute(source, mute);
    }

    public bool HasClip(string clip) => _hasClip(clip);

    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);

    /// <summary>A sound the game plays and that is not there is a fault of the content: an error, once a clip.</summary>
    private void NoteMissing(string clip)
    {
        if (string.IsNullOrEmpty(clip) || _hasClip(clip) || !_missing.Add(clip)) return;
        Log.Error($"sound '{clip}' does not exist");
    }

    public void Update()
    {
        _playing.RemoveWhere(s => s.Owner.IsDestroyed);
        _inner?.Update();
    }

    /// <summary>Whether a sound was audible to a player at the moment it was asked for is not recorded;
    /// tests check <see cref="Paused"/> beside the events.</summary>
    public IEnumerable<string> PlayedObjects(long sinceFrame) =>
        Events.Where(e => e.Frame >= sinceFrame && e.Kind is "play" or "oneshot").Select(e => e.ObjectName);
}

/// <summary>
/// Where a clip named in a scene ("Sounds/click") lives under the content folder: the streamed music is Ogg
/// Vorbis, so are the effects (a WAV is found too), and a scene names either without its extension.
/// </summary>
public static class ClipFiles
{
    public static readonly string[] Extensions = { ".ogg", ".wav" };

    /// <summary>The clip's file, or null when there is none.</summary>
    public static string? Find(string contentRoot, string clip)
    {
        foreach (var ext in Extensions)
        {
            var path = Path.Combine(contentRoot, clip + ext);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
