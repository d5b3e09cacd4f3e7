/*
 * Looks up the active scene's level on each call and reads its scene objects or statics, giving
 * null outside a level.
 */
using Escape.Platform;
using Escape.Solutions;

namespace Escape;

/// <summary>Reads the active level's view, mode, bar and close-up for solution files.</summary>
public sealed class LevelProbe : ILevelProbe
{
    public string? View(Game game) => LevelDef.Active() is { } l ? Pictures.NameOf(game.Find(l.HolderName)) : null;
    public string? Mode(Game game) => LevelDef.Active()?.Statics.LayerName;
    /// <summary>
    /// Falls back to finding "Slots" by name until UIDisplayBase.Start has set InventorySlots.
    /// </summary>
    public IReadOnlyList<string>? Bar(Game game) =>
        LevelDef.Active() is { } l ? InventoryFun.Items(l.Statics.InventorySlots ?? game.Find("Slots")) : null;
    /// <summary>
    /// A closed close-up gives "empty_item", not null.
    /// </summary>
    public string? Closeup(Game game) => LevelDef.Active() is { } l ? Pictures.NameOf(l.Statics.UIPic) : null;
}
