using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The auction row: the item's icon, its name, count, minutes left and seller, the price with its currency, and
/// the buy mark (another save's listing) or the withdraw mark (one of this save's). The panel binds the row's button.
/// </summary>
public sealed class one_goods_paimai_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_goods_paimai_prefab";

    /// <summary>The template's currency pictures: price type 0 first, any other type second.</summary>
    public List<string> list_huobi { get; set; } = ["Img_Goods/金币", "Img_Goods/魔币"];

    public UIButton Button { get; private set; }
    public UIImage img_show { get; private set; }
    public UIText text_showMsg { get; private set; }
    public UIImage img_huobi { get; private set; }
    public UIText text_price { get; private set; }
    public GameObject tran_paimai { get; private set; }
    public GameObject tran_xiajia { get; private set; }

    public static one_goods_paimai_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_goods_paimai_prefab", UITheme.IconRowHeight, UITheme.Gap, UITheme.IconRowInset);
        var row = go.AddComponent<one_goods_paimai_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.img_show = UI.Picture(go, "Image_show", UITheme.RowIconSize);
        row.text_showMsg = UI.Label(go, "", "comText_msg", UITheme.SmallSize).Flex();
        row.img_huobi = UI.Picture(go, "Image_huobi", 28);
        row.text_price = UI.Label(go, "", "comText_price", UITheme.SmallSize, TextAlign.Right).Width(90);
        row.tran_paimai = UI.Label(go, "购买", "Image_paimai", UITheme.SmallSize, TextAlign.Center, UITheme.Good).Width(UITheme.StepButtonWidth).GameObject;
        row.tran_xiajia = UI.Label(go, "下架", "Image_xiajia", UITheme.SmallSize, TextAlign.Center, UITheme.Bad).Width(UITheme.StepButtonWidth).GameObject;
        Tappable(row.img_show.GameObject);
        Tappable(row.tran_paimai);
        Tappable(row.tran_xiajia);
        return row;
    }

    // The picture and the two marks answer a tap of their own: each catches the pointer where it is drawn and
    // carries the button the panel binds.
    private static void Tappable(GameObject go)
    {
        foreach (var g in go.GetComponents<Graphic>()) g.RaycastTarget = true;
        if (go.GetComponent<UIButton>() == null) go.AddComponent<UIButton>();
    }

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Path)) engine.Templates.Register(Path, parent => Create(parent).GameObject);
    }

    public void LoadOneGoodsPaiMaiShow(PaiMaiModel pObj)
    {
        if (pObj == null) return;
        SetImageShow(img_show, "Img_Goods/" + pObj.GImgNo);
        text_showMsg.Show(ShowText(pObj));
        SetImageShow(img_huobi, list_huobi[pObj.GPriceType != 0 ? 1 : 0]);
        text_price.Show(pObj.GPrice.ToString(CultureInfo.InvariantCulture));
        bool own = pObj.UId == SessionState.Instance.currUId;
        SetActive(tran_xiajia, own);
        SetActive(tran_paimai, !own);
    }

    /// <summary>The row's text: coloured name × count, the minutes left when 999 or fewer, and the seller.</summary>
    public static string ShowText(PaiMaiModel p)
    {
        string name = p.GName ?? "";
        if (name == "专精石" && MyTool.FromJSON<Goods>(p.GJson_data ?? "") is { } stored && stored.GFuJiaMsg != null) name = stored.GFuJiaMsg;
        var text = string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color> × <color=blue>{2}</color>",
            MyTool.GetColorByPinZhi(p.GPinJie, 0), name, p.GCount_paimai);
        int m = p.GTotMinutes_ShengYu;
        if (m <= 999) text += "  剩余<color=" + MinutesColour(m) + ">" + TimeLeft(m) + "</color>";
        return text + "\n<color=#796400>" + p.UHName_zhujue + "</color>";
    }

    /// <summary>Minutes left as the player reads them: "45分钟" under an hour, "11小时59分" or "2小时" from one on.</summary>
    public static string TimeLeft(int minutes)
    {
        if (minutes < 60) return Math.Max(0, minutes).ToString(CultureInfo.InvariantCulture) + "分钟";
        int h = minutes / 60, rest = minutes % 60;
        return h.ToString(CultureInfo.InvariantCulture) + "小时" + (rest > 0 ? rest.ToString(CultureInfo.InvariantCulture) + "分" : "");
    }

    public static string MinutesColour(int minutes) => minutes switch
    {
        <= 10 => "red",
        <= 60 => "#BB3D00",
        <= 120 => "#FFD306",
        _ => "#006000",
    };
}
