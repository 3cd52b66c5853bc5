/*
 * Shows one BranchLine as a cell and acts on it. UpdateLineInfo derives the whole look from the
 * line's state, which is read afresh from the models, so it must run again after an unlock.
 * OnClick tests the same states in the same order: enter if unlocked, buy if allowed, otherwise
 * explain. The red dot also follows UPDATE_FB_RED, whoever sends it.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>One line of the list: its button unlocks it or enters it.</summary>
public sealed class FbFactoryListCeil(BranchLine line, FbFactoryListPanel panel) : Behaviour
{
    // The picture takes the cell's left third.
    const float TextLeft = 228;
    const float TextWidth = 312;

    readonly Label conditionText = Kit.Small().Sized(TextWidth, 30).Aligned(Side.Left);
    readonly Bar buildProgress = Kit.Bar(TextWidth);
    readonly TextButton btn = Kit.SmallButton("");
    readonly Flow lockedTag = Kit.TightRow(Kit.Icon(Icons.Lock), Kit.Small("尚未兑换"));
    readonly Node redDot = Kit.RedDot();

    public BranchLine Line => line;

    /// <summary>The cell that closes the list.</summary>
    public static Node Empty() => Backdrop("zhixianbg_common").Add(Kit.Text("更多车间，敬请期待").Dock(Side.Left, TextLeft + 16));

    /// <summary>
    /// The condition text and the progress bar share one place, as do the button and the locked tag
    /// roughly; UpdateLineInfo shows one of each pair.
    /// </summary>
    protected override Node Layout() => Backdrop(line.Bg).Add(
        Kit.Text(line.Name).Dock(Side.TopLeft, TextLeft, -12),
        conditionText.Dock(Side.Left, TextLeft, 20),
        buildProgress.Dock(Side.Left, TextLeft, 20),
        btn.Holding(redDot).OnClick(OnClick).Dock(Side.BottomRight, -20, 15),
        lockedTag.Dock(Side.BottomRight, -24, 22));

    protected override void OnCreate()
    {
        Listen(MsgType.UPDATE_FB_RED, CheckRed);
        UpdateLineInfo();
    }

    static Node Backdrop(string picture) => new Image("Texture/UI/zhixian/" + picture).Sized(Kit.ContentWidth, 178);

    /// <summary>
    /// Runs when the unlock command is refused; a lack of diamonds gets its own words, and other
    /// codes are shown as they are.
    /// </summary>
    static void OnRefused(CmdResult result)
    {
        AudioManager.Instance.PlayCoinLakeSound();
        FloatPanel.Instance.FloatInfo(result.code == CmdCode.DiamondLack ? "钻石不足" : $"解锁失败, 错误码:{result.code}");
    }

    void CheckRed() => redDot.Active = line.IsUnvisited;

    void UpdateLineInfo()
    {
        CheckRed();
        buildProgress.Active = line.IsUnlock;
        conditionText.Active = !line.IsUnlock;
        // Only a locked theme line has no button, since it is bought in its activity's shop; it
        // shows the locked tag instead.
        btn.Active = line.IsUnlock || !line.IsIpLine;
        lockedTag.Active = !btn.Active;
        btn.ShowIcon(line.IsUnlock ? null : Icons.Diamond);
        // The percentage is whole, so 3 of 8 tasks give 37 and fill the bar to 0.37.
        if (line.IsUnlock)
        {
            (buildProgress.Value, buildProgress.Text) = (line.GetBuildPercent() / 100f, line.GetBuildProgressInfo());
            (btn.Text, btn.Tone) = ("进入", Tone.Go);
            return;
        }

        var condition = line.GetConditionInfo();
        // An extra factory's condition is green once met and red before; until then the button
        // shows question marks in place of the price.
        conditionText.Text = line.IsIpLine ? condition : $"<color={(line.CanUnlock ? "#006c0d" : "#a70c0c")}>{condition}</color>";
        (btn.Text, btn.Tone) = line.CanUnlock ? ($"{line.GetUnlockDiamond()}", Tone.Gold) : ("??", Tone.Disabled);
    }

    void OnClick()
    {
        AudioManager.Instance.PlayUIClick();
        if (line.IsUnlock)
            Enter();
        else if (line.CanUnlock)
            CommandManager.Instance.Execute(new FbFactoryUnlockCmd(), line.Id, OnUnlocked, OnRefused);
        else
            FloatPanel.Instance.FloatInfo("未达成解锁条件");
    }

    void OnUnlocked()
    {
        // A line just unlocked counts as unvisited, so this lights the dot here and lets the HUD
        // button check again.
        MsgCenter.Instance.Send(MsgType.UPDATE_FB_RED);
        AudioManager.Instance.PlayLvupSuccess();
        UpdateLineInfo();
        // The cell redraws only itself, so the panel has to be told separately.
        panel.UpdateProgress();
    }

    void Enter()
    {
        // Noted before leaving, while CurFactoryId still names the factory the player came from.
        FbFactoryScene.ReturnFactoryId = FactoryInterface.Instance.CurFactoryId;
        // Only extra factories share one scene and need lineId to tell them apart; a theme line's
        // scene name is made from its id.
        if (!line.IsIpLine)
        {
            FbFactoryScene.lineId = line.Id;
            MarkEnteredCmd.Mark(EnteredKind.ExtraFactoryLine, line.Id);
        }

        MainPanel.LeaveFor(line.IsIpLine ? SceneNames.IpLine(line.Id) : SceneNames.FbFactory);
        panel.Close();
    }
}
