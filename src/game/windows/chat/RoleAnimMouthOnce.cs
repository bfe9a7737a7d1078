namespace QZ;

/// <summary>For a figure whose mouth moves once a line: its clip calls <see cref="OnMouthEnd"/>.</summary>
public class RoleAnimMouthOnce : Component
{
    public StateMachine? m_Mouth;

    public void OnMouthEnd() => m_Mouth?.SetInteger("Mouth", -1);
}
