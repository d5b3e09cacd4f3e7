using System.Text;
using Escape.Platform;

namespace Escape;

/// <summary>
/// Everything a level tap can change, in one comparable string: the sounds started, the selection, the items still
/// lying in the level, and for every object of the level's scene whether it shows, its picture, mask and hit area.
/// Two equal strings before and after a tap mean the tap did nothing a player could see or a later tap could read.
/// </summary>
public static class LevelFingerprint
{
    /// <summary>The level of <paramref name="holder"/> as it stands now, with its selection table.</summary>
    public static string Of(SceneManagerBase holder, IReadOnlyDictionary<string, bool> itemState) =>
        AudioSource.PlayCount + "|" + State(holder, itemState);

    /// <summary>The same without the sounds: what stays of a tap once its sound has played.</summary>
    public static string State(SceneManagerBase holder, IReadOnlyDictionary<string, bool> itemState)
    {
        var sb = new StringBuilder();
        foreach (var (item, on) in itemState) sb.Append(item).Append(on ? '+' : '-');
        sb.Append('|');
        foreach (var (item, there) in holder.itemExist) sb.Append(item).Append(there ? '+' : '-');
        sb.Append('|');
        foreach (var o in holder.Owner.Scene?.AllObjects() ?? Enumerable.Empty<GameObject>())
        {
            sb.Append(o.ActiveSelf ? '1' : '0');
            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case UIImage i: sb.Append(i.enabled ? 'i' : 'I').Append(i.PictureName); break;
                    case SpriteRenderer r: sb.Append(r.enabled ? 'r' : 'R').Append(r.PictureName).Append(r.sortingOrder); break;
                    case SpriteMask m: sb.Append(m.enabled ? 'm' : 'M'); break;
                    case HitArea h: sb.Append(h.enabled ? 'h' : 'H'); break;
                    case TextLabel t: sb.Append(t.enabled ? 't' : 'T').Append(t.text); break;
                }
            }
            sb.Append(';');
        }
        return sb.ToString();
    }
}
