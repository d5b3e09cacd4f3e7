/*
 * Splits a condition's text into words once, in the constructor, and then reads them from left to
 * right with one method per grammar level. ParseAll calls Expr, which calls Conj, then Term, then
 * Atom, so "or" binds loosest, then "and", then "not". These methods share the position _pos,
 * which only Accept and Next move forward. Any error ends the parse with a HintFormatException,
 * and since the position is not reset, an instance serves for one ParseAll.
 */
namespace Escape.Hints;

/// <summary>Reads the text of a condition into a <see cref="HintCondition"/> (recursive descent over words).</summary>
internal sealed class HintConditionParser
{
    private readonly string _text;
    private readonly List<string> _tokens;
    private int _pos;
    /// <summary>
    /// Terms currently open inside one another, not the number of terms read so far.
    /// </summary>
    private int _depth;
    private const int MaxDepth = 64;

    public HintConditionParser(string text)
    {
        _text = text;
        _tokens = Tokenize(text);
    }

    public HintCondition ParseAll()
    {
        if (_tokens.Count == 0) throw Fail("it is empty");
        var c = Expr();
        // Without this test the rest would be silently ignored: "has a has b" would count as just
        // "has a".
        if (_pos < _tokens.Count) throw Fail($"'{_tokens[_pos]}' follows a complete condition (and, or missing?)");
        return c;
    }

    private HintCondition Expr()
    {
        var parts = new List<HintCondition> { Conj() };
        while (Accept("or")) parts.Add(Conj());
        // Combine returns a lone part unwrapped, so a condition without "or" gets no Or node. "has
        // a or has b and has c" becomes Or(a, And(b, c)).
        return HintCondition.Combine(HintCondition.Op.Or, parts);
    }

    private HintCondition Conj()
    {
        var parts = new List<HintCondition> { Term() };
        while (Accept("and")) parts.Add(Term());
        return HintCondition.Combine(HintCondition.Op.And, parts);
    }

    private HintCondition Term()
    {
        // Each "not" and "(" goes one call deeper: a bound keeps a hostile condition from exhausting the stack.
        if (++_depth > MaxDepth) throw Fail($"nested more than {MaxDepth} deep");
        // The finally gives the level back, so a long chain of terms joined by "and" stays at
        // depth 1, while "not not has a" reaches 3.
        try
        {
            // "not" takes a single term: "not has a and has b" means (not a) and b.
            if (Accept("not")) return HintCondition.Combine(HintCondition.Op.Not, new[] { Term() });
            if (Accept("("))
            {
                var inner = Expr();
                if (!Accept(")")) throw Fail("a '(' is not closed");
                return inner;
            }
            return HintCondition.Of(Atom());
        }
        finally { _depth--; }
    }

    private HintAtom Atom()
    {
        var word = Next("has, shown, hidden, view, mode, closeup, picture, state, scene, not or '('");
        HintAtomKind kind = word switch
        {
            "has" => HintAtomKind.Has,
            "shown" => HintAtomKind.Shown,
            "hidden" => HintAtomKind.Hidden,
            "view" => HintAtomKind.View,
            "mode" => HintAtomKind.Mode,
            "closeup" => HintAtomKind.Closeup,
            "picture" => HintAtomKind.Picture,
            "state" => HintAtomKind.State,
            "scene" => HintAtomKind.Scene,
            _ => throw Fail($"expected has, shown, hidden, view, mode, closeup, picture, state, scene, not or '(', found '{word}'"),
        };
        var name = Name(word);
        if (kind == HintAtomKind.Picture) return new HintAtom(kind, name, Name("picture " + name));
        // Only "state" takes an "="; after another kind it is left unread and makes the parse fail
        // further up.
        if (kind == HintAtomKind.State && Accept("=")) return new HintAtom(kind, name, Name("state " + name + " ="));
        return new HintAtom(kind, name);
    }

    private string Name(string after)
    {
        var t = Next($"a name after '{after}'");
        // Quoted words still carry their quotes here, so a name that equals a reserved word passes
        // when written in quotes.
        if (t is "(" or ")" or "=" or "and" or "or" or "not") throw Fail($"expected a name after '{after}', found '{t}'");
        return t.Length >= 2 && t[0] == '\'' ? t[1..^1] : t;
    }

    private bool Accept(string token)
    {
        // The comparison is exact, so "And" is not taken as "and".
        if (_pos < _tokens.Count && _tokens[_pos] == token) { _pos++; return true; }
        return false;
    }

    private string Next(string expected)
    {
        if (_pos >= _tokens.Count) throw Fail($"expected {expected}, found the end");
        return _tokens[_pos++];
    }

    private HintFormatException Fail(string problem) =>
        new($"condition \"{(_text.Length > 120 ? _text[..120] + "..." : _text)}\": {problem}");

    /// <summary>Words split at blanks; "(", ")" and "=" are words of their own; '...' keeps blanks inside a name.</summary>
    private List<string> Tokenize(string text)
    {
        var tokens = new List<string>();
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            // These characters need no blanks around them: "state X=3" and "state X = 3" give the
            // same four words.
            if (c is '(' or ')' or '=') { tokens.Add(c.ToString()); i++; continue; }
            if (c == '\'')
            {
                int end = text.IndexOf('\'', i + 1);
                if (end < 0) throw new HintFormatException($"condition \"{text}\": a quote is not closed");
                // The quotes stay on the word to mark it as a name; Name strips them.
                tokens.Add(text[i..(end + 1)]);
                i = end + 1;
                continue;
            }
            // The character at start is an ordinary one, since the cases above took the others, so
            // each word has at least one character and the loop moves on.
            int start = i;
            while (i < text.Length && !char.IsWhiteSpace(text[i]) && text[i] is not ('(' or ')' or '=' or '\'')) i++;
            tokens.Add(text[start..i]);
        }
        return tokens;
    }
}
