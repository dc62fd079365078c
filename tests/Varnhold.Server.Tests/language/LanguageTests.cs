/*
 * Exercises how a save's languages progress: comprehension turns into an active language, value
 * into a race skill level, and books, batches and the cap act on the same rows. The tests write
 * through YuYanService and mostly read back through Row, which reduces a stored row to
 * comprehension, value and active flag. Refusals come back as message text and success as an empty
 * string.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class LanguageTests : AccountTestBase
{
    private static YuYanService Y => YuYanService.Instance;

    private static (int LingWu, int Value, int JiHuo) Row(long uId, string name)
    {
        var r = Y.GetYuYanBySortName(uId, name);
        return (r.HYuYuanLingWu, r.HYuYanValue, r.HIsJiHuo);
    }

    /// <summary>
    /// Comprehension must pass 1000, not just reach it: four adds of 300 make 1200, which activates
    /// the language and carries 200 over as value, while exactly 1000 stays inactive. After 1 and
    /// 6500 the carry of 5501 is held at 5000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 300, 300, 300 }, 900, 0, 0)]
    [InlineData(new[] { 300, 300, 300, 300 }, 0, 200, 1)]
    [InlineData(new[] { 1000 }, 1000, 0, 0)]
    [InlineData(new[] { 1000, 1 }, 0, 1, 1)]
    [InlineData(new[] { 1, 6500 }, 0, 5000, 1)]
    [InlineData(new[] { 1, 5990, 20 }, 0, 5000, 1)]
    public void ComprehensionActivatesAt1000AndTheValueStopsAt5000(int[] adds, int lingWu, int value, int jiHuo)
    {
        foreach (int a in adds) Assert.Equal("", Y.AddYuYanValue(U, "兽人", a));
        Assert.Equal((lingWu, value, jiHuo), Row(U, "兽人"));
    }

    /// <summary>
    /// Level 1 is the floor and each full 500 points add one, so 499 gives 1 and 5000 gives 11; a
    /// language without a row also counts as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(5000, 11)]
    public void RaceSkillLevel(int value, int level)
    {
        LocalDB.Insert(new YuYan { Id = MyTool.CreateNewId(), UId = U, HSortName = "人类", HYuYanValue = value, HIsJiHuo = 1 });
        Assert.Equal(level, Y.GetCurrZhongZuSkillLevel(U, "人类"));
        Assert.Equal(1, Y.GetCurrZhongZuSkillLevel(U, "矮人"));
        Assert.Equal(value, Y.GetYuYanValueBySortName(U, "人类"));
    }

    [Fact]
    public void BatchAddsAreCheckedFirstAndApplyInOrder()
    {
        Assert.Equal("无效的参数：用户ID不能为0", Y.AddYuYanValue_more(0, new Dictionary<string, int> { ["人类"] = 1 }));
        Assert.Equal("无效的参数：批量添加的类别与值集合不能为空", Y.AddYuYanValue_more(U, new Dictionary<string, int>()));
        Assert.Equal("无效的参数：类别名称【矮人】不能为空，或添加值【0】必须大于0",
            Y.AddYuYanValue_more(U, new Dictionary<string, int> { ["人类"] = 10, ["矮人"] = 0 }));
        // The valid first entry was not stored either: one bad entry refuses the whole batch
        // before anything is written.
        Assert.Empty(Y.GetYuYanListByUIdAsync(U));

        Assert.Equal("", Y.AddYuYanValue_more(U, new Dictionary<string, int> { ["人类"] = 1000, ["矮人"] = 500, ["侏儒"] = 500 }));
        Assert.Equal("", Y.AddYuYanValue_more(U, new Dictionary<string, int> { ["人类"] = 10, ["矮人"] = 600 }));
        Assert.Equal((0, 10, 1), Row(U, "人类"));
        Assert.Equal((0, 100, 1), Row(U, "矮人"));
        Assert.Equal((500, 0, 0), Row(U, "侏儒"));
        Assert.Equal("无效的参数", Y.AddYuYanValue(U, "人类", 0));
    }

    [Fact]
    public void ActivatingWithABook()
    {
        Give(U, "语言之书", 1, "兽人");
        var book = Bag.GetFirstGoodsObjByGName(U, "语言之书", 0, "");
        Assert.Equal("当前语言之书与所要激活的语言对应不上", Y.JiHuoYuYan(U, "人类", book.Id));
        Assert.Equal("找不到语言之书", Y.JiHuoYuYan(U, "兽人", book.Id + 1));
        Assert.Equal("找不到语言之书", Y.JiHuoYuYan(Other, "兽人", book.Id));
        Assert.Equal(1, CountOf(U, "语言之书"));

        Y.AddYuYanValue(U, "兽人", 400);
        Assert.Equal("", Y.JiHuoYuYan(U, "兽人", book.Id));
        Assert.Equal((0, 0, 1), Row(U, "兽人"));
        Assert.Equal(0, CountOf(U, "语言之书"));
        // The book is already spent, yet the answer concerns the active state, so that check
        // precedes the book lookup.
        Assert.Equal("语言兽人已处于激活状态", Y.JiHuoYuYan(U, "兽人", book.Id));
    }

    [Fact]
    public void EveryLanguageAtItsCap()
    {
        Y.AddYuYanValue(U, "人类", 300);
        Assert.Equal("", Y.SetAllYuYanMax(U));
        var rows = Y.GetYuYanListByUIdAsync(U);
        Assert.Equal(31, rows.Count);
        Assert.All(rows, r => Assert.Equal((5000, 1), (r.HYuYanValue, r.HIsJiHuo)));
        // Comprehension gathered earlier stays at 300, whereas a row created by the call gets
        // 1000.
        Assert.Equal(300, Row(U, "人类").LingWu);
        Assert.Equal(1000, Row(U, "其它").LingWu);
        Assert.Equal("参数错误", Y.SetAllYuYanMax(0));
    }
}
