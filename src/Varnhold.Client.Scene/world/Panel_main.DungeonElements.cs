using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The level's elements that the scene applies itself (hidden arrows, the surging tide, the militia, poison buds,
/// outsiders driven out, professional soldiers), the political-marriage passive, and the per-side counters some
/// passives keep for a level.
/// </summary>
public partial class Panel_main
{
    private List<one_hero_prefab> ActiveUnits(string side = null) =>
        dic_hero_list.Values.Where(u => CheckOneClassIsActive(u) && (side == null || u.currFireModel.HGuanXi == side)).ToList();

    // A unit's own fixed-value damage against itself, taken with the element's name and text.
    private static void HurtSelf(one_hero_prefab u, int value, string type, string name, string text)
    {
        int d = u.JiSuanShangHai_fix(u, value, type);
        u.AddXue(-d, type, name, text, true, 0, 0, 0);
    }

    /// <summary>The 2-second element work of a level: the arrow, and the tide as its own call a moment later.</summary>
    private void DoElementsEveryTwoSeconds()
    {
        DoYaoSuAnJian();
        SimpleTimer.Delay(() => { if (!IsDestroyed) DoXiongYongZhiChao(); }, 0.02f, this);
    }

    /// <summary>Every 2 seconds: a hidden arrow strikes one active member of the party at random.</summary>
    public void DoYaoSuAnJian()
    {
        if (!CheckHasDiRen()) return;
        int v = GetFuBenYaoSuValue("要素·暗箭");
        if (v < 1) return;
        var own = ActiveUnits("我");
        if (own.Count == 0) return;
        var u = own[MyTool.RollDianOne(0, own.Count - 1)];
        HurtSelf(u, v, "物", "要素·暗箭", "要素·暗箭");
        // the cry is for the eye only: it rolls apart from the fight's rolls
        if (MyTool.Cosmetic.Range(1, 101) <= 20 && HeroManager.Instance.CheckIsRenXing(u.currFireModel.HObj)) u.DoHanHua("可恶", 0);
    }

    /// <summary>Every 2 seconds from the 10th of the fight: the tide hurts every active unit; pirates resist it.</summary>
    public void DoXiongYongZhiChao()
    {
        if (!CheckHasDiRen() || currFireTime < 10f) return;
        int v = GetFuBenYaoSuValue("要素·汹涌之潮");
        if (v < 1) return;
        if (Skill_BaseManager.Instance.CreateSkill_BeiDongByName("要素·汹涌之潮", currTanSuoObj.TGuanQiaObj.GNanDu, "", 0, 0) == null) return;
        var all = ActiveUnits();
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var u = all[i];
            float r = u.val_HaiDao > 0 ? u.val_HaiDao_Level * 0.05f : 0f;
            if (r >= 1) continue;
            int d = (int)((1 - r) * v);
            if (d < 1) continue;
            HurtSelf(u, d, "冰", "要素·汹涌之潮", "汹涌之潮");
        }
    }

    /// <summary>Every 3 seconds: two or more units of one side with "政治联姻" each gain health and mana.</summary>
    public void DoZhengZhiLianYin()
    {
        var di = new List<(one_hero_prefab U, float P)>();
        var others = new List<(one_hero_prefab U, float P)>();
        foreach (var u in ActiveUnits())
        {
            float p = u.currFireModel.FDicList_BeiDong != null && u.currFireModel.FDicList_BeiDong.TryGetValue("政治联姻", out float pv) ? pv : 0f;
            if (p <= 0) continue;
            (u.currFireModel.HGuanXi == "敌" ? di : others).Add((u, p));
        }
        foreach (var group in new[] { di, others })
        {
            if (group.Count < 2) continue;
            foreach (var (u, p) in group)
            {
                u.AddXue((int)(p * u.GetShuXingValueByShuXingName((int)Hero.ShuXingName.最大血量) / 100f), "自然", "政治联姻", "政治联姻", true, u.HeroId, 0, 0);
                u.AddLan((int)(p * u.GetShuXingValueByShuXingName((int)Hero.ShuXingName.最大蓝量) / 100f), "政治联姻", true, 0);
                u.PlayDongHua_skill_text("政治联姻");
            }
        }
    }

    /// <summary>Every 5 seconds: the first enemy of monster type 2 or 5 calls up iron assassins.</summary>
    public void DoYaoSuQuanMinJieBing()
    {
        if (!CheckHasDiRen() || GetFuBenYaoSuValue("要素·全民皆兵") <= 0) return;
        var caller = ActiveUnits("敌").FirstOrDefault(u => u.currFireModel.HObj.HGuaiWuType is 2 or 5);
        if (caller == null) return;
        int count = currTanSuoObj.TGuanQiaObj.GNanDu_real == 3 ? 2 : 1;
        caller.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "黑铁刺客_黑铁刺客_100", ZShiChang_chixu = 40 }, count, null, 0, 0, true, false, false);
    }

    /// <summary>Once a stage: every member of the party carries the poison of the buds for 30 seconds.</summary>
    public void DoJuDuHuaBao()
    {
        if (!CheckHasDiRen()) return;
        int v = GetFuBenYaoSuValue("副本·剧毒花苞");
        if (v < 1) return;
        foreach (var u in ActiveUnits("我"))
        {
            int a = u.JiSuanShangHai_fix(u, v, "自然");
            u.AddState(Skill.StateType.生命流失, "敌方", "剧毒花苞", 30, -a, "自然", 0, "剧毒花苞", "中毒", null, true);
        }
    }

    public static readonly IReadOnlySet<string> PaiChuYiJiExempt = new HashSet<string>(StringComparer.Ordinal) { "兽人", "巨魔", "食人魔", "龙" };

    /// <summary>Once a stage: followers not of the exempt races lose a share of their maximum health.</summary>
    public void DoPaiChuYiJi()
    {
        if (!CheckIsGuanQia()) return;
        int v = GetFuBenYaoSuValue("副本·排除异己");
        if (v < 1) return;
        foreach (var u in ActiveUnits("我"))
        {
            var h = u.currFireModel.HObj;
            if (h.HIsZhuJue == 1 || (h.HSort != null && PaiChuYiJiExempt.Contains(h.HSort))) continue;
            int max = u.GetShuXingValueByShuXingName((int)Hero.ShuXingName.最大血量);
            u.AddShuXing((int)Hero.ShuXingName.最大血量, -(int)(v * (long)max / 100));
        }
    }

    /// <summary>Once a stage: enemies gain a share of their maximum health.</summary>
    public void DoZhiYeJunRen()
    {
        if (!CheckIsGuanQia()) return;
        int v = GetFuBenYaoSuValue("战场·职业军人");
        if (v < 1) return;
        foreach (var u in ActiveUnits("敌"))
        {
            int max = u.GetShuXingValueByShuXingName((int)Hero.ShuXingName.最大血量);
            u.AddShuXing((int)Hero.ShuXingName.最大血量, (int)(v * (long)max / 100));
        }
    }
}
