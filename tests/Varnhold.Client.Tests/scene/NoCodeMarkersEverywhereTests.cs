using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// What every panel, the area and a fight draw reads as the game's own words: no stored key with its "_" parts, no
/// braced value, no "&amp;" or "[增加]" left from a text's pattern, no count done in bare brackets ("× 12 [0]") or
/// minutes marked "m]", no tag shown as text and no router words. A fault
/// names the screen, the marker and the words around it.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class NoCodeMarkersEverywhereTests
{
    private static readonly Regex s_marker = new(@"[\p{L}\p{N}]_[\p{L}\p{N}]|\{[^}]*\}|&|\[增加\]|×\s*\d+\s*\[\d+\]|\d+m\]|</?color|本地无接口|找不到接口方法|接口调用异常", RegexOptions.Compiled);

    // the online game's services, reached only from the developer launcher's screens, which say so in their toasts
    private static readonly string[] s_dormant = ["本地无接口:Hero_GuYongBing/", "本地无接口:User_XinShouWenDa/"];

    private static List<string> Faults(GameEngine engine, string screen)
    {
        var list = new DrawList();
        UIRenderer.Render(engine, list);
        var faults = new List<string>();
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Kind != DrawKind.Text || string.IsNullOrEmpty(list[i].Text)) continue;
            string plain = RichText.PlainText(list[i].Text);
            if (s_dormant.Any(d => plain.StartsWith(d, StringComparison.Ordinal))) continue;
            foreach (Match m in s_marker.Matches(plain)) faults.Add(screen + ": \"" + m.Value + "\" in \"" + Around(plain, m.Index) + "\"");
        }
        return faults;
    }

    private static string Around(string text, int at)
    {
        int from = Math.Max(0, at - 16), to = Math.Min(text.Length, at + 16);
        return text[from..to].Replace("\n", " ");
    }

    private static void AssertNone(List<string> faults) =>
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults.Distinct()));

    [Fact]
    public void Every_panel_and_the_area_show_no_code_marker()
    {
        using var h = new SceneHarness(11);
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        // a quest in the log, so the quest screens name one
        WorkManager.Instance.KeepWorkList(MyTool.FromJSON<List<Work>>(h.Send("Work/XuJieWork_zhuxian")));
        h.Host.RunFrames(3);
        Assert.NotEmpty(CunDangManager.Instance.currListWork);
        var faults = Faults(h.Host.Engine, "区域");
        var (unopened, _) = EveryPanel.Visit(h, panel => faults.AddRange(Faults(h.Host.Engine, panel.PanelName)));
        AssertNone(faults);
        Assert.Empty(unopened);
    }

    [Fact]
    public void A_fight_and_a_skill_that_lays_a_state_show_no_code_marker()
    {
        using var h = new SceneHarness(7);
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(2f);
        var faults = Faults(h.Host.Engine, "战斗");

        // a skill whose text names the burning it lays by its name, never by the raw factor of the caster's power
        var bomb = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("投掷炸弹", 1, "");
        Panels.Get<Panel_SkillMsg_chang>(level).LoadSkillMessageChang(bomb, new OrderedDictionary<string, string>(), _ => { }, "");
        h.Host.RunFrames(3);
        var texts = h.Host.Engine.Scenes.ActiveScene.RootObjects.SelectMany(Texts).ToList();
        Assert.Contains(texts, t => t.Contains("秒的燃烧状态（受火伤加成）", StringComparison.Ordinal));
        Assert.DoesNotContain(texts, t => t.Contains("燃烧-0.2", StringComparison.Ordinal));
        faults.AddRange(Faults(h.Host.Engine, nameof(Panel_SkillMsg_chang)));
        AssertNone(faults);
    }

    private static IEnumerable<string> Texts(GameObject go)
    {
        if (go.ActiveInHierarchy && go.GetComponent<UIText>() is { } t) yield return t.PlainText;
        foreach (var c in go.Children)
            foreach (var s in Texts(c)) yield return s;
    }
}
