using Escape.Platform;

namespace Escape.Lint;

/// <summary>
/// Every view a scene's scripts are set to show exists: the "SpriteName" (and "AltSpriteName", "AltSpriteName2") that
/// a pick-up or a view switch puts on the room is a picture of Sprites/.
/// </summary>
public sealed class ScriptPicturesPass : ILevelLintPass
{
    private static readonly string[] Fields = ["SpriteName", "AltSpriteName", "AltSpriteName2"];

    public IEnumerable<string> Problems(LevelLintContext c)
    {
        foreach (var o in c.Objects)
            foreach (var script in o.Components.OfType<Script>())
                foreach (var field in Fields)
                {
                    if (script.GetType().GetField(field) is not { IsStatic: false } f || f.FieldType != typeof(string)) continue;
                    if (f.GetValue(script) is not string code || code.Length == 0) continue;
                    if (!c.Picture("Sprites/" + code))
                        yield return $"{c.SceneName}: '{o.Name}' ({script.GetType().Name}) {field} '{code}': no picture Sprites/{code}";
                }
    }
}
