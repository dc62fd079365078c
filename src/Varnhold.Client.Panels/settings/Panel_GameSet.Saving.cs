namespace Varnhold.Client;

/// <summary>Storing the open tab with one request.</summary>
public sealed partial class Panel_GameSet
{
    /// <summary>The open tab's settings in the table's order, as they would be stored.</summary>
    public List<KeyValuePair<string, string>> CollectTab(string tab)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        foreach (var row in GameSetRows.OfTab(tab))
        {
            string value = GetControlValue(row.Key);
            if (value != null) pairs.Add(new(row.Key, value));
        }
        return pairs;
    }

    public void SaveUserSet()
    {
        string tab = currType;
        var pairs = CollectTab(tab);
        if (pairs.Count == 0) return;
        UserManager.Instance.SetUserSetValue_more(pairs, err =>
        {
            if (!string.IsNullOrEmpty(err))
            {
                OpenWaringForm(err, 0, 1.5f);
                return;
            }
            if (tab == GameSetRows.TabBase) ApplyBaseSettings();
            OpenWaringForm("保存 <color=#AE00AE>" + tab + "</color> 成功", 2, 1.5f);
            Close();
        });
    }

    // The display and sound settings take effect at once; the scene redraws what they change.
    private void ApplyBaseSettings()
    {
        CunDangManager.Instance.ChuShiHuaGameData();
        var scene = Targets;
        var look = Look;
        if (scene == null || look == null) return;
        try
        {
            look.LoadBackColor();
            look.LoadBackImg();
            scene.LoadMapList();
            scene.LoadOtherListFrom("GameSet", null, 0);
        }
        catch (Exception e) { GameLog.Exception("[Panel_GameSet] 保存设置后刷新场景失败：" + e.Message, e); }
    }
}
