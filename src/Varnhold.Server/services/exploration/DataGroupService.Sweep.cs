/*
 * Replaces a dungeon fight by calculation: checks and reads come first, then one transaction
 * spends the costs, works out experience and drops, and hands them to ZhiJieLuoKu for storing. The
 * report is built along the way and returned only on success. Every refusal inside the transaction
 * goes through Must, so that charges and energy are not kept without the gains.
 */
using System.Text;

namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>
    /// Sweeps a dungeon cleared at that difficulty <paramref name="doCount"/> times without a fight: spends the sweep
    /// charges, names the energy, gives the current plan's followers their experience and rolls every run's drops,
    /// all stored as one write. Answers ("", report) or (the refusal, "").
    /// </summary>
    public (string Error, string Report) DoYiJianSaoDang(long uId, string gName, int nanDu_real, int doCount)
    {
        if (uId < 1 || string.IsNullOrEmpty(gName) || nanDu_real < 1 || nanDu_real > 3) return ("传递的参数不正确", "");
        if (doCount < 0 || doCount > 999) return ("参数传递错误", "");
        var level = GuanQiaService.Instance.CreateGuanQiaByName_FuBen(uId, gName, nanDu_real);
        if (level == null) return ("创建关卡对象失败", "");
        if (level.GType != "副本") return ("只能扫荡副本", "");
        var record = GuanQiaService.Instance.GetFuBenRecordObjByFName(uId, gName);
        // The last arm stands for difficulty 3 alone, since the range was checked above. A missing
        // record counts as no clears and is refused.
        int clears = record == null ? 0 : nanDu_real switch { 1 => record.FTongGuanCount_1, 2 => record.FTongGuanCount_2, _ => record.FTongGuanCount_3 };
        if (clears < 1) return ("需要通关当前难度下的副本", "");
        var population = HeroService.Instance.GetGuanQiaMonsterGroup(uId, level);
        var team = Hero_saveService.Instance.GetHeroSaveListFromCurrFangAnAsync(uId, false) ?? new List<Hero.Hero_save>();
        // The main character must be in the current plan because its level caps which followers
        // may gain experience below.
        var zhuJue = team.FirstOrDefault(h => h.HIsZhuJue == 1);
        if (zhuJue == null) return ("主角没有上阵", "");
        int maxLevel = UserService.Instance.GetMaxLevel();

        var report = new StringBuilder();
        string error = LocalDB.RunInTransaction(() =>
        {
            // The builder lives outside the transaction body, so it is emptied here to keep a
            // repeated run from doubling the text.
            report.Clear();
            Must(GuanQiaService.Instance.XiaoHaoFuBenSaoDangCount(uId, gName, nanDu_real, doCount));
            report.Append("已完成对副本《<color=#930000>").Append(gName).Append('-').Append(nanDu_real).Append("</color>》的扫荡 ×<color=blue>")
                .Append(doCount).Append("</color>次");
            // Each run costs the difficulty plus one: three runs at difficulty 2 cost 9.
            int e = checked(doCount * (nanDu_real + 1));
            Must(UserService.Instance.AddJingLiXiaoHao(uId, e));
            report.Append("\n<color=#A23400>本次探索花消耗 <color=blue>").Append(e).Append("</color> 点精力</color>");

            var write = new FireGetDataWrite
            {
                UId = uId, List_HuoBi = new List<User.UserHuoBi>(), List_FuLu = new List<Hero.Hero_save>(), List_HeroWrite = new List<FireGetDataWrite.HeroWrite>(),
            };
            long g = 0;
            foreach (var kv in population) g = checked(g + (long)GetGuaiWuJingYan(kv.Key.HLevel, kv.Key.HPinZhi, kv.Key.HGuaiWuType, level.GNanDu) * kv.Value);
            // Half of the monsters' experience over all runs, summed as long and capped to int.
            // With 1000 a run and three runs this is 1500; the next line multiplies by 1.2 at
            // difficulty 2, giving 1800 before WithKillBonus.
            int half = (int)Math.Min(int.MaxValue, checked(g * doCount) / 2);
            int total = WithKillBonus(uId, (int)Math.Round((float)half * (1f + (20f * nanDu_real - 20f) / 100f), MidpointRounding.ToEven));
            // For a level 30 dungeon, followers from 22 to 35 qualify, if they are not above the
            // main character, are below the maximum level and have HIsLockJingYan at 0. The main
            // character has to pass the same test.
            var candidates = team.Where(h => h.HLevel >= level.GLevel - 8 && h.HLevel <= level.GLevel + 5 && h.HLevel <= zhuJue.HLevel
                                             && h.HLevel < maxLevel && h.HIsLockJingYan == 0).ToList();
            if (candidates.Count > 0)
            {
                // Integer division drops the remainder: 1000 among three gives 333 each, which
                // ShareFor then adjusts by level.
                int share = total / candidates.Count;
                foreach (var h in candidates)
                {
                    int xp = ShareFor(share, h.HLevel, level.GLevel);
                    report.Append("\n    <color=#750075>").Append(h.HName).Append("</color>获得经验 × <color=blue>").Append(xp).Append("</color>");
                    write.List_HeroWrite.Add(new FireGetDataWrite.HeroWrite { HId = h.Id, HJingYan_add = xp });
                }
            }

            // Gives 0, 15 and 30 for difficulties 1 to 3; the same value goes into all three kinds
            // of drop roll below.
            float b = 15 * level.GNanDu_real - 15;
            var drops = HeroService.Instance.CreateGoodsListByDiaoLuoForGuanQia(uId, level, doCount, b) ?? new List<Goods>();
            foreach (var kv in population)
            {
                // Groups of type 2, 3 or 4 roll the drops listed under their name, once per group
                // and run; other types add nothing here.
                if (kv.Key.HGuaiWuType is not (2 or 3 or 4)) continue;
                for (int i = 0; i < doCount; i++)
                    GoodsService.Instance.HeBingGoodsList(drops, GetGoodsListByDiaoLuo(uId,
                        GuanQiaService.Instance.CreateDiaoLuoModelListByBossName(uId, level, kv.Key.HName, level.GZhuangBeiLevel) ?? new(), nanDu_real, b, level));
            }
            for (int i = 0; i < doCount; i++)
                GoodsService.Instance.HeBingGoodsList(drops, GetGoodsListByDiaoLuo(uId, GuanQiaService.Instance.CreateDiaoLuoModelListByTongGuan(uId, level) ?? new(),
                    nanDu_real, b, level));
            // Applied once all sources are merged and before the report is written, so the cap
            // sees the whole sweep and the report lists what is handed on for storing.
            ApplyJunkSoftCap(User_LoginStateManager.Instance.PeekByUId(uId), drops);

            if (drops.Count > 0)
            {
                report.Append("\n获得如下物品掉落：");
                foreach (var item in drops)
                {
                    report.Append("\n    ").Append(GoodsService.Instance.GetGoodsShowName(item));
                    if (item.GCount > 1) report.Append(" × <color=blue>").Append(item.GCount).Append("</color>");
                    report.Append(' ');
                }
                write.List_Goods = drops;
                // A lack of space only adds a warning to the report; the sweep goes on, and
                // ZhiJieLuoKu mails what the bag cannot take.
                var (fits, warning) = GoodsService.Instance.EvaluateSweepDropSpaceAsync(uId, drops);
                if (!fits) report.Append(warning);
            }
            if (drops.Count > 0 || write.List_HeroWrite.Count > 0)
            {
                var (lost, failure) = ZhiJieLuoKu(write);
                // ZhiJieLuoKu answers its failure as text; passing it to Must makes this outer
                // transaction fail too, so the spent charges and energy are undone with it.
                Must(failure);
                if (lost.Count > 0)
                    report.Append("\n<color=red>溢出邮件已满，未能拾取：")
                        .Append(string.Join("、", lost.Select(x => GoodsService.Instance.GetGoodsShowName(x) + "×" + x.GCount))).Append("</color>");
            }
        });
        // On failure the half-built report is dropped and only the error is returned.
        return error == "" ? ("", report.ToString()) : (error, "");
    }
}
