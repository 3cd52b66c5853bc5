using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The card game's level progress and daily tickets.</summary>
public sealed class SheepCardModel() : BaseModel<SheepCardModel, SheepCardModelData>("SheepCard")
{
    public int Ticket => data.ticket;

    /// <summary>The highest level won; levels are won in order.</summary>
    public int LevelProgress => data.levelProgress;

    public bool IsCompleted(int level) => data.levelProgress >= level;

    public void SetComplete(int level, out bool first)
    {
        first = !IsCompleted(level);
        if (level == data.levelProgress + 1)
            data.levelProgress = level;
        data.completeCount++;
    }

    public void AddTicket(int count) => data.ticket += count;

    public void UseTicket()
    {
        if (data.ticket > 0)
            data.ticket--;
    }

    public void CheckOnDay()
    {
        if (data.RecordDate != DateTimeTool.GetCurDateString1())
            OnDay();
    }

    /// <summary>Sets the day's tickets; those left from the day before are not kept.</summary>
    public void OnDay()
    {
        data.RecordDate = DateTimeTool.GetCurDateString1();
        data.ticket = GlobalConfig.SheepCardOneDayInitTicket;
    }

    protected override void OnInitData() => CheckOnDay();
}

/// <summary>The saved state of the card game.</summary>
public sealed class SheepCardModelData : IModelData
{
    public int levelProgress;
    public int completeCount;
    public string RecordDate = "";
    public int ticket;
}
