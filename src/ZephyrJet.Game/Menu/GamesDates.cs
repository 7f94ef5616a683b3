using System.Globalization;

namespace ZephyrJet.Game;

/// <summary>The games service's days (yyyymmdd) as the pages write them.</summary>
public static class GamesDates
{
    public const string Unknown = "----------";

    /// <summary>"2027-01-03"; dashes for a day the service never had.</summary>
    public static string Text(int day)
    {
        int year = day / 10000;
        int month = day / 100 % 100;
        int date = day % 100;
        return year is < 1 or > 9999 || month is < 1 or > 12 || date is < 1 or > 31
            ? Unknown
            : string.Create(CultureInfo.InvariantCulture, $"{year:0000}-{month:00}-{date:00}");
    }
}
