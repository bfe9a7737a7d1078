/*
 * Queues messages posted from any thread until Deliver passes them to the components of the active
 * node they name. Methods are found by reflection, and a message that no component has a method
 * for is logged as a warning.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TenthDoor.Engine;

internal sealed class NativeInbox
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly ConcurrentQueue<Message> messages = new();

    public void Post(string node, string method, string argument) => messages.Enqueue(new(node, method, argument));

    /// <summary>A message posted by a receiver waits for the next step.</summary>
    public void Deliver()
    {
        // The count is taken once, so messages posted during delivery stay queued.
        for (int due = messages.Count; due > 0 && messages.TryDequeue(out var message); due--)
            Stage.Guard(Deliver, message);
    }

    private static void Deliver(Message message)
    {
        bool received = false;
        foreach (var component in Node.FindActive(message.Node)?.Components.ToArray() ?? [])
        {
            var type = component.GetType();
            // Prefers the overload that takes a string, then one without parameters; non-public
            // methods count too.
            var method = type.GetMethod(message.Method, AnyInstance, [typeof(string)])
                ?? type.GetMethod(message.Method, AnyInstance, []);
            object[] arguments = method?.GetParameters() is [_] ? [message.Argument] : [];
            // Unwrapped, a receiver's own exception reaches Stage.Guard, and the remaining
            // components miss this message.
            method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            received |= method != null;
        }

        if (!received)
            Journal.Warning($"Nothing on \"{message.Node}\" receives the native message {message.Method}.");
    }

    private sealed record Message(string Node, string Method, string Argument);
}
