using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The reward cells of a quest's details (the quest log and a person's quest offer): the gold first, then the
/// reward's items, each cell opening the item's details for reading. Cells are made as they are first needed and
/// kept for the next quest shown.
/// </summary>
public static class QuestRewardCells
{
    /// <summary>
    /// Fills <paramref name="cells"/> under <paramref name="parent"/> with the quest's rewards once its items are
    /// made; nothing happens when the panel has gone or shows another quest by then (<paramref name="stillShown"/>).
    /// Items the service could not make are told, never left out without a word.
    /// </summary>
    public static void Fill(BaseBehaviour owner, Work w, GameObject parent, List<one_goodsshow_prefab> cells, Func<bool> stillShown)
    {
        var reward = w.WJiangLiObj;
        if (reward == null) return;
        GoodsManager.Instance.JieXiGoodsStr(reward.JGoodsStr ?? "", w.WNanDu, items =>
        {
            if (owner.IsDestroyed || !stillShown()) return;
            var list = new List<Goods>();
            if (reward.JMoney > 0) list.Add(GoodsManager.Instance.CreateGoodsObjByMoney(reward.JMoney));
            if (items != null) list.AddRange(items.Where(g => g != null));
            for (int i = 0; i < list.Count; i++)
            {
                if (i == cells.Count)
                {
                    var cell = UI.ItemCell(parent, "one_goodsshow_prefab" + i).Width(UITheme.CellSize);
                    cell.GameObject.AddComponent<UIButton>();
                    cells.Add(cell);
                }
                var view = cells[i];
                var item = list[i];
                owner.SetActive(view.GameObject, true);
                view.LoadGoodsShow(item, false);
                owner.MyOnClick(view.GameObject.GetComponent<UIButton>(), () => owner.OpenItemToRead(item));
            }
        }, err =>
        {
            if (!owner.IsDestroyed && stillShown()) owner.TellRefusal(err);
        });
    }
}
