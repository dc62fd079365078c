namespace Varnhold.App.Tests;

[Trait("Category", "Window")]
public class SlotListWindowTests
{
    private const string ListRoot = "Canvas/Panel_Begin_Local/Canvas/Image_content";

    /// <summary>Shown labels read back from a dump the game wrote: path and plain text.</summary>

    private static List<string> RowTexts(string dump) =>
        WindowSaves.Labels(dump).Where(l => l.Path.EndsWith("one_localcundang_prefab/comText")).Select(l => l.Text).ToList();

    [Fact]
    public void A_fresh_game_lists_one_new_slot_row_and_creating_a_slot_adds_an_empty_save()
    {
        using var run = WindowRoad.NewRun("slots");
        var (dir, data) = run;
        string first = Path.Combine(dir, "slot-list.png"), second = Path.Combine(dir, "slot-created.png");
        string before = Path.Combine(dir, "before.txt"), after = Path.Combine(dir, "after.txt"), idle = Path.Combine(dir, "idle.txt");
        string entered = Path.Combine(dir, "entered.txt");
        string script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, new[]
        {
            "waittext 还没创建存档",
            "waitgone " + WindowRoad.Opening,
            // the idle list's frame cost, over two seconds of frames
            "resetstats",
            "frames 60",
            "dump " + idle,
            "shot " + first,
            "dump " + before,
            // the box is unticked on a fresh game: creating asks for it first
            "tapnear 还没创建存档 Image_jinru",
            "waittext 请先勾选本人已阅读并接受隐私说明",
            "tap " + ListRoot + "/Image_login/comToggle_duoxuan/Toggle",
            // the tap waits out the button's 0.4 s guard after the refused one
            "tapnear 还没创建存档 Image_jinru",
            "waittext 确定要创建一个新的存档吗？",
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 创建新存档成功！",
            "settle",
            "shot " + second,
            "dump " + after,
            // entering: the start-up route is served behind the cover, its bundle merged, and the gameplay scene comes
            // with the character creation (its "种 族" is nowhere on the list, whose rows stay under the cover meanwhile)
            "tapnear 还没创建角色 Image_jinru",
            "waitany 本地无接口|找不到接口方法|游戏内部出了错|存档已载入|种 族",
            "settle",
            "dump " + entered,
        });

        var (code, output) = GameProcess.Run(data, TimeSpan.FromSeconds(120), "--script", script);
        GameProcess.KeepArtefacts(dir);

        Assert.True(code == 0, output);
        Assert.Equal(new[] { "还没创建存档" }, RowTexts(before));
        Assert.Contains(WindowSaves.Labels(before), l => l.Path.EndsWith("Image_order/comText") && l.Text == "1");
        Assert.Equal(new[] { "还没创建角色", "还没创建存档" }, RowTexts(after));
        Assert.Contains(WindowSaves.Labels(after), l => l.Path == "Canvas/Image_Waring/Canvas/comText" && l.Text == "创建新存档成功！");
        Assert.True(File.Exists(Path.Combine(data, "Varnhold3.db")));
        var afterEnter = WindowSaves.Labels(entered);
        Assert.DoesNotContain(afterEnter, l => l.Text.Contains("本地无接口") || l.Text.Contains("找不到接口方法") || l.Text.Contains("游戏内部出了错"));
        Assert.DoesNotContain(afterEnter, l => l.Path.StartsWith("Canvas/Panel_Begin_Local"));
        foreach (var shot in new[] { first, second })
        {
            var png = PngImage.Load(shot);
            Assert.Equal((1280, 720), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 8, "the frame looks blank: " + shot);
        }
        string cpu = File.ReadAllLines(idle).First(l => l.StartsWith("cpu\t")).Split('\t')[1];
        Console.WriteLine("idle Begin frame, update + draw CPU ms: " + cpu);
    }
}
