/*
 * Turns taps on stone rows into pending marks, sends the marks through a route in one request, and
 * wires the filter buttons. MoveUp and MoveDown edit list_up_add and list_down_add, then AfterMove
 * redraws both lists and the submit button from them. LoadTiJiao gives the button JiaoHuan or
 * HeCheng by mode; on the reply both clear the marks through Submitted, read the warehouse again
 * and run the callback. DoPiCaoZuo makes or clears marks in bulk, while the filter handlers change
 * what is shown and leave the marks alone.
 */
using System.Globalization;

namespace Varnhold.Client;

/// <summary>The warehouse's marks and their submit: moving stones both ways, composing three, the batch choices and the filters.</summary>
public sealed partial class Panel_BaoGuo_ZhuanJingShi
{
    private void MoveUp(ZhuanJingShiModel m)
    {
        // SIsAdd also tells which kind of id the row carries: a record id to look up in
        // list_up_add, or a bag item id for a new deposit mark. A withdrawal gives back one stone
        // per tap, but a deposit takes the whole stack.
        if (m.SIsAdd)
        {
            var w = list_up_add.FirstOrDefault(x => x.Id == m.Id);
            if (w != null && --w.SCount < 1) list_up_add.Remove(w);
        }
        else list_down_add.Add(new ZhuanJingShiModel { Id = m.Id, SName = m.SName, SLevel = m.SLevel, SCount = m.SCount });
        AfterMove();
    }

    /// <summary>
    /// The row's model is a copy made at the last draw, so the count is changed in list_up_add and
    /// not on m. A record's row disappears once all its stones are marked, which keeps the pending
    /// count within the stock.
    /// </summary>
    private void MoveDown(ZhuanJingShiModel m)
    {
        UiSound.Play("点击");
        if (m.SIsAdd) list_down_add.RemoveAll(d => d.Id == m.Id);
        else
        {
            var w = list_up_add.FirstOrDefault(x => x.Id == m.Id);
            if (w != null) w.SCount++;
            else list_up_add.Add(new ZhuanJingShiModel { Id = m.Id, SName = m.SName, SLevel = m.SLevel, SCount = 1, SIsAdd = true, SIsShouJi = m.SIsShouJi });
        }
        AfterMove();
    }

    private void AfterMove()
    {
        LoadZhuanJingShiList_baoguo(false);
        LoadZhuanJingShiList_cangku(false);
        LoadTiJiao();
    }

    /// <summary>
    /// Without a fights seam the comparison is null == true, which is false, so the panel counts as
    /// outside a level.
    /// </summary>
    private bool InLevel => Fights?.CheckIsGuanQia() == true;

    /// <summary>The submit button for the mode: the exchange with its totals, or the compose at exactly three stones outside a level.</summary>
    public void LoadTiJiao()
    {
        // These are totals of stones, not of marks: two from one record, one from another and a
        // bag stack of 5 give take 3 and give 5.
        int take = list_up_add.Sum(w => w.SCount), give = list_down_add.Sum(d => d.SCount);
        if (currCaoZuoModel == ModeMove)
        {
            bool any = take != 0 || give != 0;
            SetActive(btn_save.GameObject, any);
            if (!any) return;
            btn_save.Caption("<color=#842B00>提交</color>：取<color=blue>" + take + "</color> 存<color=blue>" + give + "</color>");
            MyOnClick(btn_save, JiaoHuan);
            return;
        }
        bool ready = take == 3 && !InLevel;
        SetActive(btn_save.GameObject, ready);
        if (!ready) return;
        btn_save.Caption("<color=#930093>合 成</color>");
        MyOnClick(btn_save, HeCheng);
    }

    private void JiaoHuan()
    {
        // Withdrawals go out as record id and count, deposits as bag item ids alone: two stones of
        // record 7 and one of record 9 become "7:2,9:1", and bag items 31 and 32 become "31,32".
        string take = string.Join(",", list_up_add.Select(w => w.Id.ToString(CultureInfo.InvariantCulture) + ":" + w.SCount.ToString(CultureInfo.InvariantCulture)));
        string give = string.Join(",", list_down_add.Select(d => d.Id.ToString(CultureInfo.InvariantCulture)));
        if (take.Length == 0 && give.Length == 0) return;
        Ask(SkillRoutes.JiaoHuanZhuanJingShi(take, give), bundle =>
        {
            UiSound.Play("打造");
            OpenMessageForm_duan(bundle.msg, "存取结果");
            Submitted();
            ReadZhuanJingShiListFromCangKu();
            callback?.Invoke();
        });
    }

    private void HeCheng()
    {
        // Each record id is repeated once per picked stone, so record 7 twice and record 9 once
        // become "7,7,9". Math.Max is there because Enumerable.Repeat throws on a negative count.
        var ids = list_up_add.SelectMany(w => Enumerable.Repeat(w.Id, Math.Max(0, w.SCount))).ToList();
        if (ids.Count != 3) return;
        Ask(SkillRoutes.HeChengZhuanJingShi(string.Join(",", ids.Select(i => i.ToString(CultureInfo.InvariantCulture)))), bundle =>
        {
            UiSound.Play("打造");
            OpenMessageForm_duan(bundle.msg, "合成结果");
            Submitted();
            // A stock list in the reply is drawn at once; with or without it, the read below
            // fetches the stock again.
            if (bundle.list_SkillZhuanJingCangKu != null)
            {
                list_zhuanjing_cangku = bundle.list_SkillZhuanJingCangKu;
                LoadZhuanJingShiList_cangku(true);
            }
            ReadZhuanJingShiListFromCangKu();
            callback?.Invoke();
        });
    }

    /// <summary>
    /// The marks go first because the upper list and the button are built from them. The warehouse
    /// list is not redrawn here, so a caller has to follow with a read, as both submits do.
    /// </summary>
    private void Submitted()
    {
        list_up_add.Clear();
        list_down_add.Clear();
        LoadZhuanJingShiList_baoguo(true);
        LoadTiJiao();
    }

    private void PiCaoZuo()
    {
        // The menu's keys are what DoPiCaoZuo switches on, so a key changed here must change there
        // too.
        var menu = new OrderedDictionary<string, string>();
        if (bol_zhiXianWeiShouJi) menu["查看全部专精"] = "<color=blue>查看全部专精</color>";
        else menu["查看未收集的专精"] = "<color=blue>查看未收集的专精</color>";
        menu["全部存入到仓库"] = "<color=blue>全部存入到仓库</color>";
        if (list_down_add.Count > 0) menu["取消存入到仓库"] = "<color=#BB3D00>取消存入到仓库</color>";
        if (list_up_add.Count > 0) menu["取消取出到包裹"] = "<color=#BB3D00>取消取出到包裹</color>";
        this.ChooseFrom(menu, DoPiCaoZuo, "选择操作");
    }

    /// <summary>Acts on a batch choice.</summary>
    public void DoPiCaoZuo(string key)
    {
        UiSound.Play("点击");
        switch (key)
        {
            case "查看未收集的专精":
            case "查看全部专精":
                // The switch of view changes no mark, so the submit button needs no refresh and
                // the case returns before AfterMove.
                bol_zhiXianWeiShouJi = !bol_zhiXianWeiShouJi;
                LoadZhuanJingShiList_baoguo(false);
                LoadZhuanJingShiList_cangku(false);
                return;
            case "全部存入到仓库":
                foreach (var g in GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, "专精石", 0, 0))
                {
                    // Skipping items already marked keeps one mark per bag item; with the
                    // uncollected view on, the next test also leaves out the stones that view
                    // hides.
                    if (list_down_add.Any(d => d.Id == g.Id) || !JieXiZhuanJingShi(g, out string name, out int level)) continue;
                    if (bol_zhiXianWeiShouJi && ShouJi(name)) continue;
                    list_down_add.Add(new ZhuanJingShiModel { Id = g.Id, SName = name, SLevel = level, SCount = g.GCount });
                }
                break;
            case "取消存入到仓库": list_down_add.Clear(); break;
            case "取消取出到包裹": list_up_add.Clear(); break;
            default: return;
        }
        AfterMove();
    }

    public void LoadSearchTiaoJian()
    {
        btn_key.Caption(currKey);
        btn_level.Caption(currLevel);
        MyOnClick(btn_key, () => this.EnterText(text =>
        {
            currKey = text ?? "";
            btn_key.Caption(currKey);
            // The keyword, like the level, filters the warehouse list alone, so the bag list is
            // not redrawn.
            LoadZhuanJingShiList_cangku(true);
        }, currKey, "输入关键字", new List<string> { "中文" }));
        MyOnClick(btn_level, () =>
        {
            var levels = new List<string> { "不限" };
            // The range matches the levels JieXiZhuanJingShi accepts; extend both together.
            for (int i = 1; i <= 12; i++) levels.Add("L" + i.ToString(CultureInfo.InvariantCulture));
            this.ChooseFrom(levels, SetLevel, "选择等级");
        });
        MyOnClick(btn_chongzhi, () =>
        {
            currKey = "";
            currLevel = "";
            btn_key.Caption("");
            btn_level.Caption("");
            LoadZhuanJingShiList_cangku(true);
        });
    }

    /// <summary>The level filter: "不限" clears it, "L1" … "L12" keep that level.</summary>
    public void SetLevel(string choice)
    {
        // A null choice also clears the filter. The text keeps its one-letter prefix because
        // LoadZhuanJingShiList_cangku cuts off the first character to get the number.
        currLevel = choice == "不限" ? "" : choice ?? "";
        btn_level.Caption(currLevel);
        LoadZhuanJingShiList_cangku(true);
    }
}
