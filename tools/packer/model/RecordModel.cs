namespace TenthDoor.Packer;

/// <summary>
/// Resolved members by name. A value is null, a flag, a long, a double, a text, an array of floats (a vector or a colour), a
/// list of values, a record, an array of <see cref="CallModel"/>, a <see cref="NodeModel"/>, a <see cref="ComponentModel"/>,
/// an <see cref="Artwork"/>, a <see cref="TemplateModel"/> or a <see cref="PackedAsset"/>.
/// </summary>
public sealed class RecordModel : OrderedDictionary<string, object?>;
