/*
 * Checks how widgets take presses, lay themselves out, fit text and keep their state. Tests that
 * need input put widgets on the stage and send it through Gesture or the pointer and keyboard
 * reports, then step the app so that it is handled. Buttons from Tappable and the toggles write to
 * the shared list taps, whose order is then compared. Layout and text tests read sizes and lines
 * directly, without a step.
 */
using MokuWorks.Ui;

namespace MokuWorks.Tests;

public sealed class WidgetTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly List<string> taps = [];

    [Fact]
    public void Hits_go_from_the_screen_canvas_to_widgets_in_the_world_to_scene_colliders()
    {
        Button[] frontToBack =
        [
            Tappable("popup").Sized(100, 100),
            Tappable("hud").Sized(100, 100),
            App.Stage.Add(Tappable("world").Sized(100, 100).InWorld(layer: 0)),
            App.Stage.Add(Tappable("scene").With(new Collider(1, 1)).Sorted(layer: 9)),
        ];
        // The popup is passed last and so lies in front of the hud, though the array lists it
        // first.
        App.Stage.Add(Canvas.OnScreen("ui", 0, frontToBack[1], frontToBack[0]));

        foreach (var button in frontToBack)
        {
            Gesture(Middle);
            // Hiding the button just hit lets the next press at the same point reach the one
            // behind it.
            button.Active = false;
        }
        Assert.Equal(["popup", "hud", "world", "scene"], taps);
    }

    [Fact]
    public void A_press_belongs_to_what_it_hit_and_a_drag_scrolls_instead_of_tapping()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Tappable($"row {i}").Sized(200, 100).Node);
        var list = new ScrollView(Flow.Column(0, [.. rows])).Sized(200, 300);
        App.Stage.Add(Canvas.OnScreen("ui", 0, list));

        Gesture(Middle);
        // The list reaches 150 units from the middle, so a press 200 away misses it and taps no
        // row.
        Gesture(Middle - new Vector2(0, 200));
        Gesture(Middle, Middle + new Vector2(0, 100));
        Assert.Equal(["row 1"], taps);
        // The steps let the glide run out; the list must come to rest exactly at the end of its
        // range.
        Step(120);
        Assert.Equal(list.Range, list.Offset);

        App.Pointer.ReportWheel(-50);
        Step();
        Assert.Equal((list.Range - 50, 0), (list.Offset, App.Pointer.Wheel));
    }

    [Fact]
    public void A_column_hugs_its_children_and_closes_up_around_hidden_ones()
    {
        var (first, second, label) = (new Node().Sized(40, 20), new Node().Sized(60, 30), new Label("一", new TextStyle(20, Color.Black)));
        var badge = new Node().Sized(10, 10).Dock(Side.TopRight);
        var column = Flow.Column(10, first, second, Flow.Row(0, label), badge).Padded(5);
        // Width is the widest child plus padding, 60 + 10 = 70. Height is 20 + 30 + 26 for the
        // label, two gaps of 10 and 10 of padding, 106. The docked badge adds nothing.
        Assert.Equal(new Vector2(70, 106), column.Node.Size);

        second.Active = false;
        label.Text = "一二三四五";
        // Without the second child one gap goes too: 20 + 10 + 26 + 10 = 66. The label's five
        // characters of 20 now set the width, 100 + 10 = 110.
        Assert.Equal(new Vector2(110, 66), column.Node.Size);
        Assert.Equal((new Vector2(0, 18), new Vector2(50, 28)), (first.LocalPosition, badge.LocalPosition));
    }

    /// <summary>
    /// Five characters of 30 take 150 and fit in 160; eight would take 240 and have to shrink.
    /// Twelve are cut at a height of 32 but fit at 80, while twenty digits in one unbroken run are
    /// cut even there.
    /// </summary>
    [Theory]
    [InlineData("<color=#037800>一二三</color>四五", 160, 32, false)]
    [InlineData("一二三四五六七八", 160, 32, false)]
    [InlineData("一二三四五六七八九十一二", 160, 32, true)]
    [InlineData("一二三四五六七八九十一二", 160, 80, false)]
    [InlineData("12345678901234567890", 160, 80, true)]
    public void Text_wraps_and_shrinks_to_its_box_and_tells_when_that_is_not_enough(string text, float width, float height, bool isCut)
    {
        var label = new Label(text, new TextStyle(30, Color.Black)).Sized(width, height);
        Assert.Equal(isCut, label.IsCut);
        Assert.DoesNotContain('<', label.PlainText);
    }

    /// <summary>
    /// At size 30 a width of 540 holds 18 characters. Twenty would leave two alone on the last
    /// line, so they part as 10 and 10; twenty-six leave eight and stay 18 and 8. A line break in
    /// the text is kept, even before two characters.
    /// </summary>
    [Theory]
    [InlineData("使用次数不足,是否观看广告获取1次使用次数?", 560, "使用次数不足,|是否观看广告获取1次使用次数?")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", 540, "一二三四五六七八九十|一二三四五六七八九十")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五六", 540, "一二三四五六七八九十一二三四五六七八|九十一二三四五六")]
    [InlineData("一二三四五六七八九十一二三四五六七八\n九十", 540, "一二三四五六七八九十一二三四五六七八|九十")]
    public void A_paragraph_does_not_end_on_a_word_or_two_of_its_own(string text, float width, string lines)
    {
        var label = new Label(text, new TextStyle(30, Color.Black)).Wide(width);
        Assert.Equal(lines.Split('|'), label.Lines);
    }

    [Fact]
    public void In_a_group_a_change_fires_at_once_and_the_present_value_fires_nothing()
    {
        var group = new ToggleGroup();
        var (a, b) = (new Toggle { Group = group }, new Toggle { Group = group });
        a.Changed += on => taps.Add($"a {on}");
        b.Changed += on => taps.Add($"b {on}");

        a.IsOn = true;
        // The toggle is already on and its group keeps it so, so this click adds no entry. The
        // next one turns a off before b reports that it is on.
        a.Click();
        b.Click();
        Assert.Equal(["a True", "a False", "b True"], taps);
    }

    [Fact]
    public void A_text_field_takes_typing_and_pasting_only_while_it_has_the_keyboard()
    {
        var field = new TextField(new Label("", new TextStyle(28, Color.Black))).Sized(480, 68);
        App.Stage.Add(Canvas.OnScreen("ui", 0, field));
        App.Shell.Clipboard = " 莫库\n";
        // Sent before the field is pressed, so this text must not appear in it.
        App.Keyboard.ReportText("lost");
        Gesture(Middle);

        App.Keyboard.ReportText("abc");
        App.Keyboard.ReportDown(Key.Backspace);
        App.Keyboard.ReportDown(Key.Paste);
        Step(2);
        // Backspace takes the c, and the pasted text loses its leading space and line break.
        Assert.Equal("ab莫库", field.Text);
    }

    [Fact]
    public void A_press_stops_a_gliding_list()
    {
        var list = new ScrollView(new Node().Sized(200, 5000)).Sized(200, 300);
        App.Stage.Add(Canvas.OnScreen("ui", 0, list));
        Gesture(Middle, Middle + new Vector2(0, 100));
        Step(3);
        var offset = list.Offset;

        // The offset was read in mid-glide, so the press must hold the list before it moves any
        // further.
        Gesture(Middle);
        Step(10);
        Assert.Equal(offset, list.Offset);
    }

    [Fact]
    public void A_failing_hit_filter_is_logged_and_play_goes_on()
    {
        App.Stage.Add(Canvas.OnScreen("ui", 0, new Button { HitFilter = _ => throw new InvalidOperationException() }.Fill()));
        Gesture(Middle);
        Assert.Single(Errors);
        // The logged error is expected; left in the list, it would fail the test in Dispose.
        Errors.Clear();
    }

    Button Tappable(string name) => new Button().OnClick(() => taps.Add(name));

    /// <summary>
    /// Press and release are both reported before the first step; without a second point the
    /// release falls where the press did.
    /// </summary>
    void Gesture(Vector2 from, Vector2? to = null)
    {
        App.Pointer.ReportDown(from);
        App.Pointer.ReportUp(to ?? from);
        Step(2);
    }
}
