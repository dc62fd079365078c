/*
 * Closes the on-hit phase: ChuLiMingZhongFuJiaXiaoGuo calls RunHitClosing after its registry rows
 * and hands over the same log, so text appended here ends the phase's result. The sections run in
 * a fixed order on the unit that dealt the hit, whose master, if it has one, is found through
 * HFromHeroId. The hit counter comes last because it returns early; a section placed after it
 * would be skipped on some hits. Cooldowns, the master's bol_emozhinu and dic_gongjiCount outlast
 * the call.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// The fixed sections after the on-hit walk: extra elemental damage of basic attacks, a demon summon's wrath for its
/// master, the frost wolf's hunting command, the mark of the Zul'Gurub priestess, and the per-target hit counter with
/// its treant.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The hunting-command value in percent: a frost wolf's bite heals its master by that share.</summary>
    public float val_shouliemingling;

    private void RunHitClosing(one_hero_prefab target, int d, string type, Skill.Skill_ZhuDong skill, bool crit, StringBuilder log)
    {
        // A null skill marks a basic attack: RunPuGongPhases passes null, RunSkillHitPhases a real
        // skill.
        if (skill == null)
        {
            try
            {
                // The array is filled before the loop starts, so all six damage calls have run
                // before the first text is appended.
                foreach (var extra in new[]
                         {
                             DoFuJiaShangHai_wu(target), DoFuJiaShangHai_bing(target), DoFuJiaShangHai_huo(target),
                             DoFuJiaShangHai_ao(target), DoFuJiaShangHai_an(target), DoFuJiaShangHai_ziran(target),
                         })
                    if (extra.Length > 0) log.Append(extra);
            }
            catch (Exception e)
            {
                GameLog.Error("处理命中附加效果，处理攻击附加伤害出错，错误：" + e.Message + "\n" + e.StackTrace);
            }
        }
        var hero = currFireModel.HObj;
        var master = currFireModel.HFromHeroId >= 1 ? Field.Getone_hero_prefabById(currFireModel.HFromHeroId) : null;
        // Passive and cooldown are both read from the master, so all demons of one master share a
        // single 5-second cooldown.
        if (crit && hero.HSort == "恶魔" && master != null && master.GetBeiDongValueBySName("恶魔·恶魔之怒") > 0 && !master.CheckNeiZhiCD("恶魔·恶魔之怒"))
        {
            master.SetNeiZhiCD("恶魔·恶魔之怒", 5);
            log.Append("，触发了恶魔·恶魔之怒");
            PlayDongHua_skill_text("恶魔之怒");
            master.bol_emozhinu = true;
        }
        if (hero.HName == "霜狼" && skill?.SName == "撕咬" && master != null && master.val_shouliemingling > 0)
        {
            // With a value of 20, a bite of 150 heals the master by 30; a result below 1 heals
            // nothing.
            int h = Trunc(master.val_shouliemingling * d / 100f);
            if (h >= 1) master.AddXue(h, "自然", "狩猎命令", "狩猎命令", true, master.HeroId, 0, 0);
        }
        if (Field.currTanSuoObj?.TGuanQiaObj?.GName == "祖尔格拉布")
        {
            // The mark is looked up on the attacker, not on the target: a marked unit's own hits
            // heal the priestess by StateVal percent of their damage.
            var mark = TryGetStateObjByName("娅尔罗的标记", "");
            if (mark != null)
            {
                var priestess = Field.dic_hero_list.Values.FirstOrDefault(u =>
                    Field.CheckOneClassIsActive(u) && u.currFireModel.HObj.HName == "高阶祭司娅尔罗");
                priestess?.AddXue(Trunc(mark.StateVal * d / 100f), type, "娅尔罗的标记", "娅尔罗的标记", true, HeroId, 0, 0);
            }
        }
        long id = target.HeroId;
        if (dic_gongjiCount == null) return;
        // The first hit on a target only stores 1 and returns. Later hits test the multiple of
        // five, so a fifth hit that falls in the cooldown is passed over and the next chance is
        // the tenth.
        if (!dic_gongjiCount.TryGetValue(id, out int n)) { dic_gongjiCount[id] = 1; return; }
        dic_gongjiCount[id] = ++n;
        if (GetBeiDongValueBySName("木质侵蚀") > 0 && !CheckNeiZhiCD("木质侵蚀") && n % 5 == 0)
        {
            SetNeiZhiCD("木质侵蚀", 5);
            PlayDongHua_skill_text("木质侵蚀");
            DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "树人_树人_100", ZShiChang_chixu = 30 }, 1, null, 0, 0, true, false, false);
        }
    }
}
