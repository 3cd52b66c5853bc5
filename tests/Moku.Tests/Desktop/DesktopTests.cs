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
