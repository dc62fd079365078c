using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>A unit wears one picture in the roster, the hero details and the fight.</summary>
[Collection(ClientDatabase.Name)]
public class UnitPictureTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_tauren_recruit_guard_wears_one_picture_on_every_screen()
    {
        // the guard's face is worn by a tauren hunter too: by its face alone it would carry a bow
        var hero = HeroManager.Instance.GetHeroObjById(HeroSaveFixture.ZhuJue.Id, "随从");
        (hero.HName, hero.HName_model, hero.HSort, hero.HZhiYe, hero.HImg_face) = ("新兵护卫", "牛头人战士", "牛头人", "战士", "人型2096");
        var save = new Hero.Hero_save { HName = hero.HName, HName_base = hero.HName_model, HSort = hero.HSort, HZhiYe = hero.HZhiYe, HImg_face = hero.HImg_face };

        var row = one_heroMsg_prefab.Create(_f.Canvas);
        row.LoadHeroShow(save, false, false);
        var details = _f.Open<Panel_HeroMsg>();
        details.LoadHeroMsg(hero, null, null, false);
        _f.Frames();
        var fight = MainSceneViews.UnitView(_f.Canvas, new Core.Model.FireModel { HObj = hero, HGuanXi = "我" });

        static GameObject Named(GameObject go, string name) =>
            go.Name == name ? go : go.Children.Select(c => Named(c, name)).FirstOrDefault(f => f != null);
        string Glyph(GameObject go, string name) => Named(go, name).GetComponent<UIImage>().Glyph;
        var shown = new[] { row.img_showHeroFace.Glyph, Named(Named(details.GameObject, "Image_hero"), "one_heroShow_prefab").GetComponent<UIImage>().Glyph, Glyph(fight, "Image_tile") };
        Assert.Equal(PictureResolver.Instance.UnitClass("战士")!.Value.Icon, shown[2]);
        Assert.All(shown, g => Assert.Equal(shown[2], g));
        Assert.NotEqual(shown[2], PictureResolver.Instance.Resolve("Hero_Face/人型2096"));

        // a card made of the guard shows the warrior it was, not the bow its face would carry
        var card = one_herocard_show_prefab.Create(_f.Canvas);
        card.Show(new Hero.HeroBianShenCard { Id = 1, HName = hero.HName, HImgNo = hero.HImg_face, HSort = hero.HSort, HZhiYe = hero.HZhiYe }, "");
        Assert.Equal(shown[2], card.Face.Glyph);
    }
}
