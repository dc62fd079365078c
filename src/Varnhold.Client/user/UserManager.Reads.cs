/*
 * Answers questions about the open save from the lists CunDangManager caches, without sending a
 * request. Most reads scan one list for the first row with a matching key and fall back to "", 0
 * or an empty result when the list, row or value is missing. Region, faction, hero and currency
 * getters are thin layers over those scans, while profession costs and race tables come from the
 * rule classes.
 */
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class UserManager
{
    /// <summary>
    /// The first row with the key wins, by exact, case-sensitive comparison. A missing list, a
    /// missing row and a null value all give "", so a caller can't tell an unset setting from an
    /// empty one.
    /// </summary>
    public string GetUserSetValueByKey(string currKey)
    {
        var list = Cache.list_userset;
        if (list == null) return "";
        foreach (var row in list)
            if (row != null && row.UKey == currKey) return row.UValue ?? "";
        return "";
    }

    public int GetUserSetValueByKey_int(string currKey) => MyTool.TryConvertToInt(GetUserSetValueByKey(currKey));
    public long GetUserSetValueByKey_long(string currKey) => MyTool.TryConvertToLong(GetUserSetValueByKey(currKey));

    public string GetCurrQuYuName() => GetUserSetValueByKey(RegionKey);
    public string GetCurrZhenYing() => GetUserSetValueByKey(FactionKey);

    /// <summary>
    /// Goes from the region name in the settings to the region object and then to its map; an
    /// unresolved region gives "".
    /// </summary>
    public string GetCurrMapName() => Map_BaseManager.Instance.CreateQuYuObjByName(GetCurrQuYuName())?.QMapName ?? "";

    /// <summary>
    /// A region counts as a city when its city level is above 0; an unresolved region counts as
    /// level 0.
    /// </summary>
    public bool CheckIsInCity() => (Map_BaseManager.Instance.CreateQuYuObjByName(GetCurrQuYuName())?.QCityLevel ?? 0) > 0;

    /// <summary>True when place and faction names are shown converted (the naming mode is off).</summary>
    public bool CheckIsZhuanHuan() => !SessionState.isTarnModel;

    /// <summary>
    /// The main hero is the first saved hero with HIsZhuJue equal to 1. The three getters below
    /// turn a missing hero into 0 or "", so level 0 can mean that no hero is loaded.
    /// </summary>
    private static Hero.Hero_save MainHero()
    {
        var list = Cache.list_herosave;
        if (list == null) return null;
        foreach (var h in list)
            if (h != null && h.HIsZhuJue == 1) return h;
        return null;
    }

    public long GetCurrZhuJueId() => MainHero()?.Id ?? 0;
    public string GetCurrZhuJueName() => MainHero()?.HName ?? "";
    public int GetCurrZhuJueLevel() => MainHero()?.HLevel ?? 0;

    /// <summary>
    /// Returns 0 both for an empty purse and for a currency without a row.
    /// </summary>
    public int GetCurrHuoBi(string huobiName)
    {
        var list = Cache.list_huobi;
        if (list == null) return 0;
        foreach (var row in list)
            if (row != null && row.HuoBiName == huobiName) return row.HuoBiValue;
        return 0;
    }

    public int GetCurrMoney() => GetCurrHuoBi(GoldName);
    public int GetCurrZhanGong() => GetCurrHuoBi(MeritName);

    public int GetZhuanYeValueByZName(string zName)
    {
        var list = Cache.list_zhuanye;
        if (list == null) return 0;
        foreach (var row in list)
            if (row != null && row.ZName == zName) return row.ZValue;
        return 0;
    }

    /// <summary>
    /// The cap grows in step with the legion's level and is 0 without a legion.
    /// </summary>
    public int GetMaxZhuanYeValue() => Cache.currJunTuanObj == null ? 0 : Cache.currJunTuanObj.JLevel * ProfessionRules.CapPerLegionLevel;

    public int GetMoneyNeedByZhuanYeValue(int zValue) => ProfessionRules.MoneyNeed(zValue);
    public string GetGoodsNameNeedByZhuanYeValue(int zValue) => ProfessionRules.ManuscriptNeed(zValue);
    public int MoneyNeedChangeZhuanYe(int hLevel) => ProfessionRules.MoneyNeedChange(hLevel);

    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public string GetZhuanYeImgNoByName(string zName) =>
        zName != null && ZhuanYeIcons.TryGetValue(zName, out var icon) ? icon : "";

    private static readonly Dictionary<string, string> ZhuanYeIcons = new(StringComparer.Ordinal)
    {
        ["烹饪"] = "Img_goods/INV_Misc_Food_15",
        ["急救"] = "Img_goods/Spell_Holy_SealOfSacrifice",
        ["采矿"] = "Img_goods/Trade_Mining",
        ["开锁"] = "Img_goods/INV_Misc_Key_03",
        ["珠宝"] = "Img_goods/INV_Misc_Gem_LionsEye_01",
        ["剥皮"] = "Img_goods/INV_Misc_Pelt_Wolf_01",
        ["制造"] = "Img_goods/Trade_BlackSmithing",
        ["炼金"] = "Img_goods/Trade_Alchemy",
        ["附魔"] = "Img_goods/Trade_Engraving",
        ["采药"] = "Img_goods/Trade_Herbalism",
        ["钓鱼"] = "Img_goods/Trade_Fishing",
        ["工程"] = "Img_goods/Trade_Engineering",
    };

    /// <summary>
    /// Runs lazily: the cached list is read when the result is enumerated, not when this is called.
    /// Callers here finish the enumeration at once, which matters because changing a List while it
    /// is being enumerated makes the next step throw.
    /// </summary>
    private static IEnumerable<User.UserOther> OtherRows(string sType)
    {
        var list = Cache.list_userother;
        if (list == null) yield break;
        foreach (var row in list)
            if (row != null && row.SType == sType) yield return row;
    }

    /// <summary>
    /// Hands out deep clones, so a caller may edit the rows without changing the cache.
    /// </summary>
    public List<User.UserOther> GetUserOtherListBySType(string sType) => OtherRows(sType).Select(r => r.DeepClone()).ToList();

    public List<string> GetUserOtherValueStrListBySType(string sType) => OtherRows(sType).Select(r => r.SValue_str).ToList();

    public bool CheckUserOtherIsExits(string sType, string key) => OtherRows(sType).Any(r => r.SValue_str == key);

    public string GetUserOtherValue_str(string sType, string key) =>
        OtherRows(sType).FirstOrDefault(r => r.SValue_str == key)?.SValue_str ?? "";

    /// <summary>
    /// The row is identified by its text value and its number is returned; 0 also stands for no
    /// such row, so use CheckUserOtherIsExits to tell the two apart.
    /// </summary>
    public int GetUserOtherValue_int(string sType, string key) =>
        OtherRows(sType).FirstOrDefault(r => r.SValue_str == key)?.SValue_int ?? 0;

    /// <summary>The race's classes (the shared table, read only), or a new empty list.</summary>
    public IReadOnlyList<string> GetZhiYeListByHSort(string hSort) => RaceClassRules.ClassesOf(hSort);

    public IReadOnlyDictionary<string, Dictionary<string, string>> GetZhuJueImgDicList() => RaceClassRules.Portraits;

    /// <summary>
    /// DoLogin sends this with the login request.
    /// </summary>
    public const string BanBenNo = "1.0.0";

    public string GetBanBenNo() => BanBenNo;
}
