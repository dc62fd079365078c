/*
 * Swaps the two skill lists of the CunDangManager singleton for the full catalogue and puts the
 * earlier lists back on Dispose. Only references are exchanged, so scopes must end in reverse
 * order of their creation.
 */
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>Puts the game's whole skill catalogue in the save cache for one test and restores what was there.</summary>
public sealed class SkillCatalogueScope : IDisposable
{
    /// <summary>
    /// Built once and shared by all scopes, so a test that changes an entry changes it for later
    /// tests too.
    /// </summary>
    private static readonly List<Skill.Skill_ZhuDong> Actives = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部");
    private static readonly List<Skill.Skill_BeiDong> Passives = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部");
    /// <summary>
    /// Field initialisers run before the constructor body, so these still catch the earlier lists.
    /// </summary>
    private readonly List<Skill.Skill_ZhuDong> _actives = CunDangManager.Instance.list_skillbase_zhudong;
    private readonly List<Skill.Skill_BeiDong> _passives = CunDangManager.Instance.list_skillbase_beidong;

    public SkillCatalogueScope()
    {
        CunDangManager.Instance.list_skillbase_zhudong = Actives;
        CunDangManager.Instance.list_skillbase_beidong = Passives;
    }

    public void Dispose()
    {
        CunDangManager.Instance.list_skillbase_zhudong = _actives;
        CunDangManager.Instance.list_skillbase_beidong = _passives;
    }
}
