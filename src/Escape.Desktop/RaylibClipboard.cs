using Escape.Platform;
using Raylib_cs;

namespace Escape.Desktop;

/// <summary>The window's clipboard (the game's thread is the window's).</summary>
public sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
