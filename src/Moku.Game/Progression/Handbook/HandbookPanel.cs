/*
 * Shows the handbook as a popup with a tab each for managers, devices and products. Turning a tab
 * on runs its show method, which fills one of two scroll views, switches the other off and writes
 * the note and bonus below. Managers and devices share a grid that is rebuilt at each showing,
 * while the product shelves are built once and kept. The red dots are worked out on entry and
 * again after each message in Changes.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The collection of leaders, devices and products, each tab with the bonus that it gives.</summary>
public sealed class HandbookPanel : BaseUI<int[]>
{
    public const int Columns = 4;

    /// <summary>The messages after which an entry may have become claimable, or stopped being so.</summary>
    public static readonly IReadOnlyList<MsgType> Changes =
        [MsgType.REWARD_MANAGER, MsgType.REWARD_DEVICE, MsgType.UNLOCK_PRODUCT, MsgType.HANDBOOK_REWARD];

    const float ListHeight = 470;

    readonly ToggleGroup tabs = new();
    readonly Toggle managerTg;
    readonly Toggle deviceTg;
    readonly Toggle productTg;
    readonly Node managerRed = Kit.RedDot();
    readonly Node deviceRed = Kit.RedDot();
    readonly Node productRed = Kit.RedDot();
    readonly ScrollView scrollView = Kit.List(Kit.Grid(Columns), ListHeight);
    readonly ScrollView productView = Kit.List(Kit.Column(), ListHeight);
    readonly Label effectText = Kit.Body().Tall(84);
    readonly Button closeBtn = Kit.CloseButton();

    public HandbookPanel()
    {
        UIType = EUIType.Popup;
        managerTg = Tab("主管", managerRed, ShowManagers);
        deviceTg = Tab("设备", deviceRed, ShowDevices);
        productTg = Tab("产品", productRed, ShowProducts);
    }

    public override void OnEnter() => Enter(managerTg);

    /// <summary>Opens on the products when the first element is <see cref="HandbookKind.Product"/>.</summary>
    public override void OnEnter(int[] data) => Enter(data is [HandbookKind.Product, ..] ? productTg : managerTg);

    protected override Node Layout() =>
        Kit.Popup("图鉴", closeBtn.OnClick(Dismiss), Kit.Row(managerTg, deviceTg, productTg), scrollView, productView, effectText);

    protected override void OnCreate()
    {
        foreach (var change in Changes)
            Listen(change, UpdateRed);
    }

    /// <summary>
    /// Ids come in table order, and a kind without entries gives an empty list, so its grid or
    /// shelf is simply empty.
    /// </summary>
    static List<int> EntriesOf(int kind) => [.. IndexTable.Instance.GetTB().Where(entry => entry.Type == kind).Select(entry => entry.Id)];

    Toggle Tab(string text, Node red, Action show)
    {
        var tab = Kit.Tab(text, tabs).Holding(red);
        tab.Changed += isOn =>
        {
            // The group also switches tabs off, and a tab going off must not draw its list over
            // that of the tab coming on.
            if (isOn)
                show();
        };
        return tab;
    }

    // All tabs go off first, so that the one that was left on is drawn afresh too.
    void Enter(Toggle tab)
    {
        tabs.SwitchAllOff();
        tab.IsOn = true;
        UpdateRed();
    }

    void UpdateRed()
    {
        managerRed.Active = HandbookModel.Instance.CanGetManagerReward();
        deviceRed.Active = HandbookModel.Instance.CanGetDeviceReward();
        productRed.Active = HandbookModel.Instance.CanGetProductReward();
    }

    void ShowManagers()
    {
        Log.Info("显示主管界面");
        ShowGrid(HandbookKind.Manager);
        ShowEffect("IndexNote1", ManagerModel.Instance.GetAllStarts(), "IndexBonus1", HandbookInterface.GetManagerEffect());
    }

    void ShowDevices()
    {
        ShowGrid(HandbookKind.Device);
        ShowEffect("IndexNote2", DeviceModel.Instance.Get10LvCount(), "IndexBonus2", HandbookInterface.GetDeviceEffect());
    }

    void ShowProducts()
    {
        // An empty content marks the first visit. Later visits keep the shelves, whose icons
        // repaint themselves in OnEnable.
        if (productView.Content.Children.Count == 0)
        {
            // Walks the shelf kinds as a run of whole numbers, so each number from FoodShelf to
            // ElectronicsShelf gets a shelf; a kind placed between them without a name in
            // GetTypeName would get a blank title.
            for (var kind = HandbookKind.FoodShelf; kind <= HandbookKind.ElectronicsShelf; kind++)
                productView.Content.Add(new HandbookProductList(new HandbookProductData(kind, EntriesOf(kind))));
        }

        ShowList(productView);
        ShowEffect("IndexNote3", HandbookModel.Instance.GetProductCount(), "IndexBonus3", HandbookInterface.GetProductEffect());
    }

    void ShowGrid(int kind)
    {
        // The managers' and devices' tabs fill the same grid, so the icons of the tab before must
        // go first or both kinds would stand together.
        scrollView.Content.Clear();
        foreach (var id in EntriesOf(kind))
            scrollView.Content.Add(new HandbookIcon(id));
        ShowList(scrollView);
    }

    void ShowList(ScrollView list)
    {
        (scrollView.Active, productView.Active) = (list == scrollView, list == productView);
        // The shared grid would otherwise open at the place where the last tab was scrolled to.
        list.Offset = 0;
    }

    void ShowEffect(string noteKey, int count, string bonusKey, int bonus)
    {
        var texts = TextMapManager.Instance;
        // A bonus of 0 leaves the note alone; a bonus of 5 adds a second line with 5 put into its
        // text.
        effectText.Text = texts.GetText(noteKey, count) + (bonus == 0 ? "" : "\n" + texts.GetText(bonusKey, bonus));
    }
}
