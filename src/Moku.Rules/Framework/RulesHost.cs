namespace MokuWorks.Framework;

/// <summary>
/// What the rules ask of the running game: analytics, the remote dates, debug mode and a short notice. The game connects its own at
/// start-up; rules that run alone get one that answers with the defaults and reports nothing.
/// </summary>
public interface IRulesHost
{
    bool IsDebugMode { get; }

    /// <summary>Whether the platform's diversion pass may show at all.</summary>
    bool CanShowDiversionPass { get; }

    /// <summary>The dates of the gift sale, by row, that the remote config sets.</summary>
    IReadOnlyDictionary<string, string> GiftSaleDates { get; }

    /// <summary>The dates of the special activities, by row, that the remote config sets.</summary>
    IReadOnlyDictionary<string, string> SpecialActivityDates { get; }

    /// <summary>The dates of the spring festival that the remote config sets; null or empty when it sets none.</summary>
    string? SpringFestivalDates { get; }

    void PassShowDiversion();

    void ReportDiamondsGained(int count, string reason);

    void ReportDiamondsSpent(int count, string reason);

    void ReportTask(int taskId, int result);

    void ReportSceneMap(int sceneId, string result, int point);

    void CustomReport(string key, params ReadOnlySpan<(string Name, int Value)> values);

    /// <summary>Shows a short notice that floats up and fades.</summary>
    void Notice(string text);
}

/// <summary>The host that the rules talk to in this run.</summary>
public sealed class RulesHost : Singleton<RulesHost>
{
    public IRulesHost Current { get; set; } = new NoHost();

    sealed class NoHost : IRulesHost
    {
        public bool IsDebugMode => false;
        public bool CanShowDiversionPass => false;
        public IReadOnlyDictionary<string, string> GiftSaleDates { get; } = new Dictionary<string, string>();
        public IReadOnlyDictionary<string, string> SpecialActivityDates { get; } = new Dictionary<string, string>();
        public string? SpringFestivalDates => null;

        public void PassShowDiversion() { }

        public void ReportDiamondsGained(int count, string reason) { }

        public void ReportDiamondsSpent(int count, string reason) { }

        public void ReportTask(int taskId, int result) { }

        public void ReportSceneMap(int sceneId, string result, int point) { }

        public void CustomReport(string key, params ReadOnlySpan<(string Name, int Value)> values) { }

        public void Notice(string text) { }
    }
}
