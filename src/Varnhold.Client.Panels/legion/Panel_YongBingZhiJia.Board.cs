using Varnhold.Content;

namespace Varnhold.Client;

/// <summary>
/// The mercenary home's quest board: the rows of the service's answer, and what a row offers: accepting an offer,
/// or for a taken quest handing it in (once or with a multiplier), completing it quickly for energy, or abandoning it.
/// </summary>
public sealed partial class Panel_YongBingZhiJia
{
    public const string BoxWord = "装备箱";
    private int _boardTicket;

    /// <summary>Reloads and redraws the board; an unreadable answer empties it.</summary>
    public void LoadWorkList()
    {
        int ticket = ++_boardTicket;
        AskFor<List<Work.WorkYongBing>>(WorkRoutes.GetWorkYongBingListByMapName(UserManager.Instance.GetCurrMapName()), list =>
        {
            if (ticket == _boardTicket) _rows.Show(list.Where(o => o != null).ToList());
        }, refused: err =>
        {
            if (err == Answers.ParseFailed) _rows.Show(null);
        }, cover: false);
    }

    /// <summary>The row's label: the quality-coloured name and the level against the main character's.</summary>
    public static string RowLabel(Work.WorkYongBing o) =>
        "<color=" + MyTool.GetColorByPinZhi(o.WPinJie, 0) + ">" + WorkManager.ShownTitle(o.WName) + "</color> "
        + MyTool.GetLevelShowName(o.WLevel, UserManager.Instance.GetCurrZhuJueLevel(), true);

    /// <summary>The medals and boxes of a reward list with their pictures: the last of each counts.</summary>
    public static (int Medals, string MedalImage, string BoxImage, int Boxes) Rewards(List<Goods> items)
    {
        var medal = items?.LastOrDefault(g => g?.GName == one_work_yongbing_prefab.MedalName);
        var box = items?.LastOrDefault(g => g?.GName != null && g.GName.Contains(BoxWord, StringComparison.Ordinal));
        return (medal?.GCount ?? 0, medal == null ? "" : "Img_Goods/" + medal.GImgNo, box == null ? "" : "Img_Goods/" + box.GImgNo, box?.GCount ?? 0);
    }

    private void BindRow(one_work_yongbing_prefab row, Work.WorkYongBing o)
    {
        row.Show(o, RowLabel(o));
        row.ShowRewards(0, "", "", 0);
        int ticket = _boardTicket;
        GoodsManager.Instance.JieXiGoodsStr(o.WJiangLiObj?.JGoodsStr ?? "", o.WPinJie, items =>
        {
            if (IsDestroyed || ticket != _boardTicket || !ReferenceEquals(row.Offer, o)) return;
            var (medals, medalImage, boxImage, boxes) = Rewards(items);
            row.ShowRewards(medals, medalImage, boxImage, boxes);
        }, err =>
        {
            if (!IsDestroyed && ticket == _boardTicket && ReferenceEquals(row.Offer, o)) TellRefusal(err);
        });
        MyOnClick(row.Button, () =>
        {
            if (o.WState == 0) ShowOffer(o);
            else ShowTaken(o);
        });
    }

    private void ShowOffer(Work.WorkYongBing o) =>
        AskFor<Work>(WorkRoutes.CreateWorkByYongBingWork(o), w =>
            Panels.Get<Panel_WorkMsg>(this).LoadWorkMsg(w, new OrderedDictionary<string, string> { ["接受任务"] = "<color=blue>接受任务</color>" }, key =>
            {
                if (key == "接受任务") JieShou(w.Id);
            }), cover: false);

    private void JieShou(long id) =>
        AskText(WorkRoutes.JieShouYongBingWork(id), _ =>
        {
            Guide?.Reached(15);
            Targets?.LoadWorkTuBiaoShow(null);
            LoadWorkList();
        });

    /// <summary>The entries a taken quest offers: a complete one is handed in, an open one completed quickly or abandoned.</summary>
    public static OrderedDictionary<string, string> TakenEntries(int wState) => wState switch
    {
        2 => new OrderedDictionary<string, string> { ["提交任务"] = "<color=#006000>提交任务</color>", ["多倍提交"] = "<color=#930093>多倍提交</color>" },
        1 => new OrderedDictionary<string, string> { ["快速完成"] = "<color=#930093>快速完成</color>", ["放弃任务"] = "<color=red>放弃任务</color>" },
        _ => new OrderedDictionary<string, string>(),
    };

    private void ShowTaken(Work.WorkYongBing o)
    {
        var entries = TakenEntries(o.WState);
        WorkManager.Instance.GetWorkObjById(o.Id, w =>
        {
            if (IsDestroyed) return;
            if (w == null)
            {
                OpenWaringForm(Answers.ParseFailed, 0, 1.5f);
                return;
            }
            Panels.Get<Panel_WorkMsg>(this).LoadWorkMsg(w, entries, key => OnTakenEntry(key, o, w));
        }, TellRefusal);
    }

    private void OnTakenEntry(string key, Work.WorkYongBing o, Work w)
    {
        switch (key)
        {
            case "提交任务":
                HandIn(told => WorkManager.Instance.TiJiaoWork(o.Id, 1, (err, msg, _) => told(err, msg)));
                break;
            case "多倍提交":
                Panels.Get<Panel_JiangLiBeiLvSelect>(this).LoadJiangLiBeiLvSelect(o.WPinJie + 1, n =>
                    HandIn(told => WorkManager.Instance.TiJiaoWork(o.Id, n, (err, msg, _) => told(err, msg))));
                break;
            case "快速完成":
                AskQuick(o, w);
                break;
            case "放弃任务":
                OpenSureForm("确定要<color=red>放弃任务</color>《<color=blue>" + WorkManager.ShownTitle(o.WName) + "</color>》吗？", yes =>
                {
                    if (!yes) return;
                    AskVia(told => WorkManager.Instance.DelWork(o.Id, told), () =>
                    {
                        var main = Targets;
                        if (main != null) main.LoadWorkTuBiaoShow(null);
                        LoadWorkList();
                    });
                }, "操作确认");
                break;
        }
    }

    /// <summary>Energy a quick completion costs.</summary>
    public static int QuickCost(int wNanDu) => wNanDu * 2 + 3;

    private void AskQuick(Work.WorkYongBing o, Work w)
    {
        int cost = QuickCost(w.WNanDu);
        int free = Math.Max(0, CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use);
        if (free < cost)
        {
            OpenWaringForm("精力不够了", 0, 1.5f);
            return;
        }
        OpenSureForm("快速完成佣兵悬赏任务需要<color=red>消耗<color=blue>" + cost + "</color>点精力</color>，确定要这么做吗？\n<color=#796400>目前还拥有<color=blue>"
            + free + "</color>点精力</color>\n<color=#FF2D2D>注意：快速任务无法获得金币和经验</color>", yes =>
        {
            if (yes) HandIn(told => WorkManager.Instance.TiJiaoXuanSHangWork_quik(o.Id, told));
        }, "操作确认");
    }

    // The three hand-ins answer (error, message): a refusal is shown; otherwise the region reloads, the message shows
    // and the block and the board are drawn again.
    private void HandIn(Action<Action<string, string>> send)
    {
        OpenLoadingForm();
        send((err, msg) =>
        {
            CloseLoadingForm();
            if (IsDestroyed) return;
            if (!string.IsNullOrEmpty(err))
            {
                OpenWaringForm(err, 0, 1.5f);
                return;
            }
            UiSound.Play("任务完成");
            var main = Targets;
            if (main != null) main.LoadOtherList(null, 0);
            OpenMessageForm_duan(msg, "任务提交结果", 0);
            LoadMessage();
            LoadWorkList();
        });
    }
}
