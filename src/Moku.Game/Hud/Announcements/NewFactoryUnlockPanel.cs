using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Hud;

/// <summary>Celebrates a newly bought factory.</summary>
public sealed class NewFactoryUnlockPanel()
    : AnnouncementPanel<NewFactoryUnlockPanelData>(UINames.NewFactoryUnlockPanel, "新工厂落成", 260)
{
    Action? closeCb;

    public override void OnEnter(NewFactoryUnlockPanelData data)
    {
        closeCb = data.cb;
        var factory = FactoryTable.Instance[data.factoryId];
        Present(factory.Name, "Texture/UI/" + factory.Icon);
        Celebrate();
    }

    protected override void OnDisable() => closeCb?.Invoke();
}

/// <summary>A factory, and what to do when its popup closes.</summary>
public sealed record NewFactoryUnlockPanelData(int factoryId, Action? cb = null);
