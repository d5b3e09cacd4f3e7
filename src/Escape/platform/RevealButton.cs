namespace Escape.Platform;

/// <summary>
/// The eye button beside the help button: while the pointer holds it down, every place that reacts now is outlined,
/// as while Space is held. Pressing it taps nothing and changes nothing.
/// </summary>
public sealed class RevealButton : Script
{
    public override void Update()
    {
        var game = Game.Current;
        if (game.Pointer.Held && game.ClickTargetAt(game.ScreenToWorld(game.Pointer.Position)) == Owner)
            game.Keyboard.RevealByButton = true;
    }
}
