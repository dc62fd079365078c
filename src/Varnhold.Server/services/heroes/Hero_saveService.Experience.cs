using System.Globalization;
using System.Text;
using LiteDB;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const string JingYanBaoDian = "经验宝典";
    private const int MaxTomesPerUse = 100;

    /// <summary>A sum of experience held to the 32-bit range (a large gain never wraps into a negative value).</summary>
    private static int AddSaturated(int a, long b) => (int)Math.Clamp(a + b, int.MinValue, int.MaxValue);

    /// <summary>
    /// Levels a hero up with the experience added: each level takes its need; reaching the cap (60) ends at the cap
    /// with no experience left over. A hero already at the cap stays there with 0.
    /// </summary>
    public void JiSuanJingYanAndLevel(int hLevel, int hJingYan, int addJingYan, out int hLevel_new, out int hJingYan_new)
    {
        int cap = UserService.Instance.GetMaxLevel();
        if (hLevel >= cap)
        {
            hLevel_new = cap;
            hJingYan_new = 0;
            return;
        }
        long x = (long)hJingYan + addJingYan;
        while (true)
        {
            int need = HeroService.Instance.GetMaxJingYan(hLevel);
            if (x < need)
            {
                hLevel_new = hLevel;
                hJingYan_new = (int)Math.Max(x, int.MinValue);
                return;
            }
            x -= need;
            hLevel++;
            if (hLevel >= cap)
            {
                hLevel_new = cap;
                hJingYan_new = 0;
                return;
            }
        }
    }

    /// <summary>Adds experience to one hero (no cap at the main character's level); experience piles up at level 60.</summary>
    public string AddHeroJingYan(long uId, long hId, int addJingYan)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1) return "参数传递错误";
            if (addJingYan < 1) return "经验值必须为正数";
            var h = FindStored(uId, hId);
            if (h == null) return "随从不存在";
            h.HJingYan = AddSaturated(h.HJingYan, addJingYan);
            JiSuanJingYanAndLevel(h.HLevel, h.HJingYan, 0, out int level, out int jingYan);
            if (level != h.HLevel)
            {
                h.HLevel = level;
                h.HJingYan = jingYan;
            }
            LocalDB.Update(h);
            return "";
        });
    }

    /// <summary>
    /// Adds battle or quest experience to several heroes of the save. Followers rise no higher than the main
    /// character's level (its new level when it is in the batch); the answer counts heroes updated and levelled.
    /// </summary>
    public string AddHeroJingYan_more(long uId, Dictionary<long, int> dic_add)
    {
        if (uId <= 0 || dic_add == null || dic_add.Count == 0) return "参数传递错误";
        foreach (var (id, add) in dic_add)
        {
            if (id < 1) return string.Format(CultureInfo.InvariantCulture, "随从ID {0} 不合法", id);
            if (add < 1) return string.Format(CultureInfo.InvariantCulture, "随从ID {0} 经验值必须为正数", id);
        }
        try
        {
            // the heroes' stored documents in one read by their keys, taken in key order: of each only the save, the
            // main-character mark, the level and the experience are read, and only the level and the experience are
            // written back, with no hero record made of the rest (skills and all) and none mapped back; the heroes are taken
            // for writing before they are read, so that the read and the write share one view of the collection
            // (or, when the last batch wrote these very heroes and nothing wrote them since, its documents as written)
            LocalDB.TakeForWriting<Hero.Hero_save>();
            var ids = dic_add.Keys.Order().ToList();
            var found = WrittenHeroes.Take(uId, ids) ?? LocalDB.DocumentsByIds<Hero.Hero_save>(ids);
            var heroes = new List<StoredHero>(ids.Count);
            foreach (long id in ids)
            {
                if (!found.TryGetValue(id, out var doc) || StoredLong(doc, "UId") != uId) continue;
                heroes.Add(new StoredHero(id, doc, StoredInt(doc, "HLevel"), AddSaturated(StoredInt(doc, "HJingYan"), dic_add[id]), StoredInt(doc, "HIsZhuJue") == 1));
            }
            if (heroes.Count == 0) return "没有找到任何指定的随从";

            long zhuJueId = 0;
            int zhuJueLevel = 0;
            bool haveZhuJue = false;
            var changes = new Dictionary<long, (int Level, int JingYan)>();
            foreach (var h in heroes)
            {
                JiSuanJingYanAndLevel(h.Level, h.JingYan, 0, out int level, out int jingYan);
                if (h.ZhuJue && !haveZhuJue)
                {
                    haveZhuJue = true;
                    zhuJueId = h.Id;
                    zhuJueLevel = level;
                }
                if (level != h.Level) changes[h.Id] = (level, jingYan);
            }
            if (!haveZhuJue)
            {
                var zhuJue = GetHeroSaveCurrZhuJue(uId);
                if (zhuJue != null)
                {
                    haveZhuJue = true;
                    zhuJueId = zhuJue.Id;
                    zhuJueLevel = zhuJue.HLevel;
                }
            }
            if (haveZhuJue)
                foreach (var id in changes.Keys.ToList())
                    if (id != zhuJueId && changes[id].Level > zhuJueLevel) changes[id] = (zhuJueLevel, changes[id].JingYan);
            var written = new List<BsonDocument>(heroes.Count);
            foreach (var h in heroes)
            {
                var (level, jingYan) = changes.TryGetValue(h.Id, out var c) ? c : (h.Level, h.JingYan);
                h.Doc["HLevel"] = LocalDB.Mapper.Serialize(typeof(int), level);
                h.Doc["HJingYan"] = LocalDB.Mapper.Serialize(typeof(int), jingYan);
                written.Add(h.Doc);
            }
            LocalDB.UpdateDocuments<Hero.Hero_save>(written);
            WrittenHeroes.KeepWhenCommitted(uId, written);
            return string.Format(CultureInfo.InvariantCulture, "成功更新 {0} 个随从，{1} 个升级", heroes.Count, changes.Count);
        }
        catch (Exception e)
        {
            return "批量添加经验异常：" + ServiceRefusal.AnswerFor(e);
        }
    }

    // A hero's stored document with what the batch reads of it.
    private sealed record StoredHero(long Id, BsonDocument Doc, int Level, int JingYan, bool ZhuJue);

    // A stored whole-number field as the hero record reads it (0 when the document lacks it).
    private static int StoredInt(BsonDocument doc, string field) =>
        doc.TryGetValue(field, out var v) && !v.IsNull ? (int)LocalDB.Mapper.Deserialize(typeof(int), v) : 0;

    private static long StoredLong(BsonDocument doc, string field) =>
        doc.TryGetValue(field, out var v) && !v.IsNull ? (long)LocalDB.Mapper.Deserialize(typeof(long), v) : 0;

    /// <summary>Checks the arguments of the level test and changes nothing.</summary>
    public string SetHeroJingYan_Test(long uId, int setLevel) => setLevel < 1 || uId < 1 ? "传递的参数错误" : "";

    /// <summary>
    /// How many tomes the hero can still use: enough to reach 60 (the main character) or the main character's level
    /// (a follower), 0 when it is there already.
    /// </summary>
    public int GetMaxJingYanBaoDianCountCanUse(long uId, long hId)
    {
        var h = GetHeroSaveById(uId, hId, false);
        if (h == null) return 0;
        int cap = UserService.Instance.GetMaxLevel();
        int target = cap;
        if (h.HIsZhuJue != 1) target = Math.Min(cap, GetHeroSaveCurrZhuJue(uId)?.HLevel ?? 0);
        if (h.HLevel >= target) return 0;
        long needed = -(long)h.HJingYan;
        for (int l = h.HLevel; l < target; l++) needed += HeroService.Instance.GetMaxJingYan(l);
        long v = GoodsService.Instance.GetGoodsXiaoGuoValue(Goods_BaseService.Instance.CreateGoodsBaseByName_base(JingYanBaoDian));
        if (v < 1) return int.MaxValue;
        if (needed <= 0) return 0;
        return (int)Math.Min((needed + v - 1) / v, int.MaxValue);
    }

    /// <summary>Uses experience tomes from a bag stack on a hero (at most 100 at once, no more than the hero can use).</summary>
    public string UseJingBaoDian(long uId, long hId, long gId, int gCount, out string result)
    {
        result = "";
        string message = result;
        string answer = RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1 || gId < 1 || gCount < 1) return "参数传递错误";
            if (gCount > MaxTomesPerUse) return "不能一次性使用太多经验宝典";
            int max = GetMaxJingYanBaoDianCountCanUse(uId, hId);
            if (max < gCount) return string.Format(CultureInfo.InvariantCulture, "当前随从最多能使用{0}个经验宝典", max);
            var item = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
            if (item == null) return "包裹中缺少经验宝典";
            if (item.GCount < gCount) return "包裹中经验宝典的数量不够";
            if (item.GName_base != JingYanBaoDian) return "当前物品不是经验宝典";
            int v = GoodsService.Instance.GetGoodsXiaoGuoValue(item.GObj_base);
            int gain = (int)Math.Clamp((long)gCount * v, 0, int.MaxValue);
            string r = LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = gCount }, true));
                Must(AddHeroJingYan(uId, hId, gain));
            });
            if (r != "") return r;
            var h = GetHeroSaveById(uId, hId, false);
            message = new StringBuilder().Append("共使用 <color=blue>").Append(gCount).Append("</color> 个经验宝典")
                .Append("，<color=#930093>").Append(h.HName).Append("</color>共获得 <color=blue>").Append(gain)
                .Append("</color> 点经验，当前等级为<color=blue>").Append(h.HLevel).Append("</color>").ToString();
            return "";
        });
        result = message;
        return answer;
    }

    /// <summary>Trains a follower with merit: one point buys 100 experience; the main character cannot be trained.</summary>
    public string DoPeiYangSuiCong(long uId, long hId, int val_zhangong, out string msg_return)
    {
        msg_return = "";
        if (uId < 1 || hId < 1 || val_zhangong < 1) return "参数传递错误";
        int gain = (int)Math.Min((long)val_zhangong * 100, int.MaxValue);
        var report = new StringBuilder();
        string r = LocalDB.RunInTransaction(() =>
        {
            var h = FindStored(uId, hId);
            RefuseIf(h == null, "找不到随从对象");
            RefuseIf(h.HLevel >= UserService.Instance.GetMaxLevel(), "当前随从已满级");
            RefuseIf(h.HIsZhuJue == 1, "不能对主角使用此功能");
            Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_ZhanGong, -val_zhangong, "培养随从"));
            Must(AddHeroJingYan(uId, hId, gain));
            var after = FindStored(uId, hId);
            report.Append("\n失去<color=#006000>战功</color> × <color=red>").Append(val_zhangong).Append("</color>")
                .Append("\n<color=#5B00AE>").Append(after.HName).Append("</color>获得了 <color=blue>").Append(gain).Append("</color> 点经验");
            if (after.HLevel > h.HLevel) report.Append("，等级提升到 <color=blue>").Append(after.HLevel).Append("</color> 级");
        });
        if (r != "") return r;
        msg_return = report.ToString();
        return "";
    }

    /// <summary>Raises every hero of the save below <paramref name="level"/> (held to 60) to it; experience stays.</summary>
    public string SetAllHeroLevel(long uId, int level)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1) return "参数错误";
            if (level < 1) return "等级不合法";
            var heroes = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).ToList();
            if (heroes.Count == 0) return "当前没有可升级的随从";
            level = Math.Min(level, UserService.Instance.GetMaxLevel());
            int n = 0;
            string r = LocalDB.RunInTransaction(() =>
            {
                foreach (var h in heroes.Where(h => h.HLevel < level))
                {
                    h.HLevel = level;
                    LocalDB.Update(h);
                    n++;
                }
            });
            if (r != "") return r;
            return n == 0 ? "所有随从都已经达到该等级" : "";
        });
    }
}
