/*
 * Builds a row for a scrolling or stacked parent in Create, then fills it from a compendium entry
 * in Show. Create has to run first, because it is what sets the button, portrait and label. No
 * click handler is attached here, so the row does nothing when pressed until one is added to
 * Button.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A monster compendium row: the monster's portrait cell and a line of its race, class and leadership; the row is a button.</summary>
public sealed class one_herotujian_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_herotujian_prefab";

    public UIButton Button { get; private set; }
    public one_heroShow_prefab Portrait { get; private set; }
    public UIText Label { get; private set; }
    public GuaiWuTuJian Entry { get; private set; }

    public static one_herotujian_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_herotujian_prefab", 92, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_herotujian_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Portrait = one_heroShow_prefab.Create(go, 56);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }

    /// <summary>
    /// Overwrites the portrait and the whole text, so a row can be shown again with another entry.
    /// An empty class reads "无" in the label, while the portrait receives the value unchanged.
    /// </summary>
    public void Show(GuaiWuTuJian entry)
    {
        Entry = entry;
        Portrait.LoadHeroShow(entry.THame_base, "Hero_Face/" + entry.TImg_no, entry.TZhiYe);
        Label.Show("种族：<color=#004B97>" + entry.TSort + "</color>  职业：<color=#004B97>" + (string.IsNullOrEmpty(entry.TZhiYe) ? "无" : entry.TZhiYe)
            + "</color>  领导力：<color=blue>" + entry.TLingDaoLi.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>");
    }
}
