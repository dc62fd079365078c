using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The fight log of a save's camp fight, kept by the scene while the level runs.</summary>
[Collection(ClientDatabase.Name)]
public sealed class FightLogFlowTests
{
    [Fact]
    public void A_camp_fight_logs_the_players_line_up_only_with_its_damage_summed_per_unit()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        var log = level.currTanSuoObj.TFireLogObj;
        var own = level.dic_hero_list.Values.Where(u => u.currFireModel.HGuanXi == "我").Select(u => u.HeroId).ToHashSet();
        Assert.Equal(own.OrderBy(i => i), log.FHeroDicList.Keys.OrderBy(i => i));
        Assert.Empty(log.FShangHaiTongJiList);

        Assert.True(h.Host.RunUntil(() => !level.CheckHasDiRen() || level.IsDestroyed, 30 * 200), h.Story());
        // the team's guard may leap in and finish a small camp alone, so any of the line-up may have dealt it
        Assert.True(own.Sum(id => log.FShangHaiTongJiDicTot.GetValueOrDefault(id)) > 0, h.Story());
        Assert.All(log.FShangHaiTongJiList, e => Assert.Contains(e.SHId, own));
        foreach (var id in own)
            Assert.Equal(log.FShangHaiTongJiDicTot.GetValueOrDefault(id), -log.FShangHaiTongJiList.Where(e => e.SHId == id && e.SShangHaiValue < 0).Sum(e => (long)e.SShangHaiValue));
        Assert.All(log.FRecordList_shanghai, r => Assert.Contains(r.HId, own));
    }
}
