namespace Varnhold.App.Tests;

/// <summary>
/// The opening a new player's long roads share in the real window: the first save made on the save list, the battle
/// settings made quick (the top speed, no effect texts, skill animations or floating numbers) and the save entered
/// again, where the guide opens the recruit trial once more, then the four recruit trials won one after another,
/// each settlement closed, up to the welcome notes that stand over the last trial's reward.
/// </summary>
public static class TrialRoad
{
    public const string Create = "Canvas/Panel_main_create/Canvas/Image_content";
    public const string Trial = "Canvas/Panel_main_shilian/Canvas/Image_content";
    public const string Menu = "Canvas/Panel_main/Image_menu/";
    public const string Fire = "Canvas/Panel_GameSet/Canvas/Image_content/Image_content_fire/Image_settings/";
    public const string Sure = "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1";

    public static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    /// <summary>The creation panel's camp button: only the creation panel shows it, so the road waits for it after 进 入.</summary>
    public const string CampButton = Create + "/Image_main/Image_choices/Image_zhenying/Button_zhenying";

    public static readonly RoadStep SaveCreated = new("save-created", [
        "tap " + WindowRoad.ListRoot + "/Image_login/comToggle_duoxuan/Toggle",
        "tapnear 还没创建存档 Image_jinru", "waitfor 10 确定要创建一个新的存档吗？", Sure,
    ], 20, "还没创建角色");

    /// <summary>The new save entered: the creation panel, waited for by its camp button (the save list shows "还没创建角色").</summary>
    public static readonly RoadStep Creation = new("creation", ["tapnear 还没创建角色 Image_jinru"], 60, CampButton);

    /// <summary>From the first trial's panel over the home area: the battle settings saved, and back in the save before the first trial.</summary>
    public static readonly RoadStep[] QuickBattles =
    [
        new("battle-settings", [
            Close("Panel_main_shilian"), "tap " + Menu + "menu_设置", "waitfor 10 返回存档列表",
            "tap Canvas/Panel_GameSet/Canvas/Image_content/comButtonGroup/comButton_tab1",
            // the speed's drop list, and its last choice, 6, clicked where the mouse finds it
            "tap " + Fire + "默认战斗速度/control", "waitready " + SpeedSix, "click 358 414",
            "waitin " + Fire + "默认战斗速度/control/Label 6",
            "tap " + Fire + "特效文字播放/control/Toggle1",
            "tap " + Fire + "技能动画播放/control/Toggle1",
            "tap " + Fire + "上浮文字播放/control/Toggle2",
        ], 10, "默认战斗速度"),
        new("settings-saved", ["tapin Canvas/Panel_GameSet 保 存"], 10, "保存 战斗设定 成功"),
        new("trial-again", [
            "tap " + Menu + "menu_设置", "waitfor 10 返回存档列表",
            "tap Canvas/Panel_GameSet/Canvas/Image_content/Image_buttons/comButton_back", "waitfor 10 确定要返回存档列表吗？",
            Sure, "waitfor 30 主角：", .. WindowRoad.EnterFirstSave,
        ], 60, "第一关！"),
    ];

    // the sixth entry of the speed's open drop list
    private const string SpeedSix = "Dropdown List/Options/Item 5";

    private static readonly string[] Next = ["第二关！", "第三关！", "第四关！"];

    /// <summary>The four trials ("trial1", "trial1-won", "trial1-closed", …, "trial4-won") and the welcome notes after them ("welcome").</summary>
    public static RoadStep[] Trials()
    {
        var steps = new List<RoadStep>();
        for (int n = 1; n <= 4; n++)
        {
            steps.Add(new("trial" + n, ["tap " + Trial + "/Image_tiaozhan" + n + "/Button_tiaozhan"], 60, "进度："));
            steps.Add(new("trial" + n + "-won", [], 240, "完成新手指引：新兵试炼" + n));
            if (n < 4) steps.Add(new("trial" + n + "-closed", [Close("Panel_showMessage"), "waitgone Canvas/Panel_showMessage"], 10, Next[n - 1]));
        }
        steps.Add(new("welcome", [], 10, "新手提示"));
        return steps.ToArray();
    }
}
