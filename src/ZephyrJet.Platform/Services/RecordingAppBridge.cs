using System.Collections.Generic;

namespace ZephyrJet.Platform.Services;

/// <summary>A bridge without a system behind it (headless runs, tests): it keeps every request in order.</summary>
public sealed class RecordingAppBridge : IAppBridge
{
    public List<SharedText> Shares { get; } = new();

    public List<string> StorePages { get; } = new();

    public void ShareText(string subject, string body, string chooserTitle) => Shares.Add(new SharedText(subject, body, chooserTitle));

    public void OpenStorePage(string packageId) => StorePages.Add(packageId);
}

public readonly record struct SharedText(string Subject, string Body, string ChooserTitle);
