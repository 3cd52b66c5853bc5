/*
 * Checks how a remembered window place is fitted onto the displays present at the start, and how
 * it is kept in the data folder. A place holds its display's name and a position relative to that
 * display's usable area, while Fit returns an area in desktop coordinates with the full-screen
 * flag.
 */
using MokuWorks.Desktop;

namespace MokuWorks.Tests;

public class WindowPlaceTests
{
    static readonly ScreenSize Smallest = new(187, 333);

    // A wide primary display under a top bar, and a portrait one to its right.
    static readonly Display Wide = new("Wide", new Area(0, 30, 1920, 1050));
    /// <summary>
    /// Starts at x 1920, so a place at x 100 on it comes out at 2020.
    /// </summary>
    static readonly Display Tall = new("Tall", new Area(1920, 0, 1080, 1920));

    /// <summary>
    /// In the first case the height is 966, 92% of 1050, and the width 966 × 375 / 667, about 543;
    /// centring gives x (1920 − 543) / 2, cut to 688, and y 30 + 84 / 2 = 72. Moved back within, a
    /// 600-wide window ends at x 1920 − 600 = 1320.
    /// </summary>
    static readonly (string Why, WindowPlace? Remembered, Display[] Displays, Area Area, bool FullScreen)[] Cases =
    [
        ("nothing remembered: the game's shape in the middle of the primary", null, [Wide, Tall], new(688, 72, 543, 966), false),
        ("on the display it was on", new("Tall", 100, 200, 600, 1000, false), [Wide, Tall], new(2020, 200, 600, 1000), false),
        ("the display is gone: the same on the primary", new("Tall", 100, 20, 600, 1000, true), [Wide], new(100, 50, 600, 1000), true),
        ("larger than the display: as large as it", new("Wide", 0, 0, 2500, 1200, false), [Wide, Tall], new(0, 30, 1920, 1050), false),
        ("off its edges: moved back within", new("Wide", 1700, -40, 600, 900, false), [Wide, Tall], new(1320, 30, 600, 900), false),
        ("too small: the smallest", new("Wide", 10, 10, 50, 50, false), [Wide, Tall], new(10, 40, 187, 333), false),
        ("no display at all", new("Wide", 10, 10, 600, 900, true), [], new(0, 0, 375, 667), true),
    ];

    [Fact]
    public void TheRememberedPlaceIsFittedOntoADisplayThatIsThere()
    {
        Assert.All(Cases, each => Assert.True(
            WindowPlace.Fit(each.Remembered, each.Displays, Smallest) == (each.Area, each.FullScreen),
            $"{each.Why}: {WindowPlace.Fit(each.Remembered, each.Displays, Smallest)}"));
    }

    /// <summary>Once the window system has put a title bar above the window, the title bar stays on the display, to move it by.</summary>
    [Fact]
    public void TheTitleBarIsKeptOnTheDisplay()
    {
        const int TitleBar = 25;
        // The bar takes 25 from the usable area: the top becomes 30 + 25 = 55 and the height 1050
        // − 25 = 1025.
        Assert.Equal((new Area(0, 55, 1920, 1025), false),
            WindowPlace.Fit(new("Wide", 0, 0, 2500, 1200, false), [Wide], Smallest, TitleBar));
        // Already below the bar's room at 30 + 100 = 130, so the bar shifts nothing.
        Assert.Equal((new Area(100, 130, 600, 900), false),
            WindowPlace.Fit(new("Tall", 100, 100, 600, 900, false), [Wide], Smallest, TitleBar));
    }

    [Fact]
    public void APlaceIsKeptInTheDataFolderAndADamagedOneIsPassedOver()
    {
        var folder = new MemoryFolder();
        Assert.Null(WindowPlace.Read(folder));
        var place = WindowPlace.Of(new Area(2020, 200, 600, 1000), fullScreen: true, Tall);
        place.Write(folder);
        Assert.Equal(new WindowPlace("Tall", 100, 200, 600, 1000, true), WindowPlace.Read(folder));
        Assert.Equal((new Area(2020, 200, 600, 1000), true), WindowPlace.Fit(WindowPlace.Read(folder), [Wide, Tall], Smallest));

        // JSON cut off in the middle must read as no place, not throw.
        folder.WriteText(WindowPlace.FileName, "{\"X\": ");
        Assert.Null(WindowPlace.Read(folder));
    }
}
