namespace QZ;

/// <summary>Gives its node's button the button sound.</summary>
public class PanelBackBtnClick : Component
{
    protected override void OnStart() => Require<Button>().Clicked.Add(SoundManager.PlayBtnClick);
}
