using System.Collections;

namespace Escape.Platform;

/// <summary>
/// Behaviour attached to a scene object. The creation step (<see cref="Awake"/>) of every object of a newly
/// loaded scene runs before any before-first-frame step (<see cref="Start"/>); <see cref="Update"/> runs once a frame
/// while the object is shown.
/// </summary>
public abstract class Script : Component
{
    internal bool Awoken;
    internal bool Started;

    public bool enabled { get; set; } = true;

    public virtual void Awake() { }
    public virtual void Start() { }
    public virtual void Update() { }

    /// <summary>Run a step that resumes on later frames (yield null: next frame; or a <see cref="Wait"/>).</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Game.Current.Steps.Start(this, routine);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>
    /// The shown object of that name in this script's own scene, else anywhere. The menu opened over a level uses
    /// it: both scenes have a "Return" button.
    /// </summary>
    public GameObject? FindInOwnScene(string name) =>
        Owner.Scene?.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy) ?? Game.Current.Find(name);

    public static void Destroy(GameObject obj) => Game.Current.Destroy(obj);
    public static void DontDestroyOnLoad(GameObject obj) => Game.Current.Scenes.MakePersistent(obj);
}
