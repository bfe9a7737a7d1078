using System.Collections;
using System.Text.RegularExpressions;
using QZ;
using TenthDoor.Packer;

namespace TenthDoor.Workbench;

/// <summary>A chapter as authored, never woken, with every text that its content and its code name.</summary>
internal sealed partial class ChapterFacts
{
    public ChapterFacts(int number, ContentModel content, string codeFolder)
    {
        Number = number;
        Ids = content.Ids;
        var shelf = new Node("Shelf") { Active = false, Size = Screen.Size };
        Roots =
        [
            .. content.Templates.Where(template => template.Area == $"chapter{number}")
                .Select(template => AssetBundleManager.Instance.LoadAsset<Template>($"chapter{number}_prefab", template.Name)!)
                .Select(template => template.Instantiate(shelf)),
        ];
        Components = [.. Roots.SelectMany(root => root.GetAllInTree<Component>(includeInactive: true))];
        Mentions = [.. Components.SelectMany(component => MentionsIn(component.Node, "", component, isRoot: true))];
        Code = Directory.Exists(codeFolder)
            ? string.Join('\n', Directory.GetFiles(codeFolder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText))
            : "";
        Literals = [.. Literal().Matches(Code).Select(match => match.Groups[1].Value)];
    }

    public int Number { get; }

    public KnownIds Ids { get; }

    /// <summary>The chapter's own template and those of its inventory pop-ups.</summary>
    public List<Node> Roots { get; }

    public List<Component> Components { get; }

    /// <summary>
    /// Every authored text, under the name of the member that holds it ("Record.member" inside a record) or the method it is
    /// passed to.
    /// </summary>
    public List<(Node Node, string Member, string Text)> Mentions { get; }

    /// <summary>The source of the chapter's classes.</summary>
    public string Code { get; }

    public HashSet<string> Literals { get; }

    public IEnumerable<(Node Node, string Member, string Text)> Under(params string[] members) =>
        Mentions.Where(mention => members.Contains(mention.Member));

    [GeneratedRegex("\"(\\w+)\"")]
    private static partial Regex Literal();

    private static IEnumerable<(Node, string, string)> MentionsIn(
        Node node, string member, object? value, bool isRoot = false) => value switch
        {
            string text => text == "" ? [] : [(node, member, text)],
            EventList events => events.Calls.SelectMany(call => MentionsIn(node, call.Method.Name, call.Argument)),
            IEnumerable list => list.Cast<object?>().SelectMany(element => MentionsIn(node, member, element)),
            not null when isRoot || AuthoredMember.IsRecord(value.GetType()) => AuthoredMember.Of(value.GetType()).Values.SelectMany(
                inner => MentionsIn(node, isRoot ? inner.Name : $"{value.GetType().Name}.{inner.Name}", inner.Get(value))),
            _ => [],
        };
}
