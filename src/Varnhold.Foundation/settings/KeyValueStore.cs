using System.Globalization;
using Newtonsoft.Json;

namespace Varnhold.Foundation;

/// <summary>
/// Device-level settings that live outside any save (naming mode, sound volume, window options...):
/// one JSON object of texts in <see cref="FileName"/> in the data folder. Every change is written at once,
/// through a temporary file, so a crash never leaves half a file; a damaged file is set aside as ".bad" and the
/// store starts empty. Safe to use from any thread. The engine's settings read and write through this store.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "settings.json";

    private static readonly object _lock = new();
    private static Dictionary<string, string> _values;
    private static string _loadedFrom;

    public static string FilePath => Path.Combine(AppPaths.DataDirectory, FileName);

    public static bool HasKey(string key)
    {
        if (key == null) return false;
        lock (_lock) return Values().ContainsKey(key);
    }

    /// <summary>The text stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    public static string GetString(string key, string defaultValue = "")
    {
        if (key == null) return defaultValue;
        lock (_lock) return Values().TryGetValue(key, out var v) ? v : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        if (key == null) throw new ArgumentNullException(nameof(key));
        lock (_lock)
        {
            var values = Values();
            value ??= "";
            if (values.TryGetValue(key, out var old) && old == value) return;
            values[key] = value;
            Save();
        }
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key, null), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float defaultValue = 0f) =>
        float.TryParse(GetString(key, null), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : defaultValue;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (key == null) return;
        lock (_lock)
        {
            if (Values().Remove(key)) Save();
        }
    }

    /// <summary>Writes the store to its file. Changes are saved as they are made; this is for callers that want to be sure.</summary>
    public static void Save()
    {
        lock (_lock)
        {
            var values = Values();
            string path = FilePath;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path));
                AtomicFile.WriteText(path, JsonConvert.SerializeObject(values, Formatting.Indented));
            }
            catch (Exception e)
            {
                GameLog.Error("保存设置失败：" + path + " " + e.Message);
            }
        }
    }

    /// <summary>Forgets what was read, so the next access reads the file again.</summary>
    public static void Reload()
    {
        lock (_lock)
        {
            _values = null;
            _loadedFrom = null;
        }
    }

    // Caller holds the lock. Re-reads when the data folder moved (tests point it at fresh folders).
    private static Dictionary<string, string> Values()
    {
        string path = FilePath;
        if (_values != null && _loadedFrom == path) return _values;

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (File.Exists(path))
            {
                var read = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path));
                if (read != null)
                    foreach (var pair in read)
                        values[pair.Key] = pair.Value ?? "";
            }
        }
        catch (Exception e)
        {
            // Kept aside rather than overwritten by the next change, so it can still be looked at.
            GameLog.Error("读取设置失败，使用默认设置，原文件已另存为 .bad：" + path + " " + e.Message);
            try { File.Move(path, path + ".bad", overwrite: true); } catch { /* reading on matters more */ }
        }
        _values = values;
        _loadedFrom = path;
        return values;
    }
}
