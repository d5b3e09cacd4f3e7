using System.Text.RegularExpressions;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// Level code names its things through the names its scene script generates (Names7.gmummy), so a misspelt name does
/// not compile: a name written again as a string literal would slip past the compiler. Read from the sources.
/// </summary>
public sealed partial class LevelNamesTests
{
    [GeneratedRegex("""public const string @?\w+ = "([^"]*)";""")]
    private static partial Regex Constant();

    // A plain string literal: not verbatim (@"), not interpolated ($"), not an escaped quote inside another.
    [GeneratedRegex("""(?<![@$\\])"((?:[^"\\\n]|\\.)*)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    /// <summary>The literals of <paramref name="source"/> (comments left out) that are one of <paramref name="names"/>.</summary>
    private static IEnumerable<string> NamesWrittenAsStrings(string source, IReadOnlySet<string> names) =>
        Literal().Matches(Comment().Replace(source, "")).Select(m => m.Groups[1].Value).Where(names.Contains);

    private static string LevelsFolder()
    {
        var root = new DirectoryInfo(Resources.FindContentRoot()).Parent!;
        return Path.Combine(root.FullName, "src", "Escape", "levels");
    }

    [Fact]
    public void A_name_written_as_a_string_is_found_and_comments_and_texts_are_not()
    {
        var names = new HashSet<string> { "gmummy", "Sprites/G0001", "view1" };
        const string source = """
            // "gmummy" in a comment, /* "view1" */ in another
            switch (Owner.Name) { case "gmummy": Say("The gmummy sleeps"); break; }
            Pictures.Set(view, "Sprites/G0001"); Log.Info($"view1 {x}"); var t = @"view1";
            """;
        Assert.Equal(["gmummy", "Sprites/G0001"], NamesWrittenAsStrings(source, names));
    }

    [Fact]
    public void Every_levels_code_uses_its_generated_names_instead_of_writing_them_as_strings()
    {
        var levels = Directory.GetDirectories(LevelsFolder(), "Level*").Order().ToArray();
        Assert.Equal(LevelFile.Numbers(Resources.FindContentRoot()).Count(), levels.Length);
        var found = new List<string>();
        foreach (var level in levels)
        {
            var generated = Directory.GetFiles(level, "Names*.g.cs");
            Assert.True(generated.Length == 1, $"{level} has {generated.Length} generated names files");
            var names = Constant().Matches(File.ReadAllText(generated[0])).Select(m => m.Groups[1].Value).ToHashSet();
            Assert.True(names.Count > 20, $"{generated[0]} holds only {names.Count} names");
            foreach (var file in Directory.GetFiles(level, "*.cs").Where(f => !f.EndsWith(".g.cs", StringComparison.Ordinal)).Order())
                found.AddRange(NamesWrittenAsStrings(File.ReadAllText(file), names)
                    .Select(n => $"{Path.GetFileName(level)}/{Path.GetFileName(file)}: \"{n}\""));
        }
        Assert.Empty(found);
    }
}
