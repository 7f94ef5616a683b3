using System;
using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The game ships no image files: the icons of the more-apps folder are pictures the renderer
/// generates, named "title,package" like the files they stand for.
/// </summary>
public sealed class GeneratedIconFolders : ISpriteFolders
{
    /// <summary>The resource folder the more-apps list loads its icons from.</summary>
    public const string MoreApps = "MoreApps";

    public static readonly GeneratedIconFolders Shipped = new();

    private readonly Dictionary<string, Sprite[]> folders = new(StringComparer.Ordinal);

    private GeneratedIconFolders()
    {
        var icons = new Sprite[MenuArt.OtherApps.Count];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = new Sprite(MenuArt.AppIcon(i));
        }

        folders.Add(MoreApps, icons);
    }

    public IReadOnlyList<Sprite> LoadAll(string folder) =>
        folders.TryGetValue(folder, out Sprite[]? icons) ? icons : Array.Empty<Sprite>();
}
