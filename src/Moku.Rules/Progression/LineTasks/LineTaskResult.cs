namespace MokuWorks.Progression;

/// <summary>The result field of a line task's analytics event.</summary>
static class LineTaskResult
{
    public const int Begun = 0;
    public const int Finished = 1;
}
