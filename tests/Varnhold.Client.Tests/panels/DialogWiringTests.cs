/*
 * Opens each shared dialog through the main scene's opener, using only its name and an argument
 * array. The theory data pairs the names with the arguments; the test checks the registration,
 * opens the dialog, lets the scene drain and looks for an open form of that name on the canvas.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Scene;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The shared dialogs open from the main scene by name, with their load's arguments, and never as "即将开放".</summary>
[Collection(ClientDatabase.Name)]
public class DialogWiringTests : IDisposable
{
    private SceneRouteFixture _f;
    /// <summary>
    /// The test body creates the fixture, so it is still null here if that construction threw.
    /// </summary>
    public void Dispose() => _f?.Dispose();

    private static readonly Goods Ore = new() { Id = 0, GName = "铜矿石", GCount = 3 };
    private static readonly Action<string> Key = _ => { };

    /// <summary>
    /// The arguments are passed as an untyped array, so their order and types must follow the
    /// dialog's load. Lambdas are cast because an object element gives them no delegate type.
    /// </summary>
    public static TheoryData<string, object[]> Names => new()
    {
        { nameof(Panel_GoodsMsg), new object[] { Ore, new OrderedDictionary<string, string> { ["移除菜单"] = "移除" }, Key, "" } },
        { nameof(Panel_ZhuangBeiMsg), new object[] { Ore, null, null, "", null } },
        { nameof(Panel_Goods_CountSet), new object[] { Ore, (Action<int>)(_ => { }), 1 } },
        { nameof(Panel_GoodsSelect), new object[] { new List<Goods> { Ore }, (Action<Goods>)(_ => { }), true, null } },
        { nameof(Panel_GoodsSelect_more), new object[] { new List<Goods> { Ore }, (Action<List<Goods>>)(_ => { }), 3, "专精石" } },
        { nameof(Panel_HeroSelect), new object[] { new List<Hero.Hero_save>(), (Action<Hero.Hero_save>)(_ => { }) } },
        { nameof(Panel_SkillSelect), new object[] { new List<Skill.Skill_BeiDong>(), (Action<Skill.Skill_BeiDong>)(_ => { }), "选择词条", "全部" } },
        { nameof(Panel_SkillMsg_duan), new object[] { "文字", new Dictionary<string, string>(), null, "技能信息" } },
        { nameof(Panel_SkillMsg_chang), new object[] { new Skill.Skill_ZhuDong { SName = "冲锋", SLevel = 1 }, null, null, "" } },
        { nameof(Panel_LoadJinDu), new object[] { (Action)(() => { }), 3f, "正在传送到" } },
        { nameof(Panel_showMessage_more2), new object[] { "标题", "文字", null, null } },
        { nameof(Panel_JiangLiBeiLvSelect), new object[] { 4, (Action<int>)(_ => { }) } },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_dialog_opened_by_name_from_the_main_scene_opens_itself(string name, object[] args)
    {
        _f = new SceneRouteFixture();
        var main = _f.Main;
        // Checked first, so a missing registration fails here and not as a form that cannot be
        // found.
        Assert.True(main.Opener.IsRegistered(name));
        main.Opener.Open(name, args);
        _f.Drain(2);
        // The name serves twice, as the opener's key and as the form's object name on the canvas.
        var form = Panels.CanvasOf(main.GameObject).Find(name);
        Assert.NotNull(form);
        Assert.True(form.GetComponent<PanelBase>().IsOpen, name);
        Assert.DoesNotContain("即将开放", _f.Toast);
    }
}
