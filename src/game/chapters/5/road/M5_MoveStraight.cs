namespace QZ;

/// <summary>The tram left standing on the road. It keeps still: nothing drives it tonight.</summary>
public class M5_MoveStraight : GameBase
{
}
