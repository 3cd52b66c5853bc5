using MokuWorks.Desktop;

namespace MokuWorks.Tests;

public class DesktopTests
{
    readonly ManualTime time = new();

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void ASecondIsSixtyStepsOnAnyDisplay(double hertz)
    {
        var pacer = new FramePacer(time);
        int steps = Enumerable.Range(0, (int)(hertz * 10)).Sum(_ => StepsAfter(pacer, 1 / hertz));
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void JitterSkipsNoFrameAndAStallIsNotCaughtUpInABurst()
    {
        var pacer = new FramePacer(time);
        pacer.TakeSteps();
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, StepsAfter(pacer, 1 / 60.0 + (frame % 2 == 0 ? -0.001 : 0.001))));
        Assert.Equal(FramePacer.MaxCatchUp, StepsAfter(pacer, 2));
        Assert.Equal(0, pacer.TakeSteps());
    }

    [Fact]
    public void AFrameThatComesLateNowAndThenLosesNoPictureAndFramesThatKeepComingLateTakeAllTheyOwe()
    {
        var pacer = new FramePacer(time);
        pacer.TakeSteps();
        StepsAfter(pacer, 1 / 60.0);

        // Drawn for 35 ms, then for 8 ms a frame: the step owed gets its own picture at once, and the next frames are on time again.
        Assert.Equal([1, 1, 1, 0], new[] { 0.035, 0.008, 0.008, 0.001 }.Select(seconds => StepsAfter(pacer, seconds)));
        Assert.True(pacer.UntilNextFrame > TimeSpan.Zero);

        // Two late in a row: five steps in four pictures, where taking all that was owed each time made three.
        Assert.Equal([1, 2, 1, 1, 0], new[] { 0.035, 0.035, 0.008, 0.008, 0.001 }.Select(seconds => StepsAfter(pacer, seconds)));

        // A display at 30 Hz: after the first frames, each takes two steps, and no step is left owing for the next.
        Assert.Equal([1, 2, 3, 2, 2, 2], Enumerable.Range(0, 6).Select(_ => StepsAfter(pacer, 1 / 30.0)));
        Assert.True(pacer.UntilNextFrame > TimeSpan.Zero);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(0)]
    public void AWindowWithoutFocusIsDrawnThirtyTimesASecondAndStillStepsSixty(double hertz)
    {
        var pacer = new FramePacer(time) { Focused = false };
        var (frames, steps) = RunFor(pacer, 10, hertz);
        // The first frame comes at once.
        Assert.InRange(frames, 295, 301);
        Assert.InRange(steps, 599, 602);

        pacer.Focused = true;
        (frames, steps) = RunFor(pacer, 10, hertz == 0 ? 0 : Math.Min(hertz, 60));
        Assert.InRange(frames, 590, 601);
        Assert.InRange(steps, 599, 602);
    }

    [Fact]
    public void ALeapOfTheWallClockIsOneSleep()
    {
        var pacer = new FramePacer(time);
        time.Slept = TimeSpan.FromHours(1);
        Assert.True(pacer.HasSlept);
        pacer.Restart();
        Assert.False(pacer.HasSlept);
    }

    [Theory]
    [InlineData("https://example.com/privacy?a=1&b=2", true)]
    [InlineData("file:///home/moku/terms.html", true)]
    [InlineData("file:///usr/bin/reboot", false)]
    [InlineData("file://server/share/page.html", false)]
    [InlineData("ssh://example.com", false)]
    public void OnlyPagesAreOpened(string address, bool opens) => Assert.Equal(opens, DesktopShell.IsPage(new Uri(address)));

    // The loop wakes at the display's rate, or with none (0) it sleeps until the next frame is due, as on the CPU; each wake that
    // takes steps draws a frame.
    (int Frames, int Steps) RunFor(FramePacer pacer, double seconds, double hertz)
    {
        var (frames, steps, end) = (0, 0, time.Awake + TimeSpan.FromSeconds(seconds));
        while (time.Awake < end)
        {
            time.Awake += hertz == 0 ? TimeSpan.FromTicks(Math.Max(pacer.UntilNextFrame.Ticks, 0) + 1) : TimeSpan.FromSeconds(1 / hertz);
            int taken = pacer.TakeSteps();
            steps += taken;
            frames += taken > 0 ? 1 : 0;
        }
        return (frames, steps);
    }

    int StepsAfter(FramePacer pacer, double seconds)
    {
        time.Awake += TimeSpan.FromSeconds(seconds);
        return pacer.TakeSteps();
    }

    sealed class ManualTime : TimeProvider
    {
        public TimeSpan Awake { get; set; }
        public TimeSpan Slept { get; set; }
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Awake.Ticks;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Awake + Slept;
    }
}
