namespace Varnhold.Engine;

/// <summary>
/// The engine's key-value settings: text values by key. They are the game's one device-level store
/// (<see cref="KeyValueStore"/>, a JSON file in the app data folder), so engine and utilities see the same values.
/// </summary>
public sealed class PlayerSettings
{
    public string GetString(string key, string fallback = "") => KeyValueStore.GetString(key, fallback);
    public int GetInt(string key, int fallback = 0) => KeyValueStore.GetInt(key, fallback);
    public float GetFloat(string key, float fallback = 0f) => KeyValueStore.GetFloat(key, fallback);
    public bool HasKey(string key) => KeyValueStore.HasKey(key);

    public void SetString(string key, string value)
    {
        if (key != null) KeyValueStore.SetString(key, value);
    }

    public void SetInt(string key, int value) { if (key != null) KeyValueStore.SetInt(key, value); }
    public void SetFloat(string key, float value) { if (key != null) KeyValueStore.SetFloat(key, value); }
    public void DeleteKey(string key) => KeyValueStore.DeleteKey(key);
    public void Save() => KeyValueStore.Save();
}
