namespace ZephyrJet.Platform.Services;

/// <summary>A plain ad request: no keywords, no test devices, no extras.</summary>
public sealed class AdRequest
{
}

public enum AdSize
{
    /// <summary>The standard 320 × 50 banner.</summary>
    Banner = 0,

    /// <summary>A banner across the full width of the screen.</summary>
    SmartBanner = 1,
}

public enum AdPosition
{
    Top = 0,
    Bottom = 1,
}

/// <summary>Where on the screen something is anchored; banners use the upper and lower centre.</summary>
public enum ScreenAnchor
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    LowerLeft = 6,
    LowerCenter = 7,
    LowerRight = 8,
}
