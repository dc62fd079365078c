/*
 * Compares SettingsJson.Of with MyTool.ToJSON character for character, so a change to escaping,
 * member order or null handling in one of them shows up here.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The settings list written member by member reads exactly as the general JSON writer has it.</summary>
public class SettingsJsonTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("默认战斗速度")]
    [InlineData("引号\"反斜杠\\斜杠/")]
    [InlineData("换行\n回车\r制表\t退格\b换页\f")]
    [InlineData("\u0001\u001f\u007f控制")]
    [InlineData("😀\u2028\u2029<>&'")]
    [InlineData("暴风城,铁炉堡_1")]
    public void TheListReadsAsTheGeneralWriterHasIt(string text)
    {
        // Besides the escaping cases in text, the rows cover both ends of the long range, a null
        // value beside an empty one, a null element and an object with nothing set.
        var rows = new List<User.UserSet>
        {
            new() { Id = long.MaxValue, UId = 7, UKey = text, UValue = text, UDesc = text },
            new() { Id = -1, UId = long.MinValue, UKey = "游戏音乐", UValue = null, UDesc = "" },
            null,
            new(),
        };
        Assert.Equal(MyTool.ToJSON(rows), SettingsJson.Of(rows));
        Assert.Equal(MyTool.ToJSON(new List<User.UserSet>()), SettingsJson.Of(new List<User.UserSet>()));
        Assert.Null(SettingsJson.Of(null));
    }

    [Fact]
    public void TheCatalogueReadsAsTheGeneralWriterHasIt()
    {
        var rows = UserService.Instance.CreateSystemListAll();
        Assert.Equal(MyTool.ToJSON(rows), SettingsJson.Of(rows));
    }
}
