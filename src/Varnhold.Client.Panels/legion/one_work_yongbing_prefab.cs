using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A row of the mercenary quest board: the quest's quality-coloured name and level, the reward medals and the
/// equipment box with their counts, and its state mark (an open offer "!", taken "?" in yellow, complete "?" in green).
/// </summary>
public sealed class one_work_yongbing_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_work_yongbing_prefab";
    public const string MedalName = "佣兵勋章";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public UIImage Medal { get; private set; }
    public UIText MedalCount { get; private set; }
    public UIImage Box { get; private set; }
    public UIText BoxCount { get; private set; }
    public GameObject MarkOffer { get; private set; }
    public GameObject MarkTaken { get; private set; }
    public GameObject MarkDone { get; private set; }
    public Work.WorkYongBing Offer { get; private set; }

    public static one_work_yongbing_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_work_yongbing_prefab", 60, UITheme.Gap, 6);
        var row = go.AddComponent<one_work_yongbing_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.MarkOffer = UI.Label(go, "!", "Image_tanhao", UITheme.TitleSize, TextAlign.Center, UITheme.Gold).Width(UITheme.CornerMarkSize).GameObject;
        row.MarkTaken = UI.Label(go, "?", "Image_wenhao_huang", UITheme.TitleSize, TextAlign.Center, new Rgba(200, 160, 0)).Width(UITheme.CornerMarkSize).GameObject;
        row.MarkDone = UI.Label(go, "?", "Image_wenhao_lv", UITheme.TitleSize, TextAlign.Center, new Rgba(0, 130, 40)).Width(UITheme.CornerMarkSize).GameObject;
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Medal = UI.Picture(go, "Image_xunzhang", 40);
        row.MedalCount = UI.Label(go, "", "comText_xunzhang", UITheme.SmallSize).Width(80);
        row.Box = UI.Picture(go, "Image_box", 40);
        row.BoxCount = UI.Label(go, "", "comText_box", UITheme.SmallSize).Width(80);
        return row;
    }

    /// <summary>Shows the row's name and state mark; the rewards come with <see cref="ShowRewards"/>.</summary>
    public void Show(Work.WorkYongBing offer, string label)
    {
        Offer = offer;
        Label.Show(label);
        if (offer.WState is < 0 or > 2) return;
        SetActive(MarkOffer, offer.WState == 0);
        SetActive(MarkTaken, offer.WState == 1);
        SetActive(MarkDone, offer.WState == 2);
    }

    /// <summary>The medals and the box of the reward; a count below 1 hides its icon and empties its count.</summary>
    public void ShowRewards(int medals, string medalImage, string boxImage, int boxes)
    {
        SetActive(Medal.GameObject, medals >= 1);
        if (medals >= 1) SetImageShow(Medal, medalImage);
        MedalCount.Show(medals >= 1 ? "× <color=blue>" + medals + "</color>" : "");
        SetActive(Box.GameObject, boxes >= 1);
        if (boxes >= 1) SetImageShow(Box, boxImage);
        BoxCount.Show(boxes >= 1 ? "× <color=blue>" + boxes + "</color>" : "");
    }
}
