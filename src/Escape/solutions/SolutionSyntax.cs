using System.Globalization;

namespace Escape.Solutions;

/// <summary>
/// The shape of a solution file, checked before any step plays (and by `check`): every step known, with the
/// arguments it needs, numbers in range. A file that passes can still fail when played, but only on what the game
/// does, never on a typo or a step that would run for hours. Keep <see cref="Steps"/> in step with the runner.
/// </summary>
public static class SolutionSyntax
{
    /// <summary>Far above any level's solution: a file beyond these is not a solution file.</summary>
    public const int MaxBytes = 1024 * 1024, MaxLineLength = 1000;
    /// <summary>Ten minutes of game time at most in one `frames` or `seconds` step.</summary>
    public const int MaxFrames = 36_000;
    public const double MaxSeconds = 600;
    public const int MaxSlot = 63;
    public const int MaxGoal = 999;

    private static readonly string[] Keys = { "Escape", "Esc", "Tab", "Shift+Tab", "Return", "Enter", "Space", "Left", "Right" };

    /// <summary>Each step and what its argument must be; null answers "fine".</summary>
    private static readonly Dictionary<string, Func<string, string?>> Steps = new(StringComparer.Ordinal)
    {
        ["tap"] = Name, ["press"] = Name, ["press-op"] = Name, ["point"] = Name, ["tab-to"] = Name,
        ["hint"] = a => a.Length == 0 ? null : "hint takes nothing after it",
        ["slot"] = a => Integer(a, 0, MaxSlot),
        ["frames"] = a => Integer(a, 0, MaxFrames),
        ["seconds"] = Seconds,
        ["key"] = a => Keys.Contains(a, StringComparer.Ordinal) ? null : $"unknown key '{a}' ({string.Join(", ", Keys)})",
        ["expect"] = Expectation,
    };

    private static readonly Dictionary<string, Func<string, string?>> Expectations = new(StringComparer.Ordinal)
    {
        // "scene next": the scene after the level being played, in the level list.
        ["view"] = Name, ["mode"] = Name, ["closeup"] = Name, ["scene"] = Name, ["shown"] = Name, ["hidden"] = Name,
        ["sound"] = Name, ["revealed"] = Name, ["unrevealed"] = Name,
        ["focus"] = _ => null,            // empty: nothing has the focus
        ["bar"] = _ => null,              // empty: the bar is empty
        ["cursor"] = a => a is "hand" or "arrow" ? null : "expect cursor needs hand or arrow",
        ["hint"] = a => Integer(a, 1, 3) is null ? null : "expect hint needs a rung: 1, 2 or 3",
        ["goal"] = a => Integer(a, 1, MaxGoal),
    };

    /// <summary>The lines of a solution file. Throws <see cref="FormatException"/> for a file far too large to be one.</summary>
    public static string[] ReadLines(string file)
    {
        if (new FileInfo(file).Length > MaxBytes) throw new FormatException($"{file}: larger than {MaxBytes} bytes: not a solution file");
        return File.ReadAllLines(file);
    }

    /// <summary>Every fault of the file's lines, in line order.</summary>
    public static List<SolutionProblem> Problems(IEnumerable<string> lines)
    {
        var problems = new List<SolutionProblem>();
        int lineNo = 0;
        foreach (var raw in lines)
        {
            lineNo++;
            var line = StepText(raw);
            if (line.Length == 0) continue;
            var shown = line.Length > 80 ? line[..80] + "..." : line;
            var problem = line.Length > MaxLineLength ? $"longer than {MaxLineLength} characters" : Problem(line);
            if (problem is not null) problems.Add(new SolutionProblem(lineNo, shown, problem));
        }
        return problems;
    }

    /// <summary>The step of a line: without its comment and the spaces around it ("" for none).</summary>
    public static string StepText(string raw)
    {
        var hash = raw.IndexOf('#');
        return (hash >= 0 ? raw[..hash] : raw).Trim();
    }

    /// <summary>What is wrong with one step, or null.</summary>
    public static string? Problem(string step)
    {
        var (verb, arg) = Split(step);
        return Steps.TryGetValue(verb, out var check) ? check(arg)
            : $"unknown step '{verb}' (steps: {string.Join(", ", Steps.Keys)})";
    }

    private static (string Verb, string Arg) Split(string text)
    {
        var t = text.Trim();
        int space = t.IndexOfAny(new[] { ' ', '\t' });
        return space < 0 ? (t, "") : (t[..space], t[(space + 1)..].Trim());
    }

    private static string? Expectation(string arg)
    {
        var (what, rest) = Split(arg);
        if (what.Length == 0) return $"expect needs what to expect ({string.Join(", ", Expectations.Keys)})";
        return Expectations.TryGetValue(what, out var check) ? check(rest)
            : $"unknown expectation '{what}' ({string.Join(", ", Expectations.Keys)})";
    }

    private static string? Name(string arg) => arg.Length > 0 ? null : "needs a name";

    private static string? Integer(string arg, int min, int max) =>
        !int.TryParse(arg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? $"needs a whole number, not '{arg}'"
        : n < min || n > max ? $"{n} is out of range ({min} to {max})"
        : null;

    private static string? Seconds(string arg) =>
        !double.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) ? $"needs a number of seconds, not '{arg}'"
        : s < 0 || s > MaxSeconds ? $"{arg} is out of range (0 to {MaxSeconds})"
        : null;
}
