/*
 * Checks the skill test list against the engine's own catalogue, then follows one skill through
 * its replacement by a level-10 copy. The tests open the panel through one helper and compare
 * three views that may differ for a while: the panel's skill list, the text of its cells and the
 * description shown. The copy lives in the panel's list only, so loading the panel again brings
 * the catalogue's levels back.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skill test list and its level-10 button, on a real save's skill catalogue.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SkillTestListTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Opening the form does not fill it: LoadSkillTest does, and the frames run before anything is
    /// read from the cells.
    /// </summary>
    private Panel_Test_skill Open()
    {
        var p = _f.Open<Panel_Test_skill>();
        p.LoadSkillTest();
        _f.Frames();
        return p;
    }

    private static string CellName(one_skill_select_prefab c) => c.Cell.text_skillName2.Text;

    [Fact]
    public void The_catalogue_is_listed_in_its_order_with_the_first_skill_selected_and_described()
    {
        var p = Open();
        var catalogue = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", "");
        Assert.Equal(catalogue.Select(s => s.SName), p.list_zhudong.Select(s => s.SName));
        Assert.Equal(catalogue[0].SName, p.currSName);
        Assert.True(p.Cells[0].Cell.tran_select.ActiveSelf);
        Assert.All(p.Cells.Skip(1), c => Assert.False(c.Cell.tran_select.ActiveSelf));
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(p.list_zhudong[0], true, true, true), p.ShownText);
        Assert.False(p.Cells[0].Pick.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_level_ten_copy_takes_the_skills_place_while_its_cell_shows_the_old_level_until_a_cell_is_chosen()
    {
        var p = Open();
        // The second skill is used because the first is already selected on opening, so the choice
        // has to come from this press.
        _f.Press(p.Cells[1].CellButton);
        var chosen = p.list_zhudong[1];
        Assert.Equal(chosen.SName, p.currSName);
        Dialogs.Cool(_f);
        _f.Press(p.LevelTenButton);
        var ten = p.list_zhudong[1];
        Assert.Equal((chosen.SName, 10), (ten.SName, ten.SLevel));
        Assert.Contains(chosen.SName + "10", p.ShownText);
        // The closing "<" pins the level: "1<" does not match inside "10<", so the cell must still
        // show level 1.
        Assert.Contains(chosen.SName + "1<", CellName(p.Cells[1]));
        Dialogs.Cool(_f);
        _f.Press(p.LevelTenButton);
        Assert.Equal(10, p.list_zhudong[1].SLevel);
        // A second press builds a new level-10 copy with its own Id, and the count below shows
        // that it replaces the earlier copy instead of being added.
        Assert.NotEqual(ten.Id, p.list_zhudong[1].Id);
        Assert.Equal(p.list_zhudong.Count, Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", "").Count);

        // another skill and back: the copy stays, and now its cell shows it
        Dialogs.Cool(_f);
        _f.Press(p.Cells[0].CellButton);
        Dialogs.Cool(_f);
        _f.Press(p.Cells[1].CellButton);
        Assert.Contains(chosen.SName + "10", CellName(p.Cells[1]));
        Assert.Equal(10, p.list_zhudong[1].SLevel);

        // opening again starts from the catalogue
        p.LoadSkillTest();
        _f.Frames();
        Assert.Equal(1, p.list_zhudong[1].SLevel);
        Assert.Equal(p.list_zhudong[0].SName, p.currSName);
    }
}
