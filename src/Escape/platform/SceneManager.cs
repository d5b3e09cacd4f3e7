namespace Escape.Platform;

/// <summary>Where scene files come from: content/scenes/NAME.json, plus scenes given as text (test fixtures).</summary>
public sealed class SceneSource
{
    private readonly string? _folder;
    private readonly Dictionary<string, string> _inline = new();

    public SceneSource(string? folder) { _folder = folder; }

    public void AddInline(string name, string json) => _inline[name] = json;

    public bool TryGet(string name, out string file, out string json)
    {
        if (_inline.TryGetValue(name, out json!)) { file = name + " (inline)"; return true; }
        file = _folder is null ? name : Path.Combine(_folder, name + ".json");
        json = "";
        if (_folder is null || !File.Exists(file)) return false;
        try
        {
            if (new FileInfo(file).Length > SceneFile.MaxChars * 4L) throw new IOException("the file is far too large for a scene");
            json = File.ReadAllText(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The scene is there but cannot be used: its load fails with this reason in place of the file's name.
            file += $" (cannot be read: {ex.Message})";
        }
        return true;
    }
}

/// <summary>A running asynchronous load. <see cref="progress"/> reaches 0.9 when the scene is ready to switch in.</summary>
public sealed class LoadOperation
{
    internal LoadOperation(int buildIndex) { BuildIndex = buildIndex; }
    public int BuildIndex { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    internal IEnumerator<float>? Preparation;
}

/// <summary>
/// Prepares a scene ahead of an asynchronous load (the desktop host warms the scene's pictures),
/// yielding the fraction done after each piece of work.
/// </summary>
public interface IScenePreparer
{
    IEnumerator<float> Prepare(string sceneName);
}

/// <summary>Loads and unloads scenes. A load asked for during a frame takes effect at the start of the next one.</summary>
public sealed class SceneManager
{
    private readonly Game _game;
    private readonly List<Scene> _loaded = new();
    private readonly List<Action> _pending = new();
    private readonly List<LoadOperation> _async = new();
    private Scene? _active;

    internal SceneManager(Game game)
    {
        _game = game;
        Persistent = new Scene("DontDestroyOnLoad", -1);
        Overlay = new Scene("Overlay", -1);
    }

    /// <summary>Objects the game itself draws over every scene (the in-app web view).</summary>
    public Scene Overlay { get; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Loaded scenes in load order, the persistent one first.</summary>
    public IEnumerable<Scene> Loaded => _loaded.Prepend(Persistent).Append(Overlay);
    public IReadOnlyList<Scene> Scenes => _loaded;

    public Scene? ActiveScene => _active;

    /// <summary>The scene last asked for by name or build index, whether or not it could be loaded.</summary>
    public string? LastRequested { get; private set; }
    /// <summary>How many loads were asked for so far (a tap that asked for one can be told by the count).</summary>
    public long LoadRequests { get; private set; }

    /// <summary>Whether a load or unload waits for the next frame, or a scene is being made in the background.</summary>
    public bool Changing => _pending.Count > 0 || _async.Count > 0;

    public IScenePreparer? Preparer { get; set; }

    public void LoadScene(int buildIndex, bool additive = false)
    {
        var name = BuildList.NameOf(buildIndex);
        if (name is null) { LastRequested = "#" + buildIndex; Log.Error($"no scene with build index {buildIndex}"); return; }
        LoadScene(name, additive);
    }

    public void LoadScene(string name, bool additive = false)
    {
        LastRequested = name;
        LoadRequests++;
        _pending.Add(() => Apply(name, additive));
    }

    public LoadOperation LoadSceneAsync(int buildIndex)
    {
        var op = new LoadOperation(buildIndex);
        var name = BuildList.NameOf(buildIndex);
        LastRequested = name ?? "#" + buildIndex;
        LoadRequests++;
        if (name is null || !_game.SceneSource.TryGet(name, out _, out _))
        {
            Log.Error($"scene {name ?? "#" + buildIndex} does not exist; staying in {_active?.Name}");
            op.isDone = true;
            return op;
        }
        op.Preparation = Preparer?.Prepare(name);
        _async.Add(op);
        return op;
    }

    public void UnloadScene(string name) => _pending.Add(() =>
    {
        var scene = _loaded.FirstOrDefault(s => s.Name == name);
        if (scene is null) return;
        Remove(scene);
        if (_active == scene) _active = _loaded.LastOrDefault();
    });

    public bool SetActiveScene(string name)
    {
        var scene = _loaded.FirstOrDefault(s => s.Name == name);
        if (scene is null) return false;
        _active = scene;
        return true;
    }

    /// <summary>Moves the object's root into the persistent scene.</summary>
    internal void MakePersistent(GameObject obj)
    {
        var root = obj;
        while (root.Parent is not null) root = root.Parent;
        if (root.Scene == Persistent) return;
        root.Scene?.Roots.Remove(root);
        Persistent.Roots.Add(root);
        foreach (var o in root.SelfAndDescendants()) o.Scene = Persistent;
    }

    /// <summary>Runs the loads and unloads asked for since the last frame.</summary>
    internal void ApplyPending()
    {
        // Loads asked for by the creation steps of a scene made here wait for the next frame, like any other.
        var todo = _pending.ToArray();
        _pending.Clear();
        foreach (var a in todo) a();
    }

    /// <summary>Advances the asynchronous loads by one frame's work.</summary>
    internal void AdvanceAsync()
    {
        foreach (var op in _async.ToArray())
        {
            if (op.Preparation is not null && op.Preparation.MoveNext())
            {
                op.progress = Math.Clamp(op.Preparation.Current, 0f, 1f) * 0.9f;
                continue;
            }
            op.progress = 0.9f;
            _async.Remove(op);
            var name = BuildList.NameOf(op.BuildIndex)!;
            _pending.Add(() => { Apply(name, additive: false); op.progress = 1f; op.isDone = true; });
        }
    }

    private void Apply(string name, bool additive)
    {
        if (!_game.SceneSource.TryGet(name, out var file, out var json))
        {
            Log.Error($"scene {name} does not exist; staying in {_active?.Name}");
            return;
        }
        var scene = new Scene(name, BuildList.IndexOf(name)) { LoadedAtFrame = _game.FrameCount };
        List<GameObject> made;
        try { made = SceneFile.Instantiate(file, json, scene, _game.Resources); }
        catch (SceneFileException ex)
        {
            Log.Error($"scene {name} not loaded: {ex.Message}");
            return;
        }
        if (!additive)
        {
            foreach (var s in _loaded.ToArray()) Remove(s);
            _active = scene;
            _game.Feedback.SceneChanged();
        }
        _loaded.Add(scene);
        _active ??= scene;
        Log.Info($"scene {name} loaded{(additive ? " on top" : "")} ({made.Count} objects)");
        _game.Awaken(made);
    }

    private void Remove(Scene scene)
    {
        foreach (var o in scene.AllObjects()) o.IsDestroyed = true;
        _loaded.Remove(scene);
    }
}
