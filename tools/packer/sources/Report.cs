using System.Collections.Concurrent;

namespace TenthDoor.Packer;

/// <summary>Collects every problem of one run, each once. Safe on any thread.</summary>
/// <param name="lenient">Unknown ids and node names are only warnings.</param>
public sealed class Report(bool lenient = false)
{
    private readonly ConcurrentDictionary<Problem, bool> problems = [];

    public IReadOnlyList<Problem> Problems =>
        [.. problems.Keys.OrderBy(p => p.Place.File, StringComparer.Ordinal).ThenBy(p => p.Place.Line).ThenBy(p => p.Message)];

    public bool HasErrors => problems.Keys.Any(problem => problem.IsError);

    public void Error(Place place, string message) => problems[new Problem(place, message)] = true;

    public void Unknown(Place place, string message) => problems[new Problem(place, message, IsError: !lenient)] = true;

    /// <summary>Runs one piece of work and records its mistake, if it finds one.</summary>
    /// <param name="context">Added to the message, to say where a piece was used.</param>
    public bool Attempt(Action work, Func<Place, string>? context = null)
    {
        try
        {
            work();
            return true;
        }
        catch (ContentException mistake)
        {
            var message = mistake.Message + context?.Invoke(mistake.Place);
            problems[new Problem(mistake.Place, message, IsError: !(lenient && mistake.IsUnknownName))] = true;
            return false;
        }
    }

    public override string ToString() => string.Join('\n', Problems);
}
