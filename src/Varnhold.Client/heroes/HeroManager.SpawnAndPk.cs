/*
 * Turns stored records into live fighters by two routes. A level's spawn record is laid over a
 * copied template and built from that, while a saved hero is built from its save and items.
 * Line-up fighters choose between these routes one at a time, whereas a whole side takes saved
 * heroes only and filters them by name, level and leadership. Both line-up paths merge the entry's
 * specialisation stones into the shared cache before they build its hero, so building a line-up
 * can also notify the cache's watchers.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>A monster from a level's spawn record: its aptitudes, skill strings, talents, portrait, fixed actives and entry shout.</summary>
    public Hero CreateHeroObjByHeroFenBu(GuanQia.HeroFenBuModel fObj, int nandu, int qiangdu)
    {
        if (fObj == null) return null;
        var t = CreateHero_BaseByXiuZheng(fObj.HName_Base);
        if (t == null)
        {
            GameLog.Error("根据" + fObj.HName_Base + "创建对象失败");
            return null;
        }
        // The template is a private deep copy, so overwriting its aptitudes and skills leaves the
        // cached template as it was.
        t.HZiZhi_xue_base = fObj.HZiZhi_xue;
        t.HZiZhi_sudu_base = fObj.HZiZhi_sudu;
        t.HZiZhi_gong_base = fObj.HZiZhi_gong;
        t.HZiZhi_fang_base = fObj.HZiZhi_fang;
        t.HSkillList_zhudong = SpawnSkills(fObj.HSkillNameStr_ZhuDong, true);
        t.HSkillList_beidong = SpawnSkills(fObj.HSkillNameStr_BeiDong, false);
        t.HSkillStr_TianFu = fObj.HTianFuStr;

        // One bonus step is a tenth, given alike to the four values: HJiaCheng 5 passes 0.5 four
        // times.
        float extra = fObj.HJiaCheng * 0.1f;
        var hero = CreateHeroObjByHeroBase(t, fObj.HName, fObj.HLevel, fObj.HPinZhi, null, new List<float> { extra, extra, extra, extra },
            fObj.HGuaiWuType, nandu, qiangdu, false, null, fObj.HLevel_bianyi, fObj.HWay_bianyi, null, null, true, 0);
        if (hero == null)
        {
            GameLog.Error("根据" + fObj.HName_Base + "创建对象失败2");
            return null;
        }
        hero.Id = fObj.HId;
        // Empty fields in the record keep what the builder already put on the hero.
        if (!string.IsNullOrEmpty(fObj.HImg_no)) hero.HImg_face = fObj.HImg_no;
        if (!string.IsNullOrEmpty(fObj.HSkillZhuDong_one)) hero.HSkillZhuDong_1 = CreateSkillZhuDongByStr(fObj.HSkillZhuDong_one);
        if (!string.IsNullOrEmpty(fObj.HSkillZhuDong_two)) hero.HSkillZhuDong_2 = CreateSkillZhuDongByStr(fObj.HSkillZhuDong_two);
        if (!string.IsNullOrEmpty(fObj.HSkillZhuDong_three)) hero.HSkillZhuDong_3 = CreateSkillZhuDongByStr(fObj.HSkillZhuDong_three);
        if (!string.IsNullOrEmpty(fObj.HDialog_str) && fObj.HDialog_str.Contains('_'))
        {
            // "Halt_3" gives the shout "Halt" with delay 3. A delay of zero or less leaves the
            // shout unset, and anything after a second underscore is ignored.
            var parts = fObj.HDialog_str.Split('_');
            hero.HChuChangHanHua_delay = MyTool.TryConvertToFloat(parts[1]);
            if (hero.HChuChangHanHua_delay > 0) hero.HChuChangHanHua = parts[0];
        }
        if (fObj.HIsWorkMuBiao == 1) hero.HIsWorkMuBiao = 1;
        return hero;
    }

    /// <summary>Save models of a spawn skill string ("#" dropped, levels of at least 1, known names); null when none remain.</summary>
    private List<Skill.Skill_SaveModel> SpawnSkills(string text, bool active)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var list = new List<Skill.Skill_SaveModel>();
        foreach (var entry in text.Split(','))
        {
            // The underscore test guarantees parts[1] exists. "#Cleave_3" yields Cleave at level
            // 3, while "Cleave" and "Cleave_0" are dropped.
            if (entry.Length == 0 || !entry.Contains('_')) continue;
            var parts = entry.Split('_');
            var name = parts[0].StartsWith('#') ? parts[0].Substring(1) : parts[0];
            int level = MyTool.TryConvertToInt(parts[1]);
            if (level <= 0) continue;
            if (active)
            {
                // Building the live skill is the test for a known name; the save model is then
                // taken from that skill.
                var a = _sources.CreateSkill_ZhuDongByName(name, level);
                if (a != null) list.Add(SkillRules.ToSaveModel(a));
            }
            else
            {
                var p = _sources.CreateSkill_BeiDongByName(name, level, "");
                if (p != null) list.Add(SkillRules.ToSaveModel(p));
            }
        }
        return list.Count == 0 ? null : list;
    }

    /// <summary>One fighter of a line-up: a saved hero (with a card of its own class) or, without a save, its spawn record.</summary>
    public Hero CreateHeroObjByHeroPK_one(Hero.HeroModel_one_PK pObj)
    {
        if (pObj == null) return null;
        var save = pObj.HObj_save;
        if (save == null)
            return pObj.HGuaiWuFenBu == null ? null : CreateHeroObjByHeroFenBu(pObj.HGuaiWuFenBu, pObj.HNanDu, pObj.HQiangDu);
        if (pObj.HObj_bianshen != null && pObj.HObj_bianshen.HZhiYe == save.HZhiYe)
        {
            // The card is applied to a clone, so the caller's save keeps its own form.
            save = ObjectExtensions.DeepClone(save);
            ApplyHeroBianShenCard(save, pObj.HObj_bianshen);
        }
        MergeZhuanJingUseList(pObj.HZhuanJingUseList);
        return CreateHeroObjByHeroSave(save, pObj.HGoods_list, null, 1, true, null, true);
    }

    /// <summary>
    /// Merges a line-up's specialisation stones into the cache: same id updated, others appended, nothing removed.
    /// The watchers of the stones hear of it when a stone was added or changed.
    /// </summary>
    private static void MergeZhuanJingUseList(List<Skill.Skill_ZhuanJing_Use> list_zj)
    {
        if (list_zj == null || list_zj.Count == 0) return;
        var cache = CunDangManager.Instance;
        // The delegate's result tells PatchIf whether anything changed, so a line-up whose stones
        // match the cache returns false.
        cache.PatchIf(nameof(CunDangManager.list_zhuanjingskilluse), () =>
        {
            var held = cache.list_zhuanjingskilluse ??= new List<Skill.Skill_ZhuanJing_Use>();
            bool changed = false;
            foreach (var z in list_zj)
            {
                if (z == null || string.IsNullOrEmpty(z.SName)) continue;
                var same = held.FirstOrDefault(c => c != null && c.Id == z.Id);
                // The line-up's own object goes into the cache, not a copy, so a later update of
                // that id writes to the same object.
                if (same == null) { held.Add(z); changed = true; continue; }
                if (same.SName == z.SName && same.SLevel_curr == z.SLevel_curr && same.HId == z.HId) continue;
                same.SName = z.SName;
                same.SLevel_curr = z.SLevel_curr;
                same.HId = z.HId;
                changed = true;
            }
            return changed;
        });
    }

    /// <summary>A whole PK side from saved heroes, under the player's own legion cap, with pets sharing their hunters' strength.</summary>
    public List<Hero> CreateHeroListByHeroPK(List<Hero.HeroModel_one_PK> list_pk)
    {
        var side = new List<Hero>();
        if (list_pk == null) return side;
        int mainLevel = 0;
        // The main hero's level caps the side. Without a main hero it stays 0, and saves of level
        // 1 or more are skipped.
        foreach (var p in list_pk) if (p?.HObj_save?.HIsZhuJue == 1) mainLevel = p.HObj_save.HLevel;
        var specialists = SpecialisationHolders(list_pk.Where(p => p?.HObj_save != null).Select(p => p.HObj_save), _ => true);

        int cap = JunTuanManager.Instance.GetMaxLingDaoLi(0), sum = 0;
        var names = new HashSet<string>(StringComparer.Ordinal);
        var unique = new List<string>();
        var hunters = new List<Hero>();
        var notedPets = new HashSet<long>();
        foreach (var p in list_pk)
        {
            var s = p?.HObj_save;
            // The first save of a name wins. The name stays taken even if that hero is dropped
            // further down, so a later namesake cannot fill the place.
            if (s == null || names.Contains(s.HName ?? "") || s.HLevel > mainLevel) continue;
            var copy = ObjectExtensions.DeepClone(s);
            names.Add(copy.HName ?? "");
            // Items come from GoodsManager by hero id here, not from the line-up entry's own item
            // list.
            var items = GoodsManager.Instance.GetGoodsListByTiaoJian(copy.Id, "", "", 0, "", 0, 0);
            bool isPet = copy.HIsChongWu == 1;
            int grade = PetGradeAndItems(copy, isPet, items);
            OnePerSlot(items);
            AddWarriorStances(copy);
            MergeZhuanJingUseList(p.HZhuanJingUseList);
            bool getTianFu = !isPet || copy.HIsZhuJue == -1;
            var hero = CreateHeroObjByHeroSave(copy, items, null, grade, getTianFu, unique, specialists.Contains(copy.Id));
            if (hero == null) continue;
            if (isPet)
            {
                if (hero.HSort != "野兽") continue;
                // Type -1 exempts the pet from the leadership check below, so the 6 points added
                // here never count towards the cap.
                hero.HGuaiWuType = -1;
                hero.HLingDaoLi += 6;
            }
            if (hero.HIsZhuJue != 1 && hero.HGuaiWuType != -1)
            {
                // Skipping instead of stopping lets a cheaper hero further on still fit: with cap
                // 20 and 15 used, a cost of 6 is passed over and a later 5 is taken.
                if (sum + hero.HLingDaoLi > cap) continue;
                sum += hero.HLingDaoLi;
            }
            side.Add(hero);
            // Add returns false for a pet id already noted, so only the first hunter on the side
            // claims a given pet.
            if (hero.HZhiYe == "猎人" && hero.HChongWuId >= 1 && notedPets.Add(hero.HChongWuId)) hunters.Add(hero);
        }
        // Runs after the loop because a pet may come later in the line-up than its hunter.
        ShareWithPets(side, hunters);
        return side;
    }
}
