/*
 * Serves as the target for packed content: its fields cover the kinds of value that yaml can set,
 * and its methods are there to be called by events. Starting values such as 7 and true let a test
 * tell an unset member from one that was set.
 */
namespace TenthDoor.Tools.Tests;

/// <summary>A component with a member of every sort that content can set.</summary>
public class Probe : Component
{
    public string m_Code = "";
    public int m_Count = 7;
    public Ease m_Ease;
    public Vector3 m_Goal;
    public Color m_Tint;
    public Node? m_Target;
    public Node[] m_Nodes = null!;
    public List<Image> m_Images = [];
    public Picture[] m_Pictures = [];
    public Template? m_Prefab;
    public Trigger m_Done = null!;
    public Step m_Step = new();
    public Step[] m_Steps = [];
    [AssetId(IdKind.Text)] public string m_Tip = "";

    public List<string> Heard { get; } = [];

    /// <summary>
    /// The overloads share a name and each writes its own prefix, so Heard shows which of them a
    /// call was bound to, and in what order.
    /// </summary>
    public void Note() => Heard.Add("nothing");

    public void Note(int value) => Heard.Add($"int {value}");

    public void Note(float value) => Heard.Add($"float {value}");

    public void Note(bool value) => Heard.Add($"flag {value}");

    public void Note(string value) => Heard.Add($"text {value}");

    public void Meet(Node node) => Heard.Add($"node {node.Name}");

    public sealed class Trigger
    {
        public EventList m_Event = new();
    }

    public sealed class Step
    {
        public string m_Key = "";
        public bool m_Saves = true;
    }

    public sealed class Needy : Component
    {
        public Image m_Face = null!;
    }
}
