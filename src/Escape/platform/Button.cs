namespace Escape.Platform;

/// <summary>One press binding: call <see cref="Operation"/> of script <see cref="Script"/> on object <see cref="Target"/>.</summary>
public sealed record ButtonBinding(string Target, string Script, string Operation, int? Arg)
{
    /// <summary>Resolved when the scene is loaded.</summary>
    internal Action? Invoke { get; set; }
}

/// <summary>An interface button. The image part is the object's <see cref="UIImage"/>; the button part is this.</summary>
public sealed class Button : Component
{
    public bool interactable { get; set; } = true;
    public bool enabled { get; set; } = true;
    public List<ButtonBinding> onClick { get; } = new();

    /// <summary>Run every binding in order, as a click on the button does.</summary>
    public void Press()
    {
        foreach (var b in onClick.ToArray())
        {
            if (b.Invoke is null) { Log.Error($"button {Owner.Name}: binding {b.Script}.{b.Operation} on {b.Target} is not resolved"); continue; }
            b.Invoke();
        }
    }
}
