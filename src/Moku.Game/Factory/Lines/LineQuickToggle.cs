using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>One line's icon in the switcher: what it makes, or a lock.</summary>
public sealed class LineQuickToggle(int page, Action<int> onClickCallback) : Button
{
    public const float Width = 70;
    const float Radius = 20;

    /// <summary>The name of the toggle for a page of the line switcher.</summary>
    public static string NameOf(int page) => $"Line{page}";

    readonly Image icon = Kit.Icon(null, 52);
    readonly Box selectImg = new(Styles.Card(Tone.Gold, Radius) with { ShadeDepth = 6 });

    public void SetData(int factoryId, int lineId) => icon.Show(FactoryModel.Instance.IsLineUnlock(factoryId, lineId)
        ? FactoryInterface.Instance.GetLineFinalProductIconTexture(lineId)
        : "Texture/UI/downbtn_suo");

    public void SetSelect(bool selected)
    {
        selectImg.Active = selected;
        icon.Scaled(selected ? 1.08f : 0.92f).Faded(selected ? 1 : 0.7f);
    }

    protected override Node Layout() => Kit.Stack(Width, Width, selectImg.Fill(-5), icon.At(0, 2)).Named(NameOf(page))
        .With(new Box(Styles.Card(Tone.Paper, Radius) with { ShadeDepth = 6 }), new ButtonScale());

    protected override void OnClicked() => onClickCallback(page);
}
