namespace MokuWorks.Progression;

/// <summary>Works out afresh from the game's state how far one kind of task has come.</summary>
public interface IGetTaskProgress
{
    /// <summary>The progress towards a target value; the parameters are laid out as in <see cref="TaskParam"/>.</summary>
    static abstract TaskProgress GetProgress(int[] param, int value);
}
