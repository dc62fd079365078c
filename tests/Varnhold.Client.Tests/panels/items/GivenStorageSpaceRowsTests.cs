using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The slot panel's spaces read as the game was designed with them (<see cref="GivenStorageSpaceRows"/>): each space
/// drawn with its prefix and its rows, its open rows counted by its own setting, and the service capping its slots at
/// the same rows under the same setting.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenStorageSpaceRowsTests : IDisposable
{
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Every_given_storage_space_stands_as_given()
    {
        // each space a different count of open slots, so that a setting read for another space shows
        var opened = new Dictionary<string, int> { ["包裹栏位"] = 1, ["仓库栏位"] = 2, ["材料仓库栏位"] = 3 };
        var sets = CunDangManager.Instance.list_userset;
        foreach (var (key, n) in opened)
        {
            sets.RemoveAll(s => s.UKey == key);
            sets.Add(new User.UserSet { UKey = key, UValue = n.ToString() });
        }
        var p = _f.Open<Panel_BaoGuo_KuoZhanLanWei>();
        p.LoadKuoZhanLanWei();
        _f.Frames();

        var check = new GivenCheck();
        check.Field("spaces", "rows", GivenStorageSpaceRows.Spaces.Select(s => s.Position + " " + s.Prefix + " " + s.Rows),
            Panel_BaoGuo_KuoZhanLanWei.Spaces.Select(s => s.Position + " " + s.Prefix + " " + s.Rows));
        foreach (var (position, prefix, rows, setting) in GivenStorageSpaceRows.Spaces)
        {
            string text = RichText.PlainText(p.SpaceText(position));
            check.Field(prefix, "capacity line", prefix + "空间：", text[..(text.IndexOf('：') + 1)]);
            check.Field(prefix, "slot rows", rows, p.SlotRows(position).Count);
            check.Field(prefix, "open rows", opened[setting], p.SlotRows(position).Count(r => RichText.PlainText(r.Label.Text) == ""));
            check.Field(prefix, "service setting", setting + " " + rows, StorageRules.SlotSetting(position) is var (key, max) ? key + " " + max : "");
        }
        check.Done();
    }
}
