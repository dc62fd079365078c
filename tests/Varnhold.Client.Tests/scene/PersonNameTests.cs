using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A person of the people's table keeps the catalogue's name in either naming mode wherever he is shown: his plate on
/// the grid, the title of the menu his tap opens, and a sentence that names him. The table's shown name is no label's.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class PersonNameTests : IDisposable
{
    private const string Stored = "法尔坎·伊森斯泰德", Shown = "法坎·伊森泰德";

    public void Dispose() => SessionState.isTarnModel = false;

    private static List<string> Drawn(GameEngine engine) => DrawnTexts.Of(engine);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_person_keeps_his_name_on_his_plate_his_menu_and_in_a_sentence(bool tarn)
    {
        const string reads = Stored, never = Shown;
        using var h = new SceneHarness(11);
        MyTool.SaveStringValue(SessionState.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var area = h.Main;
        // the grid plate, cut on the grid, shows the whole name as the player reads it
        var npc = area.dic_other_list.Values.First(m => m.MType == "NPC" && m.MName == Stored);
        var plate = area.tran_content_other.Find(npc.Id.ToString() + "/Image_name/Text_name").GetComponent<UIText>();
        Assert.Equal(reads, RichText.PlainText(plate.Text));
        Assert.StartsWith(reads[..2], Drawn(h.Host.Engine).Single(t => t.StartsWith(reads[..2], StringComparison.Ordinal)));

        // the menu his tap opens is titled by his name
        var menu = new OrderedDictionary<string, string> { ["对话"] = "对话" };
        area.ShowMuBiaoMenu(npc, menu, _ => { });
        h.Host.RunSeconds(0.2f);
        var menuPanel = Panels.Find<Panel_MuBiaoMenu>(area);
        Assert.True(menuPanel?.IsOpen == true);
        var drawn = Drawn(h.Host.Engine);
        Assert.True(drawn.Any(t => t.Contains(reads, StringComparison.Ordinal)), string.Join(" / ", drawn));
        Assert.DoesNotContain(drawn, t => t.Contains(never, StringComparison.Ordinal));

        // running text: a message that names him
        area.OpenWaringForm("去找" + Stored + "谈谈。", 0, 1.5f);
        h.Host.RunSeconds(0.1f);
        drawn = Drawn(h.Host.Engine);
        Assert.Contains("去找" + reads + "谈谈。", drawn);
    }
}
