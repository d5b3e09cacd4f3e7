namespace Escape;

/// <summary>Level 15's back button: from a lock to its box, from the tree top to the ladder, from the doll or box 2 to box 1 open, from the door to the house.</summary>
public sealed class ButtonScript15 : ButtonScriptBase<L15, sceneManager15> { }
