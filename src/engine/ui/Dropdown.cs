namespace TenthDoor.Engine;

/// <summary>A button that shows one of several options, and unfolds the list of them.</summary>
public sealed class Dropdown : Button
{
    private readonly List<string> options = [];
    private readonly List<Node> rows = [];

    public Label Caption { get; set; } = null!;

    /// <summary>A hidden button with a label on or below it. The options are copies of it, and its parent is the list.</summary>
    public Button Row { get; set; } = null!;

    public int Value { get; private set; }

    /// <summary>The player has picked another option.</summary>
    public event Action<int>? Chosen;

    private Node List => Row.Node.Parent!;

    public void SetOptions(IEnumerable<string> texts, int value = 0)
    {
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        options.Clear();
        options.AddRange(texts);
        foreach (var (index, text) in options.Index())
        {
            var row = Row.Node.Copy(List);
            row.Active = true;
            row.GetInTree<Label>(includeInactive: true)?.Text = text;
            row.Require<Button>().Clicked.Add(() => Choose(index));
            rows.Add(row);
        }

        Show(value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            List.Active = !List.Active;

        base.OnPointerClick(pointer);
    }

    private void Choose(int index)
    {
        bool isNew = index != Value;
        Show(index);
        if (isNew)
            Chosen?.Invoke(index);
    }

    private void Show(int index)
    {
        Value = index;
        Caption.Text = options.ElementAtOrDefault(index) ?? "";
        List.Active = false;
    }
}
