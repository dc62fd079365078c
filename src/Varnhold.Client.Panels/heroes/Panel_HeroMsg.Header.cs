/*
 * Fills the top of the panel from hObj and handles the spending of experience books. LoadUpMsg
 * draws everything the client already holds, then the book button waits for a count from the
 * service. A tap on that button leads through ClickJingYanBaoDian to UseJingYanBaoDian, whose
 * answer is stored, re-read and drawn by LoadUpMsg again, which also renews the count.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The header: portrait and name (a tap copies the name), summary, experience with its books, aptitudes, behaviour and the three strips.</summary>
public sealed partial class Panel_HeroMsg
{
    /// <summary>The allowed number of experience books, as the service last answered (0 hides the button).</summary>
    public int MaxBookCount { get; private set; }

    public static string GetShuXingShowStrTemp(int val_base, int val_ewai) => HeroMsgTexts.GetShuXingShowStrTemp(val_base, val_ewai);

    /// <summary>The unit's shield in a fight; 0 outside one.</summary>
    private int CurrentShield() =>
        bol_isFire && class_zhanshi_hero != null && !class_zhanshi_hero.IsDestroyed ? class_zhanshi_hero.Shield : 0;

    public void LoadUpMsg()
    {
        if (hObj == null) return;
        PictureShow.Unit(img_face, hObj);
        btn_name.Caption(HeroManager.Instance.GetHeroShowName(hObj, false, 0));
        text_zhiye.Show("<color=#921AFF>" + hObj.HZhiYe + "</color>");
        text_msg.Show(HeroMsgTexts.Summary(hObj, CurrentShield()));
        // Bar value and label come from one call, so the two agree.
        var (value, label) = HeroMsgTexts.JingYan(hObj.HJingYan, hObj.HLevel);
        slider_jingyan.Value = value;
        text_jingyan.Show(label);
        SetActive(tran_lockjingyan, hObj.HIsLockJingYan == 1);
        LoadJingYanBaoDian();
        text_zizhi.Show(HeroMsgTexts.ZiZhiText(hObj));
        text_xingwei.Show(HeroMsgTexts.XingWei(hObj.HXingWei));
        LoadStrips();
        MyOnClick(btn_name, CopyName);
    }

    /// <summary>
    /// Reads hObj at the moment of the tap; with no hero it copies an empty text.
    /// </summary>
    private void CopyName()
    {
        UiSound.Play("点击");
        Clipboard.SetText(hObj?.HName ?? "");
        OpenWaringForm("已成功复制随从名称：" + hObj?.HName, 2, 1.5f);
    }

    private void LoadStrips()
    {
        var skills = (hObj.HSkillList_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
            .Where(s => s != null && s.SIsJinYong != 1).Select(s => "Img_Skill/" + s.SImg_no).ToList();
        FillStrip(list_strip_skill, skills);
        // Debuffs sort first (key 0 against 1), then by seconds left: a debuff with 30 s stands
        // before a bonus with 5 s.
        var states = list_jiacheng.Where(j => j != null).OrderBy(j => j.JType == "减益" ? 0 : 1).ThenBy(j => j.JSeconds)
            .Select(j => j.JImg_path).ToList();
        FillStrip(list_strip_state, states);
        var goods = new List<string>();
        var text = hObj_save_xingwei?.HUseGoodsStr;
        if (!string.IsNullOrEmpty(text))
            foreach (var name in text.Split(','))
            {
                // An unknown name gives null and is skipped before the cut to six, so seven names
                // with one unknown still fill six places.
                var b = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(name);
                if (b != null) goods.Add("Img_Goods/" + GoodsRules.DisplayImg(b));
            }
        FillStrip(list_strip_goods, goods.Take(6).ToList());
    }

    /// <summary>
    /// Cells without an icon are hidden, and icons beyond the last cell are dropped.
    /// </summary>
    private void FillStrip(List<UIImage> cells, List<string> icons)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            bool shown = i < icons.Count;
            SetActive(cells[i].GameObject, shown);
            if (shown) SetImageShow(cells[i], icons[i]);
        }
    }

    // ---- experience books ----

    private void LoadJingYanBaoDian()
    {
        // Hidden and zeroed before asking, so a count fetched for the hero shown before cannot be
        // used while the answer is pending.
        SetActive(btn_jingyanbaodian.GameObject, false);
        MaxBookCount = 0;
        if (!bol_canEdit || hObj == null) return;
        long hId = hObj.Id;
        // a refused count only keeps the button hidden, without a word
        Answers.Text(HeroRoutes.GetMaxJingYanBaoDianCountCanUse(hId), text =>
        {
            // The answer may come after the panel is gone or shows another hero; a null hObj fails
            // the comparison too.
            if (IsDestroyed || hObj?.Id != hId) return;
            MaxBookCount = MyTool.TryConvertToInt(text);
            if (MaxBookCount < 1) return;
            SetActive(btn_jingyanbaodian.GameObject, true);
            MyOnClick(btn_jingyanbaodian, ClickJingYanBaoDian);
        }, _ => { });
    }

    private void ClickJingYanBaoDian()
    {
        var book = GoodsManager.Instance.GetGoodsObjByName("经验宝典", 0, 1);
        if (book == null || book.GCount < 1) { OpenWaringForm("包裹中缺少经验宝典", 0, 1.5f); return; }
        // The smaller of allowance and stack limits the choice: 5 allowed and 3 in the stack
        // offers 1 to 3. A limit of 1 skips the picker.
        int m = Math.Min(MaxBookCount, book.GCount);
        if (m == 1) UseJingYanBaoDian(book.Id, 1);
        else OpenCountSetForm(1, m, count => UseJingYanBaoDian(book.Id, count), m);
    }

    /// <summary>
    /// The answered save is stored before ReRead, so the header is drawn from the new experience
    /// and level. The opener hears of it through the same callback that receives its menu keys.
    /// </summary>
    public void UseJingYanBaoDian(long gId, int gCount)
    {
        long hId = hObj.Id;
        Ask(HeroRoutes.UseJingBaoDian(hId, gId, gCount), g =>
        {
            UiSound.Play("打造");
            HeroManager.Instance.GengXinHeroSave(g.hObj_save_gengxin);
            callback?.Invoke("获得经验");
            ReRead();
            LoadUpMsg();
            OpenMessageForm_duan(g.msg, "使用经验宝典结果");
        });
    }
}
