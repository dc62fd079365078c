using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>An NPC row of a town building: the face, the name and an optional marker chosen from the template's list.</summary>
public sealed class one_npcShow_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_npcShow_prefab";

    /// <summary>The template's marker pictures, numbered from 1: a quest to take, a quest to hand in, a quest under way.</summary>
    public List<string> list_s { get; set; } = ["Img_Com/！", "Img_Com/？", "Img_Com/…"];

    public UIImage img_heroFace { get; private set; }
    public GameObject tran_tanhao { get; private set; }
    public UIText text_showHeroName { get; private set; }

    protected override void Awake() => Lookup();

    private void Lookup()
    {
        if (text_showHeroName != null) return;
        img_heroFace = GameObject.Find("Image_heroface")?.GetComponent<UIImage>();
        tran_tanhao = GameObject.Find("Image_tanhao");
        text_showHeroName = GameObject.Find("Image_showName/comText")?.GetComponent<UIText>();
    }

    public void LoadNpcShow(string npcName, string imgNo, int showType = 0)
    {
        Lookup();
        SetImageShow(img_heroFace, imgNo);
        if (text_showHeroName != null) text_showHeroName.Text = npcName ?? "";
        bool shown = showType >= 1 && showType <= list_s.Count && !string.IsNullOrEmpty(list_s[showType - 1]);
        SetActive(tran_tanhao, shown);
        if (shown) SetImageShow(tran_tanhao.GetComponent<UIImage>(), list_s[showType - 1]);
    }

    /// <summary>A new row from the template under the parent (for the panels' row lists).</summary>
    public static one_npcShow_prefab Create(GameObject parent)
    {
        Register(parent.Engine);
        return parent.Engine.Templates.Instantiate(Path, parent).GetComponent<one_npcShow_prefab>();
    }

    public static void Register(GameEngine engine)
    {
        if (engine.Templates.Has(Path)) return;
        engine.Templates.Register(Path, parent =>
        {
            var button = UIFactory.Button(parent, "one_npcShow_prefab", "", UITheme.Row);
            var row = button.GameObject;
            row.Size = new Vector2(0, UITheme.IconRowHeight);
            button.Label.GameObject.Destroy();
            button.Label = null;
            // the face, then the name in the rest of the row; the quest's sign on the face's corner
            var line = row.AddComponent<HorizontalLayout>();
            line.Spacing = UITheme.Gap;
            line.Padding = UITheme.IconRowInset;
            var face = new GameObject("Image_heroface", row);
            face.Size = new Vector2(UITheme.RowIconSize, UITheme.RowIconSize);
            UIFactory.Image(face, new Rgba(214, 206, 188), false).BorderColor = UITheme.RowBorder;
            var name = new GameObject("Image_showName", row).Flex();
            UIFactory.Text(name, "comText", "", UITheme.BodySize);
            var mark = new GameObject("Image_tanhao", row).SetRect(UITheme.RowIconSize - UITheme.Pad, UITheme.TightGap, UITheme.CornerMarkSize, UITheme.CornerMarkSize);
            UI.Element(mark).IgnoreLayout = true;
            UIFactory.Image(mark, new Rgba(250, 210, 60), false).IconColor = new Rgba(120, 60, 0);
            mark.SetActive(false);
            row.AddComponent<one_npcShow_prefab>();
            return row;
        });
    }
}
