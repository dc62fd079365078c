/*
 * Draws the mercenary offers stored on the current dungeon and sends the player's changes to them.
 * BuildFreeGuYongBing has to run first, because it creates the column and row list that the other
 * methods use. LoadFreeGuYongBing then binds each offer to a row, and the row's deploy and
 * position buttons go through SetGuYongBing. Its answer replaces the stored list and draws again,
 * so a row changes only once a new list has arrived.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The hired mercenaries a dungeon offers: deploy on or off, the row they stand in, and their details. The
/// challenge view keeps the list hidden until the service offers mercenaries; its answers redraw it.
/// </summary>
public sealed partial class Panel_FuBen_Msg
{
    private GameObject tran_freeguyongbing;
    private RowList<Hero_GuYongBing.Hero_GuYongBing_Get, one_freeguyongbing_select_prefab> _guYongBingRows;

    public GameObject FreeGuYongBingList => tran_freeguyongbing;
    public IReadOnlyList<one_freeguyongbing_select_prefab> GuYongBingRows => _guYongBingRows.Shown;

    private void BuildFreeGuYongBing(GameObject parent)
    {
        tran_freeguyongbing = UI.Column(parent, "Scroll View_freeguyongbing").Height(160);
        _guYongBingRows = new RowList<Hero_GuYongBing.Hero_GuYongBing_Get, one_freeguyongbing_select_prefab>(
            tran_freeguyongbing, one_freeguyongbing_select_prefab.Create, BindGuYongBing);
        tran_freeguyongbing.SetActive(false);
    }

    private void HideFreeGuYongBing() => SetActive(tran_freeguyongbing, false);

    /// <summary>Shows the offered mercenaries that have uses left.</summary>
    public void LoadFreeGuYongBing()
    {
        SetActive(tran_freeguyongbing, true);
        // A missing dungeon or list draws no rows. Null entries and offers with a count of exactly
        // 0 are left out, so a used-up offer disappears at the next redraw.
        _guYongBingRows.Show((gObj?.GList_FreeGuYongBing ?? new List<Hero_GuYongBing.Hero_GuYongBing_Get>()).Where(e => e != null && e.Count_shengyu != 0));
    }

    private void BindGuYongBing(one_freeguyongbing_select_prefab row, Hero_GuYongBing.Hero_GuYongBing_Get e)
    {
        row.Entry = e;
        SetImageShow(row.Face, "Hero_Face/" + e.HImgNo_guyong);
        row.Label.Show(HeroManager.Instance.GetHeroShowName_zhujue(e.HName_guyong, 8) + " <color=#6C6C6C>[<color=#003D79>"
            + e.Count_shengyu.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>]</color>");
        // Just one of the two buttons shows, and a click requests the opposite state: with
        // IsChuZhan 1, On is visible and sends 0. Any value other than 1 counts as not deployed.
        SetActive(row.On.GameObject, e.IsChuZhan == 1);
        SetActive(row.Off.GameObject, e.IsChuZhan != 1);
        MyOnClick(row.On, () => SetGuYongBing(Hero_GuYongBingRoutes.SetHero_GuYongBing_GetChuZhan(e.UId_guyong, 0), false));
        MyOnClick(row.Off, () => SetGuYongBing(Hero_GuYongBingRoutes.SetHero_GuYongBing_GetChuZhan(e.UId_guyong, 1), true));
        row.ShowRow(e.ZhanWeiRow);
        MyOnClick(row.Row, () =>
        {
            // The keys are the row numbers as text; the callback turns the chosen one back into a
            // number, so "2" is sent as 2.
            var rows = new OrderedDictionary<string, string>(StringComparer.Ordinal)
            {
                ["1"] = "站在第<color=blue>1</color>排",
                ["2"] = "站在第<color=blue>2</color>排",
                ["3"] = "站在第<color=blue>3</color>排",
            };
            ChooseFrom(rows,
                key => SetGuYongBing(Hero_GuYongBingRoutes.SetHero_GuYongBing_GetZhanWeiRow(e.UId_guyong, MyTool.TryConvertToInt(key)), true), "选择站位");
        });
        MyOnClick(row.Button, () => AskFor<Hero.HeroModel_one_PK>(Hero_GuYongBingRoutes.GetHeroPKModelByUId(e.UId_guyong), pk =>
        {
            var hero = HeroManager.Instance.CreateHeroObjByHeroPK_one(pk);
            if (hero == null) { OpenWaringForm("创建随从对象失败", 0, 1.5f); return; }
            Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, null, null, false);
        }));
    }

    // The answer of a setting is the new list of offers.
    private void SetGuYongBing(RouteCall call, bool sound) =>
        AskFor<List<Hero_GuYongBing.Hero_GuYongBing_Get>>(call, list =>
        {
            if (gObj == null) return;
            // Store the list before redrawing, since LoadFreeGuYongBing reads it from gObj.
            gObj.GList_FreeGuYongBing = list;
            // Deploying and choosing a row play the sound; withdrawing passes false and stays
            // silent.
            if (sound) UiSound.Play("打造");
            LoadFreeGuYongBing();
        });
}
