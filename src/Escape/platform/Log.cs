namespace Escape.Platform;

/// <summary>The game's log. Lines are kept for the debug overlay and, for warnings and errors, written to stderr.</summary>
public static class Log
{
    private const int MaxLines = 400;
    private static readonly List<string> _lines = new();
    private static readonly object _gate = new();

    /// <summary>Whether warnings and errors also go to the standard error stream.</summary>
    public static bool EchoToStderr { get; set; } = true;

    public static IReadOnlyList<string> Lines { get { lock (_gate) return _lines.ToArray(); } }

    public static void Info(string message) => Add("info", message);
    public static void Warning(string message) => Add("warning", message);
    public static void Error(string message) => Add("error", message);

    public static void Clear() { lock (_gate) _lines.Clear(); }

    private static void Add(string level, string message)
    {
        var line = $"[{level}] {message}";
        lock (_gate)
        {
            _lines.Add(line);
            if (_lines.Count > MaxLines) _lines.RemoveRange(0, _lines.Count - MaxLines);
        }
        if (EchoToStderr && level != "info") Console.Error.WriteLine(line);
    }
}
