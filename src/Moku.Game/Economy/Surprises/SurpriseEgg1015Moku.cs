/*
 * Makes the worker with sort index 1 show a tappable bubble at random intervals, until the pig is
 * out or its reward has been received. Each call restarts the tap count at three, and the tap that
 * finds it at one releases the pig. The pig then lives on the stage, apart from this worker, and
 * waits to be dragged to the sty.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The call that a worker of the pig line gives now and then. Three taps on one call release the black pig.</summary>
public sealed class SurpriseEgg1015Moku(int sortOrderIndex) : Component
{
    const int CallerIndex = 1;
    const int time1 = 20;
    const int time2 = 30;
    const int defaultCountIndex = 3;
    const float CallSeconds = 5;
    const float QuickSeconds = 0.2f;

    // The pig jumps across the belt, where the floor is free.
    static readonly Vector2 heiPos = new(2.75f, 1.8f);
    static readonly Vector2 hei1Pos = new(0, 2.3f);

    readonly Label dialogText = Kit.Text().Sized(104, 36);
    readonly Button dialogObj = new();
    int countIndex;
    /// <summary>
    /// Ends the calls as soon as the pig is out, before any claim has been saved.
    /// </summary>
    bool _showKey;

    protected override Node Layout() => new(
        "",
        dialogObj.OnClick(OnTapped).Sized(140, 68).With(new Box(Styles.Flat(Tone.Paper, 26))).Holding(dialogText)
            .InWorld(Layers.WorldUi, sortOrderIndex * 10 + 1).At(0, 1.5f).Hidden());

    protected override void OnStart()
    {
        Log.Info($"_processBlock.SortOrderIndex{sortOrderIndex}");
        if (sortOrderIndex == CallerIndex)
            StartRoutine(KeepCalling());
    }

    IEnumerable<Wait> KeepCalling()
    {
        while (!_showKey && !RecordModel.Instance.IsReceivedEgg1015)
        {
            yield return Wait.Seconds(Rng.Range(time1, time2));
            // Checked again because the wait starts right after a call, so the pig may have been
            // released from that bubble in the meantime.
            if (!_showKey)
                Call();
        }
    }

    void Call()
    {
        // Taps on an earlier call do not carry over. The label goes from three characters to two
        // to one, and the third tap releases the pig.
        SetCount(defaultCountIndex);
        dialogObj.Active = true;
        dialogObj.Scaled(0).ScaleTo(1, QuickSeconds);
        // The bubble is gone after about 5.2 seconds, well inside the shortest wait of 20, so one
        // call's timer cannot hide the next call.
        After(CallSeconds, () => dialogObj.ScaleTo(0, QuickSeconds).Then(() => dialogObj.Active = false));
    }

    void SetCount(int count) => (countIndex, dialogText.Text) = (count, new string('嘿', count) + "!");

    void OnTapped()
    {
        if (countIndex == 1)
        {
            ReleasePig();
            return;
        }
        AudioManager.Instance.PlayBigMoku();
        SetCount(countIndex - 1);
    }

    void ReleasePig()
    {
        _showKey = true;
        AudioManager.Instance.PlayLvUpSound();
        // World positions, because the shout and the pig are added to the stage and not to this
        // node. The pig also keeps home as the place it returns to after a missed drop.
        var (start, home) = (dialogText.Node.Position, Node.ToWorld(heiPos));
        var shout = App.Current.Stage.Add(new Sprite(EggArt.Shout).At(start).Sorted(Layers.Effect, 1));
        shout.MoveTo(Node.ToWorld(hei1Pos), QuickSeconds).Then(() => shout.FadeTo(0, QuickSeconds).Then(shout.Node.Destroy));
        App.Current.Stage.Add(new SurpriseEgg1015Hei(home).At(start)).MoveTo(home, QuickSeconds);
        dialogObj.Active = false;
    }
}
