namespace QZ;

/// <summary>The church's two-way switches, kept in the chapter save as 1 and −1 and read with −1 for a missing one.</summary>
public static class ChurchSwitch
{
    public static int Read(string key) => GameDataManager.GetMissionData(key, -1);

    /// <summary>A state at or below 0 becomes 1, any other −1.</summary>
    public static int Flipped(int state) => state <= 0 ? 1 : -1;

    public static int Flip(string key)
    {
        var state = Flipped(Read(key));
        GameDataManager.SaveMissionData(key, state.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Read(key);
    }
}
