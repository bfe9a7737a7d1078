/*
 * Compares what a chapter asks for with what it supplies: progress keys, items, ids named in code,
 * and component classes. Keys and ItemUses gather both sides as sets of texts, picked from
 * ChapterFacts by the member names in the arrays below, and report what one side lacks. String
 * literals in the chapter's code count as supply, because the check cannot tell what the code does
 * with them. Items are looked up through the chapter's loaded texture bundle, so the chapter must
 * be loaded before these rules run.
 */
using System.Text.RegularExpressions;
using QZ;

namespace TenthDoor.Workbench;

/// <summary>The rules about what a chapter needs and what provides it. What its code names is taken on trust either way.</summary>
internal static partial class ProgressRules
{
    /// <summary>
    /// Entries must match the member names that ChapterFacts gives: bare for a component's member
    /// or a called method, with the type's name in front for a member inside a record. A member
    /// that is not listed here goes unchecked.
    /// </summary>
    private static readonly string[] NeedKeys =
    [
        "m_NeedOperationOk", "m_NeedOperationOK", "m_NeedPreOperation", "m_NeedCompleteOperation", "m_Precondition",
        "OperationDoItem.m_OperationName", "LastCompleteItem.m_LastCompletesName", "CompleteConditionItem.m_NeedCompletesName",
    ];

    /// <summary>
    /// A member that is missing here makes the keys it records look unrecorded, so Keys reports
    /// false problems.
    /// </summary>
    private static readonly string[] RecordKeys =
    [
        "m_OperationName", "m_OpreationName", "m_SaveOperationName", "CompleteConditionItem.m_SaveOperationName", "m_OpenOperation",
        "m_OpenSaveName", "AddOperations", "AddOperation", "SaveOperation", "SaveDo",
    ];

    private static readonly string[] GiveItems = ["m_GetItemNames", "BagGetItem"];

    private static readonly string[] TakeItems =
    [
        "m_DeleteItemNames", "m_NeedSelectItemName", "OperSelectItem.m_ItemName", "DeleteItem.m_ItemName", "m_ItemNames",
        "m_SetItemName", "DeleteItem", "BagDeleteItem",
    ];

    public static IEnumerable<string> Keys(ChapterFacts chapter)
    {
        // One source can satisfy several spellings: a recorded Door also provides DoorOpen, while
        // a literal Door in code provides Door, GetDoor and SetDoor.
        var recorded = chapter.Under(RecordKeys).SelectMany(mention => new[] { mention.Text, mention.Text + "Open" })
            .Concat(chapter.Literals.SelectMany(text => new[] { text, "Get" + text, "Set" + text }))
            .Concat(chapter.Ids.Of(IdKind.Dialogue))
            .Concat(Items(chapter).SelectMany(item => new[] { "Combi_" + item.CompoundName, "Combine_" + item.CompoundName }))
            .ToHashSet();
        // A need may list several keys with commas, and each must be recorded by itself: for A,B
        // with only A recorded, B alone is reported.
        return
            from need in chapter.Under(NeedKeys)
            from key in need.Text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            where !recorded.Contains(key)
            select $"{ContentCheck.Name(need.Node)} needs the key {key}, which nothing records";
    }

    public static IEnumerable<string> ItemUses(ChapterFacts chapter)
    {
        // An item is given by a listed member or as the result of a combination, and taken by a
        // listed member or as another item's secondary part.
        var items = Items(chapter);
        var given = chapter.Under(GiveItems).Select(mention => mention.Text)
            .Concat(items.Select(item => item.CompoundName)).ToHashSet();
        var taken = chapter.Under(TakeItems).Select(mention => mention.Text)
            .Concat(items.SelectMany(item => item.SecondaryCompound)).ToHashSet();
        // Items named in the chapter's code are skipped, since the code may give or take them.
        foreach (var item in items.Where(item => !chapter.Literals.Contains(item.Name)))
        {
            if (!given.Contains(item.Name))
                yield return $"the item {item.Name} has no source";

            // One that opens, or hosts a combination, is used up by that.
            if (!taken.Contains(item.Name) && item.CompoundName == "" && item.Type != $"{(int)ItemType.BagPop}")
                yield return $"the item {item.Name} has no use";
        }
    }

    /// <summary>The packer checks the ids in content; these are the ids in the chapter's code.</summary>
    public static IEnumerable<string> IdsInCode(ChapterFacts chapter) =>
        from text in chapter.Literals
        let kind = Packer.KnownIds.KindOf(text)
        where kind != IdKind.Unchecked && !chapter.Ids.Contains(kind, text)
        select $"the code names the {kind.ToString().ToLowerInvariant()} {text}, which no content defines";

    /// <summary>
    /// A class counts as placed when a component of that class or of a subclass exists in the
    /// chapter or the shared templates, so a base class needs no node of its own. Classes are
    /// matched to the source by simple name, without namespace.
    /// </summary>
    public static IEnumerable<string> UnplacedClasses(ChapterFacts chapter, IEnumerable<Component> shared)
    {
        var placed = chapter.Components.Concat(shared).Select(component => component.GetType()).Distinct().ToList();
        var declared = ClassName().Matches(chapter.Code).Select(match => match.Groups[1].Value).ToHashSet();
        return typeof(GameBase).Assembly.GetTypes()
            .Where(type => declared.Contains(type.Name) && type.IsSubclassOf(typeof(Component)))
            .Where(type => !placed.Exists(type.IsAssignableFrom))
            .Select(type => $"no scene uses the class {type.Name}");
    }

    /// <summary>The items whose pictures are in the chapter's bundle.</summary>
    public static List<Config_BagInfo> Items(int chapter) =>
        AssetBundleManager.Instance.GetLoadedAssetBundle($"chapter{chapter}_textures", out var loaded)
            ? GameDataManager.ConfigBagData!.bagItem.FindAll(item => loaded.m_AssetBundle!.Contains(item.PicName))
            : [];

    private static List<Config_BagInfo> Items(ChapterFacts chapter) => Items(chapter.Number);

    [GeneratedRegex(@"\bclass (\w+)")]
    private static partial Regex ClassName();
}
