namespace QZ;

/// <summary>Makes a speaker's figure blink, talk and frown.</summary>
public class RoleAnim : Component
{
    /// <summary>Reads the flags "eyelink" and "angry".</summary>
    public StateMachine? m_Eye;

    /// <summary>Reads the integer "Mouth": 1 talking, -1 closed.</summary>
    public StateMachine? m_Mouth;

    public void ShowMouth() => m_Mouth?.SetInteger("Mouth", 1);

    public void CloseMouth() => m_Mouth?.SetInteger("Mouth", -1);

    public void ShowFace() => m_Eye?.SetFlag("angry", true);

    public void HideFace() => m_Eye?.SetFlag("angry", false);

    public IEnumerator<Wait> SetShowEyeBlik()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(3, 8));
            m_Eye?.SetFlag("eyelink", true);
            yield return Wait.Seconds(Dice.Range(0.5f, 2.5f));
            m_Eye?.SetFlag("eyelink", false);
        }
    }

    protected override void OnStart() => StartRoutine(SetShowEyeBlik());
}
