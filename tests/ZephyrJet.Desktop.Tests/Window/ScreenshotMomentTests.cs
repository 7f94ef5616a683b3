using ZephyrJet.Desktop.Loops;
using ZephyrJet.Desktop.Window;
using Xunit;

namespace ZephyrJet.Desktop.Tests.Window;

public class ScreenshotMomentTests
{
    private const string Shot = "/tmp/shot.png";

    public static TheoryData<string?, int?, int, RunEnd?, bool> Cases => new()
    {
        // At a set frame: that frame only, whether or not the run goes on after it.
        { Shot, 30, 29, null, false },
        { Shot, 30, 30, null, true },
        { Shot, 30, 31, null, false },
        { Shot, 30, 12, RunEnd.RunOver, false },
        // Without one: the frame after which the run stops, and no other.
        { Shot, null, 500, null, false },
        { Shot, null, 4210, RunEnd.RunOver, true },
        { Shot, null, 90, RunEnd.FrameLimit, true },
        // No screenshot asked for: never.
        { null, null, 4210, RunEnd.RunOver, false },
        { null, 30, 30, null, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Is_due_at_its_frame_or_else_on_the_last_one(string? path, int? atFrame, int frame, RunEnd? end, bool due) =>
        Assert.Equal(due, new ScreenshotMoment(path, atFrame).IsDue(frame, end));

    [Theory]
    [InlineData(Shot, 30, true)]
    [InlineData(Shot, null, false)]
    [InlineData(null, null, false)]
    public void Only_a_shot_at_a_set_frame_ends_the_run(string? path, int? atFrame, bool ends) =>
        Assert.Equal(ends, new ScreenshotMoment(path, atFrame).EndsRun);
}
