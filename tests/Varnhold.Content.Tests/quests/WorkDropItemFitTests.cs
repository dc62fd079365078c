namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A kill-drop item named after the creature that drops it ("X的毛皮") is a part that creature has: fur from a furred
/// beast, scales from a scaled one, no hide from a fire elemental, no claws from a goblin, a snake or a zebra; and a drop
/// says what it is rather than bearing its quest's name and chain number.
/// </summary>
public class WorkDropItemFitTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // How a body is covered and built, by model; models not named here are read from their race.
    private static readonly (string Kind, string[] Models)[] Bodies =
    {
        ("fur", ["虎", "虎精英", "凋亡犬", "狮鹫", "霜狼", "熊", "犬", "猩猩", "狼", "奇美拉", "豹", "豹精英", "枭兽", "鹰角兽", "雪人", "蝙蝠", "自爆蝙蝠", "白雾"]),
        ("hoofed", ["鹿", "战马", "绵羊", "科多兽", "山羊", "老鹿", "小鹿姐妹"]),
        ("boar", ["野猪"]),
        ("scale", ["多头蛇精英", "多头蛇", "雷霆蜥蜴", "迅猛龙", "迅猛龙精英", "鳄鱼", "鳄鱼精英", "长颈龙", "蜥蜴", "双帆龙", "魔暴龙", "乌龟", "渊颈巨兽", "剑龙", "双足飞龙", "翼手龙", "青蛙"]),
        ("serpent", ["风蛇", "毒风蛇", "毒蛇", "毒蛇精英"]),
        ("feather", ["陆行鸟", "秃鹫", "猫头鹰", "鹦鹉", "波利", "波利Ⅱ"]),
        ("shell", ["蝎子", "螃蟹", "龙虾", "蜘蛛", "蜘蛛精英", "熔岩蜘蛛", "地穴蜘蛛", "蠕虫", "蛆虫", "工蝎", "甲虫蝎", "飞行蝎", "潜行蝎"]),
        ("ghost", ["幽魂", "怨灵", "女妖"]),
        ("bones", ["骷髅", "骷髅战马"]),
        ("stone", ["石像鬼", "地狱火"]),
    };

    private static readonly (string Kind, string[] Races)[] RaceBodies =
    {
        ("element", ["元素"]), ("machine", ["机械"]), ("rotting", ["亡灵"]), ("dragon", ["龙"]), ("demon", ["恶魔"]),
        ("scaled folk", ["鱼人", "娜迦"]), ("furred folk", ["狼人", "豺狼人", "熊怪", "雪人", "牛头人", "野猪人", "鹰身人", "萨特"]), ("hoofed folk", ["半人马"]),
        ("tusked folk", ["巨魔", "食人魔", "兽人"]), ("beast", ["野兽"]),
    };

    // The parts each kind of body can leave; a kind not listed for a part cannot leave it.
    private static readonly (string Part, string[] Kinds)[] Parts =
    {
        ("毛皮", ["fur", "hoofed", "boar", "furred folk", "hoofed folk"]),
        ("鳞片", ["scale", "serpent", "dragon", "scaled folk"]),
        ("外皮", ["fur", "hoofed", "boar", "scale", "serpent", "beast", "dragon", "demon", "furred folk", "scaled folk"]),
        ("皮", ["fur", "hoofed", "boar", "scale", "serpent", "beast", "dragon", "demon", "furred folk", "hoofed folk", "scaled folk"]),
        ("羽毛", ["feather", "furred folk"]),
        ("獠牙", ["fur", "boar", "scale", "serpent", "beast", "dragon", "demon", "furred folk", "scaled folk", "tusked folk", "rotting"]),
        ("毒牙", ["serpent", "shell"]),
        ("牙齿", ["fur", "hoofed", "boar", "scale", "serpent", "beast", "dragon", "demon", "furred folk", "hoofed folk", "scaled folk", "tusked folk", "folk", "rotting", "bones", "stone"]),
        ("爪子", ["fur", "scale", "feather", "beast", "dragon", "demon", "furred folk", "scaled folk", "rotting", "bones", "stone", "shell"]),
        ("心脏", ["fur", "hoofed", "boar", "scale", "serpent", "feather", "beast", "dragon", "demon", "furred folk", "hoofed folk", "scaled folk", "tusked folk", "folk", "shell", "rotting"]),
        ("骨头", ["fur", "hoofed", "boar", "scale", "serpent", "feather", "beast", "dragon", "demon", "furred folk", "hoofed folk", "scaled folk", "tusked folk", "folk", "bones", "rotting"]),
    };

    private static string BodyOf(string template)
    {
        var t = BaseClass<Hero_BaseService>.Instance.CreateHero_BaseByXiuZheng(template);
        if (t == null) return null;
        foreach (var (kind, models) in Bodies)
            if (models.Contains(template) || models.Contains(t.HName_base)) return kind;
        foreach (var (kind, races) in RaceBodies)
            if (races.Contains(t.HSort)) return kind;
        return "folk";
    }

    private static readonly Dictionary<string, HashSet<string>> TemplatesByName = BuildTemplates();

    private static Dictionary<string, HashSet<string>> BuildTemplates()
    {
        var d = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        void Add(string s)
        {
            var p = s.Split('_');
            if (p.Length < 2) return;
            foreach (var name in p[1].TrimStart('!').Split('|'))
                foreach (var t in p[0].Split('|'))
                    (d.TryGetValue(name, out var set) ? set : d[name] = new HashSet<string>(StringComparer.Ordinal)).Add(t);
        }
        var maps = BaseClass<Map_BaseService>.Instance;
        foreach (var q in maps.CreateMapQuYuListByMapName("全部"))
            foreach (var c in maps.CreateGuaiWuFenBuModelListByName(q.QName))
                c.GuaiDuiStrList.ForEach(Add);
        foreach (var fb in FuBenIndex.ByName.Values)
        {
            foreach (var g in fb.Groups.SelectMany(x => x)) Add(g.GuaiWuStr);
            foreach (var b in fb.Bosses.SelectMany(x => x)) Add(b.Base + "_" + b.Name);
        }
        foreach (var b in QuestBattleIndex.ByKey.Values) foreach (var g in b.Groups) Add(g.GuaiWuStr);
        foreach (var r in FuBenQuestMonsterTable.Rows) Add(r.GuaiWuStr);
        return d;
    }

    private static IEnumerable<(string Quest, Work.WorkGoods Goods)> Drops() =>
        S.GetWorkNameListAll_simple().SelectMany(n => (S.CreateWorkByName(n, "联盟").WList_Goods ?? new())
            .Where(g => g.GetWay == "击杀掉落").Select(g => (n, g)));

    /// <summary>Drops named after a creature it lists ("X的爪子") whose body has no such part.</summary>
    internal static IEnumerable<string> Misfits(IEnumerable<(string Quest, Work.WorkGoods Goods)> drops)
    {
        foreach (var (quest, g) in drops)
            foreach (var (part, kinds) in Parts.OrderByDescending(p => p.Part.Length))
            {
                if (!g.XGName.EndsWith("的" + part, StringComparison.Ordinal)) continue;
                var owner = g.XGName[..^(part.Length + 1)];
                if (g.JiShaGuaiWuName.Split(',').Contains(owner) && TemplatesByName.TryGetValue(owner, out var templates))
                    foreach (var body in templates.Select(BodyOf).Where(b => b != null).Distinct())
                        if (!kinds.Contains(body)) yield return quest + ": " + g.XGName + " (" + body + ")";
                break;
            }
    }

    [Fact]
    public void Parts_dropped_by_a_named_creature_are_parts_it_has() => Assert.Empty(Misfits(Drops()).Distinct());

    [Theory]
    [InlineData("水蛇", "水蛇的爪子")]            // a snake has no claws
    [InlineData("年迈的沙漠蝎", "年迈的沙漠蝎的獠牙")] // nor a scorpion tusks
    [InlineData("毒性软泥", "毒性软泥的外皮")]      // nor an ooze a hide
    [InlineData("贫瘠之地斑马", "贫瘠之地斑马的爪子")] // a zebra has hooves
    [InlineData("加拉克骑手", "加拉克骑手的爪子")]     // and so has a centaur
    [InlineData("地狱火", "地狱火的獠牙")]           // an infernal is stone
    public void A_part_the_creature_lacks_is_found(string monster, string item) =>
        Assert.NotEmpty(Misfits([("注入", new Work.WorkGoods { GetWay = "击杀掉落", JiShaGuaiWuName = monster, XGName = item })]));

    /// <summary>Drops that bear their quest's name with its chain number ("水下宝藏2") instead of saying what they are.</summary>
    internal static IEnumerable<string> NamedAfterTheirChainStep(IEnumerable<(string Quest, Work.WorkGoods Goods)> drops) =>
        from d in drops
        where d.Goods.XGName == d.Quest && char.IsAsciiDigit(d.Quest[^1])
        select d.Quest;

    [Fact]
    public void No_drop_is_named_after_its_chain_step() => Assert.Empty(NamedAfterTheirChainStep(Drops()));

    [Fact]
    public void A_drop_named_after_its_chain_step_is_found() =>
        Assert.Equal(["水下宝藏2"], NamedAfterTheirChainStep([("水下宝藏2", new Work.WorkGoods { XGName = "水下宝藏2" }), ("五十个", new Work.WorkGoods { XGName = "五十个" })]));
}
