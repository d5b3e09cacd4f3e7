/*
 * Validates one hint file without playing the level, gathering readable problem strings instead of
 * stopping at the first. Problems walks the file's header, then each goal's texts and its parsed
 * condition, and asks a Names object about every atom and text. Names gathers what the level
 * offers once, from the scene objects, the level file, the state holder's type and the picture
 * folders, and then answers lookups from it. InternalNames reuses the same word test for a single
 * text outside a hint file, and gives an empty list for an unknown level.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Escape.Platform;

namespace Escape.Hints;

/// <summary>
/// Checks a level's hint file against the level's scene: it parses; every goal has an id and three texts; every
/// name a condition uses exists (items, objects, views, modes, pictures, state holder fields, scenes); the texts
/// use no internal names and the first two rungs give no numbers (codes belong to the step alone).
/// </summary>
public static partial class HintCheck
{
    /// <summary>Problems of the file, each naming the goal; empty when the file is good.</summary>
    public static List<string> Problems(HintFile file, int level, IReadOnlyList<GameObject> sceneObjects, string contentRoot)
    {
        var problems = new List<string>();
        var def = LevelDef.All.GetValueOrDefault(level);
        // Everything below needs the level's definition, so an unknown level ends the check with
        // this one problem.
        if (def is null) { problems.Add($"there is no level {level}"); return problems; }
        if (file.level != level) problems.Add($"\"level\" is {file.level}, the file is level {level}'s");
        if (file.goals.Count == 0) problems.Add("no goals");
        var tutorialMode = def.FileIn(contentRoot).TutorialMode;
        // The tutorial text and the tutorial mode must come together. Without a mode even an empty
        // text is reported, because only null counts as not given; with a mode, null and blank are
        // both reported.
        if (file.tutorial is not null && tutorialMode is null) problems.Add("\"tutorial\" is given but the level has no tutorial mode");
        if (tutorialMode is not null && string.IsNullOrWhiteSpace(file.tutorial)) problems.Add("the level has a tutorial mode: \"tutorial\" needs a text");
        foreach (var sol in file.MainSolutions)
            if (!File.Exists(Path.Combine(contentRoot, "solutions", sol))) problems.Add($"main solution '{sol}' does not exist");

        // Built once and shared by all goals, so the scene is indexed once and the picture folders
        // are walked at most once.
        var names = new Names(def, sceneObjects, contentRoot);
        var ids = new HashSet<string>();
        for (int i = 0; i < file.goals.Count; i++)
        {
            var g = file.goals[i];
            var at = $"goal {i + 1} ('{g.id}')";
            // A blank id is never added to the set, so two goals without ids are each reported as
            // missing one, not as duplicates.
            if (string.IsNullOrWhiteSpace(g.id)) problems.Add($"{at}: no id");
            else if (!ids.Add(g.id)) problems.Add($"{at}: the id is used twice");
            foreach (var (rung, text) in new[] { ("nudge", g.nudge), ("clue", g.clue), ("step", g.step) })
            {
                // A missing text gets only this problem; the word and digit tests are skipped for
                // it, and the other rungs are still checked.
                if (string.IsNullOrWhiteSpace(text)) { problems.Add($"{at}: no {rung}"); continue; }
                foreach (var word in names.InternalNamesIn(text)) problems.Add($"{at}: the {rung} uses the internal name '{word}'");
                if (rung != "step" && Digit().IsMatch(text)) problems.Add($"{at}: the {rung} has a number (numbers belong to the step)");
            }
            HintCondition condition;
            // A condition that does not parse has no atoms to look up, so the goal ends here; its
            // id and text problems are already in the list.
            try { condition = HintCondition.Parse(g.done); }
            catch (HintFormatException ex) { problems.Add($"{at}: {ex.Message}"); continue; }
            foreach (var atom in condition.Atoms())
                if (names.Problem(atom) is { } p) problems.Add($"{at}: {atom}: {p}");
        }
        // Only internal names are looked for here; unlike a nudge or a clue, the tutorial text may
        // contain digits.
        if (file.tutorial is { } t)
            foreach (var word in names.InternalNamesIn(t)) problems.Add($"tutorial: uses the internal name '{word}'");
        return problems;
    }

    /// <summary>The words of a text shown in a level that are its internal names (items, made-up object names).</summary>
    public static List<string> InternalNames(int level, IReadOnlyList<GameObject> sceneObjects, string contentRoot, string text) =>
        LevelDef.All.GetValueOrDefault(level) is { } def ? new Names(def, sceneObjects, contentRoot).InternalNamesIn(text).ToList() : [];

    /// <summary>
    /// Finds digits only, so "3 bolts" is caught in a clue while "three bolts" passes.
    /// </summary>
    [GeneratedRegex("[0-9]")]
    private static partial Regex Digit();

    /// <summary>The names of one level: what its scene, scripts and pictures offer a condition.</summary>
    private sealed partial class Names
    {
        private readonly LevelDef _def;
        private readonly Dictionary<string, List<GameObject>> _objects;
        private readonly HashSet<string> _layers;
        private readonly HashSet<string> _items;
        private readonly Type? _holder;
        private readonly string _content;
        private readonly char _letter;
        /// <summary>
        /// Null until the first picture condition asks for it, then kept for the life of this
        /// object.
        /// </summary>
        private HashSet<string>? _pictureNames;

        public Names(LevelDef def, IReadOnlyList<GameObject> objects, string content)
        {
            _def = def;
            _content = content;
            // Several scene objects may share a name, so they are grouped first; a plain
            // dictionary by name would throw on the second one.
            _objects = objects.GroupBy(o => o.Name).ToDictionary(g => g.Key, g => g.ToList());
            _layers = objects.Select(o => o.Layer).ToHashSet();
            var level = def.FileIn(content);
            // Item names come from three lists of the level file and from the scripts in the
            // scene, so an item that only a script mentions is known too.
            _items = level.Items.Concat(level.ItemList).Concat(level.ShowableItems)
                .Concat(objects.SelectMany(o => o.Components.OfType<Script>()).Select(ItemField).OfType<string>())
                .ToHashSet();
            _holder = ScriptTypes.Find(def.HolderName);
            var first = _objects.GetValueOrDefault(def.HolderName)?.Select(Pictures.NameOf).FirstOrDefault(n => n.Length > 0);
            // The level's letter is the first letter, in lower case, of the first non-empty
            // picture name on an object named as the holder: "C0001" gives 'c'. With no such
            // picture it is '?', which no word taken from a text can start with.
            _letter = char.ToLowerInvariant(first is { Length: > 0 } f ? f[0] : '?');
        }

        /// <summary>
        /// Read by reflection because scripts of different types may declare this field. A script
        /// without it, or with an empty or non-string value, gives null, which the caller filters
        /// out.
        /// </summary>
        private static string? ItemField(Script s) =>
            s.GetType().GetField("SpriteItem", BindingFlags.Public | BindingFlags.Instance)?.GetValue(s) as string is { Length: > 0 } v ? v : null;

        /// <summary>
        /// A name outside the lists still counts when it has an inventory picture and starts with
        /// the level's letter. With letter 'c', "chammer" can pass by its picture, but "dhammer"
        /// cannot, even if that picture exists.
        /// </summary>
        private bool IsItem(string name) =>
            _items.Contains(name)
            || (name.Length > 1 && name[0] == _letter && File.Exists(Path.Combine(_content, "Inventory items", name + ".svg")))
            || (name.Length > 1 && name[0] == _letter && File.Exists(Path.Combine(_content, "Inventory items", name + ".png")));

        private bool Picture(string path) =>
            File.Exists(Path.Combine(_content, path + ".svg")) || File.Exists(Path.Combine(_content, path + ".png"));

        /// <summary>
        /// Collects bare file names from all four folders and their subfolders, because a picture
        /// condition gives a name without a folder. A missing folder is skipped.
        /// </summary>
        private HashSet<string> PictureNames()
        {
            if (_pictureNames is not null) return _pictureNames;
            var set = new HashSet<string>();
            foreach (var dir in new[] { "Sprites", "Inventory items", "Puzzles", "levels" })
            {
                var root = Path.Combine(_content, dir);
                if (!Directory.Exists(root)) continue;
                foreach (var f in Directory.EnumerateFiles(root, "*.*", SearchOption.AllDirectories))
                    if (f.EndsWith(".svg", StringComparison.Ordinal) || f.EndsWith(".png", StringComparison.Ordinal))
                        set.Add(Path.GetFileNameWithoutExtension(f));
            }
            return _pictureNames = set;
        }

        /// <summary>
        /// Null means the atom is good; otherwise the text says what is missing. For a picture atom
        /// the object is checked before the picture, so only the first failure is reported.
        /// </summary>
        public string? Problem(HintAtom a) => a.Kind switch
        {
            HintAtomKind.Has => IsItem(a.Name) ? null : "no such item in this level",
            HintAtomKind.Shown or HintAtomKind.Hidden => _objects.ContainsKey(a.Name) ? null : "no such object in the scene",
            HintAtomKind.View => Picture("Sprites/" + a.Name) ? null : $"no view picture 'Sprites/{a.Name}'",
            HintAtomKind.Mode => _layers.Contains(a.Name) ? null : "no hot spot lies on that mode's layer",
            HintAtomKind.Closeup => Picture("Inventory items/" + a.Name) ? null : $"no close-up picture 'Inventory items/{a.Name}'",
            HintAtomKind.Picture => !_objects.ContainsKey(a.Name) ? "no such object in the scene"
                : PictureNames().Contains(a.Value!) ? null : $"no picture named '{a.Value}'",
            HintAtomKind.State => StateProblem(a.Name, a.Value),
            HintAtomKind.Scene => a.Name == HintAtom.NextScene || BuildList.IndexOf(a.Name) >= 0 ? null : "no such scene",
            _ => "unknown",
        };

        /// <summary>
        /// Without a value, it is enough that the member exists. With one, the text must suit the
        /// member's type: exactly "true" or "false", an enum name in its exact case, or a number.
        /// The yes/no test must come before the number test because bool is a primitive type too.
        /// Values for other types, such as strings, are accepted unchecked.
        /// </summary>
        private string? StateProblem(string field, string? value)
        {
            if (_holder is null) return $"the level has no state holder {_def.HolderName}";
            var member = HintWorld.Member(_holder, field);
            var type = member switch { FieldInfo f => f.FieldType, PropertyInfo p => p.PropertyType, _ => null };
            if (type is null) return $"{_holder.Name} has no public field or property {field}";
            if (value is null) return null;
            if (type == typeof(bool)) return value is "true" or "false" ? null : "a yes/no field: = true or = false";
            if (type.IsEnum) return Enum.GetNames(type).Contains(value) ? null : $"not one of {string.Join(", ", Enum.GetNames(type))}";
            if (type.IsPrimitive) return double.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out _) ? null : "a number field";
            return null;
        }

        /// <summary>Words of a text that are the level's item names or its objects' made-up names ("awood2", "OpenForRope").</summary>
        public IEnumerable<string> InternalNamesIn(string text)
        {
            foreach (Match m in Word().Matches(text))
            {
                var w = m.Value;
                // A digit anywhere or a capital after the first letter marks a word as made up:
                // "awood2" and "OpenForRope" do, "Door" does not. An object called "Door" may
                // therefore be mentioned in a text.
                bool madeUp = w.Any(char.IsDigit) || w.Skip(1).Any(char.IsUpper);
                // An item's name is its level's letter and a word ("chammer"); a few state names in the item lists
                // are plain words ("lock"), and plain words are fine.
                if ((_items.Contains(w) || IsItem(w)) && (madeUp || w[0] == _letter)) yield return w;
                else if (_objects.ContainsKey(w) && madeUp) yield return w;
            }
        }

        /// <summary>
        /// A word starts at a letter and runs on through letters, digits and underscores, so
        /// "awood2," yields "awood2" and a lone "42" yields nothing.
        /// </summary>
        [GeneratedRegex(@"[A-Za-z][A-Za-z0-9_]*")]
        private static partial Regex Word();
    }
}
