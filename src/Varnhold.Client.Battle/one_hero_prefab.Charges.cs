using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Forced targets, the gap-closers that jump next to an enemy two or three cells away, lock it for 2 seconds and land
/// with a stun, a threat pull with a shield or a damaging blow, and the bomb's jump.
/// </summary>
public partial class one_hero_prefab
{
    private static readonly (string Key, float Cd, string Text)[] GapClosers =
    {
        ("武器·冲锋", 8f, "冲锋"),
        ("氮气弹射", 15f, "氮气弹射"),
        ("信仰之跃", 15f, "信仰之跃"),
        ("野性·野性冲锋", 8f, "野性冲锋"),
    };

    public void SuoDingQiangZhiGongJiMuBiao(one_hero_prefab target, float seconds)
    {
        if (target?.currFireModel == null || class_qiangzhigongji != null) return;
        class_qiangzhigongji = target;
        SimpleTimer.Delay(() =>
        {
            if (!IsDestroyed && currFireModel != null && class_qiangzhigongji == target) class_qiangzhigongji = null;
        }, seconds, this);
    }

    /// <summary>Tries the first ready gap-closer towards the target; it lands with its own effect.</summary>
    public bool TryDoQiangZhiTieLian(one_hero_prefab target)
    {
        if (target?.currFireModel == null) return false;
        int d = JiSuanFanWei(target);
        if (d != 2 && d != 3) return false;
        foreach (var g in GapClosers)
        {
            if (GetBeiDongValueBySName(g.Key) <= 0 || CheckNeiZhiCD(g.Key) || !CheckCanShanXianJinShen(target)) continue;
            SetNeiZhiCD(g.Key, g.Cd);
            PlayDongHua_skill_text(g.Text);
            LeapWithGapCloser(g.Key, target);
            SuoDingQiangZhiGongJiMuBiao(target, 2f);
            return true;
        }
        return false;
    }

    // the landing's closure is made here, only when a gap closer fires, not on every look for one
    private void LeapWithGapCloser(string key, one_hero_prefab target) => DoShanXianJinShen(target, () => GapCloserLanding(key, target));

    private void GapCloserLanding(string key, one_hero_prefab target)
    {
        if (IsDestroyed || currFireModel == null || target.IsDestroyed || target.currFireModel == null) return;
        long me = currFireModel.HObj.Id;
        if (key is "武器·冲锋" or "氮气弹射" or "野性·野性冲锋" && GetPanDingResult(0, 100, target))
            target.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", me, key, "", null, true);
        if (key == "氮气弹射")
        {
            var foes = GetHeroClassListZhouWei(this, 2, 3, "");
            foreach (var u in foes) u.AddChouHen(currFireModel, 10);
            AddDun(foes.Count * currFireModel.HObj.HLevel * 5, "氮气弹射", false, 0);
        }
        if (key == "信仰之跃")
        {
            var hit = GetHeroClassListZhouWei(target, 1, 3, "");
            hit.Add(target);
            // the leap's blows go into the damage log like any other damage the unit deals
            var line = bol_canHasLog ? new System.Text.StringBuilder("因信仰之跃") : null;
            int struck = 0;
            foreach (var u in hit)
            {
                if (u.IsDestroyed || u.currFireModel == null) continue;
                int d = JiSuanShangHai_fix(u, 200, "物");
                string name = line != null ? LinkName(u) : null; // read before the blow: it may fell the unit
                var r = u.AddXue(-d, "物", "信仰之跃", "信仰之跃", true, me, 0, 0);
                u.AddChouHen(currFireModel, 10);
                if (line == null) continue;
                line.Append(struck++ == 0 ? "对" : "，对").Append(name).Append("造成<color=red>").Append(d).Append("</color>点物伤").Append(r?.LogStr);
            }
            if (line != null && struck > 0) Field.TryAddFireLog(0, HeroId, "信仰之跃", line.ToString());
        }
    }

    /// <summary>
    /// A bomb within four cells of its target jumps next to it while its side holds the jumping-bomb passive, once in
    /// five seconds; it lands with fire damage of that passive's share of its fire power and may set the target alight.
    /// </summary>
    public bool TryDoTiaoTiaoBaoDan(one_hero_prefab target)
    {
        var m = currFireModel;
        if (target?.currFireModel == null || JiSuanFanWei(target) > 4 || m.HObj.HName_model?.Contains("炸弹") != true || CheckNeiZhiCD("跳跳爆弹")) return false;
        var k = Field.GetTeShuLeiObjBySkillName("跳跳爆弹", m.HGuanXi);
        if (k == null) return false;
        SetNeiZhiCD("跳跳爆弹", 5);
        PlayDongHua_skill_text("跳跳爆弹");
        LeapWithBomb(target, k);
        return true;
    }

    // the landing's closure is made only when the bomb leaps
    private void LeapWithBomb(one_hero_prefab target, one_hero_prefab k)
    {
        DoShanXianJinShen(target, () =>
        {
            if (IsDestroyed || currFireModel == null || target.IsDestroyed || target.currFireModel == null) return;
            int amount = (int)(k.GetBeiDongValueBySName("跳跳爆弹") * GetShuXingValueByShuXingName(18) / 100f);
            int d = JiSuanShangHai_fix(target, amount, "火");
            target.AddXue(-d, "火", "跳跳爆弹", "跳跳爆弹", true, HeroId, 0, 0);
            if (MyTool.RollDianOne(1, 100) <= 30) target.AddState_ShiXue(this, "敌方", "燃烧", 8, -0.4f, "火", "跳跳爆弹", "", null);
        });
    }
}
