namespace Varnhold.Client;

public sealed partial class UserManager
{
    /// <summary>The setting that holds the number of the guide step the player is on.</summary>
    public const string Key_XinShouZhiYin = "新手指引进度";

    /// <summary>The guide step the player is on, as the cached settings hold it (0 when unknown).</summary>
    public int GetXinShouZhiYinStep() => GetUserSetValueByKey_int(Key_XinShouZhiYin);

    /// <summary>
    /// Collects the beginner reminders of the current save, then appends the service's own; <paramref name="callback"/>
    /// runs once either way, unless <paramref name="refused"/> is given: a refused request then goes there instead (the
    /// list holds the reminders collected here), so that the screen tells it.
    /// </summary>
    public void PingGuXinShouTiXing(Action callback, Action<string> refused = null)
    {
        var list = new List<User.XinShouTiXing>();
        Cache.list_xinshoutixing = list;
        int level = GetCurrZhuJueLevel();
        bool[] hit =
        [
            GetUserSetValueByKey_int("可用魔法传送充能次数") <= 1,
            GetUserSetValueByKey("魔法传送记录的地点") == "",
            !(Cache.list_userset ?? new()).Any(s => s?.UKey != null && s.UKey.StartsWith("快捷菜单", StringComparison.Ordinal) && !string.IsNullOrEmpty(s.UValue)),
            level >= 30 && GetUserSetValueByKey_int("包裹栏位") <= 4,
            level <= 20 && (Cache.list_herosave?.Count ?? 0) <= 4,
            level >= 10 && !OtherRows("飞行点").Any(),
            level >= 20 && !OtherRows("学习配方").Any(),
            level >= 10 && (Cache.currJunTuanObj?.JLevel ?? 0) <= 1,
            level >= 10 && GetCurrHuoBi(HonourName) <= 0,
            level >= 20 && GetCurrHuoBi(MeritName) <= 0,
        ];
        for (int i = 0; i < hit.Length; i++)
        {
            if (i >= 5 && level < 10) break;
            if (!hit[i]) continue;
            var row = XinShouTiXingRules.Rows[i];
            list.Add(new User.XinShouTiXing { TName = row.Name, TContent = row.Content, TJinJiChengDu = row.Urgency });
        }
        Answers.Of<List<User.XinShouTiXing>>(UserRoutes.GetXinShouTiXingList(), more =>
        {
            Cache.Patch(nameof(CunDangManager.list_xinshoutixing), () => list.AddRange(more));
            callback?.Invoke();
        }, Answers.ToldOr(refused, () => callback?.Invoke()));
    }

    /// <summary>The current guide step, or none on failure; when <paramref name="refused"/> is given, a refusal goes there instead.</summary>
    public void CreateXinShouZhiYinByOrder(Action<User.XinShouZhiYin> callback, Action<string> refused = null)
    {
        Answers.Of<User.XinShouZhiYin>(UserRoutes.CreateXinShouZhiYinByOrder(), step => callback?.Invoke(step),
            Answers.ToldOr(refused, () => callback?.Invoke(null)));
    }

    /// <summary>Completes guide step <paramref name="step"/> (the one the player is at); the service refuses any other.</summary>
    public void DoneXinShouZhiYin(int step, Action<string> callback_success, Action<string> callback_err)
    {
        Answers.Bundle(UserRoutes.DoneXinShouZhiYin(step), bundle => callback_success?.Invoke(bundle.msg), err => callback_err?.Invoke(err));
    }

    public List<string> CreateXinShouTiShi() => [.. XinShouTiXingRules.Tips];

    /// <summary>The portrait key of the trainer of the main character's race, or "".</summary>
    public string GetJiaoGuanShowImgNo()
    {
        string race = MainHero()?.HSort;
        foreach (var (r, face) in XinShouTiXingRules.TrainerFaces)
            if (r == race) return face;
        return "";
    }
}
