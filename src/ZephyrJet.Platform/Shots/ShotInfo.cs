namespace ZephyrJet.Platform.Shots;

/// <summary>One entry of a controller's list: the pattern to fire and the wait after firing it.</summary>
public sealed class ShotInfo
{
    public ShotBase? ShotObj;

    /// <summary>Seconds of the shot clock to wait before the next entry.</summary>
    public float AfterDelay;

    public ShotInfo()
    {
    }

    public ShotInfo(ShotBase shotObj, float afterDelay)
    {
        ShotObj = shotObj;
        AfterDelay = afterDelay;
    }
}
