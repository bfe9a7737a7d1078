/*
 * Checks an 18-character identity number and derives its holder's age from the birth date inside
 * it. IsValid goes from cheap format tests to the province, the date and finally the weighted
 * check character, each step relying on the ones before. AgeOn runs IsValid first, because
 * BirthDate slices fixed positions and needs the full length.
 */
using System.Globalization;

/// <summary>The format of a mainland resident identity number, and its holder's age.</summary>
internal static class IdentityNumber
{
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private static readonly string[] CheckCharacters = ["1", "0", "x", "9", "8", "7", "6", "5", "4", "3", "2"];

    private static readonly HashSet<string> Provinces =
    [
        "11", "12", "13", "14", "15", "21", "22", "23", "31", "32", "33", "34", "35", "36", "37", "41", "42", "43", "44", "45", "46",
        "50", "51", "52", "53", "54", "61", "62", "63", "64", "65", "71", "81", "82", "91",
    ];

    public static bool IsValid(string? number)
    {
        try
        {
            if (number is not { Length: 18 })
                return false;
            // The lower bound is the smallest 17-digit number, so a leading zero or a sign is
            // refused and the sum below meets digits only.
            if (!long.TryParse(number[..17], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var head) || head < 10_000_000_000_000_000)
                return false;
            // The first 17 characters are known to be digits here, so this lets an x or X stand
            // only in the last place.
            if (!long.TryParse(number.Replace('x', '0').Replace('X', '0'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                return false;
            if (!Provinces.Contains(number[..2]))
                return false;
            // The date must exist in the calendar: 19900230 is refused.
            if (BirthDate(number) is null)
                return false;

            var sum = 0;
            for (var i = 0; i < 17; i++)
                sum += (number[i] - '0') * Weights[i];
            // For 910000199001010004 the weighted sum is 151, 151 % 11 is 8, and entry 8 is "4",
            // which matches the last character.
            return CheckCharacters[sum % 11] == number[17..].ToLowerInvariant();
        }
        catch (Exception error)
        {
            // The number itself stays out of the log.
            Log.w("CheckChinaIDCardNumber 身份证校验失败  号码:" + error.Message);
            return false;
        }
    }

    /// <summary>The age on a day, a year more from the birthday itself; none for a number that fails the check.</summary>
    public static int? AgeOn(string? number, DateTime today)
    {
        if (string.IsNullOrEmpty(number) || !IsValid(number) || BirthDate(number) is not { } born)
            return null;

        var age = today.Year - born.Year;
        // Born on 2000-06-15, the holder is 17 on 2018-06-14 and 18 a day later. A birthday on 29
        // February counts from 1 March in common years.
        if (today.Month < born.Month || (today.Month == born.Month && today.Day < born.Day))
            age--;
        return age;
    }

    private static DateTime? BirthDate(string number) =>
        DateTime.TryParseExact($"{number[6..10]}-{number[10..12]}-{number[12..14]}", "yyyy-MM-dd", CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var date) ? date : null;
}
