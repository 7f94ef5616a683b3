using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

/// <summary>A test that drives the real window with xdotool on a virtual display; skipped, saying so, without either.</summary>
internal sealed class XdotoolFactAttribute : FactAttribute
{
    public XdotoolFactAttribute()
    {
        if (XvfbFactAttribute.XvfbRun == null || Xdotool == null)
        {
            Skip = "xvfb-run or xdotool was not found on PATH: install the xvfb, xauth and xdotool packages to drive the window.";
        }
    }

    public static string? Xdotool => OnPath.Find("xdotool");
}
