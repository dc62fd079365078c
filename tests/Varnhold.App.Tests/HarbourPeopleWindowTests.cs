using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// 藏宝海湾 in the real window: its grid shows each of its people on one tile. 克兰克·菲滋巴布, once listed under two
/// spellings, stood there twice with two faces.
/// </summary>
[Trait("Category", "Window")]
public class HarbourPeopleWindowTests
{
    private const string Harbour = "藏宝海湾";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Person = "克兰克·菲滋巴布";

    [Fact]
    public void The_harbours_grid_shows_each_person_once()
    {
        using var run = WindowRoad.NewRun("harbour-people");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "6"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Harbour));
        });
        RoadStep[] road = [new RoadStep("harbour", WindowRoad.EnterFirstSave, 60, Grid + " " + Person)];
        var lines = WindowRoad.StrictLines(dir, road);
        WindowRoad.Play(dir, data, "harbour-people", lines, 180);
        WindowRoad.AssertDrawn(dir, road);

        // a tile's name plate: one label per tile under the grid
        var names = WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "harbour"))
            .Where(l => l.Path.StartsWith(Grid + "/", StringComparison.Ordinal) && l.Path.EndsWith("/Image_name/Text_name", StringComparison.Ordinal))
            .Select(l => l.Text).ToList();
        Assert.Single(names, n => n == Person);
        Assert.DoesNotContain("克兰克·菲兹巴布", names);
    }
}
