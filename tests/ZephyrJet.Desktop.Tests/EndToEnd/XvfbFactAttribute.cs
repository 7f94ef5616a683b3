using Xunit;

namespace ZephyrJet.Desktop.Tests.EndToEnd;

/// <summary>A test that needs xvfb-run to give the program a virtual display; skipped, saying so, where there is none.</summary>
internal sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (XvfbRun == null)
        {
            Skip = "xvfb-run was not found on PATH: install the xvfb and xauth packages to run the window smoke test.";
        }
    }

    public static string? XvfbRun => OnPath.Find("xvfb-run");
}
