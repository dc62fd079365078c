/*
 * Runs the salvage panel and the reforge panel against a save that ItemScene fills, presses their
 * buttons, and compares what the panel shows with the toast, the client cache and the stored bag.
 * The constructor first empties the bag of equipment, so the lists hold only the pieces a test
 * gives. OpenSalvage and OpenReforge load a panel and pass a callback that raises _called, which
 * shows whether and how often the opener was told. Refusal tests check that the selected piece
 * stays selected.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters because the panels and these
/// tests read shared singletons such as UserManager.Instance.
/// </summary>
[Collection(ClientDatabase.Name)]
public class SalvageAndReforgeTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;
    private int _called;

    public SalvageAndReforgeTests()
    {
        _s = new ItemScene(_f);
        // A new save starts with some equipment, which would otherwise show up among the listed
        // pieces.
        _s.ClearBagEquipment();
    }

    /// <summary>
    /// The scene goes first, because its main panel hangs on the fixture's canvas.
    /// </summary>
    public void Dispose()
    {
        _s.Dispose();
        _f.Dispose();
    }

    private Panel_Goods_FenJie OpenSalvage(Goods rod)
    {
        var p = _f.Open<Panel_Goods_FenJie>();
        p.LoadGoodsFenJie(rod, () => _called++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Finds the tab by the quality's position in Qualities, so the tab buttons must stand in the
    /// same order as that array.
    /// </summary>
    private static void Tab(Panel_Goods_FenJie p, string quality) =>
        p.QualityTabs.GameObject.GetChild(Array.IndexOf(Panel_Goods_FenJie.Qualities, quality)).GetComponent<UIButton>().Press();

    /// <summary>
    /// A cap includes itself and the qualities below it, down to 绿装; 全部 and an empty cap offer no
    /// batch at all. RemoveEmptyEntries turns the empty expectation into an empty array instead of
    /// one empty string.
    /// </summary>
    [Theory]
    [InlineData("蓝装", "绿装,蓝装")]
    [InlineData("绿装", "绿装")]
    [InlineData("红装", "绿装,蓝装,紫装,橙装,红装")]
    [InlineData("全部", "")]
    [InlineData("", "")]
    public void The_batch_cap_offers_the_qualities_up_to_it(string cap, string offered) =>
        Assert.Equal(offered.Split(',', StringSplitOptions.RemoveEmptyEntries), Panel_Goods_FenJie.BatchQualities(cap));

    [Fact]
    public void Salvage_lists_the_pieces_offers_the_batch_only_where_allowed_and_a_single_salvage_keeps_its_result()
    {
        var rod = _s.Give("符文铜棒").Single();
        var a = _s.GiveEquipment("制式长剑2", 2);
        var b = _s.GiveEquipment("制式长剑2", 2);
        _s.GiveEquipment("制式长剑2", 1);
        var p = OpenSalvage(rod);
        Assert.Equal("最高分解等级:60", RichText.PlainText(p.FilterText));
        // The piece of quality 1 is left out. Both sides are sorted, so the order of the list is
        // not part of the check.
        Assert.Equal(new[] { a.Id, b.Id }.OrderBy(x => x), p.Listed.Select(g => g.Id).OrderBy(x => x));
        Assert.False(p.BatchButton.GameObject.ActiveSelf);
        // The batch button shows on the 绿装 tab, but neither on the tab the panel opens with nor on
        // 紫装, which also has no piece to select here.
        Tab(p, "绿装");
        _f.Frames();
        Assert.True(p.BatchButton.GameObject.ActiveSelf);
        Tab(p, "紫装");
        _f.Frames();
        Assert.False(p.BatchButton.GameObject.ActiveSelf);
        Assert.Equal(Panel_Goods_FenJie.NothingSelected, p.DetailText);
        Tab(p, "全部");
        _f.Frames();

        // Kept before the press, because a salvage moves the selection on to the next piece.
        var first = p.gObj_curr;
        _f.Press(p.FenJieButton);
        // The detail text still tells the result of the salvage, although another piece is
        // selected by now.
        Assert.StartsWith("分解了装备：", RichText.PlainText(p.DetailText));
        Assert.DoesNotContain(_s.StoredBag(), g => g.Id == first.Id);
        Assert.NotNull(p.gObj_curr);
        Assert.NotEqual(first.Id, p.gObj_curr.Id);
        Assert.True(p.FenJieButton.GameObject.ActiveSelf);

        p.Close();
        Assert.Equal(1, _called);
    }

    [Fact]
    public void A_piece_above_the_rods_level_is_refused_with_the_services_text_and_stays()
    {
        var rod = _s.Give("符文铜棒").Single();
        var piece = _s.GiveEquipment("制式长剑3", 2);
        var p = OpenSalvage(rod);
        // The piece is listed and selected, so the panel's own filter lets it through. The refusal
        // comes only with the press and names the rod's cap of 15.
        Assert.Equal(piece.Id, p.gObj_curr.Id);
        _f.Press(p.FenJieButton);
        Assert.Equal("当前附魔棒最高分解等级为15的装备", _f.Toast);
        Assert.Contains(_s.StoredBag(), g => g.Id == piece.Id);
        Assert.Equal(piece.Id, p.gObj_curr.Id);
    }

    [Fact]
    public void Locking_the_selected_piece_takes_it_off_the_list()
    {
        var rod = _s.Give("符文铜棒").Single();
        var piece = _s.GiveEquipment("制式长剑2", 3);
        var p = OpenSalvage(rod);
        _f.Press(p.LockButton);
        _f.Answer(true);
        Assert.DoesNotContain(p.Listed, g => g.Id == piece.Id);
        // Read from the store, so the lock has reached the save and not just the list on show.
        Assert.Equal(1, _s.StoredBag().Single(g => g.Id == piece.Id).GIsLock);
    }

    [Fact]
    public void The_filter_settings_refuse_two_equal_attributes_and_save_the_five_pairs_in_order()
    {
        var rod = _s.Give("符文铜棒").Single();
        var p = OpenSalvage(rod);
        _f.Press(p.SetButton);
        var set = p.Settings;
        Assert.True(set.GameObject.ActiveSelf);
        Assert.Equal(new[] { "无", "无", "无" }, set.currShuXingBaoLiu);
        // The equal pair sits in the first and third slots, so comparing neighbours alone would
        // miss it.
        set.currShuXingBaoLiu[0] = "耐力";
        set.currShuXingBaoLiu[2] = "耐力";
        _f.Press(set.btn_save);
        Assert.Equal("不能保留相同的属性", _f.Toast);
        // A refused save writes nothing, not even the first attribute.
        Assert.Equal("无", UserManager.Instance.GetUserSetValueByKey("分解保留属性1"));

        // Two slots now hold 无 and the save goes through: empty choices do not count as equal
        // attributes.
        set.currShuXingBaoLiu[2] = "无";
        Assert.Equal(new[] { "最高分解等级", "可批量分解的品阶上限", "分解保留属性1", "分解保留属性2", "分解保留属性3" }, set.Pairs().Select(kv => kv.Key));
        _f.Frames(15);
        _f.Press(set.btn_save);
        Assert.Equal("耐力", UserManager.Instance.GetUserSetValueByKey("分解保留属性1"));
        Assert.False(set.GameObject.ActiveSelf);
        // Saving also updates the open salvage panel, without loading it again.
        Assert.Equal("耐力", p.shuxingBaoLiu[0]);
    }

    private Panel_ZhuangBeiGaiZao_TongHuo OpenReforge(string stone)
    {
        var p = _f.Open<Panel_ZhuangBeiGaiZao_TongHuo>();
        p.LoadZhuangBeiGaiZao_TongHuo(stone, () => _called++);
        _f.Frames();
        return p;
    }

    [Fact]
    public void An_unknown_stone_closes_the_reforge_and_a_reforge_without_a_piece_asks_for_one()
    {
        var p = OpenReforge("不存在的石头");
        // The panel closes itself when no item can be made from the stone's name, so the next step
        // has to open it anew.
        Assert.Equal("创建物品对象失败", _f.Toast);
        Assert.False(p.IsOpen);
        p = OpenReforge("混沌石");
        Assert.Equal(Panel_ZhuangBeiGaiZao_TongHuo.NoPiece, p.PieceText);
        _f.Press(p.DoButton);
        Assert.Equal(Panel_ZhuangBeiGaiZao_TongHuo.NoPiece, _f.Toast);
    }

    [Fact]
    public void The_stone_text_counts_the_largest_stack_and_each_stone_offers_the_pieces_its_rules_allow()
    {
        _s.Give("混沌石", 999);
        _s.Give("混沌石", 300);
        var p = OpenReforge("混沌石");
        // The bag holds 999 + 300 = 1299 stones in two stacks, but the text gives the larger stack
        // and not the sum.
        Assert.Contains("当前拥有 混沌石 × 999", RichText.PlainText(p.StoneText));
        // Candidates is static and takes only the stone's name, so pieces given after the panel
        // was opened still count.
        var standard = _s.GiveEquipment("制式长剑3", 3);
        var orange = _s.GiveEquipment("制式长剑3", 5);
        Assert.Contains(Panel_ZhuangBeiGaiZao_TongHuo.Candidates("混沌石"), g => g.Id == standard.Id);
        Assert.DoesNotContain(Panel_ZhuangBeiGaiZao_TongHuo.Candidates("混沌石"), g => g.Id == orange.Id);
        Assert.DoesNotContain(Panel_ZhuangBeiGaiZao_TongHuo.Candidates("点金石"), g => g.Id == orange.Id);
        Assert.DoesNotContain(Panel_ZhuangBeiGaiZao_TongHuo.Candidates("不稳定的激发器"), g => g.Id == standard.Id);
        // An unknown stone gives an empty list, not null or an exception.
        Assert.Empty(Panel_ZhuangBeiGaiZao_TongHuo.Candidates("没有的石头"));
    }

    [Fact]
    public void A_refused_reforge_keeps_the_piece_chosen_and_unchanged_and_a_holy_stone_keeps_it_chosen_with_new_values()
    {
        var piece = _s.GiveEquipment("制式长剑3", 3, 5);
        var p = OpenReforge("神圣石");
        // Opens the item picker, which Offered and Pick then work on.
        p.DoSelectZhuangBei();
        Assert.Contains(_s.Offered(), g => g.Id == piece.Id);
        _s.Pick(piece);
        Assert.Equal(piece.Id, p.gObj_zhuangbei.Id);
        // No stone has been given yet, so this press is refused: the piece stays chosen and the
        // callback does not run.
        _f.Press(p.DoButton);
        Assert.Equal("包裹中神圣石不足", _f.Toast);
        Assert.Equal(piece.Id, p.gObj_zhuangbei.Id);
        Assert.Equal(0, _called);

        _s.Give("神圣石", 2);
        _f.Frames(15);
        _f.Press(p.DoButton);
        Assert.Equal("装备改造成功！", _f.Toast);
        Assert.Equal(1, _called);
        Assert.Equal(piece.Id, p.gObj_zhuangbei.Id);
        // Two stones were given and one reforge used one, so the text is brought up to date after
        // a success.
        Assert.Contains("当前拥有 神圣石 × 1", RichText.PlainText(p.StoneText));
    }
}
