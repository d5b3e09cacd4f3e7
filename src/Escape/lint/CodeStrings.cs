using System.Reflection;
using System.Reflection.Emit;

namespace Escape.Lint;

/// <summary>
/// The string literals a compiled class uses, read from its methods' IL (every "ldstr"), so names written in level
/// code can be checked in a release build without the source. Nested classes (lambdas, iterators) count as the class.
/// </summary>
public static class CodeStrings
{
    internal static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Each literal with the method that uses it ("ChangeScenes7.Interact7"), in the order of the code.</summary>
    public static IEnumerable<(string Where, string Text)> Of(Type type)
    {
        if (CodeRecord.Of(type) is { } recorded)
        {
            foreach (var hit in recorded.strings) yield return (hit[0], hit[1]);
            yield break;
        }
        foreach (var nested in type.GetNestedTypes(All))
            foreach (var hit in Of(nested).Select(h => (type.Name + "." + h.Where, h.Text)))
                yield return hit;
        var methods = type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All));
        foreach (var m in methods)
            foreach (var s in Literals(m))
                yield return (type.Name + "." + m.Name, s);
    }

    private static IEnumerable<string> Literals(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        int i = 0;
        while (i < il.Length)
        {
            short value = il[i++];
            if (value == 0xFE && i < il.Length) value = unchecked((short)(0xFE00 | il[i++]));
            if (!Codes.TryGetValue(value, out var op)) yield break; // not IL we know: stop rather than misread
            if (op == OpCodes.Ldstr)
            {
                yield return method.Module.ResolveString(BitConverter.ToInt32(il, i));
                i += 4;
                continue;
            }
            i += OperandSize(op, il, i);
        }
    }

    internal static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
