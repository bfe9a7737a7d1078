using System.Diagnostics;
using TenthDoor.Workbench;

[assembly: TenthDoor.Engine.StartupHookAttribute(typeof(Passenger), nameof(Passenger.Board), AfterFirstScene = true)]

namespace TenthDoor.Workbench;

/// <summary>
/// Rides inside the real program and plays a walkthrough there with the display's own pointer, through xdotool. It
/// looks at the game only while the game's thread waits for it, so no timing is assumed. The window must fill a
/// display of 1136 x 640. The program quits when the chapter is finished; a failure ends it with exit code 1.
/// </summary>
public sealed class Passenger : Component, IHand
{
    public const string ChapterVariable = "TENTH_DOOR_WALK";

    private readonly SemaphoreSlim myTurn = new(0);
    private readonly SemaphoreSlim gamesTurn = new(0);

    internal static void Board()
    {
        if (Environment.GetEnvironmentVariable(ChapterVariable) is null)
            return;

        var passenger = new Node(nameof(Passenger)).Add<Passenger>();
        new Thread(passenger.Ride) { IsBackground = true }.Start();
    }

    void IHand.Step() => Step();

    void IHand.Press(Vector2 point) => Point(point, held: true, "mousedown", "1");

    void IHand.Move(Vector2 point) => Point(point, held: true);

    void IHand.Release(Vector2 point) => Point(point, held: false, "mouseup", "1");

    void IHand.Wheel(Vector2 point, int notches) => Point(point, held: false, "click", notches > 0 ? "4" : "5");

    protected override void OnFrame()
    {
        myTurn.Release();
        gamesTurn.Wait();
    }

    private void Step()
    {
        gamesTurn.Release();
        myTurn.Wait();
    }

    private void Ride()
    {
        myTurn.Wait();
        try
        {
            var game = new Playthrough(this);
            game.Enter();
            new Walkthrough(int.Parse(Environment.GetEnvironmentVariable(ChapterVariable)!)).WalkOn(game);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            Environment.Exit(1);
        }

        Enabled = false;
        Device.Quit();
        gamesTurn.Release();
    }

    /// <summary>Returns once the game has seen the button go down or up.</summary>
    private void Point(Vector2 point, bool held, params string[] then)
    {
        using (var tool = Process.Start("xdotool", ["mousemove", $"{point.X:0}", $"{Screen.Height - point.Y:0}", .. then]))
            tool.WaitForExit();

        for (int steps = 0; Pointer.IsHeld != held; steps++)
        {
            if (steps > 20 * Clock.StepsPerSecond)
                throw new PlayException("The window did not receive the pointer.");

            Step();
        }
    }
}
