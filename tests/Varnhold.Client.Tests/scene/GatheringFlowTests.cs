/*
 * Follows one automatic gathering from the order to the saved bag, with the real services behind
 * the scene. The test makes the main character a herbalist, places a herb nearby and starts the
 * gathering with TryDoAutoCaiJi. It then runs the host until the herb has left the scene. The
 * profession and the herb are entered on both the stored and the scene side, and afterwards both
 * sides are checked.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Automatic gathering in a save's area: the gatherer walks, casts and the gathering route stores the yield.</summary>
[Collection(ClientDatabase.Name)]
public sealed class GatheringFlowTests
{
    private const string Home = "北郡修道院";

    [Fact]
    public void A_herbalist_sent_by_automatic_gathering_brings_the_herbs_into_the_stored_bag()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        h.WalkTo(Home);
        h.Stored(() =>
        {
            var save = LocalDB.FindById<Hero.Hero_save>(h.ZhuJueId);
            save.HZhuanYe = "采药";
            LocalDB.Update(save);
            // Asked for before the select, because the profession's row must exist when its value
            // is raised to 10.
            ZhuanYeItemService.Instance.GetZhuanYeItemListByUId(h.UId);
            var row = LocalDB.Select<User.ZhuanYeItem>().Where(x => x.UId == h.UId && x.ZName == "采药").First();
            row.ZValue = 10;
            LocalDB.Update(row);
            return 0;
        });
        var area = h.Main;
        var zhuJue = area.Getone_hero_prefabById(h.ZhuJueId);
        // The unit on the field holds its own hero object, so the stored change is repeated here
        // for the scene to pick it as gatherer.
        zhuJue.currFireModel.HObj.HZhuanYe = "采药";
        zhuJue.currFireModel.HObj.HZhuanYeLevel = 10;
        var (row, col) = FreeCellNear(area, zhuJue);
        var herb = new Map.QuYuMuBiao { Id = 880001, UId = h.UId, MName = "宁神花", MType = "资源点", MNanDu = 5, MRowNum = row, MColNum = col };
        // The herb has to be known in three places: the login state for the service, the area's
        // list, and the scene. Its difficulty of 5 is within the skill of 10.
        User_LoginStateManager.Instance.GetByUId(h.UId).list_ziyuan_mubiao = [herb];
        area.currTanSuoObj.TMuBiaoList.Add(herb);
        area.LoadOtherMuBiaoOne(herb);
        // The bag may already hold this herb, so only the growth is measured.
        int before = h.StoredBag().Where(g => g.GName == "宁神花").Sum(g => g.GCount);

        Assert.True(area.TryDoAutoCaiJi(), area._caiJiFailReason);
        Assert.True(h.Host.RunUntil(() => !area.dic_other_list.ContainsKey(herb.Id), 30 * 40), h.Story());

        int after = h.StoredBag().Where(g => g.GName == "宁神花").Sum(g => g.GCount);
        Assert.InRange(after - before, 2, 5);
        Assert.Equal(after, GoodsManager.Instance.ReadGoodsList(0).Where(g => g.GName == "宁神花").Sum(g => g.GCount));
        Assert.Empty(User_LoginStateManager.Instance.GetByUId(h.UId).list_ziyuan_mubiao);
        Assert.DoesNotContain(area.currTanSuoObj.TMuBiaoList, m => m.Id == herb.Id);
        Assert.False(area.CheckHasXingDong());
    }

    /// <summary>
    /// Tries a few nearby cells in a fixed order and returns the first free one. Row 1 is left out:
    /// from (3, 4) the first candidate (1, 4) is skipped and (3, 6) comes next. If all are taken,
    /// it throws.
    /// </summary>
    private static (int Row, int Col) FreeCellNear(Panel_main main, one_hero_prefab u)
    {
        int r0 = u.currFireModel.HRowNum, c0 = u.currFireModel.HColNum;
        foreach (var (dr, dc) in new[] { (-2, 0), (0, 2), (0, -2), (-2, 1), (-2, -1), (-3, 0) })
        {
            int r = r0 + dr, c = c0 + dc;
            if (r is >= 2 and <= Panel_main.GridRows && c is >= 1 and <= Panel_main.GridCols && !main.CheckZuoBiaoJiZhanYong(r, c, false)) return (r, c);
        }
        throw new InvalidOperationException("no free cell near the main character");
    }
}
