/*
 * Checks small conversions and searches: text to numbers and colours, seconds to durations, nodes
 * by name and component, and time stamps to dates. The stated results include what bad input
 * gives, which is a fallback value and in some cases a log line, but no exception.
 */
namespace TenthDoor.Game.Tests;

public class HelperTests : CoreTest
{
    /// <summary>
    /// The fallback is -1. A fraction is cut for the int, refused for the long and kept for the
    /// float; a comma is not taken as a decimal point.
    /// </summary>
    [Theory]
    [InlineData("12.9", 12, -1, 12.9f)]
    [InlineData("1.2.3", -1, -1, -1)]
    [InlineData("1,5", -1, -1, -1)]
    [InlineData(" -7 ", -7, -7, -7)]
    [InlineData(null, -1, -1, -1)]
    public void NumbersFromText(string? text, int whole, long wide, float real) =>
        Assert.Equal((whole, wide, real), (text.ToInt(-1), text.ToLong(-1), text.ToFloat(-1)));

    /// <summary>
    /// The words keep the two largest units: 90060 seconds are 1 day, 1 hour and 1 minute, and the
    /// minute is dropped. The digits never turn into hours, hence 1501 minutes.
    /// </summary>
    [Theory]
    [InlineData(90_060, "1天1时", "1501:00")]
    [InlineData(3600, "1时0分", "60:00")]
    [InlineData(65, "1分5秒", "01:05")]
    [InlineData(59, "59秒", "00:59")]
    public void Durations(long seconds, string words, string digits) =>
        Assert.Equal((words, digits), (seconds._ToDayHourMin(), seconds._ToMinSecond()));

    /// <summary>
    /// Without alpha digits the colour is opaque, and unreadable text gives zero in all channels.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 255)]
    [InlineData("#ff800040", 255, 128, 64)]
    [InlineData("red", 255, 0, 255)]
    [InlineData("#ff80zz", 0, 0, 0)]
    [InlineData("no colour", 0, 0, 0)]
    public void ColoursFromText(string text, int red, int green, int alpha) =>
        Assert.Equal(Color.FromBytes(red, green, 0, alpha), text.ToColorHex());

    [Fact]
    public void EachSearchKeepsItsOrder()
    {
        // The inactive "first" comes before the shallow "target" and holds the deep one, so a
        // breadth-first search meets the shallow node first and a depth-first search the deep one.
        var root = new Node("root");
        var hidden = new Node("first", root) { Active = false };
        var deep = new Node("target", hidden);
        var shallow = new Node("target", root);
        root.Tree().ForEach(node => node.Add<RectMask>());

        Assert.Same(shallow, root.FindChild_ByName("target"));
        Assert.Same(deep, root.FindChildObjectByName("target"));
        Assert.Same(deep, root.GetChildByName("target", includeInactive: false));
        Assert.Equal("first", root.BFSVisit((node, _) => node.Name, 0, "root"));
        // Children come before their parent. Leaving out inactive nodes also drops the deep one,
        // whose parent is inactive.
        Assert.Equal([deep, hidden, shallow, root], root.FindComponentsInChildren<RectMask>().Select(mask => mask.Node));
        Assert.Equal([shallow, root], root.FindComponentsInChildren<RectMask>(includeInactive: false).Select(mask => mask.Node));
        Assert.Null(root.FindComponent_BFS<Button>("nobody"));
        Assert.Null(root.FindComponent<Button>("first/target"));
        Assert.Equal(["Component is null, type = Button"], Lines);
    }

    [Fact]
    public void AStampOutsideTheCalendarIsLoggedNotThrown()
    {
        // A stamp cut to whole seconds would come back as 1000.
        Assert.Equal(1500, "1500".ToDateTime(millisecond: true)!.Value.ToTimestamp(millisecond: true));
        Assert.Equal(new DateTime(1970, 1, 1), V_SDK.Tools.GetDateTime(long.MaxValue));
        Assert.Equal([$"时间戳转本地时间错误:{long.MaxValue}"], Lines);
    }
}
