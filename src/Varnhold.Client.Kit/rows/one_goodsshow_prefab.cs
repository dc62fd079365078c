using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The item cell: quality frame, icon, count (or equipment level), selection and lock marks.</summary>
public sealed class one_goodsshow_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_goodsshow_prefab";
    public const float Size = 48;

    /// <summary>The template's six quality frames, quality 1 first.</summary>
    public List<string> list_border { get; set; } = ["Img_Com/框1", "Img_Com/框2", "Img_Com/框3", "Img_Com/框4", "Img_Com/框5", "Img_Com/框6"];

    public GameObject tran_border { get; private set; }
    public GameObject tran_show { get; private set; }
    public GameObject tran_showCount { get; private set; }

    /// <summary>The count (or equipment level) label of <see cref="tran_showCount"/>.</summary>
    public UIText CountLabel { get; private set; }
    public GameObject tran_select { get; private set; }
    public GameObject tran_islock { get; private set; }

    protected override void Awake() => Lookup();

    private void Lookup()
    {
        if (tran_show != null) return;
        tran_border = GameObject.Find("Image_border");
        tran_show = GameObject.Find("Image_goods");
        tran_showCount = GameObject.Find("Image_showCount");
        CountLabel = tran_showCount?.Find("comText")?.GetComponent<UIText>();
        tran_select = GameObject.Find("Image_select");
        tran_islock = GameObject.Find("Image_lock");
    }

    public void LoadGoodsShow(Goods gObj, bool isSelect)
    {
        Lookup();
        if (gObj == null)
        {
            SetActive(tran_border, false);
            SetActive(tran_show, false);
            SetActive(tran_showCount, false);
            SetActive(tran_islock, false);
            return;
        }
        LoadBorder(gObj.GPinZhi);
        SetActive(tran_show, true);
        string path = GoodsRules.DisplayImg(gObj) ?? "";
        if (path.Length > 0 && path.IndexOf('/', 1) < 0) path = "Img_Goods/" + path;
        var icon = tran_show?.GetComponent<UIImage>();
        if (icon != null) icon.IconColor = QualityColour(gObj.GPinZhi);
        SetImageShow(icon, path);
        // a picture no rule knows (or an item without one) shows the item's own first character
        if (icon != null && icon.Glyph == null && !string.IsNullOrEmpty(gObj.GName)) icon.Icon = gObj.GName.Substring(0, 1);
        string count = CountText(gObj);
        SetActive(tran_showCount, count != null);
        if (CountLabel != null && count != null) CountLabel.Text = count;
        SetActive(tran_select, isSelect);
        SetActive(tran_islock, gObj.GIsLock == 1);
    }

    private void LoadBorder(int pinZhi)
    {
        SetActive(tran_border, true);
        var frame = tran_border?.GetComponent<UIImage>();
        if (frame == null) return;
        bool known = pinZhi >= 1 && pinZhi <= list_border.Count;
        frame.Sprite = known ? list_border[pinZhi - 1] : null;
        frame.BorderColor = known ? Rgba.Parse(MyTool.GetColorByPinZhi(pinZhi, 0), UITheme.RowBorder) : Rgba.Transparent;
    }

    /// <summary>The colour an item's icon is drawn in: its quality's light form (it reads on the dark tile), white for an unknown quality.</summary>
    public static Rgba QualityColour(int pinZhi) =>
        pinZhi >= 1 && pinZhi <= 6 ? Rgba.Parse(MyTool.GetColorByPinZhi(pinZhi, 1), Rgba.White) : Rgba.White;

    /// <summary>The cell's count text, or null when the count label is hidden.</summary>
    public static string CountText(Goods gObj)
    {
        if (gObj.GCount > 1) return ShortCount(gObj.GCount);
        if (GoodsManager.Instance.CheckIsZhuangBei(gObj.GObj_base))
            return "<color=#F00078>" + (gObj.GZhuangBeiMsg?.GNanDu ?? 0).ToString(CultureInfo.InvariantCulture) + "</color>";
        if (gObj.GName == "专精石")
        {
            var parts = (gObj.GFuJiaMsg ?? "").Split('_');
            int level = parts.Length > 1 ? MyTool.TryConvertToInt(parts[1]) : 0;
            int max = SkillManager.Instance.GetSkill_ZhuanJing_Ku_MaxLevel(parts[0]);
            return (level > max ? "<color=red>" : "<color=#006000>") + level.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
        return null;
    }

    /// <summary>Up to 999 as is; to 9999 in thousands with one decimal ("1.2k"); above, whole thousands ("12k").</summary>
    public static string ShortCount(long count)
    {
        if (count <= 999) return count.ToString(CultureInfo.InvariantCulture);
        if (count <= 9999)
            return Math.Round(count / 1000f, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "k";
        return (count / 1000).ToString(CultureInfo.InvariantCulture) + "k";
    }

    public static void Register(GameEngine engine)
    {
        if (engine.Templates.Has(Path)) return;
        engine.Templates.Register(Path, parent => Build(parent));
    }

    /// <summary>A cell under the parent, used by the pool and by rows and bars that hold a cell of their own.</summary>
    public static GameObject Build(GameObject parent, string name = "one_goodsshow_prefab")
    {
        var cell = new GameObject(name, parent).SetRect(0, 0, Size, Size);
        var border = new GameObject("Image_border", cell).SetFill();
        var frame = UIFactory.Image(border, new Rgba(214, 206, 188), false);
        frame.BorderWidth = 3;
        // a dark ground under the icon, so that every quality's colour reads on it, a thin margin inside the frame
        float inset = frame.BorderWidth + UITheme.TightGap;
        var icon = UIFactory.Image(new GameObject("Image_goods", cell).SetFill(inset, inset, inset, inset), new Rgba(38, 34, 30), false);
        icon.GlyphScale = 0.86f;
        icon.IconSize = 20;
        icon.IconColor = Rgba.White;
        var count = new GameObject("Image_showCount", cell).SetRect(0, Size - 18, Size, 18);
        UIFactory.Image(count, new Rgba(0, 0, 0, 140), false);
        var text = UIFactory.Text(count, "comText", "", UITheme.MarkSize, TextAlign.Right, Rgba.White);
        text.Wrap = false;
        text.GameObject.SetFill(0, 0, UITheme.CaptionInset, 0);
        var select = new GameObject("Image_select", cell).SetFill();
        var mark = UIFactory.Image(select, Rgba.Transparent, false);
        mark.BorderColor = new Rgba(200, 60, 40);
        mark.BorderWidth = 3;
        select.SetActive(false);
        var lockMark = new GameObject("Image_lock", cell).SetRect(Size - 16, 0, 16, 16);
        UIFactory.Image(lockMark, new Rgba(90, 90, 90), false).Icon = "锁";
        lockMark.SetActive(false);
        cell.AddComponent<one_goodsshow_prefab>();
        return cell;
    }
}
