using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Forced targets and the gap-closers that jump next to an enemy two or three cells away and lock it for 2 seconds.</summary>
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

    /// <summary>Tries the first ready gap-closer towards the target; the landing effects belong to the combat rules.</summary>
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
            DoShanXianJinShen(target, null);
            SuoDingQiangZhiGongJiMuBiao(target, 2f);
            return true;
        }
        return false;
    }
}
