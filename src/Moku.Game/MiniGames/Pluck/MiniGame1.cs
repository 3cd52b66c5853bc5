/*
 * Dresses each duck in a random choice from a fixed set of feathers and counts them as they go.
 * OnInitDuckObj shuffles the feathers and shows the first goal of them; a tapped DuckFur calls
 * AddCount when its flight ends, and the last one finishes the target. The feathers are built once
 * and reused for every duck.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The plucking game: tap the old feathers off each duck.</summary>
public sealed class MiniGame1 : MiniGameBase
{
    const string Folder = Art + "game1/";

    /// <summary>Where each quill sits on the duck, and how its feather leans.</summary>
    static readonly (float X, float Y, float Degrees)[] Quills =
    [
        (-140, -10, 60), (-132, -76, 100), (-90, -22, 25), (-40, -14, 20), (-6, 100, 50),
        (84, 126, -30), (124, -50, -70), (104, -112, -120), (-80, -122, 135), (0, -76, 10),
    ];

    readonly GestureHint tip = new();
    readonly DuckFur[] duckFurs;
    int goal;
    int plucked;

    /// <summary>
    /// Built here and not in a field initializer, because each feather needs a reference to this
    /// game.
    /// </summary>
    public MiniGame1() => duckFurs = [.. Quills.Select(quill => new DuckFur(this).Rooted(new Vector2(quill.X, quill.Y), quill.Degrees))];

    /// <summary>The most feathers that a duck can have.</summary>
    public static int FeatherCount => Quills.Length;

    /// <summary>A feather is gone.</summary>
    public void AddCount()
    {
        if (!Guides.IsShowMiniGame1Guide)
            SetFlagCmd.Set(SavedFlag.MiniGame1GuideShown);
        tip.Active = false;
        plucked++;
        ShowProgress();
        if (plucked < goal)
            return;
        Log.Info("完成目标");
        FinishTarget();
    }

    protected override Node Layout()
    {
        var duck = new Image(Folder + "duck").Holding([.. duckFurs.Select(fur => fur.Node), tip]);
        return Frame("鸭鸭换毛", Folder + "scene", Scoreboard, duckObj.Add(Shadow.At(0, -252), duck.At(0, -70)));
    }

    protected override string GetInfoText() => LoggedRow(miniGameId).Desc;

    protected override int GetTargetCount(int id) => LoggedRow(id).TargetCount;

    protected override void OnInitDuckObj()
    {
        (goal, plucked) = (MiniGame1Table.Instance[miniGameId].FurCount, 0);
        // The shuffle decides which quills are used: with 10 quills and a goal of 6, the last four
        // entries stay hidden.
        DataTool.ShuffleList(duckFurs);
        for (var i = 0; i < duckFurs.Length; i++)
        {
            // Undoes the last flight, which left the feather moved, faded and disabled; Reset does
            // not show it, so Active is set separately.
            duckFurs[i].Reset();
            duckFurs[i].Active = i < goal;
        }
    }

    /// <summary>
    /// Entry 0 is shown whenever goal is at least 1, so the hint points at a feather that is there.
    /// </summary>
    protected override void OnAfterMove() => tip.At(duckFurs[0].Node.LocalPosition).Active = !Guides.IsShowMiniGame1Guide;

    /// <summary>
    /// Multiplying by 100 first keeps the integer percentage from dropping to 0: 1 of 3 gives 33.
    /// The goal must not be 0.
    /// </summary>
    protected override void ShowProgress() => ShowBar((float)plucked / goal, 100 * plucked / goal);

    protected override void OnUpdate()
    {
        if (Shortcut(Key.A))
            Init(1);
    }

    static MiniGame1TableItem LoggedRow(int id)
    {
        Log.Info($"{id}");
        return MiniGame1Table.Instance[id];
    }
}
