namespace Varnhold.Client;

/// <summary>
/// The enemy hero of a spawn record as far as the record itself tells it: its id, names, face, level, grade and
/// monster type. Stands until the client hero assembly builds full enemies from their templates.
/// </summary>
public sealed class SpawnRecordHeroBuilder : IEnemyHeroBuilder
{
    public static readonly SpawnRecordHeroBuilder Default = new();

    public Hero Build(GuanQia.HeroFenBuModel record, int nanDu, int qiangDu)
    {
        if (record == null) return null;
        return new Hero
        {
            Id = record.HId,
            HName = record.HName,
            HName_model = record.HName_Base,
            HImg_face = record.HImg_no,
            HLevel = record.HLevel,
            HLevel_bianyi = record.HLevel_bianyi,
            HPinJie = record.HPinZhi,
            HGuaiWuType = record.HGuaiWuType,
            HIsWorkMuBiao = record.HIsWorkMuBiao,
        };
    }
}
