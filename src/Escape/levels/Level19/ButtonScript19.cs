namespace Escape;

/// <summary>Level 19's buttons: back from a lock or a close view the way they came, from box 4 to box 2, from the rest to the main view.</summary>
public sealed class ButtonScript19 : ButtonScriptBase<L19, sceneManager19> { }
