namespace Escape.Hints;

/// <summary>
/// A goal's "done" condition as a tree: an atom, or "not", "and", "or" over parts.
/// <code>
/// expr := conj ( "or" conj )*      conj := term ( "and" term )*      term := "not" term | "(" expr ")" | atom
/// atom := has ITEM | shown NAME | hidden NAME | view CODE | mode NAME | closeup PIC | picture NAME PIC
///       | state FIELD [ "=" VALUE ] | scene NAME
/// </code>
/// A name with blanks is written in single quotes ('item blank2'); "scene next" is the scene after the level.
/// </summary>
public sealed class HintCondition
{
    public enum Op { Atom, Not, And, Or }

    private HintCondition(Op op, HintAtom? atom, IReadOnlyList<HintCondition> parts)
    {
        Kind = op;
        Atom = atom;
        Parts = parts;
    }

    public Op Kind { get; }
    public HintAtom? Atom { get; }
    public IReadOnlyList<HintCondition> Parts { get; }

    internal static HintCondition Of(HintAtom atom) => new(Op.Atom, atom, Array.Empty<HintCondition>());
    internal static HintCondition Combine(Op op, IReadOnlyList<HintCondition> parts) =>
        parts.Count == 1 && op != Op.Not ? parts[0] : new(op, null, parts);

    /// <summary>Parses a condition; throws <see cref="HintFormatException"/> saying what was expected where.</summary>
    public static HintCondition Parse(string text) => new HintConditionParser(text).ParseAll();

    public bool Evaluate(Func<HintAtom, bool> holds) => Kind switch
    {
        Op.Atom => holds(Atom!),
        Op.Not => !Parts[0].Evaluate(holds),
        Op.And => Parts.All(p => p.Evaluate(holds)),
        _ => Parts.Any(p => p.Evaluate(holds)),
    };

    /// <summary>Every atom of the condition, for checking its names.</summary>
    public IEnumerable<HintAtom> Atoms() => Kind == Op.Atom ? new[] { Atom! } : Parts.SelectMany(p => p.Atoms());
}
