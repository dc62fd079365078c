/*
 * Times two ways of building a hero: from a stored save with its items and bonuses, and from a
 * template name alone. Setup prepares the inputs once, and AssembleFullHero passes the same save,
 * item list and dictionaries to the manager on every invocation. Assembly code that wrote into
 * them would therefore carry its changes into later invocations and shift the figures.
 */
using BenchmarkDotNet.Attributes;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Bench;

/// <summary>
/// One full hero on the client: a level-60 human warrior from its save, with six talent points, its passives and
/// actives, the race passive, six worn items (two of a set, item passives, a socketed helmet), legion values and
/// a timed bonus, through every assembly step to the derived stats.
/// </summary>
[MemoryDiagnoser]
public class HeroAssemblyBenchmarks
{
    private HeroManager _m;
    private Hero.Hero_save _save;
    private List<Goods> _items;
    private Dictionary<string, int> _keJi;
    private List<Hero.HJiaChengModel> _bonuses;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        // Built only for its active skills, which are turned into save models below; the passives
        // are written out by hand instead.
        _m = new HeroManager(new CatalogueHeroSources());
        var sample = _m.CreateHeroObjByHeroBaseName("人类战士", "样本", 60, 1, 6);
        _save = new Hero.Hero_save
        {
            Id = 4242, HName = "阿尔萨", HName_base = "人类战士", HSort = "人类", HZhiYe = "战士", HLevel = 60, HLingDaoLi = 32,
            HZiZhi_xue = 1.2f, HZiZhi_sudu = 1.05f, HZiZhi_gong = 1.15f, HZiZhi_fang = 1.1f, HXueMai = 2,
            HSkillList_zhudong = sample.HSkillList_ZhuDong.Select(SkillRules.ToSaveModel).ToList(),
            HSkillList_beidong = new List<Skill.Skill_SaveModel>
            {
                Passive("耐力增强", 5), Passive("暴击增强", 4), Passive("护甲增幅", 3), Passive("生命增加", 5),
            },
            HSkillStr_TianFu = _m.Sources.RandomTalentText("战士", 6, 1),
        };
        _items = new List<Goods>
        {
            Item("武器", "剑", 1, new Hero.HShuXing { HLiLiang = 40, HNaiLi = 30, HLevel_baoji = 25 }, "", Passive("暴击增强", 2)),
            Item("副手", "盾", 2, new Hero.HShuXing { HHuJia = 300, HGeDang = 5, HGeDang_val = 80 }, ""),
            Item("帽子", "板甲", 0, new Hero.HShuXing { HNaiLi = 25, HHuJia = 120 }, "套·血色_1", Passive("耐力增强", 1)),
            Item("护具", "板甲", 0, new Hero.HShuXing { HNaiLi = 35, HHuJia = 200, HFang_huo = 20 }, "套·血色_2", Passive("护甲增强", 1)),
            Item("靴子", "板甲", 0, new Hero.HShuXing { HMinJie = 20, HHuJia = 90, HSuDu_move = 1 }, ""),
            Item("饰品", "", 0, new Hero.HShuXing { HLiLiang = 20, HLevel_mingzhong = 30 }, ""),
        };
        // Index 2 is the helmet, the third entry above, so reordering the list would give the
        // socket to another item. The one socket carries an empty gem name.
        _items[2].GZhuangBeiMsg.GKongWeiList = new List<Goods.KongWeiModel> { new() { KBaoShiName = "" } };
        // Each key is the wording of a bonus with an & in it, and the amount is kept apart as the
        // value.
        _keJi = new Dictionary<string, int> { ["所有人类耐力增加&点"] = 10, ["移动速度提高&点"] = 1, ["战斗结束后全员血量和蓝量恢复&%"] = 5 };
        // HId repeats the Id of the save above, 4242, which ties the bonus to this hero; change
        // them together.
        _bonuses = new List<Hero.HJiaChengModel> { new() { HId = 4242, JName = "力量卷轴", JValue = 15 } };
    }

    private static Skill.Skill_SaveModel Passive(string name, int level) =>
        new() { SId = MyTool.CreateNewId(), SSort = "被动", SFrom = "", SName = name, SLevel = level, SFuJiaMsg = "" };

    /// <summary>
    /// The sort serves as the item's name, its base name and its slot kind at once. Bonus stats and
    /// passives go into the equipment message, while the note is set on the item itself. With no
    /// passives given, the list is empty rather than null.
    /// </summary>
    private static Goods Item(string sort, string type, int hand, Hero.HShuXing bonus, string note, params Skill.Skill_SaveModel[] passives) => new()
    {
        GName = sort, GBuWei_ZhuangBei = hand, GFuJiaMsg = note,
        GObj_base = new Goods.Goods_Base { GSort = sort, GType = type, GName_Base = sort },
        GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GFuJiaShuXing = bonus, GSkillList_beidong = passives.ToList() },
    };

    [Benchmark]
    public Hero AssembleFullHero() =>
        _m.CreateHeroObjByHeroSave_base(_save, _items, _keJi, 1, true, null, _bonuses, true);

    /// <summary>
    /// Takes the same call that made the sample in Setup, with other arguments, and uses none of
    /// the prepared save, items or bonuses.
    /// </summary>
    [Benchmark]
    public Hero AssembleMonsterFromTemplateName() => _m.CreateHeroObjByHeroBaseName("人类战士", "敌人", 60, 3, 3);
}
