namespace Escape.Hints;

/// <summary>
/// One fact about the level: <see cref="Name"/> is the item, object, view code, mode, picture, field or scene asked
/// about; <see cref="Value"/> is the picture of "picture NAME PIC" or the value of "state FIELD = VALUE".
/// </summary>
public sealed record HintAtom(HintAtomKind Kind, string Name, string? Value = null)
{
    /// <summary>"scene next": the scene after the level in the level list.</summary>
    public const string NextScene = "next";

    public override string ToString() => Kind switch
    {
        HintAtomKind.Picture => $"picture {Name} {Value}",
        HintAtomKind.State when Value is not null => $"state {Name} = {Value}",
        _ => $"{Kind.ToString().ToLowerInvariant()} {Name}",
    };
}
