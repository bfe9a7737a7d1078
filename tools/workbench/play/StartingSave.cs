using System.Text.Json;
using QZ;

namespace TenthDoor.Workbench;

/// <summary>The saves of a player who has got as far as a chapter. It is written before the game boots, never during play.</summary>
public sealed record StartingSave(int Chapter)
{
    public bool TutorialDone { get; init; } = Chapter > 0;

    public int Gold { get; init; }

    /// <summary>The panel to resume in.</summary>
    public string? Scene { get; init; }

    public IReadOnlyList<string> Keys { get; init; } = [];

    public IReadOnlyList<string> Items { get; init; } = [];

    internal static void Merge(string file, IEnumerable<(string Key, string Value)> values)
    {
        var record = Storage.ReadText(file) is { } text ? JsonSerializer.Deserialize<Record>(text)! : new Record([]);
        foreach (var (key, value) in values)
            record.data[key] = new Entry(value);

        Storage.WriteText(file, JsonSerializer.Serialize(record), byteOrderMark: true);
    }

    /// <summary>Adds items to the inventory of the chapter that the saves stand in.</summary>
    internal static void Hold(IEnumerable<string> items)
    {
        var setting = Storage.ReadText(GameDataManager.m_SettingName) is { } text ? JsonSerializer.Deserialize<Record>(text)! : null;
        string bag = GameDataManager.m_InitBagFileName + (setting?.data.GetValueOrDefault("NowChapter")?.Value ?? "0");
        var held = Storage.ReadText(bag) is { } saved ? JsonSerializer.Deserialize<Bag>(saved)!.data : [];
        Storage.WriteText(bag, JsonSerializer.Serialize(new Bag([.. held, .. items.Except(held)])), byteOrderMark: true);
    }

    internal void Write()
    {
        Merge(GameDataManager.m_SettingName,
            [("NowChapter", $"{Chapter}"), ("IsGuideOK", $"{TutorialDone}"), ("Gold", $"{Gold}")]);
        Merge(GameDataManager.m_InitMissionFileName + Chapter, [.. Keys.Select(key => (key, "1")), ("ExitSceneName", Scene ?? "")]);
        Storage.WriteText(
            GameDataManager.m_InitBagFileName + Chapter, JsonSerializer.Serialize(new { data = Items }), byteOrderMark: true);
    }

    private sealed record Record(Dictionary<string, Entry> data);

    private sealed record Entry(string Value);

    private sealed record Bag(List<string> data);
}
