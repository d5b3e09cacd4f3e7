using Escape.Lint;
using Escape.Platform;
using Xunit;

namespace Escape.Tests;

/// <summary>
/// The level code's literals and modes written down for a program that keeps no IL: read back, they answer the level
/// checks exactly as the IL does, and a record that lacks a class or names a wrong thing is caught, not passed.
/// </summary>
public class CodeRecordTests
{
    private static readonly string Content = Resources.FindContentRoot();

    private static T WithRecord<T>(string path, Func<T> run)
    {
        CodeRecord.Use(path);
        try { return run(); }
        finally { CodeRecord.Use(null); }
    }

    [Fact]
    public void The_record_answers_as_the_IL_for_every_level_class_and_the_checks_find_the_same()
    {
        Assert.True(CodeRecord.BodiesKept);
        using var dir = new TempDir();
        var path = dir.File(CodeRecord.FileName);
        var types = CodeRecord.LevelTypes().ToList();
        Assert.Contains(typeof(ChangeScenes7), types);
        Assert.Contains(LevelDef.All[7].GetType(), types);
        Assert.Equal(0, CodeRecord.Write(path, types));

        static string Reading(Type t) =>
            t.Name + ": " + string.Join(" | ", CodeStrings.Of(t).Select(h => h.Where + "=" + h.Text))
            + " modes " + string.Join(",", CodeModes.Of([t]).Order(StringComparer.Ordinal));
        var fromIL = types.Select(Reading).ToList();
        Assert.Equal(fromIL, WithRecord(path, () => types.Select(Reading).ToList()));
        Assert.Contains(fromIL, r => r.StartsWith("ChangeScenes7: ", StringComparison.Ordinal) && r.Contains("=Sprites/") && !r.EndsWith(" modes ", StringComparison.Ordinal));

        // Every class the checks of every level ask about is in the record (one missing would throw).
        Assert.Equal(LevelLint.Run(Content), WithRecord(path, () => LevelLint.Run(Content)));
    }

    [Fact]
    public void A_wrong_name_in_the_record_is_found_and_a_class_it_lacks_is_an_error()
    {
        using var dir = new TempDir();
        var path = dir.File(CodeRecord.FileName);
        Assert.Equal(0, CodeRecord.Write(path, [typeof(ChangeScenes7)]));
        var record = CodeRecord.Read(path);
        record["Escape.ChangeScenes7"].strings.Add(["ChangeScenes7.Later", "Sprites/G0O01"]);
        File.WriteAllBytes(path, System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(record));

        var file = LevelLint.Read(Content, 7);
        var all = LevelFile.Numbers(Content).Select(n => LevelLint.Read(Content, n)).ToArray();
        var problems = WithRecord(path, () =>
            new CodeNamesPass().Problems(LevelLint.ContextFor(Content, 7, file, all, [typeof(ChangeScenes7)])!).ToList());
        Assert.Equal(["Scene7: ChangeScenes7.Later names \"Sprites/G0O01\": no object, picture, mode or item of that name"], problems);

        var lacking = Assert.Throws<InvalidOperationException>(() => WithRecord(path, () => CodeStrings.Of(typeof(Interact7)).ToList()));
        Assert.Contains("Interact7", lacking.Message);
    }
}
