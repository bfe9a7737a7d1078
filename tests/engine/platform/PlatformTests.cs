/*
 * Checks two ways out of the engine: messages sent by native code, and web addresses passed to the
 * device or an HTTP call. Messages wait in a queue until the stage steps, and addresses are
 * checked before use.
 */
namespace TenthDoor.Engine.Tests;

public class PlatformTests
{
    [Fact]
    public void NativeMessagesFromAnyThreadArriveInOrderBeforeTheFrameHooks()
    {
        using var stage = new Stage();
        var receiver = new Node("Receiver", new Node("Parent")).Add<Receiver>();
        var sender = new Thread(() =>
        {
            NativeSide.Send("Nobody", "Hear", "lost");
            NativeSide.Send("Receiver", "Hear", "one");
            NativeSide.Send("Receiver", "Echo", "ignored");
        });
        sender.Start();
        // Everything is sent before the check below, so the empty list shows that sending alone
        // delivers nothing.
        sender.Join();
        Assert.Empty(receiver.Heard);

        stage.Step();
        stage.Step();
        // The echo is sent while messages are being handed out, so it waits for the next step. A
        // message to an unknown node is dropped, and so is the text sent to Echo, which takes
        // none.
        Assert.Equal(["one", "frame", "echo", "frame"], receiver.Heard);
    }

    [Fact]
    public void OnlyWebAddressesAreOpenedOrRequested()
    {
        var opened = new List<string>();
        using var stage = new Stage(new() { Device = new() { OpenLink = link => opened.Add(link.AbsoluteUri) } });
        foreach (string? address in new[] { null, "", "/bin/sh", "file:///etc/passwd", "--help", "javascript:1" })
        {
            Device.OpenLink(address);
            using var call = HttpCall.Get(address!).Send();
            // Waits for the call to finish, but at most 10 seconds, so it cannot hang the test.
            Assert.True(SpinWait.SpinUntil(() => call.IsDone, 10_000));
            Assert.Equal((0, "Malformed URL"), (call.Status, call.Error));
        }

        Device.OpenLink("https://example.org/a b");
        // Only this link was opened, none of those above, and its space arrives escaped.
        Assert.Equal(["https://example.org/a%20b"], opened);
    }

    private sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string text) => Heard.Add(text);

        public void Echo() => NativeSide.Send("Receiver", nameof(Hear), "echo");

        protected override void OnFrame() => Heard.Add("frame");
    }
}
