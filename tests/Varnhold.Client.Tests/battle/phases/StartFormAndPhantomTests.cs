/*
 * Checks ChuLiKaiZhanXiaoGuo, the pass that applies unit A's battle-start passives. Each test
 * first gives A its passives or cooldowns and then calls Start, because the pass works on what the
 * unit holds at that moment. Forms and companions each have one shared cooldown key, which lets
 * the first passive of the group act and shuts out those after it.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The battle-start forms, the avenging phantoms and the bound companion of unit A of the effect scene.</summary>
[Collection(ClientDatabase.Name)]
public class StartFormAndPhantomTests
{
    private static void Start(EffectScene s)
    {
        s.Rolls.Fallback = new Varnhold.Core.SystemRandomSource(3); // placements draw their cells
        // Clears the mark of a finished start, so that the pass runs with the passives the test
        // has just added.
        s.A.bol_kaizhanDone = false;
        s.A.ChuLiKaiZhanXiaoGuo();
        Assert.Empty(s.Errors);
    }

    [Theory]
    [InlineData("猎豹形态", "野兽_丛林豹", "盗贼")]
    [InlineData("巨熊形态", "野兽_森林熊", "战士")]
    public void The_first_form_passive_transforms_the_unit_and_locks_out_a_later_one(string first, string img, string job)
    {
        using var s = new EffectScene("德鲁伊");
        s.With(first, 1);
        // The other form comes second, and the cases swap the two, so the order of the passives
        // and not the form itself decides the face and job.
        s.With(first == "猎豹形态" ? "巨熊形态" : "猎豹形态", 1);
        Start(s);
        Assert.True(s.A.CheckNeiZhiCD(StartShapes.Key));
        Assert.Equal((img, job), (s.A.currFireModel.HObj.HImg_face, s.A.currFireModel.HObj.HZhiYe));
    }

    [Fact]
    public void A_form_on_cooldown_leaves_the_unit_in_its_own_shape()
    {
        using var s = new EffectScene("德鲁伊");
        s.With("巨熊形态", 1);
        s.A.SetNeiZhiCD(StartShapes.Key, 5);
        Start(s);
        Assert.Equal("德鲁伊", s.A.currFireModel.HObj.HZhiYe);
        // HObj_original stays null, which shows that no transformation was begun, not merely that
        // the job reads the same.
        Assert.Null(s.A.currFireModel.HObj_original);
    }

    [Fact]
    public void Avenging_phantoms_are_three_named_clones_for_sixty_seconds_that_make_no_phantoms_of_their_own()
    {
        using var s = new EffectScene();
        s.With("复仇的幻影", 40.9f);
        Start(s);
        var clones = s.A.GetZhaoHuanWuList("", false);
        Assert.Equal(3, clones.Count);
        Assert.All(clones, c =>
        {
            Assert.Equal("复仇的幻影", c.currFireModel.HObj.HName);
            Assert.Equal(60, c.currFireModel.HShiChang_cunhuo);
            Assert.Equal(40, c.currFireModel.HObj.HShuXingObj.HGong_wu); // 40 % of 100: the fraction of the value is dropped
            Assert.True(c.bol_kaizhanDone);
        });
        // Counts over all units of the battle, since a phantom made by a clone need not appear in
        // A's own list of summons.
        Assert.Equal(3, s.H.Main.dic_hero_list.Values.Count(u => u.currFireModel.HObj.HName == "复仇的幻影"));
    }

    [Fact]
    public void Papas_joy_without_a_bound_follower_summons_poli_and_blocks_a_later_companion()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HChongWuId = 4242; // no follower save of that id
        s.With("爸爸的快乐", 1);
        s.With("野猪跟随", 1);
        Start(s);
        Assert.True(s.A.CheckNeiZhiCD(StartCompanions.Key));
        Assert.Equal(new[] { "波利Ⅱ" }, s.A.GetZhaoHuanWuList(null, false).Select(u => u.currFireModel.HObj.HName_model));
    }
}
