/*
 * Keeps a save's warehouse of specialisation stones, one counted row per name and level, and moves
 * stones between it and the bag or merges three into one. The exchange turns bag stones into rows
 * through TryReadStoneText and back through StoneText, and calls the single add and take methods
 * inside its own transaction. Merging chooses its result first, then spends and stores in one
 * transaction. Methods that change data answer "" on success and a message for the player
 * otherwise, and the ref report texts are set only on success.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Server;

public partial class SkillService
{
    public const string StoneName = "专精石";
    private const string StoneShortage = "专精仓库中的数量不足";

    /// <summary>Reads a stone's text "名称_等级" at its last "_"; false when there is no usable "_".</summary>
    public static bool TryReadStoneText(string fuJiaMsg, out string name, out int level)
    {
        // Both results are set before the first return, so a caller that gets false sees null and
        // 0.
        name = null;
        level = 0;
        if (string.IsNullOrEmpty(fuJiaMsg)) return false;
        int at = fuJiaMsg.LastIndexOf('_');
        // An index of 0 means the name is empty, as in "_5", and -1 means there is no separator;
        // both are refused. Splitting at the last "_" lets a name contain one: "a_b_3" gives "a_b"
        // and 3.
        if (at <= 0) return false;
        name = fuJiaMsg.Substring(0, at);
        // The level's range is not checked here; JiaoHuanZhuanJingShi does that with IsStoneLevel.
        level = MyTool.TryConvertToInt(fuJiaMsg.Substring(at + 1));
        return true;
    }

    /// <summary>
    /// Writes the form that TryReadStoneText reads, so the two must change together or stones taken
    /// out could not be put back in.
    /// </summary>
    public static string StoneText(string name, int level) => name + "_" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The save's warehouse rows by name, then level.</summary>
    public List<Skill.Skill_ZhuanJing_CangKu> GetSkill_ZhuanJing_CangKuByUId(long uId)
    {
        if (uId < 1) return new List<Skill.Skill_ZhuanJing_CangKu>();
        // Sorting happens in memory after the read, so names follow ordinal order whatever the
        // store's own collation is.
        return LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.UId == uId).ToList()
            .OrderBy(x => x.SName, StringComparer.Ordinal).ThenBy(x => x.SLevel).ToList();
    }

    public Skill.Skill_ZhuanJing_CangKu GetSkill_ZhuanJing_CangKuById(long uId, long Id) =>
        LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.Id == Id && x.UId == uId).First();

    /// <summary>
    /// The lowest id wins if several rows share a name and level, so repeated calls settle on the
    /// same row.
    /// </summary>
    private static Skill.Skill_ZhuanJing_CangKu FindCangKu(long uId, string sName, int sLevel) =>
        LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.UId == uId && x.SName == sName && x.SLevel == sLevel).OrderBy(x => x.Id).First();

    /// <summary>
    /// Shared by the single add and take; "" means the arguments are usable, and the first failing
    /// check decides the message.
    /// </summary>
    private static string CheckCangKuArgs(long uId, string sName, int sLevel, int sCount)
    {
        if (uId < 1) return UserIdIllegal;
        if (string.IsNullOrWhiteSpace(sName)) return "技能名称不能为空";
        if (!SkillRules.IsStoneLevel(sLevel)) return "技能等级非法";
        if (sCount < 1) return "数量必须大于0";
        return "";
    }

    /// <summary>Adds stones of one name and level to the warehouse row (created when missing).</summary>
    public string AddSkill_ZhuanJing_CangKu(long uId, string sName, int sLevel, int sCount)
    {
        var bad = CheckCangKuArgs(uId, sName, sLevel, sCount);
        if (bad != "") return bad;
        return LocalDB.RunInTransaction(() =>
        {
            var row = FindCangKu(uId, sName, sLevel);
            if (row != null)
            {
                // Summing as long keeps the addition from wrapping: 2147483647 + 1 is refused with
                // BadArguments instead of being stored as a negative count.
                long sum = (long)row.SCount + sCount;
                RefuseIf(sum > int.MaxValue, BadArguments);
                row.SCount = (int)sum;
                LocalDB.Update(row);
                return;
            }
            bool ok = LocalDB.Insert(new Skill.Skill_ZhuanJing_CangKu { Id = MyTool.CreateNewId(), UId = uId, SName = sName, SLevel = sLevel, SCount = sCount });
            RefuseIf(!ok, "保存专精仓库失败");
        });
    }

    /// <summary>Takes stones of one name and level out of the warehouse; an emptied row is deleted.</summary>
    public string DelSkill_ZhuanJing_CangKu(long uId, string sName, int sLevel, int sCount)
    {
        var bad = CheckCangKuArgs(uId, sName, sLevel, sCount);
        if (bad != "") return bad;
        return LocalDB.RunInTransaction(() =>
        {
            var row = FindCangKu(uId, sName, sLevel);
            // The null test must come first, since a missing row and a short one get the same
            // answer.
            RefuseIf(row == null || row.SCount < sCount, StoneShortage);
            row.SCount -= sCount;
            // No row stays at zero; a later add for the same name and level inserts a new row with
            // a new id.
            if (row.SCount < 1) LocalDB.Delete<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.Id == row.Id).ExecuteAffrows();
            else LocalDB.Update(row);
        });
    }

    /// <summary>
    /// Puts bag stones into the warehouse and takes warehouse stones out into the bag in one go (stones put in
    /// first). Everything is checked before the first write, and the writes are one transaction.
    /// </summary>
    public string JiaoHuanZhuanJingShi(long uId, Dictionary<long, int> takeFromCangKu, List<long> list_storeGId, ref string msg_result)
    {
        if (uId < 1) return UserIdIllegal;
        takeFromCangKu ??= new Dictionary<long, int>();
        list_storeGId ??= new List<long>();
        if (takeFromCangKu.Count == 0 && list_storeGId.Count == 0) return "没有需要交换的专精石";

        var takes = new List<(Skill.Skill_ZhuanJing_CangKu Row, int Count)>();
        long totalTake = 0;
        if (takeFromCangKu.Count > 0)
        {
            var ids = takeFromCangKu.Keys.ToList();
            // Filtering by save as well as id makes another save's row look missing, so the loop
            // below refuses it.
            var rows = LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.UId == uId && ids.Contains(x.Id)).ToList().ToDictionary(x => x.Id);
            foreach (var (id, count) in takeFromCangKu)
            {
                if (count < 1) return "取出的数量必须大于0";
                // One bad entry refuses the whole exchange; nothing has been written at this
                // point.
                if (!rows.TryGetValue(id, out var row)) return "专精仓库中找不到要取出的记录";
                if (row.SCount < count) return "专精仓库中《" + row.SName + "》L" + row.SLevel.ToString(CultureInfo.InvariantCulture) + " 的数量不足";
                takes.Add((row, count));
                totalTake += count;
            }
        }

        var stores = new List<(long Id, string Name, int Level)>();
        if (list_storeGId.Count > 0)
        {
            // Grouping by id before building the dictionary keeps a repeated id from throwing; the
            // first goods object of that id is used.
            var bag = GoodsService.Instance.GetGoodsListByGPosition(uId, 0).GroupBy(g => g.Id).ToDictionary(g => g.Key, g => g.First());
            // An id listed twice counts once, because each listed id puts in a single stone.
            foreach (var id in list_storeGId.Distinct())
            {
                if (!bag.TryGetValue(id, out var g)) return "包裹中找不到要存入的专精石";
                if (g.GName != StoneName) return "要存入的物品不是专精石";
                if (g.GIsLock == 1) return "锁定的专精石不能存入仓库，请先解锁";
                if (!TryReadStoneText(g.GFuJiaMsg, out var name, out var level)) return "无法解析要存入的专精石";
                if (!SkillRules.IsStoneLevel(level)) return "专精石数据异常";
                // Only names known to Skill_BaseService get in, so the warehouse does not gain
                // rows for skills that cannot be resolved.
                if (!Skill_BaseService.Instance.IsKnownBeiDong(name)) return "解析不到专精石上的技能";
                stores.Add((id, name, level));
            }
        }

        // Every stone put in is counted as freeing one bag place. Taking 5 and storing 3 needs 2
        // free places; taking 2 and storing 3 gives -1, and the space check is skipped.
        long need = totalTake - stores.Count;
        if (need >= 1 && GoodsService.Instance.GetShengYuCountByPosition(uId, 0) < need) return "包裹空间不足";

        var report = new StringBuilder();
        var result = LocalDB.RunInTransaction(() =>
        {
            // Storing has to run before taking, because the space check already counted the places
            // these stones free.
            foreach (var (id, name, level) in stores)
            {
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [id] = 1 }, false));
                Must(AddSkill_ZhuanJing_CangKu(uId, name, level, 1));
                report.Append("\n<color=#A23400>存入仓库：</color><color=#930093>").Append(name).Append("</color>L<color=blue>")
                      .Append(level.ToString(CultureInfo.InvariantCulture)).Append("</color>");
            }
            // With nothing to take, the transaction ends here with the stored stones kept.
            if (totalTake < 1) return;
            var made = new List<Goods>();
            foreach (var (row, count) in takes)
            {
                Must(DelSkill_ZhuanJing_CangKu(uId, row.SName, row.SLevel, count));
                for (int i = 0; i < count; i++)
                {
                    // Each stone becomes a goods object of its own with count 1, so a take of 4
                    // makes 4 objects, each carrying its name and level as text.
                    var stone = GoodsService.Instance.CreateGoodsObjByGNameBase(StoneName, 1, "", "", StoneText(row.SName, row.SLevel));
                    RefuseIf(stone == null, "创建专精石失败");
                    made.Add(stone);
                }
                report.Append("\n<color=#006000>取出到包裹：</color><color=#930093>").Append(row.SName).Append("</color>L<color=blue>")
                      .Append(row.SLevel.ToString(CultureInfo.InvariantCulture)).Append("</color> × <color=blue>")
                      .Append(count.ToString(CultureInfo.InvariantCulture)).Append("</color>");
            }
            // The stones of all takes go into the bag in one call, after every warehouse row has
            // been reduced.
            Must(GoodsService.Instance.AddGoodsList(uId, 0, made, false, false));
        });
        if (result != "") return result;
        msg_result = report.ToString();
        return "";
    }

    /// <summary>
    /// Merges three warehouse stones into one: three level-12 stones give a level-12 stone of a specialisation the
    /// save does not hold at 12 yet; otherwise the level is rolled around the average (one up for three equal
    /// levels) and the name kept when all three agree, else drawn among the others.
    /// </summary>
    public string HeChengZhuanJingShi(long uId, List<long> listId, ref string msg_return)
    {
        if (uId < 1 || listId == null || listId.Count != 3) return BadArguments;
        // Counts how often each row is used, since one row may supply several stones: ids 7, 7, 9
        // become (7, 2) and (9, 1).
        var uses = new List<(long Id, int Times)>();
        foreach (var id in listId)
        {
            if (id < 1) return BadArguments;
            int at = uses.FindIndex(u => u.Id == id);
            if (at >= 0) uses[at] = (id, uses[at].Times + 1);
            else uses.Add((id, 1));
        }
        var ids = uses.Select(u => u.Id).ToList();
        var rows = LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.UId == uId && ids.Contains(x.Id)).ToList().ToDictionary(x => x.Id);
        // Fewer rows than distinct ids means that at least one id is missing or belongs to another
        // save.
        if (rows.Count != uses.Count) return "专精仓库中找不到对应的专精石";
        foreach (var (id, times) in uses)
        {
            var r = rows[id];
            if (r.SCount < times) return "专精仓库中《" + r.SName + "》L" + r.SLevel.ToString(CultureInfo.InvariantCulture) + " 的数量不足";
        }

        // Goes back to one entry per chosen stone, repeats included, so the average and the name
        // comparison weigh all three.
        var picked = listId.Select(id => rows[id]).ToList();
        var names = picked.Select(r => r.SName).ToList();
        var levels = picked.Select(r => r.SLevel).ToList();
        var all = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能专精").Select(s => s.SName).ToList();
        string newName;
        int newLevel;
        if (levels.All(l => l == SkillRules.MaxStoneLevel))
        {
            var held = new HashSet<string>(StringComparer.Ordinal);
            // Rows being merged do not count as held, so their names can be drawn again unless a
            // hero has that specialisation applied at the top level.
            foreach (var r in LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.UId == uId && x.SLevel == SkillRules.MaxStoneLevel).ToList())
                if (!ids.Contains(r.Id)) held.Add(r.SName);
            foreach (var u in LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId && x.SLevel_curr == SkillRules.MaxStoneLevel).ToList())
                held.Add(u.SName);
            var candidates = all.Where(n => !held.Contains(n)).ToList();
            // When every name is held, the draw falls back to the full list rather than failing.
            if (candidates.Count == 0) candidates = all;
            newName = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            newLevel = SkillRules.MaxStoneLevel;
        }
        else
        {
            // Integer division rounds the average down: levels 3, 4, 6 sum to 13, giving 4 and
            // roll bounds of 3 and 5.
            int baseLevel = levels.Sum() / 3;
            newLevel = MyTool.RollDianOne(baseLevel - 1, baseLevel + 1);
            // Three equal levels override the roll: 5, 5, 5 always gives 6.
            if (levels[0] == levels[1] && levels[1] == levels[2]) newLevel = levels[0] + 1;
            // The lower limit matters for small stones: 1, 1, 2 average to 1, so the roll's lower
            // bound is 0, which is raised to 1.
            newLevel = Math.Clamp(newLevel, 1, SkillRules.MaxStoneLevel);
            if (names[0] == names[1] && names[1] == names[2]) newName = names[0];
            else
            {
                // Unless all three names agree, the result is a name different from each of them,
                // as long as another one exists.
                var candidates = all.Where(n => !names.Contains(n)).ToList();
                if (candidates.Count == 0) candidates = all;
                newName = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            }
        }

        var result = LocalDB.RunInTransaction(() =>
        {
            foreach (var (id, times) in uses)
            {
                // Rows are read again inside the transaction, so the counts tested and reduced are
                // the current ones, not those read before the roll.
                var row = LocalDB.Select<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.UId == uId && x.Id == id).First();
                RefuseIf(row == null || row.SCount < times, StoneShortage);
                row.SCount -= times;
                if (row.SCount < 1) LocalDB.Delete<Skill.Skill_ZhuanJing_CangKu>().Where(x => x.Id == row.Id).ExecuteAffrows();
                else LocalDB.Update(row);
            }
            // Must follow the spending, because the result can land on a row just used: one name
            // at 4, 4, 5 may give 5 again. Looking earlier could find a row that has since been
            // deleted or hold its old count.
            var into = FindCangKu(uId, newName, newLevel);
            if (into != null)
            {
                // An overflow raises an exception here instead of storing a wrapped count.
                into.SCount = checked(into.SCount + 1);
                LocalDB.Update(into);
                return;
            }
            bool ok = LocalDB.Insert(new Skill.Skill_ZhuanJing_CangKu { Id = MyTool.CreateNewId(), UId = uId, SName = newName, SLevel = newLevel, SCount = 1 });
            RefuseIf(!ok, "保存合成后的专精石失败");
        });
        if (result != "") return result;
        msg_return = "成功合成技能石：<color=#930093>" + newName + "</color>L<color=blue>" + newLevel.ToString(CultureInfo.InvariantCulture) + "</color>";
        return "";
    }
}
