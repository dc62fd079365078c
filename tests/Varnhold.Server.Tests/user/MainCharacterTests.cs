/*
 * Checks the values a save derives for its main character: the energy cap and energy used, classes
 * and portraits by race, and lookups by save or by name. Some values come from the live login
 * state and others from the database, so the tests write to one source and read through Users to
 * show which is used. Looking up another save must not replace or alter the live state of the
 * current one.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class MainCharacterTests : AccountTestBase
{
    /// <summary>
    /// The defaults make a row that counts towards the energy cap; a test overrides one of them to
    /// get a row that must be ignored.
    /// </summary>
    private static void AddKeJi(long uId, int value, string sort = "综合", int state = 2) =>
        LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = uId, KSort = sort, KState = state, KDesc = "精力上限提高&点", KValue = value });

    [Fact]
    public void EnergyCapAddsResearchedTechnologies()
    {
        Assert.Equal(300, Users.GetJingLiValue_Max(U));
        AddKeJi(U, 25);
        AddKeJi(U, 15);
        AddKeJi(U, 99, state: 1);
        AddKeJi(U, 99, sort: "战斗");
        // 300 + 25 + 15 = 340. The two rows of 99 are left out, one for its state and one for its
        // kind.
        Assert.Equal(340, Users.GetJingLiValue_Max(U));
        AddKeJi(Other, -70);
        // A total of -70 does not pull the cap down to 230; it stays at the base of 300.
        Assert.Equal(300, Users.GetJingLiValue_Max(Other));
    }

    [Fact]
    public void EnergyUsedComesFromTheLoginStateOrTheSaveSlot()
    {
        // True reads the counter in the login state, false the UJingLi stored in the save's row.
        // The two are set to 12 and 33 to tell them apart.
        Assert.Equal(0, Users.GetJingLiValue_Use(U, true));
        User_LoginStateManager.Instance.GetByUId(U).currJingLiXiaoHao = 12;
        Assert.Equal(12, Users.GetJingLiValue_Use(U, true));
        Assert.True(LocalDB.Update(new User_Login { Id = U, UJingLi = 33 }));
        Assert.Equal(33, Users.GetJingLiValue_Use(U, false));
        Assert.Equal("", Users.AddJingLiXiaoHao(U, 5));
    }

    [Theory]
    [InlineData("牛头人", new[] { "战士", "猎人", "德鲁伊", "萨满" })]
    [InlineData("侏儒", new[] { "战士", "盗贼", "法师", "术士" })]
    [InlineData("", new string[0])]
    [InlineData("鱼人", new string[0])]
    public void ClassesByRace(string race, string[] classes) => Assert.Equal(classes, Users.GetZhiYeListByHSort(race));

    [Fact]
    public void PortraitTableCoversFortyPairs()
    {
        var t = Users.GetZhuJueImgDicList();
        Assert.Equal(40, t.Values.Sum(d => d.Count));
        Assert.Equal("人型-人类骑士男,人型-人类骑士女", t["人类"]["圣骑士"]);
        // The value holds the male portrait, then the female one, split by a comma. The female 术士
        // here uses the 牧师 picture, so a name cannot be built from race and class alone.
        Assert.Equal("人型-被遗忘者术士男,人型-被遗忘者牧师女", t["被遗忘者"]["术士"]);
    }

    [Fact]
    public void LookupsForAnotherSaveLeaveTheLiveStateAlone()
    {
        Assert.Equal(0, Users.GetZhuJueHeroLevel(U));
        AddZhuJue(Other, level: 23, name: "吉安娜");
        var live = User_LoginStateManager.Instance.GetByUId(U);
        // Marks the live state with a recognisable level, so that replacing or resetting it during
        // the lookups would show below.
        live.currGuanQia = new GuanQia { GId = 9 };

        Assert.Equal("吉安娜", Users.GetZhuJueHeroName(Other));
        Assert.Equal(23, Users.GetZhuJueHeroLevel(Other));
        Assert.Equal(Other, Users.GetUserIdByZhuJueName("吉安娜"));
        Assert.Equal(0, Users.GetUserIdByZhuJueName("无名"));
        Assert.Equal("", Users.GetZhenYing(Other));
        // Other does have a stored main character, so a 0 from this call does not mean that there
        // is none.
        Assert.Equal(0, Users.GetZhuJueHeroId(Other));
        Assert.Same(live, User_LoginStateManager.Instance.GetByUId(U));
        Assert.Equal(9, live.currGuanQia.GId);
        Assert.Equal(60, Users.GetMaxLevel());
        Assert.Equal(5, Users.GetShengJiBeiLv());
        Assert.False(Users.CheckIsTestFu());
    }
}
