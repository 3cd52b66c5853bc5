/*
 * Answers each question of the rules, and passes on each report, by going to the manager that
 * knows at that moment. The object keeps no state, so creating and connecting it touches no
 * manager; one has to be there only when a member is used.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Startup;

/// <summary>Connects the rules to this game's managers, which it finds only when the rules ask.</summary>
public sealed class GameRulesHost : IRulesHost
{
    public bool IsDebugMode => GameManager.Instance.IsDebugMode;
    public bool CanShowDiversionPass => GameManager.Instance.CanShowDiversionPass;
    /// <summary>
    /// Read through the manager on each access, so a configuration that is replaced later is seen
    /// without connecting again.
    /// </summary>
    public IReadOnlyDictionary<string, string> GiftSaleDates => GameManager.Instance.cloudConfig.YutuActivityDateTime;
    public IReadOnlyDictionary<string, string> SpecialActivityDates => GameManager.Instance.cloudConfig.SpecialActivityTime;
    public string? SpringFestivalDates => GameManager.Instance.cloudConfig.SpringFestivalDate;

    /// <summary>Connects the rules of a run to the game.</summary>
    public static void Connect(App app) => app.Singleton<RulesHost>().Current = new GameRulesHost();

    public void PassShowDiversion() => SDKManager.Instance.Adapter.PassShowDiversion();

    public void ReportDiamondsGained(int count, string reason) => SDKManager.Instance.ReportDiamondsGained(count, reason);

    public void ReportDiamondsSpent(int count, string reason) => SDKManager.Instance.ReportDiamondsSpent(count, reason);

    public void ReportTask(int taskId, int result) => SDKManager.Instance.TaskReport(taskId, result);

    public void ReportSceneMap(int sceneId, string result, int point) => SDKManager.Instance.SceneMapReport(sceneId, result, point);

    /// <summary>
    /// The span may lie on the caller's stack, so its values have to be used before the call
    /// returns.
    /// </summary>
    public void CustomReport(string key, params ReadOnlySpan<(string Name, int Value)> values) => SDKManager.Instance.CustomReport(key, values);

    public void Notice(string text) => FloatPanel.Instance.FloatInfo(text);
}
