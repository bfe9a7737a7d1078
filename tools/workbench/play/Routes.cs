using QZ;

namespace TenthDoor.Workbench;

/// <summary>The ways between the open chapter's rooms, read off the calls that its nodes make.</summary>
public static class Routes
{
    /// <summary>Handlers that choose their room in code.</summary>
    private static readonly Dictionary<string, Func<int>> FixedWays = new()
    {
        ["Btn_GoM5Scene"] = () => 5,
        [nameof(Mission6.Btn_OpenPanel_5)] = () => 5,
    };

    /// <summary>
    /// Doors that open on one of several rooms, and the call that turns them to another: the lift's door opens on the floor
    /// where the lift stands, and its lever rides it to the other.
    /// </summary>
    private static readonly Dictionary<string, (int[] Rooms, Func<int> Now, string Turn)> TurningWays = new()
    {
        [nameof(M3_10_MPanel.Btn_OutDoor)] = ([3, 11], () => M3_10_MPanel.OutDoorRoom, nameof(M3_10_MPanel.Btn_Switch)),
    };

    /// <summary>The call that must be made in the room before <paramref name="exit"/> leads to <paramref name="room"/>, if any.</summary>
    public static string? TurnFor(Node exit, string room) =>
        Targets.CallsOn(exit)
            .Select(call => TurningWays.GetValueOrDefault(call.Method.Name))
            .Where(way => way.Turn is not null && RoomNumbered(way.Now()) != room)
            .Select(way => way.Turn)
            .FirstOrDefault();

    /// <summary>Some way of exits leads from the one room to the other.</summary>
    public static bool Leads(string from, string to) => from == to || FirstRooms(from).ContainsKey(to);

    /// <summary>The next room on the shortest way, and the ways that lead into it.</summary>
    public static (string Room, List<Way> Ways) FirstMove(string from, string to) =>
        FirstRooms(from).TryGetValue(to, out string? first)
            ? (first, [.. WaysOut(from)[first]])
            : throw new PlayException($"No exits lead from {from} to {to}.");

    /// <summary>An exit of a room, or of a view that a node of the room opens (a shopfront whose door leads on).</summary>
    public sealed record Way(Node? Through, Node Exit);

    /// <summary>For each room that can be reached, the first room on the way to it.</summary>
    private static Dictionary<string, string> FirstRooms(string from)
    {
        var firstRoom = new Dictionary<string, string> { [from] = from };
        var frontier = new Queue<string>([from]);
        while (frontier.TryDequeue(out string? room))
        {
            foreach (string next in WaysOut(room).Select(way => way.Key))
            {
                if (firstRoom.TryAdd(next, room == from ? next : firstRoom[room]))
                    frontier.Enqueue(next);
            }
        }

        return firstRoom;
    }

    private static ILookup<string, Way> WaysOut(string room)
    {
        var calls = Calls(room).ToList();
        var direct = calls.Select(call => (Room: Destination(call.Call), Way: new Way(null, call.Node)))
            .Concat(calls.SelectMany(call => TurningWays.TryGetValue(call.Call.Method.Name, out var turning)
                ? turning.Rooms.Select(number => (Room: (string?)RoomNumbered(number), Way: new Way(null, call.Node)))
                : []));
        var throughViews = calls
            .Where(call => call.Call.Method.Name == nameof(PanelBase.Btn_Open) && call.Call.Target is PanelBase and not MPanelBase)
            .SelectMany(call => Calls(((PanelBase)call.Call.Target).Node.Name)
                .Select(inner => (Room: Destination(inner.Call), Way: new Way(call.Node, inner.Node))));
        return direct.Concat(throughViews)
            .Where(way => way.Room is not null && way.Room != room && Shown(way.Way.Exit) && (way.Way.Through is null || Shown(way.Way.Through)))
            .ToLookup(way => way.Room!, way => way.Way);
    }

    /// <summary>Not hidden within its own room or view, which may itself be off the screen: a shut gate is no way yet.</summary>
    private static bool Shown(Node node)
    {
        for (var at = node; at is not null && !MissionManagerEx.Instance.m_PanelDic.ContainsKey(at.Name); at = at.Parent)
        {
            if (!at.Active)
                return false;
        }

        return true;
    }

    private static IEnumerable<(Node Node, EventCall Call)> Calls(string panel) =>
        (MissionManagerEx.Instance.m_PanelDic.GetValueOrDefault(panel)?.Node.Tree() ?? [])
        .SelectMany(node => Targets.CallsOn(node).Select(call => (node, call)));

    /// <summary>The room a call leads into, by the name it is registered under.</summary>
    private static string? Destination(EventCall call)
    {
        if (call.Method.Name.EndsWith(nameof(PanelBase.Btn_OpenPanelByName), StringComparison.Ordinal) && call.Argument is string name)
            return MissionManagerEx.Instance.m_PanelDic.ContainsKey(name) ? name : null;

        int? number = call.Method.Name == nameof(MissionBase.Btn_NextMPanel)
            ? (int?)call.Argument
            : FixedWays.TryGetValue(call.Method.Name, out var fixedWay) ? fixedWay() : null;
        return number is null ? null : RoomNumbered(number.Value);
    }

    /// <summary>Rooms are found as the game finds them: the exact name, else the first that contains it.</summary>
    private static string RoomNumbered(int number)
    {
        string name = $"M{GameDataManager.NowChapter}_{number}";
        return MissionManagerEx.Instance.m_PanelDic.ContainsKey(name)
            ? name
            : MissionManagerEx.Instance.GetPanelBase(name)?.Node.Name ?? name;
    }
}
