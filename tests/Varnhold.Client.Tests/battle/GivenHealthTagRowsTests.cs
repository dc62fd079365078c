using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every tag of <see cref="GivenHealthTagRows"/> is what a health change answers in the scene that ends it there, and
/// its step holds against the next: with the scene of the first tag met at a later step set up as well, the earlier tag
/// still answers. The same fire blow of 600 on a monster of 1000 health reaches every tag of the damage road.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenHealthTagRowsTests
{
    private const int Blow = -600;

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    /// <summary>What each tag needs: a change that heals instead of harming, and the set-up that ends the change there.</summary>
    private static readonly Dictionary<string, (bool Heal, Action<BattleHarness, one_hero_prefab> Set)> Scenes = new()
    {
        ["{对象已销毁}"] = (false, (_, u) => u.currFireModel.HObj = null),
        ["{主界面对象为空}"] = (false, (_, u) => u.Field = null),
        ["{递归中止}"] = (false, (_, u) => u.AddXue_depth = 5),
        ["{无敌}"] = (false, (_, u) => u.AddState(Skill.StateType.无敌, "己方", "圣盾术", 8, 1, "神圣", 0, "", "", null, false)),
        ["{免疫}"] = (false, (h, u) =>
        {
            u.val_ShengSiXiangYi = 1;
            Other(h, 2, 1, 1).currFireModel.FDicList_BeiDong["生死相恋"] = 1;
        }),
        ["{豁免}"] = (false, (_, u) => u.count_huomian = 1),
        ["{稳固}"] = (false, (_, u) => u.val_WenGu = 1),
        ["{灵魂连接}"] = (false, (h, u) =>
        {
            u.val_LingHunLianJie = 1;
            var imp = Other(h, 3, 1, 2);
            imp.currFireModel.HObj.HSort = "恶魔";
            imp.currFireModel.HFromHeroId = 1;
        }),
        ["{大地之盾}"] = (false, (_, u) => u.AddState_Other("大地之盾", 10, 1000, 1, "大地之盾", 1, "", null)),
        ["{反应装甲}"] = (false, (_, u) => u.currFireModel.FDicList_BeiDong["反应装甲"] = 10),
        ["{盾吸收全部}"] = (false, (_, u) => u.currFireModel.HDun_curr = 2000),
        ["{加血出错}"] = (true, (_, u) => u.currFireModel.HList_stat.Add(null)),
        ["{扣血出错}"] = (false, (_, u) => u.currFireModel.HList_stat.Add(null)),
    };

    private static one_hero_prefab Other(BattleHarness h, long id, int row, int col) =>
        h.Add(BattleHarness.Hero(id, "单位" + id, 1000, xingWei: "跟随", guaiWuType: 1), "敌", row, col);

    /// <summary>The answer of one change after the set-ups of the given tags, the last applied first.</summary>
    private static string Answer(params string[] tags)
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 1000, xingWei: "跟随", guaiWuType: 1), "敌", 8, 4);
        u.currFireModel.HXue_curr = 900;
        foreach (var t in tags.Reverse()) Scenes[t].Set(h, u);
        return Scenes[tags[0]].Heal ? u.AddXue(50, "神圣", "", "", false, 0, 0, 0).LogStr : u.AddXue(Blow, "火", "", "", false, 0, 0, 0).LogStr;
    }

    [Fact]
    public void Every_given_tag_answers_in_its_scene_before_the_tags_of_later_steps()
    {
        var check = new GivenCheck(Departures);
        var ordered = new List<(string Tag, string Road, int Step)>();
        foreach (var (tags, steps) in GivenHealthTagRows.Tags)
        {
            string road = steps.Split(' ')[0];
            var numbers = road == "failures" ? [] : steps[(road.Length + 1)..].Split(", ").Select(int.Parse).ToArray();
            for (int i = 0; i < tags.Length; i++)
            {
                check.Field(tags[i], "tag", tags[i], Answer(tags[i]));
                if (road != "failures") ordered.Add((tags[i], road, numbers[i]));
            }
        }
        // the entry steps come before either road; a tag holds its step against the first tag of a later one
        for (int i = 0; i < ordered.Count; i++)
        {
            var later = ordered.Skip(i + 1).FirstOrDefault(x => x.Road != ordered[i].Road || x.Step > ordered[i].Step);
            if (later.Tag != null) check.Field(ordered[i].Tag, "step", ordered[i].Tag, Answer(ordered[i].Tag, later.Tag));
        }
        check.Done();
    }
}
