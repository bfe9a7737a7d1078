namespace QZ;

/// <summary>The hall's wall lamp, close to.</summary>
public class M4_2_LightPop : PopBase
{
}
