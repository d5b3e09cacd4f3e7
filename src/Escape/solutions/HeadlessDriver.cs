/*
 * Adapts the headless host to ISolutionDriver by forwarding each call, so solution code can drive
 * the game without knowing the host; sound queries go to its audio, preferences to its game.
 */
using System.Numerics;
using Escape.Platform;

namespace Escape.Solutions;

/// <summary>Plays solutions on the headless host.</summary>
public sealed class HeadlessDriver(HeadlessHost host) : ISolutionDriver
{
    public Game Game => host.Game;
    public PreferenceStore Preferences => host.Game.Preferences;
    public void Frames(int n) => host.Frames(n);
    public void Tap(Vector2 world) => host.Tap(world);
    public void Point(Vector2 world) => host.Point(world);
    public bool HasClip(string clip) => host.Audio.HasClip(clip);
    public IEnumerable<string> SoundsSince(long frame) => host.Audio.PlayedObjects(frame);
}
