namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Where the battlefield's pictures depart from the given tables, each for a fault a player meets with the given row.
/// The atlases "zidan" and "dimianxiaoguo" are the pictures of another game, which this one does not ship: a
/// projectile or a ground tile given such a path would fly or lie on the field with no picture at all. The game draws
/// each instead, in the colour of its damage type; a ground tile translucent, with one character telling its kind.
/// </summary>
internal static class GivenBattlePictureDepartures
{
    internal static readonly (string Row, string Field, string Given, string Kept)[] Rows =
    [
        ("57", "picture", "\"zidan Img_zidan/自然弹\"", "\"a drawn 自然 dart\""),
        ("58", "picture", "\"zidan Img_zidan/神圣弹\"", "\"a drawn 神圣 dart\""),
        ("59", "picture", "\"zidan Img_zidan/冰弹\"", "\"a drawn 冰 dart\""),
        ("60", "picture", "\"zidan Img_zidan/火弹\"", "\"a drawn 火 dart\""),
        ("61", "picture", "\"zidan Img_zidan/物弹\"", "\"a drawn 物 dart\""),
        ("62", "picture", "\"zidan Img_zidan/暗弹\"", "\"a drawn 暗 dart\""),
        ("63", "picture", "\"zidan Img_zidan/奥弹\"", "\"a drawn 奥 dart\""),
        ("64", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/冰伤\"", "\"a drawn 冰 tile marked 冰\""),
        ("65", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/火伤\"", "\"a drawn 火 tile marked 火\""),
        ("66", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/自然伤\"", "\"a drawn 自然 tile marked 自\""),
        ("67", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/暗伤\"", "\"a drawn 暗 tile marked 暗\""),
        ("68", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/奥伤\"", "\"a drawn 奥 tile marked 奥\""),
        ("69", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/神圣伤\"", "\"a drawn 神圣 tile marked 神\""),
        ("70", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/剑痕\"", "\"a drawn 物 tile marked 痕\""),
        ("71", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/剑雨\"", "\"a drawn 物 tile marked 雨\""),
        ("72", "picture", "\"dimianxiaoguo Img_dimianxiaoguo/治疗\"", "\"a drawn 治疗 tile marked 治\""),
    ];
}
