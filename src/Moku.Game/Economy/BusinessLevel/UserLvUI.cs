using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The HUD's badge of the business level. It announces a rise as it happens, or when it is shown again after one.</summary>
public sealed class UserLvUI : Behaviour
{
    const float RingSize = 76;
    const float Width = 104;

    readonly SkeletonGraphicController head = new("Rigs/LevelHead", "idle");
    readonly Image borderImg = Kit.Icon(null, RingSize);
    readonly Bar barImg = Kit.Bar(RingSize, Tone.Go, 14);
    readonly Label nameText = Kit.Tiny().Sized(Width, 24);

    public void UpdateView()
    {
        var progress = BusinessLvProgress.Current;
        barImg.Value = progress.Fill;
        nameText.Text = $"创业等级 {progress.Lv}";
        borderImg.Show(UserInterface.Instance.GetLvSBorderTexture(progress.Lv));
    }

    protected override Node Layout()
    {
        var disc = new Box(Tone.Paper.Fill(), RingSize).Sized(RingSize * 0.7f, RingSize * 0.7f);
        var ring = Kit.Stack(RingSize, RingSize, disc, borderImg, head.Scaled(0.6f));
        var badge = Kit.Stack(Width, 96, ring.Dock(Side.Top, 0, 2), barImg.Dock(Side.Bottom), nameText.Dock(Side.Bottom, 0, 12));
        return Kit.Pressable(badge).OnClick(ShowLvPanel);
    }

    protected override void OnCreate()
    {
        Listen(MsgType.UPDATE_BUSINESS_LV, OnUpdateBusinessLv);
        Listen<Node>(MsgType.FLY_TREASURE_ITEM, OnFlyReward);
    }

    // The level last announced outlives the badge, so that one reached while there was no HUD (buying a factory on the
    // world map) is announced once it comes back; the first badge of a run takes the level as it finds it.
    static Announced Seen => SingletonClass<Announced>.Instance;

    protected override void OnEnable()
    {
        if (Seen.Lv == 0)
            Seen.Lv = UserModel.Instance.BusinessLv;
        OnUpdateBusinessLv();
        StartRoutine(CycleHead());
    }

    static void ShowLvPanel() => UIManager.Instance.ShowUI(UINames.BusinessLvPanel);

    void OnFlyReward(Node icon) => UIHelper.Instance.PlayFlyCurrencyAni(icon, Node);

    void OnUpdateBusinessLv()
    {
        if (!IsLive)
            return;
        var lv = UserModel.Instance.BusinessLv;
        if (lv > Seen.Lv)
            UIManager.Instance.ShowUnasked(UINames.BusinessLvUpPanel, BusinessLvUpPanelParam.For(lv));
        Seen.Lv = lv;
        UpdateView();
    }

    IEnumerable<Wait> CycleHead()
    {
        yield return Wait.Seconds(0.2f);
        while (true)
        {
            head.Play(Rng.Range(0, 100) < 50 ? "idle" : "idle2", isLoop: true);
            yield return Wait.Seconds(Rng.Range(4, 10));
        }
    }

    sealed class Announced
    {
        public int Lv;
    }
}
