/*
 * Tests the technology catalogue and the rows a save holds from it: which ones its legion level
 * admits, how one is activated, and what completed ones add up to. SetLevel comes first in most
 * tests, since it creates the legion and so decides which rows GetJunTuanKeJiListByUId makes.
 * SetState then changes single rows directly, skipping price and prerequisite, so it works only on
 * rows that already exist.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TechnologyTests : AccountTestBase
{
    private static JunTuanKeJiService Tech => JunTuanKeJiService.Instance;

    private static void SetLevel(long uId, int level)
    {
        var j = JunTuanService.Instance.GetJunTanObjByUId(uId);
        j.JLevel = level;
        LocalDB.Update(j);
    }

    private static void SetState(long uId, string name, int state)
    {
        var k = Tech.GetJunTuanKeJiByName(uId, name);
        k.KState = state;
        LocalDB.Update(k);
    }

    [Fact]
    public void TheCatalogueHoldsRaceThenGeneralTechnologies()
    {
        var all = Tech.CreateJunTuanKeJiListAll_base();
        Assert.Equal(580, all.Count);
        Assert.Equal(465, all.Count(k => k.KSort == "种族"));
        Assert.Equal(580, all.Select(k => k.KName).Distinct().Count());
        var human = all.Single(k => k.KName == "人类耐力增强-中级");
        Assert.Equal(("人类耐力增强-初级", "所有人类耐力增加&点", 2000, 240, 2), (human.KName_parent, human.KDesc, human.KMoney_need, human.KKeJi_tot, human.KJunTuanLevel_min));
        var speed = all.Single(k => k.KName == "特级移动速度");
        Assert.Equal(("高级移动速度", 2500, 300, 5), (speed.KName_parent, speed.KMoney_need, speed.KKeJi_tot, speed.KJunTuanLevel_min));
        // A prerequisite is linked by name, so each non-empty parent name must itself be in the
        // catalogue; an empty one marks the start of a chain.
        Assert.All(all, k => Assert.True(k.KName_parent == "" || all.Any(p => p.KName == k.KName_parent)));
    }

    /// <summary>
    /// Levels 1 to 3 bring 178 rows each and level 4 only 23; by level 7 the last 23 are there and
    /// the save holds the whole catalogue of 580.
    /// </summary>
    [Theory]
    [InlineData(1, 178)]
    [InlineData(2, 356)]
    [InlineData(3, 534)]
    [InlineData(4, 557)]
    [InlineData(7, 580)]
    public void TheSaveHoldsWhatItsLevelAllows(int level, int count)
    {
        SetLevel(U, level);
        Assert.Equal(count, Tech.GetJunTuanKeJiListByUId(U).Count);
        Assert.Equal(count, Tech.GetJunTuanKeJiListByUIdAsync(U).Count);
        // Asking again must not create the rows a second time.
        Assert.Equal(count, Tech.GetJunTuanKeJiListByUId(U).Count);
        Assert.Empty(Tech.GetJunTuanKeJiListByUIdAsync(Other));
    }

    [Fact]
    public void ASaveWithoutALegionHoldsNoTechnologies()
    {
        Assert.Empty(Tech.GetJunTuanKeJiListByUId(U));
        Assert.Empty(Tech.GetJunTuanKeJiListByUIdAsync(U));
    }

    [Fact]
    public void ActivationNeedsTheCompletedPrerequisiteAndPaysItsGold()
    {
        SetLevel(U, 2);
        Tech.GetJunTuanKeJiListByUId(U);
        SetGold(U, 500);
        // The 500 gold held is exactly the price, so the balance ends at 0.
        Assert.Equal("", Tech.JiHuoJunTuanKeJi(U, "次级移动速度"));
        Assert.Equal(0, Gold(U));
        Assert.Equal(1, Tech.GetJunTuanKeJiByName(U, "次级移动速度").KState);
        Assert.Equal("该科技已经激活或已完成，无法重复激活", Tech.JiHuoJunTuanKeJi(U, "次级移动速度"));
        SetGold(U, 5000);
        Assert.Equal("前置科技【次级移动速度】尚未完成，无法激活", Tech.JiHuoJunTuanKeJi(U, "初级移动速度"));
        Assert.Equal(5000, Gold(U));
        // The catalogue has this technology, but a level 2 save holds no row for it, so it is not
        // found.
        Assert.Equal("找不到该军团科技", Tech.JiHuoJunTuanKeJi(U, "特级移动速度"));
        Assert.Equal("参数错误", Tech.JiHuoJunTuanKeJi(U, ""));
        SetGold(U, 999);
        SetState(U, "次级移动速度", 2);
        Assert.Equal("金币数量不足", Tech.JiHuoJunTuanKeJi(U, "初级移动速度"));
        Assert.Equal(0, Tech.GetJunTuanKeJiByName(U, "初级移动速度").KState);
    }

    [Fact]
    public void BonusesSumCompletedGeneralTechnologiesOnly()
    {
        SetLevel(U, 4);
        Tech.GetJunTuanKeJiListByUId(U);
        foreach (var n in new[] { "次级精力上限", "初级精力上限", "中级精力上限" }) SetState(U, n, 2);
        // Activated but not completed, so it must add nothing to the 30 of the three completed
        // grades.
        SetState(U, "高级精力上限", 1);
        SetState(U, "人类力量增强-初级", 2);
        Assert.Equal(30, Tech.GetJunTuanKeJiValueByDesc(U, "精力上限提高&点"));
        Assert.Equal(0, Tech.GetJunTuanKeJiValueByDesc(U, "所有人类力量增加&点"));
        Assert.Equal(0, Tech.GetJunTuanKeJiValueByDesc(U, ""));
        Assert.Equal(new Dictionary<string, int> { ["精力上限提高&点"] = 30 }, Tech.GetJunTuanKeJiJiaChengDicListByUId_zonghe(U));
        // The list overload also counts race technologies, which the two lookups by save leave
        // out.
        var dic = Tech.GetJunTuanKeJiJiaChengDicListByList(Tech.GetJunTuanKeJiListByUIdAsync(U));
        Assert.Equal(5, dic["所有人类力量增加&点"]);
        Assert.Equal(330, Users.GetJingLiValue_Max(U));
    }

    [Fact]
    public void ABonusFollowsEveryWriteRollbackAndSave()
    {
        const string desc = "精力上限提高&点";
        SetLevel(U, 4);
        Tech.GetJunTuanKeJiListByUId(U);
        Assert.Equal(0, Tech.GetJunTuanKeJiValueByDesc(U, desc));
        SetState(U, "次级精力上限", 2);
        int one = Tech.GetJunTuanKeJiValueByDesc(U, desc);
        Assert.True(one > 0);
        int inside = 0;
        // RunInTransaction turns the refusal into a returned text and undoes the write. The bonus
        // read inside must include the uncommitted second grade, and the one read afterwards must
        // be back at the first grade alone.
        string failure = LocalDB.RunInTransaction(() =>
        {
            SetState(U, "初级精力上限", 2);
            inside = Tech.GetJunTuanKeJiValueByDesc(U, desc);
            throw new ServiceRefusal("撤销");
        });
        Assert.NotEqual("", failure);
        Assert.True(inside > one);
        Assert.Equal(one, Tech.GetJunTuanKeJiValueByDesc(U, desc));
        // Reading another save in between must not change the answer for this one.
        Assert.Equal(0, Tech.GetJunTuanKeJiValueByDesc(Other, desc));
        Assert.Equal(one, Tech.GetJunTuanKeJiValueByDesc(U, desc));
    }
}
