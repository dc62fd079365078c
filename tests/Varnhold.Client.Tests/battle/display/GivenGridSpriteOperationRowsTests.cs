/*
 * Drives the cell labels, target markers, flags and lines one table row at a time, on sprites
 * taken from the pool. Rows joins component and operation into the key that both the lookup and
 * the switch go by. Take supplies a parented, active sprite, and each case calls the operation and
 * reports what it finds through Holds. Failures gather in a list instead of stopping the case, and
 * at the end that list stands in for the given effect, so one run names each part that went wrong.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every grid sprite operation does what the battle was designed with (<see cref="GivenGridSpriteOperationRows"/>):
/// each is driven on a sprite taken from its pooled template, and every part of its effect that reads otherwise is
/// named in place of the given effect.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenGridSpriteOperationRowsTests
{
    /// <summary>
    /// The key is component, a space and operation, for example "one_map_prefab LoadMapShow"; the
    /// operation alone would not do, since "at creation" occurs for two components.
    /// </summary>
    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (var r in GivenGridSpriteOperationRows.Operations) rows.Add(r.Component + " " + r.Operation);
        return rows;
    }

    /// <summary>
    /// Registers the templates with this harness's engine before asking the pool for one, then puts
    /// the object under the harness's main object and activates it, so that its routines and
    /// ActiveSelf checks start from a shown sprite.
    /// </summary>
    private static T Take<T>(BattleHarness h, string path) where T : Component
    {
        BattleDisplayTemplates.EnsureRegistered(h.Host.Engine);
        var go = PoolMgr.Instance.GetObj(path);
        go.SetParent(h.Main.GameObject);
        go.SetActive(true);
        return go.GetComponent<T>();
    }

    /// <summary>
    /// Builds a target whose name, difficulty and image stay the same, so that only the kind and
    /// the mark differ between cases.
    /// </summary>
    private static Map.QuYuMuBiao Target(string kind, int mark = 0) =>
        new() { MType = kind, MName = "铁匠铺", MNanDu = 3, MShowImgType = mark, MImg_path = "Img_map/铁匠铺" };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_grid_sprite_operation_does_what_it_gives(string row)
    {
        var (_, _, effect) = GivenGridSpriteOperationRows.Operations.Single(r => r.Component + " " + r.Operation == row);
        var h = new BattleHarness(inLevel: false);
        var off = new List<string>();
        // Notes a failed condition and carries on, so the later checks of the same case still run.
        void Holds(bool ok, string what) { if (!ok) off.Add(what); }
        switch (row)
        {
            case "one_map_prefab LoadMapShow":
            {
                var c = Take<one_map_prefab>(h, BattleDisplayTemplates.MapCell);
                // Covers a two-digit column, a zero and a negative row; the last must read "-1 -
                // 10", with the sign kept and no padding.
                foreach (var (r, col) in new[] { (3, 12), (0, 7), (-1, 10) })
                {
                    c.LoadMapShow(r, col);
                    Holds(c.text_show?.Text == r + " - " + col, "label " + c.text_show?.Text + " for " + r + ", " + col);
                }
                break;
            }
            case "one_map_prefab LoadZuoBiaoShow":
            {
                var c = Take<one_map_prefab>(h, BattleDisplayTemplates.MapCell);
                c.LoadMapShow(2, 5);
                // Records text and visibility after a normal load, so hiding and showing are both
                // measured against the same cell state.
                var before = (c.text_show.Text, c.text_show.GameObject.ActiveSelf, c.GameObject.ActiveSelf);
                c.LoadZuoBiaoShow(false);
                Holds(before == (c.text_show.Text, c.text_show.GameObject.ActiveSelf, c.GameObject.ActiveSelf), "hide changed the cell");
                c.LoadZuoBiaoShow(true);
                Holds(before == (c.text_show.Text, c.text_show.GameObject.ActiveSelf, c.GameObject.ActiveSelf), "show changed the cell");
                break;
            }
            case "one_other_prefab at creation":
            {
                var o = Take<one_other_prefab>(h, BattleDisplayTemplates.Other);
                var parts = new (GameObject Part, string Path)[]
                {
                    (o.tran_img_show, "Image_show"), (o.tran_img_show_small, "Image_show_small"), (o.tran_background, "Image_background"),
                    (o.tran_showName, "Image_showName"), (o.text_showName?.GameObject, "Image_showName/comText"),
                    (o.text_showNanDu?.GameObject, "comText_showNanDu"), (o.tran_wenhao, "Image_wenhao"), (o.tran_tanhao, "Image_tanhao"),
                };
                // Each field must hold the very object found at its path, so a null field fails
                // even where the path itself finds nothing.
                foreach (var (part, path) in parts) Holds(part != null && ReferenceEquals(part, o.GameObject.Find(path)), path + " not looked up");
                // a marker whose large image is set beforehand keeps its own parts
                var made = new GameObject("标记", h.Main.GameObject);
                var own = new GameObject("Image_show", made);
                new GameObject("Image_background", made);
                // The large image is set in the initializer, before AddComponent, so it is already
                // there when the component is created. The background child exists under the
                // marker, so a null tran_background shows that the lookup was skipped and not that
                // it found nothing.
                var pre = (one_other_prefab)made.AddComponent(new one_other_prefab { tran_img_show = own });
                Holds(pre.tran_img_show == own && pre.tran_background == null, "looked up although its large image was set");
                break;
            }
            case "one_other_prefab LoadOneOtherClass":
            {
                var o = Take<one_other_prefab>(h, BattleDisplayTemplates.Other);
                var t = Target("NPC", 1);
                // The second argument is false, yet the name plate is still expected, because a
                // target of kind NPC shows its name in blue regardless. Mark 1 calls for the
                // exclamation mark alone.
                o.LoadOneOtherClass(t, false);
                Holds(ReferenceEquals(o.currMuBiao, t), "target not kept");
                Holds(o.tran_img_show.ActiveSelf && !o.tran_img_show_small.ActiveSelf, "large image not shown");
                Holds(o.tran_showName.ActiveSelf && o.text_showName.Text == "<color=blue>铁匠铺</color>", "name " + o.text_showName.Text);
                Holds(o.tran_tanhao.ActiveSelf && !o.tran_wenhao.ActiveSelf, "marks");
                break;
            }
            case "one_other_prefab SetWorkImgShow":
            {
                var o = Take<one_other_prefab>(h, BattleDisplayTemplates.Other);
                o.LoadOneOtherClass(Target("建筑"), false);
                // The values 0, 3 and -1 must show neither mark, and the closing 1 checks that a
                // mark comes back after being hidden.
                foreach (int type in new[] { 0, 1, 2, 3, -1, 1 })
                {
                    o.SetWorkImgShow(type);
                    Holds(o.tran_wenhao.ActiveSelf == (type == 2) && o.tran_tanhao.ActiveSelf == (type == 1), "marks for " + type);
                }
                break;
            }
            // Both rows share these steps, since the components taken at creation are seen only
            // through the transparency and position that the load sets. The LoadQiZi row alone
            // goes on to restart the flag and play it out.
            case "one_qizi_prefab at creation":
            case "one_qizi_prefab LoadQiZi":
            {
                var q = Take<one_qizi_prefab>(h, BattleDisplayTemplates.QiZi);
                var cell = new Vector2(120, 80);
                q.GameObject.Position = cell;
                // Starts from a tilted flag, so the reset to rotation 0 can be told from a
                // rotation that was never touched.
                q.GameObject.LocalRotation = 12;
                q.LoadQiZi();
                // the flag's own transparency and layout are what a reset sets
                Holds(q.originalPos == cell, "original position " + q.originalPos);
                // The load keeps the cell as the original position and lifts the flag 30 above it:
                // from (120, 80) to (120, 50), as y grows downwards.
                Holds(q.GameObject.Alpha == 0 && q.GameObject.LocalScale == new Vector2(0.8f, 0.8f) && q.GameObject.LocalRotation == 0
                    && q.GameObject.Position == cell + new Vector2(0, -30), "not reset");
                Holds(q.isPlaying, "not playing");
                h.Host.RunFrames(1);
                Holds(q.GameObject.Alpha > 0, "animation not started");
                if (row == "one_qizi_prefab LoadQiZi")
                {
                    h.Host.RunSeconds(0.3f);
                    // The flag goes back on its cell first, because the load takes originalPos
                    // from where the flag stands at that moment.
                    q.GameObject.Position = cell;
                    q.LoadQiZi();
                    // a routine takes its first step as it starts, on the frame's step: the drop begins again
                    Holds(q.originalPos == cell && q.GameObject.Alpha < 0.5f && q.GameObject.LocalScale.X < 0.9f, "a flag under way not started again: " + q.GameObject.Alpha + " " + q.GameObject.LocalScale);
                    // Left to run out, the flag must deactivate itself and clear isPlaying; the
                    // limit keeps an animation that never ends from hanging the test.
                    Holds(h.Host.RunUntil(() => !q.GameObject.ActiveSelf, 120) && !q.isPlaying, "animation did not end");
                }
                break;
            }
            case "one_shexian_prefab LoadSheXian":
            {
                var line = Take<one_shexian_prefab>(h, BattleDisplayTemplates.SheXian);
                var img = line.GameObject.GetComponent<UIImage>();
                line.LoadSheXian(0.5f, 25, 2);
                Holds(line.currJiaoDu == 25 && line.colorType == 2, "angle or colour index not stored");
                Holds(img.Color == one_shexian_prefab.list_shexian[2], "colour");
                // With a time of 0.5 seconds the line is looked at on both sides of its end: still
                // there after 0.4, gone after 0.6.
                h.Host.RunSeconds(0.4f);
                Holds(line.GameObject.ActiveSelf, "removed early");
                h.Host.RunSeconds(0.2f);
                Holds(!line.GameObject.ActiveSelf, "timed line stayed");
                var held = Take<one_shexian_prefab>(h, BattleDisplayTemplates.SheXian);
                // Zero seconds means no timer, so the line must outlast any wait.
                held.LoadSheXian(0, 10, 0);
                h.Host.RunSeconds(3f);
                Holds(held.GameObject.ActiveSelf, "untimed line removed");
                break;
            }
            case "one_shexian_prefab LoadSheXian_gensui":
            {
                var line = Take<one_shexian_prefab>(h, BattleDisplayTemplates.SheXian);
                var img = line.GameObject.GetComponent<UIImage>();
                line.LoadSheXian(0, 10, 1);
                var colour = img.Color;
                // Only the stored angle may move from 10 to 40. The image keeps its rotation of 0,
                // since the angle is applied when the line is removed and not when it is set.
                line.LoadSheXian_gensui(40);
                Holds(line.currJiaoDu == 40, "angle not stored");
                Holds(line.colorType == 1 && img.Color == colour && line.GameObject.LocalRotation == 0, "more than the angle changed");
                h.Host.RunSeconds(2f);
                Holds(line.GameObject.ActiveSelf, "removed");
                break;
            }
            case "one_shexian_prefab XiaoHuiSheXian":
            {
                var line = Take<one_shexian_prefab>(h, BattleDisplayTemplates.SheXian);
                // Gives the line a rotation other than its stored angle, so the turn back can be
                // measured: 35 less 30 leaves 5. Equal values would end at 0 and could not be told
                // from a plain reset.
                line.GameObject.LocalRotation = 35;
                line.LoadSheXian(0, 30, 0);
                line.XiaoHuiSheXian();
                Holds(MathF.Abs(line.GameObject.LocalRotation - 5) < 1e-4f, "rotation " + line.GameObject.LocalRotation);
                // Asking the pool for the same path must hand back this very object, which shows
                // that the line was returned and not merely hidden.
                Holds(!line.GameObject.ActiveSelf && ReferenceEquals(PoolMgr.Instance.GetObj(BattleDisplayTemplates.SheXian), line.GameObject), "not back in the pool");
                break;
            }
        }
        var check = new GivenCheck();
        // With nothing noted the given effect is compared with itself and passes; otherwise the
        // joined failures take its place and appear in the report.
        check.Field(row, "effect", effect, off.Count == 0 ? effect : string.Join("; ", off));
        check.Done();
    }
}
