/*
 * Moves the party by magic-teleport slots, goblin devices and ports, or a treasure map, and
 * handles what these need: recording slots, buying charges and activating flight points. The
 * current region is itself a setting, so a teleport ends in a settings write, made together with
 * its price in charges, gold or finder energy. Checks come first and answer with a message; an
 * empty answer means success. Where a setting is read and then written, its row is kept and passed
 * on, so it is not looked up twice.
 */
using System.Globalization;

namespace Varnhold.Server;

public partial class UserService
{
    public const string Key_MoFaChongNeng = "可用魔法传送充能次数";
    public const string Key_MoFaDiDian = "魔法传送记录的地点";
    public const int MoFaSlots = 5;
    public const int MoFaMaxCharges = 100;
    public const int MoFaChargePrice = 200;
    public const int DiJingDevicePrice = 1000;
    public const int DiJingPortPrice = 500;
    public const int DiJingPortReputation = 3000;
    public const int FeiXingDianPrice = 200;
    public const string WaBaoChuanSongSkill = "挖宝·传送优化";

    /// <summary>
    /// Each name is used both as the region moved to and as the faction whose reputation is
    /// checked, so an entry must exist under the same name in both.
    /// </summary>
    public static readonly string[] DiJingPorts = { "藏宝海湾", "棘齿城", "加基森", "永望镇" };

    /// <summary>Records the current region into magic-teleport slot <paramref name="currIndex"/> (0 to 4).</summary>
    public string MoFaChuanSong_DoJiLuDiDian(long uId, int currIndex)
    {
        if (uId < 1) return "参数传递错误";
        if (currIndex < 0) return "索引参数非法";
        if (currIndex >= MoFaSlots) return string.Format(CultureInfo.InvariantCulture, "当前最多开启 {0} 个传送位", MoFaSlots);
        var slotsRow = GetUserSetRow(uId, Key_MoFaDiDian);
        string slots = slotsRow.UValue ?? "";
        string curr = GetCurrQuYuName(uId);
        if (QuYu(curr) == null) return "找不到当前区域对象";
        if (slots.Contains(curr, StringComparison.Ordinal)) return "当前地点已经被记录";
        var list = slots.Split(',').Where(p => p.Length > 0 && QuYu(p) != null).ToList();
        while (list.Count < MoFaSlots) list.Add("");
        if (list.Count > MoFaSlots) list = list.Take(MoFaSlots).ToList();
        // The list holds exactly five entries by now, so an index that passed the checks above is
        // valid, and the stored text has one place per slot.
        list[currIndex] = curr;
        return SetUserSetRows(uId, (slotsRow, string.Join(",", list)));
    }

    /// <summary>Teleports to the region of a magic-teleport slot for one charge.</summary>
    public string MoFaChuanSong_DoChuanSong(long uId, int currIndex)
    {
        if (uId < 1) return "参数传递错误";
        if (currIndex < 0) return "索引参数非法";
        // Charges, slots and region are all read before any check, so the final write can reuse
        // the two rows it changes.
        var chargesRow = GetUserSetRow(uId, Key_MoFaChongNeng);
        int charges = MyTool.TryConvertToInt(chargesRow.UValue ?? "");
        string slots = GetUserSetByUKey(uId, Key_MoFaDiDian);
        var currRow = CurrQuYuRow(uId);
        string curr = currRow.UValue ?? "";
        if (charges < 1) return "所需能量不足";
        string[] pieces = slots.Split(',');
        // A text with nothing recorded splits into one empty piece: index 0 then gets the answer
        // for an empty slot, and index 1 or higher gets this one.
        if (currIndex >= pieces.Length) return "找不到对应的位置";
        string piece = pieces[currIndex];
        if (string.IsNullOrWhiteSpace(piece)) return "该传送位尚未记录任何地点";
        if (piece == curr) return "当前已经位于该区域，无需传送";
        if (QuYu(piece) == null) return "目标区域[" + piece + "]无效";
        // Both settings in one batch, as SetUserSet_more writes them, into the rows read above.
        return SetUserSetRows(uId, (chargesRow, (charges - 1).ToString(CultureInfo.InvariantCulture)), (currRow, piece));
    }

    /// <summary>Buys magic-teleport charges at 200 gold each, up to 100 held.</summary>
    public string MoFaChuanSong_AddNengLiang(long uId, int val_add)
    {
        if (uId < 1) return "参数传递错误";
        if (val_add < 1) return "添加的值必须大于0";
        var chargesRow = GetUserSetRow(uId, Key_MoFaChongNeng);
        int charges = MyTool.TryConvertToInt(chargesRow.UValue ?? "");
        // The sum is taken as long so that a huge amount cannot wrap past the limit. With 95 held,
        // buying 6 makes 101 and is refused, and the message offers 5.
        if ((long)charges + val_add > MoFaMaxCharges)
            return string.Format(CultureInfo.InvariantCulture, "能量已达上限，当前:{0}，最多还能充{1}次", charges, MoFaMaxCharges - (long)charges);
        // A stored count far below 0 leaves room for a huge purchase; no balance covers a price past the 32-bit range.
        long price = (long)MoFaChargePrice * val_add;
        if (price > int.MaxValue) return HuoBi_JinBi + "数量不足";
        // Gold and charges change in one transaction, so a failure in either leaves both as they
        // were.
        return InTransaction(() =>
        {
            Must(AddHuoBiValue(uId, HuoBi_JinBi, -(int)price, "补充魔法传送能量"));
            Must(SetUserSetRows(uId, (chargesRow, (charges + val_add).ToString(CultureInfo.InvariantCulture))));
        });
    }

    /// <summary>Goblin teleport to one of the save's devices, or without one to a goblin port.</summary>
    public string DiJingChuanSong(long uId, long cId, string qName)
    {
        // One of the two targets is enough: a device id or a port name.
        if (uId < 1 || (cId < 1 && string.IsNullOrEmpty(qName))) return "参数传递错误";
        var currRow = CurrQuYuRow(uId);
        string curr = currRow.UValue ?? "";
        // An id that matches no device is not refused here; the call goes on to the port branch
        // and is judged by the name alone.
        var device = cId < 1 ? null : GetDiJingChuanSongById(uId, cId);
        if (device != null)
        {
            if (device.CQuYuName == curr) return "已经是目标区域";
            if (QuYu(device.CQuYuName) == null) return "无效的地点";
            return PayAndMove(uId, DiJingDevicePrice, "地精传送", currRow, device.CQuYuName);
        }
        if (Array.IndexOf(DiJingPorts, qName) < 0) return "无效的地点";
        if (qName == curr) return "已经是目标区域";
        var shiLi = ShiLiService.Instance.GetShiLiObjByShiLiName(uId, qName);
        // Only ports ask for reputation, at least 3000; a device costs 1000 gold instead of 500
        // but has no such condition.
        if (shiLi == null || shiLi.SShengWang < DiJingPortReputation) return "需要" + qName + "势力声望达到友善才行";
        return PayAndMove(uId, DiJingPortPrice, "地精传送", currRow, qName);
    }

    /// <summary>Teleports once to a spot of the treasure map loaded into an active treasure finder.</summary>
    public string CangBaoTuChuanSong(long uId, long Id, string qName)
    {
        if (uId < 1 || Id < 1 || string.IsNullOrEmpty(qName)) return "参数传递错误";
        var finder = DiJingXunBaoQiService.Instance.GetDiJingXunBaoQiById(uId, Id);
        if (finder == null) return "地精寻宝器不存在";
        if (finder.XIsJiHuo != 1) return "地精寻宝器必须是激活状态";
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        // The skill table is loaded into the login state on first need. It is tested for null
        // again below, because without it the full cost of 100 applies.
        if (state.dic_wabaoskill == null) DiJingXunBaoQiService.Instance.ZhaiLuWaBaoSkill(uId);
        int cost = 100;
        if (state.dic_wabaoskill != null && state.dic_wabaoskill.TryGetValue(WaBaoChuanSongSkill, out float bonus))
            cost = 100 - (int)bonus;
        if (finder.XNengLiang < cost) return "地精寻宝器的能量不够";

        bool found = false;
        var pieces = new List<string>();
        // Spots are stored as name_flag, where 1 marks a used one and a missing flag counts as 0.
        // The text is rebuilt while searching: going to B with "A_1,B" gives "A_1,B_1". A used
        // target returns before anything is written.
        foreach (string raw in (finder.XCangBaoDiDianStr ?? "").Split(','))
        {
            if (raw.Length == 0) continue;
            string name = raw;
            int flag = 0;
            int cut = raw.IndexOf('_');
            if (cut >= 0)
            {
                name = raw.Substring(0, cut);
                flag = MyTool.TryConvertToInt(raw.Substring(cut + 1));
            }
            if (name == qName)
            {
                if (flag == 1) return "当前位置已经传送过一次";
                flag = 1;
                found = true;
            }
            pieces.Add(name + "_" + flag.ToString(CultureInfo.InvariantCulture));
        }
        if (!found) return "藏宝图中未找到指定区域";

        return InTransaction(() =>
        {
            // The energy is taken off first, so the finder passed to the update already carries
            // the new amount.
            finder.XNengLiang -= cost;
            Must(DiJingXunBaoQiService.Instance.UpdateCangBaoDiDian(uId, finder, string.Join(",", pieces)));
            // No region row was read in this method, so the overload that looks it up itself is
            // used.
            Must(SetCurrQuYu(uId, qName));
        });
    }

    /// <summary>Activates the flight point of the current region for 200 gold.</summary>
    public string JiHuoFeiXingDian(long uId)
    {
        if (uId < 1) return "传递的参数不正确";
        string region = GetCurrQuYuName(uId);
        string faction = GetZhenYing(uId);
        if (!Map_BaseService.Instance.CheckQuYuHasFeiXingDian(faction, region)) return "当前所在区域没有飞行点";
        // Activation is stored as the value 1 under the region's name, the same value written
        // below, so a second call is refused before any gold is taken.
        if (GetIntValueByStr(uId, Other_FeiXingDian, region) == 1) return "当前飞行点已被激活";
        return InTransaction(() =>
        {
            Must(AddHuoBiValue(uId, HuoBi_JinBi, -FeiXingDianPrice, "激活飞行点"));
            Must(AddUserOther(uId, Other_FeiXingDian, region, 1));
        });
    }
}
