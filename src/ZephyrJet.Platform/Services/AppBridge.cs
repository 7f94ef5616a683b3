using System;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The world's app bridge (a recording one until the host sets the system's). The game asks it
/// here, and whatever came of each request is told to <see cref="Answered"/>, so a press on a
/// link always shows the player what happened.
/// </summary>
public sealed class AppBridge : IWorldSystem<AppBridge>
{
    private AppBridge()
    {
    }

    /// <summary>Raised after every request with what it was for and what came of it.</summary>
    public event Action<LinkKind, LinkOutcome>? Answered;

    public IAppBridge Bridge { get; set; } = new RecordingAppBridge();

    public static AppBridge Create(World world) => new();

    public LinkOutcome ShareText(string subject, string body, string chooserTitle) =>
        Tell(LinkKind.Share, Bridge.ShareText(subject, body, chooserTitle));

    public LinkOutcome OpenStorePage(string packageId) => Tell(LinkKind.StorePage, Bridge.OpenStorePage(packageId));

    private LinkOutcome Tell(LinkKind kind, LinkOutcome outcome)
    {
        Answered?.Invoke(kind, outcome);
        return outcome;
    }
}

public static class AppBridgeAccess
{
    public static AppBridge AppBridge(this World world) => world.GetSystem<AppBridge>();
}
