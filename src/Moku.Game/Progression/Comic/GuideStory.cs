/*
 * Plays the comic as one routine while another scene loads. Layout puts the eight pictures on two
 * hidden-by-default columns, PlayStory brings them in one by one, and a full-screen button moves
 * the story on. Two flags link the routine and the button: click2Story2 holds page one until a
 * tap, and storyEnd lets a tap leave. Leaving, by tap or by the skip button, works only once the
 * panel's data says that loading has finished.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The opening comic: two pages of four pictures, which come in at their own pace.</summary>
public sealed class GuideStory : BaseUI<GuideStoryPanelData>
{
    const string Folder = "Texture/UI/comic/";
    const float SlideSeconds = 1.5f;
    const float FromLeft = -200;
    const float FromRight = 200;
    const int PicturesOnPage = 4;

    static readonly string[] Captions =
    [
        "日复一日，小莫库在办公室里打着瞌睡……",
        "一天，鸭子邮差撞进了窗户。",
        "爷爷来信：我的大工坊，就交给你啦！",
        "……说好的大工坊呢？",
        "机器停了，工人们睡得正香。",
        "直到他掏出了午饭：一颗大草莓！",
        "大家一下子来了精神。",
        "莫库工坊，今天开业！",
    ];

    /// <summary>
    /// Picture files are numbered from 1, so steps[0] shows "Texture/UI/comic/1" and steps[7] shows
    /// 8.
    /// </summary>
    readonly Image[] steps = [.. Captions.Select((_, index) => new Image($"{Folder}{index + 1}"))];
    readonly Image letter = new(Folder + "2_image");
    readonly SkeletonGraphicController surprise = new("Rigs/ComicShock");
    readonly Image dream = new(Folder + "3_image");
    readonly SkeletonGraphicController gust = new("Rigs/ComicWind");
    readonly Image bubble = new(Folder + "7_image");
    readonly Node story1 = new();
    readonly Node story2 = new();
    readonly Label skipStory = Kit.Caption();
    internal readonly Button btn = new();
    readonly Button skipBtn = Kit.SmallButton("跳过", Tone.Blue);
    GuideStoryPanelData? _data;
    /// <summary>
    /// True only while page one is complete and waits for a tap.
    /// </summary>
    bool click2Story2;
    bool storyEnd;

    public GuideStory()
    {
        UIType = EUIType.Normal;
        isNoCached = true;
    }

    bool HasLoadFinished => _data?.hasLoadFinished() ?? false;

    public override void OnEnter(GuideStoryPanelData data)
    {
        _data = data;
        StartRoutine(PlayStory());
    }

    protected override Node Layout()
    {
        // The extras are children of their pictures and so move with them; most start hidden,
        // transparent or at scale 0 until the routine brings them in.
        steps[1].Holding(letter, surprise.At(-130, 84).Hidden());
        steps[2].Holding(dream.Faded(0));
        steps[3].Clipped().Holding(gust.At(-150, 20).Scaled(1.5f).Hidden());
        steps[6].Holding(bubble.At(10, 70).Scaled(0));
        foreach (var (index, picture) in steps.Index())
        {
            var caption = Kit.Badge(Kit.Small(Captions[index]), Tone.Paper).Dock(Side.BottomLeft, 12, 10);
            // Spaces four pictures evenly, with the column shifted by one gap. For a height of 200
            // and a gap of 10 the values are 305, 95, -115 and -325; the remainder makes the fifth
            // picture start again at 305.
            var y = (1.5f - index % PicturesOnPage) * (picture.Node.Height + Kit.TightGap) - Kit.TightGap;
            var name = $"Image-{index % PicturesOnPage + 1}";
            (index < PicturesOnPage ? story1 : story2).Add(picture.Holding(caption).Named(name).At(0, y).Hidden());
        }

        return Kit.Page(story1, story2, skipStory.Dock(Side.Bottom, 0, 32), btn.OnClick(OnClickBtn).Fill())
            .Add(skipBtn.OnClick(SkipStory).Dock(Side.TopRight, -42, -26).Hidden());
    }

    protected override void OnStart() => skipStory.Faded(0).FadeTo(1, 1).Yoyo();

    protected override void OnUpdate()
    {
        // Hidden until loading ends, since Leave would do nothing before then.
        skipBtn.Active = HasLoadFinished;
        skipStory.Text = click2Story2 || storyEnd ? "点击屏幕继续" : "故事正在上演……";
    }

    protected override void OnDisable() => AudioManager.InstanceOrNull?.StopPlaySound();

    /// <summary>
    /// Returns no tween, so callers do not wait for the fade; it runs alongside the movement or
    /// scaling.
    /// </summary>
    static void FadeAnimation(Image picture, float seconds)
    {
        picture.Active = true;
        picture.Faded(0.5f).FadeTo(1, seconds);
    }

    /// <summary>
    /// Returns the slide so that the routine can wait for it before the next picture.
    /// </summary>
    static Tween MoveAnimation(Image picture, float offset)
    {
        FadeAnimation(picture, SlideSeconds);
        picture.Node.LocalX = offset;
        return picture.LocalMoveXTo(0, SlideSeconds).Eased(Ease.OutQuart);
    }

    static Tween ScaleAnimation(Image picture)
    {
        FadeAnimation(picture, 0.5f);
        return picture.Scaled(1.5f).ScaleTo(1, 0.5f).Eased(Ease.OutQuart);
    }

    /// <summary>
    /// Concat is lazy: nothing of the second page runs, not even hiding the first, until the first
    /// page's last wait is over.
    /// </summary>
    IEnumerable<Wait> PlayStory() => PlayFirstPage().Concat(PlaySecondPage());

    IEnumerable<Wait> PlayFirstPage()
    {
        var audio = AudioManager.Instance;
        yield return MoveAnimation(steps[0], FromLeft);
        // Not waited for, so the letter fades in while its picture slides.
        FadeAnimation(letter, SlideSeconds);
        yield return MoveAnimation(steps[1], FromRight);
        surprise.Active = true;
        surprise.PlayForce("animation");
        audio.PlayGuideShuxian();
        yield return Wait.Seconds(1);
        yield return MoveAnimation(steps[2], FromLeft);
        dream.FadeTo(1, 1);
        audio.PlayGuideXiyue();
        yield return Wait.Seconds(0.5f);
        yield return MoveAnimation(steps[3], FromRight);
        gust.Active = true;
        gust.PlayForce("animation");
        audio.PlayGuideWind();
        // Set only after the fourth picture has arrived. An earlier tap clears a flag that is
        // already false, so it cannot skip ahead.
        click2Story2 = true;
        yield return Wait.Until(() => !click2Story2);
    }

    IEnumerable<Wait> PlaySecondPage()
    {
        var audio = AudioManager.Instance;
        story1.Active = false;
        audio.PlayGuideShanggan();
        yield return MoveAnimation(steps[4], FromLeft);
        yield return MoveAnimation(steps[5], FromRight);
        yield return MoveAnimation(steps[6], FromLeft);
        // Starts without a wait, so that the bubble pops up together with the sound.
        bubble.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        audio.PlayGuideYeeh();
        yield return Wait.Seconds(1);
        audio.PlayGuideHuanhu();
        yield return ScaleAnimation(steps[7]);
        // Set last, so a tap during the second page does nothing.
        storyEnd = true;
    }

    void OnClickBtn()
    {
        Log.Info($"{storyEnd}");
        click2Story2 = false;
        if (storyEnd)
            Leave();
    }

    void SkipStory()
    {
        Log.Info("跳过剧情");
        Leave();
    }

    void Leave()
    {
        // If loading is still under way, a tap at the end is dropped and the player has to tap
        // again.
        if (HasLoadFinished)
            _data?.closeCallback();
    }
}

/// <summary>Tells whether the scene behind the comic has loaded, and leaves the comic for it.</summary>
public sealed record GuideStoryPanelData(Func<bool> hasLoadFinished, Action closeCallback);
