/*
 * Lists the saved fight recordings and hands the chosen one's id to the main scene for playback.
 * Build creates the form with its scroll view and attaches this component; LoadFireHuiFang must
 * then be called to fill the rows, and may be called again to refresh them.
 */
using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The stored fight recordings of the save, newest first; a row's button plays it in the main scene.</summary>
public sealed class Panel_FireHuiFang : BaseBehaviour
{
    public const string Name = "Panel_FireHuiFang";
    private const float Width = 620, Height = 560;

    public GameObject tran_content;
    public Panel_main class_main;

    public static GameObject Build(GameObject parent)
    {
        var form = FormBuilder.Form(parent, Name, Width, Height, "战斗回放");
        var list = UIFactory.ScrollView(FormBuilder.Content(form), "Scroll View");
        list.GameObject.SetRect(12, 12, Width - 48, Height - 96);
        form.AddComponent<Panel_FireHuiFang>();
        return form;
    }

    /// <summary>The row text of a directory entry.</summary>
    public static string RowText(FireDongHua.FireDongHuaMuLu m) =>
        "关卡：<color=#5B5B00>" + GuanQiaManager.StageTitle(m.GuanQiaName) + "</color>\n时间：<color=#5B5B00>"
        + m.FTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>";

    /// <summary>
    /// The content object is looked up once and kept. Without it the scene reference is still
    /// stored, but no rows are made.
    /// </summary>
    public void LoadFireHuiFang(Panel_main class_main_)
    {
        tran_content ??= GameObject.Find("Canvas/Image_content/Scroll View/Viewport/Content");
        class_main = class_main_;
        if (tran_content == null) return;
        // The old rows go first, otherwise a second load would list the recordings twice.
        XiaoHuiAllChildObj(tran_content);
        foreach (var m in FireModelManager.Instance.ReadDongHuaMuLuList().OrderByDescending(e => e.FTime))
        {
            var row = new GameObject("one_FireDongHuaHuiFang_prefab", tran_content).SetRect(0, 0, Width - 72, 72);
            UIFactory.Image(row, UITheme.Content, false);
            FormBuilder.Label(row, "comText", RowText(m), 8, 4, Width - 220, 64);
            var play = FormBuilder.Button(row, "comButton", "播放", Width - 200, 14, 110, 44);
            // The handler keeps just the id, and a tap does nothing when no scene was handed over.
            string id = m.Id;
            MyOnClick(play, () => class_main?.PlayFireDongHua(id));
        }
    }
}
