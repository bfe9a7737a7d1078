/*
 * Fills a hint's tile in one of two looks. The short InitTip shows picture and name with the price
 * hidden; the longer one runs it first and only then sets the price and turns it and its gold
 * background on, since the short one would clear both.
 */
namespace QZ;

/// <summary>A small tile for a hint: its picture, its name and, until it is unlocked, its price.</summary>
public class TipItem : Component
{
    public Image m_Image = null!;
    public Image m_GoldBg = null!;
    public Label m_ConsumeText = null!;
    public Label m_NameText = null!;
    public Button? m_Button;

    private string m_NameID = "";

    public void InitTip(Picture? Sprite, string NameID)
    {
        m_Image.Picture = Sprite;
        m_ConsumeText.Text = "";
        m_NameID = NameID;
        RefershName();
        UnLockTip();
        Node.Active = true;
    }

    public void InitTip(Picture? Sprite, string NameID, int Num)
    {
        InitTip(Sprite, NameID);
        m_ConsumeText.Text = $"{Num}";
        m_ConsumeText.Enabled = m_GoldBg.Enabled = true;
    }

    public void RefershName() => m_NameText.SetText(m_NameID);

    public void UnLockTip() => m_ConsumeText.Enabled = m_GoldBg.Enabled = false;
}
