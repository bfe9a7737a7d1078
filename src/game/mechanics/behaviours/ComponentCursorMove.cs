/*
 * Reads the direction once, on waking, to set the node's angle and to build one endless to-and-fro
 * tween from the current anchored position. Enabling plays that tween and disabling pauses it, so
 * the bob resumes where it stopped.
 */
namespace QZ;

public enum CursorDirection { Down, Up, Left, Right, LeftDown, RightDown, LeftUp, RightUp, None }

/// <summary>A pointing cursor, drawn pointing down, that turns to its direction and bobs along it.</summary>
public class ComponentCursorMove : Component
{
    public CursorDirection m_Direction;

    private Tween bob = null!;

    public Node m_Trans => Node;

    protected override void OnWake()
    {
        (m_Trans.Angle, var offset) = m_Direction switch
        {
            CursorDirection.Down => (0, new(0, -10)),
            CursorDirection.Up => (180, new(0, 10)),
            CursorDirection.Left => (270, new(-10, 0)),
            CursorDirection.Right => (90, new(10, 0)),
            CursorDirection.LeftDown => (-45, new(10, 10)),
            CursorDirection.RightDown => (45, new(-10, 10)),
            CursorDirection.LeftUp => (-135, new(10, -10)),
            CursorDirection.RightUp => (135, new Vector2(-10, -10)),
            _ => (m_Trans.Angle, Vector2.Zero),
        };
        bob = m_Trans.TweenAnchoredPosition(m_Trans.AnchoredPosition + offset, 0.5f).ToAndFro().Keep();
    }

    protected override void OnEnable() => bob.Play();

    protected override void OnDisable() => bob.Pause();
}
