/*
 * Builds lists of fighting heroes from a battle plan or from monster descriptions. The fielding
 * path gathers candidate saves and their pets, settles the card and the specialisation holders
 * over that whole group, and then builds each hero from a copy of its save under the leadership
 * cap. After that pets are settled against their hunters, the escort joins and the service is told
 * the result. The plainer builders apply no cap, card or level limit and send nothing.
 */
using System.Globalization;

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const string PetMark = "珍兽";
    private static readonly string[] Stances = { "防御姿态", "战斗姿态", "狂暴姿态" };

    /// <summary>
    /// The party that takes the field from a plan: living followers within the main character's level, the pets
    /// hunters take along, the card in use on the main character, warrior stances and the escort of a running quest,
    /// under the legion's leadership cap. Tells the service who fights.
    /// </summary>
    public List<Hero> CreateHeroListFromFangAn_ChuZhan(int currOrder)
    {
        var party = new List<Hero>();
        var plan = FangAnModelManager.Instance.GetFangAnObjByOrder(currOrder);
        if (plan?.FRecordList == null || plan.FRecordList.Count == 0) return party;
        var cache = CunDangManager.Instance;

        // Candidates follow the order of the cached saves, not that of the plan. That order
        // decides who keeps a shared name and who gets leadership first.
        var planIds = new HashSet<long>(plan.FRecordList.Where(r => r != null).Select(r => r.FHId));
        var candidates = new List<Hero.Hero_save>();
        var petIds = new HashSet<long>();
        int mainLevel = 0;
        foreach (var s in cache.list_herosave ?? new List<Hero.Hero_save>())
        {
            if (s == null || !planIds.Contains(s.Id) || s.HIsSiWang != 0) continue;
            // Stays 0 when no living main character is in the plan, and then every candidate above
            // level 0 is dropped by the level test below.
            if (s.HIsZhuJue == 1) mainLevel = s.HLevel;
            candidates.Add(s);
            // A pet comes along only once, and not through its hunter when the plan already lists
            // it. In that case it is an ordinary candidate and is not treated as a pet.
            if (s.HZhiYe != "猎人" || s.HChongWuId < 1 || planIds.Contains(s.HChongWuId) || petIds.Contains(s.HChongWuId)) continue;
            var pet = GetHero_saveById(s.HChongWuId, SuiCong);
            if (pet == null) continue;
            candidates.Add(pet);
            petIds.Add(pet.Id);
        }

        var card = CardInUse(cache, candidates);
        // A save brought along as a pet does not compete for a specialisation while its HIsZhuJue
        // is 0.
        var specialists = SpecialisationHolders(candidates, s => !(petIds.Contains(s.Id) && s.HIsZhuJue == 0));

        int cap = JunTuanManager.Instance.GetMaxLingDaoLi(0), sum = 0;
        var names = new HashSet<string>(StringComparer.Ordinal);
        var unique = new List<string>();
        var hunters = new List<Hero>();
        foreach (var s in candidates)
        {
            if (!names.Add(s.HName ?? "") || s.HLevel > mainLevel) continue;
            // The card, the stances and the building work on this copy, so the cached save keeps
            // its own values.
            var copy = ObjectExtensions.DeepClone(s);
            if (card != null && copy.HIsZhuJue == 1) ApplyHeroBianShenCard(copy, card);
            bool isPet = petIds.Contains(copy.Id);
            List<Goods> items = null;
            if (copy.Id >= 1)
            {
                items = GoodsManager.Instance.GetGoodsListByTiaoJian(copy.Id, "", "", 0, "", 0, 0);
                items.RemoveAll(g => !GoodsManager.Instance.CheckZhuangBeiIsHeGui(g));
            }
            // Items a pet may not wear go first; otherwise they could take a slot from one that it
            // may.
            int grade = PetGradeAndItems(copy, isPet, items);
            if (items != null) OnePerSlot(items);
            AddWarriorStances(copy);
            bool getTianFu = !isPet || copy.HIsZhuJue == -1;
            var hero = CreateHeroObjByHeroSave(copy, items, null, grade, getTianFu, unique, specialists.Contains(copy.Id));
            if (hero == null) continue;
            if (isPet)
            {
                if (hero.HSort != "野兽") continue;
                // This mark exempts the pet from the cap below and is how ShareWithPets finds it
                // later.
                hero.HGuaiWuType = -1;
                // The raised cost is what ShareWithPets compares with the owner's pet leadership.
                hero.HLingDaoLi += 6;
            }
            if (hero.HZhiYe == "猎人") hunters.Add(hero);
            if (hero.HIsZhuJue != 1 && hero.HGuaiWuType != -1)
            {
                // A hero that does not fit is passed over, but a cheaper one after it may still
                // enter: with a cap of 10 and costs of 6, 5 and 4, the first and third are taken.
                if (sum + hero.HLingDaoLi > cap) continue;
                sum += hero.HLingDaoLi;
            }
            party.Add(hero);
        }

        // Sharing can remove pets and the escort adds a hero, so the sync comes last to report the
        // final party. The escort joins after the cap and the pet step and is subject to neither.
        ShareWithPets(party, hunters);
        AddEscort(party, cache);
        SendPartySync(party);
        return party;
    }

    /// <summary>
    /// The card counts only if its class is the main character's and no other candidate bears its
    /// name; otherwise the main character fights without it.
    /// </summary>
    private static Hero.HeroBianShenCard CardInUse(CunDangManager cache, List<Hero.Hero_save> candidates)
    {
        var card = cache.list_herobianshencard?.FirstOrDefault(c => c != null && c.HIsQiYong == 1);
        var main = candidates.FirstOrDefault(s => s.HIsZhuJue == 1);
        if (card == null || main == null || card.HZhiYe != main.HZhiYe) return null;
        if (candidates.Any(s => s != null && s.HIsZhuJue != 1 && s.HName == card.HName)) return null;
        return card;
    }

    /// <summary>Per class and main talent tree, the save with the highest specialisation priority (the first on a tie).</summary>
    private static HashSet<long> SpecialisationHolders(IEnumerable<Hero.Hero_save> saves, Func<Hero.Hero_save, bool> counts)
    {
        var holders = new Dictionary<string, Hero.Hero_save>(StringComparer.Ordinal);
        foreach (var s in saves)
        {
            if (s == null || string.IsNullOrEmpty(s.HSkillStr_TianFu) || !counts(s)) continue;
            // The first character of the talent string stands for the main tree, so a "猎人" whose
            // string starts with 2 competes under "猎人_2".
            var key = s.HZhiYe + "_" + s.HSkillStr_TianFu[0];
            if (!holders.TryGetValue(key, out var h) || s.HZhuanJingYouXianJi > h.HZhuanJingYouXianJi) holders[key] = s;
        }
        return new HashSet<long>(holders.Values.Select(h => h.Id));
    }

    /// <summary>A pet with items fights at grade 2 when it is a rare beast, and keeps only the items a pet may wear.</summary>
    private static int PetGradeAndItems(Hero.Hero_save s, bool isPet, List<Goods> items)
    {
        // Heroes that are not pets keep their items untouched here.
        if (!isPet || items == null) return 1;
        bool rare = s.HSkillList_beidong != null && s.HSkillList_beidong.Exists(p => p?.SName == PetMark);
        items.RemoveAll(g =>
        {
            var sort = g?.GObj_base?.GSort;
            // Accessories stay only on a rare beast. An item without base data has a null sort and
            // is removed too.
            return !(sort == "武器" || sort == "护具" || sort == "副手" || (sort == "饰品" && rare));
        });
        return rare ? 2 : 1;
    }

    /// <summary>From the end: at most two weapons and off-hands together and one item of every other sort.</summary>
    private static void OnePerSlot(List<Goods> items) => TrimEquipment(items);

    /// <summary>
    /// Gives a warrior with the talent "武器·战争领主" the stances it lacks, as passives on the save
    /// copy, before the hero is built from it.
    /// </summary>
    private void AddWarriorStances(Hero.Hero_save s)
    {
        if (s.HZhiYe != "战士" || string.IsNullOrEmpty(s.HSkillStr_TianFu)) return;
        if (!_sources.TalentsOf(s.HZhiYe, s.HSkillStr_TianFu).Exists(p => p?.SName == "武器·战争领主")) return;
        s.HSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
        // The level grows by one every ten hero levels through whole division: level 9 gives 1 and
        // level 45 gives 5. A stance already present keeps its own level.
        foreach (var stance in Stances)
            if (!s.HSkillList_beidong.Exists(p => p?.SName == stance)) s.HSkillList_beidong.Add(NewPassiveSave(stance, s.HLevel / 10 + 1));
    }

    private void AddEscort(List<Hero> party, CunDangManager cache)
    {
        var work = cache.currListWork?.FirstOrDefault(w => w != null && w.WType == "护送");
        var h = work?.WHuSongObj;
        // Only the first escort quest is looked at, and once its charge is done nobody joins.
        if (h == null || h.HIsDone != 0) return;
        var hero = CreateHeroObjByHeroBaseName(h.HName_base, h.HName, h.HLevel, 1, 6);
        if (hero == null) return;
        // Ties the hero to its quest: quest 12 gives "护送_12".
        hero.HFuJiaMsg = "护送_" + work.Id.ToString(CultureInfo.InvariantCulture);
        party.Add(hero);
    }

    /// <summary>Tells the service the party's professions, the main character's level and the heroes who fight.</summary>
    private static void SendPartySync(List<Hero> party)
    {
        // Summed over the whole party, with 10 for a passive that has no positive value: values of
        // 7.5 and 0 give 7 + 10 = 17. The sum is added to the one "剥皮" entry sent.
        int skinning = 0;
        foreach (var h in party)
            foreach (var p in h.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
                if (p?.SName == "剥皮利器") skinning += p.SValue > 0 ? StatMath.Truncate(p.SValue) : 10;
        var ids = new List<long>();
        var professions = new List<ComModel>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        int mainLevel = 0;
        foreach (var h in party)
        {
            if (!ids.Contains(h.Id)) ids.Add(h.Id);
            if (h.HIsZhuJue == 1) mainLevel = h.HLevel;
            // The first hero with a profession speaks for it. The name is marked as seen last, so
            // a hero with profession level 0 does not block a later one.
            if (string.IsNullOrEmpty(h.HZhuanYe) || h.HZhuanYeLevel < 1 || !seen.Add(h.HZhuanYe)) continue;
            professions.Add(new ComModel
            {
                Value_string1 = h.Id.ToString(CultureInfo.InvariantCulture), Value_string2 = h.HZhuanYe,
                Value_int = h.HZhuanYeLevel + (h.HZhuanYe == "剥皮" ? skinning : 0),
            });
        }
        Answers.Text(UserRoutes.TongBuFireData(professions, mainLevel, ids), null, null);
    }

    /// <summary>One hero per distinct record of the plan, dead ones only when asked.</summary>
    public List<Hero> CreateHeroListFromFangAn(int currOrder, bool isGetSiWang)
    {
        var list = new List<Hero>();
        var plan = FangAnModelManager.Instance.GetFangAnObjByOrder(currOrder);
        if (plan?.FRecordList == null) return list;
        var built = new HashSet<long>();
        foreach (var r in plan.FRecordList)
        {
            // An id is marked as built only after success, so a repeated record is tried again if
            // the first attempt gave no hero.
            if (r == null || built.Contains(r.FHId)) continue;
            var save = GetHero_saveById(r.FHId, SuiCong);
            if (save == null || (!isGetSiWang && save.HIsSiWang == 1)) continue;
            // The worn items are copied so that building the hero cannot alter the source's own
            // list.
            var worn = _sources.WornItems(save.Id);
            var hero = CreateHeroObjByHeroSave(save, worn == null ? null : ObjectExtensions.DeepClone(worn), null, 1, true, null, true);
            if (hero == null) continue;
            list.Add(hero);
            built.Add(r.FHId);
        }
        return list;
    }

    /// <summary>The heroes of the current plan.</summary>
    public List<Hero> CreateHeroListFromCurrFangAn(bool isGetSiWang) =>
        CreateHeroListFromFangAn(UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号"), isGetSiWang);

    /// <summary>One hero per monster description that builds.</summary>
    public List<Hero> CreateHeroListFromGuaiWu(List<DataGroup.Data_JiSuanHeroDataGuaiWu> list_guaiwu)
    {
        var list = new List<Hero>();
        foreach (var g in list_guaiwu ?? new List<DataGroup.Data_JiSuanHeroDataGuaiWu>())
        {
            var hero = CreateHeroObjByDataGuaiWu(g);
            if (hero != null) list.Add(hero);
        }
        return list;
    }
}
