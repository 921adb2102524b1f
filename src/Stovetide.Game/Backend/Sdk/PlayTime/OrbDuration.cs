using System.Text.Json;

namespace Stovetide.Game.Sdk;

public enum OrbDurationMode
{
    MultipleKey = 1,

    /// <summary>Starting a key discards all others.</summary>
    SingleKey = 2,
}

/// <summary>
/// Named stopwatches that count whole seconds of <see cref="OrbService.TimeCount"/>, and can outlast a restart.
/// </summary>
/// <param name="keyData">The preference that holds the seconds.</param>
public class OrbDuration(string keyData, OrbDurationMode mode, bool hasSave)
{
    readonly Dictionary<string, float> dictStartTime = [];
    OrderedDictionary<string, float> duration = [];

    static int TimeCount => OrbService.GetInstance()?.TimeCount ?? 0;

    public virtual void OnLoadGame() => LoadDataFromCache();

    public bool Exist(string key) => duration.ContainsKey(key);

    public void ClearAll()
    {
        duration.Clear();
        dictStartTime.Clear();
    }

    public void Start(string key)
    {
        if (mode == OrbDurationMode.SingleKey)
            ClearAll();
        Set(key, 0);
    }

    public int End(string key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    /// <summary>0 for a key that was never started.</summary>
    public virtual int GetDuration(string key) => duration.TryGetValue(key, out var committed)
        ? (int)MathF.Round(committed + (dictStartTime.TryGetValue(key, out var start) ? TimeCount - start : 0))
        : 0;

    public void RemoveKey(string key)
    {
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    /// <summary>Commits the seconds so far; counting goes on from now.</summary>
    public void Set(string key, float value) => (duration[key], dictStartTime[key]) = (value, TimeCount);

    public virtual void OnAppPause(bool pause)
    {
        if (pause)
            SaveAllData();
        else
            InitStartTime();
    }

    public void OnAppQuit() => SaveAllData();

    void InitStartTime()
    {
        foreach (var key in duration.Keys)
            dictStartTime[key] = TimeCount;
    }

    void SaveAllData()
    {
        foreach (var key in duration.Keys.ToArray())
            Set(key, GetDuration(key));
        dictStartTime.Clear();
        if (hasSave)
            Prefs.SetString(keyData, GeneralJson.Write(duration));
    }

    void LoadDataFromCache()
    {
        if (!hasSave || Prefs.GetString(keyData) is not { Length: > 0 } json)
            return;
        try
        {
            duration = GeneralJson.Read<OrderedDictionary<string, float>>(json);
            InitStartTime();
        }
        catch (JsonException failure)
        {
            OrbService.GetInstance()?.LogError("OrbDuration From Cache: " + failure.Message);
        }
    }
}
