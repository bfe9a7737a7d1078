using QZ;
using TenthDoor.Packer;

namespace TenthDoor.Workbench;

/// <summary>The rules of fair authoring that a program can check, beyond what the packer refuses.</summary>
public static class ContentCheck
{
    /// <summary>One line for each problem; none when all is well.</summary>
    /// <param name="gameData">Where the content is packed to.</param>
    /// <param name="chapterCode">The folder with a folder of source files for each chapter.</param>
    public static List<string> Run(PackOptions options, string gameData, string chapterCode)
    {
        var packed = ContentPacker.Pack(options, gameData);
        List<string> problems = [.. packed.Problems.Select(problem => $"{problem}")];
        if (packed.HasErrors)
            return problems;

        var content = new ContentModel(options);
        using var game = new Playthrough(new PlayOptions { GameData = gameData });
        game.WaitUntil(() => Sight.IsOpen(WindowName.Window_Start), "the title");
        var shelf = new Node("Shelf") { Active = false };
        var shared = content.Templates.Where(template => template.Area == "shared")
            .SelectMany(template => AssetBundleManager.GetPrefabs(template.Name)!.Instantiate(shelf).GetAllInTree<Component>(true))
            .ToList();
        var chapters = Enumerable.Range(0, 10)
            .Where(number => content.Templates.Any(template => template.Name == $"Mission{number}")).ToList();
        foreach (int number in chapters)
        {
            AssetBundleLoad.AssetBundleLoadByChapter(number);
            var chapter = new ChapterFacts(number, content, Path.Combine(chapterCode, $"{number}"));
            IEnumerable<string> found =
            [
                .. ProgressRules.Keys(chapter), .. ProgressRules.ItemUses(chapter), .. ProgressRules.IdsInCode(chapter),
                .. ProgressRules.UnplacedClasses(chapter, shared), .. LayoutRules.Targets(chapter), .. LayoutRules.PopUpSizes(chapter),
                .. LayoutRules.PanelOrder(chapter), .. LayoutRules.ClipEnds(chapter),
            ];
            problems.AddRange(found.Distinct().Select(problem => $"Chapter {number}: {problem}."));
        }

        var hints = chapters.SelectMany(number => TipManager.Instance.GetNowMissionAllTipsInfo(number) ?? []).Select(hint => hint.ID);
        return [.. problems, .. TextRules.Overflows(hints)];
    }

    /// <summary>A node with the view that it is in.</summary>
    internal static string Name(Node node) =>
        $"{((Component?)node.GetAbove<PopBase>() ?? node.GetAbove<PanelBase>())?.Node.Name}/{node.Name}";
}
