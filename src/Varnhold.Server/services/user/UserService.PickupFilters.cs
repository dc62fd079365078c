/*
 * Stores a save's pickup rules and keeps the list in its login state in step with them. Each
 * successful add, update or delete ends in RefreshZhiDingShiQu, which reads the rules again, has
 * JieXiGoodsZhiDing parse the equipment criteria and replaces the list in the login state.
 * Equipment rules may share a name; a rule of another type is refused when the save already has
 * its type and name. The writing methods answer an empty text on success.
 */
namespace Varnhold.Server;

public partial class UserService
{
    public const string ZhiDing_ZhuangBei = "装备";

    /// <summary>The save's pickup rules in store order, parsed when asked.</summary>
    public List<User.ZhiDingShiQu> GetZhiDingShiQuListByUId(long uId, bool isJieXiShiQu)
    {
        var list = LocalDB.Select<User.ZhiDingShiQu>().Where(x => x.UId == uId).ToList();
        if (isJieXiShiQu) foreach (var rule in list) JieXiGoodsZhiDing(rule);
        return list;
    }

    /// <summary>Parses an equipment rule's criteria ("k_", "c_", "s_name|min") into its three lists.</summary>
    public void JieXiGoodsZhiDing(User.ZhiDingShiQu rule)
    {
        // Rules of another type or without criteria are left untouched, so their three lists may
        // be null for a reader.
        if (rule == null || rule.ZType != ZhiDing_ZhuangBei || string.IsNullOrEmpty(rule.ZZhuangBeiStr)) return;
        // Existing lists are kept and added to, so parsing the same object twice would enter its
        // "k" and "c" values twice.
        rule.ZList_key ??= new List<string>();
        rule.ZList_cizhui ??= new List<string>();
        rule.ZDicList_shuxing ??= new Dictionary<string, int>();
        // "k_sword,c_fire,s_power|20" puts "sword" in ZList_key, "fire" in ZList_cizhui and power
        // with 20 in ZDicList_shuxing. A piece without an underscore is skipped, which guarantees
        // that parts[1] exists.
        foreach (string piece in rule.ZZhuangBeiStr.Split(','))
        {
            if (!piece.Contains('_')) continue;
            string[] parts = piece.Split('_');
            string prefix = parts[0], value = parts[1];
            if (prefix == "k") rule.ZList_key.Add(value);
            else if (prefix == "c") rule.ZList_cizhui.Add(value);
            else if (value.Contains('|'))
            {
                string[] kv = value.Split('|');
                // The first minimum of a name wins: "s_power|20,s_power|30" keeps 20.
                if (!rule.ZDicList_shuxing.ContainsKey(kv[0])) rule.ZDicList_shuxing[kv[0]] = MyTool.TryConvertToInt(kv[1]);
            }
        }
    }

    private void RefreshZhiDingShiQu(long uId) =>
        User_LoginStateManager.Instance.GetByUId(uId).list_zhidingshiqu = GetZhiDingShiQuListByUId(uId, true);

    public string AddZhiDingShiQu(long uId, string zType, string zName, string zZhuangBeiStr, int zMinPinJie)
    {
        if (string.IsNullOrWhiteSpace(zType) || string.IsNullOrWhiteSpace(zName)) return "类型/名称不能为空";
        if (uId < 1) return "用户ID不合法";
        // The two checks' messages are joined, so any text at all means a refusal.
        if ((PlayerText.Names(zType, zName) + PlayerText.Lists(zZhuangBeiStr)) is { Length: > 0 } tooLong) return tooLong;
        if (zType != ZhiDing_ZhuangBei &&
            LocalDB.Select<User.ZhiDingShiQu>().Where(x => x.UId == uId && x.ZType == zType && x.ZName == zName).Any())
            return "当前配置已存在";
        LocalDB.Insert(new User.ZhiDingShiQu
        {
            Id = MyTool.CreateNewId(), UId = uId, ZType = zType, ZName = zName, ZZhuangBeiStr = zZhuangBeiStr, ZMinPinJie = zMinPinJie,
        });
        RefreshZhiDingShiQu(uId);
        return "";
    }

    public string UpdateZhiDingShiQu(long uId, long Id, string zName, string zZhuangBeiStr, int zMinPinJie)
    {
        if (string.IsNullOrWhiteSpace(zName)) return "名称不能为空";
        if ((PlayerText.Names(zName) + PlayerText.Lists(zZhuangBeiStr)) is { Length: > 0 } tooLong) return tooLong;
        var rule = LocalDB.Select<User.ZhiDingShiQu>().Where(x => x.Id == Id && x.UId == uId).First();
        if (rule == null) return "找不到指定记录";
        string zType = rule.ZType;
        // The rule itself is left out of the search, otherwise saving it with its name unchanged
        // would be refused as a duplicate. The type comes from the stored row and cannot be
        // changed here.
        if (zType != ZhiDing_ZhuangBei &&
            LocalDB.Select<User.ZhiDingShiQu>().Where(x => x.UId == uId && x.Id != Id && x.ZType == zType && x.ZName == zName).Any())
            return "当前配置已存在";
        rule.ZName = zName;
        rule.ZZhuangBeiStr = zZhuangBeiStr;
        rule.ZMinPinJie = zMinPinJie;
        LocalDB.Update(rule);
        RefreshZhiDingShiQu(uId);
        return "";
    }

    public string DelZhiDingShiQu(long uId, long Id)
    {
        // No affected row means the id is unknown or belongs to another save; the login state then
        // needs no refresh.
        int n = LocalDB.Delete<User.ZhiDingShiQu>().Where(x => x.Id == Id && x.UId == uId).ExecuteAffrows();
        if (n < 1) return "删除指定拾取失败";
        RefreshZhiDingShiQu(uId);
        return "";
    }
}
