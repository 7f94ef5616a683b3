/*
 * Turns the JSON of "ads.json" into an immutable settings object, or throws at the first value
 * that breaks a rule. Parse walks the sections ads, rewardedVideo, analytics and houseAds in turn,
 * sending each identifier through a small checker (AdUnit, Token, Package) that returns the text
 * unchanged or fails with the field's name. Only Parse calls the private constructor, so an
 * instance holds nothing but checked identifiers. Default runs Parse once on first use, and
 * MobileAdsManager and AnalyticsInit take their starting values from it.
 */
using System;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// The advertising, rewarded-video and analytics settings of "ads.json": the publisher's
/// identifiers and keys (never written to the log, not even in a refusal) and how the local
/// house adverts behave.
/// </summary>
public sealed class AdsSettings
{
    public const string File = "ads.json";

    /// <summary>"ca-app-pub-" and the 16-digit publisher number.</summary>
    private const string PublisherPrefix = "ca-app-pub-";
    private const int PublisherDigits = 16;
    private const int UnitDigits = 10;

    /// <summary>
    /// Lazy delays reading until Default is first used and lets one thread do it. A failure is
    /// remembered too: later uses rethrow the same exception instead of reading again.
    /// </summary>
    private static readonly Lazy<AdsSettings> Shipped = new(() => Parse(File, ContentFiles.Read(File)));

    /// <summary>
    /// Six neighbouring parameters are strings, so the compiler can't catch two swapped arguments;
    /// keep this order in step with the call in Parse.
    /// </summary>
    private AdsSettings(string appId, string bannerId, string interstitialId, string videoGameId, string iosApiKey, string androidApiKey, HouseAdOptions houseAds)
    {
        AppId = appId;
        BannerId = bannerId;
        InterstitialId = interstitialId;
        VideoGameId = videoGameId;
        IosApiKey = iosApiKey;
        AndroidApiKey = androidApiKey;
        HouseAds = houseAds;
    }

    /// <summary>The settings shipped with the game.</summary>
    public static AdsSettings Default => Shipped.Value;

    public string AppId { get; }

    public string BannerId { get; }

    public string InterstitialId { get; }

    /// <summary>
    /// Digits only, yet kept as text, so leading zeros survive.
    /// </summary>
    public string VideoGameId { get; }

    public string IosApiKey { get; }

    public string AndroidApiKey { get; }

    public HouseAdOptions HouseAds { get; }

    /// <summary>Reads and checks a settings file; a fault names the file, the place and the reason.</summary>
    public static AdsSettings Parse(string file, string json)
    {
        ContentReader root = ContentReader.Parse(file, json);
        ContentReader ads = root.Object("ads");
        // The separator tells the two kinds apart: '~' for the application, '/' for an ad unit, so
        // an application id pasted into a unit field is refused.
        string appId = AdUnit(ads, "appId", '~');
        string bannerId = AdUnit(ads, "bannerId", '/');
        string interstitialId = AdUnit(ads, "interstitialId", '/');
        // Must follow the AdUnit calls, whose length check guarantees enough characters for
        // SamePublisher to slice. Comparing both units with appId also proves that they match each
        // other.
        if (!SamePublisher(appId, bannerId) || !SamePublisher(appId, interstitialId))
        {
            throw ads.Fail("bannerId", "the ad units must belong to the application's publisher");
        }

        ads.Done();
        ContentReader video = root.Object("rewardedVideo");
        string gameId = Token(video, "gameId", digitsOnly: true);
        video.Done();
        ContentReader analytics = root.Object("analytics");
        string ios = Token(analytics, "iosApiKey", digitsOnly: false);
        string android = Token(analytics, "androidApiKey", digitsOnly: false);
        analytics.Done();
        ContentReader house = root.Object("houseAds");
        var options = new HouseAdOptions
        {
            LoadSeconds = house.Float("loadSeconds", 0f, 10f),
            InterstitialSeconds = house.Float("interstitialSeconds", 0.5f, 10f),
            VideoSeconds = house.Float("videoSeconds", 0.5f, 30f),
            VideoReady = house.Bool("videoReady"),
            BannerPackage = Package(house, "bannerPackage"),
            Texts = ReadTexts(house.Object("texts")),
        };
        house.Done();
        // Each reader gets its Done after its last read, and the root comes last, once its four
        // sections are taken. A new field must be read before the Done of its section.
        root.Done();
        return new AdsSettings(appId, bannerId, interstitialId, gameId, ios, android, options);
    }

    /// <summary>What the house adverts say about the game.</summary>
    private static HouseAdTexts ReadTexts(ContentReader r)
    {
        var texts = new HouseAdTexts
        {
            Banner = r.String("banner"),
            AdvertTitle = r.String("advertTitle"),
            AdvertTagline = r.String("advertTagline"),
            AdvertPoints = r.Strings("advertPoints", 1),
            VideoCaption = r.String("videoCaption"),
        };
        r.Done();
        return texts;
    }

    /// <summary>The publisher id, the separator and a 10-digit number.</summary>
    private static string AdUnit(ContentReader r, string field, char separator)
    {
        string id = r.String(field);
        // With an 11-character prefix and 16 digits, the separator sits at index 27 and the unit
        // number starts at 28, giving a total length of 38.
        int unitStart = PublisherPrefix.Length + PublisherDigits + 1;
        // The length test has to stay first: the slices and the index after it would throw an
        // out-of-range exception on a shorter id.
        bool ok = id.Length == unitStart + UnitDigits
            && id.StartsWith(PublisherPrefix, StringComparison.Ordinal)
            && AllDigits(id.AsSpan(PublisherPrefix.Length, PublisherDigits))
            && id[unitStart - 1] == separator
            && AllDigits(id.AsSpan(unitStart));
        return ok ? id : throw r.Fail(field, $"must be \"{PublisherPrefix}\", {PublisherDigits} digits, '{separator}' and {UnitDigits} digits");
    }

    /// <summary>A store package id (letters, digits, dots and underscores).</summary>
    private static string Package(ContentReader r, string field)
    {
        string id = r.String(field);
        return StorePage.IsValidPackageId(id) ? id : throw r.Fail(field, "must be a package id of letters, digits, dots and underscores");
    }

    /// <summary>
    /// Compares the first 27 characters, prefix and publisher number. Both strings must be at least
    /// that long, or AsSpan throws.
    /// </summary>
    private static bool SamePublisher(string a, string b) =>
        a.AsSpan(0, PublisherPrefix.Length + PublisherDigits).SequenceEqual(b.AsSpan(0, PublisherPrefix.Length + PublisherDigits));

    private static string Token(ContentReader r, string field, bool digitsOnly)
    {
        string value = r.String(field);
        foreach (char c in value)
        {
            // The ASCII tests refuse digits and letters of other scripts, which char.IsDigit and
            // char.IsLetter would accept.
            if (digitsOnly ? !char.IsAsciiDigit(c) : !char.IsAsciiLetterOrDigit(c))
            {
                throw r.Fail(field, digitsOnly ? "must be digits only" : "must be letters and digits only");
            }
        }

        // An empty value passes through the loop untested, so it is caught here.
        return value.Length > 0 ? value : throw r.Fail(field, "must not be empty");
    }

    /// <summary>
    /// True for an empty span; the callers pass spans of fixed length, so that case doesn't arise.
    /// </summary>
    private static bool AllDigits(ReadOnlySpan<char> span)
    {
        foreach (char c in span)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }
        }

        return true;
    }
}
