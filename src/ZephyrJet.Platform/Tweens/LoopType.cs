namespace ZephyrJet.Platform.Tweens;

/// <summary>What a tween does at the end of each loop but the last.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play forward again.</summary>
    Restart = 0,

    /// <summary>Play backward to the start, then forward again, and so on.</summary>
    Yoyo = 1,

    /// <summary>Play forward again from where the loop ended, adding the whole change once more.</summary>
    Incremental = 2,
}
