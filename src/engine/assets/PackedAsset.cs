using System.Text;

namespace TenthDoor.Engine;

/// <summary>An asset in the form in which bundles and templates store it.</summary>
public sealed record PackedAsset(AssetKind Kind, string Name, byte[] Bytes)
{
    private const int PictureHeader = 2 * sizeof(float);

    private static readonly Dictionary<Type, AssetKind> Kinds = new()
    {
        [typeof(TextAsset)] = AssetKind.Text,
        [typeof(Picture)] = AssetKind.Picture,
        [typeof(Sound)] = AssetKind.Sound,
        [typeof(Template)] = AssetKind.Template,
        [typeof(BundleManifest)] = AssetKind.Manifest,
    };

    public static PackedAsset OfText(string name, string text) => new(AssetKind.Text, name, Encoding.UTF8.GetBytes(text));

    /// <param name="drawing">A serialised Skia picture with its origin at the top left.</param>
    public static PackedAsset OfPicture(string name, Vector2 size, byte[] drawing) =>
        new(AssetKind.Picture, name, [.. BitConverter.GetBytes(size.X), .. BitConverter.GetBytes(size.Y), .. drawing]);

    /// <summary>The kind that is loaded as <paramref name="type"/>, if any is.</summary>
    public static AssetKind? KindOf(Type type) => Kinds.TryGetValue(type, out var kind) ? kind : null;

    public object Unpack() => Kind switch
    {
        AssetKind.Text => new TextAsset(Name, Bytes),
        AssetKind.Picture => new Picture(Name, PictureSize(), Bytes[PictureHeader..]),
        AssetKind.Sound => new Sound(Name, Bytes),
        AssetKind.Template => new Template(Name, Bytes),
        AssetKind.Manifest => BundleManifest.Parse(Encoding.UTF8.GetString(Bytes)),
        _ => throw new InvalidDataException($"{Name} is of an unknown kind."),
    };

    private Vector2 PictureSize() => new(BitConverter.ToSingle(Bytes, 0), BitConverter.ToSingle(Bytes, sizeof(float)));
}
