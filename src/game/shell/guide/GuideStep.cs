namespace QZ;

/// <summary>Marks its node as the target of tutorial steps.</summary>
public class GuideStep : Component
{
    public string[] StepID = [];

    public bool IsHaveStep(string id) => StepID.Contains(id);
}
