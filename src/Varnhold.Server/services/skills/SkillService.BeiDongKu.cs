using System.Globalization;
using System.Text;

namespace Varnhold.Server;

public partial class SkillService
{
    public const string RuneName = "魔语符文";
    public const int FillGoldPerLevel = 3000;

    /// <summary>The save's collected passive levels, all or those of one name, lowest level first; empty for a bad save id.</summary>
    public List<Skill.Skill_BeiDong_Ku> GetSkill_BeiDong_KuListByUId(long uId, string sName)
    {
        if (uId < 1) return new List<Skill.Skill_BeiDong_Ku>();
        var q = LocalDB.Select<Skill.Skill_BeiDong_Ku>().Where(x => x.UId == uId);
        if (!string.IsNullOrWhiteSpace(sName)) q = q.Where(x => x.SName == sName);
        return q.ToList().OrderBy(x => x.SLevel).ToList();
    }

    public List<Skill.Skill_BeiDong_Ku> GetSkill_BeiDong_KuListByUIdAsync(long uId, string sName) => GetSkill_BeiDong_KuListByUId(uId, sName);

    public Skill.Skill_BeiDong_Ku GetSkill_BeiDong_KuById(long uId, long Id) =>
        LocalDB.Select<Skill.Skill_BeiDong_Ku>().Where(x => x.Id == Id && x.UId == uId).First();

    public bool CheckSkill_BeiDong_KuIsExits(long uId, string sName, int sLevel)
    {
        if (uId < 1 || string.IsNullOrEmpty(sName) || sLevel < 1) return false;
        return LocalDB.Select<Skill.Skill_BeiDong_Ku>().Where(x => x.UId == uId && x.SName == sName && x.SLevel == sLevel).Any();
    }

    public string AddSkill_BeiDong_Ku(long uId, string sName, int sLevel)
    {
        if (uId < 1) return UserIdIllegal;
        if (string.IsNullOrWhiteSpace(sName) || sLevel < 1) return BadArguments;
        if (CheckSkill_BeiDong_KuIsExits(uId, sName, sLevel)) return "当前技能已存在";
        return LocalDB.RunInTransaction(() =>
            LocalDB.Insert(new Skill.Skill_BeiDong_Ku { Id = MyTool.CreateNewId(), UId = uId, SName = sName, SLevel = sLevel }));
    }

    /// <summary>
    /// Stores the levels of the list the save does not hold yet, each name and level once; the records become the
    /// save's (its id, a new record id when they carry none). On success <paramref name="result_str"/> lists them.
    /// </summary>
    public string AddSkill_BeiDong_KuList(long uId, List<Skill.Skill_BeiDong_Ku> list_add, ref string result_str)
    {
        if (uId < 1) return UserIdIllegal;
        if (list_add == null || list_add.Count == 0) return BadArguments;

        var names = list_add.Where(e => e != null && !string.IsNullOrWhiteSpace(e.SName)).Select(e => e.SName).Distinct(StringComparer.Ordinal).ToList();
        var held = new HashSet<(string, int)>();
        if (names.Count > 0)
            foreach (var s in LocalDB.Select<Skill.Skill_BeiDong_Ku>().Where(x => x.UId == uId && names.Contains(x.SName)).ToList())
                held.Add((s.SName, s.SLevel));

        var inserts = new List<Skill.Skill_BeiDong_Ku>();
        foreach (var e in list_add)
        {
            if (e == null || string.IsNullOrWhiteSpace(e.SName) || e.SLevel < 1) continue;
            if (!held.Add((e.SName, e.SLevel))) continue;
            e.UId = uId;
            if (e.Id < 1) e.Id = MyTool.CreateNewId();
            inserts.Add(e);
        }
        if (inserts.Count == 0) return "没有添加任何技能";

        var fail = LocalDB.RunInTransaction(() => LocalDB.InsertBulk(inserts));
        if (fail != "") return fail;
        var sb = new StringBuilder("成功添加了如下技能：\n");
        for (int i = 0; i < inserts.Count; i++)
        {
            if (i > 0) sb.Append('、');
            sb.Append("<color=#842B00>").Append(inserts[i].SName).Append("</color> L<color=blue>")
              .Append(inserts[i].SLevel.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        }
        result_str = sb.ToString();
        return "";
    }

    /// <summary>
    /// Fills the missing levels from 2 up to the highest the save holds of one passive, for one rune from the bag
    /// and 3000 gold per level; gold, rune and records are written together or not at all.
    /// </summary>
    public string TianChongSkill_BeiDong_KuList(long uId, string sName, ref string msg_return)
    {
        // A blank name would read the whole library and fill it from whatever record came first.
        if (uId < 1 || string.IsNullOrWhiteSpace(sName)) return "传递的参数不正确";
        string output = "";
        var result = LocalDB.RunInTransaction(() =>
        {
            var have = GetSkill_BeiDong_KuListByUId(uId, sName);
            RefuseIf(have.Count == 0, "找不到名为《" + sName + "》的任何技能");
            var rune = GoodsService.Instance.GetFirstGoodsObjByGName(uId, RuneName, 0, "");
            RefuseIf(rune == null, "包裹中找不到魔语符文");

            int top = Math.Max(0, have.Max(x => x.SLevel));
            var levels = have.Select(x => x.SLevel).ToHashSet();
            long missing = Math.Max(0, top - 1) - levels.Count(l => l >= 2 && l <= top);
            RefuseIf(missing == 0, "没有技能可以填充");
            // The fee is known before any copy is made: a level beyond any purse never builds its copies.
            RefuseIf(missing * FillGoldPerLevel > int.MaxValue, "金币数量不足");
            var copies = new List<Skill.Skill_BeiDong_Ku>();
            for (int level = 2; level <= top; level++)
            {
                if (levels.Contains(level)) continue;
                var copy = have[0].DeepClone();
                copy.Id = MyTool.CreateNewId();
                copy.SLevel = level;
                copies.Add(copy);
            }
            Must(UserService.Instance.AddHuoBiValue(uId, "金币", -FillGoldPerLevel * copies.Count, "填充技能库"));
            Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [rune.Id] = 1 }, true));
            Must(AddSkill_BeiDong_KuList(uId, copies, ref output));
        });
        if (result != "") return result;
        msg_return = output;
        return "";
    }
}
