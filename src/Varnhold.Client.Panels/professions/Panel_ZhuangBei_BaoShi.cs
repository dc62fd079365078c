/*
 * Shows and changes the sockets of one chosen piece of equipment. currZhuangBei is the shared
 * state: LoadCaiLiaoMsg, LoadZhuangBei and LoadKongWeiList each draw one part of the panel from
 * it, and they run together when the panel opens or a piece is picked. BindSocket gives each row
 * the actions that suit its state: unopened, empty, holding a gem or holding a support stone. Each
 * change goes through Send, and Reread then fetches the piece again, because the rows are drawn
 * from the piece's own socket list.
 */
using System.Numerics;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The sockets of one piece of bag equipment: open the next socket, recolour an empty one, inset a gem (helmets,
/// armour, boots) or a support stone (weapons), take a gem out, reset or destroy a support stone. The service makes
/// every change; the panel shows the prices by the same formulas and redraws from the merged answer. Opened by the
/// smithy's "镶嵌宝石"; the piece stays chosen between openings.
/// </summary>
public sealed class Panel_ZhuangBei_BaoShi : Panel
{
    /// <summary>
    /// SocketRules.FrameIndex turns a socket's colour into a position in this array, so the order
    /// of the entries and their number must keep matching it.
    /// </summary>
    public static readonly Rgba[] list_border =
    {
        new(150, 150, 150), new(238, 118, 0), new(220, 40, 40), new(40, 80, 220), new(40, 160, 60), new(148, 0, 211),
    };

    /// <summary>
    /// Opening the panel does not clear this, and Reread replaces it with a newly fetched object
    /// after a change, so handlers should read it when they run.
    /// </summary>
    public Goods currZhuangBei { get; private set; }

    private comScrollText text_showCaiLiao;
    private UIButton btn_skillmsg;
    private RowList<int, one_baoshiset_prefab> _rows;
    private one_goodsSelect_prefab tran_zhuangbeiselect;

    protected override Vector2 FrameSize => Large;
    protected override string Title => "镶嵌宝石";

    public string MaterialsText => text_showCaiLiao.getCurrTextValue();
    public IReadOnlyList<one_baoshiset_prefab> SocketRows => _rows.Shown;
    public one_goodsSelect_prefab Selector => tran_zhuangbeiselect;
    public UIButton SkillButton => btn_skillmsg;

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "comScrollText_withborder").Width(320);
        text_showCaiLiao = UI.ScrollText(left, "comScrollText", UITheme.SmallSize).Flex();
        btn_skillmsg = UI.SecondaryButton(left, "技能说明", "comButton_skillmsg");
        var right = UI.Column(split, "Image_right").Flex();
        tran_zhuangbeiselect = one_goodsSelect_prefab.Create(right);
        _rows = new RowList<int, one_baoshiset_prefab>(right, one_baoshiset_prefab.Create, BindSocket);
    }

    public void LoadKongWeiGaiZao() => Open();

    protected override void OnOpen()
    {
        LoadCaiLiaoMsg();
        LoadZhuangBei();
        LoadKongWeiList();
        // Sent quietly for a piece kept from an earlier opening: neither the answer nor a refusal
        // shows anything or redraws the panel.
        if (currZhuangBei != null) AskText(GoodsRoutes.ClearFuZhuShiCount(currZhuangBei.Id), _ => { }, refused: _ => { });
        MyOnClick(btn_skillmsg, () => OpenWaringForm("暂未开放", 0, 1.5f));
    }

    /// <summary>
    /// Gives false for no piece as well as for other equipment, so a caller that must tell the two
    /// apart tests for null itself.
    /// </summary>
    private static bool IsWeapon(Goods g) => g?.GObj_base?.GSort == "武器";

    /// <summary>The bag's socket materials: opening stones always, gems and colour stones unless a weapon is chosen, support stones unless another piece is.</summary>
    public void LoadCaiLiaoMsg()
    {
        var goods = GoodsManager.Instance;
        var piece = currZhuangBei;
        var sb = new StringBuilder("当前拥有材料如下：");
        sb.Append("\n<color=#006000>金币</color> × <color=blue>").Append(UserManager.Instance.GetCurrMoney()).Append("</color>");
        foreach (var g in goods.ReadGoodsList(GoodsManager.PositionBag))
        {
            if (g.GObj_base?.GSort != "制品" || g.GObj_base.GType != "宝石") continue;
            string name = g.GName ?? "";
            // With no piece chosen, both conditional groups apply and all three kinds are listed.
            // Gems and support stones are recognised by the end of their name; "开孔石" and "幻色石" end
            // in neither suffix, so they are matched by their full names.
            bool kept = name == "开孔石"
                || ((piece == null || !IsWeapon(piece)) && (name.EndsWith("宝石", StringComparison.Ordinal) || name == "幻色石"))
                || ((piece == null || IsWeapon(piece)) && name.EndsWith("辅助石", StringComparison.Ordinal));
            if (kept) sb.Append('\n').Append(goods.GetGoodsShowName(g)).Append(" × <color=blue>").Append(g.GCount).Append("</color>");
        }
        text_showCaiLiao.setCurrTextShow(sb.ToString());
    }

    public void LoadZhuangBei()
    {
        var piece = currZhuangBei;
        var sel = tran_zhuangbeiselect;
        if (piece != null)
        {
            sel.ShowChosen(piece, "当前装备：" + GoodsManager.Instance.GetGoodsShowName(piece));
            // With a piece chosen, the cell and the button open its details, from which another
            // piece can be picked; without one, the button goes straight to the picker.
            MyOnClick(sel.CellButton, OpenZhuangBeiMsg);
            MyOnClick(sel.Button, OpenZhuangBeiMsg);
        }
        else
        {
            sel.ShowChosen(null, "还没选择装备，点击选择");
            MyOnClick(sel.Button, SelectZhuangBei);
        }
        MyOnClick(sel.Pick, SelectZhuangBei);
    }

    /// <summary>The equipment the picker offers: unlocked bag equipment of level 20 or more that takes sockets, other than the piece chosen.</summary>
    public static List<Goods> Candidates(Goods current)
    {
        var goods = GoodsManager.Instance;
        string[] sorts = { "武器", "帽子", "护具", "靴子" };
        // With no current piece, the id is compared with 0. The level bound is inclusive, so a
        // piece of level 20 is offered and one of level 19 is not.
        return goods.ReadGoodsList(GoodsManager.PositionBag).Where(g => g.GIsLock != 1 && g.Id != (current?.Id ?? 0) && goods.CheckIsZhuangBei(g.GObj_base)
            && g.GObj_base.GLevel >= 20 && Array.IndexOf(sorts, g.GObj_base.GSort) >= 0).ToList();
    }

    public void SelectZhuangBei() =>
        this.PickItem(Candidates(currZhuangBei), piece =>
        {
            if (piece == null) return;
            currZhuangBei = piece;
            // All three parts are drawn again because a change between weapon and other equipment
            // alters the materials listed as well as the sockets.
            LoadCaiLiaoMsg();
            LoadZhuangBei();
            LoadKongWeiList();
        });

    public void OpenZhuangBeiMsg()
    {
        // LoadZhuangBei leaves the cell button's handler alone when there is no piece, so this can
        // be reached with nothing to show.
        if (currZhuangBei == null) return;
        var menu = new OrderedDictionary<string, string> { ["选择装备"] = "<color=#A23400>选择装备</color>" };
        this.OpenItemDetail(currZhuangBei, menu, key => { if (key == "选择装备") SelectZhuangBei(); });
    }

    /// <summary>
    /// Only the sockets already opened. When the piece or its data is missing, a new empty list is
    /// returned, so callers can count and index without null checks; anything added to that list
    /// would be lost.
    /// </summary>
    private List<Goods.KongWeiModel> Sockets => currZhuangBei?.GZhuangBeiMsg?.GKongWeiList ?? new List<Goods.KongWeiModel>();

    public void LoadKongWeiList()
    {
        var piece = currZhuangBei;
        if (piece == null) { _rows.Show(Array.Empty<int>()); return; }
        // One row for each socket the piece can have by its sort and level, opened or not;
        // BindSocket tells the two apart by comparing the index with the opened count.
        _rows.Show(Enumerable.Range(0, SocketRules.CountOf(piece.GObj_base?.GSort, piece.GObj_base?.GLevel ?? 0)));
    }

    private void BindSocket(one_baoshiset_prefab row, int i)
    {
        row.Index = i;
        var sockets = Sockets;
        var goods = GoodsManager.Instance;
        bool weapon = IsWeapon(currZhuangBei);
        if (i >= sockets.Count)
        {
            SetActive(row.Frame.GameObject, false);
            SetActive(row.ChangeColor.GameObject, false);
            row.Label.Show("未开孔\n<color=#BB3D00>开孔需花费 <color=blue>" + SocketRules.OpenPrice(i) + "</color> 金币</color>，一颗<color=" + MyTool.GetColorByPinZhi(4, 0) + ">开孔石</color>");
            // Sockets open strictly in order. With one opened out of three, row 0 shows that
            // socket, row 1 offers the opening, and row 2 shows only its price, with the button
            // hidden.
            SetActive(row.Action.GameObject, i == sockets.Count);
            row.Action.Caption("<color=blue>开孔</color>");
            // The only request that passes true, so the piece is read again even when the opening
            // is refused.
            MyOnClick(row.Action, () => Send(GoodsRoutes.DoKaiKong(currZhuangBei.Id, i), true));
            return;
        }
        var k = sockets[i];
        // The unopened branch hides the frame and can hide the action button, so both are switched
        // on again for an opened socket.
        SetActive(row.Frame.GameObject, true);
        SetActive(row.Action.GameObject, true);
        row.Frame.BorderColor = list_border[SocketRules.FrameIndex(k.KColor)];
        // A socket without a stone name gives null here and skips to the empty-socket part at the
        // end of the method.
        var gem = string.IsNullOrEmpty(k.KBaoShiName) ? null : goods.CreateGoodsObjByGNameBase(k.KBaoShiName, 1, "", "", "");
        if (gem != null)
        {
            SetActive(row.Gem.GameObject, true);
            SetImageShow(row.Gem, "Img_Goods/" + gem.GObj_base?.GImg_No);
            row.Gem.Icon = string.IsNullOrEmpty(gem.GName) ? "" : gem.GName[..1];
            SetActive(row.ChangeColor.GameObject, false);
            string name = goods.GetGoodsShowName(gem);
            // "普通" marks an ordinary gem, which can be taken out for gold; any other type is
            // treated as a support stone and gets the menu instead.
            if (k.KType != "普通")
            {
                var parts = (k.KSkillName ?? "").Split('_');
                // KSkillName is split at the underscore: "A_3" asks for skill A with the number 3.
                // Text without an underscore gives a single part and no skill, and the label then
                // says that the skill could not be read.
                var skill = parts.Length > 1 ? Skill_BaseManager.Instance.CreateSkill_BeiDongByName(parts[0], MyTool.TryConvertToInt(parts[1]), "", 0, 0) : null;
                row.Label.Show("[" + name + "]  " + (skill != null ? SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, "") : "技能读取失败！"));
                row.Action.Caption("<color=#4B0091>操作</color>");
                MyOnClick(row.Action, () => FuZhuShiMenu(i, k));
            }
            else
            {
                row.Label.Show("[" + name + "]  <color=#424200>" + ItemDescText.Shown(gem.GObj_base?.GDesc) + "</color>；<color=#BB3D00>取出花费 <color=blue>" + SocketRules.TakeOutPrice(i) + "</color> 金币</color>");
                row.Action.Caption("<color=#BB3D00>取出</color>");
                // A confirmation comes first because, as the question tells the player, the gem
                // comes out downgraded.
                MyOnClick(row.Action, () => OpenSureForm("取出后<color=red>宝石将会降级</color>，确定要这么做吗？", yes =>
                {
                    if (yes) Send(GoodsRoutes.ChaiXieBaoShi(currZhuangBei.Id, i), false);
                }, "操作确认"));
            }
            return;
        }
        SetActive(row.Gem.GameObject, false);
        // A weapon's socket has no recolouring, because it takes support stones whatever its
        // colour; the price is left out of the text for the same reason.
        SetActive(row.ChangeColor.GameObject, !weapon);
        string text = weapon ? "未镶嵌" : "未镶嵌  <color=#BB3D00>变色需花费 <color=blue>" + SocketRules.RecolourPrice(i) + "</color> 金币</color>";
        row.Label.Show(text + "\n<color=#BB3D00>镶嵌需花费 <color=blue>" + SocketRules.InsetPrice(i) + "</color> 金币</color>");
        if (!weapon) MyOnClick(row.ChangeColor, () => Send(GoodsRoutes.DoChangeKongColor(currZhuangBei.Id, i), false));
        row.Action.Caption("<color=#930093>镶嵌</color>");
        MyOnClick(row.Action, () => DoXiangQian(i));
    }

    /// <summary>The stones a socket takes: support stones for a weapon, gems of the socket's colour otherwise, in the bag's order.</summary>
    public List<Goods> GemCandidates(int currIndex)
    {
        var sockets = Sockets;
        // The colour narrows the choice only for equipment other than weapons, where it must occur
        // in the gem's name. An index beyond the opened sockets has no colour to read.
        string colour = currIndex < sockets.Count ? sockets[currIndex].KColor ?? "" : "";
        bool weapon = IsWeapon(currZhuangBei);
        return GoodsManager.Instance.ReadGoodsList(GoodsManager.PositionBag).Where(g => g.GObj_base?.GType == "宝石" && g.GName != null
            && (weapon ? g.GName.EndsWith("辅助石", StringComparison.Ordinal)
                       : g.GName.EndsWith("宝石", StringComparison.Ordinal) && g.GName.Contains(colour, StringComparison.Ordinal))).ToList();
    }

    /// <summary>
    /// Lets the player pick the stone and passes its id to the overload below; closing the picker
    /// without a choice sends nothing.
    /// </summary>
    public void DoXiangQian(int currIndex) =>
        this.PickItem(GemCandidates(currIndex), gem => { if (gem != null) DoXiangQian(currIndex, gem.Id); });

    /// <summary>
    /// Takes a stone that is already known, which lets DoFuZhuShi reset a support stone through the
    /// same request as a first inset.
    /// </summary>
    public void DoXiangQian(int currIndex, long gId) => Send(GoodsRoutes.DoXiangQianBaoShi(currZhuangBei.Id, currIndex, gId), false);

    private void FuZhuShiMenu(int i, Goods.KongWeiModel k)
    {
        // The keys are the exact values that DoFuZhuShi tests, so they must change together; only
        // the texts are shown to the player.
        var menu = new OrderedDictionary<string, string>
        {
            ["重置"] = "<color=blue>重置辅助石</color>\n<color=#9F5000>消耗一颗同阶辅助石</color>",
            ["拆卸"] = "<color=red>摧毁辅助石</color>\n<color=#9F5000>直接就没了，不返还</color>",
        };
        this.ChooseFrom(menu, key => DoFuZhuShi(key, i, k.KBaoShiName), "操作选择");
    }

    /// <summary>A support stone's menu choice: "重置" insets a bag stone of the same name anew, "拆卸" destroys it.</summary>
    public void DoFuZhuShi(string key, int i, string stoneName)
    {
        if (key == "重置")
        {
            // Resetting uses up another stone of the same name, so one must be in the bag; if none
            // is found, the warning names it and no request goes out.
            var stone = GoodsManager.Instance.GetGoodsObjByName(stoneName, 0, 0);
            if (stone == null) { OpenWaringForm("缺少" + stoneName, 0, 1.5f); return; }
            DoXiangQian(i, stone.Id);
        }
        else if (key == "拆卸") Send(GoodsRoutes.ChaiXieFuZhuShi(currZhuangBei.Id, i), false);
    }

    // Every socket change answers the same way; a refused opening still reads the piece again.
    private void Send(RouteCall call, bool rereadOnRefusal)
    {
        if (currZhuangBei == null) return;
        // The id is captured before the request so that the reread concerns the piece that was
        // changed, whatever currZhuangBei holds when the answer comes.
        long id = currZhuangBei.Id;
        Ask(call, _ =>
        {
            UiSound.Play("打造");
            // A success always reads the piece again; a refusal does so only if the caller asked
            // for it and otherwise leaves the rows as they were.
            Reread(id);
        }, refused: _ => { if (rereadOnRefusal) Reread(id); });
    }

    private void Reread(long id)
    {
        // The piece must be fetched before the two loads, since both draw from currZhuangBei. If
        // it is no longer found, the field becomes null, the socket rows are emptied and the
        // materials are listed as for no chosen piece.
        currZhuangBei = GoodsManager.Instance.GetGoodsObjById(id, (int)GoodsManager.PositionBag);
        LoadCaiLiaoMsg();
        LoadKongWeiList();
    }
}
