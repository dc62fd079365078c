using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// Named bursts: the explosions that take a skill level (0 reads the owner's own passive) and the strikes around the
/// owner every three seconds. The shockwave's running base stops growing at the largest damage a hit can carry, so
/// neither the base nor its conversion can overflow.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The shockwave's running base damage; set at its first firing and raised by a fifth after each.</summary>
    public float val_zhendibo_temp;

    /// <summary>The bursts and strikes of this file that the named actions reach.</summary>
    internal static readonly string[] BurstActions =
    [
        nameof(DoZhenDiBo),
        nameof(DoXuanZhuanShouGe),
        nameof(DoFuSheFenChen),
    ];

    /// <summary>The value of a passive, or of the passive built at the given level when the level is not 0.</summary>
    private float KeyValue(string key, int skillLevel)
    {
        if (skillLevel == 0) return GetBeiDongValueBySName(key);
        return Skill_BaseManager.Instance.CreateSkill_BeiDongByName(key, skillLevel, "", 0, 0)?.SValue ?? 0f;
    }

    /// <summary>Armour or resistance, then the hit; the damage dealt.</summary>
    private int Hit(one_hero_prefab target, int baseVal, string type, string key)
    {
        int d = JiSuanShangHai_fix(target, baseVal, type);
        if (d > 0) target.AddXue(-d, type, key, key, true, HeroId, 0, 0);
        return d;
    }

    private static int RoundSafe(double x) =>
        x >= int.MaxValue ? int.MaxValue : x <= int.MinValue ? int.MinValue : (int)Math.Round(x, MidpointRounding.ToEven);

    private string ShownName(one_hero_prefab u) => HeroManager.Instance.GetHeroShowName(u.currFireModel.HObj, false, 0);

    /// <summary>"震地波": every 3 s strikes the enemies within 2 with a base that grows by a fifth at each firing with targets.</summary>
    public void DoZhenDiBo()
    {
        float v = GetBeiDongValueBySName("震地波");
        if (v <= 0 || isSiWang) return;
        var targets = GetHeroClassListZhouWei(this, 2, 2, "");
        if (targets.Count == 0) return;
        if (val_zhendibo_temp == 0) val_zhendibo_temp = v;
        int baseVal = RoundSafe(val_zhendibo_temp);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            int d = JiSuanShangHai_fix(t, baseVal, "物");
            t.AddXue(-d, "物", "震地波", "震地波", true, HeroId, 0, 0);
        }
        val_zhendibo_temp = (float)Math.Min(val_zhendibo_temp * 1.2, int.MaxValue);
    }

    /// <summary>"旋转收割": every 3 s strikes the enemies within 1 with a share of the physical attack.</summary>
    public void DoXuanZhuanShouGe()
    {
        float v = GetBeiDongValueBySName("旋转收割");
        if (v <= 0 || isSiWang) return;
        int baseVal = RoundSafe(v * GetShuXingValueByShuXingName_Inner(16) / 100.0);
        var targets = GetHeroClassListZhouWei(this, 2, 1, "");
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("旋转收割");
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            t.AddXue(-JiSuanShangHai_fix(t, baseVal, "物"), "物", "旋转收割", "旋转收割", true, HeroId, 0, 0);
        }
    }

    /// <summary>"辐射粉尘": every 3 s nature damage of the passive's value on the enemies within 2.</summary>
    public void DoFuSheFenChen()
    {
        float v = GetBeiDongValueBySName("辐射粉尘");
        if (v <= 0 || isSiWang) return;
        var targets = GetHeroClassListZhouWei(this, 2, 2, "");
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("辐射粉尘");
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            t.AddXue(-JiSuanShangHai_fix(t, RoundSafe(v), "自然"), "自然", "辐射粉尘", "辐射粉尘", true, HeroId, 0, 0);
        }
    }

    /// <summary>"血爆": 15 % of the owner's maximum health, capped by the value, on the attackable units next to it; no armour step.</summary>
    public void DoXueBao(int skillLevel)
    {
        float v = KeyValue("血爆", skillLevel);
        if (v <= 0) return;
        int cap = (int)v;
        if (cap < 1) return;
        PlayBurst(AudioManager.YinXiao.爆炸);
        int n = Math.Max(1, Math.Min(RoundSafe(0.15 * GetShuXingValueByShuXingName_Inner(5)), cap));
        var sb = new StringBuilder();
        sb.Append(ShownName(this)).Append("执行了血爆（15%总生命，上限").Append(cap).Append('）');
        var targets = GetKeGongJiMuBiaoListByFanWei(9, 1, 1, false);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            t.AddXue(-n, "自然", "血爆", "血爆", true, HeroId, 0, 0);
            sb.Append(',').Append(ShownName(t)).Append("受到了<color=red>").Append(n).Append("</color>点伤害");
        }
        if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, "血爆", sb.ToString());
    }

    /// <summary>"毒爆": nature damage and a poison on the attackable units next to the owner.</summary>
    public void DoDuBao(int skillLevel) =>
        Burst("毒爆", skillLevel, AudioManager.YinXiao.爆炸, 17, "自然", "自然伤", 9, 1, 1, "执行了", t => t.AddState_ShiXue(this, "敌方", "中毒", 12, -0.6f, "自然", "毒爆", "", null));

    /// <summary>"奥术爆破": arcane damage on the attackable units within 2.</summary>
    public void DoAoShuBaoPo(int skillLevel) => Burst("奥术爆破", skillLevel, AudioManager.YinXiao.攻击魔爆, 20, "奥", "奥伤", 10, 1, 2, "执行了", null);

    /// <summary>"暗影爆炸": shadow damage on the attackable units within 2.</summary>
    public void DoAnYingBaoZha(int skillLevel) => Burst("暗影爆炸", skillLevel, AudioManager.YinXiao.爆炸, 21, "暗", "暗伤", 10, 1, 2, "执行了", null);

    /// <summary>"冲击波": fire damage on the attackable units within 2.</summary>
    public void DoChongJiBo(int skillLevel)
    {
        if (KeyValue("冲击波", skillLevel) > 0) PlayDongHua_skill("Img_Skill/冲击波");
        Burst("冲击波", skillLevel, null, 18, "火", "火伤", 10, 1, 2, "释放了", null);
    }

    /// <summary>The explosion over the owner and its sound, before the burst takes its targets.</summary>
    private void PlayBurst(AudioManager.YinXiao sound)
    {
        PlayDongHua_baozha();
        AudioManager.PlayYinXiao(sound, 1f);
    }

    // a burst with a sound shows the explosion; the shockwave shows its own picture instead
    private void Burst(string key, int skillLevel, AudioManager.YinXiao? sound, int attr, string type, string word, int count, int min, int max, string verb, Action<one_hero_prefab> after)
    {
        float v = KeyValue(key, skillLevel);
        if (v <= 0 || currFireModel == null) return;
        if (sound is { } s) PlayBurst(s);
        int baseVal = RoundSafe(v * GetShuXingValueByShuXingName_Inner(attr) / 100.0);
        var sb = new StringBuilder();
        sb.Append(ShownName(this)).Append(verb).Append(key);
        var targets = GetKeGongJiMuBiaoListByFanWei(count, max, min, false);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            int d = Hit(t, baseVal, type, key);
            if (d <= 0) continue;
            after?.Invoke(t);
            sb.Append(',').Append(ShownName(t)).Append("受到了<color=red>").Append(d).Append("</color>点").Append(word);
        }
        if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, key, sb.ToString());
    }
}
