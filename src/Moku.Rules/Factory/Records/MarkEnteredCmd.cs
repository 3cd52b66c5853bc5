using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>What a first visit was to, for <see cref="MarkEnteredCmd"/>.</summary>
public enum EnteredKind
{
    ExtraFactoryLine,
    ThemeLine,
    Festival,
    SpecialActivity,
}

/// <summary>Records the first visit to a line or an activity, whose welcome then shows no more.</summary>
public sealed class MarkEnteredCmd : ICommand<CmdResult, Entered>
{
    public CmdResult Do(Entered entered)
    {
        var record = RecordModel.Instance;
        switch (entered.kind)
        {
            case EnteredKind.ExtraFactoryLine: record.SetFbEnter(entered.id, true); break;
            case EnteredKind.ThemeLine: record.SetIpFbEnter(entered.id, true); break;
            case EnteredKind.Festival: record.SetActivityShow(entered.id, true); break;
            case EnteredKind.SpecialActivity: record.SetSepcialActivityShow(entered.id, true); break;
            default: return CmdResult.Fail();
        }
        return CmdResult.Ok();
    }

    public static void Mark(EnteredKind kind, int id) => CommandManager.Instance.Execute(new MarkEnteredCmd(), new Entered(kind, id));
}

/// <summary>The kind of place first visited, and its id.</summary>
public sealed record Entered(EnteredKind kind, int id);
