/*
 * Places buttons, labels and inputs on the developer overlay and discovers the page classes that
 * supply them. A page's Add methods join its root to a slash path, split off the last segment as
 * the element's name and hand both to DevViewMaker. CreateInherit scans an assembly for concrete
 * pages, constructs them all, and only then passes them to the caller's action in index order. It
 * does not call Init itself, so that action has to.
 */
namespace VanTorq.Develope;

/// <summary>A page of the overlay: its elements are placed under <see cref="foldRoot"/> by slash paths.</summary>
public abstract class DevelopeButtonRegister
{
    public abstract string foldRoot { get; }

    /// <summary>Pages register in ascending order of this.</summary>
    public abstract int index { get; }

    public abstract void Init();

    /// <summary>(parent path, name); the parent loses its trailing slashes.</summary>
    public static (string Parent, string Name) SplitPath(string origin)
    {
        // "Shop/Gold/Add" gives ("Shop/Gold", "Add"), and a path without a slash has "" as its
        // parent. A trailing slash, as in "Shop/", gives the parent "Shop" and an empty name.
        var parts = origin.Split('/');
        if (parts.Length < 2)
            return ("", origin);

        var name = parts[^1];
        return (origin[..^name.Length].TrimEnd('/'), name);
    }

    public string PathCombine(string subPath) => foldRoot == "" ? subPath : foldRoot + "/" + subPath;

    public void AddDelegateButton(string subPath, Action onClick)
    {
        var (parent, name) = SplitPath(PathCombine(subPath));
        DevViewMaker.AddContent(parent, new DevButtonDelegate(name, onClick));
    }

    public void AddDelegateButton(Func<string> setLabelText, Action onClick)
    {
        // The text is read once here to fix the path, so a slash in it at this moment changes the
        // parent. The function is passed on to the button as well.
        var (parent, name) = SplitPath(PathCombine(setLabelText()));
        DevViewMaker.AddContent(parent, new DevButtonDelegate(name, setLabelText, onClick));
    }

    public void AddLabel(string subPath, Func<string> setLabelText)
    {
        var (parent, name) = SplitPath(PathCombine(subPath));
        DevViewMaker.AddContent(parent, new DevLabel(name, setLabelText));
    }

    public void AddDelegateButtonWithLabel(string subPath, Func<string> labelSet, Action? onClick)
    {
        // The suffix is appended without a slash: "Shop/Gold" puts its label at "Shop/Goldlabel",
        // under the same parent as the button. A null action leaves the label alone.
        AddLabel(subPath + "label", labelSet);
        if (onClick is not null)
            AddDelegateButton(subPath, onClick);
    }

    public void AddInput(string subPath, Action<string> onInputComplete)
    {
        var (parent, name) = SplitPath(PathCombine(subPath));
        DevViewMaker.AddContent(parent, new QZ.DevInput(name, onInputComplete));
    }
}

/// <summary>Finds the page classes and texture helpers of the overlay.</summary>
public static class DevUtility
{
    public static Picture CreateTexture(int x, int y, Color color)
    {
        var texture = new Picture(x, y);
        for (var i = 0; i < x; i++)
        {
            for (var j = 0; j < y; j++)
                texture.SetPixel(i, j, color);
        }

        return texture;
    }

    /// <summary>Makes one object of every concrete class derived from <typeparamref name="T"/> and runs them in index order.</summary>
    public static void CreateInherit<T>(Action<T>? init = null, System.Reflection.Assembly? assembly = null) where T : DevelopeButtonRegister
    {
        init ??= _ => { };
        List<T> made = [];
        foreach (var type in GetInherit<T>(assembly).Where(type => !type.IsAbstract))
        {
            if (typeof(Component).IsAssignableFrom(type))
            {
                Journal.Info($"{type.Name} is a component and cannot be a page");
                continue;
            }

            // A non-public constructor will do, but it must take no parameters; otherwise this
            // throws before any page has reached the action.
            made.Add((T)Activator.CreateInstance(type, nonPublic: true)!);
        }

        // The sort is stable, so pages with equal indexes keep the order in which they were found.
        foreach (var page in made.OrderBy(page => page.index))
            init(page);
    }

    /// <summary>
    /// Abstract subclasses are included, which is why CreateInherit filters them. Without an
    /// assembly, only the one that declares T is searched.
    /// </summary>
    public static List<Type> GetInherit<T>(System.Reflection.Assembly? assembly = null) =>
        [.. (assembly ?? typeof(T).Assembly).GetTypes().Where(type => type != typeof(T) && CheckBase(type, typeof(T)))];

    public static bool CheckBase(Type findedType, Type baseType)
    {
        if (baseType.IsInterface)
            return findedType.GetInterfaces().Contains(baseType);

        // Starts at the parent, so a class does not count as its own base.
        for (var type = findedType.BaseType; type is not null; type = type.BaseType)
        {
            if (type == baseType)
                return true;
        }

        return false;
    }
}
