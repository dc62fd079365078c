/*
 * Lists the equipment the service offers for salvage and lets the player salvage or lock one
 * piece, or salvage a whole quality at once. Opening reads the user's settings, resets the
 * selection and quality, and fetches the list; the answer fills the rows, picks a default piece
 * and then draws the details. Tabs, row clicks, salvage and lock all change the shared state first
 * and then go back through LoadGoodsList, so the rows on screen come from the service's latest
 * answer and are not edited locally. Salvage and lock requests go to the service.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Salvage with a decomposing rod: the bag equipment the service lists as decomposable (by quality and the filter
/// settings), the selected piece's text, and salvaging or locking it, or salvaging every listed piece of a quality
/// at once. Opened with the rod by its item menu; closing tells the opener.
/// </summary>
public sealed class Panel_Goods_FenJie : Panel<Goods>
{
    /// <summary>
    /// The order carries meaning: the position gives the number sent to the service (QualityNumber)
    /// and the reach of the batch setting (BatchQualities). Moving or inserting an entry changes
    /// both, along with the tabs.
    /// </summary>
    public static readonly string[] Qualities = { "全部", "绿装", "蓝装", "紫装", "橙装", "红装" };
    public const string NothingSelected = "<color=#5B5B5B>没选中任何装备！</color>";

    public Goods gObj_fuwenbang => Args;
    public string currFuWenBangName { get; private set; } = "";
    /// <summary>
    /// The level limit of the rod itself, shown under the piece's text; maxLevel_fenjie is the one
    /// from the user's settings.
    /// </summary>
    public int max_level { get; private set; }
    /// <summary>
    /// Kept so that reopening after the settings dialog can pass the same callback on.
    /// </summary>
    private Action callback;
    public string currPinJieStr { get; private set; } = "全部";
    public List<string> canPiLiangFenJieList { get; private set; } = new();
    /// <summary>
    /// Null means no choice yet: the next list answer then selects its first piece. Code that wants
    /// a fresh default clears this before calling LoadGoodsList.
    /// </summary>
    public Goods gObj_curr { get; private set; }
    public int maxLevel_fenjie { get; private set; }
    public string[] shuxingBaoLiu { get; } = { "", "", "" };

    /// <summary>The pieces of the last list answer, in its order.</summary>
    public List<Goods> Listed { get; private set; } = new();

    private UIText text_guolvmsg;
    private comButtonGroup group_pinjie;
    private UIButton btn_set, btn_fenjieall, btn_fenjiecurr, btn_suoding;
    private RowList<Goods, one_goodsrow_prefab> _rows;
    private comScrollText text_msg;
    private Image_content_fenjieguolvset _set;

    protected override Vector2 FrameSize => Large;
    protected override string Title => "分解装备";

    public IReadOnlyList<one_goodsrow_prefab> Rows => _rows.Shown;
    public string DetailText => text_msg.getCurrTextValue();
    public string FilterText => text_guolvmsg.Text;
    public UIButton BatchButton => btn_fenjieall;
    public UIButton FenJieButton => btn_fenjiecurr;
    public UIButton LockButton => btn_suoding;
    public UIButton SetButton => btn_set;
    public comButtonGroup QualityTabs => group_pinjie;
    public Image_content_fenjieguolvset Settings => _set;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        text_guolvmsg = UI.Label(top, "", "comText_guolvmsg").Flex();
        btn_set = UI.SecondaryButton(top, "设 置", "Image_set", UITheme.SmallButtonWidth);
        btn_fenjieall = UI.Button(top, "批量分解", "comButton_fenjieall", UITheme.ButtonWidth, UITheme.Close);
        group_pinjie = UI.Tabs(body, Qualities, OnQuality);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        _rows = new RowList<Goods, one_goodsrow_prefab>(UI.Column(split, "Image_list").Width(360), one_goodsrow_prefab.Create, BindRow);
        var right = UI.Column(split, "Image_msg").Flex();
        text_msg = UI.ScrollText(right, "comScrollText_withborder", UITheme.SmallSize).Flex();
        var buttons = UI.Row(right, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_suoding = UI.SecondaryButton(buttons, "锁 定", "comButton_suoding");
        btn_fenjiecurr = UI.Button(buttons, "分 解", "comButton_fenjiecurr", UITheme.ButtonWidth, UITheme.Close);
        _set = Image_content_fenjieguolvset.Create(body);
    }

    /// <summary>Opens salvage with the rod; <paramref name="callback_"/> runs when the panel closes.</summary>
    public void LoadGoodsFenJie(Goods gObj_fuwenbang_, Action callback_)
    {
        callback = callback_;
        Open(gObj_fuwenbang_);
    }

    private Goods Rod => Args;

    protected override void OnOpen()
    {
        var rod = Rod;
        currFuWenBangName = GoodsManager.Instance.GetGoodsShowName(rod);
        max_level = GoodsManager.Instance.GetGoodsXiaoGuoValue(rod?.GObj_base);
        SetActive(_set.GameObject, false);
        gObj_curr = null;
        canPiLiangFenJieList = BatchQualities(UserManager.Instance.GetUserSetValueByKey(Image_content_fenjieguolvset.KeyPinJie));
        GetAndLoadGuoLv();
        MyOnClick(btn_set, () =>
        {
            SetActive(_set.GameObject, true);
            // Goes through the whole opening again with the same rod and callback, so the batch
            // qualities, the filter values and the list are all read anew under the changed
            // settings.
            _set.LoadFenJieGuoLvSet(this, () => LoadGoodsFenJie(Rod, callback));
        });
        currPinJieStr = "全部";
        group_pinjie.SetBtnActive(currPinJieStr);
        LoadGoodsList(true);
    }

    protected override void OnClosed() => callback?.Invoke();

    /// <summary>The qualities offered for batch salvage up to the setting, cumulatively; none for any other value.</summary>
    public static List<string> BatchQualities(string cap)
    {
        int at = Array.IndexOf(Qualities, cap);
        // The cap's index is also the number of entries to take after "全部": "紫装" is at 3, which
        // gives 绿装, 蓝装 and 紫装. "全部" (0) and an unknown or missing value (-1) give an empty list,
        // so no batch button appears.
        return at < 1 ? new List<string>() : Qualities.Skip(1).Take(at).ToList();
    }

    /// <summary>A quality's number: "绿装" 2 … "红装" 6; "全部" and anything else 0.</summary>
    public static int QualityNumber(string quality)
    {
        int at = Array.IndexOf(Qualities, quality);
        return at < 1 ? 0 : at + 1;
    }

    public void GetAndLoadGuoLv()
    {
        var user = UserManager.Instance;
        maxLevel_fenjie = user.GetUserSetValueByKey_int(Image_content_fenjieguolvset.KeyLevel);
        for (int i = 0; i < 3; i++)
        {
            string v = user.GetUserSetValueByKey(Image_content_fenjieguolvset.KeyShuXing + (i + 1));
            // The setting "无" means nothing chosen for this slot and is stored as an empty string.
            shuxingBaoLiu[i] = v == "无" ? "" : v;
        }
        text_guolvmsg.Show("最高分解等级:<color=blue>" + maxLevel_fenjie + "</color>");
    }

    private void OnQuality(string quality)
    {
        UiSound.Play("翻书重");
        currPinJieStr = quality;
        // The old selection may not be of the new quality, so it is dropped and the first listed
        // piece takes its place.
        gObj_curr = null;
        LoadGoodsList(true);
    }

    /// <summary>Fetches the decomposable pieces of the chosen quality and shows them; redraws the details when asked.</summary>
    public void LoadGoodsList(bool isLoadCurrMsg) =>
        AskFor<List<Goods>>(GoodsRoutes.GetGoodsListPiLiangFenJie(QualityNumber(currPinJieStr)), list =>
        {
            var bases = Goods_BaseManager.Instance;
            // Pieces can arrive without their base object; it is created from the base name before
            // the rows and the details use them.
            foreach (var g in list) if (g != null && g.GObj_base == null) g.GObj_base = bases.CreateGoodsObj_BaseByName(g.GName_base);
            Listed = list.Where(g => g != null).ToList();
            // "全部" is never in the batch list, so a batch always concerns one quality within the
            // user's cap, and at least one piece must be listed.
            bool batch = canPiLiangFenJieList.Contains(currPinJieStr) && Listed.Count > 0;
            SetActive(btn_fenjieall.GameObject, batch);
            if (batch) MyOnClick(btn_fenjieall, FenJieAll);
            // Keeps a piece the player picked and otherwise takes the first, or null for an empty
            // list. This must come before the rows are shown, because BindRow marks the selected
            // row from it.
            gObj_curr ??= Listed.FirstOrDefault();
            _rows.Show(Listed);
            if (isLoadCurrMsg) LoadGoodsMsg();
        });

    private void BindRow(one_goodsrow_prefab row, Goods g)
    {
        // Compared by Id because the selected object may stem from an earlier answer than the
        // row's.
        row.Show(g, GoodsManager.Instance.GetGoodsShowName(g), gObj_curr != null && g.Id == gObj_curr.Id);
        Action pick = () =>
        {
            UiSound.Play("点击");
            gObj_curr = g;
            LoadGoodsList(true);
        };
        MyOnClick(row.Button, pick);
        MyOnClick(row.CellButton, pick);
    }

    public void LoadGoodsMsg()
    {
        var piece = gObj_curr;
        if (piece == null)
        {
            text_msg.setCurrTextShow(NothingSelected);
            SetActive(btn_fenjiecurr.GameObject, false);
            SetActive(btn_suoding.GameObject, false);
            return;
        }
        GoodsManager.Instance.GetZhuangBeiShowMsg(piece, text =>
        {
            // The text arrives through a callback, so one for a piece no longer selected is
            // dropped. A cleared selection fails the test too, which keeps a late text from
            // replacing a salvage result.
            if (IsDestroyed || gObj_curr?.Id != piece.Id) return;
            text_msg.setCurrTextShow(text + "\n" + currFuWenBangName + "<color=#A23400>最高可分解等级<color=blue>" + max_level + "</color>以下的装备</color>");
        }, null, null);
        SetActive(btn_fenjiecurr.GameObject, true);
        SetActive(btn_suoding.GameObject, true);
        MyOnClick(btn_fenjiecurr, FenJieCurr);
        MyOnClick(btn_suoding, SuoDing);
    }

    private void FenJieCurr()
    {
        var piece = gObj_curr;
        if (piece == null) return;
        // Up to 4, which is 紫装 in QualityNumber's numbering, a piece is salvaged without asking;
        // 橙装 (5) and 红装 (6) need a confirmation.
        if (piece.GPinZhi <= 4) { DoFenJieCurr(piece); return; }
        OpenSureForm("确定要<color=red>分解</color>《" + GoodsManager.Instance.GetGoodsShowName(piece) + "》吗？", yes => { if (yes) DoFenJieCurr(piece); }, "操作确认");
    }

    public void DoFenJieCurr(Goods piece) =>
        Ask(GoodsRoutes.DoFenJieZhuangBei_one(piece.Id, Rod?.Id ?? 0), bundle =>
        {
            UiSound.Play("打造");
            text_msg.setCurrTextShow(bundle.msg);
            gObj_curr = null;
            // False leaves the service's result message on show; redrawing the details would
            // overwrite it with the text of the newly selected piece.
            LoadGoodsList(false);
        });

    private void SuoDing()
    {
        // Held in a local so that the confirmation acts on the piece it named, whatever is
        // selected by then.
        var piece = gObj_curr;
        if (piece == null) return;
        OpenSureForm("确定要锁定装备《" + GoodsManager.Instance.GetGoodsShowName(piece) + "》吗？", yes =>
        {
            if (!yes) return;
            AskVia(told => GoodsManager.Instance.UpdateGoodsLockOrNot(told, piece.Id, piece.GObj_base?.GName_Base ?? piece.GName_base, 1, GoodsManager.PositionBag), () =>
            {
                gObj_curr = null;
                LoadGoodsList(true);
            }, cover: false);
        }, "操作确认");
    }

    private void FenJieAll()
    {
        int number = QualityNumber(currPinJieStr);
        // The count is that of the last list answer and only informs the player; the request
        // carries just the quality number and the rod's id.
        string text = "确定对当前共 <color=blue>" + Listed.Count + "</color> 件<color=" + MyTool.GetColorByPinZhi(number, 0) + ">" + currPinJieStr
            + "</color><color=red>执行批量分解</color>吗？";
        OpenSureForm(text, yes =>
        {
            if (!yes) return;
            Ask(GoodsRoutes.DoFenJieZhuangBei_more(number, Rod?.Id ?? 0), bundle =>
            {
                UiSound.Play("打造");
                text_msg.setCurrTextShow(bundle.msg);
                LoadGoodsList(false);
            });
        }, "操作确认");
    }
}
