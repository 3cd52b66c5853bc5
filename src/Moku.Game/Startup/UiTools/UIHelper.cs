using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>What happens when money runs short, and how currency flies to its counter.</summary>
public sealed class UIHelper : MonoSingleton<UIHelper>
{
    const string StarBurstTemplate = "Prefabs/Particle/UIStarParticle";
    const float StarBurstSeconds = 1.5f;
    const int FirstTaskWithOffers = 1004;

    /// <summary>What the earnings board last showed.</summary>
    public int CurTimeEarnGold { get; set; }

    /// <summary>
    /// Offers a video for some of the currency or, while that cools down, only says that there is too little.
    /// <paramref name="line"/> is the {factory id, line id} whose gold was short, which the video pays.
    /// </summary>
    public void ShowMoneyLack(CurrencyType currency = CurrencyType.Gold, int[]? line = null)
    {
        if (!CDModel.Instance.IsCurrencyLackAdReady(currency))
        {
            TipPanel.Show(currency == CurrencyType.Gold ? "老大，金币不够啊。。。" : "老大，钻石不够啊。。。");
            return;
        }

        var row = TimingRewardsTable.Instance[ProgressionLine.LineId];
        var finished = LineTaskModel.Instance.FinishedTasks(FactoryInterface.Instance.GetFbLineId());
        var count = currency == CurrencyType.Gold
            ? ProgressionLine.GoldFor(row.GoldCoefficient_0 + finished.Sum(taskId => LineTaskTable.Instance[taskId].GoldCoefficient))
            : row.Diamond;
        UIManager.Instance.ShowUI(UINames.GoldLackAdPanel, new GoldLackAdPanelData(currency, count, line));
    }

    /// <summary>Pops an icon up and flies it to a target, where it bursts into stars.</summary>
    public void PlayFlyCurrencyAni(Node icon, Node target, Action? callback = null)
    {
        AudioManager.Instance.PlayBubbling();
        icon.Active = true;
        icon.Scaled(0).ScaleTo(2, 0.4f).Eased(Ease.OutBack).Then(() =>
        {
            icon.ScaleTo(1, 0.8f);
            icon.MoveTo(icon.ScreenToWorld(target.ScreenPosition), 1).Eased(Ease.InQuart).Then(Arrive);
        });

        void Arrive()
        {
            AudioManager.Instance.PlayChangeSound();
            icon.Destroy();
            if (target.Exists())
                Templates.Instantiate(StarBurstTemplate, target).Destroy(StarBurstSeconds);
            callback?.Invoke();
        }
    }

    /// <summary>Whether a line has too little gold even for its cheapest level-up, once the player is past the first tasks.</summary>
    public bool CheckMoneyLackAdCondition(int factoryId, int lineId, bool isFb) => TaskModel.Instance.GetCurTaskId() >= FirstTaskWithOffers
        && FactoryModel.Instance.GetGold(factoryId, lineId) < FactoryModel.Instance.GetMinStationUpgradeCost(factoryId, lineId, isFb);

    /// <summary>Flies an object to a target along a random curve.</summary>
    public void PlayBezier(Node flown, Node target, Action? callback)
    {
        var middle = (flown.Position + target.Position) / 2 + new Vector2(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f));
        flown.MoveAlong([middle, target.Position], 1.5f).Eased(Ease.InQuart).Then(callback);
    }

    [Template(StarBurstTemplate)]
    static ParticleEmitter StarBurst() =>
        new ParticleEmitter(Icons.Star) { Burst = 12, Speed = (90, 230), Size = (20, 36), Gravity = 260 }.At(0, 0);
}
