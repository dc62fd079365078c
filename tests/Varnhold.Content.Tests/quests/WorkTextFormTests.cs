/*
 * Runs the WorkTextChecks rules over the shipped quest texts and over hand-written samples. A
 * catalogue test expects a check to return nothing. The sample tests beside it put in a text with
 * the fault, which must be reported, and often a near miss, which must not be. The data come from
 * WorkTextChecks.AllTexts and WorkTextSpreadTests.AllQuests. Name lists built from the game tables
 * and quests are held in static fields, so an exception while building one fails the whole class
 * and not a single test.
 */
namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The form of every quest text: no marker left unreplaced, the hero addressed once per breath, every place by a name
/// the conversion reads, stories in full-width marks. Each check is run over the catalogue and over one text with a
/// fault of its kind put in, so a check that stops seeing its fault fails here too.
/// </summary>
public class WorkTextFormTests
{
    /// <summary>
    /// Shared by several tests. Append returns a new sequence and leaves this list as it was, so a
    /// text injected by one case does not reach another.
    /// </summary>
    private static readonly List<(string Where, string Text)> Texts = WorkTextChecks.AllTexts;

    // The whole names a text may hold: places, people, monsters and items. Quest names are left out: many are the
    // name of a place, and a text that says one speaks of the place.
    private static readonly List<string> OtherNames = BuildOtherNames();

    /// <summary>
    /// Gathers names from the map tables first and the quests second. Nulls, empty strings and
    /// repeats may go in freely, because the last line drops them. A name missing here can turn a
    /// legitimate mention into a finding of the checks that take this list.
    /// </summary>
    private static List<string> BuildOtherNames()
    {
        var names = new List<string>();
        var maps = BaseClass<Map_BaseService>.Instance;
        names.AddRange(maps.CreateMapListAll().Select(m => m.MName));
        names.AddRange(FuBenTable.Rows.Select(r => r.Name));
        // The argument means "all": regions are asked for across the maps, not for one of them.
        foreach (var q in maps.CreateMapQuYuListByMapName("全部"))
        {
            names.Add(q.QName);
            names.AddRange((maps.CreateQuYuObjByName(q.QName).QNPCList ?? new()).Select(n => n.NPCName));
            // Monster names sit inside encoded group strings. An entry that Parse turns into null
            // is skipped and adds no name.
            foreach (var camp in maps.CreateGuaiWuFenBuModelListByName(q.QName))
                foreach (var s in camp.GuaiDuiStrList)
                    if (GuaiDuiStr.Parse(s) is { } p) names.AddRange(p.Names);
        }
        foreach (var w in WorkTextSpreadTests.AllQuests)
        {
            // A receiver can be stored with a leading '?'. Trimming it makes the entry match the
            // name as a text would write it.
            names.AddRange(new[] { w.WFromNPC, w.WToNPC?.TrimStart('?') });
            foreach (var g in w.WList_Goods ?? new())
            {
                names.Add(g.XGName);
                names.Add(g.ShiQuMuBiaoName);
                // One field can hold several monsters separated by commas. A null field becomes
                // "", which splits into one empty string that the final filter removes.
                names.AddRange((g.JiShaGuaiWuName ?? "").Split(','));
            }
            names.AddRange((w.WList_JiSha ?? new()).Select(k => k.XName));
            names.AddRange((w.WList_DuiHua ?? new()).Select(d => d.NPCName));
        }
        return names.Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void No_text_holds_a_marker_nothing_replaces() => Assert.Empty(WorkTextChecks.Markers(Texts));

    /// <summary>
    /// The sample joins the whole catalogue. With the catalogue clean, as the test above demands,
    /// whatever is found comes from the sample.
    /// </summary>
    [Theory]
    [InlineData("斥候的报酬提高&%。")]
    [InlineData("去找{0}谈谈。")]
    [InlineData("把$item$交给他。")]
    [InlineData("报酬：待定。")]
    [InlineData("{hero}，你来了。")]
    public void A_marker_left_in_a_text_is_found(string text) =>
        Assert.NotEmpty(WorkTextChecks.Markers(Texts.Append(("注入", text))));

    /// <summary>
    /// Checked alone, without the catalogue, so the empty result speaks for these samples only.
    /// They mark the limits of the rule: "23%" passes where "&amp;%" does not, and {heroname}
    /// passes where {hero} does not.
    /// </summary>
    [Theory]
    [InlineData("骷髅石的影响减弱了23%。")]
    [InlineData("<color=#D9006C>虫卵在发光。</color>{heroname}，快走。")]
    public void Percentages_colours_and_the_heros_name_are_no_markers(string text) =>
        Assert.Empty(WorkTextChecks.Markers([("注入", text)]));

    [Fact]
    public void No_text_calls_the_hero_by_name_and_title_in_one_breath() => Assert.Empty(WorkTextChecks.DoubleAddresses(Texts));

    /// <summary>
    /// In each sample {heroname} and a second form of address share one sentence, set apart by
    /// commas. The title may stand before the name or after it, and may carry 我的 or 我的好.
    /// </summary>
    [Theory]
    [InlineData("谢谢你，{heroname}，凡人。")]
    [InlineData("{heroname}，这是你应得的，朋友。")]
    [InlineData("好心人，{heroname}，帮帮我吧。")]
    [InlineData("{heroname}，我的朋友，你回来了！")]
    [InlineData("{heroname}，冒险者，听我说。")]
    [InlineData("{heroname}，冒险家，听我说。")]
    [InlineData("谢谢你，{heroname}，我的好伙伴。")]
    public void A_second_address_in_one_sentence_is_found(string text) =>
        Assert.NotEmpty(WorkTextChecks.DoubleAddresses(Texts.Append(("注入", text))));

    /// <summary>
    /// Near misses on the same words. In the first a full stop parts 孩子 from {heroname}; in the
    /// others 孩子 belongs to a clause that goes on (孩子们会平安的, 这孩子的命), so nobody is being addressed.
    /// </summary>
    [Theory]
    [InlineData("安息吧，孩子。谢谢你，{heroname}。")]
    [InlineData("谢谢你，{heroname}，孩子们会平安的。")]
    [InlineData("{heroname}，这孩子的命是你救的。")]
    public void A_title_in_another_sentence_or_inside_a_phrase_is_no_second_address(string text) =>
        Assert.Empty(WorkTextChecks.DoubleAddresses([("注入", text)]));

    // With whole names converted, a short form would read as stored beside the map's shown name.
    [Fact]
    public void Every_place_a_text_names_is_a_name_the_conversion_reads() =>
        Assert.Empty(WorkTextChecks.ShortPlaceForms(Texts, OtherNames).Distinct());

    [Theory]
    [InlineData("陶拉祖的长老们等得够久了。")]
    [InlineData("蛮鬓之井的水变苦了。")]
    [InlineData("迈斯特拉的哨兵换岗了。")]
    [InlineData("安戈洛的恐龙越来越多了。")]   // only whole names convert, a short form never
    [InlineData("阿拉希的高地上全是食人魔。")]
    [InlineData("佐拉姆的纳迦上岸了。")]
    [InlineData("他们又在希尔斯布莱德犯了事。")] // no map is called so: the hills are 希尔布莱德丘陵
    [InlineData("碎片被怒水河冲到了下游。")]      // the river's two regions, its middle and its south
    [InlineData("黑石塔里那头黑龙的名号。")]      // the spire is a dungeon of two halves
    [InlineData("我饶不了芬里斯来的任何一个人。")] // the isle, 芬里岛 on the map
    [InlineData("信全靠瑟卡布斯库营地的厨子捎。")] // the camp's name holds a 的
    public void A_short_form_or_stray_spelling_of_a_place_is_found(string text) =>
        Assert.NotEmpty(WorkTextChecks.ShortPlaceForms([("注入", text)], OtherNames));

    /// <summary>
    /// Counterparts to the samples above. 希尔斯布莱德 alone is reported there, but passes here as the
    /// start of 希尔斯布莱德民兵队长; 怒水河 likewise passes inside 怒水河鳄鱼.
    /// </summary>
    [Theory]
    [InlineData("安戈洛环形山的恐龙越来越多了。")]
    [InlineData("去乌鸦岭墓地看看。")]
    [InlineData("带上你的队伍去找希尔斯布莱德民兵队长。")]
    [InlineData("安戈洛龟的背甲很硬。")]
    [InlineData("去科卡尔峭壁猎几条怒水河鳄鱼。")]  // the crocodiles' name holds the river
    [InlineData("把芬里斯守卫队长的信物带回来。")]
    [InlineData("去黑石塔上层找达基萨斯将军。")]
    [InlineData("瑟卡布斯库的营地就在沙滩上。")]
    public void Whole_place_names_and_names_holding_a_short_form_pass(string text) =>
        Assert.Empty(WorkTextChecks.ShortPlaceForms([("注入", text)], OtherNames));

    [Fact]
    public void Stories_take_full_width_exclamation_and_question_marks() =>
        Assert.Empty(WorkTextChecks.AsciiMarksInTexts(WorkTextSpreadTests.AllQuests.Select(w => (w.WName, w.WDesc))));

    // the thanks and replies too ("蟹、蜥蜴、鱼人都清了!{heroname}" was one), and the main line's goals
    [Fact]
    public void Every_quest_text_takes_full_width_exclamation_and_question_marks() =>
        Assert.Empty(WorkTextChecks.AsciiMarksInTexts(WorkTextChecks.AllTexts));

    /// <summary>
    /// The result lists labels, not marks: the faulty sample holds both '?' and '!' and is still
    /// named once. Its twin with full-width marks, labelled 好, must stay out of the list.
    /// </summary>
    [Fact]
    public void An_ascii_mark_in_a_story_is_found() =>
        Assert.Equal(["注入"], WorkTextChecks.AsciiMarksInTexts([("注入", "真的吗?我不信!"), ("好", "真的吗？我不信！")]));

    [Fact]
    public void Dashes_are_em_dashes_not_box_drawing_lines() =>
        Assert.Empty(WorkTextChecks.BoxDrawnDashes(WorkTextChecks.AllTexts));

    /// <summary>
    /// The two samples look nearly alike on screen. The first uses the box-drawing character U+2500
    /// twice, the second the em dash U+2014 twice, so take care not to normalise them when editing.
    /// </summary>
    [Fact]
    public void A_dash_drawn_with_box_lines_is_found() =>
        Assert.Equal(["注入"], WorkTextChecks.BoxDrawnDashes([("注入", "记录是真的──闻闻。"), ("好", "记录是真的——闻闻。")]));

    // Texts a speaker does not say in his own voice: notices posted in his name, and scenes told before a spirit, a
    // crystal or a lost animal speaks.
    private static readonly HashSet<string> PostedOrNarrated = new(StringComparer.Ordinal)
    {
        "通缉令：卓克苏尔", "通缉：卡利夫·斯科比斯汀", "通缉：巴隆·朗绍尔", "通缉：玛雷兹·考尔", "工作机会：肃清竞争对手", "职位空缺：恶齿村卫兵队长",
        "骸骨碎片", "熊怪酋长的话", "安东修士", "激流堡徽章", "密斯特",
    };

    /// <summary>
    /// Yields (label, speaker, text) for the story, the thanks and the reply of each quest, the
    /// last two labelled with #done and #reply. Texts that are null are dropped. A quest listed in
    /// PostedOrNarrated loses all three, not just its notice. Single() throws if a reply list
    /// exists but does not hold exactly one entry.
    /// </summary>
    private static IEnumerable<(string, string, string)> Spoken() =>
        from w in WorkTextSpreadTests.AllQuests
        where !PostedOrNarrated.Contains(w.WName)
        from t in new[] { (w.WName, w.WFromNPC, w.WDesc), (w.WName + "#done", w.WToNPC, w.WDialog_done), (w.WName + "#reply", w.WList_DuiHua?.Single().NPCName, w.WList_DuiHua?.Single().NPCHuiFu) }
        where t.Item3 != null
        select t;

    [Fact]
    public void Every_speaker_speaks_of_himself_in_his_own_voice() => Assert.Empty(WorkTextChecks.SpeakersInTheThirdPerson(Spoken().Distinct()).Distinct());

    /// <summary>
    /// The name need not be complete to count: 泰兰德 stands for 泰兰德·语风, 格里安·斯托曼 lacks its title, and
    /// 长角 is only the tail of 峭壁看守者长角.
    /// </summary>
    [Theory]
    [InlineData("卡德拉克", "{heroname}，把卡德拉克的便笺放在那具残骸的手里吧。")]
    [InlineData("泰兰德·语风", "替我谢谢他。\n泰兰德说，月神会在林子里留意那些苦味的井。")]
    [InlineData("治安官格里安·斯托曼", "拿着这份格里安·斯托曼的报告，去镇上各处问一问。")]
    [InlineData("法尔林·奥里涅尔中尉", "法尔林·奥里涅尔中尉的手臂已经肿得像树干一样粗。")]
    [InlineData("峭壁看守者长角", "长角守了这座峭壁三十年，从没让敌人过去过。")]
    [InlineData("守护者奥巴格姆", "第四道试炼没有题目。奥巴格姆说，知识不在书里。")]
    public void A_speaker_naming_himself_as_another_is_found(string speaker, string text) =>
        Assert.NotEmpty(WorkTextChecks.SpeakersInTheThirdPerson([("注入", speaker, text)]));

    /// <summary>
    /// Ways a speaker may say his own name: after 我, in a message the hero is to pass on (就说是…,
    /// 去告诉她…), in an oath (我就不叫…), or inside a stage direction between asterisks.
    /// </summary>
    [Theory]
    [InlineData("托尔塔", "我托尔塔守了二十年边境，从来没见过这样的蝎子。")]
    [InlineData("纳兹格雷尔", "去奥格瑞玛找杰斯雷蒙，就说是纳兹格雷尔让你来的。")]
    [InlineData("巫医尤克里", "我是巫医尤克里，从怒牙部落逃出来的。")]
    [InlineData("曼寇里克", "明晚他们要是不尿裤子，我就不叫曼寇里克!")]
    [InlineData("卢卡斯中士", "玛托留斯的信物!*卢卡斯中士把信物高高举起*<他笑了>")]
    [InlineData("隐士奥泰尔", "去告诉她，隐士奥泰尔需要帮忙。")]
    public void A_speaker_in_his_own_voice_or_a_message_he_sends_passes(string speaker, string text) =>
        Assert.Empty(WorkTextChecks.SpeakersInTheThirdPerson([("注入", speaker, text)]));
    [Fact]
    public void No_story_sends_the_hero_to_the_place_its_giver_stands_in() =>
        Assert.Empty(WorkTextChecks.SentToTheGiversOwnPlace(WorkTextSpreadTests.AllQuests.Select(w => (w.WName, w.WFromQuYu, w.WDesc)).Distinct()).Distinct());

    /// <summary>
    /// Thanks are spoken by the receiver, so the place compared is WToQuYu, where the story test
    /// uses WFromQuYu.
    /// </summary>
    [Fact]
    public void No_thanks_sends_the_hero_to_the_place_its_speaker_stands_in() =>
        Assert.Empty(WorkTextChecks.SentToTheGiversOwnPlace(WorkTextSpreadTests.AllQuests.Select(w => (w.WName + "#done", w.WToQuYu, w.WDialog_done)).Distinct()).Distinct());

    /// <summary>
    /// Sending the hero to the place itself counts (去霜刃石). A spot beside or within it does not
    /// (港外的沼泽, 附近, 的地窖), nor does another destination (奥伯丁) or an instruction for use elsewhere
    /// (就说是…). The last two rows differ only in 那边, which speaks of the place as if it were
    /// somewhere else.
    /// </summary>
    [Theory]
    [InlineData("葛拉卡温泉", "去葛拉卡温泉带回10份精灵龙灵魂精华，我要看看它们还剩多少。", true)]
    [InlineData("霜刃石", "我追了三回都没追上。去霜刃石，{heroname}，从冬泉枭兽身上把钱袋抢回来。", true)]
    [InlineData("林歌神殿", "去林歌神殿找她，把格里安的话带到。", true)]
    [InlineData("暗语峡谷", "你先到暗语峡谷去，再回来找我。", true)]
    [InlineData("奥格瑞玛", "带上你的队伍前往奥格瑞玛，结束它。", true)]
    [InlineData("米奈希尔港", "去米奈希尔港外的沼泽把诺博鲁本人找出来。", false)]
    [InlineData("寒水村", "去寒水村附近消灭15个冬泉先知。", false)]
    [InlineData("鸦风废墟", "去鸦风废墟的地窖看看。", false)]
    [InlineData("哨兵岭", "瑞尔在月溪镇外受了伤，回到哨兵岭还硬撑着。", false)]
    [InlineData("塞尔萨玛", "他们迟早会打到塞尔萨玛来。", false)]
    [InlineData("奥格瑞玛", "去奥格瑞玛找杰斯雷蒙，就说是纳兹格雷尔让你来的。", false)]
    [InlineData("暮光谷", "去奥伯丁把它带回来。", false)]
    [InlineData("升降梯", "升降梯那边的地精说自己是黑龙军团。", true)]
    [InlineData("升降梯", "升降梯的地精说自己是黑龙军团。", false)]
    public void A_story_sending_the_hero_where_he_stands_is_found(string place, string story, bool found) =>
        Assert.Equal(found, WorkTextChecks.SentToTheGiversOwnPlace([("注入", place, story)]).Any());

    private static readonly string[] Persons = WorkTextSpreadTests.AllQuests
        .SelectMany(w => new[] { w.WFromNPC, w.WToNPC?.TrimStart('?'), w.WList_DuiHua?.Single().NPCName, w.WHuSongObj?.HName, w.WObj_SuiCong?.SName })
        .Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal).ToArray();

    [Fact]
    public void A_stage_direction_opens_on_its_own_speaker() =>
        Assert.Empty(WorkTextChecks.StagedAsSomeoneElse(Spoken().Distinct(), Persons).Distinct());

    /// <summary>
    /// A direction may open on the speaker's full name, on a short form of it (伯吉斯 for 亡灵卫兵伯吉斯) or
    /// on 他. Only another person's name is a finding.
    /// </summary>
    [Theory]
    [InlineData("基尔卡克·旋杆", "让我看看。<阿纳克洛斯仔细清点着你带回来的东西>\n一件不少。", true)]
    [InlineData("哨兵奥奈雅", "<亡灵卫兵伯吉斯仔细清点着你带回来的东西>一件不少。", true)]
    [InlineData("阿纳克洛斯", "让我看看。<阿纳克洛斯仔细清点着你带回来的东西>", false)]
    [InlineData("亡灵卫兵伯吉斯", "<伯吉斯仔细清点着你带回来的东西>", false)]
    [InlineData("卡鲁斯", "<他把手里的斧头往桌上一搁>", false)]
    public void A_stage_direction_opening_on_another_person_is_found(string speaker, string text, bool found) =>
        Assert.Equal(found, WorkTextChecks.StagedAsSomeoneElse([("注入", speaker, text)], Persons).Any());
    // Texts that take a clause up again on purpose: the potion washes off what the first line told of, a saying is
    // quoted and then answered, the trade names what the finders asked for.
    private static readonly HashSet<string> ClausesTakenUp = new(StringComparer.Ordinal) { "隐藏的钥匙", "伊崔格的智慧", "寻物公司的委托4" };

    /// <summary>
    /// The exemption compares whole labels, so a text whose label differs from these quest names,
    /// even by a suffix, is still checked.
    /// </summary>
    [Fact]
    public void No_text_tells_a_clause_twice() =>
        Assert.Empty(WorkTextChecks.ClausesToldTwice(Texts.Where(t => !ClausesTakenUp.Contains(t.Where)), OtherNames).Distinct());

    /// <summary>
    /// The second sample repeats 荆棘长得比城墙还高 across its two lines and is found. In the last, only the
    /// names 冰火温泉北 and 霜语恶魔 recur, which is no repeated clause.
    /// </summary>
    [Theory]
    [InlineData("鱼人会把抓来的人的衣服剥下来，跟自己的皮缝在一起。\n鱼人们喜欢把抓来的人的衣服缝在自己的身上。", true)]
    [InlineData("它们的德鲁伊能让荆棘长得比城墙还高。\n那些荆棘长得比城墙还高，上面的刺有手指那么长。", true)]
    [InlineData("我在营地外找到了一只烧焦的箱子。\n把这封信放进那只箱子里。", false)]
    [InlineData("去冰火温泉北消灭霜语恶魔。\n冰火温泉北的霜语恶魔越来越多。", false)]
    public void A_clause_told_twice_is_found(string text, bool found) =>
        Assert.Equal(found, WorkTextChecks.ClausesToldTwice([("注入", text)], OtherNames).Any());
    [Fact]
    public void No_text_addresses_someone_who_is_not_there() =>
        Assert.Empty(WorkTextChecks.AbsentPersonsAddressed(Spoken().Distinct(), Persons).Distinct());

    /// <summary>
    /// 西格鲁 set off by commas after {heroname} is an address and is found; 替我谢谢西格鲁 only mentions him
    /// and passes. 朋友 is no person's name, so it passes too.
    /// </summary>
    [Theory]
    [InlineData("卢希恩·枪德", "好，我来补。谢谢你，{heroname}，西格鲁。", true)]
    [InlineData("阿纳克洛斯", "我会派人去看看。谢谢你，{heroname}，玛尔冯。", true)]
    [InlineData("卢希恩·枪德", "好，我来补。谢谢你，{heroname}，也替我谢谢西格鲁。", false)]
    [InlineData("卢希恩·枪德", "谢谢你，{heroname}，朋友。", false)]
    public void Someone_addressed_who_is_not_there_is_found(string speaker, string text, bool found) =>
        Assert.Equal(found, WorkTextChecks.AbsentPersonsAddressed([("注入", speaker, text)], Persons).Any());
    /// <summary>
    /// Collects the names a quest's own data hold, each expanded by NameForms. A text may use these
    /// freely, so a name-bearing field left out here would make a proper mention look foreign to
    /// the quest.
    /// </summary>
    private static IReadOnlyCollection<string> OwnNames(Work w)
    {
        var own = new List<string> { w.WName, w.WFromNPC, w.WToNPC?.TrimStart('?'), w.WFromQuYu, w.WToQuYu };
        foreach (var g in w.WList_Goods ?? new())
        {
            own.AddRange(new[] { g.XGName, g.GetQuYu, g.ShiQuMuBiaoName });
            own.AddRange((g.JiShaGuaiWuName ?? "").Split(','));
        }
        foreach (var k in w.WList_JiSha ?? new()) own.AddRange(new[] { k.XName, k.XQuYu });
        foreach (var d in w.WList_DuiHua ?? new()) own.AddRange(new[] { d.NPCName, d.NPCQuYu });
        own.AddRange(new[] { w.WHuSongObj?.HName, w.WHuSongObj?.HQuYuName, w.WObj_SuiCong?.SName, w.WObj_SuiCong?.SQuYuName });
        return own.Where(n => !string.IsNullOrEmpty(n)).SelectMany(WorkTextChecks.NameForms).ToList();
    }

    /// <summary>
    /// Each quest hands in its own entry even when the wording is the same, since the check
    /// compares quests that share a text. Distinct therefore works on the findings and not on the
    /// input.
    /// </summary>
    [Fact]
    public void A_shared_text_names_only_what_every_quest_reading_it_has() =>
        Assert.Empty(WorkTextChecks.SharedTextsNamingOneQuest(WorkTextSpreadTests.AllQuests
            .SelectMany(w => new[] { w.WDesc, w.WDialog_done, w.WList_DuiHua?.Single().NPCHuiFu }.Select(t => (w.WName, t, OwnNames(w)))), OtherNames).Distinct());

    [Fact]
    public void A_shared_text_naming_one_of_its_quests_is_found()
    {
        // Both quests read the same thanks, which say 冰蹄水井. The first owns that name and the
        // second does not, so the finding carries the second quest's label followed by the foreign
        // name. With 那口井 in its place, no name is left to report.
        string[] aWell = ["净化冰蹄之井", "加克", "冰蹄水井"], anotherWell = ["净化雷角之井", "巴鲁斯·加科因", "雷角水井"];
        const string thanks = "就是这个!冰蹄水井要是能干净，这一带的牛头人就不用再往远处背水了。";
        Assert.Equal(["净化雷角之井: 冰蹄水井"], WorkTextChecks.SharedTextsNamingOneQuest([("净化冰蹄之井", thanks, aWell), ("净化雷角之井", thanks, anotherWell)], OtherNames));
        Assert.Empty(WorkTextChecks.SharedTextsNamingOneQuest([("净化冰蹄之井", "那口井要是能干净就好了。", aWell), ("净化雷角之井", "那口井要是能干净就好了。", anotherWell)], OtherNames));
    }
}
