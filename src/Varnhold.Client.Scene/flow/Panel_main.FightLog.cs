namespace Varnhold.Client;

/// <summary>The scene actions that units' commands call, in order; the fight log itself is the field's (<see cref="BattleField"/>).</summary>
public partial class Panel_main
{
    /// <summary>Scene actions asked, in order: by units' commands ("前往|region" …) and the scene's delayed post-fight run ("战后自主行动").</summary>
    public readonly List<string> list_sceneCalls = new();
}
