/*
 * Checks what a panel plays on opening by swapping the static UiSound.Player for a recorder and
 * comparing the recorded names with the expected list. A case name selects a delegate from
 * Openings, which opens and loads one panel on the fixture's canvas. Since the player is shared by
 * the whole process, the class joins a test collection, whose tests do not run in parallel, and
 * puts the old player back on disposal.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Panels whose opening sounds other than the kit's page turn: each plays exactly the sounds it names as it opens
/// (none for the silent ones), once, and never the page turn on top of its own.
/// </summary>
[Collection(ClientDatabase.Name)]
public class OpeningSoundTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly List<string> _sounds = new();
    /// <summary>
    /// Read in a field initializer, which runs before the constructor body, so it holds the player
    /// from before the recorder took over.
    /// </summary>
    private readonly Action<string, float> _player = UiSound.Player;

    public OpeningSoundTests() => UiSound.Player = (s, _) => _sounds.Add(s);

    public void Dispose()
    {
        UiSound.Player = _player;
        _f.Dispose();
    }

    /// <summary>
    /// Keys must match the InlineData names, as a missing one throws at the lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<PanelFixture>> Openings = new()
    {
        ["passive picker"] = f => f.Open<Panel_SkillSelect>().LoadSkillSelect_beidong(
            Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("邪能污染"), _ => { }, "选择词条", "全部"),
        ["active picker"] = f => f.Open<Panel_SkillSelect>().LoadSkillSelect_zhudong(new List<Skill.Skill_ZhuDong>(), _ => { }, "技能选择"),
        ["transformation cards"] = f => f.Open<Panel_HeroBianShenCardList>().LoadHeroBianShenCardList(),
        ["sustain settings"] = f => f.Open<Panel_Hero_XuHang>().LoadHeroXuHang(null),
        ["storage slots"] = f => f.Open<Panel_BaoGuo_KuoZhanLanWei>().LoadKuoZhanLanWei(),
        ["bag"] = f => f.Open<Panel_BaoGuo>().LoadBaoGuo("包裹"),
        ["warehouse"] = f => f.Open<Panel_BaoGuo>().LoadBaoGuo("仓库"),
        ["progress bar"] = f => f.Open<Panel_LoadJinDu>().LoadJinDu(() => { }, 3, "正在传送到暴风城"),
        ["four-choice box"] = f => f.Open<Panel_showMessage_more2>().LoadShowMessage("变身卡信息", "说明", null, null),
    };

    [Theory]
    [InlineData("passive picker")]
    [InlineData("active picker", "翻书轻")]
    [InlineData("transformation cards")]
    [InlineData("sustain settings")]
    [InlineData("storage slots", "翻书轻")]
    [InlineData("bag", "包裹翻动")]
    [InlineData("warehouse", "包裹翻动")]
    [InlineData("progress bar", "摩擦")]
    [InlineData("four-choice box")]
    public void A_panel_opens_with_the_sound_it_names_and_nothing_else(string panel, params string[] expected)
    {
        _f.Frames();
        // Drops whatever sounded while the fixture settled, leaving only the opening's sounds to
        // compare.
        _sounds.Clear();
        Openings[panel](_f);
        _f.Frames();
        Assert.Equal(expected, _sounds);
    }
}
