/*
 * Finds mode names by walking IL once from top to bottom and simulating the evaluation stack. Of
 * takes each type's modes from CodeRecord if it has them, and otherwise passes the type's methods
 * to Read, which caches the outcome of Walk. Walk calls Read again for the methods it meets, so a
 * literal handed to a callee is matched with the argument that callee stores as a mode. Anything
 * it can't trace becomes an empty slot, which adds no mode.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Escape.Lint;

/// <summary>
/// The modes a level's compiled code switches to: every literal that reaches the field "LayerName", written there
/// directly (LayerName = "view1", a ternary of two literals) or passed to a method that writes that parameter there
/// (Enter("view2"), OpenSolvedLock(panel, code, "Box1", ...)), followed through any depth of such methods. The IL is
/// read with a small stack of what each slot may hold: literals and the method's own arguments.
/// </summary>
public static class CodeModes
{
    public const string ModeField = "LayerName";

    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>What one stack slot may hold: some literals and some of the method's arguments (by IL index).</summary>
    private sealed record Slot(HashSet<string> Texts, HashSet<int> Args)
    {
        /// <summary>
        /// Makes new sets on each use, because HashSet can be changed and a shared instance could
        /// leak values between slots.
        /// </summary>
        public static Slot Unknown => new([], []);
        /// <summary>
        /// Builds a new slot and leaves both sources alone; the same slot may also sit in a saved
        /// stack or a local.
        /// </summary>
        public Slot Merge(Slot o) => new([.. Texts, .. o.Texts], [.. Args, .. o.Args]);
    }

    /// <summary>The outcome of reading one method: the literals it writes as modes, the arguments it writes as modes.</summary>
    private sealed record Reading(HashSet<string> Modes, HashSet<int> ModeArgs);

    private static readonly Dictionary<MethodBase, Reading> Cache = new();
    /// <summary>
    /// Guards Cache only. It is not held during Walk, which comes back into Read for callees.
    /// </summary>
    private static readonly Lock Gate = new();

    /// <summary>Every literal the classes' methods (nested classes and lambdas among them) switch the mode to.</summary>
    public static HashSet<string> Of(IEnumerable<Type> types)
    {
        var modes = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in types)
        {
            // A recorded type is not read from IL, and its nested types are not visited through it
            // either.
            if (CodeRecord.Of(type) is { } recorded) { modes.UnionWith(recorded.modes); continue; }
            foreach (var m in MethodsOf(type))
                modes.UnionWith(Read(m, 0).Modes);
        }
        return modes;
    }

    /// <summary>
    /// Nested types come in recursively because the compiler puts lambda bodies that capture
    /// variables into nested classes.
    /// </summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetNestedTypes(All).SelectMany(MethodsOf)
            .Concat(type.GetMethods(All)).Concat(type.GetConstructors(All));

    private static Reading Read(MethodBase method, int depth)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(method, out var known)) return known;
            // Recursion (or a very deep chain) reads as "writes nothing" rather than looping.
            Cache[method] = new Reading([], []);
        }
        // Depth counts the calls from the method Of began with: 0 to 8 are walked, 9 gives an
        // empty reading.
        var reading = depth > 8 ? new Reading([], []) : Walk(method, depth);
        lock (Gate) Cache[method] = reading;
        return reading;
    }

    private static Reading Walk(MethodBase method, int depth)
    {
        var modes = new HashSet<string>(StringComparer.Ordinal);
        var modeArgs = new HashSet<int>();
        var il = method.GetMethodBody()?.GetILAsByteArray();
        // Abstract and extern methods have no IL body, so they write nothing.
        if (il is null) return new Reading(modes, modeArgs);
        // Tokens inside generic code can refer to type parameters, which the module resolves only
        // when given these arguments.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } dt ? dt.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var module = method.Module;
        var stack = new List<Slot>();
        // The stacks that forward branches bring to an offset, kept until the walk gets there.
        var atTarget = new Dictionary<int, List<Slot>>();
        var locals = new Dictionary<int, Slot>();
        bool fallsThrough = true;
        int i = 0;
        while (i < il.Length)
        {
            int start = i;
            // Merges the paths that meet here. For LayerName = c ? "a" : "b", one branch jumps to
            // the store with "b" while the other falls into it with "a", so the slot holds both.
            // After an unconditional jump only the saved stacks count.
            if (atTarget.TryGetValue(start, out var joined))
                stack = fallsThrough ? Join(stack, joined) : [.. joined];
            else if (!fallsThrough) stack = [];
            fallsThrough = true;

            short value = il[i++];
            // Two-byte opcodes start with 0xFE. The cast has to wrap to match the signed key: FE
            // 09 (ldarg) becomes -503.
            if (value == 0xFE && i < il.Length) value = unchecked((short)(0xFE00 | il[i++]));
            if (!CodeStrings.Codes.TryGetValue(value, out var op)) break; // not IL we know: stop rather than misread
            int operandAt = i;
            // From here i is the next instruction, the point from which branch offsets are
            // counted, while operandAt still marks the operand.
            i += CodeStrings.OperandSize(op, il, i);

            if (op == OpCodes.Ldstr) { stack.Add(new Slot([module.ResolveString(BitConverter.ToInt32(il, operandAt))], [])); continue; }
            if (ArgumentIndex(op, il, operandAt) is { } arg) { stack.Add(new Slot([], [arg])); continue; }
            if (LocalIndex(op, il, operandAt, out bool store) is { } local)
            {
                if (store) locals[local] = Pop(stack);
                else stack.Add(locals.GetValueOrDefault(local) ?? Slot.Unknown);
                continue;
            }
            // Handled apart from the general case below, which would replace the copied value with
            // unknown slots.
            if (op == OpCodes.Dup) { stack.Add(stack.Count > 0 ? stack[^1] : Slot.Unknown); continue; }
            if (op == OpCodes.Stsfld || op == OpCodes.Stfld)
            {
                var field = Resolve(() => module.ResolveField(BitConverter.ToInt32(il, operandAt), typeArgs, methodArgs));
                var stored = Pop(stack);
                // An instance store also has the object beneath the value. It must go too, or
                // later slots would be off by one.
                if (op == OpCodes.Stfld) Pop(stack);
                // The field is matched by name alone, whichever class declares it.
                if (field?.Name == ModeField) { modes.UnionWith(stored.Texts); modeArgs.UnionWith(stored.Args); }
                continue;
            }
            if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
            {
                var callee = Resolve(() => module.ResolveMethod(BitConverter.ToInt32(il, operandAt), typeArgs, methodArgs));
                // Without the callee the number of arguments to pop is unknown, so the walk ends
                // with what it has found.
                if (callee is null) break;
                var parameters = callee.GetParameters();
                bool self = !callee.IsStatic && op != OpCodes.Newobj;
                var args = new Slot[parameters.Length + (self ? 1 : 0)];
                // The last argument is on top, so filling runs backwards. For an instance call
                // slot 0 is the receiver, as in ldarg numbering: Enter("view2") gives the receiver
                // at 0 and "view2" at 1.
                for (int k = args.Length - 1; k >= 0; k--) args[k] = Pop(stack);
                // Only methods of the caller's assembly or this one are read; for others the
                // arguments are just popped.
                if (callee.DeclaringType?.Assembly is { } asm && (asm == method.Module.Assembly || asm == typeof(CodeModes).Assembly))
                {
                    var inner = Read(callee, depth + 1);
                    foreach (var k in inner.ModeArgs.Where(k => k < args.Length))
                    {
                        modes.UnionWith(args[k].Texts);
                        // An argument passed straight on makes the caller's own parameter a mode
                        // argument, which is how chains of methods are followed.
                        modeArgs.UnionWith(args[k].Args);
                    }
                    modes.UnionWith(inner.Modes);
                }
                bool pushes = op == OpCodes.Newobj || (callee is MethodInfo mi && mi.ReturnType != typeof(void));
                // Return values are not traced, but the slot is needed to keep the stack depth
                // right.
                if (pushes) stack.Add(Slot.Unknown);
                continue;
            }
            // An indirect call names no method, only a signature, so its pops are not worked out.
            if (op == OpCodes.Calli) break;

            int pops = Pops(op.StackBehaviourPop, stack.Count);
            for (int k = 0; k < pops; k++) Pop(stack);
            for (int k = Pushes(op.StackBehaviourPush); k > 0; k--) stack.Add(Slot.Unknown);

            if (op.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch)
            {
                // Saved after the condition was popped, as the target sees the stack. Backward
                // targets are skipped because the single pass has already gone by them. The list
                // is copied since the walk goes on changing its own.
                foreach (var target in Targets(op, il, operandAt, i).Where(t => t > start))
                    atTarget[target] = atTarget.TryGetValue(target, out var had) ? Join(had, stack) : [.. stack];
            }
            // The next instruction is then reached only by a jump, so the current stack must not
            // flow into it.
            if (op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw) fallsThrough = false;
        }
        return new Reading(modes, modeArgs);
    }

    private static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        // A token that can't be resolved gives null: Walk ignores such a field store but stops at
        // such a call.
        try { return resolve(); }
        catch (Exception ex) when (ex is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException) { return null; }
    }

    private static Slot Pop(List<Slot> stack)
    {
        // An empty stack yields an unknown slot instead of failing, for example at the start of a
        // catch block, where the runtime supplies the exception.
        if (stack.Count == 0) return Slot.Unknown;
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    /// <summary>Two stacks meeting at one instruction: slot by slot, what either may hold.</summary>
    private static List<Slot> Join(List<Slot> a, List<Slot> b)
    {
        int n = Math.Min(a.Count, b.Count);
        var joined = new List<Slot>(n);
        // Aligned at the tops, since the next instructions use those. With 3 and 2 slots, a[1]
        // meets b[0] and a[2] meets b[1]; the deeper a[0] is dropped.
        for (int k = 0; k < n; k++) joined.Add(a[a.Count - n + k].Merge(b[b.Count - n + k]));
        return joined;
    }

    private static int? ArgumentIndex(OpCode op, byte[] il, int at)
    {
        if (op == OpCodes.Ldarg_0) return 0;
        if (op == OpCodes.Ldarg_1) return 1;
        if (op == OpCodes.Ldarg_2) return 2;
        if (op == OpCodes.Ldarg_3) return 3;
        // The short form has a one-byte index, the long form below two bytes. In instance methods
        // index 0 is the object itself.
        if (op == OpCodes.Ldarg_S) return il[at];
        if (op == OpCodes.Ldarg) return BitConverter.ToUInt16(il, at);
        return null;
    }

    /// <summary>The local a stloc or ldloc names (the address forms are left out: what they do is not followed).</summary>
    private static int? LocalIndex(OpCode op, byte[] il, int at, out bool store)
    {
        // Set for any opcode, but it means something only when the returned index is not null.
        store = op == OpCodes.Stloc_0 || op == OpCodes.Stloc_1 || op == OpCodes.Stloc_2 || op == OpCodes.Stloc_3
            || op == OpCodes.Stloc_S || op == OpCodes.Stloc;
        if (op == OpCodes.Ldloc_0 || op == OpCodes.Stloc_0) return 0;
        if (op == OpCodes.Ldloc_1 || op == OpCodes.Stloc_1) return 1;
        if (op == OpCodes.Ldloc_2 || op == OpCodes.Stloc_2) return 2;
        if (op == OpCodes.Ldloc_3 || op == OpCodes.Stloc_3) return 3;
        if (op == OpCodes.Ldloc_S || op == OpCodes.Stloc_S) return il[at];
        if (op == OpCodes.Ldloc || op == OpCodes.Stloc) return BitConverter.ToUInt16(il, at);
        return null;
    }

    private static IEnumerable<int> Targets(OpCode op, byte[] il, int at, int next)
    {
        switch (op.OperandType)
        {
            case OperandType.ShortInlineBrTarget: yield return next + (sbyte)il[at]; break;
            case OperandType.InlineBrTarget: yield return next + BitConverter.ToInt32(il, at); break;
            case OperandType.InlineSwitch:
                int n = BitConverter.ToInt32(il, at);
                // The operand is a count followed by that many 4-byte offsets, all relative to the
                // instruction after the switch. With 3 cases they lie at 4, 8 and 12 bytes from
                // its start.
                for (int k = 0; k < n; k++) yield return next + BitConverter.ToInt32(il, at + 4 + 4 * k);
                break;
        }
    }

    /// <summary>
    /// Counts the parts of the enum name, one per popped value: Popref_popi_popi gives 3 and Popi
    /// gives 1.
    /// </summary>
    private static int Pops(StackBehaviour b, int depth) => b switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Varpop => depth, // ret: the method ends here
        _ => b.ToString().Split('_').Length,
    };

    /// <summary>
    /// Varpush belongs to calls, whose result Walk pushes itself, so it counts as 0 here.
    /// </summary>
    private static int Pushes(StackBehaviour b) => b switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        StackBehaviour.Varpush => 0,
        _ => 1,
    };
}
