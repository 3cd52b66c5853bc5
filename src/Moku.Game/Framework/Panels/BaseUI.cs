namespace MokuWorks.Framework;

/// <summary>A panel: a screen or popup that <see cref="UIManager"/> opens and closes by name. Its constructor picks its layer.</summary>
public abstract class BaseUI : Behaviour
{
    /// <summary>The name that the panel was opened under.</summary>
    public string Name { get; set; } = "";

    public EUIType UIType { get; protected init; }

    /// <summary>Whether a normal or full-screen panel is destroyed when it closes.</summary>
    public bool isNoCached { get; protected init; }

    public virtual void Display() => Active = true;

    public virtual void Hide() => Active = false;

    /// <summary>The panel was shown without a parameter.</summary>
    public virtual void OnEnter() { }

    /// <summary>The panel was shown; a missing parameter falls back to <see cref="OnEnter()"/>.</summary>
    public virtual void OnEnter<T>(T param)
    {
        if (param is null)
            OnEnter();
    }

    /// <summary>The panel has closed, whoever closed it.</summary>
    public virtual void OnExit() { }

    /// <summary>The panel is the top of its stack again.</summary>
    public virtual void OnResume() { }

    /// <summary>Another panel was pushed over this one.</summary>
    public virtual void OnPause() { }

    /// <summary>Runs only after <see cref="Close"/>.</summary>
    public virtual void OnClose() { }

    /// <summary>Closes the panel, then runs <see cref="OnClose"/> whether or not anything closed.</summary>
    public void Close()
    {
        Log.Info("关闭UI " + Name);
        Dismiss();
        OnClose();
    }

    /// <summary>Closes the panel by name, without <see cref="OnClose"/>.</summary>
    protected void Dismiss() => UIManager.Instance.CloseUI(Name);

    protected static void AddButtonOnClickListener(string objName, Action action) => FindComponent<Button>(objName)?.Clicked += action;

    protected static T? FindComponent<T>(string objName) where T : class => App.Current.Stage.Find(objName)?.Get<T>();
}

/// <summary>A panel that is shown with a parameter.</summary>
public abstract class BaseUI<TData> : BaseUI
{
    public abstract void OnEnter(TData data);

    public sealed override void OnEnter<T>(T param)
    {
        if (param is TData data)
            OnEnter(data);
        else if (param is null)
            OnEnter();
        else
            Log.Error($"{Name} takes a {typeof(TData).Name}, not a {param.GetType().Name}.");
    }
}
