/*
 * Checks that MyTool.CreateChineseWord draws only first-level GB2312 characters, once over many
 * seeded draws and once with scripted ones.
 */
using System.Text;

namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class ChineseWordTests : IDisposable
{
    private readonly GlobalStateScope _scope = new();
    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Random_words_come_from_the_first_level_of_gb2312()
    {
        MyTool.Random.SetSeed(5);
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var gb = Encoding.GetEncoding("GB2312");

        string word = MyTool.CreateChineseWord(200);

        Assert.Equal(200, word.Length);
        foreach (char c in word)
        {
            byte[] b = gb.GetBytes(c.ToString());
            Assert.Equal(2, b.Length);
            Assert.InRange(b[0] - 0xA0, 16, 55);
            // Taking 0xA0 from each byte gives row and cell; row 55 ends at cell 89, the other
            // rows at 94.
            Assert.InRange(b[1] - 0xA0, 1, b[0] - 0xA0 == 55 ? 89 : 94);
        }
        Assert.Equal("", MyTool.CreateChineseWord(0));

        // The draws are used as row, then cell: 16 and 1 give 啊, 55 and 89 give 座.
        MyTool.Random = new ScriptedRandomSource(16, 1, 55, 89);
        Assert.Equal("啊座", MyTool.CreateChineseWord(2));
    }
}
