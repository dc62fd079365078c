/*
 * Fills the scene's references to its canvas objects by looking each one up by path. Awake calls
 * BindSceneParts after registering the instance as live and before Start, which already shows or
 * hides some of these objects. The paths are built from MainScene's constants plus literal child
 * names, so renaming an object in the scene means changing its path here too.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The scene parts, looked up once by path under the scene's canvas; the top bar and the bottom menu are
/// components of their own that keep their controls.
/// </summary>
public partial class Panel_main
{
    public UIText text_showHeroMsg, text_showOtherMsg;
    public GameObject tran_content_map, tran_content_other, tran_content_hero, tran_content_miwu;
    public GameObject tran_showHeroMsg, tran_showOhterMsg;
    public GameObject tran_zhuanchangImg, tran_zhuanchangImg_zhezhao;

    private void BindSceneParts()
    {
        // TopBar doubles as the mark that binding is done, so a second call returns at once.
        if (TopBar != null) return;
        var root = GameObject;
        var top = root?.Find(MainScene.PathTop)?.GetComponent<MainTopBar>();
        // Without a root or a top bar nothing is assigned, TopBar stays null and a later call can
        // try again. Past this line root is known to exist, which F relies on.
        if (top == null) return;
        GameObject F(string p) => root.Find(p);
        // A missing object gives a null text instead of an exception, so users of these fields
        // must allow for null.
        UIText T(string p) => F(p)?.GetComponent<UIText>();
        TopBar = top;
        BottomMenu = F(MainScene.PathMenu)?.GetComponent<MainBottomMenu>();
        tran_content_map = F(MainScene.PathGrid + "/Image_map");
        // RemoveOneMuBiao finds a target's marker under this layer by the target id written as the
        // object's name.
        tran_content_other = F(MainScene.PathGrid + "/Image_other");
        tran_content_hero = F(MainScene.PathGrid + "/Image_hero");
        tran_content_miwu = F(MainScene.PathGrid + "/Image_miwu");
        tran_showHeroMsg = F(MainScene.PathSide + "/Image_showHeroMsg");
        text_showHeroMsg = T(MainScene.PathSide + "/Image_showHeroMsg/comText");
        tran_showOhterMsg = F(MainScene.PathSide + "/Image_showOtherMsg");
        text_showOtherMsg = T(MainScene.PathSide + "/Image_showOtherMsg/comText");
        tran_zhuanchangImg = F("Image_zhuanchang");
        // This background is a sibling of the root, so it is searched from the parent; F only
        // looks below the root.
        tran_background = root.Parent?.Find("Image_background");
        tran_background2 = F("Image_background2");
        tran_content_map_backImg = F(MainScene.PathGrid + "/Image_map_back");
        tran_xinshouzhiyin = F(MainScene.PathSide + "/Image_showOtherMsg/Image_xinshouzhiyin");
        // Ends with a slash, so the child names below are appended without one.
        string hero = MainScene.PathSide + "/Image_showHeroMsg/";
        tran_content_heroFace = F(hero + "Button_face");
        text_xue_pre_show = T(hero + "Text_xue");
        text_lan_pre_show = T(hero + "Text_lan");
        tran_content_skill = F(hero + "Image_skill");
        tran_content_stat = F(hero + "Image_stat");
        tran_content_zhiling = F(hero + "Image_zhiling");
        tran_showShuXing = F(MainScene.PathSide + "/Image_shuxing");
        tran_zhuanchangImg_zhezhao = F("Image_zhezhao");
        tran_zhuanchangImg_zhezhao_touming = F("Image_zhezhao_touming");
        tran_shanghaitongji = F("Image_content_shanghaitongji");
        tran_content_donghua = F(MainScene.PathGrid + "/Image_donghua");
        tran_content_donghua_map = F(MainScene.PathGrid + "/Image_donghua_map");
    }
}
