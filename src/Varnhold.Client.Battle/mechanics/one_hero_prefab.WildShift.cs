using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The wild transformation of a hurt unit: a wolf at 70 % health or less, a treant at 30 % or less, each at most once
/// in 150 seconds, with a heal and the shockwave of "百变之力" after either.
/// </summary>
public partial class one_hero_prefab
{
    internal void TryHuangYeBianXing(int p, int maxHP)
    {
        float v = val_HuangYeBianXing;
        if (v <= 0) return;
        if (p <= 70 && !CheckNeiZhiCD("荒野变身_狼"))
        {
            SetNeiZhiCD("荒野变身_狼", 150);
            DoBianShen("荒野狼形态", 0);
        }
        else if (p <= 30 && !CheckNeiZhiCD("荒野变身_树人"))
        {
            SetNeiZhiCD("荒野变身_树人", 150);
            DoBianShen("树人形态", 0);
        }
        else return;
        AddXue((int)(v * maxHP / 100), "自然", "荒野变身", "荒野变身", true, HeroId, 0, 0);
        float w = GetBeiDongValueBySName("百变之力");
        if (w <= 0) return;
        PlayDongHua_skill_text("百变之力");
        int h = (int)(w * (double)maxHP / 100);
        int r = currFireModel.HObj.HZhiYe is "战士" or "盗贼" ? (int)w : (int)(w * (double)GetShuXingValueByShuXingName_Inner(9) / 100);
        AddXue(h, "自然", "百变之力", "百变之力", false, HeroId, 0, 0);
        AddLan(r, "百变之力", false, 0);
        var enemies = GetHeroClassListZhouWei(this, 2, 2, "");
        for (int i = enemies.Count - 1; i >= 0; i--)
            if (GetPanDingResult(0, 100, enemies[i]))
                enemies[i].AddState(Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", HeroId, "百变之力", "", null, true);
    }
}
