/*
 * Builds the head of a line and carries out its material upgrades. Layout places the manager's
 * slot or a decoration, the desk and the end of the path; CreateStation opens the desk for clicks
 * and instantiates the block's template. A click runs the upgrade command, whose callback OnLvUp
 * reads the new level back from FactoryModel, refreshes the desk and tells other objects by
 * message. The level is looked up on each use and not kept here.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;

namespace MokuWorks.Scene;

/// <summary>The head of a line: the material block with its level-up button and its manager's slot.</summary>
// The game's own name, misspelling included: keep it.
public sealed class MaterialPathLIneObj : LinePathObj
{
    const int FirstLine = 1001;
    const int NewFunctionLv = 20;
    const int BannerLine = 1016;
    const int BannerLv = 10;

    readonly int lineId;
    readonly MaterialStationTableItem station;
    readonly StationDesk desk;

    public MaterialPathLIneObj(int lineId)
    {
        this.lineId = lineId;
        station = MaterialStationTable.Instance[LineTable.Instance[lineId].MaterialStation];
        desk = new StationDesk(lineId, StationLevelUp.MaterialGiftPos, station.Name);
    }

    public StationLvUpButton lvUpButton => desk.lvUpButton;

    int factoryId => LinePrefab.Of(Node).FactoryId;

    MaterialStationLvTableItem Level =>
        MaterialStationLvTable.Instance[station.Id, FactoryModel.Instance.GetMaterialStationLv(factoryId, lineId)];

    /// <summary>
    /// Node must already belong to a line here, because factoryId is found through
    /// LinePrefab.Of(Node).
    /// </summary>
    public void CreateStation()
    {
        desk.Open(factoryId, $"MaterialStationLv{lineId}", OnClickLv);
        SetTextContent();
        Templates.Instantiate(MaterialBlock.TemplatePrefix + station.Id, Node, Node.ToWorld(LineSpots.MaterialMoku));
    }

    protected override Node Layout()
    {
        if (lineId == FirstLine)
            desk.Holding(new MaterialLvUpBtnGuide().At(0, 0.6f));
        var slot = new ManagerSlot(lineId, row => row.MaterialStation);
        // Without a planned manager the slot's node is left out of the layout, and the decoration
        // takes the same spot.
        var neighbour = slot.IsPlanned ? slot.Node : Decoration();
        return new Node("", neighbour.At(LineSpots.MaterialManager), desk.At(LineSpots.MaterialButton), targetPos.At(0, LineSpots.HeadEnd));
    }

    /// <summary>What stands in the manager's place on a line that has none.</summary>
    Node Decoration() =>
        lineId == MaterialBlock1018Ani1.TeaLine ? new MaterialBlock1018Ani1(new LineArt(lineId).Prop(0)) : LineArt.Stock(station.ProductId);

    void SetTextContent() => desk.ShowLevel(MaterialStationLvTable.Instance, Level);

    void OnClickLv() => CommandManager.Instance.Execute(new UpgradeMaterialStationCmd(), new(factoryId, lineId), OnLvUp);

    void OnLvUp(CmdResult result)
    {
        var lv = Level.Lv;
        desk.DropFestivalItems(Level, GlobalConfig.SpringFestivalMaterialDropProb);
        MsgCenter.Instance.Send(MsgType.UPDATE_BUSINESS_LV);
        SDKManager.Instance.CustomReport("MaterialStationUpgrade", ("lineid", lineId), ("aflevel", lv), ("beflevel", lv - 1));
        if ((lineId, lv) is (FirstLine, NewFunctionLv))
            UIManager.Instance.ShowUnasked(UINames.NewFunctionUnlockPanel, new[] { FunctionType.SheepCard });
        else if ((lineId, lv) is (BannerLine, BannerLv))
            MsgCenter.Instance.Send(MsgType.BANNER_OPEN);

        desk.PlayLvUpEffect();
        SetTextContent();
        // ProcessPathLineObj rechecks its lock on this message and reads the material level from
        // the model, so it has to follow the upgrade.
        MsgCenter.Instance.Send(MsgType.MATERYAL_LV_UP);
        StationDesk.RefreshMainTask(TaskType.MSLV);
        desk.DropGift(result);
    }
}
