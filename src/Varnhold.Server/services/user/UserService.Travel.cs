using System.Globalization;

namespace Varnhold.Server;

public partial class UserService
{
    public const string Timer_LuShi = "炉石CD";
    public const int LuShiCooldownMinutes = 30;
    public const string MoonGladePort = "永夜港";

    public string GetCurrQuYuName(long uId) => GetUserSetByUKey(uId, Key_CurrQuYu);

    private static Map.QuYu QuYu(string name) =>
        string.IsNullOrEmpty(name) ? null : Map_BaseService.Instance.CreateQuYuObjByName(name);

    /// <summary>Writes the current region; "" or the write's message.</summary>
    private string SetCurrQuYu(long uId, string quyuName) => SetUserSet(uId, Key_CurrQuYu, quyuName);

    /// <summary>The save's current-region row, read once by an operation that moves the party afterwards.</summary>
    private User.UserSet CurrQuYuRow(long uId) => GetUserSetRow(uId, Key_CurrQuYu);

    /// <summary>Writes the current region into the row the operation read (see <see cref="CurrQuYuRow"/>).</summary>
    private string SetCurrQuYu(long uId, User.UserSet currRow, string quyuName) => SetUserSetRows(uId, (currRow, quyuName));

    /// <summary>Walks to a linked region, completing escorts whose destination it is.</summary>
    public string QuYuMove(long uId, string quyuName)
    {
        if (uId < 1 || string.IsNullOrEmpty(quyuName)) return "解析参数失败";
        var target = QuYu(quyuName);
        if (target == null) return "找不到目标区域对象";
        var currRow = CurrQuYuRow(uId);
        string curr = currRow.UValue ?? "";
        if (curr == quyuName) return "当前已经是目标地点";
        var current = QuYu(curr);
        if (current == null) return "找不到当前区域对象";

        if (MapLinkNames(current.QMapLianJie).Contains(target.QName))
            return SetCurrQuYu(uId, currRow, quyuName);

        if (!Map_BaseService.Instance.CheckQuYuIsLianJie(current.QMapName, curr, quyuName)) return "无法到达目标地点";
        return InTransaction(() =>
        {
            Must(SetCurrQuYu(uId, currRow, quyuName));
            foreach (var w in LocalDB.Select<Work>().Where(x => x.UId == uId && x.WType == "护送").ToList())
            {
                if (w.WHuSongObj == null || w.WHuSongObj.HIsDone != 0 || w.WHuSongObj.HQuYuName != quyuName) continue;
                w.WHuSongObj.HIsDone = 1;
                LocalDB.Update(w);
            }
        });
    }

    /// <summary>The region names of a cross-map link text.</summary>
    private static HashSet<string> MapLinkNames(string lianJie) =>
        string.IsNullOrEmpty(lianJie)
            ? new HashSet<string>()
            : new HashSet<string>(lianJie.Split(',').Select(s => s.Trim()).Where(s => s.Length > 0), StringComparer.Ordinal);

    /// <summary>Subway, ship, airship or gryphon to the target region, for a fee.</summary>
    public string QuYuChuanSong(long uId, string quyuName, string toolName)
    {
        if (uId < 1 || string.IsNullOrEmpty(quyuName) || string.IsNullOrEmpty(toolName)) return "解析参数失败";
        var target = QuYu(quyuName);
        if (target == null) return "找不到目标区域对象";
        var currRow = CurrQuYuRow(uId);
        string curr = currRow.UValue ?? "";
        if (curr == quyuName) return "当前已经是目标地点";
        var current = QuYu(curr);
        if (current == null) return "找不到当前区域对象";

        int level = GetZhuJueHeroLevel(uId);
        int fee;
        string reason;
        switch (toolName)
        {
            case "地铁":
                if (!IsSubwayStop(curr) || !IsSubwayStop(quyuName)) return "地铁只通往暴风城和铁炉堡";
                fee = 5 * level + 20;
                reason = "乘坐地铁";
                break;
            case "船":
                if (!Map_BaseService.Instance.CheckHangXianIsRight_chuan(curr, quyuName)) return "无法识别的航线";
                fee = 10 * level + 50;
                reason = "乘坐船";
                break;
            case "飞艇":
                if (!Map_BaseService.Instance.CheckHangXianIsRight_feiting(curr, quyuName)) return "无法识别的航线";
                fee = 10 * level + 50;
                reason = "乘坐飞艇";
                break;
            case "狮鹫":
                var route = MapService.Instance.GetZuoBiaoListMoveByAStar_FeiXingDian(uId, current.QMapName, target.QMapName);
                if (route == null || route.Count == 0) return "寻路失败";
                fee = 300 * route.Count - 300;
                reason = "乘坐狮鹫";
                break;
            default:
                return "无法识别的交通工具";
        }
        return PayAndMove(uId, fee, reason, currRow, quyuName);
    }

    private static bool IsSubwayStop(string name) => name == "暴风城" || name == "铁炉堡";

    /// <summary>Charges the fee (when above 0) and writes the region, in one transaction.</summary>
    private string PayAndMove(long uId, int fee, string reason, User.UserSet currRow, string quyuName) => InTransaction(() =>
    {
        if (fee > 0) Must(AddHuoBiValue(uId, HuoBi_JinBi, -fee, reason));
        Must(SetCurrQuYu(uId, currRow, quyuName));
    });

    /// <summary>The fee of a capital teleport: a tenth of the gold held, at most 10000; 100 to or from the Moonglade port.</summary>
    public int GetZhuChengChuanSongFee(long uId, string currName, string targetName)
    {
        if (targetName == MoonGladePort || currName == MoonGladePort) return 100;
        int gold = GetHuoBiValueByName(uId, HuoBi_JinBi);
        float tenth = (float)(gold * 0.1f);
        return (int)Math.Min(10000, Math.Round(tenth, MidpointRounding.ToEven));
    }

    public string ZhuChengChuanSong(long uId, string cityName)
    {
        if (uId < 1 || string.IsNullOrEmpty(cityName)) return "解析参数失败";
        var currRow = CurrQuYuRow(uId);
        string curr = currRow.UValue ?? "";
        if (curr == cityName) return "已经身处目标区域";
        var current = QuYu(curr);
        if (current == null || (current.QCityLevel != 2 && curr != MoonGladePort)) return "必须身处城镇之中";
        var target = QuYu(cityName);
        if (target == null) return "找不到目标区域对象";
        if (target.QName == MoonGladePort)
        {
            if (curr != "达纳苏斯" && curr != "雷霆崖") return "不能从此处传送到月光林地";
        }
        else if (target.QCityLevel != 2)
        {
            return "目标区域必须是主城";
        }
        int fee = GetZhuChengChuanSongFee(uId, curr, cityName);
        return PayAndMove(uId, fee, "主城传送", currRow, cityName);
    }

    /// <summary>The bag's hearthstone (largest stack), or null.</summary>
    private static Goods LuShi(long uId) => GoodsService.Instance.GetFirstGoodsObjByGName(uId, "炉石", 0, "");

    public string UseLuShi(long uId)
    {
        var stone = LuShi(uId);
        if (stone == null) return "包裹中没有炉石";
        float m = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, Timer_LuShi);
        if (m < LuShiCooldownMinutes)
            return "炉石冷却中，剩余<color=blue>" + (LuShiCooldownMinutes - m).ToString(CultureInfo.InvariantCulture) + "</color>分钟";
        string bound = stone.GFuJiaMsg;
        if (QuYu(bound) == null) return "当前炉石还没绑定任何地区";
        return InTransaction(() =>
        {
            Must(SetCurrQuYu(uId, bound));
            Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, Timer_LuShi));
        });
    }

    /// <summary>After the main character fell: back to the hearthstone's town or the race's home town.</summary>
    public string SiWangHuiCheng(long uId)
    {
        if (uId < 1) return "解析参数失败";
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
        if (zhuJue == null || zhuJue.HIsSiWang != 1) return "";
        string town = HuiChengTown(uId, zhuJue.HSort);
        if (town == null) return "找不到城镇对象";
        var currRow = CurrQuYuRow(uId);
        if (town == (currRow.UValue ?? "")) return "已经在城镇之中";
        return SetCurrQuYu(uId, currRow, town);
    }

    // The town a fallen main character goes back to: the hearthstone's when it is bound to a town, else the race's home.
    private string HuiChengTown(long uId, string race)
    {
        var stone = LuShi(uId);
        var bound = stone == null ? null : QuYu(stone.GFuJiaMsg);
        return bound != null && bound.QCityLevel > 0 ? bound.QName : HomeTownTable.TownOf(race);
    }

    /// <summary>
    /// Where the game puts the player of a save whose stored region is <paramref name="stored"/>: a main character
    /// who fell outside a town is sent back to town, so that town; else the stored region. Reads only.
    /// </summary>
    public string GetQuYuOnEntering(long uId, string stored)
    {
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
        return zhuJue == null ? stored : GetQuYuOnEntering(uId, stored, zhuJue.HIsSiWang == 1, zhuJue.HSort);
    }

    /// <summary>
    /// The same, for a main character already read: whether they have fallen (<paramref name="fallen"/>) and their
    /// race (<paramref name="race"/>, whose home town they go back to without a hearthstone bound to a town).
    /// </summary>
    public string GetQuYuOnEntering(long uId, string stored, bool fallen, string race)
    {
        if (!fallen || QuYu(stored) is { QCityLevel: > 0 }) return stored;
        return HuiChengTown(uId, race) ?? stored;
    }

    /// <summary>
    /// The current stage is the one settled last: the very same object. A later stage object counts as new even
    /// with the same id (a replay, or stages that carry no id at all).
    /// </summary>
    private static bool IsSettled(User_LoginState state) =>
        state.obj_jieSuan_done != null && ReferenceEquals(state.currGuanQia, state.obj_jieSuan_done);

    /// <summary>Forgets the current stage before a move (not a duel, not the stage already settled).</summary>
    public void EndGuanQiaBeforeChuanSong(long uId, string from)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        if (state.currGuanQia == null || state.currGuanQia.GType == "PK" || IsSettled(state)) return;
        state.currGuanQia = null;
        state.currGuanQiaHeroList = null;
        state.list_ziyuan_mubiao = null;
        state.currGuanQIaHeroCount_tot = 0;
        state.gId_ziyuanGen = 0;
        state.gIndex_ziyuanGen = -1;
    }
}
