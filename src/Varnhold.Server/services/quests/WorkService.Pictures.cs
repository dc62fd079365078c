using System.Globalization;
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// Shows, in one change, the objective items of the save's held quests that <paramref name="rows"/> lists (quest,
    /// item, the picture it had meanwhile) by the catalogue's picture again: the stored objective takes it (and a
    /// pick-up target that is the item itself with it), and the quest items ("任务品") of that name and picture in the
    /// bag, the warehouse and the mail's attachments follow, joining the stacks of their kind as the bag stacks them.
    /// Items of that name that no held quest explains stay as they are. Nothing to do costs one read of the save's
    /// held quests. Gives "" when it committed or had nothing to do, else the failure that undid it.
    /// </summary>
    public string MendRepicturedGoods(long uId, IEnumerable<(string Quest, string XGName, string OldImgNo)> rows)
    {
        if (uId < 1 || rows == null) return "";
        var byQuest = rows.Where(r => !string.IsNullOrEmpty(r.Quest) && !string.IsNullOrEmpty(r.XGName) && !string.IsNullOrEmpty(r.OldImgNo))
            .GroupBy(r => r.Quest, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Select(r => (r.XGName, r.OldImgNo)).ToHashSet(), StringComparer.Ordinal);
        if (byQuest.Count == 0) return "";
        var held = LocalDB.SelectOfSave<Work>(uId).Where(w => w.WName != null && byQuest.ContainsKey(w.WName)).OrderBy(w => w.Id).ToList();
        var plan = new List<(Work Quest, Work.WorkGoods Entry, string NewImg)>();
        // the picture each old one of an item takes
        var pictures = new Dictionary<(string Name, string Old), string>();
        foreach (var w in held)
        {
            List<Work.WorkGoods> now = null;
            foreach (var g in w.WList_Goods ?? new List<Work.WorkGoods>())
            {
                if (g?.XGName == null || g.XGImgNo == null || !byQuest[w.WName].Contains((g.XGName, g.XGImgNo))) continue;
                now ??= Work_BaseService.CurrentObjectiveGoods(w.WName, w.WType);
                string img = now.FirstOrDefault(c => c.XGName == g.XGName)?.XGImgNo;
                if (string.IsNullOrEmpty(img) || img == g.XGImgNo) continue;
                plan.Add((w, g, img));
                pictures.TryAdd((g.XGName, g.XGImgNo), img);
            }
        }
        if (plan.Count == 0) return "";
        var names = pictures.Keys.Select(k => k.Name).Distinct(StringComparer.Ordinal).ToList();
        bool Repictured(Goods g) => g != null && g.GName_base == RenWuPin && g.GName != null && g.GImgNo != null && pictures.ContainsKey((g.GName, g.GImgNo));
        void Repicture(Goods g)
        {
            string img = pictures[(g.GName, g.GImgNo)];
            g.GImgNo = img;
            if (g.GObj_base != null) g.GObj_base.GImg_No = img;
        }
        var mails = LocalDB.Select<YouJianModel>().Where(x => x.UId == uId).ToList();
        long items = 0;
        string failure = Answer(() =>
        {
            foreach (var w in plan.Select(p => p.Quest).Distinct())
            {
                foreach (var (_, g, img) in plan.Where(p => p.Quest == w))
                {
                    if (g.ShiQuMuBiaoName == g.XGName && g.ShiQuMuBiaoImgNo == g.XGImgNo) g.ShiQuMuBiaoImgNo = img;
                    g.XGImgNo = img;
                }
                RefuseIf(!LocalDB.Update(w), "更新任务对象失败");
            }
            foreach (long position in new[] { 0L, 1L })
            {
                bool changed = false;
                foreach (var s in GoodsService.Instance.GetGoodsSaveNamedAt(uId, position, names).Where(s => Repictured(s.Goods)))
                {
                    Repicture(s.Goods);
                    items += s.Goods.GCount;
                    changed = true;
                    RefuseIf(!LocalDB.Update(s), "更新任务物品失败");
                }
                if (changed) JoinStacks(uId, position, names);
            }
            foreach (var m in mails.Where(m => m.YGoodsList != null && m.YGoodsList.Any(Repictured)))
            {
                foreach (var g in m.YGoodsList.Where(Repictured))
                {
                    Repicture(g);
                    items += g.GCount;
                }
                RefuseIf(!LocalDB.Update(m), "更新邮件附件失败");
            }
        });
        if (failure == "")
            GameLog.Info(string.Create(CultureInfo.InvariantCulture,
                $"[进入存档] 任务物品已改回原来的图标：{string.Join("、", plan.Select(p => "《" + WorkShownName.Of(p.Quest.WName) + "》" + p.Entry.XGName).Distinct())}，物品 {items} 件"));
        return failure;
    }
}
