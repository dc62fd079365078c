/*
 * Follows timed bonuses and maluses on a hero while the tests move the game clock by hand. Add
 * stores one for save U through the service and returns an empty string on success or a refusal
 * text. Reading the list also clears out what has expired, so a test sets the clock first and then
 * reads.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TimedBonusTests : RosterTestBase
{
    private static HeroJiaChengService Bonuses => HeroJiaChengService.Instance;

    private static string Add(long hId, int value, int minutes, string type = "增益", string name = "力量卷轴") =>
        Bonuses.AddJiaChengModel(U, hId, type, name, value, "Img_Goods/x", minutes, "力量提高");

    [Fact]
    public void ABonusExpiresOnTheGameClock()
    {
        Assert.Equal("", Add(1, 50, 30));
        // Half a minute is left here. The remaining time is given in whole minutes, so it reads 0
        // while the bonus is still listed.
        GameClock.SetNow(T0.AddMinutes(29.5));
        var b = Assert.Single(Bonuses.GetJiaChengListAll(U));
        Assert.Equal(0, Bonuses.JiSuanShengYuMinutes(b.JTime_create, b.JMinutes));
        // The last moment still counts: the bonus is there at exactly 30 minutes and gone one
        // second later.
        GameClock.SetNow(T0.AddMinutes(30));
        Assert.Single(Bonuses.GetJiaChengListByHId(U, 1));
        GameClock.SetNow(T0.AddMinutes(30).AddSeconds(1));
        Assert.Empty(Bonuses.GetJiaChengListAll(U));
        // The expired row is deleted from the table by the read, not just left out of the list.
        Assert.Empty(LocalDB.Select<Hero.HJiaChengModel>().ToList());
    }

    [Fact]
    public void AZeroMinuteBonusGoesAtTheFirstReadAfterItsCreation()
    {
        Assert.Equal("", Add(1, 50, 0));
        GameClock.SetNow(T0.AddSeconds(1));
        Assert.Empty(Bonuses.GetJiaChengListAll(U));
    }

    /// <summary>
    /// After 10 minutes the first bonus of 50 has 20 minutes left. A 40 for 30 minutes loses,
    /// because 20 is more than half of 30. A 40 for 40 minutes wins, because 20 is exactly half of
    /// 40 and not more.
    /// </summary>
    [Theory]
    [InlineData(40, 30, 50)]
    [InlineData(50, 30, 50)]
    [InlineData(40, 40, 40)]
    public void AStrongerBonusWithMoreThanHalfTheNewTimeLeftStays(int value, int minutes, int kept)
    {
        Assert.Equal("", Add(1, 50, 30));
        GameClock.SetNow(T0.AddMinutes(10));
        Assert.Equal("", Add(1, value, minutes));
        var b = Assert.Single(Bonuses.GetJiaChengListAll(U));
        Assert.Equal(kept, b.JValue);
        if (value == kept) Assert.Equal(minutes, b.JMinutes);
    }

    [Fact]
    public void AMalusOfTheSameNameBlocksABonusThatWouldReplaceIt()
    {
        // Type does not keep the two apart: the same name on the same hero is enough for them to
        // clash, and the malus stays.
        Assert.Equal("", Add(1, 10, 30, "减益"));
        Assert.Equal("删除记录失败", Add(1, 20, 30));
        Assert.Equal("减益", Assert.Single(Bonuses.GetJiaChengListAll(U)).JType);
    }

    /// <summary>
    /// The first type differs from the accepted one by a trailing space. Minutes of -1 are refused,
    /// while 0 is a valid duration, as the zero-minute test shows.
    /// </summary>
    [Theory]
    [InlineData("增益 ", 5, 30)]
    [InlineData("增益", 0, 30)]
    [InlineData("增益", 5, -1)]
    public void BadBonusesAreRefused(string type, int value, int minutes)
    {
        Assert.Equal("传入的参数不符合要求", Add(1, value, minutes, type));
        Assert.Empty(Bonuses.GetJiaChengListAll(U));
        Assert.Throws<ArgumentOutOfRangeException>(() => Bonuses.JiSuanShengYuMinutes(T0, -1));
    }

    [Fact]
    public void DeletesAnswerWhetherAnythingWent()
    {
        Assert.Equal("", Add(1, 10, 30));
        var b = Bonuses.GetJiaChengListAll(U).Single();
        // The id exists but belongs to U, so for another save nothing matches and the row survives
        // for the next call.
        Assert.Equal("删除记录失败", Bonuses.DelJiaChengModelById(Other, b.Id));
        Assert.Equal("", Bonuses.DelJiaChengModelById(U, b.Id));
        Assert.Equal("删除记录失败", Bonuses.DelJiaChengModelByTiaoJian(U, 1, "增益", "力量卷轴"));
    }
}
