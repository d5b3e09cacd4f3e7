namespace Escape.Solutions;

/// <summary>One fault of a solution file: the line (1-based), its text and what is wrong.</summary>
public sealed record SolutionProblem(int Line, string Text, string Message);
