using System.Text;
using Escape.Platform;

namespace Escape;

/// <summary>
/// Boolean save files: one file per key in the data folder, named as the key, holding the UTF-8 byte-order mark and
/// the JSON literal "true" or "false", nothing else.
/// </summary>
public static class SaveFiles
{
    private static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

    public static string PathOf(string folder, string key) => folder + "/" + key;

    public static byte[] Encode(bool value) => Bom.Concat(Encoding.UTF8.GetBytes(value ? "true" : "false")).ToArray();

    public static void Write(string folder, string key, bool value)
    {
        try { AtomicFile.WriteAllBytes(PathOf(folder, key), Encode(value)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {key} not written: {ex.Message}");
        }
    }

    /// <summary>The stored value; a missing or unreadable file yields false with a warning.</summary>
    public static bool Read(string folder, string key)
    {
        var path = PathOf(folder, key);
        try
        {
            if (!File.Exists(path)) { Log.Warning($"save file {key} does not exist; reading false"); return false; }
            var bytes = File.ReadAllBytes(path);
            var text = Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(Bom) ? 3 : 0)).Trim();
            switch (text)
            {
                case "true": return true;
                case "false": return false;
                default:
                    Log.Warning($"save file {key} holds no boolean; reading false");
                    return false;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"save file {key} unreadable ({ex.Message}); reading false");
            return false;
        }
    }
}
