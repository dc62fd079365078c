/*
 * Turns "专精石" stones into learned specialisations, opens stone packs and merges stones. A stone
 * carries its skill and level as one text, "name_level", which ReadStone splits and the two
 * creating methods build. Each public operation does its checks first and returns a refusal text
 * at the first that fails; only then does it write, in one transaction or one ExchangeGoods call,
 * and "" means success. Opening and merging share the skill pool and the lookup of names already
 * held at the top level.
 */
using System.Globalization;
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string ZhuanJingShi = "专精石";
    public const string ZhuanJingShiLiBao = "专精石礼包";
    /// <summary>
    /// Serves as the highest level a stone may carry, the level of a stone from a pack, the cap of
    /// a merge, and the threshold at which a name counts as held.
    /// </summary>
    public const int ZhuanJingMaxLevel = 12;

    /// <summary>The save's bag items (completed) whose ids are listed, found by one query on the save's documents.</summary>
    private List<Goods> BagItemsById(long uId, IEnumerable<long> ids)
    {
        // The set drops repeated ids, so asking for 5, 5 and 7 finds two items; the merge relies
        // on this when it counts its stones.
        var set = ids.ToHashSet();
        return GetGoodsSaveAt(uId, 0).Where(s => set.Contains(s.Goods.Id)).Select(ToGoods).Where(g => g != null).ToList();
    }

    /// <summary>A stone's skill and level: everything before the last "_" and the integer after it (0 when it is none).</summary>
    private static bool ReadStone(string fuJiaMsg, out string name, out int level)
    {
        name = null;
        level = 0;
        if (string.IsNullOrEmpty(fuJiaMsg)) return false;
        // Splitting at the last "_" lets the name contain one itself: "a_b_7" gives "a_b" and 7.
        // Text without "_" (-1) or with its only one in front (0) is refused.
        int at = fuJiaMsg.LastIndexOf('_');
        if (at < 1) return false;
        name = fuJiaMsg.Substring(0, at);
        level = MyTool.TryConvertToInt(fuJiaMsg.Substring(at + 1));
        return true;
    }

    private static List<Skill.Skill_BeiDong> ZhuanJingPool() => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能专精");

    /// <summary>Names the save already holds at the top level: in the library, or as a top-level stone anywhere in the save.</summary>
    private HashSet<string> TopLevelZhuanJing(long uId, bool withStones)
    {
        var held = LocalDB.Select<Skill.Skill_ZhuanJing_Ku>().Where(x => x.UId == uId).ToList()
            .Where(r => r.SLevel_max >= ZhuanJingMaxLevel).Select(r => r.SName).ToHashSet(StringComparer.Ordinal);
        // Opening a pack also counts level 12 stones not yet used, wherever they are kept; merging
        // looks at the library alone.
        if (withStones)
            foreach (var s in GetAllGoodsSave(uId))
                if (s.Goods?.GName == ZhuanJingShi && ReadStone(s.Goods.GFuJiaMsg, out var n, out int l) && l >= ZhuanJingMaxLevel) held.Add(n);
        return held;
    }

    /// <summary>Uses a specialisation stone from the bag: the library learns it at the stone's level and the stone is gone, together.</summary>
    public string UseZhuanJingShi(long uId, long gId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || gId < 1) return BadArgument;
            var g = BagItemsById(uId, new[] { gId }).FirstOrDefault();
            if (g == null) return "包裹中找不到专精石";
            if (g.GName != ZhuanJingShi) return "当前物品不是专精石";
            if (g.GIsLock == 1) return "该专精石已锁定";
            if (!ReadStone(g.GFuJiaMsg, out string name, out int level)) return "无法使用此专精石";
            // A stone whose level text is no integer reads as 0 and is refused here.
            if (level < 1 || level > ZhuanJingMaxLevel) return "专精石数据异常";
            // The created skill is discarded; it only proves that the name and level resolve
            // before the stone is spent.
            if (Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0) == null) return "解析不到专精石上的技能";
            var row = SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(uId, name).FirstOrDefault(r => r.SName == name);
            // Only a higher level gets through: with 7 in the library, stones of 7 and 5 are
            // refused and one of 8 goes on.
            if (row != null && row.SLevel_max == level) return "已经拥有相同等级的" + name + "了";
            if (row != null && row.SLevel_max > level) return "已经拥有等级更高的" + name + "了";
            return LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = 1 }, false));
                Must(SkillService.Instance.AddSkill_ZhuanJing_Ku(uId, name, level));
            });
        });
    }

    /// <summary>
    /// Opens a stone pack for a class ("无" for specialisations without one) into a top-level stone of a
    /// specialisation the save does not yet hold at the top level.
    /// </summary>
    public string KaiZuanJingShiLiBao(long uId, long gId, string zhiye, out string msg_return)
    {
        msg_return = "";
        // A lambda cannot capture an out parameter, so the text travels in this local and is
        // copied out at the end.
        string message = msg_return;
        string answer = RunOrAnswer(() =>
        {
            if (uId < 1 || gId < 1 || string.IsNullOrEmpty(zhiye)) return BadArgument;
            var g = BagItemsById(uId, new[] { gId }).FirstOrDefault();
            if (g == null) return "包裹中找不到专精石礼包";
            if (g.GName_base != ZhuanJingShiLiBao) return "当前物品不是专精石礼包";
            // The candidates below carry "" when they have no class, so "无" is translated to match
            // them.
            string want = zhiye == "无" ? "" : zhiye;
            var candidates = new List<string>();
            foreach (var s in ZhuanJingPool())
            {
                if (string.IsNullOrEmpty(s.SName) || string.IsNullOrEmpty(s.SXianDing_other)) continue;
                // The class is read from the active skill the specialisation belongs to; a skill
                // that is not found or names no class gives "".
                string cls = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(s.SXianDing_other, 1)?.SXianDingZhiYe ?? "";
                if (cls == want) candidates.Add(s.SName);
            }
            if (candidates.Count == 0) return "找不到该职业的专精技能";
            var held = TopLevelZhuanJing(uId, true);
            candidates.RemoveAll(held.Contains);
            if (candidates.Count == 0) return "该职业的12级专精石已经全部拥有，无需再开启";
            string name = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            var stone = CreateGoodsObjByGNameBase(ZhuanJingShi, 1, "", "", name + "_" + ZhuanJingMaxLevel.ToString(CultureInfo.InvariantCulture));
            if (stone == null) return "创建专精石失败";
            string r = LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = 1 }, false));
                Must(AddGoodsList(uId, 0, new List<Goods> { stone }, false, false));
            });
            // Leaving here keeps the message empty, so the caller gets the success text only when
            // pack and stone were really exchanged.
            if (r != "") return r;
            message = string.Format(CultureInfo.InvariantCulture, "开启了专精石礼包，获得 <color=#930093>{0}</color> L<color=blue>{1}</color> 专精石", name, ZhuanJingMaxLevel);
            return "";
        });
        msg_return = message;
        return answer;
    }

    /// <summary>Merges three bag stones into one stone of another specialisation, its level around their average.</summary>
    public string HeChengZhuanJingShi(long uId, List<long> list_gId, out string msg_return)
    {
        msg_return = "";
        string message = msg_return;
        string answer = RunOrAnswer(() =>
        {
            if (uId <= 0 || list_gId == null || list_gId.Count != 3) return BadArgument;
            var stones = BagItemsById(uId, list_gId);
            if (stones.Count != 3) return "包裹中缺少专精石";
            var names = new List<string>();
            int sum = 0;
            foreach (var g in stones)
            {
                if (g.GName != ZhuanJingShi) return "必须是专精石";
                if (g.GIsLock == 1) return "不能有被锁住的专精石";
                // A null text also ends here, because null != false is true. One unreadable stone
                // refuses the whole merge before anything is used.
                if (g.GFuJiaMsg?.StartsWith('_') != false || !ReadStone(g.GFuJiaMsg, out string n, out int l) || l < 1 || l > ZhuanJingMaxLevel) return "不能包含无法解析的专精石";
                names.Add(n);
                sum += l;
            }
            // Integer division drops the remainder: levels 5, 6 and 6 sum to 17, so a is 5 and the
            // roll runs from 4 to 6. Three stones of 12 roll from 11 to 13, and the clamp brings
            // 13 back to 12.
            int a = sum / 3;
            int level = Math.Clamp(MyTool.RollDianOne(a - 1, a + 1), 1, ZhuanJingMaxLevel);
            var pool = ZhuanJingPool().Select(s => s.SName).Where(n => !string.IsNullOrEmpty(n)).ToList();
            var candidates = pool.Where(n => !names.Contains(n)).ToList();
            // When the pool has nothing beyond the merged names, they are allowed again rather
            // than failing the merge.
            if (candidates.Count == 0) candidates = pool;
            if (level == ZhuanJingMaxLevel)
            {
                var held = TopLevelZhuanJing(uId, false);
                var left = candidates.Where(n => !held.Contains(n)).ToList();
                // Names already at the top level are avoided only while others remain, so the list
                // can be empty below only if the pool itself was.
                if (left.Count > 0) candidates = left;
            }
            if (candidates.Count == 0) return "创建合成专精石失败";
            string name = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            var stone = CreateGoodsObjByGNameBase(ZhuanJingShi, 1, "", "", name + "_" + level.ToString(CultureInfo.InvariantCulture));
            if (stone == null) return "创建合成专精石失败";
            string report = "成功合成技能石：<color=#930093>" + name + "</color>L<color=blue>" + level.ToString(CultureInfo.InvariantCulture) + "</color>";
            string r = ExchangeGoods(uId, 0, new List<Goods> { stone }, list_gId.ToDictionary(id => id, _ => 1), false);
            if (r != "") return r;
            message = report;
            return "";
        });
        msg_return = message;
        return answer;
    }
}
