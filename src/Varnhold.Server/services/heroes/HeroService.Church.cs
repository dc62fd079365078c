using System.Globalization;

namespace Varnhold.Server;

public partial class HeroService
{
    public const int ChurchSlots = SkillTrainingRules.ChurchSlots;
    private const string Combat = "战斗";
    private static readonly string[] _keptChurchTypes = { "加成", "光环", "战斗", "特殊", "模型特色", "职业特色" };

    /// <summary>Gold for a penance at slot <paramref name="position"/>: 100 × position².</summary>
    public static int ChurchFee(int position) => SkillTrainingRules.ChurchFee(position);

    /// <summary>
    /// A penance at combat slot <paramref name="position"/> (1 to 6): opens the next free slot or replaces the
    /// passive in an occupied one with a random combat passive the main character lacks, for 100 × position² gold.
    /// </summary>
    public string DoJiaoTangChanHui(long uId, int position)
    {
        if (uId < 1 || position < 1 || position > ChurchSlots) return "传递的参数不正确";
        return LocalDB.RunInTransaction(() =>
        {
            var zhu = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).OrderBy(x => x.Id).First();
            RefuseIf(zhu == null, "找不到主角");
            RefuseIf(zhu.HSkillList_beidong == null, "主角没有被动技能列表");
            if (zhu.HSkillStr_TianFu == "0") zhu.HSkillStr_TianFu = "";

            var combat = new List<Skill.Skill_BeiDong>();
            var others = new List<Skill.Skill_BeiDong>();
            foreach (var e in zhu.HSkillList_beidong)
            {
                if (e == null) continue;
                var r = Skill_BaseService.Instance.CreateSkill_BeiDongByName(e.SName, e.SLevel, "", 0, 0);
                if (r == null) continue;
                (r.SType == Combat ? combat : others).Add(r);
            }

            RefuseIf(zhu.HLevel / 10 < position, string.Format(CultureInfo.InvariantCulture,
                "需要主角等级达到 {0} 级才能开启第 {1} 层被动技能", 10 * position, position));
            RefuseIf(combat.Count + 1 < position, "必须按顺序解锁被动技能槽位，不能跳过");
            int fee = ChurchFee(position);

            var held = combat.Select(c => c.SName).ToHashSet(StringComparer.Ordinal);
            var candidates = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(Combat).Where(s => !held.Contains(s.SName)).ToList();
            RefuseIf(candidates.Count == 0, "你已经习得了所有战斗被动技能，无法再获得新的了");
            var drawn = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            if (position <= combat.Count)
            {
                drawn.SLevel = combat[position - 1].SLevel;
                combat[position - 1] = drawn;
            }
            else combat.Add(drawn);

            var list = others.Concat(combat).Select(r => new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = "被动", SFrom = "", SName = r.SName, SLevel = r.SLevel < 1 ? 1 : r.SLevel,
                SFuJiaMsg = "", SIsJinYong = 0, SIsBiRanGet = 0,
            }).ToList();
            JingHuaBeiDongSkill(list);

            Must(UserService.Instance.AddHuoBiValue(uId, Gold, -fee, "教堂忏悔"));
            zhu.HSkillList_beidong = list;
            LocalDB.Update(zhu);
        });
    }

    /// <summary>
    /// Keeps the passives a main character may carry after a penance, in place: known passives of the kept types,
    /// not reserved to bosses, and of model and class traits only the last of each.
    /// </summary>
    public void JingHuaBeiDongSkill(List<Skill.Skill_SaveModel> list_save)
    {
        if (list_save == null) return;
        int model = 0, zhiYe = 0;
        for (int i = list_save.Count - 1; i >= 0; i--)
        {
            var e = list_save[i];
            var r = e == null ? null : Skill_BaseService.Instance.CreateSkill_BeiDongByName(e.SName, 1, "", 0, 0);
            bool keep = r != null && Array.IndexOf(_keptChurchTypes, r.SType) >= 0;
            if (keep && r.SType == "模型特色") keep = model++ == 0;
            else if (keep && r.SType == "职业特色") keep = zhiYe++ == 0;
            if (keep && r.SIsBossZhuanShu == 1) keep = false;
            if (!keep) list_save.RemoveAt(i);
        }
    }
}
