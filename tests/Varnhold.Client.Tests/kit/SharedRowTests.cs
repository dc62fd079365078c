/*
 * Checks the shared list cells for skills and NPCs, and the frame's lookup by path. The
 * constructor registers the templates, then makes a panel and a list object; cells come from the
 * panel's pool and are placed in that list. Tests load a cell and read its children by path
 * through the small helpers. Cells are reused, so a load has to overwrite or hide whatever the
 * previous one left.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class SharedRowTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly BaseBehaviour _panel;
    private readonly GameObject _list;

    public SharedRowTests()
    {
        // Comes first, because the pool creates cells from the registered templates.
        ComTemplates.Register(_ui.Engine);
        _panel = _ui.Panel<BaseBehaviour>();
        _list = new GameObject("list", _panel.GameObject).SetFill();
    }

    public void Dispose() => _ui.Dispose();

    private one_skill_show_prefab Cell() => _panel.CreateGameObj_fromPool(one_skill_show_prefab.Path, _list).GetComponent<one_skill_show_prefab>();
    private static string Text(Component c, string path) => c.GameObject.Find(path).GetComponent<UIText>().Text;
    /// <summary>
    /// Asks for visibility in the hierarchy, so a child counts as hidden when its parent is,
    /// whatever its own flag says.
    /// </summary>
    private static bool Shown(Component c, string path) => c.GameObject.Find(path).ActiveInHierarchy;
    private static string Icon(Component c) => c.GameObject.Find("Image_show").GetComponent<UIImage>().Sprite;

    /// <summary>
    /// Without a weapon the cell shows the basic attack's own picture; with one it shows the
    /// weapon's, from the goods folder. A first argument of 1 shows the lock.
    /// </summary>
    [Theory]
    [InlineData(0, "", "Img_Skill/普攻", false)]
    [InlineData(1, "INV_Sword_04", "Img_Goods/INV_Sword_04", true)]
    public void The_basic_attack_shows_the_weapon_in_hand_and_its_lock(int jinYong, string weapon, string icon, bool locked)
    {
        var cell = Cell();
        cell.LoadSkillShow_pugong(jinYong, true, weapon);
        Assert.Equal((icon, locked), (Icon(cell), Shown(cell, "Image_show/Image_lock")));
        Assert.Equal(("", "普攻", ""), (Text(cell, "comText"), Text(cell, "comText2"), Text(cell, "comText_zhiye")));
        Assert.False(Shown(cell, "Image_type"));
        Assert.True(Shown(cell, "Image_select"));
    }

    [Fact]
    public void An_active_cell_shows_name_level_and_class_and_a_reused_cell_for_an_empty_slot_shows_none_of_it()
    {
        var cell = Cell();
        var skill = new Skill.Skill_ZhuDong { SName = "冲锋", SLevel = 3, SImg_no = "Ability_Warrior_Charge", SIsJinYong = 1, SXianDingZhiYe = "战士" };
        cell.LoadSkillShow_zhudong(skill);
        Assert.Equal("Img_Skill/Ability_Warrior_Charge", Icon(cell));
        Assert.True(Shown(cell, "Image_show/Image_lock"));
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(skill, false, true, true), Text(cell, "comText2"));
        // The check above compares two results of the same naming code; this one makes sure the
        // name really is in the text.
        Assert.Contains("冲锋", Text(cell, "comText2"));
        Assert.Equal("战士", Text(cell, "comText_zhiye"));
        // The last argument turns the class text off, and the reload clears what the earlier load
        // wrote.
        cell.LoadSkillShow_zhudong(skill, false, false);
        Assert.Equal("", Text(cell, "comText_zhiye"));

        // Puts the cell back into the pool while it still holds the skill's picture, lock and
        // name.
        _panel.XiaoHuiAllChildObj_fromPool(_list);
        var again = Cell();
        // Proves that this is the used cell and not a new one, without which the checks below
        // would say nothing about leftovers.
        Assert.Same(cell, again);
        again.LoadSkillShow_zhudong(null);
        Assert.False(Shown(again, "Image_show"));
        Assert.False(Shown(again, "Image_show/Image_lock"));
        Assert.Equal((one_skill_show_prefab.NoSkill, "", ""), (Text(again, "comText"), Text(again, "comText2"), Text(again, "comText_zhiye")));
    }

    /// <summary>
    /// Three sources have a badge of their own. Others, such as a talent type or null, fall back to
    /// the last one, so a missing type does not throw.
    /// </summary>
    [Theory]
    [InlineData("装备套装", "词")]
    [InlineData("种族被动", "种")]
    [InlineData("光环", "环")]
    [InlineData("天赋_战士", "被")]
    [InlineData(null, "被")]
    public void A_passive_cell_wears_the_badge_of_its_source(string sType, string tag)
    {
        var cell = Cell();
        var skill = new Skill.Skill_BeiDong { SName = "坚韧", SType = sType };
        cell.LoadSkillShow_beidong(skill);
        Assert.Equal("<color=#003D79>" + tag + "</color>", Text(cell, "Image_type/comText"));
        Assert.Equal(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, false, ""), Text(cell, "comText"));
        Assert.False(Shown(cell, "Image_show"));
    }

    [Fact]
    public void A_disabled_passive_shows_only_the_lock_and_a_missing_one_the_grey_text()
    {
        var cell = Cell();
        // The lock is a child of Image_show, so that picture has to be visible for a disabled
        // passive, though its sprite stays empty.
        cell.LoadSkillShow_beidong(new Skill.Skill_BeiDong { SName = "坚韧", SType = "特殊", SIsJinYong = 1 }, true);
        Assert.True(Shown(cell, "Image_show/Image_lock"));
        Assert.Equal("", Icon(cell));
        Assert.True(Shown(cell, "Image_select"));
        // Loads null into the same cell, which must take away the lock, the badge text and the
        // selection mark set just before.
        cell.LoadSkillShow_beidong(null);
        Assert.False(Shown(cell, "Image_show"));
        Assert.Equal((one_skill_show_prefab.NoSkill, ""), (Text(cell, "comText"), Text(cell, "Image_type/comText")));
        Assert.False(Shown(cell, "Image_select"));
    }

    /// <summary>
    /// Marker types count from 1: type 2 uses list_s[1]. Types 0, 4 and -1 have no marker picture,
    /// so the marker is hidden and no index error is raised.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    [InlineData(-1, false)]
    public void An_npc_row_shows_its_face_name_and_only_a_marker_its_template_has(int showType, bool marked)
    {
        var row = _panel.CreateGameObj_fromPool(one_npcShow_prefab.Path, _list).GetComponent<one_npcShow_prefab>();
        row.LoadNpcShow("铁匠", "Hero_Face/人类男", showType);
        Assert.Equal("铁匠", Text(row, "Image_showName/comText"));
        Assert.Equal("Hero_Face/人类男", row.img_heroFace.Sprite);
        Assert.Equal(marked, Shown(row, "Image_tanhao"));
        if (marked) Assert.Equal(row.list_s[1], row.GameObject.Find("Image_tanhao").GetComponent<UIImage>().Sprite);
    }

    [Fact]
    public void The_frame_finds_components_by_path_and_nothing_where_no_child_is()
    {
        var form = FormBuilder.Form(_ui.Canvas, "Panel_frame", 400, 300, "标题", hidden: false);
        var frame = form.Find(BaseBehaviour.PathFrame).GetComponent<Image_content_background>();
        Assert.NotNull(frame.GetComponentAtPath<UIText>("comTitle/comText"));
        Assert.Null(frame.GetComponentAtPath<UIText>("没有/这个"));
        // Here the child exists but carries no button; the result is null, as for a path that
        // leads nowhere.
        Assert.Null(frame.GetComponentAtPath<UIButton>("comTitle"));
    }
}
