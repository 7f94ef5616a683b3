namespace ZephyrJet.Platform.Services;

/// <summary>What the game asks of the operating system: share a text, open an app's store page.</summary>
public interface IAppBridge
{
    /// <summary>Offers the text to the system's sharing, under <paramref name="chooserTitle"/> where a choice is shown.</summary>
    LinkOutcome ShareText(string subject, string body, string chooserTitle);

    /// <summary>Opens the store page of the app with this package id.</summary>
    LinkOutcome OpenStorePage(string packageId);
}
