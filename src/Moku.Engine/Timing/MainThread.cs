/*
 * Queues callbacks posted to this context until RunPending runs them in the order they came.
 */
using System.Collections.Concurrent;

namespace MokuWorks.Engine;

/// <summary>Resumes awaits at the start of a frame.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending()
    {
        // The count is taken once, so work that a callback posts waits for the next call.
        for (var count = pending.Count; count > 0 && pending.TryDequeue(out var work); count--)
            Guard.Run(static work => work.Callback(work.State), work);
    }
}
