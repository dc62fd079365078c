using System.Collections;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Bosses' phase skills, threat passed on to idle neighbours, and cast interruption with its effects.
/// </summary>
public partial class one_hero_prefab
{
    public const string CdJieDuan1 = "第一阶段技能", CdJieDuan2 = "第二阶段技能", CdJieDuan3 = "第三阶段技能";

    /// <summary>
    /// A boss's phase skills after damage in a level: at 70 %, 50 % and 30 % health or below, as many phases as the
    /// level's real difficulty allows, each held back 30 seconds by its own cooldown; the cast comes on the next frame.
    /// </summary>
    public void ChuLiBossJieDuanSkill()
    {
        var h = currFireModel?.HObj;
        var gq = Field?.currTanSuoObj?.TGuanQiaObj;
        if (h == null || gq == null || !CheckIsBoss() || isSiWang) return;
        int n = gq.GNanDu_real;
        int p = GetBaiFenBi_xue();
        TryPhase(n >= 1 && p <= 70, h.HSkillZhuDong_1, CdJieDuan1);
        TryPhase(n >= 2 && p <= 50, h.HSkillZhuDong_2, CdJieDuan2);
        TryPhase(n >= 3 && p <= 30, h.HSkillZhuDong_3, CdJieDuan3);
    }

    private void TryPhase(bool due, Skill.Skill_ZhuDong skill, string cd)
    {
        if (!due || skill == null || CheckNeiZhiCD(cd)) return;
        SetNeiZhiCD(cd, 30);
        StartRoutine(DelayBossSkill(skill));
    }

    /// <summary>Casts the phase skill one frame later, as a triggered skill: no cast bar, cost or cooldown.</summary>
    public IEnumerator DelayBossSkill(Skill.Skill_ZhuDong skillObj)
    {
        yield return null;
        if (skillObj == null || isSiWang || !IsBound) yield break;
        var copy = skillObj.DeepClone();
        if (GetHeroClassListBySkillZhuDong(copy)) DoGongJi_Skill_now(copy, true);
    }

    /// <summary>An enemy that starts hating someone passes its threat table to idle allies next to it.</summary>
    public void DoChouHenLianDong()
    {
        var m = currFireModel;
        if (m?.HObj == null || m.HGuanXi != "敌" || m.HObj.HGuaiWuType is -1 or 6) return;
        foreach (var ally in GetHeroClassListZhouWei(this, 1, 1, ""))
        {
            var am = ally.currFireModel;
            if (ally == this || am.HFireTime > 0) continue;
            am.FChouHenDicList ??= new OrderedDictionary<long, int>();
            foreach (var kv in m.FChouHenDicList)
                if (!am.FChouHenDicList.ContainsKey(kv.Key)) am.FChouHenDicList[kv.Key] = kv.Value;
        }
    }

    /// <summary>Tries to break the running cast; true when it was broken.</summary>
    public bool TryDaDuanShiFa()
    {
        if (!isShiFa) return false;
        if (GetSkillZengQiangValueByName(currSkillObj_skilljindu, "心灵震爆·专注") > 0) return false;
        string side = currFireModel.HGuanXi;
        float resist = GetGongGongBeiDongValueBySkillName("专注光环", side) + GetBeiDongValueBySName("专注施法");
        if (currFireModel.HDun_curr >= 1 && GetGongGongBeiDongValueBySkillName("戒律·真言术障", side) > 0) resist += 1000;
        if (resist >= MyTool.RollDianOne(1, 100)) return false;
        isShiFa = false;
        if (tran_shifa == null || comp_shifa == null || !tran_shifa.ActiveSelf) return true;
        long beam = comp_shifa.shexianId;
        comp_shifa.DaDuanShiFa();
        ChuLiShiFaZhongDuanXiaoGuo();
        if (beam >= 1) Field.DelSheXianById(beam);
        return true;
    }

    /// <summary>What a broken or cancelled cast sets off: "毁灭·爆燃" burns the enemies within 2.</summary>
    public void ChuLiShiFaZhongDuanXiaoGuo()
    {
        var list = currFireModel?.HObj?.HSkillList_BeiDong;
        if (list == null) return;
        var text = new StringBuilder();
        foreach (var p in list.ToList())
        {
            try
            {
                if (p?.SName != "毁灭·爆燃" || CheckNeiZhiCD("毁灭·爆燃")) continue;
                var enemies = GetHeroClassListZhouWei(this, 2, 2, "");
                if (enemies.Count == 0) continue;
                SetNeiZhiCD("毁灭·爆燃", 3);
                PlayDongHua_skill_text("爆燃");
                int baseVal = (int)(p.SValue * GetShuXingValueByShuXingName_Inner(18) / 100f);
                text.Append("因触发毁灭·爆燃");
                for (int i = enemies.Count - 1; i >= 0; i--)
                {
                    var e = enemies[i];
                    int dmg = JiSuanShangHai_fix(e, baseVal, "火");
                    var r = e.AddXue(-dmg, "火", "毁灭·爆燃", "爆燃", true, HeroId, 0, 0);
                    if (!bol_canHasLog) continue;
                    if (i != enemies.Count - 1) text.Append('，');
                    text.Append("对").Append(HeroManager.Instance.GetHeroShowName(e.currFireModel.HObj, false, 0))
                        .Append("造成<color=red>").Append(dmg).Append("</color>火伤").Append(r.LogStr);
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                GameLog.Exception("处理施法中断效果出错，被动：" + p?.SName + "，错误：" + e.Message, e);
            }
        }
        if (bol_canHasLog && text.Length > 0) Field.TryAddFireLog(0, HeroId, "施法中断", text.ToString());
    }
}
