using System.Reflection;

namespace TenthDoor.Packer;

/// <param name="Target">A <see cref="NodeModel"/> or a <see cref="ComponentModel"/>.</param>
/// <param name="Argument">A value as in a <see cref="RecordModel"/>.</param>
public sealed record CallModel(Place Place, object Target, MethodInfo Method, object? Argument);
