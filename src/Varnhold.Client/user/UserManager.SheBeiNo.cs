/*
 * Produces the 16-character device number that DoLogin sends. GetSheBeiNo_stable tries the static
 * field, then the cache file, then the key-value store, and only then hashes a seed built from the
 * device inputs and writes the result to both stores. Read and write failures of the expected
 * kinds are logged or turned into "", so the chain moves on to its next source.
 */
using System.Security.Cryptography;
using System.Text;

namespace Varnhold.Client;

public sealed partial class UserManager
{
    public const string SHEBEI_CACHE_FILE = "device_code.dat";
    public const string SHEBEI_CACHE_KEY = "device_code_v1";
    /// <summary>
    /// Part of the hashed text: changing it gives a different number to a device that has no stored
    /// one.
    /// </summary>
    public const string SeedPrefix = "VRHDDEV1|";
    private const string BlockedSystemId = "9774d56d682e549c";
    /// <summary>
    /// The order matters, since the values are joined in this sequence before hashing; reordering
    /// them changes the resulting number.
    /// </summary>
    private static readonly string[] BuildFields = ["MANUFACTURER", "MODEL", "BOARD", "DEVICE", "HARDWARE", "PRODUCT"];

    /// <summary>The device number of this run, once read or built (by this manager; the tests forget it).</summary>
    public static string _cacheSheBeiNo { get; internal set; } = "";

    /// <summary>Where the device inputs come from; tests put their own in, and no client code can.</summary>
    public static IDeviceInfo DeviceInfo { get; internal set; } = new HostDeviceInfo();

    public string GetSheBeiNo() => GetSheBeiNo_stable();

    public string GetSheBeiNo_stable()
    {
        if (!string.IsNullOrEmpty(_cacheSheBeiNo)) return _cacheSheBeiNo;
        string kept = ReadSheBeiNoCache();
        // A number found in either store is kept for the run but not written back, so a missing
        // file is not restored from the key-value store here.
        if (!string.IsNullOrEmpty(kept)) return _cacheSheBeiNo = kept;
        string made = BuildSheBeiNo_stable();
        WriteSheBeiNoCache(made);
        _cacheSheBeiNo = made;
        GameLog.Info("[GetSheBeiNo] 生成设备码：" + made);
        return made;
    }

    public string GetSheBeiNoCachePath() => Path.Combine(AppPaths.DataDirectory, SHEBEI_CACHE_FILE);

    public string ReadSheBeiNoCache()
    {
        try
        {
            string path = GetSheBeiNoCachePath();
            if (File.Exists(path))
            {
                // Trims on both sides of removing a byte order mark, because white space may
                // surround it. Only the length is checked afterwards; text that isn't 16
                // characters long is passed over and the key-value store is tried.
                string text = File.ReadAllText(path, Encoding.UTF8).Trim().TrimStart('\uFEFF').Trim();
                if (text.Length == 16) return text;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[GetSheBeiNo] 读设备码缓存文件失败：" + e.Message);
        }
        string stored = (MyTool.GetStringValue(SHEBEI_CACHE_KEY) ?? "").Trim();
        return stored.Length == 16 ? stored : "";
    }

    /// <summary>
    /// The two writes have separate try blocks, so a failed file write still lets the key-value
    /// store keep the number, and the reader accepts either copy.
    /// </summary>
    public void WriteSheBeiNoCache(string str_code)
    {
        try
        {
            Directory.CreateDirectory(AppPaths.DataDirectory);
            File.WriteAllText(GetSheBeiNoCachePath(), str_code ?? "", new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[GetSheBeiNo] 写设备码缓存文件失败：" + e.Message);
        }
        try
        {
            MyTool.SaveStringValue(SHEBEI_CACHE_KEY, str_code ?? "");
            KeyValueStore.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[GetSheBeiNo] 写设备码设置失败：" + e.Message);
        }
    }

    /// <summary>The seed text: the prefix, the system id and the six build fields, each followed by "|".</summary>
    public string BuildSheBeiNoSeed()
    {
        var seed = new StringBuilder(SeedPrefix);
        string id = GetAndroidId_str();
        if (string.IsNullOrEmpty(id)) id = DeviceUniqueIdentifier();
        seed.Append(id).Append('|');
        // An unreadable field adds "" but keeps its "|", so later fields hold their position in
        // the seed.
        foreach (string field in BuildFields) seed.Append(GetAndroidBuildField(field)).Append('|');
        return seed.ToString();
    }

    public string BuildSheBeiNo_stable()
    {
        string hex = GetSha256Hex16(BuildSheBeiNoSeed());
        return string.IsNullOrEmpty(hex) ? DeviceUniqueIdentifier() : hex;
    }

    /// <summary>The system id, or the engine's device identifier when it is missing, blocked or unreadable.</summary>
    public string GetAndroidId_str()
    {
        try
        {
            string id = DeviceInfo?.SystemId();
            // A missing or blocked id falls through to the device identifier below, the same
            // result as a caught exception.
            if (!string.IsNullOrEmpty(id) && id != BlockedSystemId) return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            GameLog.Warning("[GetSheBeiNo] 读取 android_id 失败：" + e.Message);
        }
        return DeviceUniqueIdentifier();
    }

    public string GetAndroidBuildField(string str_field)
    {
        // Failures are not logged here; the field simply counts as empty.
        try { return DeviceInfo?.BuildField(str_field) ?? ""; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or PlatformNotSupportedException) { return ""; }
    }

    /// <summary>The first 8 bytes of the SHA-256 of the UTF-8 seed as 16 upper-case hexadecimal digits.</summary>
    public static string GetSha256Hex16(string str_seed)
    {
        if (str_seed == null) return "";
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(str_seed));
        // Eight bytes give two digits each, 16 in all, which is the length ReadSheBeiNoCache
        // requires.
        return Convert.ToHexString(digest, 0, 8);
    }

    /// <summary>
    /// Last source for an identifier; "" when the device information is missing, returns null or
    /// throws InvalidOperationException.
    /// </summary>
    private static string DeviceUniqueIdentifier()
    {
        try { return DeviceInfo?.DeviceUniqueIdentifier() ?? ""; }
        catch (InvalidOperationException) { return ""; }
    }
}
