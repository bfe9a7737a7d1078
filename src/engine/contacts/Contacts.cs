/*
 * Finds which nodes touch by comparing areas afresh in each step, and reports only what changed
 * since the last. Step places the shapes, gathers overlapping node pairs in found and compares
 * them with touching, the previous result; Tell then passes ends, and after them begins, to both
 * nodes' handlers. Each list has a set of the same pairs for lookup, so the two must change
 * together.
 */
namespace TenthDoor.Engine;

/// <summary>
/// A stage's running shapes and the pairs of nodes whose shapes touch. It is settled once each fixed step, after the
/// fixed hooks, so whatever moved or hid a node in between is seen then, and in the order the shapes began to run.
/// </summary>
internal sealed class Contacts
{
    private readonly List<ContactShape> shapes = [];
    private readonly List<ContactArea> places = [];
    private List<(Node A, Node B)> touching = [];
    private List<(Node A, Node B)> found = [];
    private HashSet<(Node, Node)> touchingSet = [];
    private HashSet<(Node, Node)> foundSet = [];

    public void Add(ContactShape shape) => shapes.Add(shape);

    public void Remove(ContactShape shape) => shapes.Remove(shape);

    public void Step()
    {
        // Even with no shapes left, pairs from the last step still have to be ended.
        if (shapes.Count == 0 && touching.Count == 0)
            return;

        places.Clear();
        foreach (var shape in shapes)
            places.Add(shape.Place());

        for (int i = 0; i < shapes.Count; i++)
        {
            for (int j = i + 1; j < shapes.Count; j++)
            {
                var pair = (shapes[i].Node, shapes[j].Node);
                if (pair.Item1 != pair.Item2 && !Holds(foundSet, pair) && places[i].Overlaps(places[j]))
                {
                    // A pair keeps last step's order: if (A, B) touched and the shapes now give
                    // (B, A), (A, B) is stored. Otherwise the lookups below would report an end
                    // and a new begin.
                    found.Add(touchingSet.Contains((pair.Item2, pair.Item1)) ? (pair.Item2, pair.Item1) : pair);
                    foundSet.Add(found[^1]);
                }
            }
        }

        var ended = touching.FindAll(pair => !foundSet.Contains(pair));
        // FindAll builds new lists, so swapping and clearing the buffers leaves these intact.
        var begun = found.FindAll(pair => !touchingSet.Contains(pair));
        (touching, found, touchingSet, foundSet) = (found, touching, foundSet, touchingSet);
        found.Clear();
        foundSet.Clear();

        foreach (var (a, b) in ended)
        {
            Tell<IContactEnd>(a, b, static (handler, other) => handler.OnContactEnd(other));
            Tell<IContactEnd>(b, a, static (handler, other) => handler.OnContactEnd(other));
        }

        foreach (var (a, b) in begun)
        {
            Tell<IContactBegin>(a, b, static (handler, other) => handler.OnContactBegin(other));
            Tell<IContactBegin>(b, a, static (handler, other) => handler.OnContactBegin(other));
        }
    }

    private static bool Holds(HashSet<(Node, Node)> set, (Node A, Node B) pair) => set.Contains(pair) || set.Contains((pair.B, pair.A));

    private static void Tell<T>(Node node, Node other, Action<T, Node> call) where T : class
    {
        foreach (var handler in node.GetAll<T>())
        {
            // Checked just before each call, because an earlier handler may have destroyed this
            // one.
            if (handler is Component { IsDestroyed: false })
                Stage.Guard(() => call(handler, other));
        }
    }
}
