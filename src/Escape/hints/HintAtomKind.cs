namespace Escape.Hints;

/// <summary>The kinds of fact a hint condition can ask about the level.</summary>
public enum HintAtomKind { Has, Shown, Hidden, View, Mode, Closeup, Picture, State, Scene }
