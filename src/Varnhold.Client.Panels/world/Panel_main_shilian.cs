using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The recruit trial: the four training levels with their monsters and the instructor's word for the current
/// guide step. Only the row of the current step can be challenged; the challenge starts its fight through the
/// main scene and hides the panel.
/// </summary>
public sealed partial class Panel_main_shilian : Panel
{
    public const string Name = "Panel_main_shilian";
    /// <summary>The route of the four levels, as <see cref="GuanQiaRoutes.CreateGuanQiaByXinShouShiLianAll"/> sends it.</summary>
    public static readonly string Route = GuanQiaRoutes.CreateGuanQiaByXinShouShiLianAll().Route;
    public const string LevelPrefix = "新兵试炼";
    public const int RowCount = 4;

    /// <summary>The main scene beside the panel, which starts a challenged level's fight.</summary>
    public IFights Fights => SceneSeams.Of<IFights>(this);
    public int currOrder;
    public List<GuanQia> list_guanqia = new();

    /// <summary>One fixed row of the form: the level's face, its text and the challenge button.</summary>
    public sealed class TiaoZhanRow
    {
        public UIImage Face;
        public UIText Text;
        public UIButton Button;
    }

    public readonly List<TiaoZhanRow> list_tiaozhan = new();
    private UIImage img_jiaoguan;
    private UIText text_showDialog;

    /// <summary>Starts the fight of a level; the main scene's by default, a test may watch it.</summary>
    public Action<GuanQia> StartFight { get; set; }

    /// <summary>The instructor's word as shown.</summary>
    public string DialogText => text_showDialog.Text;

    /// <summary>Opens the trial at the guide step and reads the four levels; the rows show once they are in.</summary>
    public void LoadXinBingShiLian(int currOrder_)
    {
        currOrder = currOrder_;
        Open();
    }

    protected override void OnOpen() => ReadShiLianGuanQiaAll(LoadMessageShow);

    /// <summary>What the panel says in place of the levels when they could not be read.</summary>
    public const string UnreadText = "试炼的关卡没能读出来，请关闭后再打开试试。";

    /// <summary>
    /// Loads the four trial levels; a refused or unreadable answer toasts, and the panel itself says the levels could
    /// not be read (rows empty, nothing to challenge) instead of standing empty without a word.
    /// </summary>
    public void ReadShiLianGuanQiaAll(Action callback)
    {
        AskFor<List<GuanQia>>(GuanQiaRoutes.CreateGuanQiaByXinShouShiLianAll(), list =>
        {
            list_guanqia = list;
            callback?.Invoke();
        }, refused: _ => ShowUnread(), unreadable: "读取关卡列表失败");
    }

    private void ShowUnread()
    {
        if (IsDestroyed) return;
        list_guanqia = new List<GuanQia>();
        text_showDialog.Text = UnreadText;
        foreach (var row in list_tiaozhan)
        {
            row.Face.Sprite = null;
            row.Face.Icon = "";
            row.Face.Glyph = null;
            row.Text.Text = "";
            SetActive(row.Button.GameObject, false);
        }
    }

    /// <summary>Draws the instructor and the four rows; only row <see cref="currOrder"/> keeps its challenge button.</summary>
    public void LoadMessageShow()
    {
        SetImageShow(img_jiaoguan, "Hero_Face/" + UserManager.Instance.GetJiaoGuanShowImgNo());
        text_showDialog.Text = GetJiaoGuanShowDialog(currOrder);
        for (int i = 0; i < list_tiaozhan.Count; i++)
        {
            var row = list_tiaozhan[i];
            int number = i + 1;
            var level = i < list_guanqia.Count ? list_guanqia[i] : null;
            row.Face.Sprite = null;
            row.Face.Icon = "";
            row.Face.Glyph = null;
            PictureShow.Monster(row.Face, FirstMonster(level));
            row.Text.Text = BuildRowText(level);
            bool current = number == currOrder;
            SetActive(row.Button.GameObject, current);
            if (current) MyOnClick(row.Button, () => DoTiaoZhan(number));
        }
    }

    private void DoTiaoZhan(int number)
    {
        if (RefuseFallenTeam()) return;
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName(LevelPrefix + number, 1, 1, 0), level =>
        {
            var fight = StartFight ?? (g => Fights?.DoFire(g, null));
            fight(level);
            if (!IsDestroyed && IsOpen) Close();
        }, cover: false);
    }
}
