/*
 * Holds the device's settings twice, as typed fields and as a JSON document, both backed by one
 * file. Init reads the file once and has SyncJsonData fill the fields. A setter goes through Set,
 * which loads if needed, assigns, and has SaveData copy the fields back and write the whole
 * document. Members without a field simply stay in the document, and keyed entries live in its
 * user data object. Getters do not load, so before Init they return the initial values.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json;

namespace MokuWorks.Framework;

/// <summary>Per-device settings, kept apart from the save. Every change is written at once; unknown members survive.</summary>
public class DataBase
{
    public const string FileName = "dummy.json";
    const string UserDataKey = "userData";
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    JsonObject m_jsonNode = [];
    bool m_isDebug;
    bool m_isMutex;
    bool m_vibration = true;
    bool m_isNotice = true;
    bool m_isReview;
    int m_coin;
    long m_lastSignTime;
    int m_signCnt;
    string m_lang = "";

    public bool IsInit { get; private set; }
    public bool Debug { get => m_isDebug; set => Set(out m_isDebug, value); }
    public bool Mutex { get => m_isMutex; set => Set(out m_isMutex, value); }
    public bool Vibration { get => m_vibration; set => Set(out m_vibration, value); }
    public bool Notice { get => m_isNotice; set => Set(out m_isNotice, value); }
    public bool Review { get => m_isReview; set => Set(out m_isReview, value); }
    public virtual int Coin { get => m_coin; set => Set(out m_coin, value); }

    /// <summary>In ticks of the local clock.</summary>
    public long LastSignTime { get => m_lastSignTime; set => Set(out m_lastSignTime, value); }
    public int SignCnt { get => m_signCnt; set => Set(out m_signCnt, value); }
    public string Lang { get => m_lang; set => Set(out m_lang, value); }

    JsonObject UserData
    {
        get
        {
            if (m_jsonNode[UserDataKey] is not JsonObject entries)
                m_jsonNode[UserDataKey] = entries = [];
            return entries;
        }
    }

    public void Init()
    {
        if (IsInit)
            return;
        // Set before the load, so that a property set from a SyncJsonData override returns here
        // instead of recursing.
        IsInit = true;
        m_jsonNode = RecordJson.ParseObject(ReadFile()) ?? [];
        SyncJsonData();
    }

    public void SaveData()
    {
        // The fields win over the document, so Init must have run, or initial values would replace
        // the stored ones.
        SyncValData();
        App.Current.Files.WriteText(FileName, m_jsonNode.ToJsonString(Indented));
    }

    public JsonNode? GetUserData(string key) => UserData[key];

    public JsonNode? GetUserData(string key1, string key2) => (UserData[key1] as JsonObject)?[key2];

    /// <summary>
    /// JsonObject throws for a node that already has a parent, so pass a detached one or a
    /// DeepClone.
    /// </summary>
    public void SetUserData(string key, JsonNode? value)
    {
        Init();
        UserData[key] = value;
        SaveData();
    }

    public string GetJsonStringDefault(string key, string fallback) => (m_jsonNode[key] as JsonValue)?.ToString() ?? fallback;

    public int GetJsonIntDefault(string key, int fallback) => Parse(key, fallback);

    public long GetJsonLongDefault(string key, long fallback) => Parse(key, fallback);

    public bool GetJsonBoolDefault(string key, bool fallback) => Parse(key, fallback);

    public bool UseCoin(int amount)
    {
        if (m_coin < amount)
            return false;
        // Goes through the property, so an override of Coin takes part and the file is written.
        Coin -= amount;
        return true;
    }

    /// <summary>
    /// Whole division turns ticks into day numbers: 1.2 and 1.9 days both give 1 and match, while
    /// 2.1 gives 2.
    /// </summary>
    public bool HasSignIn() => m_lastSignTime / TimeSpan.TicksPerDay == Clock.Now.Ticks / TimeSpan.TicksPerDay;

    /// <summary>Copies the document into the fields.</summary>
    protected virtual void SyncJsonData()
    {
        // Assigns the fields, not the properties, whose setters would save midway and overwrite
        // entries not yet read.
        m_isDebug = GetJsonBoolDefault("debug", false);
        m_isMutex = GetJsonBoolDefault("mutex", false);
        m_vibration = GetJsonBoolDefault("vibration", true);
        m_isNotice = GetJsonBoolDefault("notice", true);
        m_isReview = GetJsonBoolDefault("review", false);
        m_coin = GetJsonIntDefault("coin", 0);
        m_lastSignTime = GetJsonLongDefault("lastSignTime", 0);
        m_signCnt = GetJsonIntDefault("signCnt", 0);
        m_lang = GetJsonStringDefault("lang", "");
    }

    /// <summary>Copies the fields into the document.</summary>
    protected virtual void SyncValData()
    {
        m_jsonNode[UserDataKey] ??= new JsonObject();
        m_jsonNode["debug"] = m_isDebug;
        m_jsonNode["mutex"] = m_isMutex;
        m_jsonNode["vibration"] = m_vibration;
        m_jsonNode["notice"] = m_isNotice;
        m_jsonNode["review"] = m_isReview;
        m_jsonNode["coin"] = m_coin;
        // Written as a quoted string; GetJsonStringDefault yields it without quotes, so Parse
        // reads it like a number.
        m_jsonNode["lastSignTime"] = m_lastSignTime.ToString(CultureInfo.InvariantCulture);
        m_jsonNode["signCnt"] = m_signCnt;
        m_jsonNode["lang"] = m_lang;
    }

    static string ReadFile()
    {
        try
        {
            return App.Current.Files.ReadText(FileName) ?? "{}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warn($"{FileName}: {error.Message}");
            // Only damaged content is handed over to be set aside; after other read errors the
            // file stays in place.
            if (error is InvalidDataException)
                DamagedFiles.Instance.TrySetAside(FileName, $"设置文件{FileName}已损坏，已另存在存档文件夹中，并恢复默认设置。");
            return "{}";
        }
    }

    /// <summary>
    /// Quoted and bare numbers both parse; for an int, 3.5 or an overflowing value gives the
    /// fallback.
    /// </summary>
    T Parse<T>(string key, T fallback) where T : struct, IParsable<T> =>
        T.TryParse(GetJsonStringDefault(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    // Loads first: a change made before start-up reads the file must not wipe the rest of it.
    void Set<T>(out T setting, T value)
    {
        Init();
        // The out parameter is the field itself, which Init may just have filled, so the
        // assignment must follow it.
        setting = value;
        SaveData();
    }
}
