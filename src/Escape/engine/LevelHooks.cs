using System.Reflection;

namespace Escape;

/// <summary>
/// The methods a level file's rows name ("hook"): a method of the script the row belongs to ("RestoreMainView"), or
/// of another class of the level ("ChangeScenes10.ShowBench"; an instance method there must be the state holder's,
/// "sceneManager10.MasksOn"). Its parameters, if any, are bound by type: the mode the step started in (a string),
/// the level's state holder.
/// </summary>
public static class LevelHooks
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The method a hook names, seen from a script type, or why there is none that can be called.</summary>
    public static (MethodInfo? Method, string? Problem) Resolve(Type script, string hook)
    {
        var dot = hook.LastIndexOf('.');
        var type = dot < 0 ? script : script.Assembly.GetType(script.Namespace + "." + hook[..dot]);
        var name = hook[(dot + 1)..];
        if (type is null) return (null, $"no class {hook[..dot]}");
        var found = type.GetMethods(Any).Where(m => m.Name == name).ToArray();
        if (found.Length == 0) return (null, $"{type.Name} has no method {name}");
        if (found.Length > 1) return (null, $"{type.Name} has more than one method {name}");
        var m = found[0];
        if (!m.IsStatic && type != script && !typeof(SceneManagerBase).IsAssignableFrom(type))
            return (null, $"{type.Name}.{name} is an instance method of neither the script nor the state holder");
        foreach (var p in m.GetParameters())
            if (p.ParameterType != typeof(string) && !typeof(SceneManagerBase).IsAssignableFrom(p.ParameterType))
                return (null, $"{type.Name}.{name}: parameter {p.Name} is neither the mode (string) nor the state holder");
        return (m, null);
    }

    /// <summary>Calls the hook; one that needs the state holder runs only while the holder is there.</summary>
    public static void Call(object script, string hook, string? mode, SceneManagerBase? holder)
    {
        var (m, problem) = Resolve(script.GetType(), hook);
        if (m is null) throw new LevelFileException($"hook {hook}: {problem}");
        object? target = null;
        if (!m.IsStatic)
        {
            target = m.DeclaringType!.IsInstanceOfType(script) ? script : holder;
            if (target is null) return;
        }
        var args = new List<object?>();
        foreach (var p in m.GetParameters())
        {
            if (p.ParameterType == typeof(string)) args.Add(mode);
            else if (holder is not null && p.ParameterType.IsInstanceOfType(holder)) args.Add(holder);
            else return;
        }
        m.Invoke(target, args.ToArray());
    }
}
