using Varnhold.Client.Heroes;
namespace Varnhold.Client;

/// <summary>The six choice buttons of the form, as creation and class change bind them.</summary>
public sealed partial class Panel_main_create
{
    private void BindChoiceButtons()
    {
        MyOnClick(btn_zhenying, OnZhenYing);
        MyOnClick(btn_zhongzu, OnZhongZu);
        MyOnClick(btn_zhiye, () => Choose(UserManager.Instance.GetZhiYeListByHSort(currZhongZu).ToList(), "选择职业", v => currZhiYe = v));
        MyOnClick(btn_xingbie, () => Choose(Varnhold.Content.CharacterCreationTable.Sexes.ToList(), "选择性别", v => currXingBie = v));
        MyOnClick(btn_name, OnName);
        MyOnClick(btn_suiji, () =>
        {
            currZhuJueName = HeroManager.Instance.GenerateRandomChineseName();
            RedrawForm();
        });
    }

    private void OnZhenYing()
    {
        if (IsZhuanZhi)
        {
            OpenWaringForm("职业状态下不能选择阵营", 0, 1.5f);
            return;
        }
        Choose(Varnhold.Content.CharacterCreationTable.Camps.ToList(), "选择阵营", v =>
        {
            currZhenYing = v;
            currZhongZu = "";
            currZhiYe = "";
        });
    }

    private void OnZhongZu() => Choose(GetZhongZuList(currZhenYing), "选择种族", v =>
    {
        currZhongZu = v;
        // a class change keeps the class unless it is one only some races may take
        if (!IsZhuanZhi || currZhiYe is "圣骑士" or "萨满") currZhiYe = "";
    });

    // While names are converted, a new main character takes a rolled name: the button points at the random button
    // beside it. In the Tarn mode, and for a class change in either, the name is typed.
    private void OnName()
    {
        if (!IsZhuanZhi && UserManager.Instance.CheckIsZhuanHuan())
        {
            OpenWaringForm("请点击右边的随机按钮", 0, 1.5f);
            return;
        }
        EnterText(text =>
        {
            currZhuJueName = text ?? "";
            RedrawForm();
        }, currZhuJueName, "输入主角名称", NameClasses);
    }

    private void Choose(List<string> options, string title, Action<string> apply) =>
        ChooseFrom(options, v =>
        {
            apply(v ?? "");
            RedrawForm();
        }, title);

    private void RedrawForm()
    {
        LoadLabels(false);
        LoadImgShow();
        LoadMessageShow();
    }
}
