namespace QZ;

/// <summary>Ids of hints and tasks: the chapter, "_" and a number.</summary>
public static class ChapterId
{
    /// <summary>The id's chapter; 0 when its first part is not a number.</summary>
    public static int ChapterOf(string id) => int.TryParse(id.Split('_')[0], out var chapter) ? chapter : 0;

    /// <summary>The ids of one chapter, in order, each once.</summary>
    public static List<string> Filter(IEnumerable<string> ids, int chapter) =>
        [.. ids.Where(id => ChapterOf(id) == chapter).Distinct()];
}
