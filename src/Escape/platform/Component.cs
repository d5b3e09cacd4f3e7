namespace Escape.Platform;

/// <summary>Anything attached to a scene object.</summary>
public abstract class Component
{
    public GameObject Owner { get; internal set; } = null!;
    public GameObject gameObject => Owner;
    public string name => Owner.Name;
}
