/*
 * Checks that WriteHandbook replaces the whole handbook as one unit: the old rows are deleted, the
 * new ones inserted in batches, and a failure in any batch brings the old rows back.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class HandbookWriteTests : HandbookTestBase
{
    /// <summary>
    /// Batches hold 500 entries, so these are one full batch, one entry over, and 500 + 500 + 234.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(501)]
    [InlineData(1234)]
    public void Entries_are_written_in_full_over_the_batches(int count)
    {
        LocalDB.InsertBulk(new[] { Entry("旧怪物"), Entry("另一只旧怪物") });

        // The kind count is only reported; making it differ from the entry count shows that the
        // two numbers are not mixed up.
        Assert.Equal("", Book.WriteHandbook(count + 3, Entries(count)));

        Assert.Equal(count, Stored().Count);
        Assert.DoesNotContain(Stored(), e => e.THame_base == "旧怪物");
        Assert.Equal(new[] { "【怪物图鉴】已清空 2 条旧记录", $"【怪物图鉴同步完成】怪物种类：{count + 3}，总写入：{count}" }, Lines);
    }

    [Fact]
    public void A_failing_batch_undoes_the_delete_and_the_batches_before_it()
    {
        var old = new[] { Entry("旧怪物甲", "灰谷"), Entry("旧怪物乙", "灰谷,副本_死亡矿井") };
        LocalDB.InsertBulk(old);
        var entries = Entries(500);
        entries.Add(Entry("怪物1")); // the second batch repeats a key of the first

        string result = Book.WriteHandbook(501, entries);

        Assert.NotEqual("", result);
        var stored = Stored().OrderBy(e => e.THame_base, StringComparer.Ordinal).ToList();
        // Places are compared along with keys, so the old rows must return with their content.
        Assert.Equal(old.OrderBy(e => e.THame_base, StringComparer.Ordinal).Select(e => (e.THame_base, e.TQuYuStr)), stored.Select(e => (e.THame_base, e.TQuYuStr)));
        var lines = Lines;
        Assert.Equal("【怪物图鉴同步失败】" + result, lines[0]);
        Assert.DoesNotContain(lines, l => l.StartsWith("【怪物图鉴同步完成】", StringComparison.Ordinal));
    }
}
