using MokuWorks.Framework;

namespace MokuWorks.Hud;

/// <summary>Announces a function that opens while the game runs, but not one that was open from the start.</summary>
sealed class FunctionGate(int function)
{
    bool readyToUnlock;

    public void Note(bool isOpen)
    {
        if (isOpen && readyToUnlock)
            UIManager.Instance.ShowUnasked<int[]>(UINames.NewFunctionUnlockPanel, [function]);
        readyToUnlock = !isOpen;
    }
}
