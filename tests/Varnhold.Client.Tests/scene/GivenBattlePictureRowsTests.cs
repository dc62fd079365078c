/*
 * Compares the pictures, members and fight records of a live Panel_main with the given tables. The
 * picture tests turn a frame into words through Look, or into its table index through IndexOf, so
 * that plain values can be compared. The member test reads types by reflection through Member and
 * names them through KindOf. The record test calls the scene's methods while a fight log is
 * attached and reads back what they wrote. xUnit builds the class anew for each test, so each test
 * starts from its own harness.
 */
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

    /// <summary>
    /// The names Look tries in order; if two types had the same colour, the earlier one here would
    /// be reported.
    /// </summary>
    private static readonly string[] Types = ["冰", "火", "奥", "暗", "治疗", "神圣", "自然", "物"];

    /// <summary>What a drawn picture is: a dart or a translucent tile in the colour of a damage type, with its mark.</summary>
    private static string Look(EffectFrame f)
    {
        // A missing frame must be answered first, since the next lines read its colour.
        if (f == null) return "none";
        // Only red, green and blue are compared, so a translucent tile still finds its type; a
        // colour of no listed type reads "?", which matches no row.
        string type = Types.FirstOrDefault(t => BattleLook.DamageType(t) is var c && (c.R, c.G, c.B) == (f.Colour.R, f.Colour.G, f.Colour.B)) ?? "?";
        // A dart needs both full opacity and no label: an opaque frame with a label, or a
        // translucent one without, reads as a tile.
        return f.Colour.A == 255 && f.Label == null ? "a drawn " + type + " dart" : "a drawn " + type + " tile marked " + f.Label;
    }

    /// <summary>The given index whose picture the frame is, or -1.</summary>
    private int IndexOf(object picture) =>
        picture == null ? -1 : GivenBattlePictureRows.Pictures.Select(p => p.Index).FirstOrDefault(i => ReferenceEquals(Main.GetSpriteByIndex(i), picture), -2);

    [Fact]
    public void Every_given_picture_stands_as_given_or_as_its_listed_departure()
    {
        // The departures are keyed by index and field, so row 57 is given as "zidan Img_zidan/自然弹"
        // and kept as "a drawn 自然 dart".
        var check = new GivenCheck(GivenBattlePictureDepartures.Rows);
        foreach (var (index, atlas, path) in GivenBattlePictureRows.Pictures)
            check.Field(index.ToString(), "picture", atlas + " " + path, Look(Main.GetSpriteByIndex(index)));
        // IndexOf compares by reference, so both lookups must return the same frame object; a
        // foreign frame gives -2, which cannot pass for the -1 of no picture.
        foreach (var (type, index) in GivenBattlePictureRows.Projectiles)
            check.Field("projectile " + type, "index", index, IndexOf(Main.GetDanYaoSpriteByType(type)));
        check.Field("projectile 雷", "index", -1, IndexOf(Main.GetDanYaoSpriteByType("雷")));
        // The table holds kinds 0 to 8; 9 and -1 lie just outside it on either side and must lay
        // an effect without a picture.
        foreach (var (kind, index, _) in GivenBattlePictureRows.Grounds.Append((9, -1, "")).Append((-1, -1, "")))
        {
            // Emptied for each kind, because Single below demands exactly one entry: the one cell
            // of this call.
            Main.list_mapDongHua.Clear();
            Main.AddDongHua_Map_more([Panel_main.CreateZuoBiao(4, 3)], kind, "地效", -10, 4, "物", "敌", 1);
            check.Field("ground kind " + kind, "index", index, IndexOf(Main.list_mapDongHua.Single().currImg));
        }
        check.Done();
    }

    [Fact]
    public void No_two_given_pictures_look_alike()
    {
        // Tiles 70 and 71 share the colour of 物 and differ only in their marks 痕 and 雨; 57 and 66
        // share 自然 and differ as dart and tile.
        var looks = GivenBattlePictureRows.Pictures.Select(p => Look(Main.GetSpriteByIndex(p.Index))).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    /// <summary>A field's kind in the given table's words.</summary>
    private static string KindOf(Type t, object value) => t switch
    {
        _ when t == typeof(long) => "64-bit",
        _ when t == typeof(bool) => "bool",
        _ when t == typeof(float) && value is float f => "wait of " + GivenCheck.Text(f) + " seconds",
        _ when t == typeof(float) => "real",
        _ when t == typeof(EffectFrame) => "picture",
        _ when t == typeof(Varnhold.Engine.GameObject) => "display node",
        _ when t == typeof(List<EffectFrame>) => "list of pictures",
        _ when t == typeof(Dictionary<string, EffectFrame>) => "damage type → picture",
        _ when t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) => "list of " + t.GetGenericArguments()[0].Name,
        _ when t == typeof(void) => "",
        _ => t.Name,
    };

    /// <summary>
    /// Looks for a public field first, then a property; null means neither exists. Without an
    /// instance only the type is known and the value stays null.
    /// </summary>
    private static (Type Type, object Value)? Member(Type owner, string name, object instance)
    {
        var f = owner.GetField(name);
        if (f != null) return (f.FieldType, instance == null ? null : f.GetValue(instance));
        var p = owner.GetProperty(name);
        return p == null ? null : (p.PropertyType, instance == null ? null : p.GetValue(instance));
    }

    [Fact]
    public void The_scenes_picture_fields_the_beam_record_and_the_picture_methods_stand_as_given()
    {
        var check = new GivenCheck();
        // The beam record is judged by its types alone, so it needs no instance.
        foreach (var (owner, instance, rows) in new[] { (typeof(Panel_main), (object)Main, GivenBattlePictureRows.SceneFields), (typeof(Panel_main.SheXianModel), null, GivenBattlePictureRows.BeamFields) })
            foreach (var (name, kind) in rows)
            {
                var m = Member(owner, name, instance);
                // Only the wait is compared by value: a float passed with its value reads "wait of
                // 0.3 seconds", without it merely "real".
                if (m == null) check.Missing(owner.Name + "." + name);
                else check.Field(owner.Name + "." + name, "kind", kind, KindOf(m.Value.Type, name == "_waitInterval" ? m.Value.Value : null));
            }
        foreach (var (name, arguments, result) in GivenBattlePictureRows.Methods)
        {
            // Overloads are told apart by their number of arguments, and the first match gives the
            // result type.
            var m = typeof(Panel_main).GetMethods().Where(x => x.Name == name && x.GetParameters().Length == arguments).ToList();
            if (m.Count == 0) check.Missing(name + " of " + arguments + " arguments");
            else if (result != "") check.Field(name, "result", result, KindOf(m[0].ReturnType, null));
        }
        check.Done();
    }

    [Fact]
    public void Every_given_record_of_a_recorded_fight_stands_as_given()
    {
        var a = _h.Add(BattleHarness.Hero(31, "甲", 1000), "我", 10, 4);
        var b = _h.Add(BattleHarness.Hero(32, "乙", 1000), "敌", 4, 4);
        a.currCD_move = a.currCD_gonggong = b.currCD_move = b.currCD_gonggong = 9999;
        Main.isGetFireDongZuo = true;
        // The log must be in place before its list is taken below, since the test reads and clears
        // that same list object.
        Main.currTanSuoObj.TFireLogObj = new TanSuo.FireLog { FDongHuaObj = new FireDongHua { FRecordList = new() } };
        var records = Main.currTanSuoObj.TFireLogObj.FDongHuaObj.FRecordList;
        var cells = new List<Map.ZuoBiao> { Panel_main.CreateZuoBiao(4, 3), Panel_main.CreateZuoBiao(5, 3) };
        // what each record holds, in the given order, for the call that writes it
        var values = new Dictionary<string, (Action Call, object[] Values)>
        {
            // The beam is called with colour -1 and its record must hold the resolved 1, so it
            // reads "31|32|1.5|1|77".
            ["创建弹药"] = (() => Main.CreateOneDanYao(a, b, "冰", null), [31L, 32L, "冰"]),
            ["创建射线"] = (() => Main.CreateOneSheXian(a, b, 1.5f, -1, 77), [31L, 32L, 1.5f, 1, 77L]),
            ["地图动画"] = (() => Main.AddDongHua_Map_more(cells, 7, "剑刃风暴", -12, 6, "物", "敌", 31), [MyTool.ToJSON(cells), 7, "剑刃风暴", -12, 6, "物", "敌", 31L]),
        };
        var check = new GivenCheck();
        foreach (var (kind, content, format) in GivenBattlePictureRows.Records)
        {
            // Each call must leave exactly one record, so the one before it is removed first.
            records.Clear();
            var (call, held) = values[kind];
            call();
            var r = records.Single();
            check.Field(kind, "kind", kind, r.RXingWei);
            // Splitting the description at its commas counts the fields, five for a beam, and
            // keeps the table's wording in step with the values held here.
            check.Field(kind, "fields", content.Split(", ").Length, held.Length);
            // The invariant culture writes 1.5 with a point whatever the machine's language.
            check.Field(kind, "content", string.Format(System.Globalization.CultureInfo.InvariantCulture, format, held), r.RContent);
            check.Field(kind, "hero id", 0L, r.RHId);
        }
        check.Done();
    }
}
