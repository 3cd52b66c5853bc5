/*
 * Pins down the contracts of MsgCenter and CommandManager by writing each callback into one shared
 * log and comparing its order. The small commands at the end stand for the three kinds: saving,
 * not saving and bookkeeping.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class MessagesAndCommandsTests : BareGameTest
{
    readonly List<string> log = [];

    [Fact]
    public void The_first_listener_fixes_the_payload_and_a_send_is_not_disturbed_by_removals()
    {
        var bus = MsgCenter.Instance;
        bus.Register<int>(MsgType.MONEY_ADD, Once);
        bus.Register<int>(MsgType.MONEY_ADD, amount => log.Add($"second {amount}"));
        bus.Register(MsgType.MONEY_ADD, () => log.Add("other form"));

        bus.Send(MsgType.MONEY_ADD, 1);
        // The first listener took an int, so a long, a send without payload and the listener
        // without one are all left out of the log.
        bus.Send(MsgType.MONEY_ADD, 2L);
        bus.Send(MsgType.MONEY_ADD);
        bus.Send(MsgType.MONEY_ADD, 3);
        Assert.Equal(["first 1", "second 1", "second 3"], log);

        void Once(int amount)
        {
            log.Add($"first {amount}");
            // Removes itself in the middle of a send: the second listener still gets 1, and 3
            // reaches only the second.
            bus.Remove<int>(MsgType.MONEY_ADD, Once);
        }
    }

    [Fact]
    public void Only_a_success_saves_and_runs_the_callbacks_and_the_queued_actions()
    {
        var commands = CommandManager.Instance;
        SingleFileModelEx.Instance.SetOnSave(() => log.Add("save"));
        commands.SetGlobalCallback(() => log.Add("global"));
        commands.AddExecuteFinish(() => log.Add("finish"));

        commands.Execute(new Saving(), false, _ => log.Add("success"), _ => log.Add("failure"));
        commands.Execute(new Saving(), true, _ => log.Add("success"), _ => log.Add("failure"));
        commands.Execute(new NotSaving());
        // The failed command logs nothing but its own failure. The finish action runs once, after
        // the success callback, so the last command adds just the global entry.
        Assert.Equal(["failure", "save", "global", "success", "finish", "global"], log);

        // The game's own bookkeeping runs only its caller's callback: no save, no global callback, and the finish action waits.
        log.Clear();
        commands.AddExecuteFinish(() => log.Add("finish"));
        commands.Execute(new Bookkeeping(), _ => log.Add("success"));
        commands.Execute(new NotSaving());
        Assert.Equal(["success", "global", "finish"], log);
    }

    sealed class Saving : ICommand<CmdResult, bool>
    {
        public CmdResult Do(bool succeeds) => new() { success = succeeds };
    }

    sealed class NotSaving : NoSaveCmd, ICommand<CmdResult>
    {
        public CmdResult Do() => CmdResult.Ok();
    }

    sealed class Bookkeeping : BookkeepingCmd, ICommand<CmdResult>
    {
        public CmdResult Do() => CmdResult.Ok();
    }
}
