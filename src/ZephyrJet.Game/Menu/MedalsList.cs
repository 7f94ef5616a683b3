using System;
using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The medals page: every medal with its title, what wins it and the signed-in pilot's progress
/// ("120 / 200"), or the day it was won; filled each time the page is shown.
/// </summary>
public sealed class MedalsList : Component
{
    public UILabel? pilotLabel;

    /// <summary>Per medal, in the book's order: its title, its description and its progress.</summary>
    public UILabel?[] titles = Array.Empty<UILabel?>();

    public UILabel?[] descriptions = Array.Empty<UILabel?>();

    public UILabel?[] progress = Array.Empty<UILabel?>();

    public Color openColour = Color.white;

    public Color wonColour = Color.white;

    protected override void OnEnable()
    {
        LocalGamesService? service = GamesScreens.Local(World);
        IReadOnlyList<AchievementProgress> medals = service?.Achievements ?? Array.Empty<AchievementProgress>();
        int won = 0;
        for (int i = 0; i < medals.Count && i < titles.Length; i++)
        {
            AchievementProgress medal = medals[i];
            won += medal.Unlocked ? 1 : 0;
            Set(titles, i, medal.Achievement.Title, medal.Unlocked ? wonColour : openColour);
            Set(descriptions, i, medal.Achievement.Description, null);
            Set(progress, i, ProgressText(medal), medal.Unlocked ? wonColour : openColour);
        }

        if (pilotLabel != null)
        {
            pilotLabel.text = service is { IsSignedIn: true }
                ? string.Create(CultureInfo.InvariantCulture, $"{service.Pilot}: {won} OF {medals.Count} WON")
                : "SIGN IN TO WIN MEDALS";
        }
    }

    public const string NotYetWon = "OPEN";

    /// <summary>The day a medal was won, else its steps so far out of its goal ("OPEN" for one won at a stroke).</summary>
    public static string ProgressText(AchievementProgress medal)
    {
        if (medal.Unlocked)
        {
            return GamesDates.Text(medal.UnlockedOn);
        }

        return medal.Achievement.Incremental
            ? string.Create(CultureInfo.InvariantCulture, $"{medal.Steps} / {medal.Achievement.Goal}")
            : NotYetWon;
    }

    private static void Set(UILabel?[] labels, int i, string text, Color? colour)
    {
        if (i < labels.Length && labels[i] is { } label)
        {
            label.text = text;
            if (colour is Color c)
            {
                label.color = c;
            }
        }
    }
}
