/*
 * Pins the rich text that WorkManager builds for quests: coloured names, the full description with
 * objectives, rewards and next step, and the source line of a needed item. Most tests build a Work
 * by hand and compare exact strings, so a change of colour, spacing or punctuation shows up here.
 * Descriptions arrive through a callback and go through the Msg helper, while names and sources
 * are returned directly. The delivery tests at the end of the source checks take quests from the
 * content catalogue instead and check rules that must hold for its real entries.
 */
using Varnhold.Client;
using Varnhold.Content;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class QuestTextTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static WorkManager Works => WorkManager.Instance;

    /// <summary>
    /// Colours and texts depend on this user: level 30 is what quest levels are compared with, the
    /// faction decides which next step is named, and 艾琳 replaces {heroname}.
    /// </summary>
    public QuestTextTests()
    {
        WorldFixture.SetUser("闪金镇", "联盟", 30, "艾琳");
        SessionState.isTarnModel = true;
    }

    public void Dispose()
    {
        // The flag is static and would outlive this test object, so it is put back before the
        // fixture goes.
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    /// <summary>
    /// The sort picks the name's colour, and an unlisted one such as 奇遇 leaves the colour value
    /// empty. The level tag is green at the player's own 30 and red at 36. The 悬赏 row shows no
    /// level, and the prefix 佣兵_ is cut from the name.
    /// </summary>
    [Theory]
    [InlineData("主线", "狼患", 30, 0, "<color=#BF0060>狼患</color> <color=#006000>L30</color>")]
    [InlineData("分身_主线", "狼患", 30, 0, "<color=#AE0000>狼患</color> <color=#006000>L30</color>")]
    [InlineData("支线", "狼患", 36, 0, "<color=#004B97>狼患</color> <color=red>L36</color>")]
    [InlineData("奇遇", "狼患", 30, 0, "<color=>狼患</color> <color=#006000>L30</color>")]
    [InlineData("悬赏", "通缉叛逃海盗", 30, 4, "<color=#9400D3>通缉叛逃海盗</color>")]
    [InlineData("佣兵悬赏", "佣兵_维护治安", 30, 0, "<color=#A23400>维护治安</color> <color=#006000>L30</color>")]
    public void Quest_names(string sort, string name, int level, int nanDu, string shown) =>
        Assert.Equal(shown, Works.GetWorkShowName(new Work { WSort = sort, WName = name, WLevel = level, WNanDu = nanDu }));

    // the hero's name as it goes into a text: literal, so no label converts it
    private static readonly string Hero = Varnhold.Engine.RichText.Literal("艾琳");

    /// <summary>
    /// Attribute arguments must be constants, so the expected reply spells out the noparse form
    /// instead of using the Hero field.
    /// </summary>
    [Theory]
    [InlineData("对话", "你好，<noparse>艾琳</noparse>")]
    [InlineData("杀敌", "你好，{heroname}")]
    public void The_hero_name_goes_into_replies_only_of_talk_quests(string type, string reply)
    {
        // The description repeats the placeholder to show that each occurrence is replaced, and
        // the null reply must pass through without an exception.
        var w = new Work { WType = type, WDesc = "{heroname}，{heroname}！", WDialog_done = "谢谢{heroname}", WList_DuiHua = [new() { NPCHuiFu = "你好，{heroname}" }, new() { NPCHuiFu = null }] };
        // The record is changed in place. WDesc and WDialog_done are filled in for both types, but
        // NPCHuiFu only when WType is 对话; the 杀敌 row keeps {heroname} there.
        Works.JieXiWorkBianLiang(w);
        Assert.Equal((Hero + "，" + Hero + "！", "谢谢" + Hero, reply), (w.WDesc, w.WDialog_done, w.WList_DuiHua[0].NPCHuiFu));
        Assert.Null(w.WList_DuiHua[1].NPCHuiFu);
        Assert.Equal("", Works.GetWorkShowName(null));
    }

    /// <summary>
    /// Returns the description once the callback has delivered it during Drain; if the callback
    /// never ran, the result would stay null, which differs from the "" expected for a null quest.
    /// </summary>
    private string Msg(Work w)
    {
        string text = null;
        Works.GetWorkShowMsg(w, t => text = t);
        _f.Drain();
        return text;
    }

    [Fact]
    public void The_description_lists_every_objective_and_reward()
    {
        // Values are chosen so that met and unmet needs stand side by side: 3 of 3 against 2 of 3
        // kills, 1 of 1 against 0 of 2 items. The region 无处 has no name to show, and a minimum
        // grade of 1, unlike 2, is not worth a condition.
        var w = new Work
        {
            WSort = "支线", WType = "杀敌", WName = "清理", WLevel = 30, WNanDu = 2, WFromQuYu = "闪金镇", WFromShiLi = "暴风城", WFromNPC = "马绍尔",
            WToQuYu = "北郡修道院", WToNPC = "?破损的残骸", WDesc = "帮帮{heroname}", WName_child = "清理二",
            WList_JiSha = [new() { XQuYu = "北郡修道院", XName = "狼", XCount_need = 3, XCount_done = 3, XPinJie_min = 2, XLevel_min_bianyi = 1 }, new() { XQuYu = "无处", XName = "熊", XCount_need = 3, XCount_done = 2, XPinJie_min = 1 }],
            WList_Goods = [new() { XGName = "狼皮", XGCount_need = 2, XGCount_has = 0, GetWay = "自行准备" }, new() { XGName = "熊掌", XGCount_need = 1, XGCount_has = 1, GetWay = "击杀掉落", GetQuYu = "闪金镇", JiShaGuaiWuName = "熊", JiShaGuaiWuDiaoLv = 40 }],
            WObj_SuiCong = new() { SName = "苦工", SQuYuName = "闪金镇", SZiZhi_gong_min = 1.25f },
            WList_DuiHua = [new() { NPCQuYu = "闪金镇", NPCName = "铁匠", IsDuiHua = 1 }],
            WHuSongObj = new() { HName = "商人", HQuYuName = "闪金镇", HIsDone = 2 },
            WJiangLiObj = new() { JMoney = 50, JShengWang = 10, JJingYan_Hero = 0 },
        };
        // Reached counts are green (#006000), missing ones dark red (#930000). Zero values leave
        // no trace: the bear has no mutation clause, the follower lists only its attack minimum
        // 1.25, and JJingYan_Hero = 0 gives no experience line. The reputation takes its name from
        // WFromShiLi, HIsDone = 2 reads 失败, and the "?" of the hand-in NPC is gone.
        string expected =
            "任务类别：<color=#424200>支线</color>   类型：<color=#424200>杀敌</color>" +
            "\n任务名称：<color=#004B97>清理</color> <color=#006000>L30</color>" +
            "\n任务位置：<color=#424200><color=#003D79>闪金镇</color></color>" +
            "\n发布势力：<color=#424200><color=#842B00>暴风城</color></color>    发布人：<color=#424200>马绍尔</color>" +
            "\n提交位置：<color=#424200><color=#A23400>北郡修道院</color></color>    提交人：<color=#424200>破损的残骸</color>" +
            "\n任务难度：<color=#820041>2</color>" +
            "\n任务描述：<color=#844200>帮帮" + Hero + "</color>" +
            "\n要求击杀：<color=#642100>" +
            "\n  <color=#A23400>北郡修道院</color>（<color=#003D79>艾尔文森林</color>） <color=#750000>狼</color> <color=#006000>3</color> / <color=blue>3</color>，品阶不低于<color=#006000>2</color>，变异不低于<color=red>1</color>" +
            "\n   <color=#750000>熊</color> <color=#930000>2</color> / <color=blue>3</color></color>" +
            "\n要求提供：<color=#642100>" +
            "\n  <color=#006000>狼皮</color> <color=#930000>0</color> / <color=blue>2</color>" +
            "\n  <color=#006000>熊掌</color> <color=#006000>1</color> / <color=blue>1</color>，来源：<color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>） 击杀 <color=#750000>熊</color> 掉率 <color=blue>40%</color></color>" +
            "\n要求提供：<color=#642100>" +
            "\n  <color=#4F4F4F>苦工</color><color=#4F4F4F>（<color=#003D79>闪金镇</color>）</color>，攻击资质不低于<color=#930000>1.25</color></color>" +
            "\n要求对话：<color=#642100>" +
            "\n  <color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>） <color=#006030>铁匠</color> <color=#006000>已完成</color></color>" +
            "\n要求护送：<color=#642100><color=#8600FF>商人</color> 到 <color=#005757><color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>）</color> <color=red>失败</color></color>" +
            "\n任务奖励：<color=#5B4B00>" +
            "\n  金币 × <color=blue>50</color>" +
            "\n  <color=#842B00>暴风城</color>声望 × <color=blue>10</color></color>" +
            "\n后续任务：<color=#5B4B00>清理二</color>";
        var town = WorldFixture.Cache.list_quyubase.First(q => q.QName == "闪金镇");
        // The city level decides the colour of a region's name, so it must be set before the text
        // is built: 闪金镇 then shows in #003D79, while 北郡修道院 stays in #A23400.
        town.QCityLevel = 1;
        Assert.Equal(expected, Msg(w));
    }

    [Theory]
    [InlineData("联盟", "什么什么平衡器2", "\n后续任务：<color=#5B4B00>什么什么平衡器3</color>")]   // the Horde's step is passed over
    [InlineData("部落", "什么什么平衡器2", "\n后续任务：<color=#5B4B00>什么什么平衡器2</color>")]
    [InlineData("联盟", "被遗弃的希望", "")]                                                       // the chain goes on only for the Horde
    [InlineData("部落", "向铁炉堡报告", "\n后续任务：<color=#5B4B00>大裂口的水土样本</color>")]     // by the title the player reads
    public void The_next_step_named_is_one_the_players_faction_can_take(string faction, string child, string line)
    {
        // Replaces the user set by the constructor, since the row's faction decides which step of
        // the chain can be taken.
        WorldFixture.SetUser("闪金镇", faction, 30, "艾琳");
        var text = Msg(new Work { WSort = "支线", WType = "对话", WName = "清理", WLevel = 30, WName_child = child });
        // The leading </color> closes the reward block, so the next step must follow it directly
        // as the last line.
        Assert.EndsWith("</color>" + line, text);
        // Needed for the row with an empty line: a next-step line ends in </color> too, so the
        // check above would pass even if one were wrongly shown.
        Assert.Equal(line.Length > 0, text.Contains("后续任务", StringComparison.Ordinal));
    }

    /// <summary>
    /// GetWay selects the wording. Comma-separated places and monsters are joined with 、, the marks
    /// "!" and "?" are removed, and a chance of 0 leaves out the drop rate. 自行准备 gives no source at
    /// all, although its row has a place, a monster and a chance of 40.
    /// </summary>
    [Theory]
    [InlineData("击杀掉落", "闪金镇", "食尸鬼,!噩梦食尸鬼", 0, null, "，来源：<color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>） 击杀 <color=#750000>食尸鬼、噩梦食尸鬼</color>")]
    [InlineData("目标拾取", "闪金镇,北郡修道院", null, 0, "旧记录", "，来源：<color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>）、<color=#A23400>北郡修道院</color>（<color=#003D79>艾尔文森林</color>） 拾取 <color=#6F00D2>旧记录</color>")]
    [InlineData("索取", "", "?马绍尔", 0, null, "，来源：向 <color=#006030>马绍尔</color> 索取")]
    [InlineData("自行准备", "闪金镇", "熊", 40, null, "")]
    public void An_items_source_names_only_what_the_entry_holds_and_no_code_marks(string way, string places, string who, int chance, string target, string shown)
    {
        WorldFixture.Cache.list_quyubase.First(q => q.QName == "闪金镇").QCityLevel = 1;
        Assert.Equal(shown, WorkManager.SourceOf(new Work(), new Work.WorkGoods { GetWay = way, GetQuYu = places, JiShaGuaiWuName = who, JiShaGuaiWuDiaoLv = chance, ShiQuMuBiaoName = target }));
    }

    // A delivery's item is handed over as the quest is taken: by its giver where he stands, or into the bag when nobody
    // gives the quest; the place it is carried to is the hand-in's, never its source.
    [Theory]
    [InlineData("闪金镇", "治安官杜汉", "，来源：<color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>） <color=#006030>治安官杜汉</color> 在接受任务时交给你")]
    [InlineData("闪金镇", "?告示牌", "，来源：<color=#003D79>闪金镇</color>（<color=#003D79>艾尔文森林</color>） <color=#006030>告示牌</color> 在接受任务时交给你")]
    [InlineData("", "任务卷轴", "，来源：接受任务时放入背包")]
    [InlineData("", "", "，来源：接受任务时放入背包")]
    [InlineData(null, null, "，来源：接受任务时放入背包")]
    public void A_deliverys_item_comes_from_whoever_hands_it_over_on_taking_the_quest(string fromQuYu, string fromNpc, string shown)
    {
        WorldFixture.Cache.list_quyubase.First(q => q.QName == "闪金镇").QCityLevel = 1;
        // The hand-in region 夜色镇 is also the item's GetQuYu, so a source built from that field
        // would name the destination and fail. Null, an empty giver and 任务卷轴 without a region all
        // count as nobody giving the quest.
        var w = new Work { WFromQuYu = fromQuYu, WFromNPC = fromNpc, WToQuYu = "夜色镇", WToNPC = "书记员达尔塔" };
        Assert.Equal(shown, WorkManager.SourceOf(w, new Work.WorkGoods { GetWay = "运送", GetQuYu = "夜色镇", XGName = "信" }));
    }

    [Theory]
    [InlineData("返回雷霆崖", "部落")]       // the letter shown as 塞弗伦的急信, given in 布瑞尔 and carried to 幽暗城
    [InlineData("杰斯雷蒙的报酬", "部落")]   // given in 奥格瑞玛, carried to 剃刀岭
    [InlineData("迟到总比不到好", "联盟")]   // nobody gives it: the parcel is found
    public void No_delivery_names_the_place_its_item_is_carried_to_as_its_source(string quest, string faction)
    {
        // The quest comes from the catalogue for the given faction, and Assert.Single below
        // requires exactly one item, which it then returns.
        var w = BaseClass<Work_BaseService>.Instance.CreateWorkByName(quest, faction);
        var g = Assert.Single(w.WList_Goods);
        string source = WorkManager.SourceOf(w, g);
        // Compared by the name shown to the player, since that is what the source text would
        // contain.
        Assert.DoesNotContain(MapManager.Instance.GetQuYuShowName(g.GetQuYu), source);
        // Without a giving region the whole text is fixed; with one, it is enough that a coloured
        // name follows the prefix, as the check above has ruled out the destination.
        if (string.IsNullOrEmpty(w.WFromQuYu)) Assert.Equal("，来源：接受任务时放入背包", source);
        else Assert.StartsWith("，来源：" + "<color=", source);
    }

    [Fact]
    public void Every_delivery_of_the_catalogue_names_its_giver_as_the_source_of_its_item()
    {
        var works = BaseClass<Work_BaseService>.Instance;
        // Failures are collected rather than asserted one by one, so a single run reports each
        // faulty quest with its faction and text.
        var slips = new List<string>();
        foreach (var name in works.GetWorkNameListAll_simple())
            foreach (var faction in new[] { "联盟", "部落" })
            {
                // Each name is built once per faction, because the faction is an input to the
                // quest's creation and may change its giver or item.
                var w = works.CreateWorkByName(name, faction);
                if (w.WType != "运送") continue;
                foreach (var g in w.WList_Goods)
                {
                    string source = WorkManager.SourceOf(w, g);
                    // 任务卷轴 fills the giver field without being a person, so it is expected to end
                    // like an empty giver, with the item put into the bag.
                    bool byPerson = !string.IsNullOrEmpty(w.WFromNPC) && w.WFromNPC != "任务卷轴";
                    string end = byPerson ? " 在接受任务时交给你" : "接受任务时放入背包";
                    // With no giving region this is "", and the StartsWith check below then tests
                    // only the prefix ，来源：.
                    string from = string.IsNullOrEmpty(w.WFromQuYu) ? "" : MapManager.Instance.GetQuYuShowName(w.WFromQuYu);
                    if (!source.EndsWith(end, StringComparison.Ordinal) || !source.StartsWith("，来源：" + from, StringComparison.Ordinal))
                        slips.Add(name + " (" + faction + "): " + source);
                }
            }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void A_quest_without_rewards_still_has_the_reward_heading()
    {
        // WJiangLiObj and the objective lists are left unset, so this also covers a quest record
        // with hardly any data.
        string text = Msg(new Work { WSort = "主线", WName = "无赏", WType = "对话" });
        // The heading stays with an empty colour block, whereas 要求, the word that opens the
        // objective headings, must not occur anywhere.
        Assert.EndsWith("\n任务奖励：<color=#5B4B00></color>", text);
        Assert.DoesNotContain("要求", text);
        // a field with no value is left out, not shown empty
        Assert.DoesNotContain("发布势力", text);
        Assert.DoesNotContain("任务位置", text);
        Assert.DoesNotContain("提交人", text);
        // A null quest still calls back, with empty text.
        Assert.Equal("", Msg(null));
    }
}
