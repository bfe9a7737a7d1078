using System.Collections.Concurrent;
using System.Reflection;

namespace TenthDoor.Packer;

/// <summary>What becomes of members that the content leaves out.</summary>
internal static class Defaults
{
    private static readonly ConcurrentDictionary<Type, HashSet<AuthoredMember>> Unset = [];

    /// <summary>Whether a new object has null in a member that is declared never to be null.</summary>
    public static bool LeavesUnset(Type owner, AuthoredMember member) => Unset.GetOrAdd(owner, FindUnset).Contains(member);

    /// <summary>The empty value for such a member. A reference has none, so leaving it out is a mistake.</summary>
    public static object For(Type owner, AuthoredMember member, Place place) =>
        Empty(member.Type) ?? throw new ContentException(place, $"{owner.Name} needs '{member.Name}' ({member.Type.Name})");

    private static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type == typeof(EventList) ? Array.Empty<CallModel>()
        : AuthoredMember.ElementOf(type) is not null ? new List<object?>()
        : AuthoredMember.IsRecord(type) ? new RecordModel()
        : null;

    private static HashSet<AuthoredMember> FindUnset(Type owner)
    {
        var fresh = Activator.CreateInstance(owner, nonPublic: true)!;
        var nullability = new NullabilityInfoContext();
        return [.. AuthoredMember.Of(owner)
            .Values.Where(member => CanBeGiven(member.Type) && IsNeverNull(member.Info) && member.Get(fresh) is null)];

        bool IsNeverNull(MemberInfo info) =>
            (info is FieldInfo field ? nullability.Create(field) : nullability.Create((PropertyInfo)info))
                .ReadState == NullabilityState.NotNull;
    }

    private static bool CanBeGiven(Type type) =>
        !type.IsValueType
            && (type.IsAssignableTo(typeof(Entity)) || PackedAsset.KindOf(type) is not null || Empty(type) is not null);
}
