using System.Text;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// A pilot's name as the local games service keeps it: capitals, digits, spaces and a few marks,
/// at most <see cref="MaxLength"/> characters, trimmed, runs of spaces made one.
/// </summary>
public static class PilotName
{
    public const int MaxLength = 12;

    /// <summary>The name made tidy; empty when nothing of it can be kept.</summary>
    public static string Clean(string typed)
    {
        var name = new StringBuilder(MaxLength);
        bool space = false;
        foreach (char raw in typed)
        {
            char c = char.ToUpperInvariant(raw);
            if (c == ' ')
            {
                space = name.Length > 0;
                continue;
            }

            if (!Allowed(c))
            {
                continue;
            }

            if (space && name.Length < MaxLength - 1)
            {
                name.Append(' ');
            }

            space = false;
            if (name.Length == MaxLength)
            {
                break;
            }

            name.Append(c);
        }

        return name.ToString();
    }

    private static bool Allowed(char c) => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '-' or '.' or '_' or '!';
}
