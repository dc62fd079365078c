/*
 * Breaks equipment down into materials, one piece at a time in FenJieZhuangBei or a whole quality
 * in FenJieZhuangBei_more. Both take the rod's effect value as the highest level it can handle,
 * roll the yield with GetFenJieCaiLiaoByGoods and write the report before ExchangeGoods swaps
 * pieces for materials. The batch gets its candidates from GetGoodsListCanFenJie, which applies
 * the user's settings. The rod is only read and is not among the items handed over for removal.
 * Callers get a pair in which an empty Error means success and a failure leaves Report empty.
 */
using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    private const string FindRod = "找不到附魔棒对象";
    private const string SaveDismantleFailed = "保存分解结果失败";

    /// <summary>The materials one piece gives, each a new item of count 1, rolled in the fixed order scrap, powder, crystal, shard, essence, dust.</summary>
    public List<Goods> GetFenJieCaiLiaoByGoods(Goods gObj)
    {
        var list = new List<Goods>();
        var b = gObj?.GObj_base;
        if (b == null) return list;
        bool weapon = b.GSort == WuQi;
        // Takes the first row whose FromLevel the piece reaches, so the result depends on the row
        // order: a higher band has to stand before a lower one. First throws when no row matches.
        var band = FenJieTable.Bands.First(r => b.GLevel >= r.FromLevel);
        var chance = FenJieTable.Chances.FirstOrDefault(r => r.PinZhi == gObj.GPinZhi);
        int Pick((int Weapon, int Other) c) => weapon ? c.Weapon : c.Other;
        // A chance of 100 cannot fail in Roll, so pieces up to this level are certain to pass the
        // dust roll whatever their quality.
        int dust = b.GLevel <= FenJieTable.AlwaysDustUpTo ? 100 : chance.Dust;

        void Roll(string name, int p)
        {
            // A band without this material has a null name and leaves before the dice are rolled,
            // so it uses up no random number.
            if (name == null) return;
            // The chance is a percentage that includes its own value: at 25, a roll of 25 gives
            // the material and 26 does not.
            if (MyTool.RollDianOne(1, 100) > p) return;
            var g = CreateGoodsObjByGNameBase(name, 1, "", "", "");
            if (g != null) list.Add(g);
        }

        Roll(weapon ? FenJieTable.Scrap_Weapon : FenJieTable.Scrap_Other, FenJieTable.ScrapChance);
        // Powder is not rolled: each piece yields one as long as the catalogue can create it.
        var powder = CreateGoodsObjByGNameBase(FenJieTable.Powder, 1, "", "", "");
        if (powder != null) list.Add(powder);
        Roll(band.Crystal, Pick(chance.Crystal));
        Roll(band.Shard, Pick(chance.Shard));
        Roll(band.Essence, Pick(chance.Essence));
        Roll(band.Dust, dust);
        return list;
    }

    /// <summary>Dismantles one bag piece with an enchanting rod; the piece goes and the materials come in one exchange.</summary>
    public (string Error, string Report) FenJieZhuangBei(long uId, long gId, long gId_fumobang)
    {
        try
        {
            if (uId <= 0 || gId <= 0) return ("解析参数失败", "");
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return ("找不到装备对象", "");
            if (!CheckIsZhuangBei(g.GObj_base)) return ("只能分解装备", "");
            if (g.GPinZhi < 2) return ("不能分解普通装备", "");
            if (g.GObj_base.GSort == "马匹") return ("不能分解马匹", "");
            var rod = GetGoodsObjById(uId, gId_fumobang, 0);
            if (rod == null) return (FindRod, "");
            int v = GetGoodsXiaoGuoValue(rod.GObj_base);
            // The limit is inclusive: a rod of value 40 dismantles level 40 and refuses level 41.
            if (v < g.GObj_base.GLevel) return ("当前附魔棒最高分解等级为<color=blue>" + v.ToString(CultureInfo.InvariantCulture) + "</color>的装备", "");

            var materials = GetFenJieCaiLiaoByGoods(g);
            var report = new StringBuilder("分解了装备：").Append(GetGoodsShowName(g)).Append("\n共获得如下物品：");
            AppendGainLines(report, materials);
            // The materials were rolled beforehand and live only in memory, so a refused exchange
            // discards them and another attempt rolls again. The specific refusal is replaced by
            // one general answer.
            if (ExchangeGoods(uId, 0, materials, new Dictionary<long, int> { [gId] = 1 }, false) != "") return (SaveDismantleFailed, "");
            return ("", report.ToString());
        }
        catch (Exception e)
        {
            return (ServiceRefusal.AnswerFor(e), "");
        }
    }

    /// <summary>The bag pieces a batch of that quality would dismantle under the save's dismantling settings (quality 0 or below: every quality).</summary>
    public List<Goods> GetGoodsListCanFenJie(long uId, int gPinJie)
    {
        var result = new List<Goods>();
        var sets = UserService.Instance.GetUserSetListAllAsync(uId) ?? new List<User.UserSet>();
        string maxText = sets.FirstOrDefault(s => s.UKey == "最高分解等级")?.UValue;
        int maxLevel = 0;
        // A missing setting leaves the limit at 0, which shuts out pieces of level 1 and above.
        // Text that is present but not a whole number, including empty text, selects nothing at
        // all.
        if (maxText != null && !int.TryParse(maxText.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out maxLevel)) return result;
        var kept = new List<string>();
        foreach (var key in new[] { "分解保留属性1", "分解保留属性2", "分解保留属性3" })
        {
            string v = sets.FirstOrDefault(s => s.UKey == key)?.UValue;
            // Unset, empty and "无" settings add no name; if none is left, the attribute test below
            // is skipped.
            if (!string.IsNullOrEmpty(v) && v != "无") kept.Add(v);
        }
        foreach (var g in GetGoodsListByGPosition(uId, 0))
        {
            var b = g.GObj_base;
            // Applies the same quality floor as the single dismantle, and also passes over locked
            // pieces and those above the configured level.
            if (g.GPinZhi < 2 || !CheckIsZhuangBei(b) || g.GIsLock != 0 || b.GLevel > maxLevel) continue;
            if (gPinJie > 0 && g.GPinZhi != gPinJie) continue;
            if (b.GSort == "马匹") continue;
            if (kept.Count > 0)
            {
                var attrs = Goods_BaseService.Instance.GetZhuangBeiShuXingDicList(g);
                if (!kept.All(attrs.ContainsKey)) continue;
            }
            result.Add(g);
        }
        return result;
    }

    /// <summary>Dismantles every selected bag piece of one quality in one exchange; pieces above the rod's level stay and are reported.</summary>
    public (string Error, string Report) FenJieZhuangBei_more(long uId, long gId_fumobang, int gPinJie)
    {
        try
        {
            if (uId < 1) return ("解析参数失败", "");
            // The lower bound also keeps out 0 and negative values, which GetGoodsListCanFenJie
            // would read as every quality.
            if (gPinJie < 2 || gPinJie > 5) return ("装备品阶不在合理的范围之内", "");
            var pieces = GetGoodsListCanFenJie(uId, gPinJie);
            if (pieces.Count == 0) return ("没找到可批量分解的装备", "");
            var rod = GetGoodsObjById(uId, gId_fumobang, 0);
            if (rod == null) return (FindRod, "");
            int v = GetGoodsXiaoGuoValue(rod.GObj_base);

            var done = new List<string>();
            var failed = new List<string>();
            var removals = new Dictionary<long, int>();
            var total = new List<Goods>();
            foreach (var g in pieces)
            {
                // A piece above the rod's level is noted and skipped, so it does not stop the rest
                // of the batch.
                if (g.GObj_base.GLevel > v)
                {
                    failed.Add(GetGoodsShowName(g) + "[等级大于" + v.ToString(CultureInfo.InvariantCulture) + "]");
                    continue;
                }
                var materials = GetFenJieCaiLiaoByGoods(g);
                done.Add(GetGoodsShowName(g));
                removals[g.Id] = 1;
                // Yields of all accepted pieces are gathered in total, which feeds both the report
                // and the single exchange.
                HeBingGoodsList(total, materials);
            }
            // Reached when the rod was too weak for every candidate, or when the accepted pieces
            // yielded nothing; no exchange is attempted.
            if (total.Count == 0) return ("没找到任何可分解的装备", "");
            var report = new StringBuilder("分解了以下装备：").Append(string.Join("、", done)).Append("\n共获得如下物品：");
            AppendGainLines(report, total);
            if (failed.Count > 0) report.Append("\n以下物品没能成功分解：").Append(string.Join("、", failed));
            if (ExchangeGoods(uId, 0, total, removals, false) != "") return (SaveDismantleFailed, "");
            return ("", report.ToString());
        }
        catch (Exception e)
        {
            return (ServiceRefusal.AnswerFor(e), "");
        }
    }

    private void AppendGainLines(StringBuilder report, List<Goods> items)
    {
        // Writes one line per list entry, so a single dismantle shows each material with count 1,
        // while the batch shows the counts held in total.
        foreach (var m in items)
            report.Append('\n').Append(GetGoodsShowName(m)).Append(" × <color=blue>").Append(m.GCount.ToString(CultureInfo.InvariantCulture)).Append("</color>");
    }
}
