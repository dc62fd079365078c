/*
 * Carries one reforge from opening to result. LoadZhuangBeiGaiZao_TongHuo keeps the callback and
 * opens with the stone's name as Args; OnOpen then clears the choice, fills the texts and wires
 * the buttons. That name is the key throughout: TongHuoStones.Of turns it into the rule text, the
 * filter behind Candidates and the route DoGaiZao sends. The selector and the reforge button share
 * gObj_zhuangbei, and assigning it redraws nothing, so code that changes it must call
 * LoadZhuangBeiSelect and LoadZhuangBeiMsg afterwards.
 */
using System.Numerics;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Reforging: one stone (点金石, 不稳定的激发器, 混沌石 or 神圣石) spent on one piece of bag equipment that its rules
/// allow. Shows the stone's rules and how many the bag holds, the chosen piece and its text; a success runs the
/// opener's callback and shows the new or changed piece.
/// </summary>
public sealed class Panel_ZhuangBeiGaiZao_TongHuo : Panel<string>
{
    public const string NoPiece = "还没选择装备";

    public Goods gObj_curr_tonghuo { get; private set; }
    public Goods gObj_zhuangbei { get; private set; }
    private Action callback;

    private UIText text_msg;
    private one_goodsSelect_prefab tran_goodsselect;
    private comScrollText class_showzhuangbeimsg;
    private UIButton btn_do;

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "装备改造";

    public string StoneText => text_msg.Text;
    public string PieceText => class_showzhuangbeimsg.getCurrTextValue();
    public one_goodsSelect_prefab Selector => tran_goodsselect;
    public UIButton DoButton => btn_do;

    protected override void Build(GameObject body)
    {
        text_msg = UI.Paragraph(UI.Section(body, "Image_msg"), "", "comText", UITheme.SmallSize);
        var box = UI.Column(body, "comScrollText_withborder").Flex();
        tran_goodsselect = one_goodsSelect_prefab.Create(box);
        class_showzhuangbeimsg = UI.ScrollText(box, "comScrollText", UITheme.SmallSize).Flex();
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_do = UI.Button(buttons, "改 造", "comButton_do");
    }

    /// <summary>Opens the panel for a stone; <paramref name="callback_"/> runs after every successful reforge.</summary>
    public void LoadZhuangBeiGaiZao_TongHuo(string gName_gonghuo, Action callback_)
    {
        callback = callback_;
        Open(gName_gonghuo);
    }

    protected override void OnOpen()
    {
        // Built from the name for display only; the number owned is read from the bag in
        // LoadMsgShow.
        gObj_curr_tonghuo = GoodsManager.Instance.CreateGoodsObjByGNameBase(Args, 1, "", "", "");
        if (gObj_curr_tonghuo == null)
        {
            OpenWaringForm("创建物品对象失败", 0, 1.5f);
            Close();
            return;
        }
        // A piece chosen for an earlier stone must not carry over, as this stone's rules may
        // exclude it.
        gObj_zhuangbei = null;
        LoadMsgShow();
        LoadZhuangBeiSelect();
        LoadZhuangBeiMsg(null);
        MyOnClick(btn_do, DoGaiZao);
    }

    public void LoadMsgShow()
    {
        var goods = GoodsManager.Instance;
        // No stack in the bag counts as 0, so the line still shows once the last stone is spent.
        int count = goods.GetGoodsObjByName(Args, 0, 1)?.GCount ?? 0;
        string name = goods.GetGoodsShowName(gObj_curr_tonghuo);
        var sb = new StringBuilder("当前通货：").Append(name);
        var stone = TongHuoStones.Of(Args);
        if (stone != null)
        {
            sb.Append(stone.Desc);
            foreach (var line in stone.Rules) sb.Append(line);
            // Closes the colour that the first rule line opens and leaves open, so a new stone's
            // first rule has to open one too.
            sb.Append("</color>");
        }
        sb.Append("\n<color=#FF5809>当前拥有 </color>").Append(name).Append(" × <color=blue>").Append(count).Append("</color></color>");
        text_msg.Show(sb.ToString());
    }

    public void LoadZhuangBeiSelect()
    {
        var piece = gObj_zhuangbei;
        tran_goodsselect.ShowChosen(piece, piece == null ? "点击选择一件装备" : GoodsManager.Instance.GetGoodsShowName(piece));
        // The row, its cell and its pick button lead to the same picker, so a click on any of them
        // works.
        MyOnClick(tran_goodsselect.Button, DoSelectZhuangBei);
        MyOnClick(tran_goodsselect.CellButton, DoSelectZhuangBei);
        MyOnClick(tran_goodsselect.Pick, DoSelectZhuangBei);
    }

    /// <summary>The bag equipment the stone may be used on: unlocked, in the bag's order, by the stone's rules.</summary>
    public static List<Goods> Candidates(string stoneName)
    {
        var stone = TongHuoStones.Of(stoneName);
        // An unknown stone offers nothing rather than everything.
        if (stone == null) return new List<Goods>();
        var goods = GoodsManager.Instance;
        // The order matters: Fits runs last and sees only unlocked equipment, because the stones'
        // filters do not test the lock themselves.
        return goods.ReadGoodsList(GoodsManager.PositionBag).Where(g => goods.CheckIsZhuangBei(g.GObj_base) && g.GIsLock != 1 && stone.Fits(g)).ToList();
    }

    public void DoSelectZhuangBei() =>
        this.PickItem(Candidates(Args), piece =>
        {
            // A null pick keeps the earlier choice and its text.
            if (piece == null) return;
            gObj_zhuangbei = piece;
            LoadZhuangBeiSelect();
            LoadZhuangBeiMsg(piece);
        });

    /// <summary>
    /// A missing piece, equipment record or socket list makes the chain null, and the comparison
    /// with true turns that into false. Sockets that are null or have an empty gem name give false;
    /// a single named gem gives true.
    /// </summary>
    public static bool CheckZhuangBeiHasBaoShi(Goods gObj_zhuangbei_curr) =>
        gObj_zhuangbei_curr?.GZhuangBeiMsg?.GKongWeiList?.Any(k => k != null && !string.IsNullOrEmpty(k.KBaoShiName)) == true;

    public void LoadZhuangBeiMsg(Goods gObj_zhuangbei_curr)
    {
        if (gObj_zhuangbei_curr == null) { class_showzhuangbeimsg.setCurrTextShow(NoPiece); return; }
        GoodsManager.Instance.GetZhuangBeiShowMsg(gObj_zhuangbei_curr, text =>
        {
            // The text arrives through a callback, which may run after the panel is gone.
            if (IsDestroyed) return;
            // A passive skill with "·套" in its name marks a set affix, and only then are the two
            // set notes added.
            if (gObj_zhuangbei_curr.GZhuangBeiMsg?.GSkillList_beidong?.Any(s => s?.SName != null && s.SName.Contains("·套", StringComparison.Ordinal)) == true)
                text += "\n<color=#820041>套装词缀需要在同一个随从身上凑够100套装值才会生效！</color>\n<color=#820041>除携带随从的套装词缀外，其它所有套装词缀都是全局唯一</color>";
            class_showzhuangbeimsg.setCurrTextShow(text);
        }, null, null);
    }

    private void DoGaiZao()
    {
        // Kept in a local so the answer is matched to the piece that was sent, even if the choice
        // changes meanwhile.
        var piece = gObj_zhuangbei;
        if (piece == null) { OpenWaringForm(NoPiece, 0, 1.5f); return; }
        var stone = TongHuoStones.Of(Args);
        if (stone == null) return;
        Ask(stone.Route(piece.Id), bundle =>
        {
            callback?.Invoke();
            UiSound.Play("打造");
            OpenWaringForm("装备改造成功！", 2, 1.5f);
            // The stone yields a different piece: the choice is emptied, so another reforge needs
            // a new pick, while the text shows the piece from the answer.
            if (stone.Replaces)
            {
                gObj_zhuangbei = null;
                LoadMsgShow();
                LoadZhuangBeiSelect();
                LoadZhuangBeiMsg(bundle.gObj_gengxin);
                return;
            }
            // The piece keeps its id, so it is read again from the bag to show its new values and
            // stays chosen for another go.
            gObj_zhuangbei = GoodsManager.Instance.GetGoodsObjById(piece.Id, (int)GoodsManager.PositionBag);
            LoadMsgShow();
            LoadZhuangBeiSelect();
            LoadZhuangBeiMsg(gObj_zhuangbei);
        });
    }
}
