namespace ZephyrJet.Art;

/// <summary>
/// The render names the desktop makes up itself: the engine's defaults, the skins of models that
/// come without a material, and the sprites the renderer draws on its own (shadows, halos, the
/// placeholder of art nobody has made yet). The game's own names live in its Content/Art lists.
/// </summary>
internal static class ArtNames
{
    /// <summary>What a mesh renderer shows before the game names a mesh.</summary>
    public const string DefaultMesh = "cube";

    /// <summary>What a sprite renderer shows before the game names a sprite.</summary>
    public const string DefaultSprite = "dot";

    public const string FighterSkin = "skin_fighter";
    public const string EnemySkin = "skin_enemy";
    public const string MetalSkin = "skin_metal";
    public const string DarkMetalSkin = "skin_dark_metal";
    public const string NavalSkin = "skin_naval";
    public const string GunboatSkin = "skin_gunboat";
    public const string ConcreteSkin = "skin_concrete";
    public const string OliveSkin = "skin_olive";
    public const string CrateSkin = "skin_crate";
    public const string FoamSkin = "skin_foam";
    public const string CharredSkin = "skin_charred";

    /// <summary>
    /// The heat picture of the distortion pass: red and green push the scene sideways around one
    /// half, alpha says how strongly (shimmer over exhausts and fires).
    /// </summary>
    public const string HeatHaze = "heat_haze";

    /// <summary>Soft drifting clouds over the sky of scenes that have no map (the menu, loading).</summary>
    public const string Clouds = "sky_clouds";

    /// <summary>A soft round glow (a beam without a texture).</summary>
    public const string SoftGlow = "soft_glow";

    /// <summary>The blob a projected shadow is drawn with.</summary>
    public const string ShadowBlob = "shadow_blob";

    /// <summary>Magenta squares for a name the renderer does not know yet.</summary>
    public const string Placeholder = "placeholder";

    /// <summary>A dark sheet, darker at the edges, for interface overlays that name no sprite.</summary>
    public const string Vignette = "ui_vignette";

    /// <summary>A plain white square, for interface rectangles and bars.</summary>
    public const string WhiteBox = "ui_white";
}
