using System.Globalization;

namespace MokuWorks.Framework;

/// <summary>Small helpers for numbers.</summary>
public static class MathTool
{
    public static void SwapValue<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The nearest whole number of seconds in a time-span format.</summary>
    public static string FormatSecond(float second, string format) =>
        TimeSpan.FromSeconds(MathF.Round(second)).ToString(format, CultureInfo.InvariantCulture);
}
