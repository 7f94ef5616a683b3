using System.Collections.Generic;

namespace ZephyrJet.Platform.Services;

/// <summary>A bridge without a system behind it (headless runs, tests): it keeps every request in order.</summary>
public sealed class RecordingAppBridge : IAppBridge
{
    public List<SharedText> Shares { get; } = new();

    public List<string> StorePages { get; } = new();

    /// <summary>What every request answers.</summary>
    public LinkOutcome Outcome { get; set; } = LinkOutcome.Opened;

    public LinkOutcome ShareText(string subject, string body, string chooserTitle)
    {
        Shares.Add(new SharedText(subject, body, chooserTitle));
        return Outcome;
    }

    public LinkOutcome OpenStorePage(string packageId)
    {
        StorePages.Add(packageId);
        return Outcome;
    }
}

public readonly record struct SharedText(string Subject, string Body, string ChooserTitle);
