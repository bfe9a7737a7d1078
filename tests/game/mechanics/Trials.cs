using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Mechanics;

/// <summary>Plays the chapter of trials, which stands in for chapter 9 beside the game's shared content.</summary>
public sealed class Trials : IDisposable
{
    public const string First = "QZ_M9Item_1";
    public const string Second = "QZ_M9Item_2";
    public const string Prize = "QZ_M9Item_3";

    private static readonly Lazy<string> Data = new(Pack);

    /// <summary>Starts in a room, holding the given items.</summary>
    public Trials(string room, params string[] items) =>
        Game = Start(new PlayOptions { Start = new StartingSave(9) { Scene = room, Items = items, Gold = 2 } });

    public Playthrough Game { get; private set; }

    /// <summary>Runs script lines separated by semicolons, and waits for what they set going.</summary>
    public void Play(string lines)
    {
        foreach (var line in lines.Split(';', StringSplitOptions.TrimEntries))
        {
            if (line.Split(' ') is ["push", var piece, var right, var up])
            {
                var grip = Game.Reach(piece);
                Game.DragAlong([grip, grip + new Vector2(float.Parse(right), float.Parse(up))]);
            }
            else
            {
                Script.Run(Game, line);
            }
        }

        Game.Settle();
    }

    /// <summary>Quits, and starts afresh from the saves.</summary>
    public void Reload()
    {
        var saves = Game.Files;
        Game.Dispose();
        Game = Start(new PlayOptions { Saves = saves });
    }

    public static Node Find(string name) => Targets.Named(name).First();

    public static bool Shows(string name) => Targets.Named(name).Count > 0;

    public void Dispose() => Game.Dispose();

    private static Playthrough Start(PlayOptions options)
    {
        var game = Playthrough.Continue(options with { GameData = Data.Value });
        game.Settle();
        return game;
    }

    private static string Pack() => Overlay.Pack(Path.Combine(Repository.Root, "tests", "game", "mechanics", "content"), "trials");
}
