namespace Escape.Hints;

/// <summary>A hint file or condition that cannot be used; the message names the file or the place in the condition.</summary>
public sealed class HintFormatException(string message) : Exception(message);
