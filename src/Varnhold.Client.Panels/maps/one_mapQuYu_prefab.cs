using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A map or region row of the map panels: a number badge (number, level label and its own frame), the name, the
/// row's selection frame, six markers (quest person, quest objective, rare monster, dungeon, flight point, exit to
/// another map) and a tick button.
/// </summary>
public sealed class one_mapQuYu_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_mapQuYu_prefab";

    /// <summary>The markers in their order, each with the sign it shows.</summary>
    public static readonly (string Name, string Sign, Rgba Colour)[] MarkerKinds =
    {
        ("Image_wenhao", "?", new Rgba(230, 180, 30)), ("Image_tanhao", "!", new Rgba(230, 150, 20)), ("Image_xiyou", "稀", new Rgba(170, 60, 160)),
        ("Image_fuben", "副", new Rgba(130, 40, 40)), ("Image_feixingdian", "飞", new Rgba(40, 100, 170)), ("Image_chukou", "出", new Rgba(70, 120, 60)),
    };

    public UIButton Button { get; private set; }
    public UIText Number { get; private set; }
    public UIText BadgeLevel { get; private set; }
    public GameObject BadgeSelect { get; private set; }
    public UIText Label { get; private set; }
    public GameObject SelectMark { get; private set; }
    public UIButton Tick { get; private set; }
    public GameObject QuestNpc { get; private set; }
    public GameObject QuestGoal { get; private set; }
    public GameObject Rare { get; private set; }
    public GameObject Dungeon { get; private set; }
    public GameObject Flight { get; private set; }
    public GameObject Exit { get; private set; }

    /// <summary>The map or region the row stands for.</summary>
    public string Key { get; set; }

    public IReadOnlyList<GameObject> Markers => new[] { QuestNpc, QuestGoal, Rare, Dungeon, Flight, Exit };

    public static one_mapQuYu_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_mapQuYu_prefab", UITheme.RowHeight, UITheme.Gap / 2, UITheme.RowInset);
        var row = go.AddComponent<one_mapQuYu_prefab>();
        row.Button = go.AddComponent<UIButton>();
        var badge = new GameObject("one_map_dian_prefab", go).Width(UITheme.ShortMarkWidth);
        var badgeImg = UIFactory.Image(badge, one_map_dian_prefab.Fill, false);
        badgeImg.BorderColor = one_map_dian_prefab.Border;
        badgeImg.BorderWidth = 2;
        row.Number = UIFactory.Text(badge, "comText", "", UITheme.TinySize, TextAlign.Center);
        row.Number.GameObject.SetFill();
        // a level under the number, at the least size a mark is drawn at
        row.BadgeLevel = UIFactory.Text(badge, "comText_level", "", UITheme.MarkSize, TextAlign.Center);
        row.BadgeLevel.GameObject.SetRect(0, UITheme.CornerMarkSize, UITheme.ShortMarkWidth, UITheme.MarkSize);
        row.BadgeSelect = new GameObject("Image_select", badge).SetFill();
        UIFactory.Image(row.BadgeSelect, Rgba.Transparent, false).BorderColor = UITheme.SelectedBorder;
        row.BadgeSelect.GetComponent<UIImage>().BorderWidth = 2;
        row.BadgeSelect.SetActive(false);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var marks = new List<GameObject>();
        foreach (var (name, sign, colour) in MarkerKinds)
        {
            var m = new GameObject(name, go).Width(UITheme.CornerMarkSize);
            var img = UIFactory.Image(m, colour, false);
            img.Icon = sign;
            img.IconSize = UITheme.TinySize;
            img.IconColor = Rgba.White;
            m.SetActive(false);
            marks.Add(m);
        }
        (row.QuestNpc, row.QuestGoal, row.Rare, row.Dungeon, row.Flight, row.Exit) = (marks[0], marks[1], marks[2], marks[3], marks[4], marks[5]);
        row.Tick = UI.Button(go, "✓", "comButton_select", 48);
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    /// <summary>Shows or hides the six markers in their order.</summary>
    public void ShowMarkers(bool questNpc, bool questGoal, bool rare, bool dungeon, bool flight, bool exit)
    {
        SetActive(QuestNpc, questNpc);
        SetActive(QuestGoal, questGoal);
        SetActive(Rare, rare);
        SetActive(Dungeon, dungeon);
        SetActive(Flight, flight);
        SetActive(Exit, exit);
    }
}
