namespace QZ;

/// <summary>The calculating machine's rules: a number of five different digits, and decoys made of the same digits in other orders.</summary>
public static class ComputerNumber
{
    public const int Digits = 5;

    /// <summary>How many places of the two numbers hold the same digit.</summary>
    public static int Matches(string candidate, string number) => candidate.Zip(number).Count(pair => pair.First == pair.Second);

    /// <summary>Different orders of the number's digits, none of them the number itself.</summary>
    public static List<string> Decoys(string number, int count, Func<string> shuffle)
    {
        List<string> decoys = [];
        while (decoys.Count < count)
        {
            string drawn = shuffle();
            if (drawn != number && !decoys.Contains(drawn))
                decoys.Add(drawn);
        }

        return decoys;
    }
}
