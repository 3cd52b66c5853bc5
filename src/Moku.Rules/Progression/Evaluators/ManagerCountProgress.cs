using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>How many of a line's station managers are hired.</summary>
public readonly struct ManagerCountProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value)
    {
        var posts = LineManagerTable.Instance.GetLineManagers(param[TaskParam.Line]);
        return TaskProgress.Towards(value, posts?.Count(post => ManagerModel.Instance.HaveManager(post.ManagerId)) ?? 0);
    }
}
