using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Closing;

/// <summary>How a line of the credits is set.</summary>
public enum CreditStyle
{
    Title = 0,
    Heading = 1,
    Line = 2,
    Gap = 3,
}

/// <summary>One line of the credits.</summary>
public readonly record struct CreditLine(CreditStyle Style, string Text);

/// <summary>
/// The credits of the closing flight: their lines in order, the speed they climb the screen at
/// (design pixels a second) and the points each line (not a gap) is worth as it passes.
/// </summary>
public sealed record CreditsData(IReadOnlyList<CreditLine> Lines, float Speed, int PointsPerLine)
{
    public const string TitlePrefix = "# ";

    public const string HeadingPrefix = "## ";

    /// <summary>Stands for the campaign's stages, one line each ("1  Coral Strait"), the closing flight last.</summary>
    public const string StagesLine = "{stages}";

    /// <summary>What fits across the screen at the size of a line.</summary>
    public const int MaxLine = 48;

    public const float MinSpeed = 10f;

    public const float MaxSpeed = 400f;

    public const int MaxPoints = 10000;

    /// <summary>The lines that count: every one but the gaps.</summary>
    public int CountedLines
    {
        get
        {
            int n = 0;
            foreach (CreditLine line in Lines)
            {
                n += line.Style == CreditStyle.Gap ? 0 : 1;
            }

            return n;
        }
    }

    internal static CreditsData Read(ContentReader r, Campaign campaign)
    {
        float speed = r.Float("speed", MinSpeed, MaxSpeed);
        int points = r.Int("pointsPerLine", 0, MaxPoints);
        var lines = new List<CreditLine>();
        List<string> authored = r.Strings("lines", 1);
        for (int i = 0; i < authored.Count; i++)
        {
            string text = authored[i];
            if (text == StagesLine)
            {
                foreach (CampaignStage stage in campaign.Stages)
                {
                    lines.Add(new CreditLine(CreditStyle.Line, StageLine(stage.Stage, stage.Title)));
                }

                lines.Add(new CreditLine(CreditStyle.Line, StageLine(StageNames.ClosingStage, campaign.ClosingTitle)));

                continue;
            }

            CreditLine line = Line(text);
            if (line.Text.Length > MaxLine || (line.Style != CreditStyle.Gap && line.Text.Trim().Length == 0))
            {
                throw r.Fail(string.Create(CultureInfo.InvariantCulture, $"lines[{i}]"), $"a line holds 1 to {MaxLine.ToString(CultureInfo.InvariantCulture)} characters after its mark");
            }

            lines.Add(line);
        }

        r.Done();
        return new CreditsData(lines, speed, points);
    }

    private static string StageLine(int stage, string title) => stage.ToString(CultureInfo.InvariantCulture) + "  " + title;

    private static CreditLine Line(string text)
    {
        if (text.Length == 0)
        {
            return new CreditLine(CreditStyle.Gap, string.Empty);
        }

        if (text.StartsWith(HeadingPrefix, System.StringComparison.Ordinal))
        {
            return new CreditLine(CreditStyle.Heading, text[HeadingPrefix.Length..]);
        }

        return text.StartsWith(TitlePrefix, System.StringComparison.Ordinal)
            ? new CreditLine(CreditStyle.Title, text[TitlePrefix.Length..])
            : new CreditLine(CreditStyle.Line, text);
    }
}
