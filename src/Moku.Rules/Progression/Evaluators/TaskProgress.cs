namespace MokuWorks.Progression;

/// <summary>A task's current amount against its target. The default value is the empty progress, which is never finishable.</summary>
public readonly record struct TaskProgress(bool canFinished, string? progressString, long curValue, long destValue)
{
    /// <summary>The target, as the main-task panels name it.</summary>
    public long value => destValue;

    /// <summary>The current amount, as the main-task panels name it.</summary>
    public long value1 => curValue;

    public static TaskProgress Towards(long target, long current) => TaskInterface.CreateTaskProgress(current >= target, current, target);
}
