using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A camp fight of the home area in the window, with every effect the game starts counted by its name: the main
/// character eats at the start, drinks a health potion once hurt and bursts with corpse poison every eighth hit it
/// takes, so the drink, the chewing and the explosion are heard and the explosion is drawn over its tile.
/// </summary>
[Trait("Category", "Window")]
public class BattleSoundsWindowTests
{
    private const string Home = "北郡修道院";
    private const string Potion = "次级生命药水", Food = "干面包";
    private const string Explosion = "one_baozha_prefab";

    // The character carries potions and food it uses by itself, and the corpse-poison passive; fights run at full
    // speed. Answers the id of a camp of its home area.
    private static long PrepareSave(string data)
    {
        long campId = 0;
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Home));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
            var bag = Varnhold.Server.GoodsService.Instance;
            Assert.Equal("", bag.AddGoodsList(uId, 0, [bag.CreateGoodsObjByGNameBase(Potion, 5, "", "", ""), bag.CreateGoodsObjByGNameBase(Food, 5, "", "", "")], false, true));
            var hero = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            hero.HAutoUseYaoShui = 1;
            hero.HHeYaoPre_xue = 99;
            hero.HAutoUseShiWu = 1;
            hero.HUseGoodsStr = Potion + "," + Food;
            hero.HSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
            hero.HSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "尸毒爆发", SLevel = 1 });
            // alone and hardy: every blow of the camp falls on the main character, and eight of them land before the
            // fight can end either way (with the recruit beside him the blows were shared, and a lost fight could end
            // on the seventh)
            hero.HZiZhi_xue *= 3;
            Assert.True(LocalDB.Update(hero));
            var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
            plan.FRecordList.RemoveAll(r => r.FHId != hero.Id);
            Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(plan));
            // the hardest camp: its blows break the food's shield and land eight times, win or lose; the area's
            // camps are rolled, so one is made that hard when none came out so
            var camp = WindowSaves.TargetsOf(uId, Home).Where(t => t.MType == "聚集点").OrderByDescending(t => t.MNanDu).First();
            if (camp.MNanDu < 4)
            {
                var stored = LocalDB.FindById<Map.QuYuMuBiao>(camp.Id);
                stored.MNanDu = 4;
                Assert.True(LocalDB.Update(stored));
            }
            campId = camp.Id;
        });
        return campId;
    }

    [Fact]
    public void A_camp_fight_with_food_a_potion_and_a_burst_plays_their_sounds_and_draws_the_explosion()
    {
        using var run = WindowRoad.NewRun("battle-sounds");
        var (dir, data) = run;
        string fightDump = Path.Combine(dir, "fight.txt");
        WindowRoad.CreateFirstSave(dir, data);
        long camp = PrepareSave(data);

        WindowRoad.Play(dir, data, "battle-sounds",
        [
            "onfail " + Path.Combine(dir, "failed"),
            .. WindowRoad.EnterFirstSave,
            // the new character's recruit trial opens over the area first
            "waitfor 60 第一关！", "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_grid/Image_other/" + camp,
            "recordaudio", "watch " + Explosion,
            "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战",
            "waitfor 30 进度：",
            // won, or lost with the party to revive
            "waitfor 180 战斗结算|复活随从", "settle",
            "shot " + Path.Combine(dir, "fight.png"), "dump " + fightDump,
        ], 300);

        var lines = File.ReadAllLines(fightDump);
        var heard = lines.Where(l => l.StartsWith("heard\t", StringComparison.Ordinal)).Select(l => l.Split('\t')).ToDictionary(p => p[1], p => int.Parse(p[2]));
        foreach (var sound in new[] { "摩擦", "喝药", "爆炸" })
            Assert.True(heard.GetValueOrDefault(sound) > 0, sound + " not heard; heard: " + string.Join(", ", heard.Keys));
        var seen = lines.Single(l => l.StartsWith("seen\t", StringComparison.Ordinal)).Split('\t');
        Assert.Equal(Explosion, seen[1]);
        Assert.True(int.Parse(seen[2]) > 0, "the explosion was never drawn");
    }
}
