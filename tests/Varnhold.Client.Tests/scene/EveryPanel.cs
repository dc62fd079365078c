using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Every panel of the game, opened one after another over a scene as its opener would: by its own load operation
/// with typical data where it shows what its opener hands it, else by its type with plain arguments.
/// </summary>
public static class EveryPanel
{
    // the panels of the kit, of the panels' layer and of the scene
    public static IEnumerable<Type> Types() => new[] { typeof(PanelBase), typeof(Panel_WorkList), typeof(Panel_main) }
        .Select(t => t.Assembly).Distinct().SelectMany(a => a.GetTypes())
        .Where(t => t.IsSubclassOf(typeof(PanelBase)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(t => t.Name, StringComparer.Ordinal);

    private static object ArgsFor(Type args, SceneHarness h) =>
        args == typeof(string) ? ""
        : args == typeof(Goods) ? GoodsManager.Instance.ReadGoodsList(0).FirstOrDefault()
        : args.IsValueType ? Activator.CreateInstance(args) : null;

    private static readonly MethodInfo s_get = typeof(Panels).GetMethod(nameof(Panels.Get), [typeof(GameObject)]);

    private static PanelBase Get(Type type, SceneHarness h) => (PanelBase)s_get.MakeGenericMethod(type).Invoke(null, [h.Main.GameObject]);

    private const string Story = "去闪金镇找血色十字军的人，再去死亡矿井。", MenuLabel = "前往闪金镇", Title = "暴风城";
    private static readonly OrderedDictionary<string, string> s_menu = new() { ["前往_闪金镇"] = MenuLabel };

    /// <summary>The texts the visit hands the panels that show what their opener gives them, as written.</summary>
    public static readonly string[] Given = [Story, MenuLabel, Title];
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
        [nameof(Panel_showMessage_more2)] = h => Panels.Get<Panel_showMessage_more2>(h.Main).LoadShowMessage(Title, Story, s_menu, _ => { }),
        // a message longer than the chat field, as a player types it
        [nameof(Panel_Chat_Record_send)] = h =>
        {
            var send = Panels.Get<Panel_Chat_Record_send>(h.Main);
            send.LoadSendMessage(null);
            send.Input.Text = string.Concat(Enumerable.Repeat("今天有谁一起组队打怪吗？", 5));
        },
        // a trade's receipt: the service's lines of what was sold and bought inside the panel's own colour
        [nameof(Panel_showMessage)] = h => h.Main.OpenMessageForm_duan("<color=#4F4F4F>交易成功，本次交易结果如下：" + string.Concat(Enumerable.Range(1, 12).Select(i =>
            "\n<color=#A23400>售出物品</color><color=#0070DD>精制的秘银长剑" + i + "</color> × <color=red>" + i + "</color>"))
            + "\n<color=#003E3E>获得</color><color=#006000>金币</color> × <color=blue>12345</color></color>", "交易结果"),
        // the maps draw their dots, levels and names only when loaded on a map
        [nameof(Panel_Map)] = h => Panels.Get<Panel_Map>(h.Main).LoadMap_World(_ => { }, false),
        [nameof(Panel_Map_quyu)] = h => Panels.Get<Panel_Map_quyu>(h.Main).LoadMapQuYu(UserManager.Instance.GetCurrMapName(), _ => { }, false),
        [nameof(Panel_Test_Fire_hero)] = h => Panels.Get<Panel_Test_Fire_hero>(h.Main).Open((Panels.Get<Panel_Test_Fire>(h.Main), "敌")),
    };

    /// <summary>Builds and opens a panel by its type, as its opener would, and gives it a few frames to draw.</summary>
    public static PanelBase Open(Type type, SceneHarness h)
    {
        PanelBase panel;
        if (s_loads.TryGetValue(type.Name, out var load))
        {
            load(h);
            panel = Get(type, h);
        }
        else
        {
            panel = Get(type, h);
            if (panel is Panel plain) plain.Open();
            else
            {
                var opener = type;
                while (!(opener.IsGenericType && opener.GetGenericTypeDefinition() == typeof(Panel<>))) opener = opener.BaseType!;
                var args = opener.GetGenericArguments()[0];
                opener.GetMethod("Open")!.Invoke(panel, [ArgsFor(args, h), null]);
            }
        }
        h.Host.RunFrames(3);
        return panel;
    }

    /// <summary>
    /// Opens each panel in turn, hands it to <paramref name="check"/> while it shows, and closes it; returns the panels
    /// that would not open, with why, and how many opened.
    /// </summary>
    public static (List<string> Unopened, int Opened) Visit(SceneHarness h, Action<PanelBase> check)
    {
        var unopened = new List<string>();
        int opened = 0;
        foreach (var type in Types())
        {
            PanelBase panel = null;
            try
            {
                panel = Open(type, h);
                if (panel.IsOpen) opened++;
                check(panel);
            }
            catch (Exception e) { unopened.Add(type.Name + ": " + ((e as TargetInvocationException)?.InnerException ?? e).Message); }
            finally
            {
                if (panel is { IsOpen: true }) panel.Close();
                h.Host.RunFrames(1);
            }
        }
        return (unopened, opened);
    }
}
