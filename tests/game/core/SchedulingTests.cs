/*
 * Checks timers, named routines, update actions, worker threads and events by noting callbacks in
 * one list and comparing its order. Nothing is noted by a timer or routine until the stage steps
 * or runs. Workers do not touch the list themselves but hand their notes to the main thread, so it
 * needs no lock.
 */
using V_SDK;
using VanTorq.Core;

namespace TenthDoor.Game.Tests;

public class SchedulingTests : CoreTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void TimerTasksFireInOrderEvenWhenACallbackRemovesItsOwn()
    {
        var timers = TimeMgr.Instance;
        void RemoveSelf()
        {
            calls.Add("self");
            // Removing a task while the timers are firing must not make the next one, "once", be
            // passed over.
            timers.RemoveTask(RemoveSelf);
        }

        var repeating = new TimeTask(0.09f, () => calls.Add("again"));
        timers.AddTask(0.09f, false, RemoveSelf);
        timers.AddTask(0.09f, false, () => calls.Add("once"));
        timers.AddTask(repeating);
        // Adding the same task twice has no further effect: in 0.2 seconds it fires near 0.09 and
        // 0.18, so "again" appears twice, not four times.
        timers.AddTask(repeating);
        Stage.Run(0.2f);
        Assert.Equal(["self", "once", "again", "again"], calls);
    }

    [Fact]
    public void NamedRoutinesReplaceEachOtherAndActionsAddedInARunWaitAFrame()
    {
        var later = DelayCallAction.Instance;
        later.AddCoroutine("name", later.DelayFloat(0, () => calls.Add("replaced")));
        later.AddCoroutine("name", later.Delay(() => calls.Add("routine")));
        later.AddUpdateAction("outer", _ =>
        {
            // Had "inner" run in the step that added it, two steps would have noted it twice.
            later.AddUpdateAction("inner", _ => calls.Add("inner"));
            later.RemoveUpdateAction("outer");
        });
        Assert.Empty(calls);
        Stage.Step();
        Stage.Step();
        Assert.Equal(["routine", "inner"], calls);
    }

    [Fact]
    public void WorkersReachTheMainThreadInOrderAndFailedJobsFreeTheirPlace()
    {
        int main = Environment.CurrentManagedThreadId;
        void Note(object? text) => calls.Add($"{text} {Environment.CurrentManagedThreadId == main}");
        // Stopped game time holds back the delayed call, while calls without a delay still arrive.
        Clock.Scale = 0;
        Loom.QueueOnMainThread(Note, "late", 1);
        // Each failing job must give back its place, or numThreads would never return to 0 and the
        // wait below would time out.
        for (int i = 0; i < 20; i++)
            Loom.RunAsync(() => throw new InvalidOperationException());
        Loom.RunAsync(() => Array.ForEach(["a", "b"], text => Loom.QueueOnMainThread(Note, text)));
        StepUntil(() => calls.Count == 2 && Loom.numThreads == 0);

        Clock.Scale = 1;
        // The delay of 1 second counts game time: after 0.9 the call is still due, and the next
        // 0.1 brings it.
        Stage.Run(0.9f);
        Assert.Equal(["a True", "b True"], calls);
        Stage.Run(0.1f);
        Assert.Equal("late True", calls[^1]);
    }

    [Fact]
    public void EventsReachListenersByNameIncludingThoseAddedDuringTheRaise()
    {
        object owner = new();
        EventCenter.AddEvent(null, "LoginOut", _ => calls.Add("ownerless"));
        // The listener added here, during the raise, already receives "first". It belongs to the
        // test, so it outlives the removal of owner and receives "second". The ownerless listener
        // is never called.
        EventCenter.AddEvent(owner, "LoginOut", _ => EventCenter.AddEvent(this, "LoginOut", text => calls.Add($"{text}")));
        EventCenter.SendEvent(EventCenterName.LoginOut, "first");
        EventCenter.RemoveEvent(owner);
        EventCenter.SendEvent(EventCenterName.LoginOut, "second");
        // SetEvent replaces the listeners of other owners too, so the test's own no longer hears
        // the last raise.
        EventCenter.SetEvent(owner, EventCenterName.LoginOut, _ => calls.Add("only"));
        EventCenter.SendEvent("LoginOut");
        Assert.Equal(["first", "second", "only"], calls);
    }
}
