using System.Globalization;

namespace Tumbelin.Game.Foundation;

public static partial class GameUtil
{
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;
    const int Letters = 26;

    static readonly (int Seconds, string Symbol, int Text)[] TimeUnits =
        [(Day, "d", Texts.UnitDay), (Hour, "h", Texts.UnitHour), (Minute, "m", Texts.UnitMinute), (1, "s", Texts.UnitSecond)];

    /// <summary>From a thousand up, three digits, never rounded, and a letter for each power: 1.23A, 45.6B, 789AA.</summary>
    public static string ConvertNumberToShort(BigInteger value)
    {
        if (value < 1000)
            return value.ToString("n0", CultureInfo.InvariantCulture);

        string digits = value.ToString(CultureInfo.InvariantCulture);
        int thousands = (digits.Length - 1) / 3;
        int whole = digits.Length - thousands * 3;
        string number = whole == 3 ? digits[..3] : $"{digits[..whole]}.{digits[whole..3]}";
        return number + UnitLetters(thousands);
    }

    /// <summary>A duration such as "2h 5m": the largest unit that fits and the next ones, leaving out those that are 0.</summary>
    public static string ConvertTimeToUnit(int seconds, bool isLocalize, int unitCount)
    {
        int largest = seconds switch { >= Day => 0, >= Hour => 1, >= Minute => 2, _ => 3 };
        List<string> pairs = [];
        foreach (var unit in TimeUnits.Skip(largest).Take(Math.Max(unitCount, 1)))
        {
            int count = seconds / unit.Seconds;
            seconds %= unit.Seconds;
            if (count != 0 || pairs.Count == 0)
                pairs.Add($"{count}{(isLocalize ? GetDes(unit.Text) : unit.Symbol)}");
        }

        return string.Join(' ', pairs);
    }

    /// <summary>A duration as a clock shows it, "05:07", from the largest unit that fits. Hours go on past 24.</summary>
    public static string ConvertTimeToSimple(int seconds, int unitCount)
    {
        var (hours, minutes, rest) = (seconds / Hour, seconds % Hour / Minute, seconds % Minute);
        return (seconds, unitCount) switch
        {
            ( < Minute, < 2) => $"{seconds:00}",
            ( < Minute, _) => $"0:{seconds:00}",
            ( < Hour, < 2) => $"{minutes:00}",
            ( < Hour, _) => $"{minutes:00}:{rest:00}",
            (_, < 2) => $"{hours:00}",
            (_, 2) => $"{hours:00}:{minutes:00}",
            _ => $"{hours:00}:{minutes:00}:{rest:00}",
        };
    }

    public static string ConvertTimeToSimple(long seconds, int unitCount) => ConvertTimeToSimple((int)seconds, unitCount);

    // Counts as spreadsheet columns do: 1 is A, 26 is Z, 27 is AA.
    static string UnitLetters(int number) =>
        number == 0 ? "" : UnitLetters((number - 1) / Letters) + (char)('A' + (number - 1) % Letters);
}
