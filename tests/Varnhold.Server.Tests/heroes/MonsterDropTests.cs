/*
 * Checks the order and thresholds of the rolls that decide a monster's drops. FakeItems replaces
 * the item tables and names its goods after the request, while Script loads the exact rolls into
 * the shared MyTool.Random. Drop and the direct MonsterDropRoller calls then consume those rolls
 * in sequence, so a script has to follow the roller's order step by step. A Remaining of 0 at the
 * end shows that no scripted roll was left over, which would mean a skipped step.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class MonsterDropTests : IDisposable
{
    /// <summary>Items named after what was asked for, so a test reads which step dropped what.</summary>
    private sealed class FakeItems : IMonsterDropItems
    {
        public Hero.Hero_base Base = new() { HSort = "元素", HName_base = "石元素", HDiaoLuo = "" };
        public List<GuanQia.HeroFenBuModel> Monsters = new();
        public int LevelReads;

        public Hero.Hero_base Template(string hName_base) => Base;
        public bool IsKnownItem(string gName) => gName != "未知";
        public Goods Item(string gName) => new() { GName = gName, GCount = 1 };
        /// <summary>
        /// The name carries both arguments, so "食材:肉块" in a result shows the kind and the keyword
        /// that were asked for.
        /// </summary>
        public Goods MaterialOfLevel(string kind, int level, string key) => new() { GName = kind + ":" + key, GCount = 1 };
        public Goods.Goods_Base EquipmentTemplate(int level_min, int level_max) => new() { GName_Base = $"装备{level_min}-{level_max}" };
        public Goods BuildEquipment(string gName_base, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel) => new() { GName = $"{gName_base}#{gPinJie}", GCount = 1 };
        public Goods Mount(GuanQia.HeroFenBuModel hObj, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel) => new() { GName = "坐骑#" + gPinJie, GCount = 1 };
        public List<GuanQia.HeroFenBuModel> LevelMonsters(long uId, GuanQia gObj)
        {
            // Counts the reads so that the sweep test can tell whether the groups were reused.
            LevelReads++;
            return Monsters;
        }
        /// <summary>
        /// Plain appending, without stacking, keeps the drops in the order they were made.
        /// </summary>
        public void Merge(List<Goods> into, List<Goods> add) => into.AddRange(add);
    }

    private readonly FakeItems _items = new();
    private readonly MonsterDropRoller _roller;

    public MonsterDropTests() => _roller = new MonsterDropRoller(_items);

    /// <summary>
    /// The random source is static; clearing it after each test keeps a script from leaking into
    /// the next.
    /// </summary>
    public void Dispose() => MyTool.Random = null;

    /// <summary>
    /// Must run before the code under test, since it installs the rolls that code will draw.
    /// </summary>
    private ScriptedRandomSource Script(params double[] rolls)
    {
        var s = new ScriptedRandomSource(rolls);
        MyTool.Random = s;
        return s;
    }

    private static GuanQia.HeroFenBuModel Monster(int level, int type = 0, int quality = 1, int mutation = 0) =>
        new() { HName_Base = "测试怪", HLevel = level, HGuaiWuType = type, HPinZhi = quality, HLevel_bianyi = mutation };

    private string Drop(GuanQia.HeroFenBuModel m, int nanDu = 0, int qiangdu = 0, float bonus = 0f) =>
        string.Join(",", _roller.CreateGoodsListByDiaoLuo(m, nanDu, qiangdu, bonus, 0).Select(g => g.GName));

    /// <summary>
    /// The bonus scales the percentage instead of being added to it: 50 at +20 gives 60. Results
    /// are whole numbers, 33.95 becoming 34 and 4.5 becoming 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 35, 34)]
    [InlineData(0, 35, 35)]
    [InlineData(20, 50, 60)]
    [InlineData(-5, 1, 1)]
    [InlineData(-10, 5, 4)]
    public void Template_drop_chance(int bonus, int percent, int chance) => Assert.Equal(chance, MonsterDropRoller.DropChance(bonus, percent));

    /// <summary>
    /// The first row is the bonus of the plain monster used below: -3 turns 35 % into 34 and 100 %
    /// into 97.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, -3)]
    [InlineData(3, 5, 2, 1, 1, 40)]
    public void Chance_bonus(int p, int t, int nandu, int qiangdu, int v, int expected) =>
        Assert.Equal(expected, MonsterDropRoller.JiSuanDiaoLuoGaiLvJiaCheng(p, t, nandu, qiangdu, v));

    [Fact]
    public void Template_drops_roll_only_usable_entries_in_order()
    {
        // Only the first and last entries use a roll. Zero chance, a missing number, an unknown
        // item and a chance that is not a number are passed over without drawing.
        _items.Base.HDiaoLuo = "元素结晶_35,粉尘_0,坏条目,未知_50,粉尘_x,碎片_100";
        // 元素结晶 at 34 %, 碎片 at 97 %, then the equipment count roll (10 % for one piece).
        var s = Script(34, 98, 10);
        // 34 hits at 34 % while 98 misses at 97 %. The count roll of 10 misses its 10 %, so that
        // comparison is strict where the template's includes the limit.
        Assert.Equal("元素结晶", Drop(Monster(10)));
        Assert.Equal(0, s.Remaining);
    }

    /// <summary>
    /// The upper bounds belong to their band: for quality 1 and type 0, up to 18 is grade 4, up to
    /// 270 grade 3, up to 1396 grade 2, and above that grade 1. Values outside the range act like
    /// the nearest end: (0, -3) matches (1, 0), and (9, 9) shares the limit of 162 with (6, 5).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 18, 4)]
    [InlineData(1, 0, 19, 3)]
    [InlineData(1, 0, 270, 3)]
    [InlineData(1, 0, 271, 2)]
    [InlineData(1, 0, 1396, 2)]
    [InlineData(1, 0, 1397, 1)]
    [InlineData(0, -3, 18, 4)]
    [InlineData(0, -3, 19, 3)]
    [InlineData(6, 5, 162, 4)]
    [InlineData(9, 9, 162, 4)]
    [InlineData(9, 9, 163, 3)]
    [InlineData(6, 5, 1062, 3)]
    [InlineData(6, 5, 3773, 1)]
    public void Equipment_grade_bands(int quality, int type, int roll, int grade)
    {
        Script(roll);
        Assert.Equal(grade, MonsterDropRoller.JiSuanDiaoLuoZhuangBeiPinJie(quality, type));
    }

    [Theory]
    [InlineData(42, 2)]
    [InlineData(43, 1)]
    public void A_quality_three_boss_drops_one_or_two_pieces(int countRoll, int pieces)
    {
        var rolls = new List<double> { countRoll };
        // After the count roll each piece draws its own grade; 5000 lies beyond the bands and
        // gives grade 1.
        rolls.AddRange(Enumerable.Repeat(5000.0, pieces));
        var s = Script(rolls.ToArray());
        var got = _roller.GetSuiJiZhuangBeiDiaoLuo(Monster(30, type: 5, quality: 3), 2, 1, 15f, 0);
        // A level 30 monster asks for equipment of levels 20 to 30.
        Assert.Equal(Enumerable.Repeat("装备20-30#1", pieces), got.Select(g => g.GName));
        Assert.Equal(0, s.Remaining);
    }

    /// <summary>
    /// A type 5 monster keeps five pieces on a roll of 30 or less and three otherwise. Type 0 is
    /// cut to two without a roll, which the -1 stands for.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 5)]
    [InlineData(5, 31, 3)]
    [InlineData(0, -1, 2)]
    public void Many_pieces_are_cut_back(int type, int keepRoll, int pieces)
    {
        // quality 6, strength 20, difficulty 14: 500 or more before the type's base, so at least five pieces.
        var rolls = new List<double> { 0 };
        if (keepRoll >= 0) rolls.Add(keepRoll);
        rolls.AddRange(Enumerable.Repeat(9999.0, pieces));
        var s = Script(rolls.ToArray());
        Assert.Equal(pieces, _roller.GetSuiJiZhuangBeiDiaoLuo(Monster(30, type, quality: 6), 14, 20, 0f, 0).Count);
        Assert.Equal(0, s.Remaining);
    }

    [Fact]
    public void A_type_five_monster_always_rolls_at_least_one_piece()
    {
        // 99 is a poor count roll that gives other monsters nothing; here one piece still drops
        // and needs a grade roll.
        var s = Script(99, 9999);
        Assert.Single(_roller.GetSuiJiZhuangBeiDiaoLuo(Monster(5, type: 5, quality: 0), 0, 0, 0f, 0));
        Assert.Equal(0, s.Remaining);
    }

    [Fact]
    public void Gem_tiers_are_rolled_from_the_top_and_yield_one_gem()
    {
        // Equipment count, mutation stone, four gem tiers (the basic one hits), then the pick among its five gems.
        var s = Script(99, 100, 1, 1, 1, 185, 2);
        Assert.Equal("初级蓝色宝石", Drop(Monster(65, mutation: 1)));
        Assert.Equal(0, s.Remaining);
    }

    [Theory]
    [InlineData(1, "火焰精华")]
    [InlineData(4, "")]
    public void Type_four_monsters_have_half_the_essence_chance(int type, string expected)
    {
        // The fire creature's name adds the essence roll; the default 石元素 draws none, as the gem
        // script shows.
        _items.Base = new Hero.Hero_base { HSort = "元素", HName_base = "火元素", HDiaoLuo = "" };
        // Equipment count, mutation stone, essence (3 % for type 1, 2 % for type 4), two gem tiers.
        var s = Script(99, 100, 3, 1, 1);
        Assert.Equal(expected, Drop(Monster(40, type, mutation: 1)));
        Assert.Equal(0, s.Remaining);
    }

    /// <summary>
    /// The second roll is for ordinary cloth, which 20 hits and 100 misses. From level 55 a third
    /// roll follows for demon cloth, where 8 hits and 9 misses; at 54 it is not drawn at all.
    /// </summary>
    [Theory]
    [InlineData(54, new double[] { 99, 100 }, "")]
    [InlineData(55, new double[] { 99, 100, 8 }, "恶魔布")]
    [InlineData(55, new double[] { 99, 20, 9 }, "布匹:")]
    public void Satyrs_drop_demon_cloth_from_level_55(int level, double[] rolls, string expected)
    {
        _items.Base = new Hero.Hero_base { HSort = "萨特", HName_base = "萨特", HDiaoLuo = "" };
        var s = Script(rolls);
        Assert.Equal(expected, Drop(Monster(level)));
        Assert.Equal(0, s.Remaining);
    }

    /// <summary>
    /// Below a race's level the trophy roll is not drawn, so those scripts hold only the equipment
    /// count. At level 55 the dragon's limit of 10 is included.
    /// </summary>
    [Theory]
    [InlineData("龙", 55, new double[] { 99, 10 }, "龙皮")]
    [InlineData("龙", 55, new double[] { 99, 11 }, "")]
    [InlineData("龙", 54, new double[] { 99 }, "")]
    [InlineData("亡灵", 53, new double[] { 99, 6 }, "瘟疫之心")]
    [InlineData("虫", 57, new double[] { 99, 6 }, "白色其拉虫卵")]
    [InlineData("虫", 56, new double[] { 99 }, "")]
    public void The_strong_of_a_race_leave_their_trophy_last(string race, int level, double[] rolls, string expected)
    {
        _items.Base = new Hero.Hero_base { HSort = race, HName_base = "测试怪", HDiaoLuo = "" };
        var s = Script(rolls);
        Assert.Equal(expected, Drop(Monster(level)));
        Assert.Equal(0, s.Remaining);
    }

    [Fact]
    public void Beasts_roll_a_mount_then_meat()
    {
        _items.Base = new Hero.Hero_base { HSort = "野兽", HName_base = "狼", HDiaoLuo = "" };
        // Quality 3, type 1: bonus 5 + 6 − 5 = 6, so the mount needs at most 6 of 200; then its grade roll.
        var s = Script(99, 6, 9999, 20);
        Assert.Equal("坐骑#1,食材:肉块", Drop(Monster(12, type: 1, quality: 3)));
        Assert.Equal(0, s.Remaining);
    }

    private GuanQia Level(string name) => new() { GName = name, GNanDu_real = 1, GNanDu = 0, GQiangDu = 0 };

    [Fact]
    public void Sweeps_roll_each_group_once_and_the_groups_are_built_once_per_level()
    {
        // The eight plain monsters are alike and form one group, while the two of type 2 stay
        // separate although they are alike too.
        _items.Monsters = Enumerable.Range(0, 8).Select(_ => Monster(10)).Append(Monster(10, type: 2)).Append(Monster(10, type: 2)).ToList();
        // A unique name keeps this level apart from groups already remembered for another.
        var level = Level("扫荡测试" + Guid.NewGuid().ToString("N"));
        var groups = _roller.GetGuanQiaMonsterGroup(7, level);
        Assert.Equal(new[] { 8, 1, 1 }, groups.Values);
        // The same object comes back for a different save id, so the groups are shared between
        // saves and must not be altered by a caller.
        Assert.Same(groups, _roller.GetGuanQiaMonsterGroup(8, level));
        Assert.Equal(1, _items.LevelReads);

        Assert.Empty(_roller.CreateGoodsListByDiaoLuoForGuanQia(7, level, 0, 0f));
        // Group by group, each sweep: the equipment count roll (no piece); a boss also grades its one piece.
        var s = Script(99, 99, 99, 9999, 99, 9999, 99, 9999, 99, 9999);
        var got = _roller.CreateGoodsListByDiaoLuoForGuanQia(7, level, 2, 0f);
        // Two bosses over two sweeps give four pieces. The group of eight rolls once per sweep,
        // not eight times, and both sweeps of a group finish before the next group starts.
        Assert.Equal(4, got.Count);
        Assert.Equal(0, s.Remaining);
    }
}
