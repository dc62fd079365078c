using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The panels of the scene that open by name through <see cref="Opener"/>, each with the load it needs.</summary>
public partial class Panel_main
{
    /// <summary>Registers every built panel the scene opens by name; any other name keeps the opener's toast.</summary>
    public void RegisterPanels()
    {
        Opener.Register("Panel_SheZhi", _ => Panels.Get<Panel_GameSet>(this).LoadGameSet(this));
        Opener.Register(SettingsForms.GameSet, _ => Panels.Get<Panel_GameSet>(this).LoadGameSet(this));
        Opener.Register(SettingsForms.BanBenMsg, _ => SettingsForms.Open<Panel_BanBenMsg>(this, SettingsForms.BanBenMsg)?.LoadBanBenMsg());
        Opener.Register(SettingsForms.ErrorLog, _ => SettingsForms.Open<Panel_ErrorLog>(this, SettingsForms.ErrorLog)?.LoadErrorLog());
        Opener.Register(Panel_main_create.Name, args =>
        {
            var create = Panels.Get<Panel_main_create>(this);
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
        Opener.Register(Panel_MuBiaoMenu.Name, args => OpenForm<Panel_MuBiaoMenu>(Panel_MuBiaoMenu.Name, p => p.LoadMuBiaoMenu(
            args.Length > 0 ? args[0] as Core.Model.Map.QuYuMuBiao : null,
            args.Length > 1 ? args[1] as OrderedDictionary<string, string> : null,
            args.Length > 2 ? args[2] as Action<string> : null,
            args.Length > 3 && args[3] is int textType ? textType : 1)));
        RegisterItemPanels();
    }

    // A registered panel whose form this scene does not carry still answers with the opener's toast.
    private void OpenForm<T>(string name, Action<T> load) where T : class
    {
        var form = OpenAndGetFormClass<T>(name);
        if (form != null) load(form);
        else OpenWaringForm("即将开放：" + name, 1, 1.5f);
    }

    private void ReloadMainScene()
    {
        if (!IsDestroyed && Engine.Scenes.IsRegistered(MainScene.Name)) Engine.Scenes.LoadSceneAsync(MainScene.Name);
    }

    /// <summary>Covers the screen at the scene's start while an idle run plays with the screen off.</summary>
    public void CheckAndOpenXiPing()
    {
        var cache = CunDangManager.Instance;
        bool guaJi = cache.currGuaJiModel is { GIsGuaJi: true, GIsXiPin: 1 };
        bool shenYuan = cache.currShenYuanGuaJiModel is { SIsKaiQi: 1, SIsXiPin: 1 };
        if (guaJi || shenYuan) Opener.Open(Panel_XiPing.Name);
    }
}
