/*
 * Shows one level of the path and lets the player choose it if it is open. A tap sets the level on
 * the panel and sends a message with its number; the circles listen for it, so the ring and arrow
 * appear on the chosen one and vanish from the rest. A first win opens the next circle through a
 * second message.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>A level on the path of levels; <paramref name="unlockBar"/> joins it to the one before.</summary>
public sealed class SheepCardLevelCircleUI(int level, SheepCardPanel panel, Node? unlockBar) : Behaviour
{
    static readonly Color OpenInk = Color.Rgb(0x7A5013);

    readonly Label levelText = Kit.Heading($"{level}");
    readonly Image bigCircle = new(SheepCard.Art + "levelRing");
    readonly Image smallCircle = new(SheepCard.Art + "levelOpen");
    readonly Sprite arrow = new(Icons.Pointer);

    /// <summary>
    /// One level past the progress is open: with a progress of 3, levels 1 to 4 can be played.
    /// </summary>
    bool CanPlay => level <= SheepCardModel.Instance.LevelProgress + 1;

    protected override Node Layout() => Kit
        .Pressable(Kit.Stack(96, 96, bigCircle.Hidden(), new Image(SheepCard.Art + "levelLocked"), smallCircle, levelText.At(0, 3)))
        .OnClick(OnClickBtn)
        .Holding(arrow.At(0, 70).Hidden());

    protected override void OnCreate()
    {
        // Listening starts before UpdateView, which may select this level at once and send the
        // very message that shows its ring.
        Listen<int>(MsgType.SheepCardSelectLevel, OnSelected);
        Listen<int>(MsgType.SheepCardFirstComplete, won =>
        {
            if (level == won + 1)
                UpdateView();
        });
        arrow.LocalMoveYTo(arrow.Node.LocalY + 14, 0.5f).Eased(Ease.InOutSine).Yoyo();
        UpdateView();
    }

    void UpdateView()
    {
        levelText.Color = CanPlay ? OpenInk : Color.White;
        smallCircle.Active = CanPlay;
        unlockBar?.Active = CanPlay;
        // Selects the furthest open level. The minimum covers a finished path: with 10 levels and
        // a progress of 10, level 10 is chosen, as there is no 11.
        if (level == Math.Min(SheepCardModel.Instance.LevelProgress + 1, SheepCardLevelTable.Instance.Count))
            OnClickBtn();
    }

    void OnClickBtn()
    {
        if (!CanPlay)
            return;
        panel.SetLevel(level);
        MsgCenter.Instance.Send(MsgType.SheepCardSelectLevel, level);
    }

    void OnSelected(int selected)
    {
        Log.Info($"Select {selected}");
        bigCircle.Active = arrow.Active = selected == level;
    }
}
