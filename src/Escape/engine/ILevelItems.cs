namespace Escape;

/// <summary>A level script that knows item names of its level (the hint files' check reads them).</summary>
public interface ILevelItems
{
    IEnumerable<string> KnownItems { get; }
}
