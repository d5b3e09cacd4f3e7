using Escape.Platform;

namespace Escape;

/// <summary>
/// The background music. The holder (tag "Soundparent") survives scene loads by the single-instance rule; the music
/// source lies on it or on its child tagged "Sounds".
/// </summary>
public sealed class Sounds : Script
{
    public AudioSource? _audioSource;

    public override void Awake()
    {
        if (!SingleInstance.Keep(this, "Soundparent")) return;
        _audioSource = Owner.GetComponentInChildren<AudioSource>();
    }

    /// <summary>The music holder reached through the object tagged "Sounds".</summary>
    public static Sounds? OnTagged()
    {
        var tagged = GameObject.FindWithTag("Sounds");
        for (var o = tagged; o is not null; o = o.Parent)
            if (o.GetComponent<Sounds>() is { } s) return s;
        return null;
    }

    /// <summary>The music source of the object tagged "Sounds".</summary>
    public static AudioSource? Source() => GameObject.FindWithTag("Sounds")?.GetComponent<AudioSource>();

    public void PlayMusic() { if (_audioSource is { isPlaying: false } a) a.Play(); }
    public void StopMusic() => _audioSource?.Stop();
    public void soundOff() { if (_audioSource is not null) _audioSource.mute = true; }
    public void soundOn() { if (_audioSource is not null) _audioSource.mute = false; }
}

/// <summary>Clears the web view's cache and the global audio pause; bound to a control in the scene.</summary>
public sealed class clearing : Script
{
    public void clearin()
    {
        Game.Current.WebView.ClearCache();
        AudioListener.pause = false;
    }
}
