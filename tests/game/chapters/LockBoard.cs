/*
 * Places a lock on the booted game for derived tests and presses it by calling the click handler,
 * without a pointer.
 */
using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Locks built by hand on the booted game: square buttons, no sounds, pressed by index.</summary>
public abstract class LockBoard : BootedShell
{
    protected static T Lock<T>(string key, T lockBase, int buttons) where T : LockBase
    {
        var placed = Place(key, lockBase);
        placed.m_OpreationName = key;
        placed.m_LockOpenSound = "";
        placed.m_TriggersSound = "";
        // The triggers are children of the lock's own node, numbered from 0, so three buttons take
        // the indices 0 to 2 in Press.
        placed.m_Triggers = [.. Enumerable.Range(0, buttons).Select(i => new Node($"button{i}", placed.Node) { Size = new Vector2(50, 50) }.Add(new Image()))];
        return placed;
    }

    protected static void Press(LockBase lockBase, params int[] buttons)
    {
        foreach (var button in buttons)
            lockBase.Btn_TriggerClick(button);
    }
}
