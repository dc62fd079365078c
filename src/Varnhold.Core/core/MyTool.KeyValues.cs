namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>Stores a device-level value (outside any save) in the key-value settings store.</summary>
    public static void SaveStringValue(string saveName, string value) => KeyValueStore.SetString(saveName, value);

    /// <summary>The device-level value stored under <paramref name="saveName"/>; "" when there is none.</summary>
    public static string GetStringValue(string saveName) => KeyValueStore.GetString(saveName, "") ?? "";
}
