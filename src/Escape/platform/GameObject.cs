using System.Numerics;

namespace Escape.Platform;

/// <summary>A named node of the scene graph. Position is local to the parent, in world pixels (y down).</summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name) { Name = name; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    /// <summary>The named layer its hit area lies on.</summary>
    public string Layer { get; set; } = "Default";
    public Scene? Scene { get; internal set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    /// <summary>Top-left corner relative to the parent's top-left corner.</summary>
    public Vector2 LocalPosition { get; set; }
    public Vector2 Size { get; set; }
    /// <summary>Rotation about the view axis in degrees, clockwise on screen.</summary>
    public float Rotation { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the object itself is switched on (its parents may still be off).</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Switched on, and so are all its parents.</summary>
    public bool ActiveInHierarchy => !IsDestroyed && _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Show or hide the object and everything under it.</summary>
    public void SetActive(bool value) => _activeSelf = value;

    public Vector2 WorldPosition => (Parent?.WorldPosition ?? Vector2.Zero) + LocalPosition;

    public Rect WorldRect { get { var p = WorldPosition; return new Rect(p.X, p.Y, Size.X, Size.Y); } }

    public int SiblingIndex => Parent is null ? (Scene?.Roots.IndexOf(this) ?? 0) : Parent._children.IndexOf(this);

    public GameObject? GetChild(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    public void SetParent(GameObject? parent)
    {
        Parent?._children.Remove(this);
        if (Parent is null) Scene?.Roots.Remove(this);
        Parent = parent;
        if (parent is null) Scene?.Roots.Add(this);
        else parent._children.Add(this);
    }

    /// <summary>Takes the object out of its parent's children, or out of its scene's roots, and leaves it nowhere.</summary>
    internal void Detach()
    {
        if (Parent is null) Scene?.Roots.Remove(this);
        else Parent._children.Remove(this);
        Parent = null;
    }

    internal void SetParentInternal(GameObject? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent is null ? Scene?.Roots : Parent._children;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>The first component of type T on this object or any object under it (depth first), hidden ones included.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>This object and everything under it, depth first.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children)
            foreach (var d in child.SelfAndDescendants()) yield return d;
    }

    public override string ToString() => Name;

    // Shorthands used throughout the level code, mirroring the scene graph's static queries.

    /// <summary>The active object of this name in any loaded scene, or null.</summary>
    public static GameObject? Find(string name) => Game.Current.Find(name);

    /// <summary>The first active object carrying this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => Game.Current.FindAllWithTag(tag).FirstOrDefault();

    public static GameObject[] FindGameObjectsWithTag(string tag) => Game.Current.FindAllWithTag(tag).ToArray();
}
