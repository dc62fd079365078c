
namespace Varnhold.Client;

public sealed partial class UserManager
{
    public const string LoginParseFailed = Answers.ParseFailed;
    public const string BundleParseFailed = "解析返回值出错";

    /// <summary>
    /// Saves one setting. On success the cached row of that key takes the value (no row is added); on failure the
    /// cached settings stay as they were, so the game keeps reading what the save still holds.
    /// </summary>
    public void SetUserSetValue(string currKey, string currValue, Action<string> callback)
    {
        Answers.Text(UserRoutes.SetUserSet(currKey ?? "", currValue ?? ""), _ =>
        {
            Cache.Patch(nameof(CunDangManager.list_userset), () =>
            {
                foreach (var row in Cache.list_userset ?? [])
                    if (row != null && row.UKey == currKey) { row.UValue = currValue; break; }
            });
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>Saves several settings as "key_value" pairs joined by ","; the answer's list replaces the cache. A failure keeps the cache.</summary>
    public void SetUserSetValue_more(IEnumerable<KeyValuePair<string, string>> dic_save, Action<string> callback)
    {
        string joined = dic_save == null ? "" : string.Join(",", dic_save.Select(p => p.Key + "_" + p.Value));
        Answers.List<User.UserSet>(UserRoutes.SetUserSet_more(joined), settings =>
        {
            JieXiUserSetList(settings);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    public void AddZhuanYeValue(string zName, Action<string> callback)
    {
        Answers.Bundle(UserRoutes.AddZhuanYeValue(zName ?? ""), _ => callback?.Invoke(""), err => callback?.Invoke(err), BundleParseFailed);
    }

    /// <summary>
    /// Play minutes on the save's named timer (999 when it does not exist); 0 when the request fails, unless
    /// <paramref name="refused"/> is given: the refusal then goes there, never read as a timer just restarted.
    /// </summary>
    public void GetDaoJiShiMinutes(string currKey, Action<float> callback, Action<string> refused = null)
    {
        Answers.Text(UserRoutes.GetDaoJiShiByKey(currKey ?? ""), text => callback?.Invoke(MyTool.TryConvertToFloat(text)),
            Answers.ToldOr(refused, () => callback?.Invoke(0f)));
    }

    public void SetDaoJiShiMinutes(string currKey, Action<string> callback)
    {
        Answers.Text(UserRoutes.AddDaojiShi(currKey ?? ""), _ => callback?.Invoke(""), err => callback?.Invoke(err));
    }

    /// <summary>
    /// The account login. No local service serves it, so in play it ends in the router's "本地无接口:" text.
    /// A usable answer (five texts) sets the save id, token, device number, version flag and level limit.
    /// The password is never kept by the client.
    /// </summary>
    public void DoLogin(string currUserNo, string currPwd, Action<string> callback_success, Action<string> callback_error, bool isRelogin, long gId_curr)
    {
        if (string.IsNullOrEmpty(currUserNo)) { callback_error?.Invoke("用户名称不能为空！"); return; }
        if (string.IsNullOrEmpty(currPwd)) { callback_error?.Invoke("密码不能为空！"); return; }
        string relogin = isRelogin ? "RELOGIN|" + gId_curr.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        Answers.Of<List<string>>(AuthRoutes.Login(currUserNo, currPwd, GetSheBeiNo_stable(), GetBanBenNo(), relogin), parts =>
        {
            long uId = parts.Count == 5 ? MyTool.TryConvertToLong(parts[1]) : 0;
            if (parts.Count != 5 || string.IsNullOrEmpty(parts[0]) || uId < 1)
            {
                callback_error?.Invoke(LoginParseFailed);
                return;
            }
            var session = SessionState.Instance;
            session.currUId = uId;
            SaveContext.CurrentUId = uId;
            session.currAccessToken = parts[0];
            session.currSheBeiNo = GetSheBeiNo_stable();
            session.tishiNewBanBen = MyTool.TryConvertToInt(parts[3]) == 1;
            session.maxLevel = MyTool.TryConvertToInt(parts[4]);
            MyTool.SaveStringValue("login_userNo", currUserNo);
            callback_success?.Invoke("");
        }, err => callback_error?.Invoke(err), LoginParseFailed);
    }
}
