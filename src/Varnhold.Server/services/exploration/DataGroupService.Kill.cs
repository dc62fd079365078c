/*
 * Settles a reported kill in memory first and in storage last. AddDiaoLuo matches the report to
 * the running level, takes the enemy off the living list and judges the clear, then fills a write
 * bundle and the client's answer side by side through ShareExperience, RollKillDrops and
 * CountKillNeeds. ZhiJieLuoKu stores the bundle, and the answer is then cut down to what was kept.
 * Duels and the battleground leave early with their own answers. The living list, junk count and
 * quest counters belong to the login state and change before anything is stored.
 */
using System.Text;

namespace Varnhold.Server;

public partial class DataGroupService
{
    public const string AoShan = "奥山战场";
    /// <summary>
    /// Used as LSort of the drop record and also of the two messages about loot that could not be
    /// kept.
    /// </summary>
    public const string DiaoLuoLog = "掉落日志";
    public const string FuLuLog = "俘虏日志";
    /// <summary>The legion bonus on the experience a kill shares out.</summary>
    public const string KeJi_ShaGuaiJingYan = "击杀怪物获得的经验提高&%";
    /// <summary>The legion bonus on the chance that a kill raises the language of the monster's race.</summary>
    public const string KeJi_YuYan = "击杀怪物获得语言点增长的概率提高&%";
    /// <summary>The chance in percent that a kill raises the language of the monster's race, before the legion bonus.</summary>
    public const int YuYanChance = 50;

    /// <summary>
    /// Settles one enemy's death in the running level: removes it from the living enemies, judges the clear and then,
    /// by the kind of level, books battleground merit or grants experience shares, drops, skins, quest items,
    /// language points and a captive, all stored in one write. Null when the kill grants nothing.
    /// </summary>
    public FireGetDataWrite.HeroDiaoLuoReturn AddDiaoLuo(long uId, FireGetDataWrite.HeroDiaoLuoModel dObj)
    {
        if (dObj == null) return null;
        var state = User_LoginStateManager.Instance.PeekByUId(uId);
        var level = state?.currGuanQia;
        // A report for a level that is no longer the running one is dropped here, before any state
        // changes.
        if (level == null || level.GId != dObj.GId) return null;
        if (level.GType == "PK")
        {
            // a duel's kill takes the fallen out of the opponent's line-up and grants nothing; that is its answer,
            // not a failure (which the client would send again and again)
            var roster = level.GHeroModel_di_pk?.HHeroPK_list;
            if (roster != null)
                for (int i = roster.Count - 1; i >= 0; i--)
                {
                    var e = roster[i];
                    // A duel opponent is either a saved hero or a spawn entry, so the id is
                    // compared with whichever of the two the line-up entry holds. The method
                    // returns at the first match, so one report removes one entry.
                    if (e != null && ((e.HObj_save != null && e.HObj_save.Id == dObj.HId) || (e.HGuaiWuFenBu != null && e.HGuaiWuFenBu.HId == dObj.HId)))
                    {
                        roster.RemoveAt(i);
                        return new FireGetDataWrite.HeroDiaoLuoReturn
                        {
                            HId = dObj.HId, List_GoodsData = new List<Goods.GoodsMoveModel>(), list_GetJingYan = new List<ComModel.KeyValueModel>(),
                            FRecordList_other = new List<TanSuo.OtherLogRecord>(),
                        };
                    }
                }
            return null;
        }
        var living = state.currGuanQiaHeroList;
        if (living == null) return null;
        int at = living.FindIndex(h => h != null && h.HId == dObj.HId);
        if (at < 0) return null;
        var m = living[at];
        // Removal comes before the clear is judged, so that check runs with this enemy gone. It
        // also makes a repeated report for the same id end in null instead of paying twice.
        living.RemoveAt(at);
        var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(m.HName_Base);
        if (t == null) return null;

        // Judged ahead of the battleground branch, so battleground kills can clear a level too.
        // The result is kept because clear rewards are rolled further down.
        bool cleared = TryDoTongGuanPanDing(uId, dObj.GFireSeconds, false);
        DateTime stamp = GameClock.Now;
        var answer = new FireGetDataWrite.HeroDiaoLuoReturn
        {
            HId = m.HId, List_GoodsData = new List<Goods.GoodsMoveModel>(), list_GetJingYan = new List<ComModel.KeyValueModel>(),
            FRecordList_other = new List<TanSuo.OtherLogRecord>(),
        };
        if (level.GName == AoShan)
        {
            // Merit is 500 or 1000 for the named commanders and 100 for anyone else. The checked
            // sum throws on overflow instead of wrapping to a negative total. This branch returns
            // before a write bundle exists, so merit is held in the login state here.
            int g = m.HName is "加尔范" or "巴琳达" ? 500 : m.HName is "德雷克塔尔将军" or "范达尔・雷矛" ? 1000 : 100;
            answer.HZhanGong_get = g;
            state.val_zhangongget = checked(state.val_zhangongget + g);
            return answer;
        }

        var write = new FireGetDataWrite
        {
            UId = uId, List_HuoBi = new List<User.UserHuoBi>(), List_Goods = new List<Goods>(), List_HeroWrite = new List<FireGetDataWrite.HeroWrite>(),
            List_FuLu = new List<Hero.Hero_save>(),
        };
        // L is the monster's level and Z the main character's. With Z at 20, a level 28 monster
        // still pays experience and rolled drops and a level 29 one does not; a captive needs
        // level 20 or lower.
        int L = m.HLevel, Z = state.currLevel_zhujue;
        if (L <= Z + 8) ShareExperience(uId, state, level, m, dObj, write, answer);

        var drops = new List<Goods>();
        if (level.GType != "任务点" && L <= Z + 8) RollKillDrops(uId, state, level, m, t, cleared, drops);
        // Runs whatever the level gap or kind of level, so quest kills and quest items still count
        // where experience and ordinary drops are withheld.
        CountKillNeeds(state, m, drops);

        var lines = new List<string>();
        if (drops.Count > 0)
        {
            write.List_Goods = drops;
            foreach (var g in drops)
            {
                answer.List_GoodsData.Add(new Goods.GoodsMoveModel { GName = g.GName, GImgNo = g.GImgNo, GCount = g.GCount });
                lines.Add(MyTool.GetShowNameWithPinJie(g.GName, g.GPinZhi) + "×<color=blue>" + g.GCount + "</color>");
            }
        }
        // The legion bonus is added in points: a bonus of 20 turns the base 50 into a threshold of
        // 70. Monsters of the race "其它" are ruled out before the roll.
        if (t.HSort != "其它" && MyTool.RollDianOne(1, 100) <= YuYanChance + JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_YuYan))
            write.DicList_YuYan = new Dictionary<string, int>(StringComparer.Ordinal) { [t.HSort ?? ""] = 1 };
        string shown = MyTool.GetShowNameWithPinJie(m.HName, m.HPinZhi);
        if (lines.Count > 0)
            answer.FRecordList_other.Add(new TanSuo.OtherLogRecord { LSort = DiaoLuoLog, LContent = "因击杀《" + shown + "》获得掉落：" + string.Join("、", lines), LTime = stamp });

        if (level.GType != "任务点" && t.HCanGet == 1 && L <= Z)
        {
            // The captive is built before it is accepted because the preset filters weigh the
            // built hero as well as the spawn entry. Id, owner and type are given once it has
            // passed.
            var captive = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(m, null);
            if (captive != null && FuLuFangAnAccepts(state.list_fulufangan, m, captive))
            {
                captive.Id = MyTool.CreateNewId();
                captive.UId = uId;
                captive.HType = "俘虏";
                captive.HCurrPrecent_Xue = 100;
                captive.HCreateTime = GameClock.Now;
                write.List_FuLu.Add(captive);
                answer.FRecordList_other.Add(new TanSuo.OtherLogRecord { LSort = FuLuLog, LContent = "俘虏了随从《" + shown + "》", LTime = stamp });
            }
        }

        // A failure text means the whole write was refused; otherwise lost lists the goods that
        // found no room while the rest was stored.
        var (lost, failure) = ZhiJieLuoKu(write);
        if (failure != "")
        {
            // nothing was stored: the answer shows no gains it could not keep
            answer.List_GoodsData.Clear();
            answer.list_GetJingYan.Clear();
            answer.FRecordList_other.Clear();
            answer.FRecordList_other.Add(new TanSuo.OtherLogRecord { LSort = DiaoLuoLog, LContent = "战利品未能保存：" + failure, LTime = stamp });
        }
        else if (lost.Count > 0)
        {
            foreach (var g in lost)
            {
                // Rows already cut to 0 are passed over, so two lost items of one name, shown as
                // two rows of 1, clear both rows and not the first one twice.
                var shownMove = answer.List_GoodsData.FirstOrDefault(x => x.GName == g.GName && x.GCount > 0);
                if (shownMove != null) shownMove.GCount = Math.Max(0, shownMove.GCount - g.GCount);
            }
            answer.List_GoodsData.RemoveAll(x => x.GCount <= 0);
            answer.FRecordList_other.Add(new TanSuo.OtherLogRecord
            {
                LSort = DiaoLuoLog, LContent = "背包已满且溢出邮件已满，未能拾取：" + string.Join("、", lost.Select(g => MyTool.GetShowNameWithPinJie(g.GName, g.GPinZhi) + "×" + g.GCount)),
                LTime = stamp,
            });
        }
        return answer;
    }

    /// <summary>
    /// The reads of a kill report made ahead, while the save is entered (behind the cover), so that the first kill in
    /// play reads what a later one does: the legion's bonus on the experience shared, kept while the technologies stand
    /// still, its captive cap, kept while the legions do, and the stored captives a captive taken is weighed against.
    /// Nothing is written.
    /// </summary>
    public void ReadyKillReport(long uId)
    {
        // The results are discarded. The key must be the one WithKillBonus asks for, or the first
        // kill would still have to read its bonus.
        JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_ShaGuaiJingYan);
        JunTuanService.Instance.ReadyCaptiveCap(uId);
        Hero_saveService.Instance.CountStoredCaptives(uId);
    }

    /// <summary>
    /// Splits the monster's experience evenly, then cuts each share by level distance. For a level
    /// 20 monster of grade 2, kind 0 and difficulty 1 outside a dungeon and without legion bonus,
    /// 1.2 × 250 gives 300; heroes of level 20 and 18 have shares of 150 and receive 150 and 120.
    /// </summary>
    private void ShareExperience(long uId, User_LoginState state, GuanQia level, GuanQia.HeroFenBuModel m, FireGetDataWrite.HeroDiaoLuoModel dObj,
        FireGetDataWrite write, FireGetDataWrite.HeroDiaoLuoReturn answer)
    {
        int L = m.HLevel, Z = state.currLevel_zhujue;
        int total = WithKillBonus(uId, WithFuBenBonus(GetGuaiWuJingYan(L, m.HPinZhi, m.HGuaiWuType, level.GNanDu), level));
        var ids = state.list_heroId ?? new List<long>();
        // For a level 20 monster the window is 12 to 25, further limited by the main character's
        // level and the level cap. Grouping by parsed id keeps a hero listed twice from being paid
        // twice or thinning the others' shares.
        var candidates = (dObj.HeroList_FenJingYan ?? new List<ComModel.KeyValueModel>())
            .Where(c => c != null && c.Value_int >= L - 8 && c.Value_int <= L + 5 && c.Value_int <= Z && c.Value_int < state.ULevel_max
                        && ids.Contains(MyTool.TryConvertToLong(c.Key)))
            .GroupBy(c => MyTool.TryConvertToLong(c.Key)).Select(g => g.First()).ToList();
        if (candidates.Count == 0) return;
        // Whole-number division drops the remainder: 100 among three gives 33 each. The return
        // above keeps the divisor from being 0.
        int share = total / candidates.Count;
        foreach (var c in candidates)
        {
            int xp = ShareFor(share, c.Value_int, L);
            write.List_HeroWrite.Add(new FireGetDataWrite.HeroWrite { HId = MyTool.TryConvertToLong(c.Key), HJingYan_add = xp });
            answer.list_GetJingYan.Add(new ComModel.KeyValueModel { Key = c.Key, Value_int = xp });
        }
    }

    /// <summary>
    /// Appends to the caller's list in a fixed order: general drops, boss drops, clear rewards,
    /// skins. The junk cap runs straight after the general drops, so it does not thin the later
    /// ones.
    /// </summary>
    private void RollKillDrops(long uId, User_LoginState state, GuanQia level, GuanQia.HeroFenBuModel m, Hero.Hero_base t, bool cleared, List<Goods> drops)
    {
        int L = m.HLevel;
        // Drop-rate bonus in percent: difficulty 1 gives 0 and difficulty 3 gives 30, which lifts
        // a rule's chance of 50 to 65.
        float b = level.GType == "副本" ? 15 * level.GNanDu_real - 15 : 0;
        drops.AddRange(HeroService.Instance.CreateGoodsListByDiaoLuo(m, level.GNanDu, level.GQiangDu, b, level.GZhuangBeiLevel) ?? new List<Goods>());
        ApplyJunkSoftCap(state, drops);
        if (m.HGuaiWuType is 2 or 3 or 4)
        {
            var rules = GuanQiaService.Instance.CreateDiaoLuoModelListByBossName(state.UId, level, m.HName, level.GZhuangBeiLevel);
            if (rules != null) drops.AddRange(GetGoodsListByDiaoLuo(uId, rules, level.GNanDu_real, b, level));
            // Guarantees these monsters a piece of equipment: one of grade 3 is made when neither
            // the general nor the boss drops hold any of grade 3 or higher. Clear rewards are
            // added later and do not count towards it.
            if (!drops.Any(g => GoodsService.Instance.CheckIsZhuangBei(g?.GObj_base) && g.GPinZhi >= 3))
            {
                var e = HeroService.Instance.GetSuiJiZhuangBeiDiaoLuoByPinJie(L, 3, level.GNanDu, level.GQiangDu, level.GZhuangBeiLevel);
                if (e != null) drops.Add(e);
            }
        }
        if (cleared)
        {
            var rules = GuanQiaService.Instance.CreateDiaoLuoModelListByTongGuan(uId, level);
            if (rules != null) drops.AddRange(GetGoodsListByDiaoLuo(uId, rules, level.GNanDu_real, b, level));
        }
        if (t.HCanBoPi == 1 && state.dic_zhuanye != null && state.dic_zhuanye.TryGetValue("剥皮", out var boPi))
        {
            bool rolled = MyTool.RollDianOne(1, 100) < 31;
            // Kinds 2, 3 and 5 skip the 30 % chance but not the skill requirement, which is 100
            // for a level 20 monster.
            if ((rolled || m.HGuaiWuType is 2 or 3 or 5) && (boPi?.Value_int ?? 0) >= 5 * L)
            {
                var pi = GoodsService.Instance.GetGoodsBaseMaxLevelByGoodsType("毛皮", L, "");
                if (pi != null)
                {
                    var g = GoodsService.Instance.CreateGoodsObjByGoodsBase(pi, 1, "", "", "");
                    if (g != null) drops.Add(g);
                }
                // The threshold is 10 at level 61, 50 at 65 and 100 at 70. This item does not
                // depend on a hide having been found above.
                if (L >= 61 && MyTool.RollDianOne(1, 100) <= 10 * L - 600)
                {
                    var g = GoodsService.Instance.CreateGoodsObjByGNameBase("魔甲皮", 1, "", "", "");
                    if (g != null) drops.Add(g);
                }
            }
        }
    }

    private static void CountKillNeeds(User_LoginState state, GuanQia.HeroFenBuModel m, List<Goods> drops)
    {
        // Each need is tested on its own, so one kill can serve several. A minimum below 1 or an
        // empty name sets no condition.
        foreach (var n in state.currWorkJiShaNeedList ?? new List<Work.JiShaForFire>())
        {
            if (n == null) continue;
            // A need naming the first monster is met by killing the one with the second name.
            string wanted = n.GuaiWuName == "巴纳扎尔" ? "达索汉·赛丹" : n.GuaiWuName;
            bool match = (n.GuaiWuLevel_bianyi < 1 || m.HLevel_bianyi >= n.GuaiWuLevel_bianyi) && (n.GuaiWuPinJie_min < 1 || m.HPinZhi >= n.GuaiWuPinJie_min)
                         && (string.IsNullOrEmpty(wanted) || wanted == m.HName);
            if (!match) continue;
            // A need without an item counts the kill on the login state's own object; one with an
            // item rolls its rate and adds the item to the drops, so it is stored and shown with
            // the rest.
            if (string.IsNullOrEmpty(n.GoodsName)) n.currCount++;
            else if (MyTool.RollDianOne(1, 100) <= n.GoodsDiaoLv)
            {
                var g = GoodsService.Instance.CreateGoodsObjByWork(n.GoodsName, n.GoodsImgNo, 1);
                if (g != null) drops.Add(g);
            }
        }
    }
}
