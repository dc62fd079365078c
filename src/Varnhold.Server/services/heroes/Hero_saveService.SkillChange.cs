namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const string SealName = "远古咒印";
    public const int ChosenActivesMin = 1, ChosenActivesMax = 4, ChosenPassives = 6;
    public const string BadSkillCount = "需要选择1到4个主动技能和6个被动技能";

    /// <summary>
    /// Re-picks a follower's skills from its template for one ancient seal: the chosen names (joined by ",") must
    /// stand in the template's lists, every name the template marks as always kept ("#") must be chosen, and the
    /// choice must hold 1 to 4 actives and 6 passives. The chosen skills become the follower's skills: one it had
    /// keeps its level and switch, a new one starts at level 1. Passives a follower gains apart from its template
    /// (a class book's, a corruption affix) stay. Seal and follower are written together.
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

            var activesBefore = (h.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>()).Select(s => s?.SName).ToHashSet(StringComparer.Ordinal);
            h.HSkillList_zhudong = Repick(h.HSkillList_zhudong, chosenActives, SkillListText.ZhuDong, _ => false);
            h.HSkillList_beidong = Repick(h.HSkillList_beidong, chosenPassives, SkillListText.BeiDong, IsEarnedApart);
            // a battle order set for other actives no longer applies
            if (!activesBefore.SetEquals(chosenActives)) h.HSkillOrderStr = "";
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

    private static readonly string[] EarnedApartTypes = { "职业特色", FelType };

    private static bool IsEarnedApart(Skill.Skill_SaveModel s) =>
        Array.IndexOf(EarnedApartTypes, Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.SName, 1, "", 0, 0)?.SType) >= 0;

    // one list after the choice: the skills earned apart, in place, then the chosen in the order chosen, each
    // the hero's own entry when it had one
    private static List<Skill.Skill_SaveModel> Repick(List<Skill.Skill_SaveModel> have, List<string> chosen, string sort, Func<Skill.Skill_SaveModel, bool> keep)
    {
        var own = (have ?? new List<Skill.Skill_SaveModel>()).Where(s => s != null).ToList();
        var result = own.Where(keep).ToList();
        foreach (string name in chosen)
            result.Add(own.FirstOrDefault(s => s.SName == name && !keep(s)) ?? new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = sort, SFrom = "", SName = name, SLevel = 1, SIsJinYong = 0, SIsBiRanGet = 0, SFuJiaMsg = "",
            });
        return result;
    }
}
