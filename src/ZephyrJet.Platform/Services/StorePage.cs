namespace ZephyrJet.Platform.Services;

/// <summary>The web store page of an app, for a package id of letters, digits, dots and underscores only.</summary>
public static class StorePage
{
    public const string WebPrefix = "https://play.google.com/store/apps/details?id=";

    /// <summary>Longest package id taken; store ids are far shorter.</summary>
    public const int MaxLength = 255;

    public static bool IsValidPackageId(string? packageId)
    {
        if (string.IsNullOrEmpty(packageId) || packageId.Length > MaxLength)
        {
            return false;
        }

        foreach (char c in packageId)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c == '.' || c == '_'))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The page's address; only for an id that <see cref="IsValidPackageId"/> accepts.</summary>
    public static string WebUrl(string packageId) => WebPrefix + packageId;
}
