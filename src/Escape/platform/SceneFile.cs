/*
 * Turns the JSON text of a scene into objects with components and scripts, and stops at the first
 * fault with an exception that names the place. SceneFile.Instantiate works in two passes:
 * MakeObject handles the entries in file order, then the button bindings it set aside are resolved
 * once all objects exist. One Ctx per call reads and checks the values and remembers the current
 * object and field for error messages. ScriptTypes finds script classes by name, and reflection
 * fills in their fields. Nothing is rolled back on failure: objects already made stay in the scene
 * passed in, so a caller drops that scene, as SceneManager.Apply does.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Escape.Platform;

/// <summary>A scene file that cannot be used: names the file, the object and the field.</summary>
public sealed class SceneFileException(string file, string? obj, string? field, string message)
    : Exception($"{file}: object '{obj ?? "-"}', field '{field ?? "-"}': {message}")
{
    public string File { get; } = file;
    /// <summary>
    /// Null while no object is being read, as for a file that is too long or not valid JSON; the
    /// message then shows "-".
    /// </summary>
    public string? Object { get; } = obj;
    public string? Field { get; } = field;
}

/// <summary>
/// Reads scene files (JSON) and makes their objects. One entry per object, in drawing order:
/// name, parent (name of an earlier object, or "A/B" to tell equal names apart), tag, layer, active, rect [x,y,w,h]
/// relative to the parent, rotation, and components: sprite, mask, image, hit, text, button, slider, audio, camera,
/// canvas, listener, scripts.
/// </summary>
public static class SceneFile
{
    /// <summary>Far above any scene of the game: a file or a value beyond these is a broken file, not a big scene.</summary>
    public const int MaxChars = 4 * 1024 * 1024, MaxObjects = 20_000, MaxListLength = 10_000;
    /// <summary>Coordinates, sizes, angles and other numbers of a scene stay within this, so nothing downstream overflows.</summary>
    public const float MaxMagnitude = 100_000;

    /// <summary>
    /// The closed list of keys an entry may have. A new key has to be added here as well as read in
    /// MakeObject, or files using it fail as "unknown field". "comment" is accepted and never read.
    /// </summary>
    private static readonly HashSet<string> ObjectKeys = new()
    {
        "name", "parent", "tag", "layer", "active", "rect", "rotation", "comment",
        "sprite", "mask", "image", "hit", "text", "button", "slider", "audio", "camera", "canvas", "listener", "scripts",
    };

    /// <summary>Check the whole file without keeping anything: parses it and makes its objects in a scratch scene.</summary>
    public static void Validate(string file, string json, Resources resources) =>
        Instantiate(file, json, new Scene("check", -1), resources);

    /// <summary>Makes every object of the file in <paramref name="scene"/>. Throws <see cref="SceneFileException"/>.</summary>
    public static List<GameObject> Instantiate(string file, string json, Scene scene, Resources resources)
    {
        // Checked before parsing, so an oversized text costs no parsing work.
        if (json.Length > MaxChars) throw new SceneFileException(file, null, null, $"the file is larger than {MaxChars} characters");
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException ex)
        {
            var place = ex.LineNumber is long line ? $" at line {line + 1}, byte {ex.BytePositionInLine + 1}" : "";
            // The exception's own text ends with its path and zero-based position; cutting it at
            // those markers avoids a second, differing position in the message.
            throw new SceneFileException(file, null, null, $"not valid JSON{place}: {ex.Message.Split(" Path:")[0].Split(" LineNumber:")[0]}");
        }

        // Each JsonElement is a view into the document, so the elements kept in the pending list
        // are valid only until it is disposed. That is why the second pass runs inside this block.
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("objects", out var objects) || objects.ValueKind != JsonValueKind.Array)
                throw new SceneFileException(file, null, "objects", "missing array of objects");
            if (objects.GetArrayLength() > MaxObjects) throw new SceneFileException(file, null, "objects", $"more than {MaxObjects} objects");

            var made = new List<GameObject>();
            // Buttons whose onClick waits for the second pass: a binding may target an object that
            // comes later in the file, which a parent may not.
            var pending = new List<(Button button, JsonElement bindings, string obj)>();
            var ctx = new Ctx(file, resources);
            // Counted from one, to identify an entry that has no usable name to report.
            int entry = 0;
            foreach (var e in objects.EnumerateArray())
            {
                entry++;
                if (e.ValueKind != JsonValueKind.Object) throw new SceneFileException(file, null, null, $"entry {entry} of the objects is not an object");
                var name = e.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : null;
                if (string.IsNullOrEmpty(name)) throw new SceneFileException(file, null, "name", $"every object needs a name (entry {entry} has none)");
                // Set before anything else of the entry is read, so that a failure names this
                // object.
                ctx.Obj = name;
                try { MakeObject(e, name, scene, made, pending, ctx); }
                catch (Exception ex) when (ex is not SceneFileException)
                {
                    // Whatever the fault, the player gets a scene that does not load and a message that names the place.
                    throw ctx.Fail(ctx.Field, CannotUse(ex));
                }
            }

            foreach (var (button, bindings, objName) in pending)
            {
                // After the first loop Obj still names the last object of the file, so it is set
                // back to the button's own object for messages.
                ctx.Obj = objName;
                try
                {
                    foreach (var b in bindings.EnumerateArray()) button.onClick.Add(ctx.BindingOf(b, made));
                }
                catch (Exception ex) when (ex is not SceneFileException)
                {
                    throw ctx.Fail("button.onClick", CannotUse(ex));
                }
            }
            return made;
        }
    }

    /// <summary>
    /// Reflection wraps what a constructor or property setter throws in a
    /// TargetInvocationException, whose own message says nothing of the cause. One level is
    /// unwrapped, so the message shows the real type and text.
    /// </summary>
    private static string CannotUse(Exception ex)
    {
        var inner = ex is TargetInvocationException { InnerException: { } i } ? i : ex;
        return $"cannot be used ({inner.GetType().Name}: {inner.Message})";
    }

    /// <summary>
    /// Makes one object, places it under its parent, then adds its components. The object joins the
    /// made list before its components are read, and only finished button bindings are left for
    /// later.
    /// </summary>
    private static void MakeObject(JsonElement e, string name, Scene scene, List<GameObject> made,
        List<(Button button, JsonElement bindings, string obj)> pending, Ctx ctx)
    {
        // Unknown keys are refused before the object is made, so a misspelt key such as "sprit"
        // fails the load instead of being silently ignored.
        foreach (var p in e.EnumerateObject())
            if (!ObjectKeys.Contains(p.Name)) throw ctx.Fail(p.Name, "unknown field");

        var go = new GameObject(name);
        GameObject? parent = null;
        if (e.TryGetProperty("parent", out var parentEl))
        {
            var parentName = ctx.Str(parentEl, "parent");
            // The new object is not in the list yet and later ones do not exist, so an object
            // can't be its own parent and the hierarchy can't form a cycle.
            parent = ResolvePath(made, parentName) ?? throw ctx.Fail("parent", $"no earlier object '{parentName}' (or the name is ambiguous: use \"Parent/Child\")");
        }
        scene.Add(go, parent);
        made.Add(go);

        if (e.TryGetProperty("tag", out var tag)) go.Tag = ctx.Str(tag, "tag");
        if (e.TryGetProperty("layer", out var layer)) go.Layer = ctx.Str(layer, "layer");
        if (e.TryGetProperty("active", out var active)) go.SetActive(ctx.Bool(active, "active"));
        if (e.TryGetProperty("rotation", out var rot)) go.Rotation = ctx.Float(rot, "rotation");
        // [10, 20, 300, 40] gives local position (10, 20) and size 300 by 40. Without a rect a
        // child copies the size its parent has now, and a root object keeps its default size. The
        // parent's entry is complete by then, because parents come earlier.
        if (e.TryGetProperty("rect", out var rect))
        {
            var r = ctx.RectOf(rect, "rect");
            go.LocalPosition = new Vector2(r.X, r.Y);
            go.Size = new Vector2(r.Width, r.Height);
        }
        else if (parent is not null) go.Size = parent.Size;

        // Components are added in the fixed order of these lines, whatever the order of the keys
        // in the file, with scripts last.
        if (e.TryGetProperty("sprite", out var sprite)) go.AddComponent(ctx.SpriteOf(sprite));
        if (e.TryGetProperty("mask", out var mask)) go.AddComponent(ctx.MaskOf(mask));
        if (e.TryGetProperty("image", out var image)) go.AddComponent(ctx.ImageOf(image));
        if (e.TryGetProperty("hit", out var hit)) go.AddComponent(ctx.HitOf(hit));
        if (e.TryGetProperty("text", out var text)) go.AddComponent(ctx.TextOf(text));
        if (e.TryGetProperty("slider", out var slider)) go.AddComponent(ctx.SliderOf(slider));
        if (e.TryGetProperty("audio", out var audio)) go.AddComponent(ctx.AudioOf(audio));
        // False adds no camera, and the same goes for the canvas. The listener below differs:
        // false still adds the component, but disabled.
        if (e.TryGetProperty("camera", out var cam) && ctx.Bool(cam, "camera")) go.AddComponent(new Camera());
        if (e.TryGetProperty("canvas", out var canvas) && ctx.Bool(canvas, "canvas")) go.AddComponent(new Canvas());
        if (e.TryGetProperty("listener", out var listener)) go.AddComponent(new AudioListener { enabled = ctx.Bool(listener, "listener") });
        if (e.TryGetProperty("button", out var button))
        {
            var b = go.AddComponent(ctx.ButtonOf(button, out var bindings));
            // ButtonOf leaves the bindings undefined when the file gives no onClick, so such a
            // button is not queued.
            if (bindings.ValueKind == JsonValueKind.Array) pending.Add((b, bindings, name));
        }
        if (e.TryGetProperty("scripts", out var scripts))
        {
            if (scripts.ValueKind != JsonValueKind.Array) throw ctx.Fail("scripts", "must be an array");
            foreach (var s in scripts.EnumerateArray()) go.AddComponent(ctx.ScriptOf(s));
        }
    }

    /// <summary>
    /// Finds the one object a path names by matching its last part, then comparing each earlier
    /// part with the next parent up. With one B under A and another under C, "B" matches both and
    /// gives null, while "A/B" gives the first. The path need not start at a root object. No match
    /// and several matches both give null, and the caller decides what that means.
    /// </summary>
    private static GameObject? ResolvePath(List<GameObject> made, string path)
    {
        var parts = path.Split('/');
        var candidates = made.Where(o => o.Name == parts[^1]).Where(o =>
        {
            var p = o.Parent;
            // The null test comes before the step to the next parent, so a path longer than the
            // object's chain of parents is a mismatch, not a crash.
            for (int i = parts.Length - 2; i >= 0; i--, p = p.Parent)
                if (p is null || p.Name != parts[i]) return false;
            return true;
        }).ToList();
        return candidates.Count == 1 ? candidates[0] : null;
    }

    /// <summary>
    /// Reading state for one Instantiate call. The value readers record the field in Field before
    /// checking it, so even an exception no check foresaw can be reported with a place.
    /// </summary>
    private sealed class Ctx(string file, Resources resources)
    {
        public string? Obj;
        /// <summary>The field being read, for a message about a fault that no check foresaw.</summary>
        public string? Field;

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)"
        /// inside expressions such as ?? and switch arms.
        /// </summary>
        public SceneFileException Fail(string? field, string message) => new(file, Obj, field, message);

        public string Str(JsonElement e, string field)
        {
            Field = field;
            return e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Fail(field, "must be a string");
        }

        public bool Bool(JsonElement e, string field)
        {
            // An object counts as true whatever it holds; its contents are not read. Null, numbers
            // and strings fail.
            Field = field;
            return e.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                JsonValueKind.Object => true, // "camera": {} and the like
                _ => throw Fail(field, "must be true or false"),
            };
        }

        /// <summary>
        /// The range is checked on the double first, so the cast can't turn a huge number into
        /// infinity.
        /// </summary>
        public float Float(JsonElement e, string field) => (float)Double(e, field);

        public double Double(JsonElement e, string field)
        {
            Field = field;
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var v)) throw Fail(field, "must be a number");
            // The limit itself is allowed: 100000 passes and 100000.5 fails. The finite test
            // catches numbers such as 1e999, which can parse as infinity.
            if (!double.IsFinite(v) || Math.Abs(v) > MaxMagnitude) throw Fail(field, $"{e.GetRawText()} is out of range (-{MaxMagnitude} to {MaxMagnitude})");
            return v;
        }

        /// <summary>
        /// Bounded by the range of int only, not by MaxMagnitude. 2.5 and 3000000000 are numbers
        /// but fail as "not an integer in range".
        /// </summary>
        public int Int(JsonElement e, string field)
        {
            Field = field;
            if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v)) return v;
            throw Fail(field, e.ValueKind == JsonValueKind.Number ? $"{e.GetRawText()} is not an integer in range" : "must be an integer");
        }

        public Rect RectOf(JsonElement e, string field)
        {
            Field = field;
            if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 4) throw Fail(field, "must be [x, y, width, height]");
            var v = e.EnumerateArray().Select(x => Float(x, field)).ToArray();
            // Only the size is restricted: x and y may be negative, and a width or height of zero
            // passes.
            if (v[2] < 0 || v[3] < 0) throw Fail(field, "width and height must not be negative");
            return new Rect(v[0], v[1], v[2], v[3]);
        }

        public Picture? Pic(JsonElement e, string field)
        {
            // Null is the way to ask for no picture at all, so it returns before the path check,
            // which accepts only strings.
            if (e.ValueKind == JsonValueKind.Null) return null;
            return resources.Load(ContentPath(e, field, "picture")); // a missing picture shows nothing; `check` reports it
        }

        /// <summary>A picture or sound path: relative, and never climbing out of the content folder.</summary>
        public string ContentPath(JsonElement e, string field, string kind)
        {
            var path = Str(e, field);
            // Both slashes count as separators on every platform, so "a\..\b" is caught too. Whole
            // segments are compared: "a..b/c.png" passes, while "a/../b.png" fails even though it
            // would end up inside the folder.
            if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
                throw Fail(field, $"{kind} '{path}' lies outside the content folder");
            return path;
        }

        /// <summary>
        /// Each reader calls this before it reads an object form, so a misspelt inner key fails
        /// with a dotted name such as "sprite.colour". It also refuses values that are not objects.
        /// </summary>
        private void Keys(JsonElement e, string field, params string[] allowed)
        {
            Field = field;
            if (e.ValueKind != JsonValueKind.Object) throw Fail(field, "must be an object");
            foreach (var p in e.EnumerateObject())
                if (!allowed.Contains(p.Name)) throw Fail(field + "." + p.Name, "unknown field");
        }

        /// <summary>
        /// Tells whether the key is present, not whether its value is useful: a key set to null
        /// gives true, and the reader called next decides whether null is acceptable.
        /// </summary>
        private static bool Has(JsonElement e, string key, out JsonElement v)
        {
            v = default;
            return e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out v);
        }

        /// <summary>
        /// Takes a bare picture path (or null, for a renderer without a picture) or an object with
        /// details. Keys left out of the object keep the component's own defaults; the mask and
        /// image readers follow the same pattern.
        /// </summary>
        public SpriteRenderer SpriteOf(JsonElement e)
        {
            if (e.ValueKind != JsonValueKind.Object) return new SpriteRenderer { sprite = Pic(e, "sprite") };
            Keys(e, "sprite", "picture", "order", "enabled");
            var r = new SpriteRenderer();
            if (Has(e, "picture", out var p)) r.sprite = Pic(p, "sprite.picture");
            if (Has(e, "order", out var o)) r.sortingOrder = Int(o, "sprite.order");
            if (Has(e, "enabled", out var en)) r.enabled = Bool(en, "sprite.enabled");
            return r;
        }

        public SpriteMask MaskOf(JsonElement e)
        {
            if (e.ValueKind != JsonValueKind.Object) return new SpriteMask { sprite = Pic(e, "mask") };
            Keys(e, "mask", "picture", "order", "enabled");
            var m = new SpriteMask();
            if (Has(e, "picture", out var p)) m.sprite = Pic(p, "mask.picture");
            if (Has(e, "order", out var o)) m.sortingOrder = Int(o, "mask.order");
            if (Has(e, "enabled", out var en)) m.enabled = Bool(en, "mask.enabled");
            return m;
        }

        public UIImage ImageOf(JsonElement e)
        {
            if (e.ValueKind != JsonValueKind.Object) return new UIImage { sprite = Pic(e, "image") };
            Keys(e, "image", "picture", "enabled", "block", "aspect", "color");
            var i = new UIImage();
            if (Has(e, "picture", out var p)) i.sprite = Pic(p, "image.picture");
            if (Has(e, "enabled", out var en)) i.enabled = Bool(en, "image.enabled");
            if (Has(e, "block", out var b)) i.BlocksClicks = Bool(b, "image.block");
            if (Has(e, "aspect", out var a)) i.PreserveAspect = Bool(a, "image.aspect");
            if (Has(e, "color", out var c)) i.Color = ColorOf(c, "image.color");
            return i;
        }

        /// <summary>
        /// A bare true or false sets only whether the area is enabled. False still adds the
        /// component, so it exists in a disabled state. Without "rect" or "circle" the component's
        /// own defaults stand.
        /// </summary>
        public HitArea HitOf(JsonElement e)
        {
            if (e.ValueKind != JsonValueKind.Object) return new HitArea { enabled = Bool(e, "hit") };
            Keys(e, "hit", "enabled", "rect", "circle");
            var h = new HitArea();
            if (Has(e, "enabled", out var en)) h.enabled = Bool(en, "hit.enabled");
            if (Has(e, "rect", out var r)) h.Area = RectOf(r, "hit.rect");
            if (Has(e, "circle", out var c)) h.Circle = Bool(c, "hit.circle");
            return h;
        }

        /// <summary>
        /// A bare string is the text itself; the object form adds the styling.
        /// </summary>
        public TextLabel TextOf(JsonElement e)
        {
            if (e.ValueKind != JsonValueKind.Object) return new TextLabel { text = Str(e, "text") };
            Keys(e, "text", "text", "size", "color", "align", "enabled", "wrap");
            var t = new TextLabel();
            if (Has(e, "text", out var s)) t.text = Str(s, "text.text");
            if (Has(e, "size", out var z)) t.FontSize = Float(z, "text.size");
            if (Has(e, "color", out var c)) t.Color = ColorOf(c, "text.color");
            if (Has(e, "enabled", out var en)) t.enabled = Bool(en, "text.enabled");
            if (Has(e, "wrap", out var w)) t.Wrap = Bool(w, "text.wrap");
            // Letter case is ignored here, so "Center" and "center" are the same, unlike enum
            // fields of scripts, which must match exactly.
            if (Has(e, "align", out var a))
                t.Align = Enum.TryParse<TextAlign>(Str(a, "text.align"), true, out var al) ? al : throw Fail("text.align", "left, center or right");
            return t;
        }

        /// <summary>
        /// Has no short form: Keys refuses anything but an object. The value gets only the general
        /// range check of Float, with no narrower limit applied here.
        /// </summary>
        public Slider SliderOf(JsonElement e)
        {
            Keys(e, "slider", "value", "back", "fill");
            var s = new Slider();
            if (Has(e, "value", out var v)) s.value = Float(v, "slider.value");
            if (Has(e, "back", out var b)) s.Background = Pic(b, "slider.back");
            if (Has(e, "fill", out var f)) s.Fill = Pic(f, "slider.fill");
            return s;
        }

        public AudioSource AudioOf(JsonElement e)
        {
            // The clip is kept as a path whose form is checked; the sound file is not opened or
            // looked for here.
            if (e.ValueKind != JsonValueKind.Object) return new AudioSource { clip = ContentPath(e, "audio", "sound") };
            Keys(e, "audio", "clip", "loop", "playOnAwake");
            var a = new AudioSource();
            if (Has(e, "clip", out var c)) a.clip = ContentPath(c, "audio.clip", "sound");
            if (Has(e, "loop", out var l)) a.loop = Bool(l, "audio.loop");
            if (Has(e, "playOnAwake", out var p)) a.playOnAwake = Bool(p, "audio.playOnAwake");
            return a;
        }

        /// <summary>
        /// Makes the button but hands its onClick array back unread, since the targets may not
        /// exist yet. BindingOf reads the entries in the second pass.
        /// </summary>
        public Button ButtonOf(JsonElement e, out JsonElement bindings)
        {
            bindings = default;
            var b = new Button();
            // Bool is called for its check alone, so a string or a number fails; its result does
            // not shape the button.
            if (e.ValueKind != JsonValueKind.Object) { Bool(e, "button"); return b; }
            Keys(e, "button", "interactable", "enabled", "onClick");
            if (Has(e, "interactable", out var i)) b.interactable = Bool(i, "button.interactable");
            if (Has(e, "enabled", out var en)) b.enabled = Bool(en, "button.enabled");
            if (Has(e, "onClick", out var oc))
            {
                if (oc.ValueKind != JsonValueKind.Array) throw Fail("button.onClick", "must be an array");
                bindings = oc;
            }
            return b;
        }

        /// <summary>
        /// Resolves target, script and method while the scene loads, so a wrong name stops the load
        /// instead of showing up at the first click. Needs the complete list of objects.
        /// </summary>
        public ButtonBinding BindingOf(JsonElement e, List<GameObject> made)
        {
            if (e.ValueKind != JsonValueKind.Object) throw Fail("button.onClick", "each binding is an object");
            Keys(e, "button.onClick", "target", "script", "op", "arg");
            var target = Has(e, "target", out var t) ? Str(t, "button.onClick.target") : throw Fail("button.onClick.target", "missing");
            var script = Has(e, "script", out var s) ? Str(s, "button.onClick.script") : throw Fail("button.onClick.script", "missing");
            var op = Has(e, "op", out var o) ? Str(o, "button.onClick.op") : throw Fail("button.onClick.op", "missing");
            // Whether "arg" is present picks the overload: with "arg": 3 the method must take one
            // int, without it the method must take no parameters.
            int? arg = Has(e, "arg", out var a) ? Int(a, "button.onClick.arg") : null;

            // An ambiguous name is accepted here, unlike for a parent: with two objects named
            // "Door", ResolvePath gives null and the first Door in file order is taken. A path
            // such as "Hall/Door" picks a particular one.
            var targetObj = ResolvePath(made, target) ?? made.FirstOrDefault(m => m.Name == target)
                ?? throw Fail("button.onClick.target", $"no object '{target}' in this scene");
            // Compares the script's exact class name, so the name of a base class does not match.
            // If the object has several scripts of that class, the first is used.
            var component = targetObj.Components.OfType<Script>().FirstOrDefault(c => c.GetType().Name == script)
                ?? throw Fail("button.onClick.script", $"object '{target}' has no script {script}");
            // Only public instance methods that return void qualify, inherited ones included.
            // Renaming such a method in code breaks the scene files that name it, and the compiler
            // can't notice.
            var method = component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .Where(m => m.Name == op && m.ReturnType == typeof(void))
                .FirstOrDefault(m => m.GetParameters().Length == (arg is null ? 0 : 1)
                    && (arg is null || m.GetParameters()[0].ParameterType == typeof(int)))
                ?? throw Fail("button.onClick.op", $"{script} has no operation {op}({(arg is null ? "" : "int")})");

            var binding = new ButtonBinding(target, script, op, arg);
            object?[] args = arg is null ? Array.Empty<object?>() : new object?[] { arg.Value };
            // The closure holds the component and method found above, so a click does no lookup
            // and still reaches the same script if the object is renamed later. The argument array
            // is built once and reused.
            binding.Invoke = () =>
            {
                // An exception thrown by the script's method is logged with its real cause and
                // goes no further, so one failing handler does not break off the code that runs
                // the bindings.
                try { method.Invoke(component, args); }
                catch (TargetInvocationException ex) { Log.Exception($"{script}.{op} on {target}", ex.InnerException ?? ex); }
            };
            return binding;
        }

        /// <summary>
        /// Takes a bare class name or an object with class and fields. The fields are set before
        /// the script is returned, so they have their values when MakeObject adds it to the object.
        /// </summary>
        public Script ScriptOf(JsonElement e)
        {
            string cls;
            JsonElement fields = default;
            if (e.ValueKind == JsonValueKind.String) cls = e.GetString()!;
            else if (e.ValueKind == JsonValueKind.Object)
            {
                Keys(e, "scripts", "class", "fields");
                cls = Has(e, "class", out var c) ? Str(c, "scripts.class") : throw Fail("scripts.class", "missing");
                if (Has(e, "fields", out var f)) fields = f;
            }
            else throw Fail("scripts", "each script is a class name or {class, fields}");

            var type = ScriptTypes.Find(cls) ?? throw Fail("scripts.class", $"unknown script type {cls}");
            // Needs a public parameterless constructor. Without one, or if it throws, the
            // exception is turned into a SceneFileException by the catch in Instantiate.
            var script = (Script)Activator.CreateInstance(type)!;
            if (fields.ValueKind == JsonValueKind.Object)
                foreach (var p in fields.EnumerateObject()) SetField(script, p.Name, p.Value);
            return script;
        }

        /// <summary>
        /// Sets one public member by its exact, case-sensitive name, trying a field first and then
        /// a property. A property that can't be written is reported as unknown, like a name that
        /// does not exist.
        /// </summary>
        private void SetField(Script script, string fieldName, JsonElement value)
        {
            var type = script.GetType();
            // Messages name the class and member, as in "Door.speed", because an object may carry
            // several scripts.
            var label = $"{type.Name}.{fieldName}";
            Field = label;
            var field = type.GetField(fieldName, BindingFlags.Public | BindingFlags.Instance);
            var prop = field is null ? type.GetProperty(fieldName, BindingFlags.Public | BindingFlags.Instance) : null;
            var memberType = field?.FieldType ?? (prop is { CanWrite: true } ? prop.PropertyType : null)
                ?? throw Fail(label, "unknown field");
            var converted = Convert(value, memberType, label);
            if (field is not null) field.SetValue(script, converted); else prop!.SetValue(script, converted);
        }

        /// <summary>
        /// Turns a JSON value into the type the member declares, calling itself for nullable types
        /// and for the elements of arrays and lists, so nested forms such as List&lt;int[]&gt;
        /// work. A new field type needs a case here before scenes can set it.
        /// </summary>
        private object? Convert(JsonElement v, Type t, string label)
        {
            // Null is accepted for nullable types, strings and pictures; for a plain int, float or
            // bool the reader refuses it.
            var under = Nullable.GetUnderlyingType(t);
            if (under is not null) return v.ValueKind == JsonValueKind.Null ? null : Convert(v, under, label);
            if (t == typeof(string)) return v.ValueKind == JsonValueKind.Null ? null : Str(v, label);
            if (t == typeof(int)) return Int(v, label);
            if (t == typeof(float)) return Float(v, label);
            if (t == typeof(double)) return Double(v, label);
            if (t == typeof(bool)) return Bool(v, label);
            if (t == typeof(Picture)) return Pic(v, label);
            if (t.IsEnum)
            {
                // A number is converted as it is, without a check that the enum defines a member
                // with that value; a string must be a member's name in its exact case.
                if (v.ValueKind == JsonValueKind.Number) return Enum.ToObject(t, Int(v, label));
                var s = Str(v, label);
                return Enum.TryParse(t, s, false, out var ev) ? ev : throw Fail(label, $"'{s}' is not one of {string.Join(", ", Enum.GetNames(t))}");
            }
            if (t.IsArray)
            {
                if (v.ValueKind != JsonValueKind.Array) throw Fail(label, "must be an array");
                // Checked before any element is converted. The limit holds for each list by
                // itself, so nested lists are counted separately.
                if (v.GetArrayLength() > MaxListLength) throw Fail(label, $"more than {MaxListLength} entries");
                var elem = t.GetElementType()!;
                // Elements share the label of the whole field, so a bad entry is reported under
                // the field's name without its index.
                var items = v.EnumerateArray().Select(x => Convert(x, elem, label)).ToArray();
                // The converted items sit in an object array, which can't be assigned to a field
                // of type int[], so an array of the exact element type is created and filled by
                // copying.
                var arr = Array.CreateInstance(elem, items.Length);
                for (int i = 0; i < items.Length; i++) arr.SetValue(items[i], i);
                return arr;
            }
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                if (v.ValueKind != JsonValueKind.Array) throw Fail(label, "must be an array");
                if (v.GetArrayLength() > MaxListLength) throw Fail(label, $"more than {MaxListLength} entries");
                // The element type is known only at run time, so the list is filled through the
                // non-generic IList interface.
                var list = (System.Collections.IList)Activator.CreateInstance(t)!;
                foreach (var x in v.EnumerateArray()) list.Add(Convert(x, t.GetGenericArguments()[0], label));
                return list;
            }
            throw Fail(label, $"fields of type {t.Name} cannot be set from a scene");
        }

        private uint ColorOf(JsonElement e, string field)
        {
            var s = Str(e, field);
            if (s.StartsWith('#')) s = s[1..];
            // Six digits mean fully opaque. "#102030" becomes "102030FF" and then 0x102030FF, with
            // red in the highest byte and alpha in the lowest. The leading # may be left out;
            // short forms such as "#123" fail.
            if (s.Length == 6) s += "FF";
            return s.Length == 8 && uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var c)
                ? c : throw Fail(field, "colour must be #RRGGBB or #RRGGBBAA");
        }
    }
}

/// <summary>Script classes by name, found by reflection in the game's assembly and any registered one.</summary>
public static class ScriptTypes
{
    /// <summary>
    /// Guards both the table and the list of extra assemblies, so registering and finding can
    /// happen on different threads.
    /// </summary>
    private static readonly object Gate = new();
    /// <summary>
    /// Null means the table must be built at the next Find. If building throws, it stays null and
    /// the next Find tries again.
    /// </summary>
    private static Dictionary<string, Type>? _byName;
    private static readonly List<Assembly> Extra = new();

    /// <summary>Lets fixture scenes of tests use script classes of another assembly.</summary>
    public static void Register(Assembly assembly)
    {
        // Dropping the table makes the next Find include the new assembly. Registering the same
        // assembly twice changes nothing and keeps the table.
        lock (Gate) { if (!Extra.Contains(assembly)) { Extra.Add(assembly); _byName = null; } }
    }

    public static Type? Find(string name)
    {
        lock (Gate)
        {
            _byName ??= Build();
            return _byName.GetValueOrDefault(name);
        }
    }

    /// <summary>
    /// Scans the assembly that holds Script first, then the registered ones. Abstract classes are
    /// left out because they can't be created.
    /// </summary>
    private static Dictionary<string, Type> Build()
    {
        // Keys are class names without namespace, compared with case. Two script classes with the
        // same name in different namespaces therefore clash and throw, because a scene file could
        // not say which one it means.
        var d = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var asm in Extra.Prepend(typeof(Script).Assembly))
            foreach (var t in asm.GetTypes().Where(t => !t.IsAbstract && typeof(Script).IsAssignableFrom(t)))
                if (!d.TryAdd(t.Name, t)) throw new InvalidOperationException($"two script classes named {t.Name}");
        return d;
    }
}
