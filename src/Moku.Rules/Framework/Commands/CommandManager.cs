/*
 * Passes each command's result through one shared ending, which decides by the command's base
 * class and success what follows. Finish actions wait in a queue across failed and bookkeeping
 * commands until another command succeeds.
 */
namespace MokuWorks.Framework;

/// <summary>
/// Runs commands. A success is followed by a save, the global callback, the caller's callback and the queued finish actions.
/// </summary>
public sealed class CommandManager : Singleton<CommandManager>
{
    readonly Queue<Action> executeFinishActions = [];
    Action? _globalCallback;

    public TResult Execute<TResult>(ICommand<TResult> command, Action<TResult>? onSuccess = null, Action<TResult>? onFail = null)
        where TResult : CmdResult => Finish(command, command.Do(), onSuccess, onFail);

    public TResult Execute<TResult, TParam>(
        ICommand<TResult, TParam> command, TParam param, Action<TResult>? onSuccess = null, Action<TResult>? onFail = null)
        where TResult : CmdResult => Finish(command, command.Do(param), onSuccess, onFail);

    /// <summary>
    /// Takes a callback without the result, and leaves out the log line for commands that do not
    /// save.
    /// </summary>
    public TResult Execute<TResult, TParam>(
        ICommand<TResult, TParam> command, TParam param, Action onSuccess, Action<TResult>? onFail = null)
        where TResult : CmdResult => Finish(command, command.Do(param), _ => onSuccess(), onFail, quiet: true);

    public void SetGlobalCallback(Action? callback) => _globalCallback = callback;

    /// <summary>Queues an action to run once, after the next successful command.</summary>
    public void AddExecuteFinish(Action action) => executeFinishActions.Enqueue(action);

    TResult Finish<TResult>(object command, TResult result, Action<TResult>? onSuccess, Action<TResult>? onFail, bool quiet = false)
        where TResult : CmdResult
    {
        if (!result.success)
        {
            onFail?.Invoke(result);
            return result;
        }

        // Must come before the NoSaveCmd test, because BookkeepingCmd derives from it and would
        // otherwise reach the global callback and the queue.
        if (command is BookkeepingCmd)
        {
            onSuccess?.Invoke(result);
            return result;
        }

        // Saving comes before the callbacks, so what they change directly is not in this save.
        if (command is not NoSaveCmd)
            SingleFileModel.Instance.Save();
        else if (!quiet)
            Log.Info("该命令不保存" + command.GetType().Name);
        _globalCallback?.Invoke();
        onSuccess?.Invoke(result);
        // Each action is dequeued before it runs, so it runs once; one queued by a running action
        // still runs in this loop.
        while (executeFinishActions.TryDequeue(out var action))
            action();
        return result;
    }
}
