using System.Globalization;
using System.Numerics;
using System.Reflection;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The item notices' constants and a new rising text's settings read as the battle was designed with them
/// (<see cref="GivenNoticeRows"/>); a rising text's curves ease in and out between their given ends.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenNoticeRowsTests
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy;

    /// <summary>A setting as written: a point on the plane with its depth 0, a flag in lower case.</summary>
    private static string Shown(object v) => v switch
    {
        Vector2 p => string.Create(CultureInfo.InvariantCulture, $"({p.X}, {p.Y}, 0)"),
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        null => "none",
        _ => v.ToString(),
    };

    [Fact]
    public void Every_given_notice_constant_and_rising_text_setting_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var (constant, small, large) in GivenNoticeRows.Notices)
        {
            var s = typeof(one_goods_move_prefab).GetField(constant, Any);
            var l = typeof(one_goods_move_big_prefab).GetField(constant, Any);
            if (s == null || l == null) { check.Missing(constant); continue; }
            check.Field(constant, "small", small, s.GetValue(null));
            check.Field(constant, "large", large, l.GetValue(null));
        }
        var h = new BattleHarness();
        var text = new GameObject("上浮文字", h.Main.GameObject).AddComponent<one_text_shangfu_prefab>();
        foreach (var (setting, value) in GivenNoticeRows.RisingText)
        {
            var f = typeof(one_text_shangfu_prefab).GetField(setting, Any);
            if (f == null) { check.Missing(setting); continue; }
            check.Field(setting, "default", value, Shown(f.GetValue(text)));
        }
        check.Done();
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void A_rising_texts_curves_ease_in_and_out_and_hold_their_ends(float t, float share)
    {
        var h = new BattleHarness();
        var text = new GameObject("上浮文字", h.Main.GameObject).AddComponent<one_text_shangfu_prefab>();
        Assert.Equal(share, text._positionCurve.Evaluate(t), 5);
        Assert.Equal(1 - share, text._fadeCurve.Evaluate(t), 5);
    }
}
