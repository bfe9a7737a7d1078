namespace QZ;

/// <summary>The value is the chapter's number; the name is that of its template.</summary>
public enum MissionName
{
    Mission0,
    Mission1,
    Mission2,
    Mission3,
    Mission4,
    Mission5,
    Mission6,
    Mission7,
    Mission8,
    Mission9,
}
