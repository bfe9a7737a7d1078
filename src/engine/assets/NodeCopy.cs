/*
 * Copies a tree of nodes in two passes over one list. The first makes every node and component and
 * notes which copy belongs to which original; the second fills in the components' members,
 * exchanging references by those notes. The passes cannot be merged, because a member may refer to
 * a component anywhere in the tree, even one further on.
 */
using System.Collections;

namespace TenthDoor.Engine;

public static class NodeCopy
{
    /// <summary>
    /// A deep copy of the node and all below it, under the same name and with the same local layout. References and calls into
    /// the tree lead into the copy, those out of it stay; run-time state, such as tweens and listeners, is left behind.
    /// </summary>
    public static Node Copy(this Node original, Node? parent = null)
    {
        var tree = original.Tree();
        return Node.Assemble(original.Name, parent, root => new Copier().Fill(tree, root));
    }

    /// <summary>Copies the component's node, and gives the component's counterpart.</summary>
    public static T Copy<T>(this T original, Node? parent = null) where T : Component =>
        original.Node.Copy(parent).GetAll<T>()[Array.IndexOf(original.Node.GetAll<T>(), original)];

    private sealed class Copier
    {
        /// <summary>
        /// Compared by reference, so that two records with equal contents still get a copy each.
        /// </summary>
        private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

        public void Fill(List<Node> tree, Node root)
        {
            foreach (var node in tree)
            {
                // The list must give parents before their children, or the parent's copy would not
                // be found here.
                var copy = node == tree[0] ? root : new Node(node.Name, (Node)copies[node.Parent!]);
                copies[node] = copy;
                (copy.Active, copy.Tag, copy.Scale, copy.Angles) = (node.Active, node.Tag, node.Scale, node.Angles);
                (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (node.AnchorMin, node.AnchorMax, node.Pivot);
                (copy.SizeDelta, copy.AnchoredPosition, copy.Depth) = (node.SizeDelta, node.AnchoredPosition, node.Depth);
                foreach (var component in node.Components)
                    copies[component] = copy.Add(component.GetType());
            }

            foreach (var component in tree.SelectMany(node => node.Components))
            {
                CopyMembers(component, copies[component]);
                if (component is Image { MaterialIfUsed: { } material })
                    ((Image)copies[component]).UseMaterial(material.Copy());
            }
        }

        /// <summary>
        /// Members of other types keep what the new component gave them: a List&lt;string&gt; is
        /// carried over for its element type, an Action is not.
        /// </summary>
        private static bool IsData(Type type) =>
            type.IsValueType || type == typeof(string) || type == typeof(EventList) || type.IsAssignableTo(typeof(Entity))
            || PackedAsset.KindOf(type) is not null || AuthoredMember.IsRecord(type)
            || (AuthoredMember.ElementOf(type) is { } element && IsData(element));

        private object CopyMembers(object original, object copy)
        {
            // Noted before the members are copied, so that a record that leads back to itself
            // finds its copy instead of recursing forever.
            copies[original] = copy;
            foreach (var member in AuthoredMember.Of(original.GetType()).Values.Where(member => IsData(member.Type)))
                member.Set(copy, Counterpart(member.Get(original)));
            return copy;
        }

        /// <summary>
        /// The lookup comes before the general cases, so a reference to a node in the tree becomes
        /// its copy, while one to a node outside falls through and stays. Lists are rebuilt, so
        /// that original and copy do not share one.
        /// </summary>
        private object? Counterpart(object? value) => value switch
        {
            null or string or Clip => value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            EventList events => Counterpart(events),
            IList list => AuthoredMember.MakeList(list.GetType(), [.. list.Cast<object?>().Select(Counterpart)]),
            _ when AuthoredMember.IsRecord(value.GetType()) => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
            _ => value,
        };

        private EventList Counterpart(EventList events)
        {
            // Targets and arguments follow the same rule as members, and the original's calls stay
            // untouched.
            var copy = new EventList();
            copy.Calls.AddRange(events.Calls.Select(call =>
                call with { Target = (Entity)Counterpart(call.Target)!, Argument = Counterpart(call.Argument) }));
            return copy;
        }
    }
}
