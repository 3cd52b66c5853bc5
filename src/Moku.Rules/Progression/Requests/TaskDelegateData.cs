namespace MokuWorks.Progression;

/// <summary>The saved requests of one line.</summary>
public sealed class TaskDelegateData
{
    /// <summary>In order of arrival; the first is the active request.</summary>
    public List<TaskDelegateInfo> delegateQueue = [];

    public List<TaskDelegateInfo> delegateList = [];
}
