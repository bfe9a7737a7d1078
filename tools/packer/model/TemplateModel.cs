namespace TenthDoor.Packer;

/// <summary>A whole chapter, or a view that is a template of its own.</summary>
public sealed record TemplateModel(NodeModel Root)
{
    public string Name => Root.Name;

    public string Area => Root.File.Area;
}
