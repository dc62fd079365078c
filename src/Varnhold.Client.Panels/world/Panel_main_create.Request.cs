/*
 * Validates the form, sends the request and finishes in the answer handler. Both submit buttons
 * end in DoRequest, whose flag picks the route and the ending.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The creation and class-change request: the client's checks in order, the route, and its answer.</summary>
public sealed partial class Panel_main_create
{
    /// <summary>The first failing check's text, or null when the request may go.</summary>
    public string CheckRequest()
    {
        if (string.IsNullOrEmpty(currZhenYing)) return "还没选择阵营";
        if (string.IsNullOrEmpty(currZhongZu)) return "还没选择种族";
        if (string.IsNullOrEmpty(currZhiYe)) return "还没选择职业";
        // Empty when the race and class pair has no portrait entry, or when the entry holds one
        // name without a comma and the sex is not 男.
        if (GetHeroFace() == "") return "获取不到主角的图片";
        if (GetHeroModelName() == "") return "获取不到模型名称";
        if ((currZhuJueName ?? "").Length <= 1) return "主角名称太短";
        return null;
    }

    private void DoRequest(bool creating)
    {
        string refusal = CheckRequest();
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        // The sex is not an argument of either route; it only decides which portrait name is sent.
        var call = creating
            ? UserRoutes.CreateChuShiJueSe(currZhongZu, GetHeroModelName(), currZhiYe, currZhuJueName, currZhenYing, GetHeroFace())
            : UserRoutes.DoZhuanZhi(currZhongZu, GetHeroModelName(), currZhiYe, currZhuJueName, currZhenYing, GetHeroFace());
        Ask(call, _ =>
        {
            var cb = callback;
            if (creating)
            {
                AudioManager.PlayYinXiao(AudioManager.YinXiao.打造, 1f);
                cb?.Invoke();
                // Creation leaves the form open and loads the main scene after the callback, if
                // that scene is registered.
                if (Engine.Scenes.IsRegistered(GameScenes.Main)) Engine.Scenes.LoadSceneAsync(GameScenes.Main);
            }
            else
            {
                Close();
                cb?.Invoke();
            }
        });
    }
}
