/*
 * Drives what a click on a person does on the main scene: the menu handed to the opener, the quest
 * page opened for a running quest, and the helpers that write and read offer keys. Tests build
 * their people with Npc and their quests with Quest, call Panel_main directly, then read the
 * captured _menu or look up the open panel. The constructor swaps the menu opener for a capture,
 * which is how a menu reaches the assertions. The quest list on CunDangManager is shared by all
 * tests of the process, so it is saved first and put back in Dispose.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A click on a person: hostile guards, the training dummy, running quests first, then offers.</summary>
[Collection(ClientDatabase.Name)]
public sealed class PersonInteractionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this reads the shared list before
    /// BattleHarness is built, and Dispose restores the value from before the harness.
    /// </summary>
    private readonly List<Work> _before = CunDangManager.Instance.currListWork;
    private readonly BattleHarness _h = new(inLevel: false);
    /// <summary>
    /// Stays null until the opener is called, which is how a test tells "no menu" from an empty
    /// one.
    /// </summary>
    private OrderedDictionary<string, string> _menu;

    public PersonInteractionTests()
    {
        _h.Main.MuBiaoMenuOpener = (_, menu, _) => _menu = menu;
    }

    public void Dispose() => CunDangManager.Instance.currListWork = _before;

    /// <summary>
    /// The description is more than text: "不可互动" in it makes the person hostile to the click.
    /// </summary>
    private static Map.QuYuMuBiao Npc(string name, string desc = "") => new() { Id = 9, MType = "NPC", MName = name, MDesc = desc, MImg_path = "Img/x" };

    /// <summary>
    /// The two lists are created empty so that a test can add goods or talks straight away; down =
    /// 1 marks the quest as ready to hand in.
    /// </summary>
    private static Work Quest(string name, string type, string to, int down = 0) =>
        new() { WName = name, WType = type, WToNPC = to, WIsDown = down, WList_Goods = new(), WList_DuiHua = new() };

    [Fact]
    public void The_training_dummy_offers_its_eight_practice_fights_in_order()
    {
        _h.Main.LoadNPCClickEvent(Npc("训练假人"), null);
        // Compared as sequences, so a changed order fails as well as a missing entry.
        Assert.Equal(Panel_main.JiaRenMenu.Select(r => r.Key), _menu.Keys);
        Assert.Equal("<color=#804040>防御测试（火）</color>", _menu["防御测试（火）"]);
        Assert.Contains("级训练假人", _menu["挑战60级训练假人"]);
    }

    [Fact]
    public void Without_a_quest_list_a_person_says_one_of_its_lines()
    {
        // Null, not an empty list: the click has to cope with no quest data at all.
        CunDangManager.Instance.currListWork = null;
        _h.Main.LoadNPCClickEvent(Npc("农夫"), null);
        var entry = Assert.Single(_menu);
        Assert.Equal("", entry.Key);
        Assert.Contains(Panel_main.SuiJiDuiHua, line => entry.Value == "<color=#796400>" + line + "</color>");
    }

    [Fact]
    public void A_hostile_person_calls_the_guards_and_opens_nothing()
    {
        // Created just before the click, so it reports what the click opens.
        using var opened = new OpenedPanels();
        _h.Main.LoadNPCClickEvent(Npc("卫兵", "不可互动"), null);
        Assert.Null(_menu);
        Assert.False(opened.Any);
    }

    [Theory]
    [InlineData("交付", true)]        // a quest ready to hand in at this person
    [InlineData("索取", true)]        // an item still owed by this person
    [InlineData("索取已齐", false)]   // the item is complete: passed over
    [InlineData("对话", true)]        // a talk not yet had, its person written as "?"
    [InlineData("别人", false)]       // a quest for someone else
    public void Running_quests_are_served_before_offers(string kind, bool served)
    {
        // The default arm serves both 索取 cases. Its quest is addressed to 铁匠, so only the goods
        // added below can tie it to 老约翰.
        var w = kind switch
        {
            "交付" => Quest("送信", "杀怪", "?老约翰", down: 1),
            "别人" => Quest("送信", "杀怪", "铁匠", down: 1),
            "对话" => Quest("问路", "对话", "?老约翰"),
            _ => Quest("讨债", "索取", "铁匠"),
        };
        // With 0 of 2 in hand the person still owes the item and is served; with 2 of 2 the same
        // quest is passed over.
        if (kind.StartsWith("索取"))
            w.WList_Goods.Add(new Work.WorkGoods { JiShaGuaiWuName = "老约翰", XGCount_has = kind == "索取" ? 0 : 2, XGCount_need = 2 });
        if (kind == "对话") w.WList_DuiHua.Add(new Work.WorkDuiHua { NPCName = "?老约翰", IsDuiHua = 0 });
        using var opened = new OpenedPanels();
        Assert.Equal(served, _h.Main.TryServeRunningWork(Npc("老约翰"), new[] { w }, null));
        // No page may exist when nothing was served, hence the null-tolerant check below and the
        // title being read only when served.
        var page = Panels.Find<Panel_Work_DuiHua>(_h.Main);
        Assert.Equal(served, page?.IsOpen == true);
        if (served) Assert.Equal(kind == "交付" ? Panel_Work_DuiHua.TitleHandIn : kind == "对话" ? Panel_Work_DuiHua.TitleTalk : Panel_Work_DuiHua.TitleClaim, page.PageTitle);
        Assert.Equal(served ? [typeof(Panel_Work_DuiHua)] : [], opened.Types);
    }

    [Fact]
    public void A_person_offers_only_quests_the_player_does_not_hold()
    {
        // 甲 is both offered and held, so it drops out by name and 乙 alone is left.
        var menu = Panel_main.WorkOfferMenu(new[] { Quest("甲", "", ""), Quest("乙", "", "") }, new[] { Quest("甲", "", "") });
        Assert.Equal(new[] { "接受任务_乙" }, menu.Keys);
        Assert.Equal("接受任务《<color=#BB3D00>乙</color>》", menu["接受任务_乙"]);
    }

    // offers read as the quest list does: by the quest's own title, as the catalogue writes it in either naming mode
    [Theory]
    [InlineData(false, "赶赴暴风城", "接受任务《<color=#BB3D00>赶赴暴风城</color>》")]
    [InlineData(true, "赶赴暴风城", "接受任务《<color=#BB3D00>赶赴暴风城</color>》")]
    [InlineData(false, "返回雷霆崖", "接受任务《<color=#BB3D00>塞弗伦的急信</color>》")]
    public void An_offer_reads_by_the_title_the_player_sees(bool storedNames, string quest, string shown)
    {
        bool before = SessionState.isTarnModel;
        SessionState.isTarnModel = storedNames;
        // Only the label changes to the shown title; the key keeps the quest's own name. 返回雷霆崖
        // reads as 塞弗伦的急信 but stays under 接受任务_返回雷霆崖.
        try { Assert.Equal(shown, Panel_main.WorkOfferMenu(new[] { Quest(quest, "", "") }, Array.Empty<Work>())["接受任务_" + quest]); }
        finally { SessionState.isTarnModel = before; }
    }

    /// <summary>
    /// The first name contains the same underscore that ends the key's prefix, so reading the key
    /// back must remove the prefix only and not split at each underscore.
    /// </summary>
    [Theory]
    [InlineData("运送货物_守望堡")]
    [InlineData("乙")]
    public void An_offer_entry_gives_back_the_whole_quest_name(string quest)
    {
        var key = Assert.Single(Panel_main.WorkOfferMenu(new[] { Quest(quest, "", "") }, Array.Empty<Work>()).Keys);
        Assert.Equal(quest, Panel_main.WorkNameOfOfferKey(key));
    }

    /// <summary>
    /// Covers the prefix with no name after it, the prefix without its underscore, another action's
    /// key, and null.
    /// </summary>
    [Theory]
    [InlineData("接受任务_")]
    [InlineData("接受任务")]
    [InlineData("前往_暴风城")]
    [InlineData(null)]
    public void Other_entries_name_no_quest(string key) => Assert.Null(Panel_main.WorkNameOfOfferKey(key));

    /// <summary>
    /// Type 1 shows only Image_tanhao, type 2 only Image_wenhao, and 0 hides both.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(0, false, false)]
    public void A_targets_quest_mark_follows_its_type(int type, bool tanhao, bool wenhao)
    {
        var go = MainSceneViews.TargetView(new GameObject("layer"), new Map.QuYuMuBiao { Id = 1, MName = "老约翰", MType = "NPC", MShowImgType = 2 });
        MainSceneViews.SetWorkMark(go, type);
        Assert.Equal(tanhao, go.Find("Image_tanhao").ActiveSelf);
        Assert.Equal(wenhao, go.Find("Image_wenhao").ActiveSelf);
    }

    [Fact]
    public void The_guide_bar_names_the_step_and_what_to_do()
    {
        Assert.Equal("新手指引：<color=#D200D2>打开包裹</color>\n<color=#BF0060>点击包裹</color>",
            Panel_main.GuideBarText(new User.XinShouZhiYin { ZName = "打开包裹", ZContent = "点击包裹" }));
    }
}
