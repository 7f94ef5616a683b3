using System;
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The sliding list of the maker's other apps: on its first frame it builds one row per icon of
/// its folder (an icon's name is the app's title, a comma, its package id) and slides in; the
/// menu slides it away again. It stays active and only moves.
/// </summary>
public sealed class MoreApp : Component
{
    /// <summary>Seconds of a slide in or out.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>The resource folder holding the icons.</summary>
    public string loadpath = string.Empty;

    /// <summary>The row, carrying a <see cref="ListItem"/>.</summary>
    public Blueprint? itemBlueprint;

    /// <summary>The grid the rows are added to.</summary>
    public UIGrid? listview;

    /// <summary>The icons found in <see cref="loadpath"/>.</summary>
    public Sprite[] sprites = Array.Empty<Sprite>();

    /// <summary>The rows built, in icon order.</summary>
    public List<ListItem> items = new();

    public char[] splitchar = { ',' };

    public Vec3 showPos = Vec3.zero;

    public Vec3 closePos = new(0f, -1000f, 0f);

    /// <summary>Where the icons come from.</summary>
    public ISpriteFolders iconFolders = GeneratedIconFolders.Shipped;

    /// <summary>
    /// One row per icon, then the grid is laid out and the panel slides in. An icon whose name lacks
    /// the title or the package id has no store page to open, so it gets no row.
    /// </summary>
    public void initList()
    {
        foreach (Sprite sprite in sprites)
        {
            string[] parts = sprite.name.Split(splitchar);
            if (parts.Length < 2 || parts[0].Length == 0 || parts[1].Length == 0)
            {
                World.Log.Warning("More-apps icon \"" + sprite.name + "\" does not name a title and a package id; skipped.");
                continue;
            }

            ListItem? item = AddRow();
            if (item == null)
            {
                continue;
            }

            item.iconSprite = sprite;
            item.appname = parts[0];
            item.packagename = parts[1];
            items.Add(item);
        }

        listview?.Reposition();
        showMoreAppPanel();
    }

    public void showMoreAppPanel() => UITween.LocalPosition(this, showPos, SlideSeconds);

    public void closeMoreAppPanel() => UITween.LocalPosition(this, closePos, SlideSeconds);

    protected override void Start()
    {
        IReadOnlyList<Sprite> found = iconFolders.LoadAll(loadpath);
        sprites = new Sprite[found.Count];
        for (int i = 0; i < sprites.Length; i++)
        {
            sprites[i] = found[i];
        }

        initList();
    }

    /// <summary>A new row at the end of the grid; none without a grid or a row blueprint.</summary>
    private ListItem? AddRow() =>
        listview == null || itemBlueprint == null ? null : UITools.AddChild(listview.gameObject, itemBlueprint).GetComponent<ListItem>();
}
