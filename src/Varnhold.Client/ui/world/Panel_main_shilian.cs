using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The recruit trial: the four training levels with their monsters and the instructor's word for the current
/// guide step. Only the row of the current step can be challenged; the challenge starts its fight through the
/// main scene and hides the panel.
/// </summary>
public sealed partial class Panel_main_shilian : BaseBehaviour
{
    public const string Name = "Panel_main_shilian";
    /// <summary>The route of the four levels, as <see cref="GuanQiaRoutes.CreateGuanQiaByXinShouShiLianAll"/> sends it.</summary>
    public static readonly string Route = GuanQiaRoutes.CreateGuanQiaByXinShouShiLianAll().Route;
    public const string LevelPrefix = "新兵试炼";
    public const int RowCount = 4;

    public Panel_main class_main;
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

    protected override void Awake() => Lookup();

    private void Lookup()
    {
        if (list_tiaozhan.Count > 0) return;
        var c = GameObject.Find("Canvas/Image_content");
        if (c == null) return;
        img_jiaoguan = c.Find("Image_jiaoguan")?.GetComponent<UIImage>();
        text_showDialog = c.Find("Text_dialog")?.GetComponent<UIText>();
        for (int i = 1; i <= RowCount; i++)
        {
            var row = c.Find("Image_tiaozhan" + i);
            if (row == null) continue;
            list_tiaozhan.Add(new TiaoZhanRow
            {
                Face = row.Find("Image_face")?.GetComponent<UIImage>(),
                Text = row.Find("Text_msg")?.GetComponent<UIText>(),
                Button = row.Find("Button_tiaozhan")?.GetComponent<UIButton>(),
            });
        }
    }

    public void LoadXinBingShiLian(Panel_main class_main_, int currOrder_)
    {
        Lookup();
        AudioManager.PlayYinXiao(AudioManager.YinXiao.翻书轻, 1f);
        class_main = class_main_;
        currOrder = currOrder_;
        ReadShiLianGuanQiaAll(LoadMessageShow);
    }

    /// <summary>Loads the four trial levels; an answer that does not parse toasts and draws nothing.</summary>
    public void ReadShiLianGuanQiaAll(Action callback)
    {
        AskFor<List<GuanQia>>(GuanQiaRoutes.CreateGuanQiaByXinShouShiLianAll(), list =>
        {
            list_guanqia = list;
            callback?.Invoke();
        }, unreadable: "读取关卡列表失败");
    }

    /// <summary>Draws the instructor and the four rows; only row <see cref="currOrder"/> keeps its challenge button.</summary>
    public void LoadMessageShow()
    {
        if (img_jiaoguan != null) SetImageShow(img_jiaoguan, "Hero_Face/" + UserManager.Instance.GetJiaoGuanShowImgNo());
        if (text_showDialog != null) text_showDialog.Text = GetJiaoGuanShowDialog(currOrder);
        for (int i = 0; i < list_tiaozhan.Count; i++)
        {
            var row = list_tiaozhan[i];
            int number = i + 1;
            var level = i < list_guanqia.Count ? list_guanqia[i] : null;
            if (row.Face != null)
            {
                row.Face.Sprite = null;
                row.Face.Icon = "";
                row.Face.Glyph = null;
                PictureShow.Monster(row.Face, FirstMonster(level));
            }
            if (row.Text != null) row.Text.Text = BuildRowText(level);
            if (row.Button == null) continue;
            bool current = number == currOrder;
            SetActive(row.Button.GameObject, current);
            if (current) MyOnClick(row.Button, () => DoTiaoZhan(number));
        }
    }

    private void DoTiaoZhan(int number)
    {
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName(LevelPrefix + number, 1, 1, 0), level =>
        {
            var fight = StartFight ?? (g => class_main?.DoFire(g, null));
            fight(level);
            if (!IsDestroyed && GameObject.ActiveSelf) GameObject.SetActive(false);
        }, cover: false);
    }
}
