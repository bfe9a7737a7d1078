namespace QZ;

/// <summary>A place with a skip and a reset button. Each button serves the last puzzle that asked for it.</summary>
public interface IPuzzleButtons
{
    /// <param name="SkipNum">The price in gold.</param>
    void ShowSkipBtn(int SkipNum, Action? SkipCallBack);

    void HideSkipBtn();

    void ShowResetBtn(Action? resetCallBack);

    void HideReset();
}
