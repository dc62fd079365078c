namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const string SealName = "远古咒印";
    public const int ChosenActivesMin = 1, ChosenActivesMax = 4, ChosenPassives = 6;
    public const string BadSkillCount = "需要选择1到4个主动技能和6个被动技能";

    /// <summary>
    /// Re-picks a follower's skills from its template for one ancient seal: the chosen names (joined by ",") must
    /// stand in the template's lists, every name the template marks as always kept ("#") must be chosen, and the
    /// choice must hold 1 to 4 actives and 6 passives. Skills the follower keeps keep their level and switches; a
    /// newly chosen one starts at level 1; skills that are not the template's (learned or carried) stay as they
    /// are. Seal and follower are written together.
    /// </summary>
    public string ChangeHeroSaveSkill(long uId, long hId, string zhuDongNames, string beiDongNames)
    {
        if (uId < 1 || hId < 1) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            if (h.HIsZhuJue != 0 || h.HType != HType_SuiCong || h.HName_base == "波利") return "该随从不能变更技能";
            var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(h.HName_base);
            if (t == null) return "找不到随从的基础数据";

            var (actives, activesKept) = TemplateSkills(t.HSkill_ZhuDongStr, n => Skill_BaseService.Instance.CreateSkill_ZhuDongByName(n, 1) != null);
            var (passives, passivesKept) = TemplateSkills(t.HSkill_BeiDoneStr,
                n => Skill_BaseService.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0) is { SIsBossZhuanShu: not 1 });
            var chosenActives = Names(zhuDongNames);
            var chosenPassives = Names(beiDongNames);
            if (chosenActives.Any(n => !actives.Contains(n)) || chosenPassives.Any(n => !passives.Contains(n))) return "所选技能不在该随从的技能列表中";
            if (activesKept.Any(n => !chosenActives.Contains(n)) || passivesKept.Any(n => !chosenPassives.Contains(n))) return "必选技能不能放弃";
            if (chosenActives.Count < ChosenActivesMin || chosenActives.Count > ChosenActivesMax || chosenPassives.Count != ChosenPassives) return BadSkillCount;
            var seal = GoodsService.Instance.GetFirstGoodsObjByGName(uId, SealName, 0, "");
            if (seal == null || seal.GCount < 1) return "包裹中找不到远古咒印";

            int activesBefore = h.HSkillList_zhudong?.Count ?? 0;
            h.HSkillList_zhudong = Repick(h.HSkillList_zhudong, actives, chosenActives, SkillListText.ZhuDong);
            if (h.HSkillList_zhudong.Count < activesBefore) h.HSkillOrderStr = "";
            h.HSkillList_beidong = Repick(h.HSkillList_beidong, passives, chosenPassives, SkillListText.BeiDong);
            JingHuaBeiDongSkill(h);
            long sealId = seal.Id;
            return LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [sealId] = 1 }, true));
                RefuseIf(!LocalDB.Update(h), "保存随从失败");
            });
        });
    }

    // a template's skill names that the catalogue knows, and those marked "#" (always kept)
    private static (HashSet<string> All, HashSet<string> Kept) TemplateSkills(string list, Func<string, bool> known)
    {
        var all = new HashSet<string>(StringComparer.Ordinal);
        var kept = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in (list ?? "").Split(','))
        {
            bool mustKeep = entry.StartsWith('#');
            string name = mustKeep ? entry[1..] : entry;
            if (name.Length == 0 || !known(name)) continue;
            all.Add(name);
            if (mustKeep) kept.Add(name);
        }
        return (all, kept);
    }

    private static List<string> Names(string joined) =>
        (joined ?? "").Split(',').Where(n => n.Length > 0).Distinct(StringComparer.Ordinal).ToList();

    // the hero's skills of one list after the choice: its own skills outside the template stay in place, the
    // template's it keeps stay in place, and the newly chosen follow in the order chosen
    private static List<Skill.Skill_SaveModel> Repick(List<Skill.Skill_SaveModel> have, HashSet<string> template, List<string> chosen, string sort)
    {
        var result = (have ?? new List<Skill.Skill_SaveModel>())
            .Where(s => s != null && (!template.Contains(s.SName ?? "") || chosen.Contains(s.SName))).ToList();
        foreach (string name in chosen.Where(n => !result.Any(s => s.SName == n)))
            result.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = sort, SFrom = "", SName = name, SLevel = 1, SIsJinYong = 0, SIsBiRanGet = 0, SFuJiaMsg = "",
            });
        return result;
    }
}
