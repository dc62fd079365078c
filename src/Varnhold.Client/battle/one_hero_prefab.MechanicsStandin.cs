using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN: the least of the combat and display operations the special mechanics call until the combat rules and
// the unit display provide them. Delete each member once its real operation lands.
public partial class one_hero_prefab
{
    /// <summary>Pictures shown on the unit, in order; the display reads them.</summary>
    public readonly List<string> list_skillImgShown = new();

    /// <summary>States given by the mechanics; the real state rules keep them on the model.</summary>
    public void AddState(Skill.StateType type, string duiXiang, string name, float seconds, float value, string shanghaiType,
        long fromId, string laiYuan, string img, string fujiaMsg)
    {
        currFireModel?.HList_stat?.Add(new Skill.Skill_Stat
        {
            StateType = type, SDuiXiang = duiXiang, StateName = name, StateSeconds_tot = (int)seconds, StateSeconds_curr = seconds,
            StateVal = value, ShangHaiType = shanghaiType, SFromId = fromId, SLaiYuan = laiYuan, SImage_Name = img,
        });
    }

    /// <summary>A shield: kept as a battle counter until the shield rules land.</summary>
    public void AddDun(int value, string name, bool show, long fromId)
    {
        if (value <= 0 || dic_data == null) return;
        dic_data["护盾"] = (int)Math.Min((long)dic_data.GetValueOrDefault("护盾") + value, int.MaxValue);
    }

    public void DoHanHua(string text, float delay) => PlayDongHua_skill_text(text);

    public void PlayDongHua_skill(string img) => list_skillImgShown.Add(img);

    public void QuXiaoNuYi() => isEnslaved = false;
}
