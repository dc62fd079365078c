/*
 * Moves skill stones between the bag and the warehouse through the panel's two lists: UpRows holds
 * the bag's stones and pending withdrawals, DownRows the warehouse records and pending deposits.
 * Pressing a row only marks it, in list_down_add or list_up_add, and pressing a pending row takes
 * the mark back; the save changes when the submit button is pressed. Tests that need a filled
 * warehouse store stones through the route and call Refresh before Open. In compose mode the same
 * lists serve to pick three stones, and the submit button merges them.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

[Collection(ClientDatabase.Name)]
public class StoneWarehouseTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;
    private int _called;

    public StoneWarehouseTests() => _s = new ItemScene(_f);

    public void Dispose()
    {
        _s.Dispose();
        _f.Dispose();
    }

    private Panel_BaoGuo_ZhuanJingShi Open()
    {
        var p = _f.Open<Panel_BaoGuo_ZhuanJingShi>();
        p.LoadZhuanJinngShiCangKu(() => _called++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Give answers with all the stones in the bag, so the ids from before are left out to find the
    /// new one. The skill and level travel in the item's extra text, such as 包扎·急救_3.
    /// </summary>
    private Goods Stone(string skill, int level)
    {
        var before = GoodsManager.Instance.ReadGoodsList(0).Select(g => g.Id).ToHashSet();
        return _s.Give("专精石", 1, 0, skill + "_" + level).Single(g => !before.Contains(g.Id));
    }

    private static string Caption(UIButton b) => RichText.PlainText(b.Label.Text);

    /// <summary>
    /// The outputs are filled even when the text is refused: _13 yields false but still level 13,
    /// and a text without an underscore yields an empty name and 0. A caller has to go by the
    /// returned bool.
    /// </summary>
    [Theory]
    [InlineData("包扎·急救_3", true, "包扎·急救", 3)]
    [InlineData("包扎·急救_12", true, "包扎·急救", 12)]
    [InlineData("包扎·急救_13", false, "包扎·急救", 13)]
    [InlineData("_3", false, "", 3)]
    [InlineData("包扎", false, "", 0)]
    [InlineData("", false, "", 0)]
    public void A_stones_text_gives_its_skill_and_a_level_of_one_to_twelve(string text, bool ok, string name, int level)
    {
        Assert.Equal(ok, Panel_BaoGuo_ZhuanJingShi.JieXiZhuanJingShi(new Goods { GFuJiaMsg = text }, out string n, out int l));
        Assert.Equal((name, level), (n, l));
    }

    [Fact]
    public void A_marked_deposit_moves_to_the_lower_list_and_the_submit_stores_it()
    {
        var stone = Stone("包扎·急救", 3);
        var p = Open();
        // Without marks there is nothing to submit, so the button is hidden.
        Assert.False(p.SubmitButton.GameObject.ActiveSelf);
        _f.Press(p.UpRows.Single(r => r.Model.Id == stone.Id).Button);
        Assert.DoesNotContain(p.UpRows, r => r.Model.Id == stone.Id);
        var down = p.DownRows.Single(r => r.Model.Id == stone.Id);
        Assert.Equal(("添加", ""), (down.Add.Text, down.Count.Text));
        // The caption counts withdrawals and then deposits: none taken, one stored.
        Assert.Equal("提交：取0 存1", Caption(p.SubmitButton));

        _f.Press(p.SubmitButton);
        Assert.Contains("存入仓库：包扎·急救L3", _s.Message());
        Assert.Equal(1, _called);
        // After a successful submit the mark is gone and the same skill appears as a stored
        // record, with SIsAdd false.
        Assert.Empty(p.list_down_add);
        Assert.DoesNotContain(_s.StoredBag(), g => g.Id == stone.Id);
        Assert.Contains(p.list_zhuanjing_cangku, r => r.SName == "包扎·急救" && r.SLevel == 3 && r.SCount == 1);
        Assert.Contains(p.DownRows, r => r.Model.SName == "包扎·急救" && !r.Model.SIsAdd);
    }

    [Fact]
    public void A_refused_deposit_keeps_the_marks_and_the_bag()
    {
        var stone = Stone("包扎·止血", 5);
        var p = Open();
        _f.Press(p.UpRows.Single(r => r.Model.Id == stone.Id).Button);
        // Locks the stone in the store after it was marked, so the refusal has to come at the
        // submit. The mark survives it, and the opener is not told.
        _f.Route("Goods/SetGoodsLockOrNot", stone.Id.ToString(), "专精石", "1");
        _f.Press(p.SubmitButton);
        Assert.Equal("锁定的专精石不能存入仓库，请先解锁", _f.Toast);
        Assert.Single(p.list_down_add);
        Assert.Contains(_s.StoredBag(), g => g.Id == stone.Id);
        Assert.Equal(0, _called);
    }

    [Fact]
    public void Withdrawing_the_last_stone_of_a_record_takes_its_row_and_the_pending_row_gives_it_back()
    {
        var stone = Stone("包扎·急救", 4);
        // The second argument names the bag stones to store. Refresh then brings the changed
        // warehouse into the cache that the panel is opened on.
        _f.Route("Skill/JiaoHuanZhuanJingShi", "", stone.Id.ToString());
        _s.Refresh();
        var p = Open();
        var record = p.DownRows.Single(r => r.Model.SName == "包扎·急救");
        _f.Press(record.Button);
        // The record held one stone, so marking it for withdrawal leaves none and the row goes.
        // Pressing the pending row restores the count to 1.
        Assert.DoesNotContain(p.DownRows, r => r.Model.SName == "包扎·急救");
        var pending = p.UpRows.Single(r => r.Model.SIsAdd);
        Assert.Equal("添加", pending.Add.Text);
        Assert.Equal("提交：取1 存0", Caption(p.SubmitButton));
        _f.Press(pending.Button);
        Assert.Empty(p.list_up_add);
        Assert.Equal(1, p.DownRows.Single(r => r.Model.SName == "包扎·急救").Model.SCount);
        Assert.False(p.SubmitButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_compose_mode_offers_its_button_at_exactly_three_picked_stones_and_never_in_a_level()
    {
        // Four stones of level 2, two of them of the same skill, so that record can be picked
        // twice.
        var ids = new[] { Stone("包扎·急救", 2), Stone("包扎·急救", 2), Stone("包扎·止血", 2), Stone("自愈·再生", 2) }.Select(g => g.Id).ToList();
        _f.Route("Skill/JiaoHuanZhuanJingShi", "", string.Join(",", ids));
        _s.Refresh();
        var p = Open();
        _f.Press(p.ModeButton);
        Assert.Equal(Panel_BaoGuo_ZhuanJingShi.ModeCompose, p.currCaoZuoModel);
        // Nothing is picked yet, and the bag's stones are not offered for composing.
        Assert.Empty(p.UpRows);
        var first = p.DownRows.Single(r => r.Model.SName == "包扎·急救");
        _f.Press(first.Button);
        _f.Frames(15);
        _f.Press(p.DownRows.Single(r => r.Model.SName == "包扎·急救").Button);
        Assert.False(p.SubmitButton.GameObject.ActiveSelf);
        _f.Frames(15);
        // The third pick brings up the button; the three stones need not share a skill.
        _f.Press(p.DownRows.Single(r => r.Model.SName == "包扎·止血").Button);
        Assert.True(p.SubmitButton.GameObject.ActiveSelf);
        Assert.Equal("合 成", Caption(p.SubmitButton));
        _f.Frames(15);
        // A fourth pick hides the button again, and pressing that stone in the upper list puts it
        // back, leaving three.
        _f.Press(p.DownRows.Single(r => r.Model.SName == "自愈·再生").Button);
        Assert.False(p.SubmitButton.GameObject.ActiveSelf);
        _f.Frames(15);
        _f.Press(p.UpRows.Single(r => r.Model.SName == "自愈·再生").Button);
        Assert.True(p.SubmitButton.GameObject.ActiveSelf);

        // Puts the player in a level. LoadTiJiao is called by hand because changing this field
        // does not redraw the button, and the level is cleared again before the compose.
        _s.Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "测试关卡" };
        p.LoadTiJiao();
        Assert.False(p.SubmitButton.GameObject.ActiveSelf);
        _s.Main.currTanSuoObj.TGuanQiaObj = null;
        p.LoadTiJiao();

        _f.Frames(15);
        _f.Press(p.SubmitButton);
        Assert.StartsWith("成功合成技能石：", _s.Message());
        // Three of the four stones go in and one comes out: 4 - 3 + 1 = 2.
        Assert.Equal(2, p.list_zhuanjing_cangku.Sum(r => r.SCount));
        Assert.Equal(1, _called);
    }

    [Fact]
    public void The_level_filter_keeps_one_level_of_the_warehouse_and_the_batch_choice_marks_every_bag_stone()
    {
        var a = Stone("包扎·急救", 12);
        var b = Stone("包扎·止血", 3);
        _f.Route("Skill/JiaoHuanZhuanJingShi", "", a.Id + "," + b.Id);
        _s.Refresh();
        // These two are given after the first pair was stored, so they stay in the bag for the
        // batch choice.
        Stone("自愈·再生", 1);
        Stone("自愈·净化", 1);
        var p = Open();
        p.SetLevel("L12");
        Assert.Equal(new[] { "包扎·急救" }, p.DownRows.Select(r => r.Model.SName));
        p.SetLevel("不限");
        Assert.Equal(2, p.DownRows.Count);

        // Marks both bag stones at once, and the cancelling choice brings both rows back.
        p.DoPiCaoZuo("全部存入到仓库");
        Assert.Empty(p.UpRows);
        Assert.Equal(2, p.list_down_add.Count);
        p.DoPiCaoZuo("取消存入到仓库");
        Assert.Equal(2, p.UpRows.Count);
    }
}
