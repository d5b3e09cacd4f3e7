namespace Escape;

/// <summary>A level file that cannot be read or does not fit its level; the message names the file.</summary>
public sealed class LevelFileException(string message) : Exception(message);
