namespace QZ;

/// <summary>How a blow to the hull shakes a thing and the room it is in.</summary>
public static class RoomShake
{
    public static void Shake(Node thing, Node? room)
    {
        thing.ShakePosition(15, 2, vibrato: 10, randomness: 90, fadeOut: true);
        room?.ShakePosition(20, 2, vibrato: 10, randomness: 90, fadeOut: true);
    }
}
