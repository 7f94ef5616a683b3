using System.Collections.Generic;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>Where the more-apps list finds its icons: every picture of a resource folder, by the folder's name.</summary>
public interface ISpriteFolders
{
    /// <summary>The pictures of the folder in their order; none for a folder that does not exist.</summary>
    IReadOnlyList<Sprite> LoadAll(string folder);
}
