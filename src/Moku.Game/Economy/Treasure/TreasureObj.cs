using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One pit of the hunt, numbered from 1. It starts untouched each time it is shown.</summary>
public sealed class TreasureObj(int lineId, int idx) : DigSpot(GlobalConfig.TreasureDigCount)
{
    const float ArrowSeconds = 2;

    Sprite? arrow;

    public int Idx => idx;

    protected override void OnCreate() => Listen<PitSpot>(MsgType.SHOW_TREASURE_PIT_ARROW, target =>
    {
        if (target.LineId == lineId && target.Spot == idx)
            ShowArrow();
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowStage();
    }

    // The arrow is a hint of its own, and waits while the guide points elsewhere or a popup stands over the pit.
    protected override void OnUpdate()
    {
        if (arrow.Exists())
            GuideManager.HoldHint(arrow.Node, HintRank.Asked);
    }

    protected override void OnDisable()
    {
        if (arrow.Exists())
            arrow.Node.Destroy();
    }

    protected override void OnStrike() => ShowStage();

    protected override void Reveal()
    {
        ShowStage();
        if (TreasureModel.Instance.IsWinningPit(idx))
            RevealTreasure();
        else
            RevealNothing();
    }

    protected override void OnDugOut() => Active = false;

    void ShowStage() => Dirt.Show($"Texture/UI/hunt/pit{curDigCount}");

    void RevealTreasure()
    {
        UIManager.Instance.ShowUI(UINames.TreasureDigPanel, new[] { idx });
        if (TreasureModel.Instance.GetTreasureCount() == 0)
            MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_OBJ_COUONT_UI);
        AudioManager.Instance.PlaySound(FoundSound);
    }

    void RevealNothing()
    {
        CommandManager.Instance.Execute(new DigTreasurePitCmd(), idx);
        MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_OBJ_COUONT_UI);
        Active = false;
        UIManager.Instance.ShowUI(UINames.TreasureEmptyPanel);
    }

    void ShowArrow()
    {
        CameraController.Main.MoveToY(Node.Y, isAni: false);
        arrow = new Sprite(Icons.Pointer).At(0, 0.3f).Sorted(Layers.Effect);
        Node.Add(arrow);
        GuideManager.HoldHint(arrow.Node, HintRank.Asked);
        arrow.LocalMoveYTo(0.6f, 0.35f).Yoyo();

        // Its own routine, so that its moment runs only while it shows.
        arrow.After(ArrowSeconds, arrow.Node.Destroy);
        SetFlagCmd.Set(SavedFlag.TreasureArrowShown);
    }
}
