namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A kill-drop item named after the creature that drops it ("X的毛皮") is a part that creature has: fur from a furred
/// beast, scales from a scaled one, no hide from a fire elemental and no claws from a goblin.
/// </summary>
public class WorkDropItemFitTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // How a body is covered and built, by model; models not named here are read from their race.
    private static readonly (string Kind, string[] Models)[] Bodies =
    {
        ("fur", ["虎", "虎精英", "凋亡犬", "狮鹫", "鹿", "霜狼", "熊", "战马", "绵羊", "犬", "科多兽", "猩猩", "野猪", "狼", "山羊", "奇美拉", "豹", "豹精英", "枭兽", "鹰角兽", "雪人", "蝙蝠", "自爆蝙蝠", "白雾", "老鹿", "小鹿姐妹"]),
        ("scale", ["多头蛇精英", "多头蛇", "雷霆蜥蜴", "迅猛龙", "迅猛龙精英", "鳄鱼", "鳄鱼精英", "长颈龙", "蜥蜴", "双帆龙", "魔暴龙", "乌龟", "渊颈巨兽", "剑龙", "双足飞龙", "风蛇", "毒风蛇", "毒蛇", "毒蛇精英", "翼手龙", "青蛙"]),
        ("feather", ["陆行鸟", "秃鹫", "猫头鹰", "鹦鹉", "波利", "波利Ⅱ"]),
        ("shell", ["蝎子", "螃蟹", "龙虾", "蜘蛛", "蜘蛛精英", "熔岩蜘蛛", "地穴蜘蛛", "蠕虫", "蛆虫", "工蝎", "甲虫蝎", "飞行蝎", "潜行蝎"]),
        ("ghost", ["幽魂", "怨灵", "女妖"]),
        ("bones", ["骷髅", "骷髅战马"]),
        ("stone", ["石像鬼"]),
    };

    private static readonly (string Kind, string[] Races)[] RaceBodies =
    {
        ("element", ["元素"]), ("machine", ["机械"]), ("rotting", ["亡灵"]), ("dragon", ["龙"]), ("demon", ["恶魔"]),
        ("scaled folk", ["鱼人", "娜迦"]), ("furred folk", ["狼人", "豺狼人", "熊怪", "雪人", "牛头人", "野猪人", "半人马", "鹰身人", "萨特"]),
        ("tusked folk", ["巨魔", "食人魔", "兽人"]), ("beast", ["野兽"]),
    };

    // The parts each kind of body can leave; a kind not listed for a part cannot leave it.
    private static readonly (string Part, string[] Kinds)[] Parts =
    {
        ("毛皮", ["fur", "furred folk"]),
        ("鳞片", ["scale", "dragon", "scaled folk"]),
        ("皮", ["fur", "scale", "beast", "dragon", "demon", "furred folk", "scaled folk"]),
        ("羽毛", ["feather", "furred folk"]),
        ("獠牙", ["fur", "scale", "beast", "dragon", "demon", "furred folk", "scaled folk", "tusked folk", "rotting", "shell"]),
        ("牙齿", ["fur", "scale", "beast", "dragon", "demon", "furred folk", "scaled folk", "tusked folk", "folk", "rotting", "bones", "stone"]),
        ("爪子", ["fur", "scale", "feather", "beast", "dragon", "demon", "furred folk", "scaled folk", "rotting", "bones", "stone", "shell"]),
        ("心脏", ["fur", "scale", "feather", "beast", "dragon", "demon", "furred folk", "scaled folk", "tusked folk", "folk", "shell", "rotting"]),
        ("骨头", ["fur", "scale", "feather", "beast", "dragon", "demon", "furred folk", "scaled folk", "tusked folk", "folk", "bones", "rotting"]),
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

    [Fact]
    public void Parts_dropped_by_a_named_creature_are_parts_it_has()
    {
        var slips = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var g in S.CreateWorkByName(name, "联盟").WList_Goods ?? new())
            {
                if (g.GetWay != "击杀掉落") continue;
                foreach (var (part, kinds) in Parts.OrderByDescending(p => p.Part.Length))
                {
                    if (!g.XGName.EndsWith("的" + part, StringComparison.Ordinal)) continue;
                    var owner = g.XGName[..^(part.Length + 1)];
                    if (g.JiShaGuaiWuName.Split(',').Contains(owner) && TemplatesByName.TryGetValue(owner, out var templates))
                        foreach (var body in templates.Select(BodyOf).Where(b => b != null))
                            if (!kinds.Contains(body)) slips.Add(name + ": " + g.XGName + " (" + body + ")");
                    break;
                }
            }
        Assert.Empty(slips.Distinct());
    }
}
