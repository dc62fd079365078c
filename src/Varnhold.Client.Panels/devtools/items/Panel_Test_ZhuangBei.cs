/*
 * Keeps the developer's choices in the curr fields, which the selects' callbacks update, and reads
 * them when the roll button is tapped. The category select also refills the template select, so a
 * change of category replaces the chosen template. All three buttons go through Roll, which sends
 * the request, has the answered item turned into text and puts that text in the scroll area.
 * OnOpen resets the choices and the text, so nothing carries over from an earlier opening.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer's test equipment panel: has the service roll an item of equipment from a template, tier,
/// excellence, difficulty and strength, or one of its special or dark-gold items, and shows the item's full
/// description. The rolled items are not stored.
/// </summary>
public sealed class Panel_Test_ZhuangBei : Panel
{
    public const string NothingYet = "未生成装备";
    public static readonly string[] Tiers = Numbers(1, 6), JiPin = Numbers(0, 10), NanDu = Numbers(0, 10), QiangDu = Numbers(0, 6);

    public string currGSort { get; private set; } = "武器";
    public string currGName { get; private set; } = "制式长剑7";
    public int currPinJie { get; private set; } = 4;
    public int currJiPinVal { get; private set; }
    public int currrNanDu { get; private set; } = 1;
    public int currQiangDu { get; private set; }

    private comButton_withSelect2 ctr_sort, ctr_name, ctr_pinjie, ctr_jipin, ctr_nandu, ctr_qiangdu;
    private UIButton btn_roll, btn_fix, btn_anjin;
    private comScrollText text_msg;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "测试装备";

    public comButton_withSelect2 SortSelect => ctr_sort;
    public comButton_withSelect2 NameSelect => ctr_name;
    public comButton_withSelect2 TierSelect => ctr_pinjie;
    public comButton_withSelect2 JiPinSelect => ctr_jipin;
    public comButton_withSelect2 NanDuSelect => ctr_nandu;
    public comButton_withSelect2 QiangDuSelect => ctr_qiangdu;
    public UIButton RollButton => btn_roll;
    public UIButton FixButton => btn_fix;
    public UIButton AnJinButton => btn_anjin;
    public string ShownText => text_msg.getCurrTextValue();

    /// <summary>
    /// Both ends are included, hence the added one: Numbers(1, 6) gives six entries and Numbers(0,
    /// 10) gives eleven.
    /// </summary>
    private static string[] Numbers(int from, int to) => Enumerable.Range(from, to - from + 1).Select(SkillField.N).ToArray();

    protected override void Build(GameObject body)
    {
        var first = UI.Row(body, "Image_choices1", UITheme.ButtonHeight);
        ctr_sort = Choice(first, "类别：", "comDropdown_sort", 130);
        ctr_name = Choice(first, "模板：", "comDropdown_name", 190);
        ctr_pinjie = Choice(first, "品阶：", "comDropdown_pinjie", 90);
        UI.Spacer(first);
        var second = UI.Row(body, "Image_choices2", UITheme.ButtonHeight);
        ctr_jipin = Choice(second, "极品值：", "comDropdown_jipin", 90);
        ctr_nandu = Choice(second, "难度：", "comDropdown_nandu", 90);
        ctr_qiangdu = Choice(second, "强度：", "comDropdown_qiangdu", 90);
        UI.Spacer(second);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_roll = UI.Button(buttons, "按参数生成", "comButton_roll", 170);
        btn_fix = UI.SecondaryButton(buttons, "特殊装备", "comButton_fix", UITheme.ButtonWidth);
        btn_anjin = UI.SecondaryButton(buttons, "暗金装备", "comButton_anjin", UITheme.ButtonWidth);
        UI.Spacer(buttons);
        text_msg = UI.ScrollText(body, "comScrollText_withborder", UITheme.SmallSize).Flex();
    }

    private static comButton_withSelect2 Choice(GameObject row, string caption, string name, float width)
    {
        // The caption's width grows with its length: three characters such as "类别：" get 3 * 20 + 8
        // = 68, and the four of "极品值：" get 88.
        UI.Label(row, caption, "comText_" + name, UITheme.SmallSize).Width(caption.Length * 20 + 8);
        return UI.Select(row, name, width);
    }

    /// <summary>Opens the panel with every choice at its start: "制式长剑7", tier 4, difficulty 1, excellence and strength 0.</summary>
    public void LoadTestZhuangBei() => Open();

    protected override void OnOpen()
    {
        currGSort = "武器";
        ctr_sort.LoadButtonGroup(TestEquipmentNames.Sorts.ToList(), v =>
        {
            currGSort = v;
            LoadGoodsNameCtr();
        }, currGSort);
        // Fills the template select for the start category. It has to run before the start
        // template is set, because it puts the category's first name into currGName.
        LoadGoodsNameCtr();
        currGName = "制式长剑7";
        ctr_name.SetCurrValue(currGName);
        // The four numbers are reset before the selects are loaded, since each select takes its
        // starting entry from its field.
        currPinJie = 4;
        currJiPinVal = 0;
        currrNanDu = 1;
        currQiangDu = 0;
        // The options are strings, so each of these four callbacks turns the picked one back into
        // a number for the request.
        ctr_pinjie.LoadButtonGroup(Tiers.ToList(), v => currPinJie = MyTool.TryConvertToInt(v), SkillField.N(currPinJie));
        ctr_jipin.LoadButtonGroup(JiPin.ToList(), v => currJiPinVal = MyTool.TryConvertToInt(v), SkillField.N(currJiPinVal));
        ctr_nandu.LoadButtonGroup(NanDu.ToList(), v => currrNanDu = MyTool.TryConvertToInt(v), SkillField.N(currrNanDu));
        ctr_qiangdu.LoadButtonGroup(QiangDu.ToList(), v => currQiangDu = MyTool.TryConvertToInt(v), SkillField.N(currQiangDu));
        text_msg.setCurrTextShow(NothingYet);
        // The call is built inside the handler, so it carries the choices as they stand at the
        // tap. Strength goes before excellence here, unlike the order on screen; these are all
        // ints, so a swap would compile unnoticed.
        MyOnClick(btn_roll, () => Roll(GoodsRoutes.CreateTestZhuangBei(currGName, currPinJie, currrNanDu, currQiangDu, currJiPinVal)));
        // The special and dark-gold requests take no arguments, so the choices above have no
        // effect on them.
        MyOnClick(btn_fix, () => Roll(GoodsRoutes.CreateTestZhuangBei_fix()));
        MyOnClick(btn_anjin, () => Roll(GoodsRoutes.CreateTestZhuangBei_anjin()));
    }

    /// <summary>
    /// Fills the template names of the current category and shows its first; that name is the one rolled, so the
    /// shown template and the rolled one never differ.
    /// </summary>
    public void LoadGoodsNameCtr()
    {
        var names = TestEquipmentNames.Of(currGSort).ToList();
        ctr_name.LoadButtonGroup(names, v => currGName = v, names.FirstOrDefault());
        // With no names for the category, currGName keeps its former value; the check also keeps
        // names[0] from throwing.
        if (names.Count > 0) currGName = names[0];
    }

    /// <summary>
    /// Works in two callback steps: the answer to the request arrives as a Goods, then GoodsManager
    /// hands back its description. The panel may be gone by then, so the text is written only if it
    /// is not destroyed. Each new description replaces the one shown before.
    /// </summary>
    private void Roll(RouteCall call) =>
        AskFor<Goods>(call, item => GoodsManager.Instance.GetZhuangBeiShowMsg(item, text =>
        {
            if (!IsDestroyed) text_msg.setCurrTextShow(text);
        }, null, null), cover: false, unreadable: "解析返回的对象失败");
}
