namespace TenthDoor.Packer;

/// <summary>A line of a content file, written as compilers write it.</summary>
public sealed record Place(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}
