/*
 * Builds one hunter-to-pet row from left to right: hunter card, its figure, a link sign, pet card,
 * its figure and the unbound button. Create leaves the figures empty and hides neither the pet
 * part nor the unbound button, so the code that fills the row must set both.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A hunter row of the pet binding: the hunter with its pet leadership, and its pet with the pet's leadership or the unbound marker.</summary>
public sealed class one_chongwu_bangding_prefab : BaseBehaviour
{
    public UIButton HunterButton { get; private set; }
    public one_heroShow_prefab Hunter { get; private set; }
    public UIText HunterLingDaoLi { get; private set; }
    public UIButton PetButton { get; private set; }
    public one_heroShow_prefab Pet { get; private set; }
    public UIText PetLingDaoLi { get; private set; }
    public UIButton Unbound { get; private set; }

    public static one_chongwu_bangding_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_chongwu_bangding_prefab", 84, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_chongwu_bangding_prefab>();
        var hunter = UI.Column(go, "Image_lieren", 0).Width(150);
        // The button sits on the card's column, not on the row, so hunter and pet are separate tap
        // targets.
        row.HunterButton = hunter.AddComponent<UIButton>();
        row.Hunter = one_heroShow_prefab.Create(hunter, 52);
        row.HunterLingDaoLi = UI.Label(go, "", "comText_lieren", UITheme.BodySize, TextAlign.Center).Width(80);
        UI.Label(go, "⇄", "comText_link", UITheme.BodySize, TextAlign.Center, UITheme.MutedText).Width(40);
        var pet = UI.Column(go, "Image_chongwu", 0).Width(150);
        row.PetButton = pet.AddComponent<UIButton>();
        row.Pet = one_heroShow_prefab.Create(pet, 52);
        row.PetLingDaoLi = UI.Label(go, "", "comText_chongwu", UITheme.BodySize, TextAlign.Center).Width(80);
        row.Unbound = UI.SecondaryButton(go, "未绑定宠物", "Image_weibangding", UITheme.ButtonWidth);
        // Every piece before this has a fixed width; the spacer takes up what is left, keeping
        // them packed to the left.
        UI.Spacer(go);
        return row;
    }
}
