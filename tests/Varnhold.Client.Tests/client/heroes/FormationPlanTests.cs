/*
 * Tests formation plans: the check before deploying, the battle copy made from a plan, and copies
 * meant for editing. A plan stores only hero ids, so names, leadership and pets are looked up in
 * the cached follower list that the constructor fills. Because that cache and the managers are
 * singletons, each test sets the cache up anew and `Dispose` hands the clean-up to the fixture.
 */
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.Heroes;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which they must not do
/// here because they write to the same cache.
/// </summary>
[Collection(ClientDatabase.Name)]
public class FormationPlanTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static FangAnModelManager Plans => FangAnModelManager.Instance;
    private static CunDangManager Cache => CunDangManager.Instance;

    public FormationPlanTests()
    {
        // The entries depend on each other: 2 and 5 share a name, 3 owns pet 9, 10 is barred by
        // its name, and 2, 3 and 4 together need exactly the cap of 53 set below.
        Cache.list_herosave = new()
        {
            new Hero.Hero_save { Id = 1, HName = "主角", HIsZhuJue = 1, HLingDaoLi = 50 },
            new Hero.Hero_save { Id = 2, HName = "甲", HLingDaoLi = 20 },
            new Hero.Hero_save { Id = 3, HName = "猎手", HLingDaoLi = 20, HChongWuId = 9 },
            new Hero.Hero_save { Id = 4, HName = "乙", HLingDaoLi = 13 },
            new Hero.Hero_save { Id = 5, HName = "甲", HLingDaoLi = 0 },
            new Hero.Hero_save { Id = 9, HName = "狼", HLingDaoLi = 8, HChuZhanDelay = 2 },
            new Hero.Hero_save { Id = 10, HName = "维姆萨拉克", HLingDaoLi = 0 },
        };
        Cache.currJunTuanObj = new JunTuan { JLevel = 1, JMaxLingDaoLi = 53 };
    }

    public void Dispose() => _f.Dispose();

    private static FangAnModel Plan(params long[] ids) => new()
    {
        FOrder = 1, FName = "一",
        FRecordList = ids.Select(id => new FangAnModel.FangAnRecord { FHId = id, FRowNum_chongwu = 7, FColNum_chongwu = 8 }).ToList(),
    };

    [Fact]
    public void Deploy_check_reports_clashes_barred_heroes_and_overflow()
    {
        // The main character's own leadership of 50 is not counted; otherwise the total would be
        // 103.
        Assert.Equal("", Plans.GetChuZhanCheckResult(Plan(1, 2, 3, 4)));          // 20 + 20 + 13 = 53: exactly the cap
        Assert.Equal(53, Plans.GetTotLingDaoLi(Plan(1, 2, 3, 4)));
        // Hero 2 is listed twice, which is a name clash and also counts twice: 20 + 20 + 20 + 13 =
        // 73. The unknown id 404 is passed over without a message.
        Assert.Equal("随从名称冲突《甲》\n领导力溢出", Plans.GetChuZhanCheckResult(Plan(2, 2, 3, 4, 404)));
        Assert.Equal("《维姆萨拉克》已被限制出战", Plans.GetChuZhanCheckResult(Plan(10)));
        Assert.Equal("随从名称冲突《甲》", Plans.GetChuZhanCheckResult(Plan(2, 5)));
        Assert.Equal("随从名称冲突《甲》\n领导力溢出", Plans.GetChuZhanCheckResult(Plan(1, 2, 2, 3, 4)));
        Assert.False(Plans.CheckIsChuZhanJinZhi(""));
    }

    [Fact]
    public void The_battle_copy_runs_backwards_with_each_pet_after_its_hunter()
    {
        var copy = Plans.JieXiFangAnToFireFangAn(Plan(2, 3, 1));
        // The plan 2, 3, 1 is reversed to 1, 3, 2, and pet 9 is then placed right after its hunter
        // 3. Its position comes from the pet fields of the hunter's record, its delay of 2 from
        // its own save.
        Assert.Equal(new long[] { 1, 3, 9, 2 }, copy.FRecordList.Select(r => r.FHId));
        var pet = copy.FRecordList[2];
        Assert.Equal((7, 8, 2, 3L), (pet.FRowNum, pet.FColNum, pet.FChuZhanYanChi, pet.FHId_zhuren));

        var withPet = Plans.JieXiFangAnToFireFangAn(Plan(9, 3, 2, 2));
        // A pet listed in the plan itself still appears once, behind its hunter, and a repeated
        // hero is taken once. The list of saves also drops repeats but keeps the plan's order.
        Assert.Equal(new long[] { 2, 3, 9 }, withPet.FRecordList.Select(r => r.FHId));
        Assert.Equal(new long[] { 2, 3 }, HeroManager.Instance.GetHero_saveListByFangAnObj(Plan(2, 2, 3)).Select(s => s.Id));
    }

    [Fact]
    public void Editable_copies_are_independent_of_the_cache()
    {
        var plan = Plan(2);
        plan.FGoodsNameList = null;
        // The records must be copied one by one: if both plans shared them, the edit below would
        // change the cached plan before it was saved.
        var copy = Plans.CloneFangAnModel(plan);
        copy.FRecordList[0].FHId = 3;
        copy.FGoodsNameList.Add("药水");
        Assert.Equal(2, plan.FRecordList[0].FHId);
        // the plan copied (the cache's) is left as it was: its missing list is not filled in behind the cache's back
        Assert.Null(plan.FGoodsNameList);
        Assert.Equal(["药水"], copy.FGoodsNameList);
        Assert.True(HeroManager.Instance.CheckIsShangZhen(2, plan));
        Assert.False(HeroManager.Instance.CheckIsShangZhen(3, plan));
    }
}
