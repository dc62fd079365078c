using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Hunters and their pets: every hunter of the save, page by page, with its pet leadership and either its bound
/// beast (whose details release it) or a marker that binds an unbound beast picked from the followers.
/// </summary>
public sealed class Panel_ChongWuBangDing : Panel
{
    public const string SpecialHunter = "莫加·黑角";

    private PagedList<Hero, one_chongwu_bangding_prefab> _list;

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "绑定宠物";

    public IReadOnlyList<one_chongwu_bangding_prefab> Rows => _list.Shown;

    protected override void Build(GameObject body) =>
        _list = new PagedList<Hero, one_chongwu_bangding_prefab>(body, one_chongwu_bangding_prefab.Create, Bind, 5, "Scroll View");

    private static bool IsHunter(Hero.Hero_save s) => s.HZhiYe == "猎人" || s.HName_base == SpecialHunter;

    public void LoadChongWuBangDing()
    {
        if (!IsOpen) Open();
        LoadLeiRenList(true);
    }

    /// <summary>The hunters as heroes assembled from copies of their saves, in save order.</summary>
    public static List<Hero> Hunters() =>
        (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>()).Where(s => s != null && IsHunter(s))
            .Select(s => HeroManager.Instance.CreateHeroObjByHeroSave(ObjectExtensions.DeepClone(s), null, null, 1, true, null, true))
            .Where(h => h != null).ToList();

    public void LoadLeiRenList(bool isGuiLingIndex) => _list.Show(Hunters(), isGuiLingIndex);

    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pet's leadership, red when it exceeds the hunter's pet leadership.</summary>
    public static string PetLingDaoLiText(int hunter, int pet) => "<color=" + (hunter < pet ? "red" : "#006000") + ">" + N(pet) + "</color>";

    private static Hero AssemblePet(Hero.Hero_save s) =>
        HeroManager.Instance.CreateHeroObjByHeroSave(ObjectExtensions.DeepClone(s), null, null, 1, true, null, true);

    private void Bind(one_chongwu_bangding_prefab row, Hero hunter)
    {
        row.Hunter.LoadHeroShow(hunter);
        MyOnClick(row.HunterButton, () => Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hunter, null, null, false));
        row.HunterLingDaoLi.Show(N(hunter.HLingDaoLi_lieren));
        var pet = hunter.HChongWuId > 0 ? HeroManager.Instance.GetHero_saveById(hunter.HChongWuId, "随从") : null;
        SetActive(row.PetButton.GameObject, pet != null);
        SetActive(row.Unbound.GameObject, pet == null);
        if (pet != null)
        {
            row.Pet.LoadHeroShow(pet);
            row.PetLingDaoLi.Show(PetLingDaoLiText(hunter.HLingDaoLi_lieren, pet.HLingDaoLi));
            var menu = new OrderedDictionary<string, string> { ["解除关系"] = "<color=red>解除关系</color>" };
            long hunterId = hunter.Id;
            MyOnClick(row.PetButton, () => Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(AssemblePet(pet), menu, key =>
            {
                if (key == "解除关系") JieChu(hunterId);
            }, false));
        }
        else
        {
            row.PetLingDaoLi.Show("");
            MyOnClick(row.Unbound, () => StartBinding(hunter));
        }
    }

    /// <summary>The beasts a hunter may bind: unbound beasts of the followers; the special hunter takes only "波利".</summary>
    public static List<Hero.Hero_save> Candidates(Hero hunter)
    {
        var saves = CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>();
        bool special = hunter.HName_model == SpecialHunter;
        var bound = new HashSet<long>(saves.Where(s => s != null && IsHunter(s) && s.HChongWuId > 0).Select(s => s.HChongWuId));
        return saves.Where(s => s != null && s.HSort == "野兽" && (!special || s.HName_base == "波利") && !bound.Contains(s.Id)).ToList();
    }

    private void StartBinding(Hero hunter) =>
        Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(Candidates(hunter), picked => BangDing(hunter.Id, picked));

    /// <summary>Binds the picked beast to the hunter.</summary>
    public void BangDing(long hunterId, Hero.Hero_save picked)
    {
        if (picked == null) return;
        Ask(HeroRoutes.BangDingLieRenChongWu(hunterId, picked.Id), _ =>
        {
            OpenWaringForm("绑定成功", 2, 1.5f);
            UiSound.Play("打造");
            LoadLeiRenList(false);
        });
    }

    /// <summary>Releases a hunter's pet; the cached hunter forgets it.</summary>
    public void JieChu(long hunterId) =>
        AskText(HeroRoutes.JieChuLieRenChongWu(hunterId), _ =>
        {
            HeroManager.Instance.TakePetReleased(hunterId);
            LoadLeiRenList(false);
        });
}
