using System.Collections;
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The scene reload, the one way the scene changes situation: it is latched so that only the first ask of a
/// transition counts, stores the team's cells and a finished recording, and loads "Main" again, asynchronously
/// twice and then at once.
/// </summary>
public partial class Panel_main
{
    /// <summary>Seconds the first asynchronous load may take before it is dropped; later tries get <see cref="ReloadLaterLimit"/>.</summary>
    public const float ReloadFirstLimit = 12f;
    public const float ReloadLaterLimit = 8f;

    /// <summary>Reloads the scene; <paramref name="isSavePosition"/> keeps the team's cells for the next placement.</summary>
    public void DoZhuanChang(bool isSavePosition)
    {
        if (_livePM != null && _livePM != this && !_livePM.IsDestroyed)
        {
            DiagTrace.Add("DoZhuanChang rerouted to live instance");
            _livePM.DoZhuanChang(isSavePosition);
            return;
        }
        DiagTrace.Add("DoZhuanChang enter latch=" + (bol_isZhuanChang ? "True" : "False"));
        if (bol_isZhuanChang)
        {
            DiagTrace.Add("DoZhuanChang IGNORED (already transitioning)");
            return;
        }
        bol_isZhuanChang = true;
        if (isSavePosition) SaveHeroPosition();
        SetActive(tran_content_donghua, true);
        if (isGetFireDongZuo) FinishRecordingOnReload();
        list_xingdongjishi.Clear();
        currSeconds_qiangzhituichudaojishi = 0;
        // a component on no scene object has no engine to reload with; the next scene's start clears the latch
        if (GameObject?.Engine == null)
        {
            DiagTrace.Add("DoZhuanChang routine failed: no scene object");
            return;
        }
        // a component that cannot run routines (hidden or gone) reloads at once instead
        if (StartRoutine(ReloadRoutine()) == null)
        {
            DiagTrace.Add("DoZhuanChang routine failed: the scene is not active");
            LoadMainNow();
        }
    }

    // The recording of this fight ends here and is stored with its length.
    private void FinishRecordingOnReload()
    {
        AddDongZuoRecord(0, "结束战斗", "");
        var rec = currTanSuoObj?.TFireLogObj?.FDongHuaObj;
        if (rec == null) return;
        rec.FTotSeconds = (float)Math.Round(currFireTime, 2, MidpointRounding.ToEven);
        FireModelManager.Instance.SaveDongHuaObj();
    }

    private IEnumerator ReloadRoutine()
    {
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            SceneLoad load = null;
            try { load = Engine.Scenes.LoadSceneAsync(MainScene.Name); }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                DiagTrace.Add("DoZhuanChang attempt=" + attempt + " EX : " + e.Message);
            }
            if (load == null)
            {
                DiagTrace.Add("DoZhuanChang no load operation attempt=" + attempt);
                yield return Wait.Frames(1);
                continue;
            }
            float limit = attempt == 1 ? ReloadFirstLimit : ReloadLaterLimit, waited = 0f;
            while (!load.IsDone && waited < limit)
            {
                yield return Wait.Frames(1);
                waited += Time.UnscaledDeltaTime;
            }
            if (load.IsDone)
            {
                DiagTrace.Add("DoZhuanChang loaded ok attempt=" + attempt);
                yield break;
            }
            DiagTrace.Add("DoZhuanChang timeout attempt=" + attempt + " waited=" + waited.ToString("F1", CultureInfo.InvariantCulture));
            yield return Wait.Frames(1);
        }
        DiagTrace.Add("DoZhuanChang async failed x3 -> sync fallback");
        LoadMainNow();
    }

    private void LoadMainNow()
    {
        try
        {
            if (!Engine.Scenes.LoadScene(MainScene.Name)) DiagTrace.Add("DoZhuanChang sync fallback EX : 场景不存在");
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            DiagTrace.Add("DoZhuanChang sync fallback EX : " + e.Message);
        }
    }

    /// <summary>Loads the scene at once, without the latch, the cells or the recording (no fight runs).</summary>
    public void ReLoadCurrChangJing() => Engine.Scenes.LoadScene(MainScene.Name);

    /// <summary>Stores the cells of the player's active units; row 6, column 8 is kept as row 6, column 7.</summary>
    public void SaveHeroPosition()
    {
        var list = new List<MapPositionRecord>();
        MapManager.Instance.KeepHeroPositions(list);
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我") continue;
            var m = u.currFireModel;
            int col = m.HRowNum == 6 && m.HColNum == 8 ? 7 : m.HColNum;
            list.Add(new MapPositionRecord { HId = m.HObj.Id, Row = m.HRowNum, Col = col });
        }
    }

    // the session's reset of a save's fields takes the scene's class-wide marks with it; hooked in before any of the
    // scene's code runs, so no mark is set unheard
    [System.Runtime.CompilerServices.ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "the scene hooks itself to the save's reset below it before any of its code sets a mark")]
    internal static void HearSaveCachesReset() => SaveReset.Heard += ResetClassWideState;

    /// <summary>
    /// Forgets the scene's class-wide state (live instance, latches, debounce stamps), so that nothing of one
    /// save's scene carries into the next save entered.
    /// </summary>
    public static void ResetClassWideState()
    {
        _livePM = null;
        bol_isZhuanChang = false;
        _guanQiaDataLoaded = false;
        _lastCheLiTime = -999f;
        _lastShenRuTime = -999f;
        _jieSuanMsg_pending = null;
        FightGains.Forget();
    }
}
