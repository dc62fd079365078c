using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The active transformation card in a fight of the real window: a camp of the home area challenged with an orc
/// warrior's card active puts the human main character on the field with the card's race, portrait and skills;
/// the card cancelled, the next challenge puts him there as he is. Each fight is its own game on the same save;
/// the fight's dump lists every unit on the field.
/// </summary>
[Trait("Category", "Window")]
public class CardFightWindowTests
{
    private const string Home = "北郡修道院";
    private const string CardName = "灰鬃";
    private const string CardRace = "兽人";
    private static readonly string[] CardActives = ["重击", "劈砍"];
    private static readonly string[] CardPassives = ["不屈", "连击"];

    private static string OrcPortrait => UserService.Instance.GetZhuJueImgDicList()[CardRace]["战士"].Split(',')[0];

    // The character stands in the home area at full battle speed, with an orc warrior's card activated by the
    // service (gold given for it). Answers the camp to challenge and the card's id.
    private static (long Camp, long Card) PrepareSave(string data)
    {
        long campId = 0, cardId = 0;
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Home));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            // the card brings what the character lacks, so what it gives can be told on the field
            Assert.NotEqual(CardRace, main.HSort);
            Assert.DoesNotContain(main.HSkillList_zhudong ?? new(), s => CardActives.Contains(s.SName));
            Assert.DoesNotContain(main.HSkillList_beidong ?? new(), s => CardPassives.Contains(s.SName));
            // a fight uses only the actives within the hero's level
            Assert.All(CardActives, n => Assert.True(Skill_BaseService.Instance.CreateSkill_ZhuDongByName(n, 8) is { } z && z.SLevel_xianding <= main.HLevel, n));
            Assert.All(CardPassives, n => Assert.NotNull(Skill_BaseService.Instance.CreateSkill_BeiDongByName(n, 8, "", 0, 0)));
            var card = new Hero.HeroBianShenCard
            {
                Id = MyTool.CreateNewId(), UId = uId, HName = CardName, HImgNo = OrcPortrait, HSort = CardRace, HZhiYe = "战士",
                HSkill_str_zhudong = string.Join(",", CardActives.Select(n => n + "_8")),
                HSkill_str_beidong = string.Join(",", CardPassives.Select(n => n + "_8")),
            };
            Assert.True(LocalDB.Insert(card));
            cardId = card.Id;
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, "金币", BianShenCardRules.ActivationGold, "测试"));
            Assert.Equal("", HeroBianShenCardService.Instance.JiHuoHeroBianShenCard(uId, cardId));
            campId = CampOf(uId);
        });
        return (campId, cardId);
    }

    // A camp of the home area as the area stands now (a fought camp makes way for another).
    private static long CampOf(long uId) => WindowSaves.TargetsOf(uId, Home).First(t => t.MType == "聚集点").Id;

    // Into the save, the recruit trial that opens over the area closed, the camp challenged; the dump is taken once
    // the level shows and the main character's unit is selected on the field.
    private static void Fight(string dir, string data, string name, long camp)
    {
        string dump = Path.Combine(dir, name + ".txt");
        WindowRoad.Play(dir, data, name,
        [
            "errortoasts fail", "onfail " + Path.Combine(dir, name + "-failed"),
            .. WindowRoad.EnterFirstSave,
            "waitfor 60 第一关！", TrialRoad.Close("Panel_main_shilian"),
            "tap Canvas/Panel_main/Image_grid/Image_other/" + camp,
            "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战",
            "waitfor 60 进度：", "waitfor 30 名称：凯尔", "settle",
            "shot " + Path.Combine(dir, name + ".png"), "dump " + dump,
        ], 180);
    }

    // The player's main character on the field, from a fight's dump: race, portrait, actives and passives.
    private static (string Race, string Portrait, string[] Actives, string[] Passives) MainUnit(string dump)
    {
        var p = Assert.Single(File.ReadAllLines(dump).Where(l => l.StartsWith("unit\t")).Select(l => l.Split('\t')), u => u[1] == "我" && u[3] == "1");
        return (p[5], p[6], p[7].Split(',', StringSplitOptions.RemoveEmptyEntries), p[8].Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    private static int SkillCells(string dir, string fight) =>
        WindowSaves.Labels(Path.Combine(dir, fight + ".txt")).Count(l => l.Path.StartsWith("Canvas/Panel_main/Image_side/Image_showHeroMsg/Image_skill/", StringComparison.Ordinal));

    [Fact]
    public void The_active_card_gives_the_main_character_its_race_portrait_and_skills_in_a_fight_and_the_cancelled_card_does_not()
    {
        using var run = WindowRoad.NewRun("card-fight");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        var (camp, card) = PrepareSave(data);

        Fight(dir, data, "fight-with-card", camp);
        var with = MainUnit(Path.Combine(dir, "fight-with-card.txt"));
        Assert.Equal((CardRace, OrcPortrait), (with.Race, with.Portrait));
        Assert.All(CardActives, n => Assert.Contains(n, with.Actives));
        Assert.All(CardPassives, n => Assert.Contains(n, with.Passives));

        var (race, portrait, nextCamp) = WindowSaves.WithDatabase(data, () =>
        {
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.HIsZhuJue == 1).First();
            Assert.Equal("", HeroBianShenCardService.Instance.QuXiaoJiHuoHeroBianShenCard(main.UId, card));
            return (main.HSort, main.HImg_face, CampOf(main.UId));
        });
        Fight(dir, data, "fight-without-card", nextCamp);
        var without = MainUnit(Path.Combine(dir, "fight-without-card.txt"));
        Assert.Equal((race, portrait), (without.Race, without.Portrait));
        Assert.NotEqual(CardRace, without.Race);
        Assert.DoesNotContain(without.Actives, CardActives.Contains);
        Assert.DoesNotContain(without.Passives, CardPassives.Contains);
        // the selected main character's display beside the grid shows a cell for each of the card's actives
        Assert.Equal(SkillCells(dir, "fight-without-card") + CardActives.Length, SkillCells(dir, "fight-with-card"));
        foreach (var shot in new[] { "fight-with-card.png", "fight-without-card.png" })
            Assert.True(PngImage.Load(Path.Combine(dir, shot)).DistinctColours() > 8, "the frame looks blank: " + shot);
    }
}
