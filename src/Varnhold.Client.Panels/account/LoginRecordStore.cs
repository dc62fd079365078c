using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnhold.Client;

/// <summary>
/// The accounts recently used on this device, per server: up to <see cref="MAX_COUNT"/> records of server and user
/// number in the device settings ("LoginModel_List"), oldest first. Passwords never go into the settings: each
/// lives in the platform's credential store (<see cref="Credentials"/>) under a key of its server and user
/// number, and where there is none only the account names are kept. A list written with passwords in it by an
/// older build has them moved out (or dropped) the first time it is read. Nothing here throws to its caller.
/// </summary>
public static class LoginRecordStore
{
    public const string KEY_PREFS = "LoginModel_List";
    public const int MAX_COUNT = 20;

    /// <summary>The credential-store key of the last login's password.</summary>
    public const string LastLoginKey = "login_last";

    /// <summary>The platform's credential store; none on this platform, and only the tests put one of their own.</summary>
    public static ICredentialStore Credentials { get; internal set; } = NoCredentialStore.Instance;

    /// <summary>The credential-store key of an account's password.</summary>
    public static string PasswordKey(string quFu, string userNo) => "login|" + (quFu ?? "").Trim() + "|" + (userNo ?? "").Trim();

    /// <summary>Every valid record, oldest first.</summary>
    public static List<LoginRecordModel> GetList()
    {
        string text = MyTool.GetStringValue(KEY_PREFS);
        if (string.IsNullOrEmpty(text)) return new List<LoginRecordModel>();
        try
        {
            if (JToken.Parse(text) is not JArray array) return new List<LoginRecordModel>();
            var list = new List<LoginRecordModel>();
            bool hadSecrets = false;
            foreach (var item in array)
            {
                if (item is not JObject o) continue;
                var r = new LoginRecordModel { QuFu = (string)o["QuFu"] ?? "", UNo = (string)o["UNo"] ?? "" };
                if (o.TryGetValue("Pwd", out var pwd))
                {
                    hadSecrets = true;
                    if (r.UNo.Trim().Length > 0 && pwd.Type == JTokenType.String) Credentials.TrySave(PasswordKey(r.QuFu, r.UNo), (string)pwd);
                }
                if (r.UNo.Length > 0) list.Add(r);
            }
            if (hadSecrets) Write(list);
            return list;
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or ArgumentException)
        {
            GameLog.Warning("[登录记录] 解析失败，已忽略：" + e.Message);
            return new List<LoginRecordModel>();
        }
    }

    /// <summary>The user numbers used on the server, newest first, each once.</summary>
    public static List<string> GetUserNoList(string quFu)
    {
        string server = (quFu ?? "").Trim();
        var names = new List<string>();
        foreach (var r in GetList())
            if ((r.QuFu ?? "").Trim() == server && !names.Contains(r.UNo)) names.Add(r.UNo);
        names.Reverse();
        return names;
    }

    /// <summary>True when the account is known on the server, with its remembered password ("" when none is kept).</summary>
    public static bool TryGetPwd(string quFu, string userNo, out string pwd)
    {
        pwd = "";
        string server = (quFu ?? "").Trim(), no = (userNo ?? "").Trim();
        if (no.Length == 0) return false;
        foreach (var r in GetList())
        {
            if ((r.QuFu ?? "").Trim() != server || r.UNo.Trim() != no) continue;
            if (Credentials.TryRead(PasswordKey(server, no), out var kept)) pwd = kept ?? "";
            return true;
        }
        return false;
    }

    /// <summary>Records the account as the newest; the oldest beyond <see cref="MAX_COUNT"/> go, with their passwords.</summary>
    public static void AddOrUpdate(string quFu, string userNo, string pwd)
    {
        if (string.IsNullOrEmpty(userNo)) return;
        string server = (quFu ?? "").Trim(), no = userNo.Trim();
        if (no.Length == 0) return;
        var list = GetList();
        int at = list.FindIndex(r => (r.QuFu ?? "").Trim() == server && r.UNo.Trim() == no);
        if (at >= 0) list.RemoveAt(at);
        list.Add(new LoginRecordModel { QuFu = server, UNo = no });
        Credentials.TrySave(PasswordKey(server, no), pwd ?? "");
        while (list.Count > MAX_COUNT)
        {
            Credentials.Remove(PasswordKey(list[0].QuFu, list[0].UNo));
            list.RemoveAt(0);
        }
        Write(list);
    }

    private static void Write(List<LoginRecordModel> list)
    {
        try
        {
            var rows = list.Select(r => new JObject { ["QuFu"] = r.QuFu ?? "", ["UNo"] = r.UNo ?? "" });
            MyTool.SaveStringValue(KEY_PREFS, new JArray(rows).ToString(Formatting.None));
            KeyValueStore.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            GameLog.Warning("[登录记录] 保存失败：" + e.Message);
        }
    }
}
