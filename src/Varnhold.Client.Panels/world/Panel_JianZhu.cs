using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The inside of a town building: its name as the title, a short description for some buildings, the people
/// who stand in it (each with its quest marker, tapped as on the grid) and its function menu. Opened by a tap on a
/// building of the grid or by the main character's order to enter one.
/// </summary>
public sealed partial class Panel_JianZhu : Panel
{
    // the building's people stand three to a row, its functions four
    private const int NpcColumns = 3, MenuColumns = 4;

    public const string Inn = MusicAhead.Inn;
    public const string InnMusic = MusicAhead.InnMusic;
    public const string Sound = "开关";

    public const string InnText = "      旅店，人们也叫它“雇佣兵之家”，是这片土地上为数不多能让人放松下来的地方——不过最好还是看紧自己的钱袋。"
        + "\n      许多身怀绝技的雇佣兵在这里落脚，只要付得起价钱，他们愿意为任何人而战。"
        + "\n      据说这里的麦酒照着矮人的古方酿造，这话未必全然可信，可酒的品质确实有口皆碑。";
    public const string SmithyText = "      铁匠铺里炉火通红、锤声不断，又热又吵，冒险者们却免不了常来光顾。店主膀大腰圆、为人热情，总是迫不及待地向客人展示自己的手艺。";
    public const string StoreText = "      仓库独立于当前势力，由商业联盟所创建，所有种族均可自由使用，不会受到任何干扰！";
    public const string AltarText = "      祭坛的造价非常昂贵，只有达到城规模的城池才有实力建造。当然，它的启动也消耗巨大，想要使用它的功能一般都要付出不菲的代价！";

    private GameObject tran_shuoming;
    private UIText text_shuoming;
    private GameObject tran_content_npc;
    private readonly List<one_npcShow_prefab> _npcRows = new();
    private readonly List<one_npcShow_prefab> _npcShown = new();
    private GameObject tran_content_gongneng;
    private readonly List<one_menu_jianzhu_prefab> _menuRows = new();
    private readonly List<one_menu_jianzhu_prefab> _menuShown = new();

    public IWorldActions World => SceneSeams.Of<IWorldActions>(this);
    public ISceneLook Look => SceneSeams.Of<ISceneLook>(this);
    public IGuide Guide => SceneSeams.Of<IGuide>(this);
    public string currJName { get; private set; } = "";
    public List<Map.NPCModel> list_npc { get; private set; } = new();
    public List<string> list_npcName_tijiao { get; private set; }
    public List<string> list_npcName_jieshou { get; private set; }

    /// <summary>The people rows on show, with the target each one stands for.</summary>
    public IReadOnlyList<one_npcShow_prefab> NpcRows => _npcShown;
    public IReadOnlyList<Map.QuYuMuBiao> NpcTargets { get; private set; } = new List<Map.QuYuMuBiao>();
    public IReadOnlyList<one_menu_jianzhu_prefab> MenuRows => _menuShown;
    public bool DescriptionShown => tran_shuoming.ActiveSelf;
    public string DescriptionText => text_shuoming.Text;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "建筑";
    protected override string OpenSound => Sound;

    protected override void Build(GameObject body)
    {
        tran_shuoming = UI.Section(body, "Image_shuoming");
        tran_shuoming.GetComponent<VerticalLayout>().FitHeight = true;
        text_shuoming = UI.Paragraph(tran_shuoming, "", "comText", UITheme.SmallSize);
        UI.Label(body, "NPC", "comText_npc", UITheme.SmallSize, colour: UITheme.MutedText).Height(UITheme.LineHeight);
        var npcs = UI.Scroll(body, "Scroll View_npc");
        npcs.GameObject.Flex();
        tran_content_npc = UI.Grid(npcs.Content, new System.Numerics.Vector2(320, UITheme.IconRowHeight), NpcColumns, "Content_npc");
        UI.Label(body, "功能", "comText_gongneng", UITheme.SmallSize, colour: UITheme.MutedText).Height(UITheme.LineHeight);
        var menu = UI.Scroll(body, "Scroll View_gongneng");
        menu.GameObject.Flex();
        tran_content_gongneng = UI.Grid(menu.Content, new System.Numerics.Vector2(240, 56), MenuColumns, "Content_gongneng");
    }

    /// <summary>Enters the building: its description, its people (from the region's list) and its functions.</summary>
    public void LoadJianZhu(string currJName_, List<Map.NPCModel> list_npc_, List<string> list_npcName_tijiao_, List<string> list_npcName_jieshou_)
    {
        currJName = currJName_ ?? "";
        list_npc = list_npc_ ?? new List<Map.NPCModel>();
        list_npcName_tijiao = list_npcName_tijiao_;
        list_npcName_jieshou = list_npcName_jieshou_;
        Open();
    }

    protected override void OnOpen()
    {
        SetComTitle(Varnhold.Content.TargetNames.Show(currJName));
        if (currJName == Inn) AudioManager.PlayBackground(InnMusic);
        LoadShuoMingMsg();
        LoadNPCList();
        LoadGongNengList();
    }

    /// <summary>The building's description by its name; a building without one shows no box.</summary>
    public void LoadShuoMingMsg()
    {
        string text = DescriptionOf(currJName, UserManager.Instance.GetCurrMoney());
        SetActive(tran_shuoming, text.Length > 0);
        text_shuoming.Show(text);
    }

    public static string DescriptionOf(string jianZhu, int gold) => jianZhu switch
    {
        Inn => InnText,
        "铁匠铺" => SmithyText + "\n<color=#5B5B5B>当前拥有金币：</color><color=blue>" + gold.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>",
        "仓库" => StoreText,
        "祭坛" => AltarText,
        _ => "",
    };

    /// <summary>The building's people, each a target of the region with its quest marker; also what a finished interaction redraws.</summary>
    public void LoadNPCList()
    {
        var cache = CunDangManager.Instance;
        var session = SessionState.Instance;
        string here = session.currQuYu?.QName ?? "";
        var works = cache.currListWork;
        bool none = works == null || works.Count == 0;
        var tiJiao = none ? new List<string>() : WorkManager.Instance.GetNpcNameListFormWork(works, here);
        var guaiWu = none ? new List<string>() : WorkManager.Instance.GetGuaiWuNameListFromWork(works, here);
        var targets = new List<Map.QuYuMuBiao>();
        foreach (var npc in list_npc)
        {
            if (npc == null) continue;
            var m = new Map.QuYuMuBiao
            {
                Id = MyTool.CreateNewId(), MZhenYing = UserManager.Instance.GetCurrZhenYing(), MType = "NPC", MName = npc.NPCName,
                MImg_path = PortraitOf(npc.NPCImg_no), MQuYuName = here, MRowNum = 0, MColNum = 0, MDesc = "",
            };
            m.MShowImgType = MapManager.Instance.GetMuBiaoShowImgType(m, works, session.list_npcName_cangetwork, tiJiao, guaiWu);
            targets.Add(m);
        }
        NpcTargets = targets;
        _npcShown.Clear();
        for (int i = 0; i < targets.Count; i++)
        {
            if (i == _npcRows.Count) _npcRows.Add(one_npcShow_prefab.Create(tran_content_npc));
            SetActive(_npcRows[i].GameObject, true);
            BindNpc(_npcRows[i], targets[i]);
            _npcShown.Add(_npcRows[i]);
        }
        for (int i = targets.Count; i < _npcRows.Count; i++) SetActive(_npcRows[i].GameObject, false);
    }

    /// <summary>A portrait named without a folder is a hero face.</summary>
    public static string PortraitOf(string imgNo)
    {
        imgNo ??= "";
        return imgNo.Length > 1 && imgNo.IndexOf('/', 1) >= 0 ? imgNo : "Hero_Face/" + imgNo;
    }

    private void BindNpc(one_npcShow_prefab row, Map.QuYuMuBiao m)
    {
        row.LoadNpcShow(m.MName, m.MImg_path, m.MShowImgType);
        MyOnClick(row.GetComponent<UIButton>(), () =>
        {
            if (World != null) World.LoadNPCClickEvent(m, LoadNPCList);
        });
    }

    public void DoClose() => Close();

    protected override void OnClosed()
    {
        if (currJName == Inn) Look?.DoPlayBackMusic();
        UiSound.Play(Sound);
    }
}
