using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Puts a new dispatch together: the errand type, for gathering the resource looked for, the number of runs and
/// up to three followers (one for gathering) taken from the inn, with a preview of the party and of the energy,
/// time and gold it costs; the inn's followers are listed in pages with the time to their free renewal and a
/// refresh menu. Opened by a free slot of the dispatch panel, which gets the new dispatch list back.
/// </summary>
public sealed partial class Panel_PaiQian_create : Panel
{
    private UIText text_shuaxin, text_preview, text_resource;
    private UIButton btn_type, btn_shuaxin, btn_count, btn_resource, btn_tijiao;
    private RowList<PaiQian.PaiQianHero, one_paiqianhero_prefab> _chosen;
    private PagedList<PaiQian.PaiQianHero, one_paiqianhero_prefab> _inn;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "创建派遣";

    /// <summary>Gets the new dispatch list after a submission, and nothing after a letter refresh.</summary>
    public Action<List<PaiQian>> callback { get; private set; }

    /// <summary>The dispatch being put together; new at every opening.</summary>
    public PaiQian pObj_curr { get; private set; }

    /// <summary>The chosen followers' ids, in the order they were added.</summary>
    public List<long> list_heroId_up { get; private set; } = new();

    /// <summary>The inn's followers as last answered; kept between openings until a new answer.</summary>
    public List<PaiQian.PaiQianHero> list_hero_lvdian { get; private set; } = new();

    public com_FenYe_prefab class_fenye => _inn.Pager;
    public string CountdownText => text_shuaxin.Text;
    public string PreviewText => text_preview.Text;
    public UIButton TypeButton => btn_type;
    public UIButton CountButton => btn_count;
    public UIButton ResourceButton => btn_resource;
    public UIButton RefreshButton => btn_shuaxin;
    public UIButton SubmitButton => btn_tijiao;
    public IReadOnlyList<one_paiqianhero_prefab> ChosenRows => _chosen.Shown;
    public IReadOnlyList<one_paiqianhero_prefab> InnRows => _inn.Shown;

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_left").Width(540);
        var choices = UI.Row(left, "Image_choices", UITheme.ButtonHeight);
        UI.Label(choices, "类型：", "comText_type", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_type = UI.FlatButton(choices, "", "comButton_type", 120);
        UI.Label(choices, "次数：", "comText_count", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_count = UI.FlatButton(choices, "", "comButton_count", UITheme.NarrowButtonWidth);
        text_resource = UI.Label(choices, "资源：", "comText_resource", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_resource = UI.FlatButton(choices, "", "comButton_resource", 120);
        UI.Label(left, "出阵随从：", "comText_chosen", UITheme.SmallSize).Height(UITheme.LineHeight);
        _chosen = new RowList<PaiQian.PaiQianHero, one_paiqianhero_prefab>(left, one_paiqianhero_prefab.Create, BindChosen, "Scroll View_up");
        text_preview = UI.Paragraph(left, "", "comText_preview", UITheme.SmallSize);
        var submit = UI.Row(left, "Image_tijiao", UITheme.ButtonHeight);
        UI.Spacer(submit);
        btn_tijiao = UI.Button(submit, "出 发", "comButton_tijiao");
        UI.Spacer(submit);
        var right = UI.Column(split, "Image_right").Flex();
        var bar = UI.Row(right, "Image_shuaxin", UITheme.ButtonHeight);
        text_shuaxin = UI.Label(bar, "", "comText_shuaxin", UITheme.SmallSize).Flex();
        btn_shuaxin = UI.Button(bar, "刷 新", "comButton_shuaxin", UITheme.SmallButtonWidth);
        _inn = new PagedList<PaiQian.PaiQianHero, one_paiqianhero_prefab>(right, one_paiqianhero_prefab.Create, BindInn, 4, "Image_lvdian");
    }

    /// <summary>Opens a new dispatch: "海盗任务", 20 runs, no followers; the inn and its countdown are read.</summary>
    public void LoadPaiQianCreate(Action<List<PaiQian>> callback_)
    {
        callback = callback_;
        Open();
    }

    protected override void OnOpen()
    {
        pObj_curr = new PaiQian { PType = DispatchTexts.Pirate, PCount_jiesuan = 20, PFuJiaMsg = "", PHeroList = new List<PaiQian.PaiQianHero>() };
        list_heroId_up = new List<long>();
        LoadCurrMsg();
        GetLvDianHeroList(LoadLvDianHeroList);
        LoadCountdown();
        MyOnClick(btn_tijiao, DoTiJiao);
        MyOnClick(btn_shuaxin, OpenRefreshMenu);
    }
}
