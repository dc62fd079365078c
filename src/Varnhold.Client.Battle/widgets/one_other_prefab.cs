/*
 * Draws one map target according to its MType. Awake finds the child objects by name, and
 * LoadOneOtherClass then picks the large or small picture, sets the quest mark and switches name,
 * difficulty and background. Each case sets all three, because a marker can be loaded again with a
 * different type and would otherwise keep parts of the last one. Missing children are skipped, so
 * a layout without some of them still loads.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The marker of a region target that is not a unit: its picture, name or difficulty and its quest marks.</summary>
public sealed class one_other_prefab : BaseBehaviour
{
    public GameObject tran_img_show, tran_img_show_small, tran_background, tran_showName, tran_wenhao, tran_tanhao;
    public UIText text_showName, text_showNanDu;
    public Map.QuYuMuBiao currMuBiao;

    protected override void Awake()
    {
        // The first field stands for the whole set: once it is filled, the lookups are not
        // repeated.
        if (tran_img_show != null) return;
        tran_img_show = GameObject.Find("Image_show");
        tran_img_show_small = GameObject.Find("Image_show_small");
        tran_background = GameObject.Find("Image_background");
        tran_showName = GameObject.Find("Image_showName");
        text_showName = GameObject.Find("Image_showName/comText")?.GetComponent<UIText>();
        text_showNanDu = GameObject.Find("comText_showNanDu")?.GetComponent<UIText>();
        tran_wenhao = GameObject.Find("Image_wenhao");
        tran_tanhao = GameObject.Find("Image_tanhao");
    }

    public void LoadOneOtherClass(Map.QuYuMuBiao currMuBiao_, bool bol_ShowJianZhuName)
    {
        // Stored even when null; in that case the method stops here and the marker keeps its last
        // look.
        currMuBiao = currMuBiao_;
        if (currMuBiao_ == null) return;
        // These two types use the small picture and all others the large one; only the one
        // switched on receives the image path.
        bool small = currMuBiao_.MType is "资源点" or "任务点_开启";
        tran_img_show_small?.SetActive(small);
        tran_img_show?.SetActive(!small);
        var shown = (small ? tran_img_show_small : tran_img_show)?.GetComponent<UIImage>();
        SetImageShow(shown, currMuBiao_.MImg_path);
        SetWorkImgShow(currMuBiao_.MShowImgType);
        switch (currMuBiao_.MType)
        {
            case "聚集点":
                tran_showName?.SetActive(false);
                // Only this type shows a difficulty, as the text GetRomNumByNum makes from MNanDu;
                // the other cases clear it.
                SetNanDu(MyTool.GetRomNumByNum(currMuBiao_.MNanDu));
                Background("#FDE4E1");
                break;
            case "NPC":
                tran_showName?.SetActive(true);
                if (text_showName != null) text_showName.Text = "<color=blue>" + currMuBiao_.MName + "</color>";
                SetNanDu("");
                Background("#E4EBFB");
                break;
            case "建筑":
                // A building's name depends on the caller's flag. When it is off, the old text
                // stays in the label but its holder is hidden.
                tran_showName?.SetActive(bol_ShowJianZhuName);
                if (bol_ShowJianZhuName && text_showName != null) text_showName.Text = "<color=#F50ABF>" + currMuBiao_.MName + "</color>";
                SetNanDu("");
                tran_background?.SetActive(false);
                break;
            default:
                tran_showName?.SetActive(false);
                SetNanDu("");
                tran_background?.SetActive(false);
                break;
        }
    }

    private void SetNanDu(string text)
    {
        if (text_showNanDu != null) text_showNanDu.Text = text;
    }

    /// <summary>
    /// Switches the background on as well as colouring it, since an earlier type may have hidden
    /// it. A colour that can't be parsed becomes white.
    /// </summary>
    private void Background(string colour)
    {
        if (tran_background == null) return;
        tran_background.SetActive(true);
        var img = tran_background.GetComponent<UIImage>();
        if (img != null) img.Color = Rgba.Parse(colour, Rgba.White);
    }

    /// <summary>
    /// 1 shows tran_tanhao, 2 shows tran_wenhao, and any other number hides both, so the two are
    /// not shown together.
    /// </summary>
    public void SetWorkImgShow(int imgType)
    {
        tran_wenhao?.SetActive(imgType == 2);
        tran_tanhao?.SetActive(imgType == 1);
    }
}
