/*
 * Takes the line id from the array's first element, shows that line's name with its final
 * product's icon, and then starts the fireworks that hold back closing.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Hud;

/// <summary>Celebrates a new line: {line id}.</summary>
public sealed class NewLineUnlockPanel() : AnnouncementPanel<int[]>(UINames.NewLineUnlockPanel, "新流水线开工")
{
    public override void OnEnter(int[] line)
    {
        Present(LineTable.Instance[line[0]].Name, FactoryInterface.Instance.GetLineFinalProductIconTexture(line[0]));
        Celebrate();
    }
}
