using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The dispatch panel: five slots, each a running dispatch or a free place that opens the create panel; the
/// selected dispatch's details with its party; the energy and gold held; and the settle button, which settles a
/// finished dispatch at once and an unfinished one early after a warning. A dispatch runs on the device clock;
/// the times are read whenever the panel redraws. Opened by the inns' function "派遣".
/// </summary>
public sealed class Panel_PaiQian : Panel
{
    public const int Slots = 5;
    public const int FreeBagSlotsNeeded = 10;

    private comScrollText text_msg;
    private UIButton btn_jiesuan;
    private RowList<PaiQian.PaiQianHero, one_paiqianhero_prefab> _members;
    private UIText text_jingli;
    private RowList<PaiQian, one_paiqian_prefab> _slots;
    private DateTime _now;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "派遣";

    /// <summary>Given at opening and kept; the panel never runs it.</summary>
    public Action callback { get; private set; }

    /// <summary>The save's dispatches as last answered.</summary>
    public List<PaiQian> list_paiqian { get; private set; } = new();

    /// <summary>The selected dispatch, or null.</summary>
    public PaiQian currPObj { get; private set; }

    public string DetailText => text_msg.getCurrTextValue();
    public string EnergyText => text_jingli.Text;
    public UIButton SettleButton => btn_jiesuan;
    public IReadOnlyList<one_paiqian_prefab> SlotRows => _slots.Shown;
    public IReadOnlyList<one_paiqianhero_prefab> MemberRows => _members.Shown;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", 220, UITheme.Pad);
        var detail = UI.Column(top, "Image_msg").Flex();
        text_msg = UI.ScrollText(detail, "comScrollText", UITheme.SmallSize).Flex();
        var settle = UI.Row(detail, "Image_jiesuan", UITheme.ButtonHeight);
        UI.Spacer(settle);
        btn_jiesuan = UI.Button(settle, "结 算", "comButton_jiesuan");
        var party = UI.Column(top, "Image_party").Width(400);
        _members = new RowList<PaiQian.PaiQianHero, one_paiqianhero_prefab>(party, one_paiqianhero_prefab.Create, BindMember, "Scroll View_hero");
        text_jingli = UI.Label(body, "", "comText_jingli", UITheme.SmallSize);
        _slots = new RowList<PaiQian, one_paiqian_prefab>(body, one_paiqian_prefab.Create, BindSlot, "Scroll View_paiqian");
    }

    /// <summary>Opens the dispatches from the main scene; the callback is kept and never run.</summary>
    public void LoadPaiQian(Action callback_)
    {
        callback = callback_;
        Open();
    }

    protected override void OnOpen()
    {
        currPObj = null;
        GetPaiQianListAll(null);
    }

    /// <summary>Reads the dispatches, redraws, then runs <paramref name="done"/>; an unreadable answer counts as none.</summary>
    public void GetPaiQianListAll(Action done) =>
        AskList<PaiQian>(PaiQianRoutes.GetPaiQianListByUId(), dispatches =>
        {
            list_paiqian = dispatches;
            LoadJingLiShow();
            LoadPaiQianList();
            done?.Invoke();
        });

    /// <summary>The energy left and the gold held.</summary>
    public void LoadJingLiShow()
    {
        var c = CunDangManager.Instance;
        text_jingli.Show("当前剩余精力：<color=blue>" + (c.jingli_max - c.jingli_use).ToString(CultureInfo.InvariantCulture)
            + "</color>    拥有金币：<color=blue>" + UserManager.Instance.GetCurrMoney().ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    private static bool Finished(PaiQian p, DateTime now) => (now - p.PTime_end).TotalMinutes >= 0;

    /// <summary>Redraws the five slots (the first dispatch is selected when none is), then the details.</summary>
    public void LoadPaiQianList()
    {
        _now = GameClock.Now;
        var slots = new List<PaiQian>();
        for (int i = 0; i < Slots; i++)
        {
            var p = i < list_paiqian.Count ? list_paiqian[i] : null;
            if (currPObj == null && p != null) currPObj = p;
            slots.Add(p);
        }
        _slots.Show(slots);
        LoadCurrSelect();
    }

    /// <summary>A slot's main text and state label.</summary>
    public static (string Text, string State) SlotText(PaiQian p, DateTime now)
    {
        if (p == null) return ("<color=#5B4B00>当前位置空闲，点击可以添加一支新的派遣队伍</color>", "");
        var sb = new StringBuilder("派遣类型：").Append(DispatchTexts.TypeShow(p.PType))
            .Append("    人数：<color=blue>").Append((p.PHeroList?.Count ?? 0).ToString(CultureInfo.InvariantCulture))
            .Append("</color>    执行次数：<color=blue>").Append(p.PCount_jiesuan.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        if (p.PState != PaiQianRules.JinXingZhong)
            return (sb.Append("\n起始时间：<color=#424200>").Append(TimeText(p.PTime_begin)).Append("</color>").ToString(), "");
        if (Finished(p, now))
            return (sb.Append("\n<color=#006000>当前派遣任务已结束，请及时进行结算</color>").ToString(), "<color=#006000>已完成</color>");
        sb.Append("\n执行时长：<color=blue>").Append(DispatchTexts.Minutes((now - p.PTime_begin).TotalMinutes)).Append("</color>")
          .Append("    剩余时间：<color=blue>").Append(DispatchTexts.Minutes(Math.Max(0, (p.PTime_end - now).TotalMinutes))).Append("</color>");
        return (sb.ToString(), "<color=#A23400>进行中</color>");
    }

    public static string TimeText(DateTime t) => t.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private void BindSlot(one_paiqian_prefab row, PaiQian p)
    {
        var (text, state) = SlotText(p, _now);
        row.Show(p, text, state, p != null && currPObj != null && p.Id == currPObj.Id);
        MyOnClick(row.Button, () =>
        {
            if (p == null)
            {
                Panels.Get<Panel_PaiQian_create>(this).LoadPaiQianCreate(FromCreate);
                return;
            }
            currPObj = p;
            LoadPaiQianList();
        });
    }

    /// <summary>
    /// What an early settlement costs: the runs the time left would have held, while the gold paid at the start is
    /// kept, as the service never pays it back.
    /// </summary>
    public const string EarlySettleWarning =
        "当前派遣还没有完成，提前结算会<color=red>按时间比例损失执行次数</color>，出发时花费的<color=red>金币不会退还</color>，确定要这么做吗？";

    /// <summary>The details of the selected dispatch.</summary>
    public static string DetailOf(PaiQian p, DateTime now)
    {
        if (p == null) return "<color=#5B5B5B>当前未选中任何派遣</color>";
        var sb = new StringBuilder("派遣类型：").Append(DispatchTexts.TypeShow(p.PType));
        if (!string.IsNullOrEmpty(p.PFuJiaMsg)) sb.Append("<color=#5B5B5B>[<color=#003E3E>").Append(p.PFuJiaMsg).Append("</color>]</color>");
        bool running = p.PState == PaiQianRules.JinXingZhong;
        sb.Append(" 状态：<color=").Append(running ? "#A23400" : "#006000").Append('>').Append(p.PState).Append("</color>  次数：<color=blue>")
          .Append(p.PCount_jiesuan.ToString(CultureInfo.InvariantCulture)).Append("</color>")
          .Append("\n起始时间：<color=#424200>").Append(TimeText(p.PTime_begin)).Append("</color>");
        if (running)
            sb.Append(Finished(p, now) ? "    剩余时间：<color=#006000>已完成</color>"
                : "    剩余时间：<color=blue>" + DispatchTexts.Minutes((p.PTime_end - now).TotalMinutes) + "</color>");
        return sb.Append('\n').Append(DispatchTexts.PartySummary(p.PHeroList)).ToString();
    }

    /// <summary>Redraws the details, the party and the settle button of the selected dispatch.</summary>
    public void LoadCurrSelect()
    {
        var p = currPObj;
        text_msg.setCurrTextShow(DetailOf(p, _now));
        _members.Show(p?.PHeroList?.Where(h => h != null));
        SetActive(btn_jiesuan.GameObject, p != null);
        if (p == null || p.PState != PaiQianRules.JinXingZhong) return;
        if (Finished(p, _now))
        {
            btn_jiesuan.Caption("<color=#006000>结 算</color>");
            MyOnClick(btn_jiesuan, DoJieSuan);
        }
        else
        {
            btn_jiesuan.Caption("<color=#930000>提前结算</color>");
            MyOnClick(btn_jiesuan, () => OpenSureForm(EarlySettleWarning, yes =>
            {
                if (yes) DoJieSuan();
            }, "操作确认"));
        }
    }

    private void BindMember(one_paiqianhero_prefab row, PaiQian.PaiQianHero h)
    {
        row.Show(h, false);
        MyOnClick(row.Button, () => Panels.Get<Panel_PaiQian_HeroMsg>(this).LoadPaiQianHeroMsg(h, "", () => { }));
    }

    /// <summary>Settles the selected dispatch: it needs ten free bag slots; the report shows and the slot frees.</summary>
    public void DoJieSuan()
    {
        var p = currPObj;
        if (p == null)
        {
            OpenWaringForm("还没选中任何派遣对象", 0, 1.5f);
            return;
        }
        var goods = GoodsManager.Instance;
        if (goods.GetMaxCountByPosition(0) - goods.GetCurrCountByPosition(0) < FreeBagSlotsNeeded)
        {
            OpenWaringForm("请在包裹中预留至少10格的空间", 0, 1.5f);
            return;
        }
        Ask(PaiQianRoutes.JieSuanPaiQian(p.Id), bundle =>
        {
            currPObj = null;
            list_paiqian = bundle.list_paiQian?.Where(x => x != null).ToList() ?? new List<PaiQian>();
            OpenMessageForm_long(bundle.msg, "派遣结果", 0);
            LoadPaiQianList();
        });
    }

    // What the create panel hands back: the new dispatch list after a submission, or nothing after a letter refresh.
    private void FromCreate(List<PaiQian> list)
    {
        if (list != null)
        {
            list_paiqian = list.Where(x => x != null).ToList();
            LoadJingLiShow();
            LoadPaiQianList();
        }
    }
}
