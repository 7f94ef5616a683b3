using System;
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Closing;

/// <summary>
/// The closing flight as the designer tunes it, from "closing.json": its music, the lives it
/// counts in its bonus, its map and sky, where the fighter is held, and the credits with the
/// speed they climb at and the points each line is worth.
/// </summary>
public sealed record ClosingData(string Music, int Lives, string Map, int Background, Vec3 FighterPlace, CreditsData Credits)
{
    public const string FileName = Campaign.ClosingFile;

    /// <summary>The fighter is held inside the play field's own limits.</summary>
    public const float MaxAcross = 4.2f;

    public const float MaxUp = 6.5f;

    public const float MinUp = -7.5f;

    private static readonly Lazy<ClosingData> Shipped = new(() =>
        Parse(FileName, ContentFiles.Read(FileName), Campaign.Default, StageData.MapNames()));

    /// <summary>The data shipped with the game, read once.</summary>
    public static ClosingData Default => Shipped.Value;

    public static ClosingData Parse(string file, string json, Campaign campaign, IReadOnlyCollection<string> maps)
    {
        ContentReader root = ContentReader.Parse(file, json);
        string music = StageData.ReadMusic(root);
        int lives = StageData.ReadLives(root);
        string map = root.OneOf("map", maps);
        int background = StageData.ReadBackground(root);
        Vec3 place = root.Vec3("fighter");
        if (place.y != 0f || MathF.Abs(place.x) > MaxAcross || place.z < MinUp || place.z > MaxUp)
        {
            throw root.Fail("fighter", string.Create(CultureInfo.InvariantCulture, $"the fighter flies at height 0, within {MaxAcross} of the middle and {MinUp} … {MaxUp} up the field"));
        }

        CreditsData credits = CreditsData.Read(root.Object("credits"), campaign);
        root.Done();
        return new ClosingData(music, lives, map, background, place, credits);
    }
}
