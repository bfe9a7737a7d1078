namespace TenthDoor.Workbench;

/// <summary>How a playthrough reaches its game: the pointer, in screen units, and the passing of a step.</summary>
internal interface IHand
{
    void Step();

    void Press(Vector2 point);

    void Move(Vector2 point);

    void Release(Vector2 point);

    void Wheel(Vector2 point, int notches);
}

/// <summary>For a game without a window, which moves only when it is stepped.</summary>
internal class DirectHand(Stage stage) : IHand
{
    public virtual void Step() => stage.Step();

    public void Press(Vector2 point) => stage.Input.Press(point);

    public void Move(Vector2 point) => stage.Input.Move(point);

    public void Release(Vector2 point) => stage.Input.Release(point);

    public void Wheel(Vector2 point, int notches) => stage.Input.Wheel(point, notches);
}
