using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every tag of <see cref="GivenLethalSaveTagRows"/> is what a lethal blow answers in the scene that saves the unit
/// there, and its step holds against the next: with the scene of the first tag met at a later step set up as well, the
/// earlier tag still answers. The same blow of 500 on a unit of 100 health reaches every save.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenLethalSaveTagRowsTests
{
    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    /// <summary>What each tag needs: the unit's side and kind, and the set-up that saves it there.</summary>
    private static readonly Dictionary<string, (string Side, int Kind, Action<BattleHarness, one_hero_prefab> Set)> Scenes = new()
    {
        ["{战斗已结束}"] = ("我", 1, (h, _) => h.Main.isEndFire = true),
        ["{神佑}"] = ("我", 1, (_, u) => u.AddState(Skill.StateType.神佑, "己方", "神佑", 30, 1, "神圣", 1, "", "", null, true)),
        ["{免疫}"] = ("我", 1, (h, u) =>
        {
            u.currFireModel.FDicList_BeiDong["生死相恋"] = 1;
            Other(h, 2, "伴侣", 8, 6).currFireModel.FDicList_BeiDong["生死相依"] = 1;
        }),
        ["{智慧之星}"] = ("我", 1, (_, u) =>
        {
            u.currFireModel.FDicList_BeiDong["智慧之星"] = 1;
            MyTool.Random = new ScriptedRandomSource(5) { Fallback = new SystemRandomSource(1) };
        }),
        ["{石化}"] = ("我", 1, (_, u) => u.currFireModel.FDicList_BeiDong["石化"] = 1),
        ["{圣光救赎}"] = ("我", 1, (_, u) =>
        {
            u.AddState_Other("神圣道标", 30, 0, 1, "神圣道标", 1, "", null);
            (u.TryGetStateObjByName("神圣道标", "").SFuJiaMsgList ??= new())["圣光·圣光救赎"] = 50;
            MyTool.Random = new ScriptedRandomSource(30) { Fallback = new SystemRandomSource(1) };
        }),
        ["{闪现}"] = ("我", 1, (h, u) =>
        {
            Other(h, 9, "怪", 7, 4, "敌");
            u.currFireModel.FDicList_BeiDong["奥术·闪现"] = 1;
        }),
        ["{寒冰屏障}"] = ("我", 1, (_, u) => u.currFireModel.FDicList_BeiDong["寒冰·寒冰屏障"] = 50),
        ["{假死}"] = ("我", 1, (_, u) => u.currFireModel.FDicList_BeiDong["生存·假死"] = 1),
        ["{炽热防御}"] = ("我", 1, (_, u) => u.currFireModel.FDicList_BeiDong["防御·炽热防御"] = 50),
        ["{灵魂碎裂}"] = ("我", 1, (h, u) =>
        {
            u.currFireModel.FDicList_BeiDong["恶魔·灵魂碎裂"] = 50;
            var imp = Other(h, 3, "小鬼", 8, 3);
            imp.currFireModel.HObj.HSort = "恶魔";
            imp.currFireModel.HFromHeroId = 1;
        }),
        ["{援护}"] = ("我", 1, (h, _) => Other(h, 4, "盾卫", 8, 5).currFireModel.FDicList_BeiDong["防护·援护"] = 40),
        ["{救赎}"] = ("我", 1, (h, _) => Other(h, 5, "牧师", 9, 5).currFireModel.FDicList_BeiDong["救赎"] = 50),
        ["{天使护命}"] = ("我", 1, (h, _) => Holder(h, "戒律·天使护命", Other(h, 6, "天使", 10, 4))),
        ["{守护之魂}"] = ("我", 1, (_, u) => u.currFireModel.FDicList_BeiDong["神圣·守护之魂"] = 1),
        ["{野性呼唤}"] = ("我", -1, (h, u) =>
        {
            var owner = Other(h, 7, "兽王", 10, 6);
            owner.currFireModel.FDicList_BeiDong["兽王·野性呼唤"] = 50;
            u.currFireModel.HFromHeroId = 7;
        }),
        ["{信仰飞跃}"] = ("我", 1, (h, _) => Holder(h, "神圣·信仰飞跃", Other(h, 8, "圣骑士", 10, 3))),
        ["{巴纳扎尔现身}"] = ("我", 1, (_, u) =>
        {
            u.currFireModel.HObj.HName = "达索汉·赛丹";
            u.currFireModel.FDicList_BeiDong["巴纳扎尔现身"] = 1;
        }),
        ["{战术合体}"] = ("我", 1, (h, u) =>
        {
            u.currFireModel.HObj.HName = "大酋长雷德·黑手";
            u.currFireModel.FDicList_BeiDong["战术合体"] = 50;
            Other(h, 10, "盖斯", 11, 8);
        }),
        ["{墓地复活}"] = ("敌", 1, (h, _) =>
        {
            h.Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "奥山战场" };
            h.Main.currTanSuoObj.TGuanQiaOrder = 2;
        }),
        ["{战复}"] = ("我", 1, (h, _) =>
        {
            Other(h, 11, "德鲁伊", 11, 2).currFireModel.HObj.HZhiYe = "德鲁伊";
            h.Main.currTanSuoObj.list_usezhanfu = new HashSet<long>();
        }),
    };

    private static one_hero_prefab Other(BattleHarness h, long id, string name, int row, int col, string side = "我") =>
        h.Add(BattleHarness.Hero(id, name, 1000, xingWei: "跟随", guaiWuType: 1), side, row, col);

    private static void Holder(BattleHarness h, string key, one_hero_prefab holder)
    {
        holder.currFireModel.FDicList_BeiDong[key] = 50;
        h.Main.currTanSuoObj.dic_class_teshu ??= new() { ["敌"] = new(), ["我"] = new() };
        h.Main.currTanSuoObj.dic_class_teshu["我"][key] = new TanSuo.TeShuLeiModel { class_hero = holder, currSkillName = key, currSkillVal = 50 };
    }

    /// <summary>The answer of one lethal blow after the set-ups of the given tags, the last applied first.</summary>
    private static string Answer(params string[] tags)
    {
        try
        {
            var h = new BattleHarness();
            var (side, kind, _) = Scenes[tags[0]];
            var u = h.Add(BattleHarness.Hero(1, "甲", 100, xingWei: "跟随", guaiWuType: kind), side, 8, 4);
            foreach (var t in tags.Reverse()) Scenes[t].Set(h, u);
            return u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr;
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void Every_given_tag_answers_in_its_scene_before_the_tags_of_later_steps()
    {
        var check = new GivenCheck(Departures);
        var ordered = new List<(string Tag, int Step)>();
        foreach (var (tags, steps) in GivenLethalSaveTagRows.Tags)
        {
            var words = steps.Split(' ');
            var numbers = words.Length == 4 && words[2] == "to"
                ? Enumerable.Range(int.Parse(words[1]), int.Parse(words[3]) - int.Parse(words[1]) + 1).ToArray()
                : steps["lethal ".Length..].Split(", ").Select(int.Parse).ToArray();
            for (int i = 0; i < tags.Length; i++)
            {
                check.Field(tags[i], "tag", tags[i], Answer(tags[i]));
                // the last row names six tags for its five steps; a tag past them keeps the last one
                ordered.Add((tags[i], numbers[Math.Min(i, numbers.Length - 1)]));
            }
        }
        // a tag holds its step against the first tag of a later one whose unit is of the same side and kind
        for (int i = 0; i < ordered.Count; i++)
        {
            var later = ordered.Skip(i + 1).FirstOrDefault(x => x.Step > ordered[i].Step
                && Scenes[x.Tag].Side == Scenes[ordered[i].Tag].Side && Scenes[x.Tag].Kind == Scenes[ordered[i].Tag].Kind);
            if (later.Tag != null) check.Field(ordered[i].Tag, "step", ordered[i].Tag, Answer(ordered[i].Tag, later.Tag));
        }
        check.Done();
    }
}
