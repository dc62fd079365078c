using System.Globalization;
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// Entering a save: held quests taken before some of their objective items were renamed
    /// (<see cref="WorkGoodsRenameRows"/>) go on under the new names, with the quest items the save already holds, and
    /// those whose items were given back their first pictures (<see cref="WorkGoodsPictureRows"/>) show them again;
    /// then those whose kills or drops are now asked for in other numbers follow them (<see cref="MendRecountedObjectives"/>),
    /// and the finished quests now offered elsewhere are logged where they are offered (<see cref="MendFinishedPlaces"/>).
    /// Never throws: a failure is logged and the save stays as it was, to be mended on the next entering.
    /// </summary>
    public void MendRenamedGoodsOnEntering(long uId)
    {
        if (WorkGoodsRenameRows.Rows.Length > 0) Mend("任务物品改名", () => MendRenamedGoods(uId, WorkGoodsRenameRows.Rows));
        // and the items given back their first pictures
        if (WorkGoodsPictureRows.Rows.Length > 0) Mend("任务物品改回图标", () => MendRepicturedGoods(uId, WorkGoodsPictureRows.Rows));
        // and the kills and drops the catalogue now asks for in other numbers
        Mend("任务物品改数", () => MendRecountedObjectives(uId));
        // and the finished quests a map or giver now offers, so that they are not offered again
        Mend("任务完成记录改地点", () => MendFinishedPlaces(uId));

        static void Mend(string what, Func<string> mend)
        {
            try
            {
                string r = "";
                LocalDB.RunInScope(() => r = mend());
                if (r != "") GameLog.Warning("[进入存档] " + what + "未能完成，存档保持原样：" + r);
            }
            catch (Exception e)
            {
                GameLog.Exception("[进入存档] " + what + "失败：" + e.Message, e);
            }
        }
    }

    /// <summary>
    /// Renames, in one change, the objective items of the save's held quests that <paramref name="renames"/> lists
    /// (quest, old name, new name): the stored objective takes the catalogue's new item, icon and pick-up target, and
    /// the quest items ("任务品") of the old name in the bag, the warehouse and the mail's attachments follow it,
    /// joining the stacks of their new kind as the bag stacks them. Items of an old name that no held quest explains
    /// stay as they are. When several held quests ask for one old name, the pieces go to each in the order the
    /// quests were taken, each up to its need (a quest that keeps the old name keeps its share under it), and the
    /// pieces beyond every need to the first. Nothing to do costs one read of the save's held quests.
    /// Gives "" when it committed or had nothing to do, else the failure that undid it.
    /// </summary>
    public string MendRenamedGoods(long uId, IEnumerable<(string Quest, string OldName, string NewName)> renames)
    {
        if (uId < 1 || renames == null) return "";
        var byQuest = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (quest, oldName, newName) in renames)
        {
            if (string.IsNullOrEmpty(quest) || string.IsNullOrEmpty(oldName) || string.IsNullOrEmpty(newName) || oldName == newName) continue;
            if (!byQuest.TryGetValue(quest, out var names)) byQuest[quest] = names = new Dictionary<string, string>(StringComparer.Ordinal);
            names.TryAdd(oldName, newName);
        }
        if (byQuest.Count == 0) return "";
        // the one read when there is nothing to do: the held quests, through the save's index
        var held = LocalDB.SelectOfSave<Work>(uId).OrderBy(w => w.Id).ToList();
        var plan = ObjectiveRenames(held.Where(w => w.WName != null && byQuest.ContainsKey(w.WName)).ToList(), byQuest);
        if (plan.Count == 0) return "";
        var oldNames = plan.Where(p => p.ItemRenamed).Select(p => p.OldName).Distinct(StringComparer.Ordinal).ToList();
        // a full bag sends drops by mail, and a player may mail his items: the whole mailbox, read once
        var mails = oldNames.Count == 0 ? new List<YouJianModel>() : LocalDB.Select<YouJianModel>().Where(x => x.UId == uId).ToList();
        // the bag before the warehouse: the pieces a quest counts are handed out first
        var places = new[] { (Position: 0L, Place: "背包"), (Position: 1L, Place: "仓库") }
            .Select(p => (p.Position, p.Place, Stacks: oldNames.Count == 0
                ? new List<Goods_Save>()
                : GoodsService.Instance.GetGoodsSaveNamedAt(uId, p.Position, oldNames).Where(s => s.Goods.GName_base == RenWuPin && s.Goods.GCount > 0).ToList()))
            .ToList();
        // every held quest that asks for one of the old names has a claim on its pieces
        var shares = oldNames.ToDictionary(o => o, o => Shares(o, held, plan), StringComparer.Ordinal);

        var told = new List<string>();
        string failure = Answer(() =>
        {
            foreach (var w in plan.Select(p => p.Quest).Distinct())
            {
                foreach (var p in plan.Where(p => p.Quest == w))
                {
                    p.Entry.XGName = p.Now.XGName;
                    if (!string.IsNullOrEmpty(p.Now.XGImgNo)) p.Entry.XGImgNo = p.Now.XGImgNo;
                    // the monsters that drop it may have been renamed with it (a beast given a name of its own)
                    if (p.ItemRenamed && !string.IsNullOrEmpty(p.Now.JiShaGuaiWuName)) p.Entry.JiShaGuaiWuName = p.Now.JiShaGuaiWuName;
                    if (p.Now.ShiQuMuBiaoName != null)
                    {
                        p.Entry.ShiQuMuBiaoName = p.Now.ShiQuMuBiaoName;
                        p.Entry.ShiQuMuBiaoImgNo = p.Now.ShiQuMuBiaoImgNo;
                    }
                }
                RefuseIf(!LocalDB.Update(w), "更新任务对象失败");
            }
            var moved = new Dictionary<(string Old, string New, string Place), long>();
            void Count(string oldName, string newName, string place, long n) =>
                moved[(oldName, newName, place)] = moved.GetValueOrDefault((oldName, newName, place)) + n;
            foreach (var (position, place, stacks) in places)
            {
                var renamedTo = new HashSet<string>(StringComparer.Ordinal);
                // unlocked stacks first, as they are the ones a quest counts
                foreach (var s in stacks.OrderBy(s => s.Goods.GIsLock).ThenBy(s => s.Id))
                {
                    var parts = shares[s.Goods.GName].Take(s.Goods.GCount);
                    if (parts.Count == 0) continue;
                    string oldName = s.Goods.GName;
                    foreach (var (target, n) in parts.Skip(1))
                    {
                        var like = s.Goods.DeepClone();
                        Rename(like, target);
                        var extra = GoodsService.NewStackLike(like, n, position);
                        RefuseIf(!LocalDB.Insert(new Goods_Save { Id = extra.Id, UId = uId, Goods = extra }), "写入任务物品失败");
                    }
                    var (first, count) = parts[0];
                    if (first.Name == oldName && count == s.Goods.GCount) continue;
                    Rename(s.Goods, first);
                    s.Goods.GCount = count;
                    RefuseIf(!LocalDB.Update(s), "更新任务物品失败");
                    foreach (var (target, n) in parts.Where(x => x.Target.Name != oldName))
                    {
                        renamedTo.Add(target.Name);
                        Count(oldName, target.Name, place, n);
                    }
                }
                if (renamedTo.Count > 0) JoinStacks(uId, position, renamedTo);
            }
            foreach (var m in mails)
            {
                if (m.YGoodsList == null || !m.YGoodsList.Any(g => IsQuestItemOf(g, shares))) continue;
                var list = new List<Goods>(m.YGoodsList.Count);
                foreach (var g in m.YGoodsList)
                {
                    if (!IsQuestItemOf(g, shares))
                    {
                        list.Add(g);
                        continue;
                    }
                    string oldName = g.GName;
                    bool firstPiece = true;
                    foreach (var (target, n) in shares[oldName].Take(g.GCount))
                    {
                        var piece = g.DeepClone();
                        if (!firstPiece) piece.Id = MyTool.CreateNewId();
                        firstPiece = false;
                        Rename(piece, target);
                        piece.GCount = n;
                        list.Add(piece);
                        if (target.Name != oldName) Count(oldName, target.Name, "邮件", n);
                    }
                }
                m.YGoodsList = list;
                RefuseIf(!LocalDB.Update(m), "更新邮件附件失败");
            }
            foreach (var w in plan.Select(p => p.Quest).Distinct())
            {
                var names = plan.Where(p => p.Quest == w).Select(p => p.OldName + " → " + p.Now.XGName).Distinct();
                told.Add("《" + WorkShownName.Of(w.WName) + "》" + string.Join("、", names));
            }
            foreach (var ((oldName, newName, place), n) in moved)
                told.Add(string.Create(CultureInfo.InvariantCulture, $"{place}中的{oldName} {n} 件改为{newName}"));
        });
        if (failure == "") GameLog.Info("[进入存档] 任务物品已改用新名称：" + string.Join("；", told));
        return failure;
    }

    /// <summary>One stored objective to take the catalogue's entry <see cref="Now"/>.</summary>
    private sealed record ObjectiveRename(Work Quest, Work.WorkGoods Entry, string OldName, Work.WorkGoods Now, bool ItemRenamed);

    /// <summary>A name pieces are handed to, with the picture of a new name (null: the pieces keep theirs).</summary>
    private sealed record ShareTarget(string Name, string ImgNo);

    /// <summary>
    /// The stored objectives of the listed quests that the table renames, each paired with the catalogue's entry of
    /// the new name (the n-th old one with the n-th new one): by item name, or by pick-up target when only that was
    /// renamed. A row whose new name the catalogue does not give the quest is passed over and logged.
    /// </summary>
    private static List<ObjectiveRename> ObjectiveRenames(List<Work> listed, Dictionary<string, Dictionary<string, string>> byQuest)
    {
        var plan = new List<ObjectiveRename>();
        foreach (var w in listed.OrderBy(w => w.Id))
        {
            if (w.WList_Goods == null || w.WName == null || !byQuest.TryGetValue(w.WName, out var names)) continue;
            List<Work.WorkGoods> now = null;
            var taken = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var g in w.WList_Goods)
            {
                if (g == null) continue;
                string oldName = g.XGName != null && names.ContainsKey(g.XGName) ? g.XGName
                    : g.ShiQuMuBiaoName != null && names.ContainsKey(g.ShiQuMuBiaoName) ? g.ShiQuMuBiaoName : null;
                if (oldName == null) continue;
                string newName = names[oldName];
                now ??= Work_BaseService.CurrentObjectiveGoods(w.WName, w.WType);
                // the item of that name, or else the pick-up target (whose item keeps its name)
                bool item = g.XGName == oldName && now.Any(c => c.XGName == newName);
                var matches = item ? now.Where(c => c.XGName == newName).ToList()
                    : g.ShiQuMuBiaoName == oldName ? now.Where(c => c.ShiQuMuBiaoName == newName).ToList() : new List<Work.WorkGoods>();
                if (matches.Count == 0)
                {
                    GameLog.Warning("[进入存档] 任务《" + w.WName + "》的目标中没有新名称“" + newName + "”，“" + oldName + "”保持原样");
                    continue;
                }
                int k = taken.GetValueOrDefault(newName);
                taken[newName] = k + 1;
                var pick = matches[Math.Min(k, matches.Count - 1)];
                plan.Add(new ObjectiveRename(w, g, oldName, item ? pick : TargetOnly(g, pick), item));
            }
        }
        return plan;
    }

    // a renamed pick-up target alone: the item stays as stored
    private static Work.WorkGoods TargetOnly(Work.WorkGoods stored, Work.WorkGoods now) => new()
    {
        XGName = stored.XGName, XGImgNo = stored.XGImgNo, ShiQuMuBiaoName = now.ShiQuMuBiaoName, ShiQuMuBiaoImgNo = now.ShiQuMuBiaoImgNo,
    };

    /// <summary>How the pieces of one old item name are handed out among the held quests that ask for it.</summary>
    private static PieceShares Shares(string oldName, List<Work> held, List<ObjectiveRename> plan)
    {
        var renamed = new Dictionary<Work.WorkGoods, Work.WorkGoods>(ReferenceEqualityComparer.Instance);
        foreach (var p in plan.Where(p => p.ItemRenamed)) renamed[p.Entry] = p.Now;
        var quotas = new List<(ShareTarget Target, long Need)>();
        foreach (var w in held)
            foreach (var g in w.WList_Goods ?? new List<Work.WorkGoods>())
            {
                if (g == null || g.XGName != oldName) continue;
                var target = renamed.TryGetValue(g, out var now) ? new ShareTarget(now.XGName, now.XGImgNo) : new ShareTarget(oldName, null);
                int at = quotas.FindIndex(q => q.Target.Name == target.Name);
                long need = Math.Max(0, g.XGCount_need);
                if (at < 0) quotas.Add((target, need));
                else quotas[at] = (quotas[at].Target, quotas[at].Need + need);
            }
        return new PieceShares(quotas);
    }

    /// <summary>The shares still open of each name the pieces of one old name go to, handed out stack by stack.</summary>
    private sealed class PieceShares
    {
        private readonly List<ShareTarget> _targets;
        private readonly long[] _open;

        public PieceShares(List<(ShareTarget Target, long Need)> quotas)
        {
            _targets = quotas.Select(q => q.Target).ToList();
            _open = quotas.Select(q => q.Need).ToArray();
        }

        /// <summary>Where <paramref name="count"/> pieces go, in order: each name up to its open share, what is left to the first.</summary>
        public List<(ShareTarget Target, int Count)> Take(int count)
        {
            var parts = new List<(ShareTarget Target, int Count)>();
            if (_targets.Count == 0) return parts;
            int left = count;
            for (int i = 0; i < _targets.Count && left > 0; i++)
            {
                int n = (int)Math.Min(left, _open[i]);
                if (n <= 0) continue;
                _open[i] -= n;
                left -= n;
                parts.Add((_targets[i], n));
            }
            if (left > 0)
            {
                int at = parts.FindIndex(p => p.Target == _targets[0]);
                if (at < 0) parts.Insert(0, (_targets[0], left));
                else parts[at] = (parts[at].Target, parts[at].Count + left);
            }
            return parts;
        }
    }

    private static bool IsQuestItemOf(Goods g, Dictionary<string, PieceShares> shares) =>
        g != null && g.GName_base == RenWuPin && g.GName != null && shares.ContainsKey(g.GName) && g.GCount > 0;

    private static void Rename(Goods g, ShareTarget target)
    {
        if (g.GName == target.Name) return;
        g.GName = target.Name;
        if (string.IsNullOrEmpty(target.ImgNo)) return;
        g.GImgNo = target.ImgNo;
        if (g.GObj_base != null) g.GObj_base.GImg_No = target.ImgNo;
    }

    /// <summary>
    /// The stacks of the given names at a storage place that are one kind (and lock) and spread over more cells than
    /// they need are filled up in stored order to full stacks of at most 999 and one remainder; the emptied cells go.
    /// </summary>
    private static void JoinStacks(long uId, long position, IEnumerable<string> names)
    {
        var bag = GoodsService.Instance;
        var stacks = bag.GetGoodsSaveNamedAt(uId, position, names);
        foreach (var kind in stacks.Where(s => GoodsService.IsStackable(bag.ToGoods(s)) && s.Goods.GZhuangBeiMsg == null)
                     .GroupBy(s => GoodsService.KindOf(s.Goods) + "\u001f" + s.Goods.GIsLock.ToString(CultureInfo.InvariantCulture), StringComparer.Ordinal))
        {
            var group = kind.OrderBy(s => s.Id).ToList();
            long total = group.Sum(s => (long)s.Goods.GCount);
            if (group.Count <= GoodsService.CellsFor(total)) continue;
            foreach (var s in group)
            {
                int fill = (int)Math.Min(GoodsService.StackMax, total);
                total -= fill;
                if (fill == 0) RefuseIf(!LocalDB.DeleteById<Goods_Save>(s.Id), "合并任务物品失败");
                else if (fill != s.Goods.GCount)
                {
                    s.Goods.GCount = fill;
                    RefuseIf(!LocalDB.Update(s), "合并任务物品失败");
                }
            }
        }
        // a stack split between two quests takes a cell of its own, a joined one gives one back
        bag.UpdateGridCount(uId, position);
    }
}
