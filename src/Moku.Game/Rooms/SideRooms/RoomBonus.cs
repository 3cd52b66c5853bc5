using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>The lines that name the two bonuses which every device gives.</summary>
static class RoomBonus
{
    public static Node Price(Label value) => Line(Icons.Coin, "货物价格", value);

    public static Node LineSpeed(Label value) => Line(Icons.Up, "传送速度", value);

    static Node Line(string icon, string name, Label value) =>
        Kit.Stack(400, 48, Kit.TightRow(Kit.Icon(icon, 40), Kit.Text(name)).Dock(Side.Left), value.Dock(Side.Right));
}
