using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>Small services that panels and scene objects share.</summary>
public sealed class UITool : MonoSingleton<UITool>
{
    const string GoldTipTemplate = "Prefabs/UI/FloatGoldAddCountUI";
    const string GoldTipParent = "FloatInfoParent";
    const int StarsInRow = 5;

    public void ReplaceImage(Image image, string texture) => image.Show(texture);

    public void ReplaceSprite(Sprite sprite, string texture) => sprite.Show(texture);

    public void SetImageGrey(Image image, bool isGrey) => image.Node.Grey = isGrey;

    public void ShowRewards(RewardItem reward) => ShowRewards([reward]);

    public void ShowRewards(List<RewardItem> rewards)
    {
        if (rewards.Count > 0)
            UIManager.Instance.ShowUI(UINames.RewardPanel, rewards);
    }

    public void ShowBoxRewards(List<RewardItem> rewards, List<RewardItem>? realRewards = null) =>
        UIManager.Instance.ShowUI(UINames.OpenBoxPanel, new OpenBoxPanelData(rewards, realRewards));

    /// <summary>Draws stars in a row of five, with a finer picture for each further five, and gives how many are visible.</summary>
    public int SetManagerIconStarAndGetStartViewCount(Node starRow, int star)
    {
        starRow.Active = star > 0;
        if (star <= 0)
            return 0;

        var (rank, count) = ((star - 1) / StarsInRow + 1, (star - 1) % StarsInRow + 1);
        for (var i = 0; i < starRow.Children.Count; i++)
        {
            starRow.Children[i].Active = i < count;
            starRow.Children[i].Require<Image>().Show($"Texture/UI/xing{rank}");
        }
        return count;
    }

    /// <summary>Pops a drawn word up at a scene position.</summary>
    public void ShowEffectWorld(Vector2 position, string worldName) =>
        Templates.Instantiate(FloatEffectFont.Folder + worldName, null, position);

    /// <summary>Lets "+N" rise, by some pixels, over a scene position.</summary>
    public void ShowGoldFloatTip(int gold, Vector2 position, float floatTipOffsetY = 10, float floatTime = 0.5f)
    {
        var root = UIManager.Instance.root;
        var parent = root.Child(GoldTipParent) ?? root.Add(new Node(GoldTipParent)).Children[^1];
        var tip = Templates.Instantiate<PriceTag>(GoldTipTemplate, parent, Camera.ToUi(position));
        tip.Text = $"+{gold}";
        tip.LocalMoveYTo(tip.Node.LocalY + floatTipOffsetY, floatTime).Then(tip.Node.Destroy);
    }

    /// <summary>Throws an object in a low arc from one world position to another.</summary>
    public void PlayBezir(Vector2 start, Vector2 end, Node thrown, Action? callback = null)
    {
        thrown.Position = start;
        thrown.MoveAlong([new Vector2((start.X + end.X) / 2, start.Y + 0.5f), end], 0.6f).Eased(Ease.OutBack).Then(callback);
    }

    /// <summary>Dresses the belt and storage parts beneath a node in a line skin; after the first time they flash as they change.</summary>
    public void ChangeLineSkip(Node root, string skinName, bool isInit = true)
    {
        foreach (var part in root.GetAll<LineSkinCmpt>())
            part.Wear(skinName, flash: !isInit);
    }

    public void ChangeLineSkip(Node root, int lineId, bool isInit = true) =>
        ChangeLineSkip(root, FactoryInterface.Instance.GetLineSkin(lineId), isInit);

    public void ShowMoneyLackInfo()
    {
        AudioManager.Instance.PlayCoinLakeSound();
        FloatPanel.Instance.FloatInfo("金币不够");
    }

    [Template(GoldTipTemplate)]
    static PriceTag GoldTip() => Kit.Price();
}
