namespace Varnhold.Client;

/// <summary>
/// The two sides of the trade and storage panel: each lists its own items less what is moving away, then what is
/// moving in, under the filters; the summaries estimate the slots each space will use or the gold of the trade;
/// taps move whole stacks or a counted part.
/// </summary>
public sealed partial class Panel_GoodsJiaoHuan
{
    private bool PassesFilter(Goods g)
    {
        int tier = Array.IndexOf(Panel_BaoGuo.Tiers, currPinJie);
        return (currPinJie == All || tier == g.GPinZhi)
            && (currGSort == All || currGSort == g.GObj_base?.GSort)
            && (currGType == All || currGType == g.GObj_base?.GType);
    }

    private bool LockHidden(Goods g) => !Trade && !isShowSuoDing && g.GIsLock == 1;

    private static Goods Part(Goods g, int count)
    {
        var copy = g.DeepClone();
        copy.GObj_base ??= g.GObj_base;
        copy.GCount = count;
        return copy;
    }

    private static int Moving(OrderedDictionary<long, int> dic, long id) => dic.TryGetValue(id, out int n) ? n : 0;

    private void DrawBoth(bool firstPage)
    {
        LoadGoodsList_up(firstPage);
        LoadGoodsList_down(firstPage);
    }

    /// <summary>The other side: its items less what moves to the bag, then the bag items moving in; its summary.</summary>
    public void LoadGoodsList_up(bool isReLoad)
    {
        baoGuoCheckResult = true;
        if (list_up == null) return;
        var shown = new List<Goods>();
        foreach (var g in list_up)
        {
            if (!PassesFilter(g)) continue;
            int m = Moving(dic_down_add, g.Id);
            if (m >= g.GCount) continue;
            shown.Add(Part(g, g.GCount - m));
        }
        foreach (var (id, count) in dic_up_add)
        {
            var g = list_down.FirstOrDefault(x => x.Id == id);
            if (g == null || LockHidden(g) || !PassesFilter(g)) continue;
            shown.Add(Part(g, count));
        }
        if (Trade)
        {
            long gold = GetTotMoneyGet();
            text_up.Show(gold >= 1 ? "获得:<color=#006000>" + gold + "</color>" : gold < 0 ? "花费:<color=red>" + -gold + "</color>" : "获得:<color=#4F4F4F>0</color>");
        }
        else
        {
            int s = GetPinGuCountByType(false), max = GoodsManager.Instance.GetMaxCountByPosition(StoreSpace);
            if (s > max) baoGuoCheckResult = false;
            text_up.Show("空间:<color=" + (s > max ? "red" : "blue") + ">" + s + "</color> / " + max);
        }
        _up.Show(shown, null, isReLoad);
    }

    /// <summary>The bag: its items less what moves away, then the other side's items moving in; the bag's estimated slots.</summary>
    public void LoadGoodsList_down(bool isReLoad)
    {
        var shown = new List<Goods>();
        foreach (var g in list_down)
        {
            if (LockHidden(g) || !PassesFilter(g)) continue;
            int m = Moving(dic_up_add, g.Id);
            if (m >= g.GCount) continue;
            shown.Add(Part(g, g.GCount - m));
        }
        foreach (var (id, count) in dic_down_add)
        {
            var g = list_up?.FirstOrDefault(x => x.Id == id);
            if (g == null || LockHidden(g) || !PassesFilter(g)) continue;
            shown.Add(Part(g, count));
        }
        int s = GetPinGuCountByType(true), max = GoodsManager.Instance.GetMaxCountByPosition(0);
        if (s > max) baoGuoCheckResult = false;
        text_down.Show("<color=" + (s > max ? "red" : "blue") + ">" + s + "</color> / " + max);
        _down.Show(shown, null, isReLoad);
    }

    private static List<Goods> Incoming(OrderedDictionary<long, int> dic, List<Goods> from)
    {
        var list = new List<Goods>();
        if (from == null) return list;
        foreach (var (id, count) in dic)
        {
            var g = from.FirstOrDefault(x => x.Id == id);
            if (g != null) list.Add(Part(g, count));
        }
        return list;
    }

    /// <summary>The slots the bag (<paramref name="bag"/>) or the storage space will use once the marks are carried out.</summary>
    public int GetPinGuCountByType(bool bag)
    {
        var goods = GoodsManager.Instance;
        if (bag) return goods.GetPingGuGoodsKongJianByTiaoJian(goods.GetGoodsListByTiaoJian(0, "", "", 0, "", 0, 0), Incoming(dic_down_add, list_up), dic_up_add);
        return goods.GetPingGuGoodsKongJianByTiaoJian(goods.GetGoodsListByTiaoJian(StoreSpace, "", "", 0, "", 0, 0), Incoming(dic_up_add, list_down), dic_down_add);
    }

    /// <summary>The trade's gold: the sold items' value less each purchase at the offer's factor, rounded per purchase as the service charges it.</summary>
    public long GetTotMoneyGet()
    {
        var goods = GoodsManager.Instance;
        long sum = 0;
        foreach (var (id, count) in dic_up_add)
        {
            var g = list_down.FirstOrDefault(x => x.Id == id);
            if (g != null) sum = checked(sum + (long)goods.GetGoodsJiaZhi(g) * count);
        }
        float factor = currJiaoYiObj?.JBeiLv_goumai ?? 0f;
        foreach (var (id, count) in dic_down_add)
        {
            var g = list_up?.FirstOrDefault(x => x.Id == id);
            if (g != null) sum = checked(sum - (long)MathF.Round(factor * (float)((long)goods.GetGoodsJiaZhi(g) * count), MidpointRounding.ToEven));
        }
        return sum;
    }

    // A tap on a shown cell: a marked item goes back by what the tap moves, any other is marked to cross over.
    private void Tap(Goods shown, bool upper)
    {
        if (shown == null) return;
        UiSound.Play("包裹翻动");
        var back = upper ? dic_up_add : dic_down_add;
        var over = upper ? dic_down_add : dic_up_add;
        if (currCaoGuoType == TapExact)
        {
            this.AskCount(shown, n => Move(shown, n, back, over), 1);
            return;
        }
        Move(shown, shown.GCount, back, over);
    }

    private void Move(Goods shown, int n, OrderedDictionary<long, int> back, OrderedDictionary<long, int> over)
    {
        if (!IsOpen) return;
        if (back.TryGetValue(shown.Id, out int marked))
        {
            if (n >= marked) back.Remove(shown.Id);
            else back[shown.Id] = marked - n;
        }
        else over[shown.Id] = checked(Moving(over, shown.Id) + n);
        DrawBoth(false);
    }
}
