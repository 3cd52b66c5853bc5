using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Deals the random stories one at a time, in shuffled passes, with a pause after each.</summary>
public sealed class StoryModel() : BaseModel<StoryModel, StoryData>("Story")
{
    public const int CooldownSeconds = GlobalConfig.StoryAddCD;
    const int MaxStoredStories = GlobalConfig.StoryRandomMax;

    /// <summary>The pending story; 0 for none.</summary>
    public int CurStoryId => data.curStoryId;

    public int FinishedCount => data.finishedCount;

    public long StartCdTime => data.StartCdTime;

    static long Now => DateTimeTool.ConvertToTimestamp(Clock.Now);

    /// <summary>The pending story, after releasing one if it is due; 0 while <paramref name="residue"/> seconds remain.</summary>
    public int GetValidStory(out int residue)
    {
        residue = data.curStoryId != 0 ? 0 : (int)Math.Max(0, CooldownSeconds - ClockGuard.SecondsSince(data.StartCdTime));
        if (data.curStoryId == 0 && residue == 0)
            ReleaseNext();
        return data.curStoryId;
    }

    /// <summary>Releases the next story at once, in place of any that is pending.</summary>
    public void UnlockAddStory()
    {
        CheckStoryList();
        ReleaseNext();
    }

    /// <summary>Closes the pending story and starts the pause; false when none is pending.</summary>
    public bool HandleStory()
    {
        if (data.curStoryId == 0)
            return false;

        data.curStoryId = 0;
        data.StartCdTime = Now;
        CheckStoryList();
        data.finishedCount++;
        return true;
    }

    public bool AddStoryCount()
    {
        if (data.randomStoryCount >= MaxStoredStories)
            return false;

        data.randomStoryCount++;
        return true;
    }

    protected override void OnInitData()
    {
        if (data.lastAddStoryTime == default)
            data.lastAddStoryTime = Clock.Now;
        CheckStoryList();
    }

    void CheckStoryList()
    {
        if (data.StroyList.Count > 0)
            return;

        var undrawn = StoryTable.Instance.GetTB().Select(story => story.Id).ToList();
        while (undrawn.Count > 0)
        {
            int index = Rng.Range(0, undrawn.Count);
            data.StroyList.Add(undrawn[index]);
            undrawn.RemoveAt(index);
        }
        data.StartCdTime = Now;
    }

    void ReleaseNext()
    {
        if (data.StroyList is not [.., int next])
            return;

        data.curStoryId = next;
        data.StroyList.RemoveAt(data.StroyList.Count - 1);
    }
}

/// <summary>The saved state of the random stories.</summary>
public sealed class StoryData : IModelData
{
    public int randomStoryCount;
    public int curStoryId;
    public DateTime lastAddStoryTime;
    public long StartCdTime;

    /// <summary>The rest of this pass, taken from the end.</summary>
    // The game's own name, misspelling included: keep it.
    public List<int> StroyList = [];

    public int finishedCount;
}
