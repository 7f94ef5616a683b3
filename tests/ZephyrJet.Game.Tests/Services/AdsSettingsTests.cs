/*
 * Checks how AdsSettings is read: the shipped defaults, a good JSON text, and the same text with
 * one fault put in. Json supplies the good text, and each row of the fault test swaps one fragment
 * of it, then looks for the place and the reason in the ContentException. The rows quote that text
 * letter for letter, so spacing or values changed in Json must be changed in the rows too.
 */
using System;
using ZephyrJet.Game.DataFiles;
using Xunit;

namespace ZephyrJet.Game.Tests.Services;

public sealed class AdsSettingsTests
{
    /// <summary>
    /// A constant because attribute arguments must be constant. Json writes the same digits out by
    /// hand, so the two have to be kept equal.
    /// </summary>
    private const string Publisher = "ca-app-pub-1234567890123456";

    [Fact]
    public void TheShippedSettingsLoad()
    {
        AdsSettings settings = AdsSettings.Default;

        // Only the prefix is checked, which lets the shipped identifier change without breaking
        // the test.
        Assert.StartsWith("ca-app-pub-", settings.AppId, StringComparison.Ordinal);
        Assert.True(settings.HouseAds.VideoReady);
        Assert.Equal(2f, settings.HouseAds.InterstitialSeconds);
        Assert.Equal(3f, settings.HouseAds.VideoSeconds);
    }

    [Fact]
    public void AGoodFileIsReadAsWritten()
    {
        // The name is passed beside the text and serves the messages: the fault test expects to
        // find it there.
        AdsSettings settings = AdsSettings.Parse("ads.json", Json());

        Assert.Equal(Publisher + "~0123456789", settings.AppId);
        Assert.Equal(Publisher + "/1111111111", settings.BannerId);
        Assert.Equal(Publisher + "/2222222222", settings.InterstitialId);
        Assert.Equal("1234567", settings.VideoGameId);
        Assert.Equal(("IOSKEY1", "DROIDKEY2"), (settings.IosApiKey, settings.AndroidApiKey));
        Assert.Equal(0.25f, settings.HouseAds.LoadSeconds);
        // The shipped settings say true, so false can only have come from the text given.
        Assert.False(settings.HouseAds.VideoReady);
        Assert.Equal("com.example.pro", settings.HouseAds.BannerPackage);
        Assert.Equal(("B", "T", "t", "V"), (settings.HouseAds.Texts.Banner, settings.HouseAds.Texts.AdvertTitle, settings.HouseAds.Texts.AdvertTagline, settings.HouseAds.Texts.VideoCaption));
        Assert.Equal(["one", "two"], settings.HouseAds.Texts.AdvertPoints);
    }

    /// <summary>
    /// Each row holds the fragment to find, its replacement, the field path to be named and a piece
    /// of the reason. In the second row, for example, the publisher shrinks to 123, so the message
    /// must name ads.bannerId and ask for 16 digits. The third keeps 16 digits but makes two ids
    /// disagree, and the mismatch is reported at ads.bannerId. The last removes the comma along
    /// with the field, so the JSON stays well formed and only the field is missing.
    /// </summary>
    [Theory]
    [InlineData("\"appId\": \"" + Publisher + "~0123456789\"", "\"appId\": \"" + Publisher + "/0123456789\"", "ads.appId", "'~'")]
    [InlineData("\"bannerId\": \"" + Publisher + "/1111111111\"", "\"bannerId\": \"ca-app-pub-123/1111111111\"", "ads.bannerId", "16 digits")]
    [InlineData("\"interstitialId\": \"" + Publisher + "/2222222222\"", "\"interstitialId\": \"ca-app-pub-9999999999999999/2222222222\"", "ads.bannerId", "publisher")]
    [InlineData("\"gameId\": \"1234567\"", "\"gameId\": \"12a4567\"", "rewardedVideo.gameId", "digits only")]
    [InlineData("\"iosApiKey\": \"IOSKEY1\"", "\"iosApiKey\": \"\"", "analytics.iosApiKey", "empty")]
    [InlineData("\"videoSeconds\": 3", "\"videoSeconds\": 300", "houseAds.videoSeconds", "out of range")]
    [InlineData("\"videoReady\": false", "\"videoReady\": false, \"videoReedy\": true", "houseAds.videoReedy", "unknown field")]
    [InlineData("\"videoReady\": false", "\"videoReady\": \"no\"", "houseAds.videoReady", "true or false")]
    [InlineData("\"bannerPackage\": \"com.example.pro\"", "\"bannerPackage\": \"com.example.pro&x=1\"", "houseAds.bannerPackage", "package id")]
    [InlineData("\"advertPoints\": [\"one\", \"two\"]", "\"advertPoints\": []", "houseAds.texts.advertPoints", "at least 1")]
    [InlineData(", \"videoCaption\": \"V\"", "", "houseAds.texts.videoCaption", "missing")]
    public void AFaultyFileIsRefusedNamingThePlaceWithoutRepeatingTheIdentifier(string good, string bad, string place, string reason)
    {
        string json = Json();
        // Replace returns the text unchanged when it finds nothing, so without this check an
        // outdated row would look like a fault that the parser let through.
        Assert.Contains(good, json, StringComparison.Ordinal);

        ContentException fault = Assert.Throws<ContentException>(() => AdsSettings.Parse("ads.json", json.Replace(good, bad, StringComparison.Ordinal)));

        Assert.Contains("ads.json", fault.Message, StringComparison.Ordinal);
        Assert.Contains(place, fault.Message, StringComparison.Ordinal);
        Assert.Contains(reason, fault.Message, StringComparison.Ordinal);
        // The row with '/' in the app id shows the point: the faulty value holds these digits, and
        // the message may name the field but not quote them.
        Assert.DoesNotContain("1234567890123456", fault.Message, StringComparison.Ordinal);
    }

    private static string Json() => """
        {
          "ads": {
            "appId": "ca-app-pub-1234567890123456~0123456789",
            "bannerId": "ca-app-pub-1234567890123456/1111111111",
            "interstitialId": "ca-app-pub-1234567890123456/2222222222"
          },
          "rewardedVideo": { "gameId": "1234567" },
          "analytics": { "iosApiKey": "IOSKEY1", "androidApiKey": "DROIDKEY2" },
          "houseAds": { "loadSeconds": 0.25, "interstitialSeconds": 2, "videoSeconds": 3, "videoReady": false, "bannerPackage": "com.example.pro",
            "texts": { "banner": "B", "advertTitle": "T", "advertTagline": "t", "advertPoints": ["one", "two"], "videoCaption": "V" } }
        }
        """;
}
