/*
 * Fills a finder's comma-separated spot list from treasure maps and spends those spots on digs.
 * Loading picks random regions first, then deletes the maps and stores the list in one
 * transaction. Loading and removal both write through UpdateCangBaoDiDian, which checks the list
 * again, while a dig stores the shortened list itself. An entry is a region name, optionally
 * followed by "_" and more text, and RegionOf extracts the part that is matched. A dig rolls and
 * words its whole outcome before it writes anything.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Server;

/// <summary>Treasure maps loaded into the active finder as spots in random regions, and digging at a spot.</summary>
public partial class DiJingXunBaoQiService
{
    public const string CangBaoTu = "藏宝图";
    /// <summary>
    /// Maps tried per draw, since a rolled map may hold no open region; past this the draw is
    /// refused.
    /// </summary>
    private const int RegionAttempts = 10;
    /// <summary>
    /// Draws allowed for each treasure map to land on a region not yet in the list; it keeps the
    /// search finite when few regions are left.
    /// </summary>
    private const int SpotAttempts = 200;

    /// <summary>The region of a spot entry: the text before its first "_".</summary>
    private static string RegionOf(string entry)
    {
        // "A_2" gives "A", and "A" without a mark gives itself.
        int at = entry.IndexOf('_');
        return at < 0 ? entry : entry.Substring(0, at);
    }

    /// <summary>A random open-country region (no town or capital) of a random map; refuses when none turns up.</summary>
    public string GetSuiJiCangBaoQuYu(long uId)
    {
        var maps = Map_BaseService.Instance.GetMapNameListAll();
        if (maps == null || maps.Count == 0) throw new ServiceRefusal("地图数据为空");
        for (int i = 0; i < RegionAttempts; i++)
        {
            // The roll includes both ends, hence Count - 1 as the upper bound.
            string map = maps[MyTool.RollDianOne(0, maps.Count - 1)];
            var open = (Map_BaseService.Instance.CreateMapQuYuListByMapName(map) ?? new List<Map.QuYu>())
                .Where(q => q != null && q.QCityLevel <= 0 && !string.IsNullOrEmpty(q.QName)).ToList();
            if (open.Count > 0) return open[MyTool.RollDianOne(0, open.Count - 1)].QName;
        }
        throw new ServiceRefusal("没有可用的藏宝区域，请稍后再试");
    }

    /// <summary>Loads treasure maps of the bag's largest stack into the finder's free spots, one random region each.</summary>
    public string ZhuangZaiCangBaoTu(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数传送错误";
        try
        {
            var d = GetDiJingXunBaoQiById(uId, Id);
            if (d == null) return "找不到地精寻宝器对象";
            // Entries whose region the catalogue doesn't know are dropped here, which frees their
            // places; kept, they would make UpdateCangBaoDiDian refuse the new list.
            var entries = (d.XCangBaoDiDianStr ?? "").Split(',')
                .Where(e => e.Length > 0 && Map_BaseService.Instance.CreateQuYuObjByName(RegionOf(e)) != null).ToList();
            int free = d.XPinJie - entries.Count;
            if (free < 1) return "装载装量已达上限：" + d.XPinJie.ToString(CultureInfo.InvariantCulture);
            var maps = GoodsService.Instance.GetFirstGoodsObjByGName(uId, CangBaoTu, 0, "");
            if (maps == null || maps.GCount <= 0) return "包裹中没有藏宝图";
            // With quality 3 and one valid entry, two places are free, so a stack of 5 gives up 2
            // maps and a stack of 1 gives up 1.
            int n = Math.Min(maps.GCount, free);
            for (int i = 0; i < n; i++)
            {
                string found = null;
                for (int t = 0; t < SpotAttempts && found == null; t++)
                {
                    // Throws a ServiceRefusal when no open region turns up, which ends the whole
                    // load; the catch below turns it into the answer.
                    string region = GetSuiJiCangBaoQuYu(uId);
                    if (!string.IsNullOrEmpty(region) && !entries.Contains(region)) found = region;
                }
                // Nothing has been written yet, so giving up here costs no maps, even if earlier
                // rounds found a region.
                if (found == null) return "找不到可用的藏宝区域，请稍后再试";
                entries.Add(found);
            }
            string list = string.Join(",", entries);
            return LocalDB.RunInTransaction(() =>
            {
                // Maps and spot list change in one transaction, so maps are not spent without
                // their spots being stored.
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [maps.Id] = n }, true));
                Must(UpdateCangBaoDiDian(uId, d, list));
            });
        }
        catch (Exception e)
        {
            GameLog.Exception("[ZhuangZaiCangBaoTu] " + e, e);
            return e is ServiceRefusal ? e.Message : ServiceRefusal.AnswerFor(e);
        }
    }

    /// <summary>Drops the spot entry <paramref name="qName"/> (the whole entry, mark included) from the finder.</summary>
    public string ReMoveCangBaoTu(long uId, long Id, string qName)
    {
        if (uId < 1 || Id < 1 || string.IsNullOrEmpty(qName)) return "参数传送错误";
        return RunOrAnswer(() =>
        {
            var d = GetDiJingXunBaoQiById(uId, Id);
            if (d == null) return "找不到地精寻宝器对象";
            // An empty list splits into one empty piece, which can't equal the non-empty qName, so
            // it ends in the refusal below.
            var pieces = (d.XCangBaoDiDianStr ?? "").Split(',').ToList();
            if (!pieces.Contains(qName)) return "找不到指定的区域";
            int at = pieces.FindIndex(p => p == qName || p.StartsWith(qName + "_", StringComparison.Ordinal));
            pieces.RemoveAt(at);
            return UpdateCangBaoDiDian(uId, d, string.Join(",", pieces));
        });
    }

    /// <summary>Stores a finder's new spot list: at most its quality many, each naming a region of the catalogue.</summary>
    public string UpdateCangBaoDiDian(long uId, DiJingXunBaoQi dObj, string cangbaoStr)
    {
        if (dObj == null) return "找不到地精寻宝器";
        return RunOrAnswer(() =>
        {
            var pieces = (cangbaoStr ?? "").Split(',').Select(p => p.Trim()).Where(p => p.Length > 0).ToList();
            if (pieces.Count > dObj.XPinJie)
                return string.Format(CultureInfo.InvariantCulture, "藏宝地点数量（{0}）超过了位置上限（{1}）", pieces.Count, dObj.XPinJie);
            // Checked before dObj is touched, so a refused list leaves the caller's object as it
            // was.
            foreach (string p in pieces)
                if (Map_BaseService.Instance.CreateQuYuObjByName(RegionOf(p)) == null) return "区域「" + p + "」不存在";
            dObj.XCangBaoDiDianStr = string.Join(",", pieces);
            LocalDB.Update(dObj);
            return "";
        });
    }

    /// <summary>
    /// Digs with the active finder at the spot of the player's region: energy, one durability, the spot, one
    /// stamina, the gold and the items are written together, or nothing is ("挖宝执行失败").
    /// </summary>
    public string DoWaBao(long uId, long Id, out string msg_return)
    {
        msg_return = "";
        if (uId < 1 || Id < 1) return "传递的参数不正确";
        try
        {
            var d = GetDiJingXunBaoQiById(uId, Id);
            if (d == null) return "地精寻宝器不存在";
            if (d.XIsJiHuo == 0) return "地精寻宝器必须是激活状态";
            if (d.XNaiJiu < 1) return "地精寻宝器耐久不足";
            int a = UserService.Instance.GetJingLiValue_Max(uId), b = UserService.Instance.GetJingLiValue_Use(uId, true);
            // Stamina must be left even if the waiver skill would make this dig free, because that
            // skill is rolled only later.
            if (b >= a) return "精力值不足";
            string region = UserService.Instance.GetCurrQuYuName(uId);
            var entries = (d.XCangBaoDiDianStr ?? "").Split(',').Where(e => e.Length > 0).ToList();
            int spot = entries.FindIndex(e => RegionOf(e) == region);
            if (spot < 0) return "藏宝图中未找到当前区域";
            // Takes one entry from this local list only; the finder gets it inside the
            // transaction, and a second entry for the same region remains for another dig.
            entries.RemoveAt(spot);

            var text = new StringBuilder("地精寻宝器开始启动：");
            int energy = 0;
            foreach (string line in XunBaoQiTable.DigParts)
            {
                // Rolls 97 to 100 cost 10 energy (4%), 90 to 96 cost 9 (7%), and the rest cost an
                // even 5 to 8.
                int roll = MyTool.RollDianOne(1, 100);
                int part = roll >= 97 ? 10 : roll >= 90 ? 9 : MyTool.RollDianOne(5, 8);
                energy += part;
                text.AppendFormat(CultureInfo.InvariantCulture, line, part);
            }
            // The cost is known only after the rolls; a refusal here stores nothing, and the next
            // attempt rolls anew.
            if (d.XNengLiang < energy) return "地精寻宝器的能量不够";
            text.AppendFormat(CultureInfo.InvariantCulture, "<color=#5B5B00>设备成功启动，总耗能 <color=blue>{0}</color> 点，开始执行挖宝</color>", energy);

            var state = User_LoginStateManager.Instance.GetByUId(uId);
            if (state == null) return "掉线了";
            // The skill table is kept in the login state and built on first need; activating a
            // finder rebuilds it.
            if (state.dic_wabaoskill == null) ZhaiLuWaBaoSkill(uId);
            var skills = state.dic_wabaoskill ?? new Dictionary<string, float>();

            int gold = DigGold(energy, MyTool.RollDianOne(88, 112), skills.TryGetValue("挖宝·金币增幅", out float gv) ? gv : (float?)null);
            text.AppendFormat(CultureInfo.InvariantCulture, "获得 <color=#006000>金币</color> × <color=blue>{0}</color>", gold);
            var items = GoodsService.Instance.GetGoodsListCangBaoTu(uId, energy, skills);
            foreach (var g in items)
                text.AppendFormat(CultureInfo.InvariantCulture, "获得 <color={0}>{1}</color> × <color=blue>{2}</color>",
                    MyTool.GetColorByPinZhi(g.GObj_base?.GPinZhi ?? 0, 0), g.GName, g.GCount);
            text.AppendFormat(CultureInfo.InvariantCulture,
                "<color=#BB3D00>地精寻宝器损失了 <color=blue>1</color> 点耐久和 <color=blue>{0}</color> 点能量</color></color>", energy);
            // A skill value of 10 waives the stamina on rolls 1 to 10, a 10% chance; without the
            // skill no roll is made.
            bool free = skills.TryGetValue("挖宝·精力豁免", out float waiver) && waiver >= MyTool.RollDianOne(1, 100);
            if (free) text.Append("<color=#006000>本次精力挖宝不消耗精力</color>");
            else text.AppendFormat(CultureInfo.InvariantCulture, "<color=#BB3D00>您损失了 <color=blue>1</color> 点精力，当前剩余精力：<color=blue>{0}</color></color>", a - b - 1);

            // Everything above only computed; the report is handed out after this succeeds, so a
            // failed dig returns an empty msg_return.
            string r = LocalDB.RunInTransaction(() =>
            {
                if (!free) Must(UserService.Instance.AddJingLiXiaoHao(uId, 1));
                d.XNengLiang -= energy;
                d.XNaiJiu -= 1;
                d.XCangBaoDiDianStr = string.Join(",", entries);
                LocalDB.Update(d);
                Must(UserService.Instance.AddHuoBiValue(uId, GoodsService.JinBi, gold, "挖宝"));
                if (items.Count > 0) Must(GoodsService.Instance.AddGoodsList(uId, 0, items, false, true));
            });
            if (r != "") return "挖宝执行失败";
            msg_return = text.ToString();
            return "";
        }
        catch (Exception e)
        {
            GameLog.Exception("[DoWaBao] " + e.Message, e);
            return "挖宝执行失败";
        }
    }

    /// <summary>
    /// The gold of a dig of <paramref name="energy"/> (25 to 50) and factor <paramref name="r"/> (88 to 112):
    /// 1,000 to 5,000 along the energy curve, scaled by r %, capped at 2,000 and at least 500; the gold bonus skill comes after the cap.
    /// </summary>
    public static int DigGold(int energy, int r, float? bonus)
    {
        // Energy must be at least 25: below that x is negative, and its fractional power is NaN.
        float x = (energy - 25) / 25f;
        float p = (float)Math.Pow(x, 1.7f);
        // Energy 40 gives x = 0.6, p ≈ 0.42 and a base of 2678. At r = 100 that is cut to 2000,
        // and a bonus of 50 then raises it to 3000. At that r the cap applies from energy 37 up.
        int baseGold = (int)(p * 4000f) + 1000;
        int gold = (int)(baseGold * (r / 100f));
        gold = Math.Min(gold, 2000);
        if (gold <= 500) gold = 500;
        if (bonus != null) gold = (int)((bonus.Value / 100f + 1f) * gold);
        return gold;
    }
}
