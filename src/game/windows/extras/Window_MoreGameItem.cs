/*
 * Holds the data of one game and passes a click on its button to OnClickCall, which
 * Window_MoreGame sets when it numbers the item.
 */
namespace QZ;

/// <summary>An entry of the more-games list: a button with a child "Text" for its number.</summary>
public class Window_MoreGameItem : Component
{
    public string m_GameName = "";
    public string m_IOSUrl = "";
    public string m_GooglePlayUrl = "";
    public string m_TapTapUrl = "";
    public string m_3839Url = "";
    public string m_Url = "";
    public Picture m_BigSprite = null!;
    public int m_ID;

    public int m_Index { get; private set; }

    internal Action<Window_MoreGameItem>? OnClickCall { get; set; }

    public void SetIndex(int index)
    {
        m_Index = index;
        // The index counts from 0 but the label from 1: index 0 reads #1.
        Node.Child("Text").Require<Label>().Text = $"#{index + 1}";
    }

    public void OnClick() => OnClickCall?.Invoke(this);

    protected override void OnStart() => Node.Require<Button>().Clicked.Add(OnClick);
}
