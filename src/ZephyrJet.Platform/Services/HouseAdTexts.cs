using System.Collections.Generic;

namespace ZephyrJet.Platform.Services;

/// <summary>What the house adverts say about the product: its own words, given by the game (empty unless given).</summary>
public sealed record HouseAdTexts
{
    /// <summary>The line on the banner strip.</summary>
    public string Banner { get; init; } = "";

    /// <summary>The full-screen advert's title and the line under it.</summary>
    public string AdvertTitle { get; init; } = "";

    public string AdvertTagline { get; init; } = "";

    /// <summary>The points on the advert's card, top to bottom.</summary>
    public IReadOnlyList<string> AdvertPoints { get; init; } = [];

    /// <summary>The line under the video's title.</summary>
    public string VideoCaption { get; init; } = "";
}
