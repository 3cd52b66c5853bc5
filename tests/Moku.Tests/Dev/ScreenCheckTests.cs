using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The check that a text on screen is not hidden in part by something drawn in front of it.</summary>
public sealed class ScreenCheckTests : EngineTest
{
    [Theory]
    [InlineData("", "", false)]
    [InlineData("background", "", false)]
    [InlineData("", "card-beside", false)]
    [InlineData("background", "card-over", true)]
    [InlineData("", "faint-veil card-over", true)]
    [InlineData("", "card-on-top", true)]
    [InlineData("", "card-over mask", false)]
    public void A_text_is_covered_when_something_in_front_hides_a_part_of_it(string behind, string inFront, bool isCovered)
    {
        App.Stage.Add(Canvas.OnScreen("ui", 0, [.. Things(behind), Kit.Text("莫库工坊三号线").Named("Text").Node, .. Things(inFront)]));
        Step();

        var faults = ScreenCheck.Coverings(App.Stage).Select(covering => covering.ToString()).ToList();
        if (isCovered)
            Assert.Equal("the text \"莫库工坊三号线\" (ui/Text) is covered by Box ui/Card", Assert.Single(faults));
        else
            Assert.Empty(faults);
    }

    // Each word of a list is one thing, drawn in that order. A card over the text hides its right half, one on top all of it, and a
    // mask over the whole screen puts it out of play.
    static IEnumerable<Node> Things(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(thing => thing switch
        {
            "background" => new Box(Styles.Flat(Tone.Paper)).Sized(300, 80).Node,
            "card-beside" => new Box(Styles.Flat(Tone.Wood)).Sized(100, 80).At(250, 0).Named("Card").Node,
            "card-over" => new Box(Styles.Flat(Tone.Wood)).Sized(100, 80).At(90, 0).Named("Card").Node,
            "card-on-top" => new Box(Styles.Flat(Tone.Wood)).Sized(400, 120).Named("Card").Node,
            "faint-veil" => new Box(Color.White.WithAlpha(0.2f)).Sized(400, 120).Node,
            "mask" => new Box(Color.Black.WithAlpha(0.6f)).Sized(Screen.Width, Screen.Height).Node,
            _ => throw new ArgumentException(thing),
        });
}
