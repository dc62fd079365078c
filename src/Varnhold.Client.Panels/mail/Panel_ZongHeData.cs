using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The "综合" page of the bottom menu: the reference panels (languages, factions, active and passive skill data,
/// the monster codex), two repairs of a save (claiming a starter follower again, continuing a broken main line)
/// and the players' chat groups with the maker's contact.
/// </summary>
public sealed class Panel_ZongHeData : Panel
{
    private UIButton btn_yuyan, btn_shili, btn_skillzhudong, btn_skillbeidong, btn_tujian, btn_chonglingxingshouhero, btn_xujiezhuxianwork;
    private UIButton btn_ChatQun_select, btn_jiaruQun, btn_zuozheLianXi;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "综合";

    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    /// <summary>The chosen chat group's label; the first group's until the player chooses, kept while the page is closed.</summary>
    public string currChatQun_str { get; private set; }

    public UIButton LanguagesButton => btn_yuyan;
    public UIButton FactionsButton => btn_shili;
    public UIButton ActiveSkillsButton => btn_skillzhudong;
    public UIButton PassiveSkillsButton => btn_skillbeidong;
    public UIButton CodexButton => btn_tujian;
    public UIButton StarterButton => btn_chonglingxingshouhero;
    public UIButton MainLineButton => btn_xujiezhuxianwork;
    public UIButton ChatSelectButton => btn_ChatQun_select;
    public UIButton JoinButton => btn_jiaruQun;
    public UIButton ContactButton => btn_zuozheLianXi;

    protected override void Build(GameObject body)
    {
        var menu = UI.Grid(body, new System.Numerics.Vector2(UITheme.ButtonWidth + 20, UITheme.ButtonHeight), 3, "Image_menu");
        menu.Flex();
        btn_yuyan = UI.Button(menu, "语言面板", "comButton_yuyan");
        btn_shili = UI.Button(menu, "势力声望", "comButton_shili");
        btn_tujian = UI.Button(menu, "怪物图鉴", "comButton_tujian");
        btn_skillzhudong = UI.Button(menu, "主动技能资料", "comButton_skillzhudong");
        btn_skillbeidong = UI.Button(menu, "被动技能资料", "comButton_skillbeidong");
        btn_chonglingxingshouhero = UI.SecondaryButton(menu, "重领新手随从", "comButton_chonglingxinshouhero");
        btn_xujiezhuxianwork = UI.SecondaryButton(menu, "续接主线任务", "comButton_xujiezhuxianwork");
        var chat = UI.Row(body, "Image_chat", UITheme.ButtonHeight);
        btn_ChatQun_select = UI.FlatButton(chat, "", "comButton_ChatQun_select", 260);
        // neither is open in a game played offline: both stand grey
        btn_jiaruQun = UI.SecondaryButton(chat, "加入群聊", "comButton_jiaruQun", UITheme.SmallButtonWidth);
        btn_zuozheLianXi = UI.SecondaryButton(chat, "联系作者", "comButton_zuozheLianXi", UITheme.SmallButtonWidth);
    }

    public void LoadZongHeData() => Open();

    protected override void OnOpen()
    {
        LoadChatMsg();
        MyOnClick(btn_yuyan, () =>
        {
            Guide?.Reached(24);
            Panels.Get<Panel_HeroYuYan>(this).LoadHeroYuYan();
        });
        MyOnClick(btn_shili, () => Panels.Get<Panel_ShiLi>(this).LoadShiLi());
        MyOnClick(btn_skillzhudong, () => Panels.Get<Panel_Skill_ZiLiao>(this).LoadSkillZiLiao(0));
        MyOnClick(btn_skillbeidong, () => Panels.Get<Panel_Skill_ZiLiao>(this).LoadSkillZiLiao(1));
        MyOnClick(btn_tujian, () => Panels.Get<Panel_GuaiWuTuJian_List>(this).LoadGuaiWuTuJianList());
        MyOnClick(btn_chonglingxingshouhero, ChongLing);
        MyOnClick(btn_xujiezhuxianwork, XuJieZhuXian);
    }

    /// <summary>The starter followers a faction may claim again, name → number, in the order offered.</summary>
    public static OrderedDictionary<string, int> StarterFollowers(string zhenYing) => zhenYing == "联盟"
        ? new OrderedDictionary<string, int> { ["艾维诺娅"] = 1, ["瑟琳娜"] = 3, ["新兵护卫"] = 12 }
        : new OrderedDictionary<string, int> { ["沙卡·骨矛"] = 2, ["玛瑞拉"] = 4, ["新兵护卫"] = 13 };

    private void ChongLing()
    {
        var starters = StarterFollowers(UserManager.Instance.GetCurrZhenYing());
        ChooseFrom(starters.Keys.ToList(), name =>
        {
            if (!starters.TryGetValue(name ?? "", out int no)) return;
            Ask(UserRoutes.DoChongLingHero(no), _ =>
            {
                UiSound.Play("打造");
                OpenWaringForm("已成功领取：" + name, 2, 1.5f);
            });
        }, "选择随从");
    }

    private void XuJieZhuXian() =>
        OpenSureForm("确定要<color=blue>续接可能断掉的主线任务</color>吗？\n<color=#BB3D00>没有断掉主线的不要乱点</color>", yes =>
        {
            if (!yes) return;
            AskFor<List<Work>>(WorkRoutes.YiJianXuJieWork_zhuxian(), works =>
            {
                UiSound.Play("打造");
                WorkManager.Instance.KeepWorkList(works);
                OpenWaringForm("续接主线任务成功", 2, 1.5f);
            }, asInfo: MainLineResume.AsInfo);
        }, "操作确认");

    /// <summary>The chat groups, label → link, in order.</summary>
    public static OrderedDictionary<string, string> GetChatLinkDicList()
    {
        var d = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (label, link) in ChatGroupRows.Rows) d[label] = link;
        return d;
    }

    /// <summary>Draws and binds the chat box: the chosen group, and the join and contact buttons, which are not open.</summary>
    public void LoadChatMsg()
    {
        var links = GetChatLinkDicList();
        if (string.IsNullOrEmpty(currChatQun_str)) currChatQun_str = links.Keys.FirstOrDefault() ?? "";
        btn_ChatQun_select.Caption(currChatQun_str);
        MyOnClick(btn_ChatQun_select, () =>
            ChooseFrom(links.Keys.ToList(), pick =>
            {
                currChatQun_str = pick;
                btn_ChatQun_select.Caption(pick);
            }, "选择聊天群"));
        // the game is played offline and keeps no chat group and no maker's number: both buttons say so
        MyOnClick(btn_jiaruQun, () => NotOpen.Tell(this));
        MyOnClick(btn_zuozheLianXi, () => NotOpen.Tell(this));
    }
}
