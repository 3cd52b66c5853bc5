using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Factory;

/// <summary>Runs the skill cycles of the station managers of the factory on screen, a second at a time.</summary>
[Template(TemplatePath)]
public sealed class ManagerCountDown : Behaviour
{
    public const string TemplatePath = "Prefabs/Managers/ManagerCountDown";

    Action? listeners;
    int factoryId;

    /// <summary>The countdown of the current scene; only the main factories have one.</summary>
    public static ManagerCountDown? Instance => InstanceSlot<ManagerCountDown>.Instance.Value;

    public void AddCountDown(Action listener) => listeners += listener;

    public void RemoveCountDown(Action listener) => listeners -= listener;

    public void ManagerSkillRunTimer() => CommandManager.Instance.Execute(new RunDownManagerSkillsCmd(), factoryId);

    protected override void OnCreate() => InstanceSlot<ManagerCountDown>.Instance.Hold(this);

    protected override void OnStart()
    {
        factoryId = App.Current.Stage.Find<FactoryScene>()?.factoryId ?? 0;
        Tick();
        Every(1, Tick);
    }

    void Tick()
    {
        ManagerSkillRunTimer();
        listeners?.Invoke();
    }
}
