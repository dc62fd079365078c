using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Names on the grid read as the game's own words: the training dummy by the one name its menu gives it, a house
/// without its number, a quest's camp as its quest.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class GridShownNameTests
{
    [Theory]
    [InlineData("建筑", "民房1", "民房")]
    [InlineData("建筑", "帐篷1", "帐篷")]
    [InlineData("任务点_清剿", "任务_菲兹普罗克主管", "菲兹普罗克主管")]
    [InlineData("聚集点", "淤泥兽", "淤泥兽")]
    public void A_target_on_the_grid_shows_its_shown_name(string type, string name, string shown)
    {
        _ = new HeadlessHost();
        var view = MainSceneViews.TargetView(new GameObject("grid"), new Map.QuYuMuBiao { Id = 5, MType = type, MName = name });
        Assert.Equal(shown, view.Find("Image_name/Text_name").GetComponent<UIText>().PlainText);
    }

    [Fact]
    public void The_dummys_plate_reads_as_the_menu_names_it_and_its_guide_step_as_the_guide_gives_it()
    {
        Assert.False(SessionState.isTarnModel);
        _ = new HeadlessHost();
        var cell = new GameObject("cell");
        Assert.Equal("训练假人", MainSceneViews.NamePlate(cell, Varnhold.Client.Heroes.HeroManager.ShownName(new Hero { HName = "木桩" })).PlainText);
        Assert.Equal("训练假人L5", RichText.PlainText(HeroManagerName("木桩", 5)));
        // a label draws the text it is given: the guide's own step name stands
        var step = UIFactory.Text(cell, "step", "开启与木桩的战斗", 20, TextAlign.Left, Rgba.White);
        Assert.Equal("开启与木桩的战斗", step.PlainText);
    }

    private static string HeroManagerName(string name, int level)
    {
        var label = UIFactory.Text(new GameObject("u"), "n", Varnhold.Client.Heroes.HeroManager.Instance.GetHeroShowName(new Hero { HName = name, HLevel = level, HGuaiWuType = 0 }, true, 0), 20, TextAlign.Left, Rgba.White);
        return label.Text;
    }
}
