namespace MokuWorks.Framework;

/// <summary>A player action that changes the models only when its preconditions hold.</summary>
public interface ICommand<out TResult>
{
    TResult Do();
}

/// <summary>A command with a parameter.</summary>
public interface ICommand<out TResult, in TParam>
{
    TResult Do(TParam param);
}
