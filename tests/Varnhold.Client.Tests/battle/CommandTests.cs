/*
 * Gives a lone unit a held command, lets it act once and reads back what became of the command:
 * the toast, the cast or the opened panel. The tests start from Unit, which builds the scene
 * outside a level, then call SetCurrZhiLing and TryDoZhiLing in that order. The last test skips
 * commands and asks CheckCanMoveCommand directly, after writing health, passives and states into
 * the unit's battle model.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>The held commands that lead to a level, a quest object or a building: parsing, the cast and the panel.</summary>
[Collection(ClientDatabase.Name)]
public class CommandTests
{
    /// <summary>
    /// The toast sits beside the main object under the canvas, hence the step up to the parent. A
    /// missing link in the chain reads as "", so an empty result means no text was found.
    /// </summary>
    private static string Toast(BattleHarness h) =>
        h.Main.GameObject.Parent?.Find("Image_Waring")?.GetComponent<Image_Waring>()?.ShownText ?? "";

    /// <summary>A unit of the scene, which stands on a canvas with the toast beside it.</summary>
    private static (BattleHarness H, one_hero_prefab U) Unit()
    {
        var h = new BattleHarness(inLevel: false, makeCanvas: () =>
        {
            var canvas = new GameObject("Canvas");
            CommonForms.Waring(canvas);
            return canvas;
        });
        // With inLevel false the exploration state is put in by hand, before the unit is added.
        h.Main.currTanSuoObj = new TanSuo();
        var u = h.Add(BattleHarness.Hero(1, "主角", 100, guaiWuType: 6), "我", 8, 4);
        return (h, u);
    }

    /// <summary>
    /// The parts are counted at "_": the first row gives four, the second two, and the row with "|"
    /// only one.
    /// </summary>
    [Theory]
    [InlineData("挑战副本_熔火_之心_1", "解析挑战副本关卡出错")]
    [InlineData("挑战副本_熔火之心", "解析挑战副本关卡出错")]
    [InlineData("拾取任务品_12", "解析拾取任务品出错")]
    [InlineData("拾取任务品_12_箱_子", "解析拾取任务品出错")]
    [InlineData("挑战任务关卡|死亡矿井", "解析挑战任务关卡出错")]
    public void A_command_whose_name_does_not_split_into_three_parts_only_says_so_and_is_gone(string command, string toast)
    {
        var (h, u) = Unit();
        u.SetCurrZhiLing(8, 4, command, "马上");
        u.TryDoZhiLing();
        Assert.Null(u.currZhiLing);
        Assert.Contains(toast, Toast(h));
        Assert.False(u.isShiFa);
    }

    /// <summary>
    /// A trailing "_" still yields a third, empty part, so the second row passes the split and
    /// starts the cast.
    /// </summary>
    [Theory]
    [InlineData("拾取任务品_12_宝箱")]
    [InlineData("拾取任务品_12_")]
    public void Opening_a_quest_object_starts_a_three_second_cast(string command)
    {
        var (h, u) = Unit();
        u.SetCurrZhiLing(8, 4, command, "马上");
        u.TryDoZhiLing();
        Assert.True(u.isShiFa);
        Assert.Equal("", Toast(h));
        // Half a second short of the three, so the cast must still be running.
        h.Host.RunSeconds(2.5f);
        Assert.True(u.isShiFa);
    }

    [Fact]
    public void Entering_a_building_opens_the_building_panel()
    {
        var (h, u) = Unit();
        u.SetCurrZhiLing(8, 4, "进入建筑_铁匠铺", "靠近");
        u.TryDoZhiLing();
        Assert.True(Panels.Find<Panel_JianZhu>(h.Main) is { IsOpen: true, currJName: "铁匠铺" });
    }
    /// <summary>
    /// Fear is the one listed state that leaves the order allowed; zero health refuses it with no
    /// passive or state at all.
    /// </summary>
    [Theory]
    [InlineData("", "", 100, true)]
    [InlineData("", "", 0, false)]
    [InlineData("死物", "", 100, false)]
    [InlineData("触发装置", "", 100, false)]
    [InlineData("生根", "", 100, false)]
    [InlineData("", "昏迷", 100, false)]
    [InlineData("", "禁锢", 100, false)]
    [InlineData("", "冻结", 100, false)]
    [InlineData("", "恐惧", 100, true)]
    public void A_move_order_is_refused_to_a_unit_without_health_rooted_by_nature_or_stunned_held_or_frozen(
        string passive, string state, int xue, bool canMove)
    {
        var (_, u) = Unit();
        u.currFireModel.HXue_curr = xue;
        if (passive != "") u.currFireModel.FDicList_BeiDong[passive] = 1;
        if (state != "")
            u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Enum.Parse<Skill.StateType>(state), StateName = state, StateSeconds_tot = 5, StateSeconds_curr = 5 });
        Assert.Equal(canMove, u.CheckCanMoveCommand());
    }
}
