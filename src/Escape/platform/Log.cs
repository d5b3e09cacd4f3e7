namespace Escape.Platform;

/// <summary>
/// The game's log. Lines are kept for the debug overlay and, for warnings and errors, written to stderr. Errors and
/// steps that threw are also counted, so a run (a solution, a soak) can tell whether anything went wrong while it
/// played, however many lines have scrolled out of the overlay since.
/// </summary>
public static class Log
{
    private const int MaxLines = 400;
    private const int MaxErrorsKept = 200;
    private static readonly List<string> _lines = new();
    private static readonly List<string> _errors = new();
    private static readonly object _gate = new();
    private static int _errorCount, _exceptionCount;

    /// <summary>Whether warnings and errors also go to the standard error stream.</summary>
    public static bool EchoToStderr { get; set; } = true;

    public static IReadOnlyList<string> Lines { get { lock (_gate) return _lines.ToArray(); } }

    /// <summary>Errors logged since the last <see cref="Clear"/>, steps that threw among them.</summary>
    public static int ErrorCount { get { lock (_gate) return _errorCount; } }

    /// <summary>Steps, button operations and frames that threw since the last <see cref="Clear"/>.</summary>
    public static int ExceptionCount { get { lock (_gate) return _exceptionCount; } }

    public static void Info(string message) => Add("info", message);
    public static void Warning(string message) => Add("warning", message);
    public static void Error(string message) => Add("error", message);

    /// <summary>A step of the game that threw: logged as an error with the exception, and counted as a throw.</summary>
    public static void Exception(string what, Exception ex)
    {
        lock (_gate) _exceptionCount++;
        Add("error", $"{what} failed: {ex}");
    }

    /// <summary>The error lines logged after the first <paramref name="count"/> errors (the first ones are kept).</summary>
    public static IReadOnlyList<string> ErrorsAfter(int count)
    {
        lock (_gate) return count < _errors.Count ? _errors.Skip(count).ToArray() : Array.Empty<string>();
    }

    public static void Clear()
    {
        lock (_gate) { _lines.Clear(); _errors.Clear(); _errorCount = _exceptionCount = 0; }
    }

    private static void Add(string level, string message)
    {
        var line = $"[{level}] {message}";
        lock (_gate)
        {
            _lines.Add(line);
            if (_lines.Count > MaxLines) _lines.RemoveRange(0, _lines.Count - MaxLines);
            if (level == "error")
            {
                _errorCount++;
                if (_errors.Count < MaxErrorsKept) _errors.Add(line);
            }
        }
        if (EchoToStderr && level != "info") Console.Error.WriteLine(line);
    }
}
