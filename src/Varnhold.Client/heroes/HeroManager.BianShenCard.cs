namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const int MaxActivesWithCard = 6;
    private const string FelType = "邪能污染";

    private static bool IsClassPassiveType(string t) => t == "职业特色" || t == "职业技能";

    /// <summary>
    /// Rewrites a save copy for a transformation card: the card's actives join (up to six in all), the card's
    /// passives replace the hero's own except its first fel passive and its class passives, and the card's race and
    /// portrait take over. The caller passes a copy; nothing happens without a save or a card.
    /// </summary>
    public void ApplyHeroBianShenCard(Hero.Hero_save hObj_save, Hero.HeroBianShenCard cObj)
    {
        if (hObj_save == null || cObj == null) return;
        hObj_save.HSkillList_zhudong ??= new List<Skill.Skill_SaveModel>();
        var actives = hObj_save.HSkillList_zhudong;
        int c = actives.Count;
        foreach (var e in JieXiSkillStrToSaveModelList(cObj.HSkill_str_zhudong, SkillListText.ZhuDong))
        {
            if (e == null || string.IsNullOrEmpty(e.SName) || e.SLevel < 1) continue;
            if (c >= MaxActivesWithCard) break;
            if (actives.Exists(a => a?.SName == e.SName)) continue;
            actives.Add(e);
            c++;
        }

        Skill.Skill_SaveModel fel = null;
        var classPassives = new List<Skill.Skill_SaveModel>();
        if (hObj_save.HSkillList_beidong != null)
            foreach (var s in hObj_save.HSkillList_beidong)
            {
                if (s == null || string.IsNullOrEmpty(s.SName)) continue;
                var live = _sources.CreateSkill_BeiDongByName(s.SName, s.SLevel, "");
                if (live == null) continue;
                if (live.SType == FelType) fel ??= s;
                else if (IsClassPassiveType(live.SType)) classPassives.Add(s);
            }

        var card = JieXiSkillStrToSaveModelList(cObj.HSkill_str_beidong, SkillListText.BeiDong);
        for (int i = card.Count - 1; i >= 0; i--)
        {
            var e = card[i];
            if (e == null || string.IsNullOrEmpty(e.SName) || e.SLevel < 1) { card.RemoveAt(i); continue; }
            var live = _sources.CreateSkill_BeiDongByName(e.SName, e.SLevel, "");
            if (live != null && (live.SType == FelType || IsClassPassiveType(live.SType))) card.RemoveAt(i);
        }
        hObj_save.HSkillList_beidong = card;
        if (fel != null && !card.Exists(p => p.SName == fel.SName)) card.Add(fel);
        foreach (var p in classPassives)
            if (!card.Exists(x => x.SName == p.SName)) card.Add(p);

        if (!string.IsNullOrEmpty(cObj.HSort)) hObj_save.HSort = cObj.HSort;
        if (!string.IsNullOrEmpty(cObj.HImgNo)) hObj_save.HImg_face = cObj.HImgNo;
    }
}
