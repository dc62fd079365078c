using Newtonsoft.Json;

namespace Varnhold.Engine;

/// <summary>
/// The engine's key-value settings: text values by key, kept in one JSON file in the app data folder and
/// written on every change. A damaged file is set aside and the settings start empty.
/// </summary>
public sealed class PlayerSettings
{
    public const string FileName = "settings.json";
    private readonly object _lock = new();
    private Dictionary<string, string> _values;
    private string _loadedFrom;

    private string FilePath => Path.Combine(AppPaths.DataDirectory, FileName);

    public string GetString(string key, string fallback = "")
    {
        if (key == null) return fallback;
        lock (_lock) return Values.TryGetValue(key, out var v) ? v : fallback;
    }

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key, null), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : fallback;

    public bool HasKey(string key)
    {
        if (key == null) return false;
        lock (_lock) return Values.ContainsKey(key);
    }

    public void SetString(string key, string value)
    {
        if (key == null) return;
        lock (_lock)
        {
            Values[key] = value ?? "";
            Save();
        }
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (key == null) return;
        lock (_lock)
            if (Values.Remove(key)) Save();
    }

    private Dictionary<string, string> Values
    {
        get
        {
            // the data folder may be switched (tests); reload when it moves
            if (_values == null || _loadedFrom != FilePath) Load();
            return _values;
        }
    }

    private void Load()
    {
        _loadedFrom = FilePath;
        _values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(_loadedFrom)) return;
        try
        {
            var read = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(_loadedFrom));
            if (read != null) foreach (var kv in read) _values[kv.Key] = kv.Value;
        }
        catch (Exception e)
        {
            GameLog.Warning("设置文件损坏，已另存并重新开始: " + e.Message);
            try { File.Move(_loadedFrom, _loadedFrom + ".bad", true); } catch { }
        }
    }

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(AppPaths.DataDirectory);
            string tmp = FilePath + ".tmp";
            File.WriteAllText(tmp, JsonConvert.SerializeObject(_values, Formatting.Indented));
            File.Move(tmp, FilePath, true);
        }
        catch (Exception e)
        {
            GameLog.Error("保存设置失败: " + e.Message);
        }
    }
}
