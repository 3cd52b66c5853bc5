/*
 * Shows one station of a line with the figure of its extra Moku, and hires that Moku for a video.
 * SetData stores the line and station and picks the hire button or the tag. A tap checks the
 * conditions, then shows the video, whose reward runs EmployProcessMokuCmd. Refusals before and
 * after the video both go through ShowRefusal.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>One station's extra Moku, which a video hires.</summary>
public sealed class EmployPanelItem : Component
{
    static readonly Vector2 DefaultFigurePos = new(0, -100);

    /// <summary>Where the figures of the tea shop stand.</summary>
    static readonly Vector2 FigurePosEx = new(0, -84);

    readonly Label nameText = Kit.Text();
    readonly Node modelPos = new();
    internal readonly Button employBtn = Kit.AdButton("雇佣").Wide(210);
    readonly TextButton employedTag = Kit.Button("已雇佣", Tone.Disabled).Wide(210);
    int lineId;
    int processId;

    /// <param name="processSkin">{model id, skin}.</param>
    public void SetData(int line, int station, string[] processSkin)
    {
        (lineId, processId) = (line, station);
        nameText.Text = ProcessStationTable.Instance[station].Name;
        employedTag.Active = FactoryModel.Instance.IsEmployed(line, station);
        // The button and the tag exclude each other, so a station already staffed offers no video.
        employBtn.Active = !employedTag.Active;
        ShowFigure(processSkin[0], processSkin[1]);
    }

    /// <summary>Moves the figure to the alternative place, or back to the usual one.</summary>
    public void PlaceFigure(bool alternative) => modelPos.LocalPosition = alternative ? FigurePosEx : DefaultFigurePos;

    protected override Node Layout()
    {
        var figure = Kit.Stack(240, 220, Kit.Icon(Icons.Glow, 240), modelPos.Scaled(1.5f).At(DefaultFigurePos));
        return Kit.Column(figure, nameText, employBtn.OnClick(OnEmploy), employedTag).Padded(new Edges(15, 18)).With(new Box(Styles.Well));
    }

    void ShowFigure(string modelId, string skin)
    {
        if (ModelPathTable.Instance.GetData(modelId) is not { } model)
        {
            Log.Warn("模型不存在 " + modelId);
            return;
        }

        modelPos.Clear();
        Log.Info("Asset is " + model.Path);
        // Only tests that the rig loads. If not, the place stays empty, and the name and buttons
        // remain.
        if (ResManager.Load<RigData>(model.Path) is null)
            return;

        // The figure wears the headgear of the line it will work on, as the hired Moku does in the scene.
        var figure = new SkeletonGraphicController(model.Path, "idle", skin);
        // Reads lineId, so SetData has to store the line before it calls ShowFigure.
        figure.GetSkeleton().SetSlot("hat", Picture.At(new LineArt(lineId).Hat));
        modelPos.Add(figure);
    }

    void OnEmploy()
    {
        // Captured here, so that the callback hires for the station the video was offered for,
        // even if SetData has since given the item another.
        ProcessHire station = new(lineId, processId);
        // Tests and keeps the code in one step: Success goes on to the video, and any other code
        // stops here, before the player watches for nothing.
        if (EmployProcessMokuCmd.CheckCondition(lineId, processId) is not CmdCode.Success and var code)
        {
            ShowRefusal(code);
            return;
        }

        AdManager.Instance.ShowRewardVideoAd(new AdParams
        {
            rewardName = "雇佣",
            rewardAmount = 1,
            ad_position = $"{lineId}-{processId}",
            ad_position_type = "雇佣",
            OnReward = (_, _) => Hire(station),
        });
    }

    static void Hire(ProcessHire station)
    {
        // Comes before the command, so the panel closes on a refusal too.
        UIManager.Instance.CloseUI(UINames.EmployPanel);
        // The first callback announces the hire and the second shows a refusal, as conditions can
        // change while the video runs.
        CommandManager.Instance.Execute(
            new EmployProcessMokuCmd(),
            station,
            () => MsgCenter.Instance.Send(MsgType.EMPLOY_PROCESS, station),
            result => ShowRefusal(result.code));
    }

    static void ShowRefusal(int code)
    {
        var reason = code switch
        {
            CmdCode.ProcessMokuHasEmployed => "已雇佣",
            CmdCode.TaskNotFinished => "任务未完成,无法雇佣",
            CmdCode.ProcessNotUnlock => "工序未解锁,无法雇佣",
            _ => null,
        };
        // A code without a text of its own passes silently.
        if (reason is not null)
            FloatPanel.Instance.FloatInfo(reason);
    }
}
