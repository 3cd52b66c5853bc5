namespace MokuWorks.MiniGames;

/// <summary>The HUD's way into the card game.</summary>
public sealed class SheepCardBtn : Component
{
    protected override Node Layout() => Kit.Entry(Icons.Entry("cardgame"), "消消乐").OnClick(OnClickBtn);

    static void OnClickBtn()
    {
        UIManager.Instance.CloseUI(UINames.MainPanel);
        UIManager.Instance.CloseUI(UINames.TaskPanel);
        SheepCardPanel.ReturnFactoryId = FactoryInterface.Instance.CurFactoryId;
        CutScreenPanel.GoTo(SceneNames.SheepCardScene);
    }
}
