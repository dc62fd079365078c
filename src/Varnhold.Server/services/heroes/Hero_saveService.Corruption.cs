namespace Varnhold.Server;

public partial class Hero_saveService
{
    public const string FelType = "邪能污染";
    public const int FelDrawPrice = 10000;
    public const int FelChoicePrice = 50000;

    /// <summary>The main character draws a corruption affix at random from every affix, for 10000 gold.</summary>
    public string AddZhuJueSuiCongWuRanCiTiao(long uId, long hId) =>
        SetFelAffix(uId, hId, 1, FelDrawPrice, "抽取污染词条", names => names[MyTool.RollDianOne(0, names.Count - 1)]);

    /// <summary>A special follower takes the corruption affix the player picked, for 50000 gold.</summary>
    public string AddShangChengSuiCongWuRanCiTiao(long uId, long hId, string sName) =>
        SetFelAffix(uId, hId, -1, FelChoicePrice, "选择污染词条", names => names.Contains(sName, StringComparer.Ordinal) ? sName : null);

    /// <summary>
    /// Gives the hero one corruption affix in place of the one it carries (a hero keeps one at most): the new
    /// affix keeps the level of the one it replaces, or starts at level 1. The hero must be of the kind the
    /// affix is for (1 the main character, -1 a special follower); gold and hero are written together.
    /// </summary>
    private string SetFelAffix(long uId, long hId, int zhuJue, int price, string logText, Func<List<string>, string> choose)
    {
        if (uId < 1 || hId < 1) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            if (h.HIsZhuJue != zhuJue) return zhuJue == 1 ? "只能对主角使用此功能" : "只能对特殊随从使用此功能";
            var names = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(FelType).Select(s => s.SName).ToList();
            if (names.Count == 0) return "创建基础技能失败";
            string name = choose(names);
            if (name == null) return "所选技能不是污染词条";

            var list = h.HSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
            var old = list.LastOrDefault(IsFel);
            list.RemoveAll(IsFel);
            list.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = SkillListText.BeiDong, SFrom = "", SName = name,
                SLevel = old?.SLevel > 0 ? old.SLevel : 1, SIsJinYong = 0, SIsBiRanGet = 0, SFuJiaMsg = "",
            });
            JingHuaBeiDongSkill(h);
            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -price, logText));
                RefuseIf(!LocalDB.Update(h), "保存随从失败");
            });
        });
    }

    private static bool IsFel(Skill.Skill_SaveModel s) =>
        s != null && Skill_BaseService.Instance.CreateSkill_BeiDongByName(s.SName, 1, "", 0, 0)?.SType == FelType;
}
