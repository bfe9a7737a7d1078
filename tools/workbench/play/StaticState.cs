using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TenthDoor.Workbench;

/// <summary>
/// The game keeps its state in static fields. This puts them back as they were when the process began, so that one
/// process can play many fresh games.
/// </summary>
public static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<Type> Known = [];

    /// <summary>The first call, made before any game has run, only takes note of the starting values.</summary>
    public static void Reset()
    {
        if (Known.Count == 0)
        {
            Include(Assembly.Load("TenthDoor.Game"));
            Include(Assembly.Load("TenthDoor.Native"));
        }

        Restorers.ForEach(restore => restore());
    }

    private static void Include(Assembly assembly)
    {
        // Walking the base types reaches each closed form of the generic singleton bases.
        foreach (var declared in assembly.GetTypes().Where(type => !type.Name.StartsWith('<') && !type.IsEnum))
        {
            for (var type = declared; type?.Assembly == assembly; type = type.BaseType)
            {
                if (!type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && Known.Add(type))
                    Array.ForEach(type.GetFields(OwnStatics), Remember);
            }
        }
    }

    private static void Remember(FieldInfo field)
    {
        if (field.IsLiteral)
            return;

        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(null, first));

        if (first is IEnumerable items && !items.GetEnumerator().MoveNext()
            && first.GetType().GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes) is { } clear)
        {
            Restorers.Add(() => clear.Invoke(first, null));
        }
    }
}
