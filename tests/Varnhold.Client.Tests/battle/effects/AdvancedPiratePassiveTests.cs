using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The second forms a 波利的零食 advances to, at work in a fight: 叫爸爸Ⅱ raises every other pirate's damage
/// attributes by its value times the pirate's level, with no roll; 海盗之歌Ⅱ adds attack and movement speed to the
/// song's heal, which the first form does not.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class AdvancedPiratePassiveTests : IDisposable
{
    private const int PirateLevel = 4;
    private readonly BattleHarness _h;

    public AdvancedPiratePassiveTests()
    {
        MyTool.Random = new SystemRandomSource(3);
        _h = new BattleHarness();
    }

    public void Dispose() => MyTool.Random = null;

    private static int Attr(one_hero_prefab u, int a) => u.GetShuXingValueByShuXingName_Inner(a);

    // a passive as an advance leaves it on the hero: the catalogue's record at the level it had
    private static Skill.Skill_BeiDong Passive(string name, int level) => Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);

    private one_hero_prefab Pirate(long id, int row)
    {
        var hero = BattleHarness.Hero(id, "海盗" + id, 5000);
        hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "海盗", SValue = 1, SLevel = PirateLevel });
        return _h.Add(hero, "我", row, 4);
    }

    // the pirates and the parrot on one side, a dummy far off on the other, all placed as a fight places them
    private (one_hero_prefab Parrot, List<one_hero_prefab> Crew) Field(Skill.Skill_BeiDong passive)
    {
        var crew = new List<one_hero_prefab> { Pirate(2, 10), Pirate(3, 11) };
        var parrot = BattleHarness.Hero(1, "波利", 5000);
        parrot.HSkillList_BeiDong.Add(passive);
        var m = new FireModel
        {
            HGuanXi = "我", HObj = parrot, HXue_curr = 5000, HRowNum = 11, HColNum = 6,
            HList_stat = new List<Skill.Skill_Stat>(), FChouHenDicList = new OrderedDictionary<long, int>(),
            FDicList_BeiDong = new Dictionary<string, float> { [passive.SName] = passive.SValue },
            List_ZhuDong = new List<Skill.Skill_ZhuDong>(), WuQi_zhu = BattleHarness.Melee(),
        };
        var dummy = BattleHarness.Hero(9, "木桩", 1_000_000, xingWei: "被动");
        _h.Add(dummy, "敌", 1, 4, BattleHarness.Melee(0, 0));
        return (_h.Place(m), crew);
    }

    [Fact]
    public void The_second_call_raises_every_other_pirates_damage_by_its_value_times_the_pirates_level()
    {
        var passive = Passive("叫爸爸Ⅱ", 3);
        var (parrot, crew) = Field(passive);
        var before = crew.Select(p => Enumerable.Range(16, 7).Select(a => Attr(p, a)).ToList()).ToList();
        int gain = (int)(passive.SValue * (double)PirateLevel);
        Assert.True(gain > 0);

        _h.Run(1f);

        for (int i = 0; i < crew.Count; i++)
            Assert.Equal(before[i].Select(v => v + gain), Enumerable.Range(16, 7).Select(a => Attr(crew[i], a)));
        Assert.Equal(passive.SValue, parrot.GetBeiDongValueBySName("叫爸爸Ⅱ"));
    }

    [Theory]
    [InlineData("海盗之歌Ⅱ", 2, 1)]
    [InlineData("海盗之歌", 0, 0)]
    public void Only_the_second_song_speeds_the_pirates_up(string song, int attackSpeed, int moveSpeed)
    {
        var (_, crew) = Field(Passive(song, 2));
        var before = crew.Select(p => (Attr(p, 7), Attr(p, 11))).ToList();

        _h.Run(4.5f);

        Assert.Equal(before.Select(b => (b.Item1 + attackSpeed, b.Item2 + moveSpeed)), crew.Select(p => (Attr(p, 7), Attr(p, 11))));
    }
}
