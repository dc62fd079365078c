using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// What every panel, the area and a fight draw reads as the game's own words: no stored key with its "_" parts (a
/// skill as "英勇打击_3"), no "#" a catalogue marks a must-have skill with, no braced value, no "&amp;" or "[增加]" left
/// from a text's pattern, no count in bare brackets that name nothing ("× 12 [0]", "上交海盗帽 [0]"; "勇武[66]" names its
/// figure) or minutes marked "m]", no
/// quest named by its catalogue key where it has a title of its own, no tag shown as text and no router words. A
/// fault names the screen, the marker and the words around it.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class NoCodeMarkersEverywhereTests
{
    private static readonly Regex s_marker = new(@"[\p{L}\p{N}]_[\p{L}\p{N}]|#\p{L}|\{[^}]*\}|&|\[增加\]|(?<![\p{L}\p{N}])\[\d+\]|\d+m\]|</?color|本地无接口|找不到接口方法|接口调用异常", RegexOptions.Compiled);

    // the quests whose catalogue key is no title, in the two places a title stands: in 《》 and before its level
    private static readonly Regex s_questKey = new(
        string.Join("|", WorkShownTitleRows.Rows.Select(r => Regex.Escape(r.Quest)).Select(k => "《" + k + "》|" + k + @"\s+L\d")), RegexOptions.Compiled);

    private static List<string> Faults(GameEngine engine, string screen)
    {
        var list = new DrawList();
        UIRenderer.Render(engine, list);
        var faults = new List<string>();
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Kind != DrawKind.Text || string.IsNullOrEmpty(list[i].Text)) continue;
            string plain = RichText.PlainText(list[i].Text);
            foreach (Match m in s_marker.Matches(plain)) faults.Add(screen + ": \"" + m.Value + "\" in \"" + Around(plain, m.Index) + "\"");
            foreach (Match m in s_questKey.Matches(plain)) faults.Add(screen + ": the quest's key \"" + m.Value + "\" in \"" + Around(plain, m.Index) + "\"");
        }
        return faults;
    }

    private static string Around(string text, int at)
    {
        int from = Math.Max(0, at - 16), to = Math.Min(text.Length, at + 16);
        return text[from..to].Replace("\n", " ");
    }

    private static void AssertNone(List<string> faults) =>
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults.Distinct()));

    [Fact]
    public void Every_panel_and_the_area_show_no_code_marker()
    {
        using var h = new SceneHarness(11);
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        // a quest in the log, so the quest screens name one
        WorkManager.Instance.KeepWorkList(MyTool.FromJSON<List<Work>>(h.Send("Work/XuJieWork_zhuxian")));
        h.Host.RunFrames(3);
        Assert.NotEmpty(CunDangManager.Instance.currListWork);
        var faults = Faults(h.Host.Engine, "区域");
        var (unopened, _) = EveryPanel.Visit(h, panel => faults.AddRange(Faults(h.Host.Engine, panel.PanelName)));
        AssertNone(faults);
        Assert.Empty(unopened);
    }

    [Fact]
    public void The_screens_that_name_catalogue_skills_counts_and_quests_name_them_as_a_player_reads_them()
    {
        using var h = new SceneHarness(11);
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var faults = new List<string>();
        void Check(string screen)
        {
            h.Host.RunFrames(3);
            faults.AddRange(Faults(h.Host.Engine, screen));
        }

        // a dungeon's bosses, whose skills the catalogue writes "#英勇打击_3"
        var dungeon = Panels.Get<Panel_FuBen_Msg>(h.Main);
        dungeon.LoadFuBenMsg("死亡矿井", true);
        Assert.True(h.Host.RunUntil(() => dungeon.gObj != null, 120), h.Story());
        dungeon.TabGroup.ButtonOf(Panel_FuBen_Msg.BossMsg).Press();
        Check(Panel_FuBen_Msg.BossMsg);
        Assert.NotEmpty(dungeon.BossRows);
        Assert.Contains(dungeon.BossRows, r => r.Boss.HSkillNameStr_ZhuDong?.Contains('#') == true);
        dungeon.Close();

        // a card, its skills as it stores them ("重击_6")
        CunDangManager.Instance.list_herobianshencard =
        [
            new Hero.HeroBianShenCard { Id = 1, UId = h.UId, HName = "新兵护卫", HSort = "牛头人", HZhiYe = "战士", HImgNo = "人型2096",
                HSkill_str_zhudong = "重击_6,劈砍_6", HSkill_str_beidong = "老兵油子_6,生存渴望_6,伤害减免_6,信仰之跃_6" },
        ];
        var cards = Panels.Get<Panel_HeroBianShenCardList>(h.Main);
        cards.LoadHeroBianShenCardList();
        Check(nameof(Panel_HeroBianShenCardList));
        Assert.Single(cards.Rows);
        cards.Close();

        // the goblins' notice board with nothing in the bag to hand in
        var board = new Map.QuYuMuBiao { Id = 1, MType = "建筑", MName = "地精公告牌", MQuYuName = "北郡修道院" };
        var menu = new OrderedDictionary<string, string>();
        h.Main.AddServiceTargetEntries(board, menu);
        h.Main.ShowMuBiaoMenu(board, menu, _ => { }, false);
        Check("地精公告牌");
        Panels.Find<Panel_MuBiaoMenu>(h.Main)?.Close();

        // a person's offers of quests whose keys are no titles, one's details, and the toast of taking it
        string[] keyed = ["凯尼斯·静风", "码头管理员迪兹维格2", "野猪人的袭击"];
        var offers = keyed.Select(n => MyTool.FromJSON<Work>(h.Send("Work/CreateWorkByWName", n))).ToList();
        Assert.All(offers, Assert.NotNull);
        var person = new Map.QuYuMuBiao { Id = 2, MType = "NPC", MName = "伊恩·鹰爪", MQuYuName = "北郡修道院" };
        h.Main.ShowMuBiaoMenu(person, Panel_main.WorkOfferMenu(offers, []), _ => { }, false);
        Check("人物");
        Panels.Find<Panel_MuBiaoMenu>(h.Main)?.Close();
        WorkManager.Instance.JieXiWorkBianLiang(offers[1]);
        Panels.Get<Panel_WorkMsg>(h.Main).LoadWorkMsg(offers[1], new OrderedDictionary<string, string> { ["接受任务"] = "<color=blue>接受任务</color>" }, _ => { });
        Check(nameof(Panel_WorkMsg));
        Panels.Find<Panel_WorkMsg>(h.Main)?.Close();
        h.Main.AcceptWork(keyed[1], () => { });
        Assert.True(h.Host.RunUntil(() => h.Toasts.Any(t => RichText.PlainText(t).StartsWith("接受任务", StringComparison.Ordinal)), 120), h.Story());
        faults.AddRange(Faults(h.Host.Engine, "接受任务"));
        // and the quest log that holds it
        var log = Panels.Get<Panel_WorkList>(h.Main);
        log.LoadWorkList();
        Check(nameof(Panel_WorkList));
        Assert.Contains(CunDangManager.Instance.currListWork, w => w.WName == keyed[1]);
        AssertNone(faults);
    }

    [Theory]
    [InlineData("主动：#英勇打击_3,#撕裂_3", "#英")]
    [InlineData("上交海盗帽 [0]", "[0]")]
    [InlineData("接受任务《野猪人的袭击》", "the quest's key")]
    [InlineData("码头管理员迪兹维格2 L9", "the quest's key")]
    public void The_checks_find_each_catalogue_form(string drawn, string found)
    {
        var engine = new HeadlessHost(1f / 30f).Engine;
        var canvas = new GameObject("Canvas").SetFill();
        UI.Label(canvas, drawn, "comText", UITheme.SmallSize);
        var faults = Faults(engine, "注入");
        Assert.Contains(faults, f => f.Contains(found, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("接受任务《牧人村遭袭》")]
    [InlineData("主动：英勇打击3、撕裂3")]
    [InlineData("上交海盗帽 [持有 × 0]")]
    [InlineData("一捆海蛇草2 L12")]                 // a chain's step reads by its place in the chain
    [InlineData("队伍属性：勇武[66] 机敏[57]")]      // a figure in brackets beside its name
    public void The_checks_pass_what_a_player_reads(string drawn)
    {
        var engine = new HeadlessHost(1f / 30f).Engine;
        var canvas = new GameObject("Canvas").SetFill();
        UI.Label(canvas, drawn, "comText", UITheme.SmallSize);
        Assert.Empty(Faults(engine, "注入"));
    }

    [Fact]
    public void A_fight_and_a_skill_that_lays_a_state_show_no_code_marker()
    {
        using var h = new SceneHarness(7);
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(2f);
        var faults = Faults(h.Host.Engine, "战斗");

        // a skill whose text names the burning it lays by its name, never by the raw factor of the caster's power
        var bomb = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("投掷炸弹", 1, "");
        Panels.Get<Panel_SkillMsg_chang>(level).LoadSkillMessageChang(bomb, new OrderedDictionary<string, string>(), _ => { }, "");
        h.Host.RunFrames(3);
        var texts = h.Host.Engine.Scenes.ActiveScene.RootObjects.SelectMany(Texts).ToList();
        Assert.Contains(texts, t => t.Contains("秒的燃烧状态（受火伤加成）", StringComparison.Ordinal));
        Assert.DoesNotContain(texts, t => t.Contains("燃烧-0.2", StringComparison.Ordinal));
        faults.AddRange(Faults(h.Host.Engine, nameof(Panel_SkillMsg_chang)));
        AssertNone(faults);
    }

    private static IEnumerable<string> Texts(GameObject go)
    {
        if (go.ActiveInHierarchy && go.GetComponent<UIText>() is { } t) yield return t.PlainText;
        foreach (var c in go.Children)
            foreach (var s in Texts(c)) yield return s;
    }
}
