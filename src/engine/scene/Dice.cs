namespace TenthDoor.Engine;

/// <summary>The one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    /// <summary>Starts the run of numbers afresh.</summary>
    public static void Seed(int seed) => Stage.Current.Dice = new Random(seed);

    /// <summary>In [0, 1).</summary>
    public static float Fraction() => Stage.Current.Dice.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; the minimum for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Dice.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Fraction());

    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
