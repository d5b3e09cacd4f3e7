namespace Escape;

/// <summary>Level 11's buttons: back from the two locks, the straw crate, the top of the ladder and the other places.</summary>
public sealed class ButtonScript11 : ButtonScriptBase<L11, sceneManager11> { }
