/*
 * Turns one DiJingXunBaoQi record into an info text, two action buttons and a list of treasure
 * spots, and sends the player's actions on it as requests. LoadDiJingXunBaoQiMsg stores the record
 * and the callback first, then opens or refreshes the panel, and Redraw draws from xObj. The
 * answers to load, refill, dig and remove replace xObj before anything is redrawn, while a
 * teleport closes the panel instead. The spots live in one comma-separated string of region names
 * with an optional "_" flag, which the static helpers take apart. Teleport and route go through
 * Travel and do nothing when it is null.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One goblin treasure finder: its energy, durability and dig skills, and the treasure hunt with it: treasure maps
/// loaded into it become spots in random regions; a spot is teleported to once, routed to, dug in the current
/// region or removed; energy crystals refill it. The finder shown is always the service's latest copy.
/// </summary>
public sealed class Panel_DiJingXunBaoQiMsg : Panel
{
    public const string CangBaoTu = "藏宝图", NengLiangJingYuan = "能量晶源";

    private comScrollText text_msg;
    private UIButton btn_zhuangzai, btn_addnengliang;
    /// <summary>
    /// The row data is the stored entry itself, flag included: BindSpot needs the flag for the
    /// teleport button, and removal sends the entry back unchanged.
    /// </summary>
    private RowList<string, one_cangbaodidian_prefab> _spots;

    public DiJingXunBaoQi xObj { get; private set; }
    private Action callback;

    public ITravel Travel => SceneSeams.Of<ITravel>(this);

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "地精寻宝器";

    public string InfoText => text_msg.getCurrTextValue();
    public UIButton LoadMapsButton => btn_zhuangzai;
    public UIButton RefillButton => btn_addnengliang;
    public IReadOnlyList<one_cangbaodidian_prefab> SpotRows => _spots.Shown;

    protected override void Build(GameObject body)
    {
        var msg = UI.Row(body, "Image_msg", 250, UITheme.Pad);
        text_msg = UI.ScrollText(msg, "comScrollText", UITheme.SmallSize).Flex();
        var buttons = UI.Column(msg, "Image_buttons").Width(UITheme.ButtonWidth);
        btn_zhuangzai = UI.Button(buttons, "装载藏宝图", "comButton_zhuangzai", UITheme.ButtonWidth);
        btn_addnengliang = UI.Button(buttons, "补充能量", "comButton_addnengliang", UITheme.ButtonWidth);
        _spots = new RowList<string, one_cangbaodidian_prefab>(body, one_cangbaodidian_prefab.Create, BindSpot);
    }

    /// <summary>Shows the finder; <paramref name="callback_"/> runs after each load, refill, teleport and dig.</summary>
    public void LoadDiJingXunBaoQiMsg(DiJingXunBaoQi xObj_, Action callback_)
    {
        xObj = xObj_;
        callback = callback_;
        if (IsOpen) Refresh();
        else Open();
    }

    protected override void Redraw()
    {
        // Nothing can be drawn before LoadDiJingXunBaoQiMsg has handed over a finder; the methods
        // below read xObj without a null check.
        if (xObj == null) return;
        LoadShowMsg();
        LoadCangBaoTuList();
        // An inactive finder still shows its text and spots, but both buttons are hidden and get
        // no handler.
        bool active = xObj.XIsJiHuo != 0;
        SetActive(btn_zhuangzai.GameObject, active);
        SetActive(btn_addnengliang.GameObject, active);
        if (!active) return;
        MyOnClick(btn_zhuangzai, ZhuangZai);
        MyOnClick(btn_addnengliang, BuChongNengLiang);
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The finder's text: name, energy, durability, the two hints, its dig skills and the maps and crystals held.</summary>
    public static string ShowText(DiJingXunBaoQi x)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("名称：<color=").Append(MyTool.GetColorByPinZhi(x.XPinJie, 0)).Append('>').Append(x.XName).Append("</color>");
        sb.Append("\n能量：<color=blue>").Append(N(x.XNengLiang)).Append("</color> / <color=blue>").Append(N(x.XNengLiang_max))
          .Append("</color>  每小时恢复 <color=blue>").Append(N(x.XHuiFu_hour)).Append("</color> 点");
        sb.Append("\n耐久：<color=blue>").Append(N(x.XNaiJiu)).Append("</color>  每次挖宝消耗 1 点耐久");
        sb.Append("\n提示1：<color=#844200>每次挖宝消耗 <color=blue>1</color> 点精力和耐久度</color>");
        sb.Append("\n提示2：<color=#844200>每次传送消耗 <color=blue>100</color> 点能量</color>");
        // Skills are stored as comma-separated "name_number" entries. A null or empty string
        // splits into one empty entry, which has no "_" and is skipped, as is a name
        // CreateSkill_BeiDongByName returns null for.
        foreach (var entry in (x.XBeiDong_str ?? "").Split(','))
        {
            int cut = entry.IndexOf('_');
            if (cut < 0) continue;
            var skill = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(entry[..cut], MyTool.TryConvertToInt(entry[(cut + 1)..]), "", 0, 0);
            if (skill != null) sb.Append('\n').Append(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, ""));
        }
        // A missing stack counts as 0, so the text can be built with none of the item held.
        int maps = GoodsManager.Instance.GetGoodsObjByName(CangBaoTu, 0, 0)?.GCount ?? 0;
        int crystals = GoodsManager.Instance.GetGoodsObjByName(NengLiangJingYuan, 0, 0)?.GCount ?? 0;
        sb.Append("\n拥有藏宝图：<color=blue>").Append(N(maps)).Append("</color>，当前寻宝器最大可装载 <color=blue>").Append(N(x.XPinJie)).Append("</color> 张藏宝图");
        sb.Append("\n拥有能量晶源：<color=blue>").Append(N(crystals)).Append("</color>，每颗可补充 <color=blue>100</color> 点能量");
        sb.Append("\n<color=#844200>手动补充能量需要工程制品：能量晶源，每颗可补充 <color=blue>100</color> 点能量</color>");
        return sb.ToString();
    }

    private void LoadShowMsg() => text_msg.setCurrTextShow(ShowText(xObj));

    /// <summary>The spots as stored, skipping empty entries and regions the catalogue does not know.</summary>
    public static List<string> Spots(DiJingXunBaoQi x) =>
        (x?.XCangBaoDiDianStr ?? "").Split(',').Where(e => e.Length > 0 && Map_BaseManager.Instance.CreateQuYuObjByName(RegionOf(e)) != null).ToList();

    /// <summary>A spot's region: the entry before its "_" flag.</summary>
    public static string RegionOf(string entry)
    {
        int cut = entry.IndexOf('_');
        return cut < 0 ? entry : entry[..cut];
    }

    /// <summary>
    /// True just when the text after the first "_" is exactly "1": "X_1" has been teleported to,
    /// while "X_0" and a bare "X" have not.
    /// </summary>
    private static bool TeleportedTo(string entry)
    {
        int cut = entry.IndexOf('_');
        return cut >= 0 && entry[(cut + 1)..] == "1";
    }

    private void LoadCangBaoTuList() => _spots.Show(Spots(xObj));

    private void BindSpot(one_cangbaodidian_prefab row, string entry)
    {
        row.Entry = entry;
        // Not null here: Spots has already dropped the entries whose region this same lookup does
        // not find.
        var quYu = Map_BaseManager.Instance.CreateQuYuObjByName(RegionOf(entry));
        // With no current region both tests below are false, so the spot is treated as elsewhere:
        // route is offered, dig is not.
        var here = SessionState.Instance.currQuYu;
        bool isHere = here != null && here.QName == quYu.QName;
        bool sameMap = here != null && here.QMapName == quYu.QMapName;
        row.Label.Show("地图：" + MapManager.Instance.GetMapNameShow(quYu.QMapName, true, false) + (sameMap ? "  <color=#006000>本地图</color>" : "")
            + "\n区域：" + MapManager.Instance.GetQuYuShowName(quYu.QName));
        // Teleport needs both another region and an unused flag, so a spot marked "_1" can still
        // be routed to but not teleported to again.
        SetActive(row.Teleport.GameObject, !isHere && !TeleportedTo(entry));
        if (row.Teleport.GameObject.ActiveSelf) MyOnClick(row.Teleport, () => ChuanSong(quYu.QName));
        SetActive(row.Route.GameObject, !isHere);
        if (!isHere) MyOnClick(row.Route, () => XunLu(quYu.QName, sameMap));
        // Dig and route exclude each other: digging sends no region, just the finder's id, so it
        // is offered only on the row of the region the player stands in.
        SetActive(row.Dig.GameObject, isHere);
        if (isHere) MyOnClick(row.Dig, WaBao);
        MyOnClick(row.Remove, () => ReMove(entry));
    }

    /// <summary>
    /// An answer without a finder (a null or empty list, or a null first item) leaves the present
    /// one in place, so xObj does not become null through it.
    /// </summary>
    private DiJingXunBaoQi FirstOf(DataGroup bundle) => bundle.list_dijingxunbaoqi?.FirstOrDefault() ?? xObj;

    private void ZhuangZai() =>
        Ask(DiJingXunBaoQiRoutes.ZhuangZaiCangBaoTu(xObj.Id), bundle =>
        {
            xObj = FirstOf(bundle);
            callback?.Invoke();
            UiSound.Play("打造");
            // Reloading through the entry point redraws text, spots and buttons together, since
            // loaded maps change both the text and the spot list.
            LoadDiJingXunBaoQiMsg(xObj, callback);
        });

    /// <summary>The refill: at most the crystals held and the whole hundreds missing; one crystal goes at once.</summary>
    public static int RefillMax(DiJingXunBaoQi x, int crystals) => Math.Min(crystals, (x.XNengLiang_max - x.XNengLiang) / 100);

    private void BuChongNengLiang()
    {
        // The checks run from full energy to missing crystals, so a full finder is reported as
        // full even when the bag holds no crystals.
        if (xObj.XNengLiang_max - xObj.XNengLiang <= 0) { OpenWaringForm("当前能量是满的", 0, 1.5f); return; }
        var stack = GoodsManager.Instance.GetGoodsObjByName(NengLiangJingYuan, 0, 1);
        if (stack == null || stack.GCount < 1) { OpenWaringForm("包裹中缺少能量晶源", 0, 1.5f); return; }
        // With 750 of 1000 energy and 5 crystals, max is 2, as 250 missing holds two whole
        // hundreds. With 950 of 1000 it is 0, and the branch below still uses one crystal, so a
        // gap under 100 can be filled.
        int max = RefillMax(xObj, stack.GCount);
        // Both ids are taken now, so the count dialog acts on the finder and stack it was opened
        // for even if xObj is replaced meanwhile.
        long id = xObj.Id, gId = stack.Id;
        if (max <= 1) UseNengLiangJingYuan(id, gId, 1);
        else OpenCountSetForm(1, max, n => UseNengLiangJingYuan(id, gId, n), max);
    }

    /// <summary>Uses crystals of the stack on the finder.</summary>
    public void UseNengLiangJingYuan(long Id, long gId, int gCount) =>
        Ask(DiJingXunBaoQiRoutes.UseNengLiangJingYan(Id, gId, gCount), bundle =>
        {
            xObj = FirstOf(bundle);
            UiSound.Play("打造");
            OpenWaringForm("补充能量成功！", 2, 1.5f);
            callback?.Invoke();
            // A refill changes energy and crystals but no spots, so redrawing the text is enough.
            LoadShowMsg();
        });

    private bool HasMain => Travel != null;

    private void ChuanSong(string region)
    {
        var main = Travel;
        if (main == null || !main.CheckCanChuanSong()) return;
        // The transition cover goes up before the request. A refusal takes it down again, and
        // success hands over to DoZhuanChang, so a new exit from this method must deal with the
        // cover too.
        main.ShowZhuanChangZheZhao(true);
        // Kept in a local because the callback field may be replaced by another load before the
        // answer arrives.
        var done = callback;
        Ask(UserRoutes.CangBaoTuChuanSong(xObj.Id, region), _ =>
        {
            if (IsOpen) Close();
            DiJingXunBaoQiManager.Instance.ReopenAfterTeleport();
            UiSound.Play(nameof(AudioManager.YinXiao.传送));
            MapManager.Instance.ClearXunLu();
            done?.Invoke();
            // The main view may be gone by the time the answer comes. The steps above do not use
            // it, so they run regardless.
            if (main.IsDestroyed) return;
            main.ClearGuanQiaLocalForChuanSong();
            main.DoZhuanChang(false);
        }, refused: _ => { if (!main.IsDestroyed) main.ShowZhuanChangZheZhao(false); }, unreadable: "解析返回值错误");
    }

    private void XunLu(string region, bool sameMap)
    {
        var main = Travel;
        if (main == null) return;
        // The panel closes just when DoDingWei returns true; otherwise it stays, and the player
        // can pick another spot.
        if (main.DoDingWei(region, sameMap, true) && IsOpen) Close();
    }

    private void WaBao()
    {
        // At least five places must be free: with a maximum of 40, 36 used leaves 4 and is
        // refused, while 35 leaves 5 and goes on to the progress bar.
        if (GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0) <= 4)
        {
            OpenWaringForm("还是清理一下包裹再挖吧", 0, 1.5f);
            return;
        }
        // The id is fixed before the progress bar starts, so DoWaBao digs with the finder chosen
        // here.
        long id = xObj.Id;
        Panels.Get<Panel_LoadJinDu>(this).LoadJinDu(() => DoWaBao(id), 1, "正在挖宝");
    }

    /// <summary>Digs at the spot of the current region: the report shows and the energy is kept.</summary>
    public void DoWaBao(long id)
    {
        // Called when the progress bar ends, by which time the panel may have been destroyed.
        if (IsDestroyed) return;
        Ask(DiJingXunBaoQiRoutes.DoWaBao(id), bundle =>
        {
            xObj = FirstOf(bundle);
            UiSound.Play("打造");
            OpenMessageForm_long(bundle.msg, "挖宝结果");
            UserManager.Instance.SetJingLi(bundle.val_int1, bundle.val_int2);
            callback?.Invoke();
            // Redrawn after xObj and the stored energy are updated; the spot list is rebuilt too,
            // as a dig can change the stored spots.
            LoadShowMsg();
            LoadCangBaoTuList();
        });
    }

    /// <summary>
    /// The answer is the finder itself rather than a bundle, so it replaces xObj directly, without
    /// the fallback of FirstOf.
    /// </summary>
    private void ReMove(string entry) =>
        AskFor<DiJingXunBaoQi>(DiJingXunBaoQiRoutes.ReMoveCangBaoTu(xObj.Id, entry), x =>
        {
            xObj = x;
            UiSound.Play("打造");
            LoadDiJingXunBaoQiMsg(xObj, callback);
        });
}
