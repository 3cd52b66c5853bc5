namespace MokuWorks.Dev;

/// <summary>How one line went, from setting out for it to claiming its mission.</summary>
/// <param name="LongestWait">The longest time without a purchase or a claimed task.</param>
/// <param name="Diamonds">The balance at the end.</param>
public sealed record LinePace(int Line, TimeSpan Duration, TimeSpan LongestWait, int Diamonds, bool WasShortOfDiamonds, int BusinessLv)
{
    public const string Heading = "line  minutes  longest wait  diamonds  business level";

    public override string ToString() => FormattableString.Invariant(
        $"{Line} {Duration.TotalMinutes,8:0.0} {LongestWait.TotalSeconds,11:0} s {Diamonds,9} {BusinessLv,15}")
        + (WasShortOfDiamonds ? "  a task waited for diamonds" : "");
}
