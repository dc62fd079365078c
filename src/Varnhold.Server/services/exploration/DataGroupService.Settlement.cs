using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class DataGroupService
{
    public const int SettlementMaxGoods = 100;
    public const string OverflowMailTitle = "掉落溢出";
    public const int OverflowMailCap = 5;

    /// <summary>
    /// Stores a fight's gains as one write: drops into the bag (what does not fit goes by overflow mail, up to five
    /// such mails), the gold of what the pickup settings leave behind, the counted quest kills, experience, captives
    /// with their skill books, and language points. A failing step undoes the whole settlement, puts the kill counts
    /// back for the next try and is written to the system log. Answers the items that could be neither stored nor
    /// mailed (empty when everything arrived) and the failure ("" when stored).
    /// </summary>
    public (List<Goods> Lost, string Failure) ZhiJieLuoKu(FireGetDataWrite fObj)
    {
        var lost = new List<Goods>();
        if (fObj == null) return (lost, "");
        long uId = fObj.UId;
        var needs = User_LoginStateManager.Instance.PeekByUId(uId)?.currWorkJiShaNeedList;
        var counted = needs?.Select(n => n?.currCount ?? 0).ToList();

        string failure = LocalDB.RunInTransaction(() =>
        {
            lost.Clear();
            StoreDrops(uId, fObj.List_Goods, lost);
            StoreKillCounts(needs);
            StoreExperience(uId, fObj.List_HeroWrite);
            StoreCaptives(uId, fObj.List_FuLu);
            if (fObj.DicList_YuYan != null && fObj.DicList_YuYan.Count > 0)
            {
                LocalDB.TakeForWriting<YuYan>();
                Must(YuYanService.Instance.AddYuYanValue_more(uId, fObj.DicList_YuYan));
            }
        });
        if (failure != "")
        {
            // nothing of this fight reached storage: its kills are counted again with the next settlement
            if (needs != null) for (int i = 0; i < needs.Count && i < counted.Count; i++) if (needs[i] != null) needs[i].currCount = counted[i];
            lost.Clear();
            string text = "玩家" + uId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "落库失败：" + failure;
            GameLog.Error("[ZhiJieLuoKu] " + text);
            ComLogService.Instance.AddErrorLog_back("落库失败", text);
        }
        return (lost, failure);
    }

    private static void StoreDrops(long uId, List<Goods> drops, List<Goods> lost)
    {
        if (drops == null || drops.Count == 0) return;
        var copy = drops.Where(g => g != null).Select(g => g.DeepClone()).ToList();
        int gold = GoodsService.Instance.ChuLiGoodsListGuoLv(uId, ref copy);
        if (copy.Count > 0)
        {
            var toBag = copy.Take(SettlementMaxGoods).ToList();
            var overflow = copy.Skip(SettlementMaxGoods).ToList();
            var asked = toBag.Select(g => g.GCount).ToList();
            // the bag's stacks and its cell count are read and then written: taken for writing first, the settlement
            // reads and writes each through one view of its collection
            LocalDB.TakeForWriting<Goods_Save>();
            LocalDB.TakeForWriting<Goods.GoodsKongJian>();
            string msg = GoodsService.Instance.AddGoodsList(uId, 0, toBag, true, true);
            if (msg != "") overflow.InsertRange(0, toBag.Select((g, i) => WithCount(g, asked[i])));
            else
                for (int i = 0; i < toBag.Count; i++)
                    if (toBag[i].GCount < asked[i]) overflow.Add(WithCount(toBag[i], asked[i] - toBag[i].GCount));
            overflow = overflow.Where(g => g.GCount > 0).ToList();
            if (overflow.Count > 0) MailOverflow(uId, msg == "" ? "背包已满" : msg, overflow, lost);
        }
        if (gold >= 1) Must(UserService.Instance.AddHuoBiValue(uId, "金币", gold, "放弃拾取转自动售卖"));
    }

    private static Goods WithCount(Goods g, int count)
    {
        var c = g.DeepClone();
        c.GCount = count;
        return c;
    }

    private static void MailOverflow(long uId, string msg, List<Goods> items, List<Goods> lost)
    {
        int held = YouJianModelService.Instance.CountYouJianByTitle(uId, OverflowMailTitle);
        string sent = held < OverflowMailCap
            ? YouJianModelService.Instance.AddYouJianByTiaoJian_sys("系统", uId, OverflowMailTitle,
                "因《" + msg + "》写入掉落物品失败，因此以邮件形式发送，此类邮件最多保持5封，请及时提取！", 0, items)
            : "溢出邮件已满";
        if (sent != "") lost.AddRange(items);
    }

    /// <summary>Adds the kills counted for held quests to their stored kill objectives and sets the counts back to 0.</summary>
    private static void StoreKillCounts(List<Work.JiShaForFire> needs)
    {
        if (needs == null) return;
        foreach (var n in needs)
        {
            if (n == null || n.currCount < 1) continue;
            long wId = n.WId;
            string name = n.GuaiWuName;
            int bianYi = n.GuaiWuLevel_bianyi, pinJie = n.GuaiWuPinJie_min;
            foreach (var row in KillObjectives(LocalDB.Select<Work.WorkJiSha>(), wId, name, bianYi, pinJie).ToList())
            {
                if (row.XCount_done >= row.XCount_need) continue;
                row.XCount_done = (int)Math.Min(row.XCount_need, (long)row.XCount_done + n.currCount);
                LocalDB.Update(row);
            }
            n.currCount = 0;
        }
    }

    /// <summary>A held quest's stored kill objectives of one monster, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<Work.WorkJiSha> KillObjectives(LocalQuery<Work.WorkJiSha> query, long wId, string name, int bianYi, int pinJie) =>
        query.Where(x => x.WId == wId && x.XName == name && x.XLevel_min_bianyi == bianYi && x.XPinJie_min == pinJie);

    private static void StoreExperience(long uId, List<FireGetDataWrite.HeroWrite> writes)
    {
        if (writes == null || writes.Count == 0) return;
        var dic = new Dictionary<long, int>();
        foreach (var w in writes)
        {
            if (w == null) continue;
            RefuseIf(dic.ContainsKey(w.HId), "随从ID " + w.HId + " 重复");
            dic[w.HId] = w.HJingYan_add;
        }
        // a share of 0 adds nothing and the experience store takes positive amounts only
        foreach (var id in dic.Where(kv => kv.Value < 1).Select(kv => kv.Key).ToList()) dic.Remove(id);
        if (dic.Count == 0) return;
        // the experience store answers a count on success and "no hero found" when the followers are gone: neither stops the settlement
        string answer = Hero_saveService.Instance.AddHeroJingYan_more(uId, dic);
        if (!answer.StartsWith("成功更新", StringComparison.Ordinal) && answer != "没有找到任何指定的随从") Must(answer);
    }

    private static void StoreCaptives(long uId, List<Hero.Hero_save> captives)
    {
        if (captives == null || captives.Count == 0) return;
        var books = new List<Skill.Skill_ZhuDong_Ku>();
        var byKey = new Dictionary<string, Skill.Skill_ZhuDong_Ku>(StringComparer.Ordinal);
        foreach (var c in captives)
        {
            if (c == null || c.HLevel_bianyi < 1) continue;
            foreach (var s in c.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>())
            {
                if (s == null) continue;
                var rec = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(s.SName, s.SLevel);
                if (rec == null || !string.IsNullOrEmpty(rec.SXianDingZhiYe)) continue;
                string key = s.SName + "_" + s.SLevel;
                if (byKey.TryGetValue(key, out var book)) book.SCount++;
                else
                {
                    book = new Skill.Skill_ZhuDong_Ku { SName = s.SName, SLevel = s.SLevel, SCount = 1 };
                    byKey[key] = book;
                    books.Add(book);
                }
            }
        }
        if (books.Count > 0) Must(SkillService.Instance.AddSkill_ZhuDong_KuList(uId, books));
        Must(Hero_saveService.Instance.AddFuLuList(uId, captives));
    }
}
