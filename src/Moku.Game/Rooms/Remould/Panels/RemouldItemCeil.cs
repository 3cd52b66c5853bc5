/*
 * Draws one decoration's cell and opens its description when tapped. RemouldPanel owns the cells:
 * it calls UpdateView when ownership or levels may have changed, and moves the selection frame
 * from cell to cell during a draw.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A decoration's cell in the roulette: grey until it is owned, over a bar for its level.</summary>
public sealed class RemouldItemCeil(int id) : Component
{
    readonly Image iconImg = Kit.Icon(RemouldTable.Instance[id].SmallPicture, 92);
    readonly Bar lvBar = Kit.Bar(92, Tone.Gold, 18);
    readonly Image selectImg = new Image("Texture/UI/zhuangban/selected", ImageFit.Stretch).Hidden();

    public int remouldId => id;

    public void Selected() => selectImg.Active = true;

    public void UnSelected() => selectImg.Active = false;

    public void UpdateView()
    {
        iconImg.Node.Grey = !RemouldModel.Instance.IsRemouldItemUnlocked(id);
        // The cast keeps the fraction that whole-number division would drop: level 2 of a maximum
        // of 5 fills 0.4 of the bar.
        lvBar.Value = (float)RemouldModel.Instance.GetRemouldItemLv(id) / GlobalConfig.RemouldMaxLv;
    }

    protected override Node Layout() => Kit
        .Pressable(Kit.Stack(122, 138, iconImg.At(0, 14), lvBar.At(0, -44), selectImg.Fill(-10)).With(new Box(Styles.Card(Tone.Paper))))
        .OnClick(() => UIManager.Instance.ShowUI<int[]>(UINames.RemouldItemDescPanel, [id]));
}
