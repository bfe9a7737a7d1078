namespace QZ;

/// <summary>What panels and pop-ups share: shortcuts to the root canvas and the head-up display.</summary>
public abstract class ViewBase : GameBase
{
    /// <summary>"Nothing more to find here."</summary>
    private const string NothingLeft = "535";

    /// <inheritdoc cref="UIRoot.CantClick"/>
    public bool CantClick { get => UIRoot.Instance.CantClick; internal set => UIRoot.Instance.CantClick = value; }

    public void ShowTopTip([AssetId(IdKind.Text)] string str) => UIRoot.Instance.ShowTop(str);

    public void ShowTaskRed() => Window_Common.GetWindow()?.ShowTaskRed();

    /// <summary>Cuts to black.</summary>
    public void ShowBlack() => UIRoot.Instance.ShowBlack(0);

    public void HideBlack() => UIRoot.Instance.HideBlack(1);

    /// <summary>
    /// The rule of an open button: a view that lists keys opens only while one of them is still to be done, and afterwards
    /// says that nothing is left.
    /// </summary>
    private protected bool RefusesToOpen(IReadOnlyCollection<string> keys, bool emptyIsDone = false)
    {
        var refuses = keys.Count > 0 && keys.All(key => (emptyIsDone && key == "") || IsDo(key));
        if (refuses)
            ShowTopTip(NothingLeft);
        return refuses;
    }
}
