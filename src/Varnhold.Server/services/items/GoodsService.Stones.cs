/*
 * Applies crafting stones to a piece of equipment in the bag. Each Use method passes CheckStone
 * first and then takes one of two ways. "点金石" and "不稳定的激发器" build a new piece, which SwapInBag
 * exchanges for the old one and a stone; "混沌石" and "神圣石" keep the piece and have RerollAndWrite
 * replace its attributes. HeChengShenJian stands apart and joins two named pieces without a stone.
 * The public methods return "" on success and otherwise the text to show.
 */
using Varnhold.Content;
using WuQiCanShu = Varnhold.Core.Model.GoodsService.WuQiCanShu;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string DianJinShi = "点金石";
    public const string JiFaQi = "不稳定的激发器";
    public const string HunDunShi = "混沌石";
    public const string ShenShengShi = "神圣石";

    /// <summary>The checks of one stone, in their fixed order; null entries are checks the stone does not make.</summary>
    private sealed record StoneChecks(string Stone, bool CheckSort, int MaxQuality, bool? ZhiShi, bool CheckGems);

    /// <summary>
    /// MaxQuality is the highest quality still accepted, so 3 refuses quality 4. Gems matter here
    /// because the piece itself is replaced.
    /// </summary>
    private static readonly StoneChecks DianJin = new(DianJinShi, true, 3, true, true);
    private static readonly StoneChecks HunDun = new(HunDunShi, true, 4, true, false);
    /// <summary>
    /// ZhiShi is null, so standard-issue and special pieces are both accepted; socketed gems are no
    /// obstacle, since only the attribute record is written.
    /// </summary>
    private static readonly StoneChecks ShenSheng = new(ShenShengShi, true, 4, null, false);

    /// <summary>
    /// Standard issue is judged by the shown name alone; a piece without a name counts as special.
    /// </summary>
    private static bool IsZhiShi(Goods g) => (g.GName ?? "").Contains("制式", StringComparison.Ordinal);

    /// <summary>Runs a stone's checks on the bag piece; on success gives the piece and the stone stack.</summary>
    private (Goods Piece, Goods Stone, string Refusal) CheckStone(long uId, long gId, StoneChecks c)
    {
        if (uId < 1 || gId < 1) return (null, null, BadArgument);
        var g = GetGoodsObjById(uId, gId, 0);
        if (g == null) return (null, null, "装备不存在");
        if (!CheckIsZhuangBei(g.GObj_base)) return (null, null, "只能对装备使用" + c.Stone);
        if (g.GIsLock == 1) return (null, null, "不能对锁定的装备使用" + c.Stone);
        string sort = g.GObj_base.GSort;
        if (c.Stone == JiFaQi)
        {
            // Both limits must be met to refuse: quality 5 at level 59 passes, and so does quality
            // 3 at level 60.
            if (g.GPinZhi >= 4 && g.GObj_base.GLevel >= 60) return (null, null, "不能对60级的紫色品阶以上的装备使用不稳定的激发器");
            if (IsZhiShi(g)) return (null, null, "只能对特殊装备使用不稳定的激发器");
        }
        else
        {
            if (c.CheckSort && (sort == "副手" || sort == "马匹")) return (null, null, "该类型装备不能使用" + c.Stone);
            // The text knows two limits, 3 and everything else as orange; a stone with another
            // limit needs its own wording here.
            if (g.GPinZhi > c.MaxQuality) return (null, null, (c.MaxQuality == 3 ? "只能对紫色以下装备使用" : "只能对橙色以下装备使用") + c.Stone);
            if (c.ZhiShi == true && !IsZhiShi(g)) return (null, null, "只能对制式装备使用" + c.Stone);
        }
        if (c.CheckGems && HasGemSet(g)) return (null, null, "不能对已镶嵌宝石的装备使用" + c.Stone);
        var stone = GetFirstGoodsObjByGName(uId, c.Stone, 0, "");
        if (stone == null || stone.GCount < 1) return (null, null, "包裹中" + c.Stone + "不足");
        return (g, stone, "");
    }

    /// <summary>Turns a standard-issue piece below purple into a new random purple piece of the same template.</summary>
    public string UseDianJinShi(long uId, long gId, out Goods gObj_new_tt)
    {
        gObj_new_tt = null;
        if (uId < 1 || gId < 1) return BadArgument;
        try
        {
            var (g, stone, refusal) = CheckStone(uId, gId, DianJin);
            if (refusal != "") return refusal;
            var m = g.GZhuangBeiMsg;
            int nanDu = m?.GNanDu ?? 0;
            // The last argument is the difficulty less one when above 9: 10 gives 9, while 9 stays
            // 9. A piece without equipment data passes zeros.
            var fresh = CreateZhuangBeiByTiaoJian(g.GName_base, 4, nanDu, m?.GQiangDu ?? 0, m?.GJiPinValue ?? 0, nanDu > 9 ? nanDu - 1 : nanDu);
            if (fresh == null) return "生成新装备失败";
            if (m != null && fresh.GZhuangBeiMsg != null)
            {
                // Durability and sockets move to the new piece because the old one is consumed;
                // CheckStone has already refused pieces with gems set.
                fresh.GZhuangBeiMsg.GNaiJiu = m.GNaiJiu;
                fresh.GZhuangBeiMsg.GKongWeiList = m.GKongWeiList;
            }
            var (t, stored) = SwapInBag(uId, fresh, g.Id, stone.Id);
            if (t != "") return DianJinMessage(t);
            gObj_new_tt = stored;
            return "";
        }
        catch (Exception e)
        {
            return DianJinMessage(ServiceRefusal.AnswerFor(e));
        }
    }

    /// <summary>
    /// Removes the old piece and one stone and adds the new piece in one exchange; gives the new piece as it was
    /// stored (storing gives it a document id of its own).
    /// </summary>
    private (string Result, Goods Stored) SwapInBag(long uId, Goods fresh, long oldId, long stoneId)
    {
        // The ids must be read before the exchange: the stored piece is recognised afterwards as a
        // document with an id not in this set and the same GName_base. If none matches, the caller
        // gets the piece as it was built.
        var before = GetGoodsSaveAt(uId, 0).Select(s => s.Id).ToHashSet();
        string t = ExchangeGoods(uId, 0, new List<Goods> { fresh }, new Dictionary<long, int> { [oldId] = 1, [stoneId] = 1 }, false);
        if (t != "") return (t, null);
        var stored = GetGoodsSaveAt(uId, 0).Where(s => !before.Contains(s.Id) && s.Goods.GName_base == fresh.GName_base).Select(ToGoods).LastOrDefault();
        return ("", stored ?? fresh);
    }

    /// <summary>
    /// The first match wins, so any text naming the stone becomes "点金石不足". CheckStone's refusals
    /// name it too, which is why they are returned without passing through here.
    /// </summary>
    private static string DianJinMessage(string t) =>
        t.Contains(DianJinShi, StringComparison.Ordinal) ? "点金石不足"
        : t.Contains("宝石", StringComparison.Ordinal) ? "不能对已镶嵌宝石的装备使用点金石"
        : t.Contains("锁定", StringComparison.Ordinal) ? "不能对锁定的装备使用点金石" : t;

    /// <summary>Rebuilds a special piece at a high difficulty on the top tier of its family, keeping its combo skills, durability and sockets.</summary>
    public string UseBuWenDingDeJiFaQi(long uId, long gId, out Goods gObj_new_tt)
    {
        gObj_new_tt = null;
        // The lambda cannot assign the out parameter, so the piece is held here and stays null
        // unless the swap succeeds.
        Goods made = gObj_new_tt;
        string answer = RunOrAnswer(() =>
        {
            var (g, stone, refusal) = CheckStone(uId, gId, new StoneChecks(JiFaQi, false, 6, false, true));
            if (refusal != "") return refusal;
            int r = MyTool.RollDianOne(1, 100);
            // Of the 100 values, 49 give difficulty 8, 35 give 9, 13 give 10 and 3 give 11.
            int q = r <= 49 ? 8 : r <= 84 ? 9 : r <= 97 ? 10 : 11;
            var m = g.GZhuangBeiMsg;
            int nanDu = m?.GNanDu ?? 0;
            // The larger value is passed, so a poor roll does not lower the piece: an old
            // difficulty of 10 with a rolled 8 passes 10.
            var fresh = CreateZhuangBeiBySpecialName(g.GName, nanDu, 0, Math.Max(q, nanDu), true);
            if (fresh?.GZhuangBeiMsg == null) return "生成新装备失败";
            var combos = (m?.GSkillList_beidong ?? new List<Skill.Skill_SaveModel>()).Where(s => (s?.SName ?? "").StartsWith(HeJiPrefix, StringComparison.Ordinal)).ToList();
            var fm = fresh.GZhuangBeiMsg;
            fm.GSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
            // Trims the new piece to four passives that are not combo skills, taking them from the
            // end: with six, the last two go. Combo skills are not counted or removed.
            while (fm.GSkillList_beidong.Count(s => !(s?.SName ?? "").StartsWith(HeJiPrefix, StringComparison.Ordinal)) >= 5)
            {
                int last = fm.GSkillList_beidong.FindLastIndex(s => !(s?.SName ?? "").StartsWith(HeJiPrefix, StringComparison.Ordinal));
                fm.GSkillList_beidong.RemoveAt(last);
                if (fm.GSkillList_beidong.Count(s => !(s?.SName ?? "").StartsWith(HeJiPrefix, StringComparison.Ordinal)) <= 4) break;
            }
            foreach (var c in combos)
            {
                // A combo skill whose SFuJiaMsg is already on the new piece is skipped. Skills
                // added by earlier rounds count too, so two old ones with the same text yield one.
                if (!string.IsNullOrEmpty(c.SFuJiaMsg) && fm.GSkillList_beidong.Any(s => s?.SFuJiaMsg == c.SFuJiaMsg)) continue;
                // The level is changed on a clone, leaving the old piece's skill as it was; each
                // kept skill gets the level for 60, whatever it had.
                var keep = c.DeepClone();
                keep.SLevel = GetHeJiSkillLevelByHLevel(60);
                fm.GSkillList_beidong.Add(keep);
            }
            fm.GNaiJiu = m?.GNaiJiu ?? fm.GNaiJiu;
            fm.GKongWeiList = m?.GKongWeiList;
            var (t, stored) = SwapInBag(uId, fresh, g.Id, stone.Id);
            if (t != "") return t;
            made = stored;
            return "";
        });
        gObj_new_tt = made;
        return answer;
    }

    /// <summary>Rolls a new attribute set for a standard-issue piece below orange under its name prefix.</summary>
    public string UseHunDunShi(long uId, long gId)
    {
        return RunOrAnswer(() =>
        {
            var (g, stone, refusal) = CheckStone(uId, gId, HunDun);
            if (refusal != "") return refusal;
            // The first two characters of the shown name must equal the CName of an attribute
            // prefix, or the stone is refused unused.
            string prefixWord = (g.GName ?? "").Length >= 2 ? g.GName.Substring(0, 2) : null;
            var prefix = Catalogue.CreateZhuangBeiQianZhuiModelListByType("属性前缀").FirstOrDefault(p => p.CName == prefixWord);
            if (prefix == null) return "当前装备无法应用混沌石";
            // Emptied before the roll, so the copy made in RerollAndWrite carries none of the old
            // attributes.
            g.GZhuangBeiMsg.GFuJiaShuXing = new Hero.HShuXing();
            var list = GetZhuangBeiShuXing(g.GObj_base, g.GPinZhi, prefix, out var w);
            return RerollAndWrite(uId, g, stone, list, w);
        });
    }

    /// <summary>Rolls new values for the attributes a piece below orange already has; the set of names stays.</summary>
    public string UseShenShengShi(long uId, long gId)
    {
        return RunOrAnswer(() =>
        {
            var (g, stone, refusal) = CheckStone(uId, gId, ShenSheng);
            if (refusal != "") return refusal;
            var list = new OrderedDictionary<string, float>(StringComparer.Ordinal);
            // Only the names are taken over; each starts at 0 and gets its value in the roll.
            foreach (var name in GetZhuangBeiShuXingDicList(g).Keys) list.TryAdd(name, 0f);
            var m = g.GZhuangBeiMsg;
            string school = "";
            if (g.GObj_base.GSort == WuQi)
            {
                school = FirstDamageSchool(m.GFuJiaShuXing) ?? "";
                // A weapon's damage school goes to the roll through ShangHaiType, so its "伤" entry
                // must not stay in the list as an ordinary attribute.
                if (school != "") list.Remove(school + "伤");
            }
            var w = new WuQiCanShu { BuWei = m.GBuWei, GongSu = m.GFuJiaShuXing?.HSuDu_gongji ?? 0f, ShangHaiType = school };
            return RerollAndWrite(uId, g, stone, list, w);
        });
    }

    /// <summary>
    /// Rolls the listed attributes on a copy (difficulty above 9 lowered by one, strength 0, only to shape the
    /// roll), then uses one stone and stores only the new attribute record, as one unit.
    /// </summary>
    private string RerollAndWrite(long uId, Goods g, Goods stone, OrderedDictionary<string, float> list, WuQiCanShu w)
    {
        var copy = g.DeepClone();
        copy.GObj_base = g.GObj_base;
        // Lowered on the copy alone, 10 to 9 for example. The write below sets just GFuJiaShuXing,
        // so the stored piece keeps its difficulty and strength.
        if (copy.GZhuangBeiMsg.GNanDu > 9) copy.GZhuangBeiMsg.GNanDu -= 1;
        copy.GZhuangBeiMsg.GQiangDu = 0;
        YingYongZhuangBeiShuXing(copy, list, w, false);
        var attrs = copy.GZhuangBeiMsg.GFuJiaShuXing;
        return LocalDB.RunInTransaction(() =>
        {
            Must(DelGoodsOne(uId, 0, stone.Id, 1, false));
            WriteZhuangBeiMsg(uId, g.Id, msg => msg.GFuJiaShuXing = attrs, "更新装备信息失败", "更新装备信息失败", "更新装备信息失败：装备数据缺失");
        });
    }

    /// <summary>Joins "保护者迦萨斯" and "反击者桑萨斯" from the bag into "鞭笞者苏萨斯" in one exchange.</summary>
    public string HeChengShenJian(long uId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1) return "传递参数错误";
            var a = GetFirstGoodsObjByGName(uId, "保护者迦萨斯", 0, "");
            // The first piece must have equipment data, since its difficulty and strength pass to
            // the blade; the second only has to be there, as nothing of it is carried over.
            if (a?.GZhuangBeiMsg == null) return "背包中缺少保护者迦萨斯";
            var b = GetFirstGoodsObjByGName(uId, "反击者桑萨斯", 0, "");
            if (b == null) return "背包中缺少反击者桑萨斯";
            var blade = CreateZhuangBeiBySpecialName("鞭笞者苏萨斯", a.GZhuangBeiMsg.GNanDu, a.GZhuangBeiMsg.GQiangDu, 0, false);
            if (blade == null) return "创建鞭笞者苏萨斯失败";
            return ExchangeGoods(uId, 0, new List<Goods> { blade }, new Dictionary<long, int> { [a.Id] = 1, [b.Id] = 1 }, false);
        });
    }
}
