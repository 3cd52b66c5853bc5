/*
 * Lays out a decoration's picture over its texts, which stay empty until Show fills them from the
 * table row and the player's level.
 */
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A decoration's large picture, with its name, level and description.</summary>
public sealed class DecorationView : Component
{
    readonly Image iconImg = Kit.Icon(null, 260);
    readonly Label nameText = Kit.Heading();
    readonly Label descText = Kit.Note();

    public void Show(int remouldId)
    {
        var row = RemouldTable.Instance[remouldId];
        iconImg.Show(row.LargePicture);
        // An owned decoration at level 3 reads as its name followed by "3级"; at level 0 the name
        // stands alone.
        nameText.Text = RemouldModel.Instance.GetRemouldItemLv(remouldId) is > 0 and var lv ? $"{row.Name}   {lv}级" : row.Name;
        descText.Text = row.Desc;
    }

    protected override Node Layout() => Kit.Column(Kit.Showcase(iconImg), Kit.TightColumn(nameText, descText));
}
