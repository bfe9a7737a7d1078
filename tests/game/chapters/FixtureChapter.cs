using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>
/// A made-up chapter 9 of a few rooms, packed from a folder of content beside the tests, in which locks are played by pointer.
/// </summary>
/// <param name="folder">The content folder, from the tests' chapter folders.</param>
/// <param name="name">The data folder's name under artifacts.</param>
public sealed class FixtureChapter(string folder, string name)
{
    private readonly Lazy<string> data =
        new(() => Overlay.Pack(Path.Combine(Repository.Root, "tests", "game", "chapters", folder), name));

    /// <summary>
    /// Plays in the fixture, from a room of it (its first by default) or from saves, and returns the saves it leaves; with a
    /// pace, rows of taps are pressed that far apart.
    /// </summary>
    public MemoryFileSystem Play(
        Action<Playthrough> play, MemoryFileSystem? saves = null, string[]? items = null, string room = "M9_1", float? pace = null)
    {
        var options = saves is null
            ? new PlayOptions { GameData = data.Value, Start = new StartingSave(9) { Scene = room, Items = items ?? [] } }
            : new PlayOptions { GameData = data.Value, Saves = saves };
        using var game = Playthrough.Continue(options with { Pace = pace });
        game.Settle();
        play(game);
        return game.Files;
    }
}
