/*
 * Registers, once per engine, the factory that makes a rule entry's row: a bordered strip 46 high
 * with a text label and a delete button at its right end. The row's user fills in the label and
 * binds the button, finding them by the names given here.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The row template of the equipment-rule editor's entry list.</summary>
public static class SettingsRows
{
    public static void Register(GameEngine engine)
    {
        // Lets callers register again for every canvas they build without replacing the template.
        if (engine.Templates.Has(Panel_GameSet_ZhiDing.EntryRowPath)) return;
        engine.Templates.Register(Panel_GameSet_ZhiDing.EntryRowPath, parent =>
        {
            var row = Row(parent, 46);
            FormBuilder.Label(row, "comText", "", 12, 0, 560, 46, UITheme.SmallSize);
            RightButton(row, "comButton_del", "删除", -8, UITheme.Close);
            return row;
        });
    }

    private static GameObject Row(GameObject parent, float height)
    {
        var row = new GameObject("row", parent);
        row.Size = new Vector2(0, height);
        var img = UIFactory.Image(row, UITheme.Row, false);
        img.BorderColor = UITheme.RowBorder;
        img.BorderWidth = 1;
        return row;
    }

    private static GameObject RightButton(GameObject row, string name, string label, float x, Rgba colour)
    {
        var b = UIFactory.Button(row, name, label, colour, UITheme.SmallSize).GameObject;
        // Anchors and pivot all sit at the middle of the row's right edge, so x = -8 leaves a gap
        // of 8 there whatever the row's width.
        b.AnchorMin = b.AnchorMax = b.Pivot = new Vector2(1, 0.5f);
        b.Position = new Vector2(x, 0);
        b.Size = new Vector2(78, 38);
        return b;
    }
}
