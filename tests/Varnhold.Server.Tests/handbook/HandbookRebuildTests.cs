/*
 * Checks the full handbook rebuild, ZhaiLuTuJian, against places gathered independently from the
 * map and dungeon catalogues. A rebuild is gated by a timer kept per save, while the handbook
 * itself is shared by all saves. It then compares the stored table with the expected book: a
 * difference means clear and rewrite, a match means only a message. Console lines captured by the
 * base class show which path was taken.
 */
using Varnhold.Content;
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class HandbookRebuildTests : HandbookTestBase
{
    /// <summary>
    /// The oracle walks this list to find dungeon monsters, so a dungeon missing here goes
    /// unchecked without any failure.
    /// </summary>
    private static readonly string[] Dungeons =
    [
        "哀嚎洞穴", "死亡矿井", "黑暗深渊", "暴风城监狱", "影牙城堡", "诺莫瑞根", "剃刀沼泽", "剃刀高地", "血色修道院", "祖尔法拉克",
        "玛拉顿", "奥达曼", "沉没的神庙", "黑石深渊", "黑石塔下层", "黑石塔上层", "通灵学院", "斯坦索姆前门", "斯坦索姆后门",
        "厄运之槌东", "厄运之槌西", "厄运之槌北", "祖尔格拉布", "熔火之心", "奥妮克希亚的巢穴", "莱索恩的巢穴", "艾莫莉丝的巢穴",
        "伊森德雷的巢穴", "泰拉尔的巢穴", "黑翼之巢", "艾索雷葛斯的巢穴", "卡扎克的领地", "安其拉废墟", "安其拉神庙",
        "纳克萨玛斯蜘蛛区", "纳克萨玛斯瘟疫区", "纳克萨玛斯憎恶区", "怒焰裂谷",
    ];

    // the dungeons are built with the lowest rolls, every rare group present: on a thread with rolls of its own too,
    // and neither the game's source nor the thread's is left changed
    [Fact]
    public void The_book_is_the_same_on_a_thread_with_rolls_of_its_own_and_leaves_every_source_as_it_was()
    {
        // The kinds are compared as JSON text, which covers order and field values as well as the
        // keys.
        string Kinds() => MyTool.ToJSON(Book.CollectKinds());
        var game = MyTool.Random;
        string plain = Kinds();
        Assert.Same(game, MyTool.Random);
        // The work runs on another thread so that the per-thread rolls apply there, and a time
        // limit turns a hang into a failure.
        string onWorker = Ended.Within(Task.Run(() =>
        {
            var own = new SystemRandomSource(5);
            using var rolls = MyTool.RollsOnThisThread(own, new SystemRandomSource(6));
            string kinds = Kinds();
            // Checked after collecting but before the using ends, so it shows that the collection
            // put back the thread's own source.
            Assert.Same(own, MyTool.Random);
            return kinds;
        }), TimeSpan.FromSeconds(60));
        Assert.Equal(plain, onWorker);
        Assert.Same(game, MyTool.Random);
    }

    [Fact]
    public void Every_camp_and_dungeon_monster_is_listed_once_with_its_template_fields_and_places()
    {
        Book.ZhaiLuTuJian(U);

        var stored = Stored();
        // ToDictionary throws on a repeated key, so a monster listed twice already fails here.
        var byKey = stored.ToDictionary(e => e.THame_base, StringComparer.Ordinal);
        Assert.Equal(stored.Count, byKey.Count);
        var templates = Hero_BaseService.Instance;

        // Oracle: the places of every template, read straight from the catalogues.
        var expected = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        void Met(string key, string place)
        {
            if (!expected.TryGetValue(key, out var l)) expected[key] = l = new List<string>();
            if (!l.Contains(place)) l.Add(place);
        }
        var maps = Map_BaseService.Instance;
        // A group string holds its monster keys before the first underscore, separated by bars:
        // "狼|豹_3" would give 狼 and 豹. Empty pieces are skipped.
        foreach (var map in maps.CreateMapListAll())
            foreach (var q in maps.CreateMapQuYuListByMapName(map.MName))
                foreach (var camp in maps.CreateGuaiWuFenBuModelListByName(q.QName))
                    foreach (var s in camp.GuaiDuiStrList)
                        foreach (var key in s.Split('_')[0].Split('|').Where(k => k != ""))
                            Met(key, q.QName);
        // Keeps the first picture met for a monster in a dungeon, as a fallback for templates that
        // have none.
        var spawnImg = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in Dungeons)
            foreach (var stage in GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(name, 1).GRecordList)
                foreach (var sp in stage.RGuaiWuFenBuList.Where(sp => !string.IsNullOrEmpty(sp.HName_Base)))
                {
                    Met(sp.HName_Base, "副本_" + name);
                    spawnImg.TryAdd(sp.HName_Base, sp.HImg_no);
                }
        // Guards against an oracle that found almost nothing, which would let the loop below pass
        // without checking much.
        Assert.True(expected.Count > 100);

        foreach (var (key, places) in expected)
        {
            var t = templates.CreateHero_BaseByXiuZheng(key);
            // The template's face picture comes first, then the dungeon one. A monster with
            // neither must be left out of the handbook.
            var img = string.IsNullOrEmpty(t.HImg_face) ? spawnImg.GetValueOrDefault(key) : t.HImg_face;
            if (string.IsNullOrEmpty(img))
            {
                Assert.False(byKey.ContainsKey(key), key);
                continue;
            }
            Assert.True(byKey.TryGetValue(key, out var e), key);
            Assert.Equal((t.HSort, t.HZhiYe, t.HLingDaoLi, img), (e.TSort, e.TZhiYe, e.TLingDaoLi, e.TImg_no));
            var listed = e.TQuYuStr.Split(',');
            Assert.Equal(listed.Length, listed.Distinct().Count());
            // This goes one way: each place the oracle found must be listed, but the book may hold
            // more, such as rare groups absent from the oracle's own rolls.
            Assert.All(places, p => Assert.Contains(p, listed));
        }
        foreach (var e in stored)
        {
            Assert.Null(e.TSkillStr_zhudong);
            Assert.Null(e.TSkillStr_beidong);
            // regions come first, then the dungeons
            var listed = e.TQuYuStr.Split(',');
            // FindIndex gives -1 for a monster met in no dungeon, and then there is no order to
            // check.
            var firstDungeon = Array.FindIndex(listed, p => p.StartsWith("副本_", StringComparison.Ordinal));
            Assert.True(firstDungeon < 0 || listed.Skip(firstDungeon).All(p => p.StartsWith("副本_", StringComparison.Ordinal)), e.TQuYuStr);
        }
        // a dungeon's rare group is listed on every rebuild
        Assert.Contains("副本_影牙城堡", byKey["莱拉尔·焰牙"].TQuYuStr.Split(','));

        var book = Book.CurrentHandbook();
        Assert.Equal(book.Entries.Count, stored.Count);
        // The table started empty, hence 0 cleared rows, and the rebuild prints these two lines
        // and nothing else.
        Assert.Equal(new[]
        {
            "【怪物图鉴】已清空 0 条旧记录",
            $"【怪物图鉴同步完成】怪物种类：{book.KindCount}，总写入：{stored.Count}",
        }, Lines);
    }

    [Theory]
    [InlineData(-1, true)] // no timer yet: reads 999
    [InlineData(998, false)]
    [InlineData(999, true)]
    public void The_save_timer_lets_a_rebuild_run_once_per_999_minutes(double minutes, bool rebuilds)
    {
        if (minutes >= 0) SetTimer(U, minutes);
        // This monster is in no catalogue, so it survives only if no rebuild took place.
        LocalDB.Insert(Entry("旧怪物"));

        Book.ZhaiLuTuJian(U);

        Assert.Equal(!rebuilds, Stored().Any(e => e.THame_base == "旧怪物"));
        // A rebuild sets the timer back to 0; a refused one leaves its 998 minutes as they were.
        Assert.Equal(rebuilds ? 0f : 998f, Timer(U));
        if (!rebuilds) return;

        // a second entry before the timer has run out does nothing
        LocalDB.Delete<GuaiWuTuJian>().ExecuteAffrows();
        Book.ZhaiLuTuJian(U);
        Assert.Empty(Stored());
    }

    [Fact]
    public void A_rebuild_from_another_save_repairs_a_changed_handbook_and_leaves_a_current_one_alone()
    {
        Book.ZhaiLuTuJian(U);
        var first = Stored();
        var changed = first[0];
        // This edits the object inside first as well, so the repaired value is later compared with
        // CurrentHandbook and not with first.
        changed.TQuYuStr = "别处";
        LocalDB.Update(changed);
        LocalDB.Insert(Entry("多余的怪物"));

        // Save 8 has no timer yet, so the rebuild is not held back by the one just run for the
        // other save.
        Book.ZhaiLuTuJian(8);
        var second = Stored();
        Assert.Equal(first.Count, second.Count);
        Assert.Equal(Book.CurrentHandbook().Entries.First(e => e.THame_base == changed.THame_base).TQuYuStr,
            second.First(e => e.THame_base == changed.THame_base).TQuYuStr);
        // The count includes the extra row added above, so the old table was cleared as a whole
        // and not patched.
        Assert.Contains($"【怪物图鉴】已清空 {first.Count + 1} 条旧记录", Lines);

        Output.GetStringBuilder().Clear();
        Book.ZhaiLuTuJian(9);
        Assert.Equal(new[] { MapService.UpToDateLine(first.Count) }, Lines);
        // Finding the book up to date still uses up the save's turn, so its timer starts again.
        Assert.Equal(0f, Timer(9));
    }
}
