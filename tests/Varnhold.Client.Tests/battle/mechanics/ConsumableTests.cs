/*
 * Covers potions, food and bandages drawn from the expedition's supplies in TBuJiList. A unit
 * picks an item by its name lists, threshold and cooldown, and the use goes through
 * GoodsController, whose XiaoHaoIds shows which items were sent. The answer comes back later, so
 * tests run a few frames before checking health, stock, sound and the callback text. An empty text
 * means success, while null means the callback was not called.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class ConsumableTests
{
    // the effects at full volume, and how often the fight played one of them
    private static void Listen() => AudioManager.SetYinLiang(100, 1);

    /// <summary>
    /// Counts played one-shots by clip name on the silent backend. Listen must have raised the
    /// volume beforehand for the effects to be expected there.
    /// </summary>
    private static int Heard(MechanicsFight f, string clip) =>
        ((SilentAudio)f.H.Host.Engine.Audio.Backend).OneShots.Count(o => o.Clip == clip);

    /// <summary>
    /// The number in braces inside the description is the effect value: 恢复{50}点生命 restores 50. A
    /// description without braces gives an item with no usable effect.
    /// </summary>
    private static Goods Item(long id, string name, int count, string desc, string type = "药水", int level = 1) => new()
    {
        Id = id, GName = name, GCount = count, GImgNo = name,
        GObj_base = new Goods.Goods_Base { GType = type, GLevel = level, GName_Base = name, GDesc = desc, GImg_No = name },
    };

    /// <summary>
    /// Builds a player's unit that meets the conditions for drinking: automatic use is on, the
    /// potion is on its list and it has no master. Tests then vary health or stock alone. The
    /// default threshold is 40 percent.
    /// </summary>
    private static one_hero_prefab Drinker(MechanicsFight f, int xue, int curr, int pre = 40)
    {
        var u = f.Add(1, "牧师", "我", 10, 2, xue, type: 6);
        u.currFireModel.HXue_curr = curr;
        u.currFireModel.HObj.HAutoUseYaoShui = 1;
        u.currFireModel.HObj.HHeYaoPre_xue = pre;
        u.currFireModel.HGoodsNameList_xue = new List<string> { "初级生命药水" };
        f.Add(2, "木桩", "敌", 3, 3, xue: 10000);
        return u;
    }

    /// <summary>
    /// At 41 of 100 the drink is refused with a reason and the stock stays at 2. At exactly 40 it
    /// goes through, giving 40 + 50 = 90 and leaving 1.
    /// </summary>
    [Theory]
    [InlineData(41, "没到喝药的标准", 41)]
    [InlineData(40, "", 90)]
    public void A_health_potion_is_drunk_at_the_threshold_not_above_it(int curr, string expected, int after)
    {
        using var f = new MechanicsFight();
        var u = Drinker(f, 100, curr);
        f.Main.currTanSuoObj.TBuJiList.Add(Item(11, "初级生命药水", 2, "恢复{50}点生命"));
        Listen();
        string said = null;
        u.TryAutoChiYao(0, false, t => said = t);
        f.H.Host.RunFrames(2);
        Assert.Equal(expected, said);
        Assert.Equal(after, u.currFireModel.HXue_curr);
        Assert.Equal(expected == "" ? 1 : 0, Heard(f, "喝药"));
        Assert.Equal(expected == "" ? 1 : 2, f.Main.currTanSuoObj.TBuJiList[0].GCount);
        if (expected != "") return;
        // Health 10 is far below the threshold and one potion is left, so the cooldown is the only
        // thing that can refuse this second attempt.
        u.currFireModel.HXue_curr = 10; // the cooldown now holds the next drink back
        u.TryAutoChiYao(0, false, t => said = t);
        f.H.Host.RunFrames(2);
        Assert.Equal("血瓶CD中", said);
        // Still one entry after two attempts: the cooldown is checked before anything is sent.
        Assert.Single(GoodsController.XiaoHaoIds);
    }

    /// <summary>
    /// The unit is hurt enough and has the potion in stock, yet the missing value stops the attempt
    /// before sending. The callback stays silent, and isHeYaoing must not remain set, or it would
    /// block later drinks.
    /// </summary>
    [Fact]
    public void A_potion_without_an_effect_value_is_never_sent_nor_used_up()
    {
        using var f = new MechanicsFight();
        var u = Drinker(f, 100, 10);
        f.Main.currTanSuoObj.TBuJiList.Add(Item(11, "初级生命药水", 1, "恢复少量生命"));
        string said = null;
        u.TryAutoChiYao(0, false, t => said = t);
        f.H.Host.RunFrames(2);
        Assert.Empty(GoodsController.XiaoHaoIds);
        Assert.Null(said);
        Assert.False(u.isHeYaoing);
        Assert.Equal(1, f.Main.currTanSuoObj.TBuJiList[0].GCount);
    }

    [Fact]
    public void A_refused_drink_leaves_the_supplies_and_tells_the_caller()
    {
        using var f = new MechanicsFight();
        var u = Drinker(f, 100, 10);
        f.Main.currTanSuoObj.TBuJiList.Add(Item(11, "初级生命药水", 1, "恢复{50}点生命"));
        // The scripted answer refuses the use after it was sent. Its message has to reach the
        // caller unchanged, while the sound, the healing and the stock change wait for a success.
        GoodsController.XiaoHaoAnswer = _ => ResultJson.Fail("包裹中找不到药品对象");
        Listen();
        string said = null;
        u.TryAutoChiYao(0, false, t => said = t);
        f.H.Host.RunFrames(2);
        Assert.Equal("包裹中找不到药品对象", said);
        Assert.Equal(0, Heard(f, "喝药"));
        Assert.False(u.isHeYaoing);
        Assert.Equal(10, u.currFireModel.HXue_curr);
        Assert.Single(f.Main.currTanSuoObj.TBuJiList);
    }

    /// <summary>
    /// The mana list starts unset and is filled from the supplies by kind, so the health potion
    /// stays out and the empty stack 11 is still listed. Drinking skips that stack and takes 13,
    /// giving 20 + 60 = 80. Its last piece being used, 13 leaves the supplies.
    /// </summary>
    [Fact]
    public void A_forced_mana_potion_picks_up_every_mana_potion_of_the_supplies_and_drinks_one_in_stock()
    {
        using var f = new MechanicsFight();
        var u = Drinker(f, 100, 100);
        u.currFireModel.HObj.HZhiYe = "法师";
        u.currFireModel.HObj.HShuXingObj.HLan = 200;
        u.currFireModel.HLan_curr = 20;
        f.Main.currTanSuoObj.TBuJiList.AddRange(new[]
        {
            Item(11, "初级法力药水", 0, "恢复{30}点法力"),
            Item(12, "初级生命药水", 3, "恢复{30}点生命"),
            Item(13, "中级法力药水", 1, "恢复{60}点法力"),
        });
        string said = null;
        u.TryAutoChiYao(1, true, t => said = t);
        f.H.Host.RunFrames(2);
        Assert.Equal("", said);
        Assert.Equal(new[] { "初级法力药水", "中级法力药水" }, u.currFireModel.HGoodsNameList_lan);
        Assert.Equal(new[] { "13" }, GoodsController.XiaoHaoIds);
        Assert.Equal(80, u.currFireModel.HLan_curr);
        Assert.DoesNotContain(f.Main.currTanSuoObj.TBuJiList, g => g.Id == 13);
        Assert.True(u.CheckNeiZhiCD("喝蓝药"));
    }

    /// <summary>
    /// Each unit is hurt below its threshold with a fitting potion in stock, so only its side or
    /// its master can hold it back. In the third row the side is right and the master alone rules
    /// it out.
    /// </summary>
    [Theory]
    [InlineData("敌", false)]
    [InlineData("友", false)]
    [InlineData("我", true)]
    public void Only_the_players_own_units_drink_summons_never(string side, bool summon)
    {
        using var f = new MechanicsFight();
        var master = f.Add(5, "主人", "我", 11, 8);
        var u = f.Add(1, "饮者", side, 10, 2, 100, type: 6);
        if (summon) u.currFireModel.HFromHeroId = master.HeroId;
        u.currFireModel.HXue_curr = 10;
        u.currFireModel.HObj.HAutoUseYaoShui = 1;
        u.currFireModel.HObj.HHeYaoPre_xue = 50;
        u.currFireModel.HGoodsNameList_xue = new List<string> { "初级生命药水" };
        // The post takes the opposite side to the drinker, so an opponent is present in each row.
        f.Add(2, "木桩", side == "敌" ? "我" : "敌", 3, 3, xue: 10000);
        f.Main.currTanSuoObj.TBuJiList.Add(Item(11, "初级生命药水", 2, "恢复{50}点生命"));
        u.TryAutoChiYao(0, false, null);
        f.H.Host.RunFrames(2);
        Assert.Empty(GoodsController.XiaoHaoIds);
    }

    /// <summary>
    /// The threshold of 60 percent of 200 is 120 health, and real blows have to bring the hero down
    /// to it.
    /// </summary>
    [Fact]
    public void In_a_fight_a_roster_hero_drinks_once_hurt_below_its_threshold()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "剑士", "我", 8, 4, 200, type: 6);
        u.currFireModel.HObj.HAutoUseYaoShui = 1;
        u.currFireModel.HObj.HHeYaoPre_xue = 60;
        u.currFireModel.HGoodsNameList_xue = new List<string> { "初级生命药水" };
        f.H.Add(BattleHarness.Hero(2, "豺狼人", 5000, guaiWuType: 1), "敌", 7, 4, BattleHarness.Melee(15, 15));
        f.Main.currTanSuoObj.TBuJiList.Add(Item(11, "初级生命药水", 5, "恢复{60}点生命"));
        // the health change asks for a drink after each hit the hero survives; a hit while the answer is on its
        // way sends no second potion
        Assert.True(f.H.Host.RunUntil(() =>
        {
            if (u.GetBaiFenBi_xue() < 100) u.TryUseConsumablesAfterDamage();
            return GoodsController.XiaoHaoIds.Count > 0;
        }, 3000));
        // The first potion has just been sent and its answer is not yet handled. Stock 4 out of 5
        // afterwards shows that this repeated request used nothing.
        u.TryUseConsumablesAfterDamage();
        f.H.Host.RunFrames(2);
        Assert.Equal(4, f.Main.currTanSuoObj.TBuJiList[0].GCount);
        Assert.True(u.CheckNeiZhiCD("喝血药"));
    }

    /// <summary>
    /// Both foods are on the hero's list and have the same level, and the later one is taken.
    /// Nothing here asks for the meal: the hero eats by itself once time runs, so its lists and
    /// health must be set before the host advances.
    /// </summary>
    [Fact]
    public void Food_is_eaten_once_after_the_start_the_later_one_of_the_supplies()
    {
        using var f = new MechanicsFight();
        var hero = BattleHarness.Hero(1, "法师", 300, guaiWuType: 6);
        hero.HZhiYe = "法师";
        hero.HAutoUseShiWu = 1;
        hero.HShuXingObj.HLan = 300;
        f.Main.currTanSuoObj.TBuJiList.AddRange(new[]
        {
            Item(11, "烤鹌鹑", 2, "饱食{40}", "食物", 3),
            Item(12, "冬鱿鱼", 2, "饱食{20}", "食物", 3),
        });
        var u = f.H.Add(hero, "我", 10, 2);
        u.currFireModel.HGoodsNameList_shiwu = new List<string> { "烤鹌鹑", "冬鱿鱼" };
        u.currFireModel.HXue_curr = 100;
        u.currFireModel.HLan_curr = 0;
        f.Add(2, "木桩", "敌", 3, 3, xue: 10000);
        Listen();
        f.H.Host.RunSeconds(1f);
        Assert.Equal(new[] { "12" }, GoodsController.XiaoHaoIds);
        Assert.Equal(1, Heard(f, "摩擦"));
        // For this mage the food's lasting bonus goes to mana alone, while the immediate 6 percent
        // of 300, which is 18, is added to both health and mana.
        Assert.Equal(9, u.val_lan_add_shiwu);
        Assert.Equal(0, u.val_xue_add_shiwu);
        Assert.Equal(100 + 18, u.currFireModel.HXue_curr); // (3 / 3 + 5) % of 300
        Assert.Equal(18, u.currFireModel.HLan_curr);
        // The 20 comes from the braces in the description of 冬鱿鱼 and is granted as a shield.
        Assert.Equal(20, u.currFireModel.HDun_curr);
        Assert.Equal(1, f.Main.currTanSuoObj.TBuJiList[1].GCount);
    }

    /// <summary>
    /// At profession level 24 the bandages of level 2 and 4 are allowed and level 5 is not, so the
    /// silk one is chosen although a stronger one is in stock. The damage of 120 leaves the ally 80
    /// of 200 health.
    /// </summary>
    [Fact]
    public void A_first_aider_bandages_a_badly_wounded_ally_with_the_best_bandage_its_level_allows()
    {
        using var f = new MechanicsFight();
        var medic = f.Add(1, "医师", "我", 10, 2, type: 6);
        medic.currFireModel.HObj.HZhuanYe = "急救";
        medic.currFireModel.HObj.HZhuanYeLevel = 24;
        var hurt = f.Add(3, "伤员", "我", 10, 3, 200, type: 6);
        f.Add(2, "木桩", "敌", 3, 3, xue: 10000);
        f.Main.currTanSuoObj.TBuJiList.AddRange(new[]
        {
            Item(11, "亚麻绷带", 1, "治疗{10}", "绷带", 2),
            Item(12, "丝质绷带", 1, "治疗{30}", "绷带", 4),
            Item(13, "魔纹绷带", 1, "治疗{50}", "绷带", 5),
        });
        hurt.AddXue(-120, null);
        hurt.TryUseConsumablesAfterDamage(); // what the health change runs after damage a roster hero survives
        f.H.Host.RunFrames(2);
        Assert.Equal(new[] { "12" }, GoodsController.XiaoHaoIds);
        // The bandage works as a state on the wounded unit, with the 30 from its description as
        // the value and 20 seconds to run, instead of healing at once.
        var st = Assert.Single(hurt.currFireModel.HList_stat, s => s.StateName == "绷带");
        Assert.Equal(30, st.StateVal);
        Assert.Equal(20, st.StateSeconds_curr);
        // Two cooldowns start on different units: the medic cannot bandage again at once, and the
        // wounded unit cannot call for help again at once.
        Assert.True(medic.CheckNeiZhiCD("打绷带"));
        Assert.True(hurt.CheckNeiZhiCD("呼叫绷带援助"));
    }
}
