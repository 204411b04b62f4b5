namespace Tumbelin.Game.Foundation;

public static partial class Texts
{
    public const int UnitDay = 1050;
    public const int UnitHour = 1051;
    public const int UnitMinute = 1052;
    public const int UnitSecond = 1053;

    public const int NameOfKorean = 1200;
    public const int NameOfEnglish = 1201;

    /// <summary>The names of the remaining languages follow, in the order of <see cref="Language"/>.</summary>
    public const int NameOfJapanese = 1202;

    public const int GradeNormal = 5013;
    public const int GradeRare = 5014;
    public const int GradeUnique = 5015;
}
