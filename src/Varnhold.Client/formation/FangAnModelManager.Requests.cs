namespace Varnhold.Client;

public sealed partial class FangAnModelManager
{
    /// <summary>Saves a plan; once accepted it replaces the cached plan of its number.</summary>
    public void UpdateFangAnContent(FangAnModel currFangAn, Action<string> callback)
    {
        Answers.Text(FangAnRoutes.UpdateFangAnObj(currFangAn), _ =>
        {
            Cache.Patch(nameof(CunDangManager.list_fangan), () => { if (currFangAn != null) ReplaceCached(currFangAn); });
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>
    /// Makes a plan the configured one: the setting is stored, and once accepted the exploration state takes the
    /// number too, so the plan's watchers hear of the change of plan as well as of the setting.
    /// </summary>
    public void SetCurrFangAn(int order, Action<string> callback) =>
        UserManager.Instance.SetUserSetValue(CurrentPlanKey, order.ToString(System.Globalization.CultureInfo.InvariantCulture), err =>
        {
            // which plan is current is part of what the plans' watchers draw
            if (string.IsNullOrEmpty(err))
                Cache.Patch(nameof(CunDangManager.list_fangan), () => { if (SessionState.Instance.currTanSuoObj != null) SessionState.Instance.currTanSuoObj.TFangAnOrder = order; });
            callback?.Invoke(err);
        });

    /// <summary>Renames a plan; once accepted the cached plan takes the name.</summary>
    public void UpdateFangAnName(int currOrder, string newName, Action<string> callback)
    {
        Answers.Text(FangAnRoutes.UpdateFangAnName(currOrder, newName ?? ""), text =>
        {
            Cache.Patch(nameof(CunDangManager.list_fangan), () =>
            {
                var plan = GetFangAnObjByOrder(currOrder);
                if (plan != null) plan.FName = newName;
            });
            callback?.Invoke(text);
        }, err => callback?.Invoke(err));
    }

    /// <summary>Reloads one plan from the service into the cache; false on an error or an unreadable answer.</summary>
    public void GetFangAnObjByOrder_FromSQL(int currOrder, Action<bool> callback)
    {
        Answers.Of<FangAnModel>(FangAnRoutes.GetFangAnObjByOrder(currOrder), plan =>
        {
            Cache.Patch(nameof(CunDangManager.list_fangan), () => ReplaceCached(plan));
            callback?.Invoke(true);
        }, _ => callback?.Invoke(false));
    }

    /// <summary>Puts the plan in place of the first cached plan of its number; a number not cached adds nothing.</summary>
    private static void ReplaceCached(FangAnModel plan)
    {
        var list = Cache.list_fangan;
        if (list == null) return;
        int at = list.FindIndex(f => f != null && f.FOrder == plan.FOrder);
        if (at >= 0) list[at] = plan;
    }
}
