/*
 * Connects panel names to the calls that load them, so other code can open a panel through Opener
 * without knowing its type. RegisterPanels gathers the groups; each entry fetches the panel for
 * this scene, unpacks the loose argument array and calls the typed load. Arguments are read by
 * type where their kinds differ, and by position where several share a type. RegisterPanels has to
 * run before such a name is opened, since an unknown name only gives a toast.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The panels of the scene that open by name through <see cref="Opener"/>, each with the load it needs.</summary>
public partial class Panel_main
{
    /// <summary>Registers every built panel the scene opens by name; any other name keeps the opener's toast.</summary>
    public void RegisterPanels()
    {
        // The opener stores one action per name, so if two groups register the same name, the
        // later call replaces the earlier one.
        RegisterTravelPanels();
        RegisterDungeonPanels();
        RegisterLegionPanels();
        // Two names lead to the same settings panel.
        Opener.Register("Panel_SheZhi", _ => Panels.Get<Panel_GameSet>(this).LoadGameSet(this));
        Opener.Register(SettingsForms.GameSet, _ => Panels.Get<Panel_GameSet>(this).LoadGameSet(this));
        // Open may give back null, in which case the load is skipped.
        Opener.Register(SettingsForms.BanBenMsg, _ => SettingsForms.Open<Panel_BanBenMsg>(this, SettingsForms.BanBenMsg)?.LoadBanBenMsg());
        Opener.Register(SettingsForms.ErrorLog, _ => SettingsForms.Open<Panel_ErrorLog>(this, SettingsForms.ErrorLog)?.LoadErrorLog());
        Opener.Register(Panel_main_create.Name, args =>
        {
            var create = Panels.Get<Panel_main_create>(this);
            // The word "转职" as first argument chooses the class change, which reports success and
            // then reloads the scene. Any other first argument, or none, opens the creation form,
            // which reloads without a message.
            if (args.Length > 0 && args[0] as string == "转职")
                create.LoadZhuanZhi(() =>
                {
                    OpenWaringForm("转职成功！", 2, 1.5f);
                    ReloadMainScene();
                });
            else create.LoadMainCreate(ReloadMainScene);
        });
        // opened with the guide step, after the scene itself when the caller names it
        Opener.Register(Panel_main_shilian.Name, args => OpenForm<Panel_main_shilian>(Panel_main_shilian.Name, p => p.LoadXinBingShiLian(
            args.OfType<Panel_main>().FirstOrDefault() ?? this,
            args.OfType<int>().Select(o => (int?)o).FirstOrDefault() ?? UserManager.Instance.GetUserSetValueByKey_int("新手指引进度"))));
        Opener.Register(Panel_XiPing.Name, _ => OpenForm<Panel_XiPing>(Panel_XiPing.Name, p => p.LoadXiPing()));
        // Read by position: target, menu entries, key handler and text type. A missing or wrongly
        // typed argument becomes null, and the text type becomes 1.
        Opener.Register(Panel_MuBiaoMenu.Name, args => OpenForm<Panel_MuBiaoMenu>(Panel_MuBiaoMenu.Name, p => p.LoadMuBiaoMenu(
            args.Length > 0 ? args[0] as Core.Model.Map.QuYuMuBiao : null,
            args.Length > 1 ? args[1] as OrderedDictionary<string, string> : null,
            args.Length > 2 ? args[2] as Action<string> : null,
            args.Length > 3 && args[3] is int textType ? textType : 1)));
        RegisterHeroPanels();
        RegisterSharedDialogs();
        RegisterItemPanels();
        RegisterSkillAndCollectionPanels();
    }

    // The skill trainers, the sample collector, the skill and monster references, the ancient seal's skill change,
    // the free-mercenary market and the card panels, opened by their names with the arguments of their loads; a
    // caller that hands no scene gets this one.
    private void RegisterSkillAndCollectionPanels()
    {
        // Looks through all arguments, so the scene may stand at any position.
        Panel_main Main(object[] args) => args.OfType<Panel_main>().FirstOrDefault() ?? this;
        // Gives null both when the array is too short and when the argument has another type, so a
        // wrong call does not throw here.
        static T A<T>(object[] args, int i) where T : class => i < args.Length ? args[i] as T : null;
        Opener.Register(nameof(Panel_Skill_Set), a => Panels.Get<Panel_Skill_Set>(this).LoadSkillSet(Main(a)));
        Opener.Register(nameof(Panel_Skill_BeiDong_Set), a => Panels.Get<Panel_Skill_BeiDong_Set>(this).LoadSkillBeiDongSet(Main(a)));
        Opener.Register(nameof(Panel_SkillZhuanJing_Ku), _ => Panels.Get<Panel_SkillZhuanJing_Ku>(this).LoadSkillZhuanJingKu());
        Opener.Register(nameof(Panel_YangBenCaiJiZhuangZhi), a => Panels.Get<Panel_YangBenCaiJiZhuangZhi>(this).LoadYangBenCaiJiZhuangZhi(Main(a)));
        // Without a number the load receives 0.
        Opener.Register(nameof(Panel_Skill_ZiLiao), a => Panels.Get<Panel_Skill_ZiLiao>(this).LoadSkillZiLiao(a.OfType<int>().FirstOrDefault()));
        Opener.Register(nameof(Panel_Hero_Change_Skill), a => Panels.Get<Panel_Hero_Change_Skill>(this).LoadHeroChangeSkill(Main(a), a.OfType<Action>().FirstOrDefault()));
        Opener.Register(nameof(Panel_FreeGuYongBing), a => Panels.Get<Panel_FreeGuYongBing>(this).LoadFreeGuYongBing(Main(a)));
        Opener.Register(nameof(Panel_FreeGuYongBing_Get), a => Panels.Get<Panel_FreeGuYongBing_Get>(this).LoadFreeGuYongBing_Get(a.OfType<Action>().FirstOrDefault()));
        Opener.Register(nameof(Panel_HeroBianShenCardList), a => Panels.Get<Panel_HeroBianShenCardList>(this).LoadHeroBianShenCardList(Main(a)));
        Opener.Register(nameof(Panel_HeroCardTiQuZhuangZhi), a => Panels.Get<Panel_HeroCardTiQuZhuangZhi>(this).LoadHeroCardTiQuZhuangZhi(Main(a)));
        Opener.Register(nameof(Panel_GuaiWuTuJian_List), _ => Panels.Get<Panel_GuaiWuTuJian_List>(this).LoadGuaiWuTuJianList());
        // Three strings cannot be told apart by type, so their order counts: with only one given,
        // the second and third are null.
        Opener.Register(nameof(Panel_GuaiWuTuJian_Msg), a => Panels.Get<Panel_GuaiWuTuJian_Msg>(this).LoadGuaiWuTuJian(A<string>(a, 0), A<string>(a, 1), A<string>(a, 2)));
        Opener.Register(nameof(Panel_JiaoTangChanHui), a => Panels.Get<Panel_JiaoTangChanHui>(this).LoadJiaoTangChanHui(Main(a)));
    }

    // The shared dialogs and pickers, for callers that still open them by name: the arguments are those of the
    // dialog's load operation, in order.
    private void RegisterSharedDialogs()
    {
        // Same rule as in the skill group: too few arguments or another type gives null.
        static T A<T>(object[] args, int i) where T : class => i < args.Length ? args[i] as T : null;
        // Accepts a boxed int only: a long 5 is not converted and yields the fallback.
        static int N(object[] args, int i, int fallback = 0) => i < args.Length && args[i] is int n ? n : fallback;
        // Takes float, int or double, so a caller may write 2 instead of 2f; anything else counts
        // as 0.
        static float F(object[] args, int i) => i < args.Length ? args[i] switch { float f => f, int n => n, double d => (float)d, _ => 0f } : 0f;
        // True only for a real boolean true; a missing argument or a number such as 1 gives false.
        static bool B(object[] args, int i) => i < args.Length && args[i] is true;
        // The second argument may be any sequence of string pairs, as the parameter asks only for
        // the enumerable interface.
        Opener.Register(nameof(Panel_GoodsMsg), a => Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(
            A<Goods>(a, 0), A<IEnumerable<KeyValuePair<string, string>>>(a, 1), A<Action<string>>(a, 2), A<string>(a, 3)));
        // Positions 0 and 5 both hold goods, so here only the position separates them.
        Opener.Register(nameof(Panel_ZhuangBeiMsg), a => Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(
            A<Goods>(a, 0), A<IEnumerable<KeyValuePair<string, string>>>(a, 1), A<Action<string>>(a, 2), A<string>(a, 3), A<List<string>>(a, 4), A<Goods>(a, 5)));
        Opener.Register(nameof(Panel_Goods_CountSet), a => Panels.Get<Panel_Goods_CountSet>(this).LoadGoodsCountSet(
            A<Goods>(a, 0), A<Action<int>>(a, 1), N(a, 2)));
        Opener.Register(nameof(Panel_GoodsSelect), a => Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(
            A<List<Goods>>(a, 0), A<Action<Goods>>(a, 1), B(a, 2), A<Goods>(a, 3)));
        Opener.Register(nameof(Panel_GoodsSelect_more), a => Panels.Get<Panel_GoodsSelect_more>(this).LoadGoodsSelectMore(
            A<List<Goods>>(a, 0), A<Action<List<Goods>>>(a, 1), N(a, 2), A<string>(a, 3)));
        Opener.Register(nameof(Panel_HeroSelect), a => Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(
            A<List<Hero.Hero_save>>(a, 0), A<Action<Hero.Hero_save>>(a, 1)));
        Opener.Register(nameof(Panel_SkillSelect), a =>
        {
            var picker = Panels.Get<Panel_SkillSelect>(this);
            // The list's element type chooses the picker. An empty list of passive skills still
            // counts as passive, while a missing or unrelated first argument goes to the active
            // picker with a null list. The callback must match the chosen kind, otherwise it is
            // read as null.
            if (A<List<Skill.Skill_BeiDong>>(a, 0) is { } passives)
                picker.LoadSkillSelect_beidong(passives, A<Action<Skill.Skill_BeiDong>>(a, 1), A<string>(a, 2), A<string>(a, 3));
            else picker.LoadSkillSelect_zhudong(A<List<Skill.Skill_ZhuDong>>(a, 0), A<Action<Skill.Skill_ZhuDong>>(a, 1), A<string>(a, 2));
        });
        Opener.Register(nameof(Panel_SkillMsg_duan), a => Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(
            A<string>(a, 0), A<IEnumerable<KeyValuePair<string, string>>>(a, 1), A<Action<string>>(a, 2), A<string>(a, 3)));
        Opener.Register(nameof(Panel_SkillMsg_chang), a => Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(
            A<Skill.Skill_ZhuDong>(a, 0), A<IEnumerable<KeyValuePair<string, string>>>(a, 1), A<Action<string>>(a, 2), A<string>(a, 3)));
        // The second argument is a number that passes through F, so whole numbers work too.
        Opener.Register(nameof(Panel_LoadJinDu), a => Panels.Get<Panel_LoadJinDu>(this).LoadJinDu(A<Action>(a, 0), F(a, 1), A<string>(a, 2)));
        Opener.Register(nameof(Panel_showMessage_more2), a => Panels.Get<Panel_showMessage_more2>(this).LoadShowMessage(
            A<string>(a, 0), A<string>(a, 1), A<IEnumerable<KeyValuePair<string, string>>>(a, 2), A<Action<string>>(a, 3)));
        // A missing first number is handed on as 0.
        Opener.Register(nameof(Panel_JiangLiBeiLvSelect), a => Panels.Get<Panel_JiangLiBeiLvSelect>(this).LoadJiangLiBeiLvSelect(
            N(a, 0), A<Action<int>>(a, 1)));
    }

    // The scene's pop-ups are kit panels: the one on this scene's canvas (built the first time) takes the load.
    private void OpenForm<T>(string name, Action<T> load) where T : PanelBase, new() => load(Panels.Get<T>(this));

    /// <summary>
    /// Used as a callback by the creation form, so it can run after this scene is gone; the first
    /// check covers that. A main scene that is not registered is not loaded either.
    /// </summary>
    private void ReloadMainScene()
    {
        if (!IsDestroyed && Engine.Scenes.IsRegistered(MainScene.Name)) Engine.Scenes.LoadSceneAsync(MainScene.Name);
    }

    /// <summary>Covers the screen at the scene's start while an idle run plays with the screen off.</summary>
    public void CheckAndOpenXiPing()
    {
        // The patterns also fail on a null model, so a save without idle data needs no check of
        // its own. Each mode needs both marks: a run with GIsGuaJi true but GIsXiPin 0 does not
        // cover the screen.
        var cache = CunDangManager.Instance;
        bool guaJi = cache.currGuaJiModel is { GIsGuaJi: true, GIsXiPin: 1 };
        bool shenYuan = cache.currShenYuanGuaJiModel is { SIsKaiQi: 1, SIsXiPin: 1 };
        // Either mode is enough, and the panel opens once even when both match. It goes through
        // the opener, so the name must be registered by then.
        if (guaJi || shenYuan) Opener.Open(Panel_XiPing.Name);
    }
}
