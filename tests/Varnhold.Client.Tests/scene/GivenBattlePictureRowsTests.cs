using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The battlefield shows its pictures as the game was designed with them (<see cref="GivenBattlePictureRows"/>):
/// every index gives its picture, every damage type's projectile and every kind's ground tile the picture of the
/// given index, and any other type or kind none; no two given pictures look alike.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class GivenBattlePictureRowsTests
{
    private readonly BattleHarness _h = new();
    private Panel_main Main => _h.Main;

    private static readonly string[] Types = ["冰", "火", "奥", "暗", "治疗", "神圣", "自然", "物"];

    /// <summary>What a drawn picture is: a dart or a translucent tile in the colour of a damage type, with its mark.</summary>
    private static string Look(EffectFrame f)
    {
        if (f == null) return "none";
        string type = Types.FirstOrDefault(t => BattleLook.DamageType(t) is var c && (c.R, c.G, c.B) == (f.Colour.R, f.Colour.G, f.Colour.B)) ?? "?";
        return f.Colour.A == 255 && f.Label == null ? "a drawn " + type + " dart" : "a drawn " + type + " tile marked " + f.Label;
    }

    /// <summary>The given index whose picture the frame is, or -1.</summary>
    private int IndexOf(object picture) =>
        picture == null ? -1 : GivenBattlePictureRows.Pictures.Select(p => p.Index).FirstOrDefault(i => ReferenceEquals(Main.GetSpriteByIndex(i), picture), -2);

    [Fact]
    public void Every_given_picture_stands_as_given_or_as_its_listed_departure()
    {
        var check = new GivenCheck(GivenBattlePictureDepartures.Rows);
        foreach (var (index, atlas, path) in GivenBattlePictureRows.Pictures)
            check.Field(index.ToString(), "picture", atlas + " " + path, Look(Main.GetSpriteByIndex(index)));
        foreach (var (type, index) in GivenBattlePictureRows.Projectiles)
            check.Field("projectile " + type, "index", index, IndexOf(Main.GetDanYaoSpriteByType(type)));
        check.Field("projectile 雷", "index", -1, IndexOf(Main.GetDanYaoSpriteByType("雷")));
        foreach (var (kind, index, _) in GivenBattlePictureRows.Grounds.Append((9, -1, "")).Append((-1, -1, "")))
        {
            Main.list_mapDongHua.Clear();
            Main.AddDongHua_Map_more([Panel_main.CreateZuoBiao(4, 3)], kind, "地效", -10, 4, "物", "敌", 1);
            check.Field("ground kind " + kind, "index", index, IndexOf(Main.list_mapDongHua.Single().currImg));
        }
        check.Done();
    }

    [Fact]
    public void No_two_given_pictures_look_alike()
    {
        var looks = GivenBattlePictureRows.Pictures.Select(p => Look(Main.GetSpriteByIndex(p.Index))).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }
}
