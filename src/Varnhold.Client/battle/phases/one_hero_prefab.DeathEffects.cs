namespace Varnhold.Client;

/// <summary>
/// The death phase: what a unit's death sets off, run once inside its death instant. An explosive body charges its
/// fire first, the unit's own death explosions go off, the kill is reported for the loot, then the unit's summons
/// vanish with their master (a summon raised by "不死之躯" outlives it).
/// </summary>
public partial class one_hero_prefab
{
    public void ChuLiSiWangFuJiaXiaoGuo(one_hero_prefab class_gongji, int val_shanghai, string type_shanghai)
    {
        var hero = currFireModel?.HObj;
        if (hero == null) return;
        foreach (var p in hero.HSkillList_BeiDong ?? new List<Core.Model.Skill.Skill_BeiDong>())
            if (p?.SName == "爆炸物")
            {
                hero.HShuXingObj_EWai ??= new Core.Model.Hero.HShuXing();
                hero.HShuXingObj_EWai.HGong_huo += (int)p.SValue;
            }
        DoXueBao(0);
        DoDuBao(0);
        DoAoShuBaoPo(0);
        DoAnYingBaoZha(0);
        ChuLiSiWangDiaoLuo();
        if (CheckIsZhaoHuan()) return;
        foreach (var s in GetZhaoHuanWuList(null, false))
        {
            if (s.currFireModel.HObj.HFuJiaMsg?.Contains("不死之躯召唤") == true) continue;
            s.DoXiaoWang(this, "主人死亡", "<color=#BB3D00>消亡</color>");
        }
    }
}
