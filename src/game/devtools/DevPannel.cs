/*
 * Builds the overlay out of panels and the elements in their cells. A made panel is not listed in
 * its parent: a DevButtonNext with the panel's name holds it, and a DevButtonBack inside it leads
 * up again. DevViewMaker.AddContent walks these links by name and makes what is missing, so pages
 * share a panel by sharing a path. Clicks are handled during drawing, and a change of panel shows
 * on the next draw, because DevGUIRenderer.OnGUI already holds the one it is drawing.
 */
namespace VanTorq.Develope;

/// <summary>Anything the overlay can draw in a cell.</summary>
public interface IDevGUIRenderer
{
    string NameID { get; }

    void OnGUI(GuiRect guiRect);
}

/// <summary>A panel of the overlay.</summary>
public interface IDevGUIContainer
{
    List<IDevGUIRenderer> GetContents { get; }

    void AddContent(IDevGUIRenderer content);

    IDevGUIRenderer? FindChild(string nameID);
}

public interface IDevGUILayoutButton
{
    void OnClick();
}

/// <summary>A button that leads from one panel to another.</summary>
public interface IDevGUILinkerCommand
{
    void Back();

    void Next();

    IDevGUIContainer? PrevPannel { get; }

    IDevGUIContainer? NextPannel { get; }
}

/// <summary>A scrolling grid of fixed cells, filled column by column.</summary>
public class DevPannel : IDevGUIContainer, IDevGUIRenderer
{
    public int btnWidth = 200;
    public int btnHeight = 50;
    public int perColumnShowCount = 15;
    public int btnSpacing = 10;
    public Vector2 scrollPos;
    public int ScrollViewY = 100;
    public int ScrollViewW = 640;
    public int ScrollViewH = 1138;

    public DevPannel(string nameID)
    {
        var screen = Gui.ScreenSize;
        // Landscape gets 9 rows in place of 15. The orientation is read once, so a panel keeps the
        // layout it was made with.
        if (screen.X > screen.Y)
            (ScrollViewH, ScrollViewY, ScrollViewW, perColumnShowCount) = (640, 30, 1136, 9);
        NameID = nameID;
    }

    public virtual List<IDevGUIRenderer> GetContents { get; } = [];

    public virtual string NameID { get; }

    public virtual void AddContent(IDevGUIRenderer content)
    {
        // Stops only the same object from being added twice; two elements with one name both stay,
        // and FindChild returns the first.
        if (!GetContents.Contains(content))
            GetContents.Add(content);
    }

    public virtual IDevGUIRenderer? FindChild(string nameID) => GetContents.FirstOrDefault(content => content.NameID == nameID);

    public GuiRect GetRect(int contentIndex)
    {
        // With 9 rows, index 11 is column 1, row 2, at x = 210 and y = 120; with 15 rows it is
        // column 0, row 11, at y = 660.
        int column = contentIndex / perColumnShowCount, row = contentIndex % perColumnShowCount;
        return new GuiRect(column * (btnSpacing + btnWidth), row * (btnSpacing + btnHeight), btnWidth, btnHeight);
    }

    public virtual void OnGUI(GuiRect guiRect)
    {
        // The content is as wide as its columns with their spacing, so that the last column can be scrolled to.
        int columns = GetContents.Count / perColumnShowCount + 1;
        // As high as the view, so the grid scrolls sideways only. Nine elements in 9 rows already
        // give 2 columns, the second still empty.
        var content = new GuiRect(0, 0, columns * (btnWidth + btnSpacing), ScrollViewH);
        scrollPos = Gui.BeginScrollView(new GuiRect(0, ScrollViewY, ScrollViewW, ScrollViewH), scrollPos, content);
        // Goes by index because a click may add content during the loop, which would make a
        // foreach over the list throw.
        for (var i = 0; i < GetContents.Count; i++)
            GetContents[i].OnGUI(GetRect(i));
        Gui.EndScrollView();
    }
}

public abstract class BaseDevButton(string name) : IDevGUIRenderer, IDevGUILayoutButton
{
    public virtual string NameID { get; protected set; } = name;

    public abstract void OnClick();

    public virtual void OnGUI(GuiRect guiRect)
    {
        if (Gui.Button(guiRect, NameID))
            OnClick();
    }
}

/// <summary>Goes back to the panel it came from; without one it closes the overlay.</summary>
public class DevButtonBack(string name, IDevGUIContainer? prevPannel) : BaseDevButton(name), IDevGUILinkerCommand
{
    public virtual IDevGUIContainer? PrevPannel { get; } = prevPannel;

    public virtual IDevGUIContainer? NextPannel => null;

    public override void OnClick() => Back();

    public virtual void Back()
    {
        if (PrevPannel is not null)
            DevGUIRenderer.SetPannel(PrevPannel);
        else
            DevGUIRenderer.ToggleVisible(false);
    }

    public virtual void Next() { }
}

public class DevButtonNext(string name, IDevGUIContainer nextPannel) : BaseDevButton(name), IDevGUILinkerCommand
{
    public virtual IDevGUIContainer? PrevPannel => null;

    public virtual IDevGUIContainer? NextPannel { get; } = nextPannel;

    public override void OnClick() => Next();

    public virtual void Back() { }

    public virtual void Next() => DevGUIRenderer.SetPannel(NextPannel);
}

/// <summary>Runs an action; a caption function renames it from the next draw on.</summary>
public class DevButtonDelegate : BaseDevButton
{
    public Action? onClick;
    public Func<string>? getName;

    public DevButtonDelegate(string name, Action? onClick) : base(name) => this.onClick = onClick;

    public DevButtonDelegate(string name, Func<string>? getName, Action? onClick) : this(name, onClick) => this.getName = getName;

    public override void OnClick() => onClick?.Invoke();

    public override void OnGUI(GuiRect guiRect)
    {
        base.OnGUI(guiRect);
        // Set after the draw, so a new caption shows one draw later. Only the part after the last
        // slash is kept, "x/a" becoming "a", and FindChild matches the new name from then on.
        if (getName is not null)
            NameID = getName().Split('/')[^1];
    }
}

/// <summary>A text on a dark blue ground, asked afresh on every draw when it has a function.</summary>
public class DevLabel(string nameID, Func<string>? getName = null) : IDevGUIRenderer
{
    public Func<string>? getName = getName;

    public virtual string NameID { get; } = nameID;

    public virtual void OnGUI(GuiRect guiRect)
    {
        // The styles are null until InitStylesIfNeed has run, which DevGUIRenderer.OnGUI sees to
        // before it draws a panel.
        Gui.Box(guiRect, DevDrawStyle.labelBackgroundStyle);
        Gui.Label(guiRect, getName is not null ? getName() : NameID, DevDrawStyle.labelStyle);
    }
}

/// <summary>Places elements by slash paths, making the panels on the way.</summary>
public static class DevViewMaker
{
    public static void AddContent(string path, IDevGUIRenderer newGUIRender)
    {
        var current = DevGUIRenderer.root;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // A part usually matches the link button that carries the panel's name. An element
            // that leads nowhere is logged and the walk goes on from the same panel, so the new
            // element still gets a place.
            switch (current.FindChild(part))
            {
                case IDevGUIContainer panel:
                    current = panel;
                    break;
                case IDevGUILinkerCommand { NextPannel: { } next }:
                    current = next;
                    break;
                case IDevGUILinkerCommand linker:
                    Journal.Error($"<color=red>{linker}</color> 没有下级界面");
                    break;
                case { } other:
                    Journal.Error($"<color=red>{other}</color> type=={other.GetType().Name} , 不是 IDevGUIContainer 类型");
                    break;
                default:
                    var made = new DevPannel(part);
                    // Added first, so the way back takes cell 0 at the top left of each made
                    // panel.
                    made.AddContent(new DevButtonBack("返回", current));
                    current.AddContent(new DevButtonNext(part, made));
                    current = made;
                    break;
            }
        }

        current.AddContent(newGUIRender);
    }
}

public static class Dev2UITester
{
    /// <summary>
    /// Makes three nested panels and puts the button in the innermost; the two called 1 stay
    /// distinct because names are looked up within one panel. Another call reuses the panels and
    /// adds a second button.
    /// </summary>
    public static void StartTest() => DevViewMaker.AddContent("你好/1/1", new DevButtonDelegate("a", () => { }));
}
