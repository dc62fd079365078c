using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN: the least of the combat and display operations the special mechanics call until the combat rules and
// the unit display provide them. Delete each member once its real operation lands.
public partial class one_hero_prefab
{
    /// <summary>Pictures shown on the unit, in order; the display reads them.</summary>
    public readonly List<string> list_skillImgShown = new();

    /// <summary>The health change's lethal call: the death with the death effects.</summary>
    public void DoSiWang(one_hero_prefab from) => DoSiWang(() => ChuLiSiWangFuJiaXiaoGuo(from, 0, "物"));

    public void DoHanHua(string text, float delay) => PlayDongHua_skill_text(text);

    public void PlayDongHua_skill(string img) => list_skillImgShown.Add(img);

    public void QuXiaoNuYi() => isEnslaved = false;

    /// <summary>Casts another skill of this unit (its own copy, or one built at the level): held back 1 second per skill.</summary>
    public void DoGongJi_Skill_other(string skillName, int sLevel, float seconds_delay)
    {
        if (!IsBound || isSiWang || class_main == null || !class_main.CheckOneClassIsActive(this)) return;
        string cd = "触发" + skillName;
        if (CheckNeiZhiCD(cd)) return;
        var skill = GetZhuDongSkillObjByName(skillName, sLevel, true)?.DeepClone()
            ?? (sLevel > 0 ? Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(skillName, sLevel, "") : null);
        if (skill == null || !GetHeroClassListBySkillZhuDong(skill)) return;
        SetNeiZhiCD(cd, 1);
        if (seconds_delay <= 0) DoGongJi_Skill_now(skill, true);
        else Varnhold.Engine.SimpleTimer.Delay(() => { if (!isSiWang) DoGongJi_Skill_now(skill, true); }, seconds_delay, this);
    }

    /// <summary>The remaining-time label's text.</summary>
    public string text_shengyushichang = "";

    /// <summary>The battle-start effects a summon runs once; nothing until the battle-start phase lands.</summary>
    public void ChuLiKaiZhanXiaoGuo() { }
}
