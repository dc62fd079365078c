using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// With the default naming mode every text drawn (every panel, the scene's plates, the fight) reads a place, a faction
/// and the names built on them one way; in the Tarn mode every text shows the stored names.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class ShownNamesEverywhereTests : IDisposable
{
    public void Dispose() => CunDangManager.isTarnModel = false;

    /// <summary>The texts drawn now, without their tags.</summary>
    private static List<string> Drawn(GameEngine engine)
    {
        var list = new DrawList();
        UIRenderer.Render(engine, list);
        var texts = new List<string>();
        for (int i = 0; i < list.Count; i++)
            if (list[i].Kind == DrawKind.Text && !string.IsNullOrEmpty(list[i].Text)) texts.Add(RichText.PlainText(list[i].Text));
        return texts;
    }

    /// <summary>The shown forms of the conversion rows that no stored name holds.</summary>
    private static readonly Lazy<string[]> s_shownForms = new(() =>
    {
        var rows = NameConversionRows.Maps.Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi).Concat(QuYuConversionRows.Rows)
            .Concat(NameConversionRows.GuaiWu).Concat(ShortFormRows.Rows).ToList();
        return rows.Where(r => r.Show != r.Key).Select(r => r.Show).Distinct()
            .Where(s => !rows.Any(r => r.Key.Contains(s, StringComparison.Ordinal))).ToArray();
    });

    /// <summary>What a text shows wrongly for the mode: a stored name that has a shown form, or (Tarn) a shown form.</summary>
    private static IEnumerable<string> Wrong(string text, bool tarn) => tarn
        ? s_shownForms.Value.Where(s => text.Contains(s, StringComparison.Ordinal))
        : DisplayNames.FindNames(text).Where(n => n.Key != n.Shown).Select(n => n.Key);

    private static List<string> Faults(GameEngine engine, bool tarn, string screen) =>
        Drawn(engine).SelectMany(t => Wrong(t, tarn).Select(w => screen + ": \"" + w + "\" in \"" + t + "\"")).ToList();

    private static object ArgsFor(Type args, SceneHarness h) =>
        args == typeof(string) ? ""
        : args == typeof(Goods) ? GoodsManager.Instance.ReadGoodsList(0).FirstOrDefault()
        : args.IsValueType ? Activator.CreateInstance(args) : null;

    private static readonly MethodInfo s_get = typeof(Panels).GetMethod(nameof(Panels.Get), [typeof(GameObject)]);

    /// <summary>Builds and opens a panel by its type, as its opener would with plain arguments.</summary>
    private static PanelBase Open(Type type, SceneHarness h)
    {
        var panel = (PanelBase)s_get.MakeGenericMethod(type).Invoke(null, [h.Main.GameObject]);
        if (panel is Panel plain) plain.Open();
        else
        {
            var opener = type;
            while (!(opener.IsGenericType && opener.GetGenericTypeDefinition() == typeof(Panel<>))) opener = opener.BaseType!;
            var args = opener.GetGenericArguments()[0];
            opener.GetMethod("Open")!.Invoke(panel, [ArgsFor(args, h), null]);
        }
        return panel;
    }

    private const string Story = "去闪金镇找血色十字军的人，再去死亡矿井。";
    private static readonly OrderedDictionary<string, string> s_menu = new() { ["前往_闪金镇"] = "前往闪金镇" };
    private static Goods BagItem() => GoodsManager.Instance.ReadGoodsList(0).First();
    private static Skill.Skill_ZhuDong Spell() => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("英勇打击", 1, "");

    /// <summary>Panels that show what their opener hands them, opened by their own load operation with typical data.</summary>
    private static readonly Dictionary<string, Action<SceneHarness>> s_loads = new()
    {
        [nameof(Panel_Goods_CountSet)] = h => Panels.Get<Panel_Goods_CountSet>(h.Main).LoadGoodsCountSet(BagItem(), _ => { }, 1),
        [nameof(Panel_GuaJi)] = h => Panels.Get<Panel_GuaJi>(h.Main).LoadGuaJi(),
        [nameof(Panel_SkillMsg_chang)] = h => Panels.Get<Panel_SkillMsg_chang>(h.Main).LoadSkillMessageChang(Spell(), s_menu, _ => { }, Story),
        [nameof(Panel_Skill_Set_SelectZhuanJing)] = h => Panels.Get<Panel_Skill_Set_SelectZhuanJing>(h.Main).LoadSkill_Set_SelectZhuanJing(Spell(), null, (_, _) => { }),
        [nameof(Panel_ZhuangBeiMsg)] = h => Panels.Get<Panel_ZhuangBeiMsg>(h.Main).LoadZhuangBeiMsg(BagItem(), s_menu, _ => { }, Story, []),
        [nameof(Panel_showMessage_more2)] = h => Panels.Get<Panel_showMessage_more2>(h.Main).LoadShowMessage("暴风城", Story, s_menu, _ => { }),
        [nameof(Panel_Test_Fire_hero)] = h => Panels.Get<Panel_Test_Fire_hero>(h.Main).Open((Panels.Get<Panel_Test_Fire>(h.Main), "敌")),
    };

    public static IEnumerable<Type> PanelTypes() => typeof(PanelBase).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(PanelBase)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(t => t.Name, StringComparer.Ordinal);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_panel_and_the_area_read_names_as_the_mode_says(bool tarn)
    {
        using var h = new SceneHarness(11);
        // the mode is the installation's setting, read as the save is entered
        MyTool.SaveStringValue(CunDangManager.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        Assert.Equal(tarn, CunDangManager.isTarnModel);
        var faults = Faults(h.Host.Engine, tarn, "区域");
        var unopened = new List<string>();
        int opened = 0;
        foreach (var type in PanelTypes())
        {
            PanelBase panel = null;
            try
            {
                if (s_loads.TryGetValue(type.Name, out var load))
                {
                    load(h);
                    panel = (PanelBase)s_get.MakeGenericMethod(type).Invoke(null, [h.Main.GameObject]);
                }
                else panel = Open(type, h);
                h.Host.RunFrames(3);
                if (panel.IsOpen) opened++;
                faults.AddRange(Faults(h.Host.Engine, tarn, type.Name));
            }
            catch (Exception e) { unopened.Add(type.Name + ": " + ((e as TargetInvocationException)?.InnerException ?? e).Message); }
            finally
            {
                if (panel is { IsOpen: true }) panel.Close();
                h.Host.RunFrames(1);
            }
        }
        Assert.Empty(faults);
        Assert.Empty(unopened);
        Assert.True(opened > 100, opened + " panels opened");
    }

    [Theory]
    [InlineData(false, "游荡的德菲亚小偷-1", "德菲亚…")]
    [InlineData(true, "游荡的迪菲亚小偷-1", "迪菲亚…")]
    public void A_fight_reads_names_as_the_mode_says(bool tarn, string title, string plate)
    {
        using var h = new SceneHarness(7);
        MyTool.SaveStringValue(CunDangManager.TarnKey, tarn ? "是" : "否");
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(0.5f);
        var drawn = Drawn(h.Host.Engine);
        // the top bar names the stage without a code marker, the enemies' plates as the quest log does
        Assert.Equal(title, level.text_title.PlainText);
        Assert.Contains(plate, drawn);
        Assert.Empty(drawn.SelectMany(t => Wrong(t, tarn)));
    }
}
