namespace Varnhold.Content.Tests.Account;

/// <summary>The settings catalogue holds every default setting the game was designed with exactly as it was set down, in order.</summary>
public class GivenUserSetRowsTests
{
    [Fact]
    public void Every_given_setting_stands_as_given_in_its_order() => Assert.Equal(GivenUserSetRows.Rows, UserSetCatalogue.Rows);
}
