using System.Globalization;

namespace Varnhold.Client;

/// <summary>
/// The research schedule: adding and cancelling entries, keeping them in the technology list's order with every
/// prerequisite first, the total remaining time, the schedule view, and saving the schedule when the panel closes.
/// Nothing reaches the service before the close, but while the guide teaches the schedule: an entry added then is
/// stored at once.
/// </summary>
public sealed partial class Panel_JunTuanKeJi
{
    /// <summary>The schedule takes a new entry only while less work than this is scheduled (points are minutes).</summary>
    public const int MaxPoints = 1440;

    private JunTuanKeJi KeJi(string name) => list_keji_all.FirstOrDefault(k => k.KName == name);

    private int ScheduledPoints() =>
        list_keji_all.Where(k => k.KState == 1 && list_paicheng.Contains(k.KName)).Sum(k => Math.Max(0, k.KKeJi_tot - k.KKeJi_curr));

    /// <summary>Whether the technology may join the schedule.</summary>
    public bool CheckCanAddPaiCheng(string addKName)
    {
        var k = KeJi(addKName);
        if (k == null || list_paicheng.Contains(addKName) || k.KState != 1 || k.KKeJi_curr >= k.KKeJi_tot) return false;
        if (!string.IsNullOrEmpty(k.KName_parent) && KeJi(k.KName_parent)?.KState != 2 && !list_paicheng.Contains(k.KName_parent)) return false;
        return ScheduledPoints() < MaxPoints;
    }

    private void DoJiaRuPaiCheng(string kName)
    {
        if (!CheckCanAddPaiCheng(kName))
        {
            OpenWaringForm("不满足加入的条件", 0, 1.5f);
            return;
        }
        list_paicheng.Add(kName);
        AutoPaiXu();
        LoadJunTuanKeJiList(false);
        LoadPaiChengShow();
        // The guide's step for scheduling asks for a technology added: the schedule is stored at once then, as closing
        // stores it, and the step follows the stored schedule.
        if (UserManager.Instance.GetXinShouZhiYinStep() == ScheduleGuideStep) SavePaiCheng();
    }

    /// <summary>The guide step that teaches the schedule.</summary>
    public const int ScheduleGuideStep = 18;

    // Stores the schedule as it stands; a refusal is told, a stored schedule is the guide's step for scheduling.
    private void SavePaiCheng()
    {
        AskText(JunTuanRoutes.AddOrUpdatePaiCheng(string.Join(",", list_paicheng)), refusal =>
        {
            if (!string.IsNullOrEmpty(refusal)) OpenWaringForm(refusal, 0, 1.5f);
            else GuideStep(ScheduleGuideStep);
        });
    }

    /// <summary>Takes an entry off the schedule, and with it the entries that waited for it.</summary>
    public void DoCheXiaoPaiCheng(string kName)
    {
        UiSound.Play("打造");
        list_paicheng.Remove(kName);
        AutoPaiXu();
        LoadJunTuanKeJiList(false);
        LoadPaiChengShow();
    }

    /// <summary>
    /// Orders the schedule as the technology list, each after its prerequisite; entries that cannot be researched
    /// (not activated, or waiting for a prerequisite neither obtained nor scheduled) are dropped.
    /// </summary>
    public void AutoPaiXu()
    {
        if (list_paicheng.Count == 0)
        {
            list_paicheng = new List<string>();
            return;
        }
        var candidates = list_keji_all.Where(k => k.KState == 1 && list_paicheng.Contains(k.KName)).ToList();
        var placed = new HashSet<string>(list_keji_all.Where(k => k.KState == 2).Select(k => k.KName), StringComparer.Ordinal);
        var ordered = new List<string>();
        while (true)
        {
            var next = candidates.FirstOrDefault(k => string.IsNullOrEmpty(k.KName_parent) || placed.Contains(k.KName_parent));
            if (next == null) break;
            ordered.Add(next.KName);
            placed.Add(next.KName);
            candidates.Remove(next);
        }
        list_paicheng = ordered;
    }

    /// <summary>The scheduled work in hours, one decimal at most: "&lt;color=blue&gt;1.5&lt;/color&gt;h".</summary>
    public string GetPaiChengTotHourShow() => HourShow(ScheduledPoints());

    public static string HourShow(int points)
    {
        float hours = MathF.Round(points / 60f, 1, MidpointRounding.ToEven);
        return "<color=blue>" + hours.ToString("0.#", CultureInfo.InvariantCulture) + "</color>h";
    }

    /// <summary>The schedule button shows the total time and opens the schedule view.</summary>
    public void LoadPaiChengShow()
    {
        btn_paicheng.Caption("排程 [ " + GetPaiChengTotHourShow() + " ]");
        MyOnClick(btn_paicheng, () => Panels.Get<Panel_JunTuanKeJi_PaiCheng>(this).LoadJunTuanKeJi_PaiCheng(this));
    }

    /// <summary>Saves the schedule and closes; an empty schedule sends nothing and the stored one stays.</summary>
    public void DoClose() => Close();

    // Every way of closing saves: the close button, the backdrop, Escape and DoClose.
    protected override void OnClosed()
    {
        var schedule = Panels.Find<Panel_JunTuanKeJi_PaiCheng>(this);
        if (schedule != null && schedule.IsOpen) schedule.Close();
        if (list_paicheng.Count == 0) return;
        SavePaiCheng();
    }
}
