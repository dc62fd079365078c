/*
 * Checks that PrepareSave brings a stored quest and its item up to a renamed item's new name. The
 * test writes both rows under the old name for one save, runs the preparation and reads them back
 * from the database.
 */
using Varnhold.App;
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>What entering a save mends before its start-up bundle is read.</summary>
[Collection(ClientDatabase.Name)]
public class SaveEnteringTests : IDisposable
{
    private readonly ClientStateFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Entering_renames_the_items_of_a_quest_held_from_before_they_were_renamed()
    {
        const long u = ClientStateFixture.SaveId;
        // The names come from the rename table itself, so the test follows it if the names change.
        var (quest, oldName, newName) = WorkGoodsRenameRows.Rows.First(r => r.Quest == "叛徒4");
        // the delivery as taken before its parcel was renamed, the parcel in the bag
        var w = BaseClass<Work_BaseService>.Instance.CreateWorkByName(quest, "部落");
        w.Id = MyTool.CreateNewId();
        w.UId = u;
        w.WList_Goods[0].XGName = oldName;
        LocalDB.Insert(w);
        var parcel = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByWork(oldName, w.WList_Goods[0].XGImgNo, 1);
        LocalDB.Insert(new Goods_Save { Id = parcel.Id, UId = u, Goods = parcel });

        new LocalBeginServices(null).PrepareSave(u);

        // Both rows are loaded again by id, since w and parcel in memory still carry the old name.
        // Quest and item must change together, or the quest would ask for an item name the bag no
        // longer has.
        Assert.Equal(newName, LocalDB.FindById<Work>(w.Id).WList_Goods[0].XGName);
        Assert.Equal(newName, LocalDB.FindById<Goods_Save>(parcel.Id).Goods.GName);
    }
}
