/*
 * Drives an eating figure from three keys and gives it speech. A key only starts an animation; the
 * words come later, when a named event of that animation reaches OnStateEvent, which passes it to
 * the matching method. Switch hides the bubble as it changes state, and Say shows it with new
 * text.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>A Moku at its meal, who speaks up when the keys disturb it: A startles it, C is a mouthful too many, B calms it.</summary>
public sealed class TestMokuEat : Behaviour
{
    const string Eat = "eat";

    static readonly string[] infos = ["???", "谁在点我?", "有什么事吗?", "不要打扰我吃饭"];

    readonly SkeletonAnimationController figure = new("Rigs/EatingMoku", Eat);
    readonly Label info = Kit.Small();
    readonly Node dialog = new Node(nameof(dialog)).Hidden();
    int clickCount;

    public void ShowSurprise()
    {
        if (Rng.Range(1, 100) < 50)
            Say(NextReaction());
    }

    public void ShowTu() => Say("吃太多了。。。");

    public void ContinueEat() => After(1, () => Switch(Eat));

    protected override Node Layout() => new("", figure, dialog.Add(Kit.Bubble(info)).InWorld(Layers.WorldUi).At(0, 1.5f));

    protected override void OnStart() => figure.OnStateEvent = OnStateEvent;

    protected override void OnUpdate()
    {
        var keyboard = App.Current.Keyboard;
        if (keyboard.WasPressed(Key.A))
            figure.Play("surprise");
        else if (keyboard.WasPressed(Key.B))
            Switch(Eat);
        else if (keyboard.WasPressed(Key.C))
            Switch("tu");
    }

    /// <summary>
    /// The rig's event names must equal these method names, so renaming a method here changes which
    /// event it answers to.
    /// </summary>
    void OnStateEvent(string name)
    {
        if (name == nameof(ShowSurprise))
            ShowSurprise();
        else if (name == nameof(ShowTu))
            ShowTu();
        else if (name == nameof(ContinueEat))
            ContinueEat();
    }

    void Switch(string state)
    {
        dialog.Active = false;
        figure.Play(state, isLoop: state == Eat);
    }

    void Say(string text) => (info.Text, dialog.Active) = (text, true);

    /// <summary>
    /// The count moves only when a reaction is spoken. From 0 it gives four random lines, then one
    /// each for 4, 5, 6 and 7; 7 % 7 + 1 starts the next round at 1, with three random lines.
    /// </summary>
    string NextReaction()
    {
        const int Resigned = 7;
        var text = clickCount switch
        {
            < 4 => Rng.Pick(infos),
            4 => "不要再点啦!!!",
            5 => "你都把我给点吐了",
            < Resigned => $"你点了我{clickCount}次了 是不是没完了",
            _ => "服了你了",
        };
        clickCount = clickCount % Resigned + 1;
        return text;
    }
}
