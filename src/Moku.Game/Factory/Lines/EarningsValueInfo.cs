using System.Globalization;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The estimated output of all factories. A new device or leader also floats the difference that it makes.</summary>
public sealed class EarningsValueInfo : Behaviour
{
    const long SecondsPerMinute = 60;
    const float floatTipOffsetY = 40;
    const float floatTime = 1;
    const float RushRefreshSeconds = 1;

    static readonly IReadOnlyList<MsgType> Causes =
    [
        MsgType.PACK_LV_UP, MsgType.TRANS_LV_UP, MsgType.PROCESS_LV_UP, MsgType.MATERYAL_LV_UP,
        MsgType.BUFF_REMOVE, MsgType.BUFF_ADD, MsgType.USE_MANAGER_SKILL, MsgType.PROCESS_UNLOCK, MsgType.BUY_LINE,
        MsgType.ON_HANDLE_GLOBDL_SKILL_START, MsgType.ON_HANDLE_GLOBDL_SKILL_STOP,
    ];

    readonly Label earnText = Kit.Tiny();
    readonly OneShotEffect effect = new("Rigs/SparkleEffect", "make");
    readonly Node floatPos = new Node().At(0, -64);
    long curMinEarn;

    protected override Node Layout() => new Node("", earnText.Fill(new Edges(10, 9)), effect, floatPos).With(new Box(Styles.Pill));

    protected override void OnCreate()
    {
        foreach (var cause in Causes)
            Listen(cause, Refresh);
        Listen<LineRef>(MsgType.MANAGER_SKILL_STOP, _ => Refresh());
        Listen<int>(MsgType.SELECT_DEVICE, _ => RefreshWithDifference());
        Listen<int>(MsgType.SELECT_MANAGER, _ => RefreshWithDifference());
    }

    protected override void OnEnable()
    {
        Refresh();
        Every(RushRefreshSeconds, () =>
        {
            if (SkillManager.Instance.IsInGlobakSkill)
                Refresh();
        });
    }

    void Refresh()
    {
        if (!IsLive)
            return;
        // The rush doubles the porters, the trucks and the stations' work but not the material stations, so the lines make more only
        // where those held them back: by as much as the line on screen sells more since the rush began, at most twice as much.
        var factory = FactoryInterface.Instance;
        var rush = SkillManager.Instance.IsInGlobakSkill
            ? Math.Clamp(factory.GetLineEarnGain(factory.CurLineId), 1, GlobalConfig.FeverSpeedMultiPara)
            : 1;
        curMinEarn = (long)Math.Round(factory.CalAllFactoryEarn(excludeBuffAndSkill: false) * SecondsPerMinute * (double)rush);
        earnText.Text = $"总产量：{DataTool.BigNumberConvert(curMinEarn)}/分";
    }

    void RefreshWithDifference()
    {
        if (!IsLive)
            return;
        var before = curMinEarn;
        Refresh();
        var difference = curMinEarn - before;
        Log.Info($"!!!!!!!!!!{difference}");
        if (difference != 0)
        {
            var text = Kit.Amount(difference.ToString(CultureInfo.InvariantCulture)).Named("Text");
            floatPos.Add(text);
            text.LocalMoveYTo(floatTipOffsetY, floatTime).Then(text.Node.Destroy);
        }
        effect.Play();
    }
}
