/*
 * Turns the extra element damage of a basic hit into a second strike and returns the log text for
 * it. Each DoFuJiaShangHai method hands its stored amount, a percent bonus and an optional
 * follow-up to FuShang, which raises the amount, strikes through ChuLiFuShang and then runs the
 * follow-up. Follow-ups give shields, states or a bolt, or bank damage in val_liudianchiyan. The
 * AddEMoJiLiShiXing pair is separate: it reads base and extra values through DamageFields and
 * trims the growth to a ceiling.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Extra damage of one element after a basic hit (the unit's "附加…伤" attributes, read at battle entry) with each
/// element's bonuses and follow-ups, and the capped growth of a damage attribute that demon inspiration uses.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Damage banked by "增强·流电炽焰" for the next fire or nature damage skill.</summary>
    public int val_liudianchiyan;

    /// <summary>One extra-damage strike of an element; "" when the target's defences bring it to nothing.</summary>
    public string ChuLiFuShang(one_hero_prefab class_beidong, int val_fushang, string shanghai_type)
    {
        string name = "附加" + shanghai_type + "伤";
        int d = JiSuanShangHai_fix(class_beidong, val_fushang, shanghai_type);
        // A strike that the defences reduce below 1 stops here, so AddXue is not called and
        // nothing is logged.
        if (d < 1) return "";
        var r = class_beidong.AddXue(-d, shanghai_type, name, name, false, HeroId, 0, 0);
        return "，因附加" + shanghai_type + "伤对" + EffectContext.Name(class_beidong) + "造成了<color=red>" + d + "</color>点" + shanghai_type + "伤" + r.LogStr;
    }

    /// <summary>
    /// Physical extra damage takes no percent bonus and has no follow-up.
    /// </summary>
    public string DoFuJiaShangHai_wu(one_hero_prefab class_beidong) => FuShang(class_beidong, fushang_wu, "物", 0, "处理命中附加物伤时出错，错误：", null);

    /// <summary>
    /// For ice, val_yuzhi grants a shield in the follow-up instead of raising the damage as it does
    /// for fire and arcane.
    /// </summary>
    public string DoFuJiaShangHai_bing(one_hero_prefab class_beidong) =>
        FuShang(class_beidong, fushang_bing, "冰", GetBeiDongValueBySName("冰冷血脉") + valyuansuzengqiang, "处理命中附加冰伤时出错，错误：", (x, sb) =>
        {
            YuZhiShield(x, sb);
            if (currFireModel.HObj.HZhiYe != "萨满" || GetBeiDongValueBySName("武器赋能·冰封") <= 0) return;
            // The roll must come to 20 or less and the inner cooldown must be over; the cooldown
            // then starts before the state is applied.
            if (MyTool.RollDianOne(1, 100) > 20 || CheckNeiZhiCD("武器赋能·冰封")) return;
            SetNeiZhiCD("武器赋能·冰封", 0.5f);
            sb.Append("，因触发武器赋能·冰封").Append(EffectContext.Name(class_beidong)).Append("施加了寒冷状态");
            class_beidong.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 8, 0, "冰", HeroId, "武器赋能·冰封", "", null, true);
        });

    public string DoFuJiaShangHai_huo(one_hero_prefab class_beidong) =>
        FuShang(class_beidong, fushang_huo, "火", val_yuzhi + valyuansuzengqiang, "处理命中附加火伤时出错，错误：", (x, _) => Bank(x));

    public string DoFuJiaShangHai_ao(one_hero_prefab class_beidong) =>
        FuShang(class_beidong, fushang_ao, "奥", val_yuzhi + valyuansuzengqiang, "处理命中附加奥伤时出错，错误：", null);

    public string DoFuJiaShangHai_an(one_hero_prefab class_beidong) =>
        FuShang(class_beidong, fushang_an, "暗", valyuansuzengqiang, "处理命中附加暗伤时出错，错误：", null);

    /// <summary>
    /// The follow-up order is shield, the two "萨满" weapon passives, then the bank.
    /// </summary>
    public string DoFuJiaShangHai_ziran(one_hero_prefab class_beidong) =>
        FuShang(class_beidong, fushang_ziran, "自然", valyuansuzengqiang, "处理命中附加自然伤时出错，错误：", (x, sb) =>
        {
            YuZhiShield(x, sb);
            if (currFireModel.HObj.HZhiYe == "萨满")
            {
                if (GetBeiDongValueBySName("武器赋能·石化") > 0)
                {
                    // A fifth of the raised amount before defences: 60 gives 12.
                    int s = Trunc(x * 0.2f);
                    AddDun(s, "武器赋能·石化", false, 0);
                    sb.Append("，因武器赋能·石化获得点<color=blue>").Append(s).Append("</color>护盾");
                }
                // The tests short-circuit, so no roll is made without the passive.
                if (GetBeiDongValueBySName("武器赋能·闪电") > 0 && MyTool.RollDianOne(1, 100) <= 15 && !CheckNeiZhiCD("武器赋能·闪电"))
                {
                    SetNeiZhiCD("武器赋能·闪电", 0.5f);
                    sb.Append("，因触发武器赋能·闪电释放了闪电箭");
                    DoGongJi_Skill_other("闪电箭", GetAutoSkillLevel(), 0);
                }
            }
            // Banked last, so this hit's share is not yet in val_liudianchiyan when the bolt above
            // is cast.
            Bank(x);
        });

    private string FuShang(one_hero_prefab target, int x, string type, float m, string errorLead, Action<int, StringBuilder> after)
    {
        if (x <= 0 || target == null) return "";
        var sb = new StringBuilder();
        try
        {
            // A bonus of 20 turns 50 into 60; zero or a negative bonus leaves the amount as it
            // was.
            if (m > 0) x = HalfEven((m / 100f + 1) * x);
            sb.Append(ChuLiFuShang(target, x, type));
            // The follow-up receives the raised amount before defences, and it runs even when the
            // strike itself came to nothing.
            after?.Invoke(x, sb);
        }
        catch (Exception e)
        {
            // An error ends only this extra strike: it is logged, and the text gathered so far is
            // still returned to the caller.
            GameLog.Error(errorLead + e.Message + "\n" + e.StackTrace);
        }
        return sb.ToString();
    }

    private void YuZhiShield(int x, StringBuilder sb)
    {
        if (val_yuzhi <= 0) return;
        // With val_yuzhi at 15, an amount of 60 gives a shield of 9.
        int s = Trunc(val_yuzhi * x / 100f);
        AddDun(s, "增强·预知", false, 0);
        sb.Append("，因增强·预知获得点<color=blue>").Append(s).Append("</color>护盾");
    }

    private void Bank(int x)
    {
        // Adds to what is already banked, so several hits pile up: at 10 percent, two hits of 60
        // bank 12.
        if (val_liudianchiyan_temp > 0) val_liudianchiyan += Trunc(val_liudianchiyan_temp * x / 100f);
    }

    /// <summary>Raises a damage attribute by a percent of its base; the extra part never passes the base.</summary>
    public void AddEMoJiLiShiXing(string shanghaiType, float val_jiacheng, bool isLoadShow)
    {
        if (!DamageFields(shanghaiType, out int b, out int e)) return;
        int c = Trunc(b * val_jiacheng / 100f);
        // With a base of 200 and an extra of 150, 30 percent asks for 60 but only 50 fits. An
        // extra already above the base gives a negative amount, which the next test drops.
        int amount = e + c > b ? b - e : c;
        if (amount >= 1) AddShuXing_shanghai(shanghaiType, amount, 0, isLoadShow);
    }

    /// <summary>Raises a damage attribute by an amount; the extra part never passes twice the base.</summary>
    public void AddEMoJiLiShiXing(string shanghaiType, int val_add, bool isLoadShow)
    {
        // An int argument binds to this flat overload and a float one to the percent overload, so
        // the argument's type decides the meaning and the ceiling.
        if (!DamageFields(shanghaiType, out int b, out int e)) return;
        int amount = e + val_add > 2 * b ? 2 * b - e : val_add;
        if (amount >= 1) AddShuXing_shanghai(shanghaiType, amount, 0, isLoadShow);
    }

    /// <summary>
    /// Reads the base and extra value of one damage type; false when there is no unit, the type is
    /// unknown or the base is not positive.
    /// </summary>
    private bool DamageFields(string type, out int b, out int e)
    {
        b = e = 0;
        var h = currFireModel?.HObj;
        if (h == null) return false;
        int Of(Hero.HShuXing s) => s == null ? 0 : type switch
        {
            "物" => s.HGong_wu, "自然" => s.HGong_ziran, "火" => s.HGong_huo, "冰" => s.HGong_bing,
            "奥" => s.HGong_ao, "暗" => s.HGong_an, "神圣" => s.HGong_shensheng, _ => -1,
        };
        b = Of(h.HShuXingObj);
        if (b == -1 || b <= 0) return false;
        // A missing or negative extra counts as 0, so it cannot widen the room under the ceiling.
        e = Math.Max(0, Of(h.HShuXingObj_EWai));
        return true;
    }
}
