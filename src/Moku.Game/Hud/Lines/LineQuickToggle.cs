/*
 * Shows one line's picture in the line switcher and reports taps with its page number. SetData
 * chooses the picture and SetSelect turns the gold backing on or off; the tap itself changes
 * neither, so the owner of the callback must do that.
 */
namespace MokuWorks.Hud;

/// <summary>One line's icon in the switcher: what it makes, or a lock.</summary>
public sealed class LineQuickToggle(int page, Action<int> onClickCallback) : Button
{
    public const float Diameter = 70;

    readonly Image icon = Kit.Icon(null, 50);
    readonly Box selectImg = new(Styles.Card(Tone.Gold, Diameter) with { ShadeDepth = 6 });

    /// <summary>
    /// The unlock state is read only at this call, so SetData must run again after a line is bought
    /// to replace the lock.
    /// </summary>
    public void SetData(int factoryId, int lineId) => icon.Show(FactoryModel.Instance.IsLineUnlock(factoryId, lineId)
        ? FactoryInterface.Instance.GetLineFinalProductIconTexture(lineId)
        : "Texture/UI/downbtn_suo");

    public void SetSelect(bool selected) => selectImg.Active = selected;

    protected override Node Layout() => Kit.Stack(Diameter, Diameter, selectImg.Fill(), icon.At(0, 2)).Named($"Line{page}")
        .With(new Box(Styles.Card(Tone.Paper, Diameter) with { ShadeDepth = 6 }), new ButtonScale());

    protected override void OnClicked() => onClickCallback(page);
}
