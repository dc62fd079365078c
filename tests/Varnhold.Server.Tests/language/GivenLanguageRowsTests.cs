using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// The language catalogue holds every race the game was designed with in its place (<see cref="GivenLanguageRows"/>),
/// and making every language active at its cap writes one row for each of them, in that order.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenLanguageRowsTests : AccountTestBase
{
    [Fact]
    public void Every_given_language_stands_as_given_in_order()
    {
        var check = new GivenCheck();
        check.Field("languages", "names", GivenLanguageRows.Languages, YuYanService.LIST_YUYAN_ALL);
        Assert.Equal("", YuYanService.Instance.SetAllYuYanMax(U));
        check.Field("languages at their cap", "names", GivenLanguageRows.Languages,
            YuYanService.Instance.GetYuYanListByUIdAsync(U).Select(r => r.HSortName));
        check.Done();
    }
}
