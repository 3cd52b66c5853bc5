/*
 * Shows the icon and name of the hunted line, read from TreasureModel on entry. The dig button
 * closes the popup and picks a route: MoveTo sends messages within the factory on screen, while
 * TravelTo leaves for the scene of another factory. Both ask for the arrow only while
 * NeverShowArrow holds.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Scene;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Names the line that the treasure is buried on, and takes the player there.</summary>
public sealed class TreasureFindPanel : BaseUI
{
    readonly Image lineIcon = Kit.Icon(null, 64);
    readonly Label lineNameText = Kit.Heading();
    readonly Button digBtn = Kit.Button("去挖宝");

    public TreasureFindPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        var line = LineTable.Instance[TreasureModel.Instance.LineId];
        lineIcon.Show("Texture/UI/" + line.ProductIcon);
        lineNameText.Text = line.Name;
    }

    protected override Node Layout() => Kit.Popup(
        "发现线索",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/treasureFind")),
        Kit.TightColumn(Kit.Body("藏宝图显示，宝藏就埋在"), Kit.TightRow(lineIcon, lineNameText), Kit.Note("连续点击土堆，就能把它挖开")),
        digBtn.OnClick(GoDigging));

    static void MoveTo(int lineId)
    {
        // A line already on screen needs no move, but the pit counter still has to refresh.
        if (lineId != FactoryInterface.Instance.CurLineId)
            MsgCenter.Instance.Send(MsgType.MOVE_TO_LINE, lineId);
        MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_OBJ_COUONT_UI);
        // Pits are numbered from 1. The pick is random and does not ask IsWinningPit, so the arrow
        // gives nothing away.
        if (TreasureModel.Instance.NeverShowArrow)
            MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_PIT_ARROW, new PitSpot(lineId, Rng.Range(1, TreasureModel.PitCount + 1)));
    }

    static void TravelTo(int factoryId, int lineId)
    {
        Log.Info("跳转场景挖宝");
        CommandManager.Instance.Execute(new ViewLineCmd(), lineId);
        // The other factory's scene is still to be loaded, so a flag carries the request there in
        // place of the message that MoveTo sends.
        if (TreasureModel.Instance.NeverShowArrow)
            FactoryScene.ShowTreasureArrow = true;
        MainPanel.LeaveFor(SceneNames.Factory(factoryId));
    }

    void GoDigging()
    {
        Close();
        var lineId = TreasureModel.Instance.LineId;
        var factoryId = FactoryTable.Instance.GetFactoryId(lineId);
        if (factoryId == FactoryInterface.Instance.CurFactoryId)
            MoveTo(lineId);
        else
            TravelTo(factoryId, lineId);
    }
}
