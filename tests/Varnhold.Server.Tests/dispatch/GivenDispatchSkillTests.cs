using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// Each dispatch skill does in a settlement what it was designed to do (<see cref="GivenDispatchRows.Skills"/>): one
/// run is settled twice under the same rolls, by a party without the skill and by the same party holding it, and the
/// story or the bag tells the effect apart. The rolls a run draws past its script answer the top of their range, so
/// every check they decide fails and every chance event stays away.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenDispatchSkillTests : AccountTestBase
{
    /// <summary>
    /// How one effect shows: the kind of run, the party (size, and each hero's valour, agility, learning and
    /// steadiness), the rolls the run draws first, and what is counted (a story fragment, 1 when told; or an item in
    /// the bag) without the skill and with it.
    /// </summary>
    private static readonly Dictionary<string, (string Kind, int Size, int Y, int J, int B, int C, double[] Rolls, string Told, string Item, int Without, int With)> Probes = new()
    {
        // three heroes of nothing: + 6 (and not + 3) moves the fight 50 → 52.4, the search 60 → 61.44, the avoidance 50 → 52.4, the load 60 → 61.92
        ["Y + 2 × party size"] = ("采药", 3, 0, 0, 0, 0, [1, 1, 100, 52], "战斗取得了胜利", null, 0, 1),
        ["B + 2 × party size"] = ("采药", 3, 0, 0, 0, 0, [61], "发现目标", null, 0, 1),
        ["J + 2 × party size"] = ("采药", 3, 0, 0, 0, 0, [1, 1, 52], "被迫进入战斗", null, 1, 0),
        ["C + 2 × party size"] = ("采药", 3, 0, 0, 0, 0, [1, 1, 1, 1, 3, 61], "因负重有限", null, 1, 0),
        ["gathering: search chance + 100"] = ("采药", 1, 0, 0, 0, 0, [100], "发现目标", null, 0, 1),
        ["\"采药\": yield chance + 100"] = ("采药", 1, 0, 0, 0, 0, [1, 1, 1, 100], "成功获得", null, 0, 1),
        ["\"采矿\": yield chance + 100"] = ("采矿", 1, 0, 0, 0, 0, [1, 1, 1, 100], "成功获得", null, 0, 1),
        ["\"钓鱼\": yield chance + 100"] = ("钓鱼", 1, 0, 0, 0, 0, [1, 1, 1, 100], "成功获得", null, 0, 1),
        ["gathering: haul + 1"] = ("采药", 1, 0, 0, 0, 0, [1, 1, 1, 1, 5, 1], null, "宁神花", 5, 6),
        ["gathering: load chance + 100"] = ("采药", 1, 0, 0, 0, 0, [1, 1, 1, 1, 3, 100], "因负重有限", null, 1, 0),
        // a haul of 3 draws its six by-products at 100, then the find
        ["\"采药\": 5 % chance of one \"黑莲花\" per successful run"] = ("采药", 1, 0, 0, 0, 0, [1, 1, 1, 1, 3, 1, 100, 100, 100, 100, 100, 100, 5], null, "黑莲花", 0, 1),
        ["\"采矿\": 5 % chance of one \"奥术水晶\" per successful run"] = ("采矿", 1, 0, 0, 0, 0, [1, 1, 1, 1, 3, 1, 100, 100, 100, 100, 100, 100, 5], null, "奥术水晶", 0, 1),
        ["pirate quest: navigation chance + 100"] = ("海盗任务", 1, 0, 0, 0, 0, [100], "开始尝试追踪目标", null, 0, 1),
        ["pirate quest: tracking chance + 100"] = ("海盗任务", 1, 0, 0, 0, 0, [1, 100], "发现海盗首领", null, 0, 1),
        ["pirate quest: no reinforcements"] = ("海盗任务", 1, 0, 0, 0, 0, [1, 1, 0, 1, 1], "又有大批海盗涌来", null, 1, 0),
        // the medal's chance 15 misses a roll of 30, + 15 meets it
        ["pirate quest: medal chance + 15"] = ("海盗任务", 1, 0, 0, 0, 0, [1, 1, 0, 1, 100, 30], null, "佣兵勋章", 0, 1),
        ["pirate quest: 10 % chance of a second \"藏宝图\""] = ("海盗任务", 1, 0, 0, 0, 0, [1, 1, 0, 1, 100, 100, 100, 10], null, "藏宝图", 1, 2),
        ["digging: location chance + 100"] = ("挖宝", 1, 0, 0, 0, 0, [100], "看来是找对地方了", null, 0, 1),
        ["digging: no rival diggers"] = ("挖宝", 1, 0, 0, 0, 0, [1, 1], "因被遇上同行被迫进入战斗", null, 1, 0),
        ["digging: trap chance + 100"] = ("挖宝", 1, 0, 0, 0, 0, [1, 100, 1, 100], "陷阱被拆除了", null, 0, 1),
        ["digging: seal chance + 100"] = ("挖宝", 1, 0, 0, 0, 0, [1, 100, 100, 1, 100], "封印被解除了", null, 0, 1),
        ["digging: guardian chance + 100"] = ("挖宝", 1, 0, 0, 0, 0, [1, 100, 100, 100, 1, 100], "怪物被消灭了", null, 0, 1),
        // strength 25 → 30 lifts the energy crystal's chance of 10000 from 423 to 539: four junk finds, no pirate chest, then 500
        ["digging: treasure strength + 5 when it is 39 or less"] = ("挖宝", 1, 0, 0, 0, 0, [1, 100, 100, 100, 100, 25, 4, 1, 1, 1, 1, 10000, 500], null, "能量晶源", 0, 1),
    };

    public static TheoryData<string> Skills() => new(GivenDispatchRows.Skills.Select(s => s.Skill));

    [Theory]
    [MemberData(nameof(Skills))]
    public void Every_given_dispatch_skill_does_what_it_was_designed_to(string skill)
    {
        string effect = GivenDispatchRows.Skills.Single(s => s.Skill == skill).Effect;
        Assert.True(Probes.TryGetValue(effect, out var probe), skill + ": no probe for the effect " + effect);
        Assert.Equal(probe.Without, Settle(probe, ""));
        Assert.Equal(probe.With, Settle(probe, skill + "_1"));
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(15, 0)]
    public void The_treasure_strength_bonus_stops_above_39(int roll, int crystals)
    {
        // learning and steadiness at the top add 25: a roll of 14 makes 39 and the bonus 44 (a chance of 934 of 10000),
        // a roll of 15 makes 40 and no bonus (864), against a draw of 900
        var probe = ("挖宝", 1, 0, 0, 300, 300, new double[] { 1, 100, 100, 100, 100, roll, 4, 1, 1, 1, 1, 10000, 900 }, (string)null, "能量晶源", 0, 0);
        Assert.Equal(crystals, Settle(probe, "派遣·盗宝专家_1"));
    }

    [Fact]
    public void The_given_skills_are_the_whole_dispatch_list()
    {
        var list = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(PaiQianService.DispatchSkillType).Select(s => s.SName).Order(StringComparer.Ordinal);
        Assert.Equal(GivenDispatchRows.Skills.Select(s => s.Skill).Order(StringComparer.Ordinal), list);
    }

    /// <summary>Settles one run of the probe's party, the first hero holding <paramref name="skills"/>, and counts what the probe looks for (items as the settlement adds them).</summary>
    private static int Settle((string Kind, int Size, int Y, int J, int B, int C, double[] Rolls, string Told, string Item, int Without, int With) probe, string skills)
    {
        var p = new PaiQian
        {
            Id = MyTool.CreateNewId(), UId = U, PType = probe.Kind, PFuJiaMsg = "宁神花", PCount_jiesuan = 1, PState = "进行中",
            PTime_begin = T0, PTime_end = T0.AddMinutes(15),
        };
        LocalDB.Insert(p);
        for (int i = 0; i < probe.Size; i++)
            LocalDB.Insert(new PaiQian.PaiQianHero
            {
                HId = MyTool.CreateNewId(), UId = U, HName = "洛根" + i, HYongWu = probe.Y, HJiMin = probe.J, HBoShi = probe.B, HChiZhong = probe.C,
                HSkill_str = i == 0 ? skills : "", HPosition = p.Id,
            });
        // the inn is already full, so reading the party does not refill it
        Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(U, PaiQianService.InnTimer));
        GameClock.SetNow(T0.AddHours(1));

        int before = probe.Item != null ? CountOf(U, probe.Item) : 0;
        var saved = MyTool.Random;
        MyTool.Random = new ScriptedRandomSource(probe.Rolls) { Fallback = new TopOfEveryRange() };
        string story = "";
        try
        {
            Assert.Equal("", PaiQianService.Instance.JieSuanPaiQian(U, p.Id, ref story));
        }
        finally
        {
            MyTool.Random = saved;
        }
        return probe.Told != null ? (story.Contains(probe.Told, StringComparison.Ordinal) ? 1 : 0) : CountOf(U, probe.Item) - before;
    }
}
