namespace Escape;

/// <summary>Level 14's buttons: back from a lock or the drawing the way they came, from every other view to the main view.</summary>
public sealed class ButtonScript14 : ButtonScriptBase<L14, sceneManager14> { }
