using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The monster compendium's list and detail on a real save with a few handbook entries.</summary>
[Collection(ClientDatabase.Name)]
public class MonsterCompendiumTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Only race, class, leadership, places and skills vary between entries. Places and skills are
    /// comma-separated strings, and an empty string means none.
    /// </summary>
    private static GuaiWuTuJian Entry(string name, string sort, string zhiYe, int lingDaoLi, string places = "", string zhudong = "", string beidong = "") =>
        new() { THame_base = name, TSort = sort, TZhiYe = zhiYe, TLingDaoLi = lingDaoLi, TQuYuStr = places, TImg_no = "face", TSkillStr_zhudong = zhudong, TSkillStr_beidong = beidong };

    /// <summary>
    /// Database access has to run inside a scope, so all inserts share one.
    /// </summary>
    private void Handbook(params GuaiWuTuJian[] entries) => LocalDB.RunInScope(() => { foreach (var e in entries) LocalDB.Insert(e); });

    private Panel_GuaiWuTuJian_List Open()
    {
        var p = _f.Open<Panel_GuaiWuTuJian_List>();
        p.LoadGuaiWuTuJianList();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Reads the filtered entries, not the rows on screen, and keeps their order, so tests can
    /// check sorting with it.
    /// </summary>
    private static List<string> Names(Panel_GuaiWuTuJian_List p) => p.Items.Select(t => t.THame_base).ToList();


    private void Type(UIButton button, string text)
    {
        _f.Press(button);
        _f.Type(text);
        _f.Frames(15);
    }

    [Fact]
    public void The_list_sorts_by_race_keeping_the_answers_order_within_a_race()
    {
        Handbook(Entry("霜狼", "野兽", "", 30), Entry("豺狼人斥候", "豺狼人", "盗贼", 20), Entry("狼", "野兽", "", 28), Entry("迪菲亚强盗", "人类", "战士", 22));
        // The service's raw answer is the yardstick, so the test need not assume in which order
        // the database returns the entries.
        var all = MyTool.FromJSON<List<GuaiWuTuJian>>(_f.Route("Hero/GetGuaiWuTuJianListAll"));
        var p = Open();
        // OrderBy is stable: entries of one race stay in the order of the answer. The comparison
        // is ordinal, so the result does not change with the machine's culture.
        Assert.Equal(all.OrderBy(t => t.TSort, StringComparer.Ordinal).Select(t => t.THame_base), Names(p));
        // 豺狼人斥候 also contains 狼 but belongs to another race, so it is taken out to leave 霜狼 and 狼.
        Assert.Equal(all.Where(t => t.TSort == "野兽").Select(t => t.THame_base), Names(p).Where(n => n.Contains('狼') && n != "豺狼人斥候"));
        Assert.Equal(("<color=#5B5B5B>全部</color>", "<color=#5B5B5B>全部</color>", "<color=#5B5B5B>无关键字</color>"),
            (p.SortButton.Label.Text, p.ZhiYeButton.Label.Text, p.KeyButton.Label.Text));
        Assert.Equal("狼", p.Rows.First(r => r.Entry.THame_base == "狼").Portrait.text_heroName.Text);
    }

    [Fact]
    public void Race_class_keyword_and_leadership_filter_and_the_keyword_matches_skills_too()
    {
        // 撕咬 stands in no monster's name: one entry has it as an active skill, another inside the
        // longer passive name 撕咬增强. A keyword hit can therefore come only from the skill strings,
        // and a part of a name is enough.
        Handbook(Entry("霜狼", "野兽", "", 30, zhudong: "狼嚎,撕咬"), Entry("豺狼人斥候", "豺狼人", "盗贼", 20, beidong: "撕咬增强"), Entry("迪菲亚强盗", "人类", "战士", 22));
        var p = Open();
        _f.Press(p.SortButton);
        _f.Pick("豺狼人");
        Assert.Equal(["豺狼人斥候"], Names(p));
        Assert.Equal("<color=#0000C6>豺狼人</color>", p.SortButton.Label.Text);
        _f.Press(p.ResetButton);

        Type(p.KeyButton, "撕咬");
        // Sorted here because this step checks which entries remain, not their order.
        Assert.Equal(["豺狼人斥候", "霜狼"], Names(p).Order(StringComparer.Ordinal));
        Assert.Equal("<color=#0000C6>撕咬</color>", p.KeyButton.Label.Text);
        // The class is added to the keyword still set, and both must hold: of the two matches only
        // the 盗贼 remains.
        _f.Press(p.ZhiYeButton);
        _f.Pick("盗贼");
        Assert.Equal(["豺狼人斥候"], Names(p));
        _f.Press(p.ResetButton);
        Assert.Equal(3, Names(p).Count);

        Type(p.LingDaoLiButton, "22");
        // With leadership 30, 20 and 22 in the list, only an exact match leaves a single entry;
        // "at most 22" would also keep 20, and "at least 22" would keep 30.
        Assert.Equal(["迪菲亚强盗"], Names(p));
        // Values outside 1 to 300 and an empty text leave the filter in force at 22 instead of
        // clearing it.
        foreach (var ignored in new[] { "0", "301", "" })
        {
            Type(p.LingDaoLiButton, ignored);
            Assert.Equal(22, p.currLingDaoLi);
        }
        // The upper bound itself is accepted; no entry has that value, so the list becomes empty.
        Type(p.LingDaoLiButton, "300");
        Assert.Equal(300, p.currLingDaoLi);
        Assert.Empty(Names(p));
        _f.Press(p.LingDaoLiButton);
        _f.Type("二十");
        Assert.Equal("只接受：数字", _f.Toast);
    }

    [Fact]
    public void Reopening_keeps_the_keyword_but_starts_race_class_and_leadership_anew()
    {
        Handbook(Entry("霜狼", "野兽", "", 30), Entry("迪菲亚强盗", "人类", "战士", 22));
        var p = Open();
        Type(p.KeyButton, "狼");
        Type(p.LingDaoLiButton, "30");
        _f.Press(p.SortButton);
        _f.Pick("野兽");
        p.Close();
        p = Open();
        // Race, class and leadership return to their defaults on loading, with 0 meaning no
        // leadership filter, while the keyword stays and still narrows the list to 霜狼.
        Assert.Equal(("全部", "全部", 0, "狼"), (p.currHSort, p.currHZhiYe, p.currLingDaoLi, p.currKey));
        Assert.Equal("<color=#0000C6>狼</color>", p.KeyButton.Label.Text);
        Assert.Equal(["霜狼"], Names(p));
    }

    [Fact]
    public void A_row_opens_the_monsters_details_with_its_figures_skills_and_places()
    {
        // Created from the same template name as the entry below, to supply the skills expected on
        // the detail page.
        var wolf = HeroManager.Instance.CreateHero_BaseByXiuZheng("狼");
        Assert.NotNull(wolf);
        var region = CunDangManager.Instance.list_quyubase.First();
        // The place string holds empty items and a name that matches no place, and only two rows
        // may come of it. The 副本_ prefix marks a dungeon, whose displayed name differs from the
        // stored one.
        Handbook(Entry("狼", "野兽", "", 28, ",副本_死亡矿井,," + region.QName + ",没有这个地方"));
        var p = Open();
        _f.Press(p.Rows.Single().Button);
        var msg = _f.Form(nameof(Panel_GuaiWuTuJian_Msg)).GetComponent<Panel_GuaiWuTuJian_Msg>();
        Assert.True(msg.IsOpen);
        Assert.Equal(Panel_GuaiWuTuJian_Msg.XinXi, msg.currType);
        Assert.Equal(HeroManager.Instance.GetHeroBaseShowMsg(msg.hObj_base), msg.InfoText);
        Assert.DoesNotContain("为空", msg.InfoText);

        msg.Pages.Select(Panel_GuaiWuTuJian_Msg.JiNeng);
        // Actives come before passives, empty items are dropped and a leading # is not part of the
        // name.
        var names = wolf.HSkill_ZhuDongStr.Split(',').Concat(wolf.HSkill_BeiDoneStr.Split(',')).Where(n => n.Length > 0).Select(n => n.TrimStart('#'));
        Assert.Equal(names, msg.SkillRows.Select(r => r.Record switch { Skill.Skill_ZhuDong z => z.SName, Skill.Skill_BeiDong b => b.SName, _ => "" }));
        _f.Press(msg.SkillRows[0].CellButton);
        Assert.True(_f.Form(nameof(Panel_SkillMsg_chang)).GetComponent<Panel_SkillMsg_chang>().IsOpen);

        msg.Pages.Select(Panel_GuaiWuTuJian_Msg.FenBu);
        Assert.Equal(["<color=#6F00D2>副本：幽深矿坑</color>", "<color=#003D79>" + CunDangManager.ShowPlace(region.QMapName) + "</color> - <color=#842B00>" + CunDangManager.ShowPlace(region.QName) + "</color>"],
            msg.PlaceRows.Select(b => b.Label.Text));
    }

    [Fact]
    public void A_refused_template_shows_the_services_text_and_is_logged()
    {
        Handbook(Entry("谁也不认识的怪", "其它", "", 10));
        var p = Open();
        using (LocalServer.Override(typeof(Refusing.HeroController))) _f.Press(p.Rows.Single().Button);
        Assert.Equal("找不到英雄基础数据：谁也不认识的怪", _f.Toast);
        Assert.Contains(_f.Log, l => l == "[图鉴] 谁也不认识的怪 请求失败：找不到英雄基础数据：谁也不认识的怪");
    }

    [Fact]
    public void Answers_that_do_not_parse_give_an_empty_list_and_an_empty_template_without_a_toast()
    {
        Handbook(Entry("狼", "野兽", "", 28, "副本_死亡矿井"));
        // Opened while the service still answers properly, so the list holds an entry first and
        // the later empty list shows that the failed reload replaced it.
        var p = Open();
        var msg = Panels.Get<Panel_GuaiWuTuJian_Msg>(p);
        using (LocalServer.Override(typeof(Unreadable.HeroController)))
        {
            msg.LoadGuaiWuTuJian("狼", "副本_死亡矿井", "face");
            _f.Frames();
            p.Close();
            p.LoadGuaiWuTuJianList();
            _f.Frames();
        }
        Assert.Empty(p.Items);
        Assert.Null(msg.hObj_base);
        Assert.Equal("<color=red>英雄基础数据为空，无法展示信息</color>", msg.InfoText);
        Assert.Contains(_f.Log, l => l.StartsWith("[图鉴] 狼 反序列化为 null，原始返回前200字：<不是记录>", StringComparison.Ordinal));
        // The failure goes to the log and into the panel's text only.
        Assert.Equal("", _f.Toast);
        msg.Pages.Select(Panel_GuaiWuTuJian_Msg.JiNeng);
        Assert.Empty(msg.SkillRows);
        msg.Pages.Select(Panel_GuaiWuTuJian_Msg.FenBu);
        // The places come from the string passed to the load call, not from the template, so this
        // page still has its row when the template is null.
        Assert.Single(msg.PlaceRows);
    }
}
