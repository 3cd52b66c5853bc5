using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Scene;

/// <summary>A working station's level-up button, with the gifts and tokens that land beside it.</summary>
/// <param name="giftPos">The station's place in the records of dropped gifts.</param>
public sealed class StationDesk(int lineId, int giftPos, string stationName) : Behaviour
{
    const int NoGift = -1;

    public StationLvUpButton lvUpButton { get; } = new();

    Vector2 GiftPlace => lvUpButton.GetLineGiftDropPosition();

    /// <summary>Makes a widget the place that a task's go-to leads to, for as long as its owner lives.</summary>
    public static void OfferToTasks(Component owner, string tag, Node widget)
    {
        LineTaskTargets.Instance.AddTaskOperObject(tag, widget);
        owner.Destroyed += () => LineTaskTargets.Instance.RemoveTaskOperObject(tag);
    }

    /// <summary>Wires the button, and lays out the gifts that were left lying here.</summary>
    public void Open(int factoryId, string taskTag, Action levelUp)
    {
        lvUpButton.lineGiftPos.At(-0.6f * Math.Sign(Node.LocalX), -1.1f);
        lvUpButton.SetName(stationName);
        lvUpButton.SetGetMoney(() => FactoryModel.Instance.GetGold(factoryId, lineId), [factoryId, lineId]);
        lvUpButton.AddClickListener(levelUp);
        OfferToTasks(this, taskTag, lvUpButton.button);
        foreach (var kind in LineGiftModel.Instance.GetDropGift(lineId, giftPos) ?? [])
        {
            Log.Info($"掉落了{kind}");
            LineGiftThrow.DropGift(lineId, Node.Position, GiftPlace, Node, kind, giftPos, isInit: true);
        }
    }

    /// <summary>Shows a level with its price, and how far it is through its stage.</summary>
    public void ShowLevel<TTable, TRow>(StationLvTable<TTable, TRow> table, TRow level)
        where TTable : StationLvTable<TTable, TRow>, new()
        where TRow : StationLvTableItem
    {
        lvUpButton.SetLv(level.Lv, table.GetMaxLv(level.Id));
        lvUpButton.SetCost(level.Cost);
        if (table.GetStateSection(level.Id, level.Stage) is var (low, high))
            lvUpButton.SetStageBar((level.Lv - low + 1f) / (high - low + 1));
    }

    /// <summary>Drops what the open festivals give for reaching a level.</summary>
    public void DropFestivalItems(StationLvTableItem level, int springDropProb)
    {
        SpringFestivalActivityInterface.HandleSpringFestivalDrop(lineId, springDropProb);
        var (festival, tokens) = (FestivalActivityInterface.GetOpenedFestivalActivityId(), level.ExchangeTokenValue);
        if (festival != 0 && tokens != 0)
            FestivalActivityInterface.DropToken(Node.Position, GiftPlace, Node, FestivalActivityTable.Instance[festival].Token, tokens);
    }

    /// <summary>Drops the gift that a level-up drew, if it drew one.</summary>
    public void DropGift(CmdResult levelUp)
    {
        if (levelUp.exData is not (int kind and not NoGift))
        {
            Log.Info("没掉落宝箱");
            return;
        }

        Log.Info($"掉落了宝箱{kind}");
        LineGiftThrow.DropGift(lineId, Node.Position, GiftPlace, Node, kind, giftPos, isInit: false);
    }

    public void PlayLvUpEffect() => LvUpEffect.PlayAt(Node.Position);

    /// <summary>Refreshes the main task if it counts all level-ups, or those of this kind of station.</summary>
    public static void RefreshMainTask(TaskType stationKind)
    {
        if (TaskInterface.Instance.IsCurTaskType(TaskType.StationLvUp) || TaskInterface.Instance.IsCurTaskType(stationKind))
            MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
    }

    protected override Node Layout() => new("", lvUpButton);
}
