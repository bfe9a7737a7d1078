using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TenthDoor.Engine;

/// <summary>
/// A member that content sets and copies carry over: a public field, or a property that can be publicly read and set.
/// </summary>
public sealed class AuthoredMember
{
    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, AuthoredMember>> Known = [];

    private AuthoredMember(MemberInfo info, Type type) => (Info, Type) = (info, type);

    public MemberInfo Info { get; }

    public Type Type { get; }

    public string Name => Info.Name;

    /// <summary>Event lists come last, so that no other member's setter can raise one while an object is being filled in.</summary>
    public static IReadOnlyDictionary<string, AuthoredMember> Of(Type owner) => Known.GetOrAdd(owner, Discover);

    /// <summary>The element type of an array or a list; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>Whether the type is plain data that is made empty and then filled in member by member.</summary>
    public static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith(nameof(System)) != true && !type.IsAbstract && !type.IsEnum
        && type != typeof(Color) && type != typeof(Rect) && !type.IsAssignableTo(typeof(Entity))
        && !type.IsAssignableTo(typeof(Tween))
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null) && Of(type).Count > 0;

    public object? Get(object owner) => Info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (Info is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)Info).SetValue(owner, value);
    }

    internal static object MakeList(Type type, IReadOnlyList<object?> elements)
    {
        var array = Array.CreateInstance(ElementOf(type)!, elements.Count);
        for (var i = 0; i < elements.Count; i++)
            array.SetValue(elements[i], i);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private static OrderedDictionary<string, AuthoredMember> Discover(Type owner)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var fields = owner.GetFields(Public).Where(field => !field.IsInitOnly)
            .Select(field => new AuthoredMember(field, field.FieldType));
        var properties = owner.GetProperties(Public).Where(HoldsData)
            .Select(property => new AuthoredMember(property, property.PropertyType));
        return new(fields.Concat(properties).DistinctBy(member => member.Name).OrderBy(member => member.Type == typeof(EventList))
            .Select(member => KeyValuePair.Create(member.Name, member)));
    }

    // Outside the engine a hand-written setter is a command, such as one that records progress, and must not run unasked.
    private static bool HoldsData(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod: { IsPublic: true } setter } && property.GetIndexParameters().Length == 0
        && (property.DeclaringType!.Assembly == typeof(Node).Assembly || setter.IsDefined(typeof(CompilerGeneratedAttribute)));
}
