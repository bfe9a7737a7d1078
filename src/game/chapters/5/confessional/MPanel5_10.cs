/*
 * Each opening reads the church's saved power switch, and shows the dark images at −1 or hides
 * them at 1.
 */
namespace QZ;

/// <summary>The confessional, dark until the church has power.</summary>
public class MPanel5_10 : MPanelBase
{
    public int isElectric { get; private set; } = -1;

    public Image[] m_BlackImages = [];

    public override void Open()
    {
        isElectric = GameDataManager.GetMissionData("M5_9_Electric", -1);
        // Any other value leaves the images untouched.
        if (isElectric is -1 or 1)
        {
            foreach (var dark in m_BlackImages)
                dark.SetActive(isElectric == -1);
        }

        base.Open();
    }
}
