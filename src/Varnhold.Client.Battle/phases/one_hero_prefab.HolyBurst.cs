using System.Text;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The holy burst of "神圣·神圣专精" after a holy heal: a chance to heal the allies around the target (and, with
/// "神圣·光晕", burn the enemies there) by a share that falls with the caster's distance. The share never drops
/// below 0, so a far unit is neither drained by a heal nor healed by the burn.
/// </summary>
public partial class one_hero_prefab
{
    public const string ShenShengZhuanJing = "神圣·神圣专精", GuangMangBaoLie = "神圣·光芒爆裂";

    /// <summary>Runs the burst for a holy heal of this caster on the target; appends its pieces to the log.</summary>
    public void ChuLiShenShengZhuanJing(one_hero_prefab class_beidong, StringBuilder log)
    {
        float v = GetBeiDongValueBySName(ShenShengZhuanJing);
        if (v <= 0 || class_beidong == null || CheckNeiZhiCD(ShenShengZhuanJing)) return;
        float u = GetBeiDongValueBySName("神圣·圣光涌动");
        float p = GetBeiDongValueBySName(GuangMangBaoLie);
        if (MyTool.RollDianOne(1, 100) > 25 + u)
        {
            if (p > 0 && dic_data.GetValueOrDefault(GuangMangBaoLie) <= 4) dic_data[GuangMangBaoLie] = dic_data.GetValueOrDefault(GuangMangBaoLie) + 1;
            return;
        }
        SetNeiZhiCD(ShenShengZhuanJing, 2);
        log?.Append("，因触发戒律·神圣专精");
        class_beidong.PlayDongHua_skill("Img_Skill/神圣新星");
        int r = GetBeiDongValueBySName("神圣·超新星") > 0 ? 3 : 1;
        float hy = GetBeiDongValueBySName("神圣·神圣赞美诗");
        if (MyTool.RollDianOne(1, 100) <= hy) r += 10;
        int b = RoundSafe(v * GetShuXingValueByShuXingName_Inner(22) / 100.0);
        if (p > 0) b = (int)Math.Clamp((1 + (double)(p * dic_data.GetValueOrDefault(GuangMangBaoLie)) / 100) * b, int.MinValue, int.MaxValue);
        var pieces = new StringBuilder();
        foreach (var a in GetHeroClassListZhouWei(class_beidong, 1, r, ""))
        {
            int amount = BurstShare(a, hy, b);
            if (amount <= 0) continue;
            a.AddXue(amount, "神圣", ShenShengZhuanJing, "神圣专精", true, HeroId, 0, 0);
            if (pieces.Length > 0) pieces.Append('，');
            pieces.Append("为").Append(ShownName(a)).Append("恢复了<color=blue>").Append(amount).Append("</color>点生命");
        }
        if (GetBeiDongValueBySName("神圣·光晕") > 0)
        {
            var enemies = GetHeroClassListZhouWei(class_beidong, 2, r, "");
            for (int i = enemies.Count - 1; i >= 0; i--)
            {
                var e = enemies[i];
                int amount = BurstShare(e, hy, b);
                if (amount <= 0) continue;
                e.AddXue(-amount, "神圣", ShenShengZhuanJing + "-", "神圣专精", true, HeroId, 0, 0);
                if (pieces.Length > 0) pieces.Append('，');
                pieces.Append("对").Append(ShownName(e)).Append("造成<color=red>").Append(amount).Append("</color>点神圣伤害");
            }
        }
        log?.Append(pieces);
    }

    /// <summary>120 % next to the caster, 20 % less per cell, never below 0; a flat 100 % with the hymn.</summary>
    private int BurstShare(one_hero_prefab u, float hy, int b)
    {
        long pct = hy != 0 ? 100 : Math.Max(0, 120 - 20 * JiSuanFanWei(u.currFireModel.HRowNum, u.currFireModel.HColNum));
        return (int)Math.Clamp(pct * b / 100, int.MinValue, int.MaxValue);
    }
}
