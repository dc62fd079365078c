using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The main scene's bottom menu: a row of entries, each with its name and a counter, and beside it the
/// treasure-finder button and the chat window. It draws the entries <see cref="Panel_main"/> decides and hands the
/// taps back to it; its counters it draws itself, from the cache, whenever a section they count changed.
/// <see cref="Build"/> lays it out once and keeps every control in its field.
/// </summary>
public sealed class MainBottomMenu : BaseBehaviour
{
    /// <summary>The sections the counters read, as the entries' rows name them.</summary>
    public static readonly CacheSection Counted = MainMenuRows.Counted;

    private readonly CacheWatch _watch = new(Counted);

    /// <summary>The container of the entry rows.</summary>
    public GameObject Rows;

    /// <summary>The treasure-finder button and the chat record window, laid out by <see cref="MainSceneBars"/>.</summary>
    public GameObject TreasureFinder, ChatRecord;

    /// <summary>The counter label of each entry, rebuilt with the rows.</summary>
    public readonly Dictionary<string, UIText> Counters = new();

    /// <summary>The rows by their entry, rebuilt with the rows.</summary>
    public readonly Dictionary<string, MainMenuEntry> Entries = new();

    /// <summary>Lays the menu row out at the bottom of the scene's canvas, with this component on it.</summary>
    public static MainBottomMenu Build(GameObject canvas)
    {
        var rows = new GameObject(MainScene.PathMenu, canvas).SetRect(200, 656, 880, 56);
        var menu = rows.AddComponent<MainBottomMenu>();
        menu.Rows = rows;
        return menu;
    }

    /// <summary>The entries in order, their names in <paramref name="colour"/>; a row's tap hands its entry to <paramref name="onClick"/>.</summary>
    public void ShowEntries(IReadOnlyList<string> entries, string colour, Action<string> onClick)
    {
        if (Rows == null) return;
        MainSceneBars.EnsureRegistered(Engine);
        Counters.Clear();
        Entries.Clear();
        XiaoHuiAllChildObj_fromPool(Rows);
        for (int i = 0; i < entries.Count; i++)
        {
            string entry = entries[i];
            var row = CreateGameObj_fromPool(MainSceneBars.MenuRowPath, Rows)?.GetComponent<MainMenuEntry>();
            if (row == null) continue;
            row.GameObject.Name = "menu_" + entry;
            row.GameObject.SetRect(i * MainSceneBars.MenuRowStep, 0, MainSceneBars.MenuRowWidth, MainSceneBars.MenuRowHeight);
            row.NameText.Text = "<color=" + colour + ">" + entry + "</color>";
            Counters[entry] = row.CountText;
            Entries[entry] = row;
            MyOnClick(row.Button, () => onClick(entry));
        }
        ShowCounts();
    }

    /// <summary>Each entry's counter from the cache: the number in blue, or nothing for an entry that counts nothing.</summary>
    public void ShowCounts()
    {
        _watch.Clear();
        foreach (var (entry, label) in Counters)
        {
            if (label == null || label.IsDestroyed) continue;
            int? number = CountOf(entry);
            label.Text = number == null ? "" : string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "blue", number.Value);
        }
    }

    /// <summary>What an entry counts, by its row (free bag cells, saved followers, current quests, captives); null for the others.</summary>
    public static int? CountOf(string entry)
    {
        int i = MainMenuRows.IndexOf(entry);
        return i < 0 || MainMenuRows.Rows[i].Count == null ? null : MainMenuRows.Rows[i].Count();
    }

    protected override void OnEnable() => _watch.Start();

    protected override void OnDisable() => _watch.Stop();

    protected override void OnDestroy() => _watch.Stop();

    protected override void LateUpdate()
    {
        if (_watch.TakeStale()) ShowCounts();
    }

    /// <summary>Shows or hides the treasure-finder button; a shown one hands its tap to <paramref name="onClick"/>.</summary>
    public void ShowTreasureFinder(bool shown, Action onClick)
    {
        if (TreasureFinder == null) return;
        TreasureFinder.SetActive(shown);
        var btn = TreasureFinder.GetComponent<UIButton>();
        if (shown && btn != null) MyOnClick(btn, onClick);
    }

    public void HideChat() => SetActive(ChatRecord, false);
}
