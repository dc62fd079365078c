namespace Varnhold.Server;

/// <summary>Reads the monster handbook that the world map builds; it is the same for every save.</summary>
public class TuJianService : BaseClass<TuJianService>
{
    private TuJianService() { }

    public List<GuaiWuTuJian> GetGuaiWuTuJianListAll() => LocalDB.Select<GuaiWuTuJian>().ToList();
}
