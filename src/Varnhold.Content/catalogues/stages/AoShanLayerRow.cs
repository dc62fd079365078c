namespace Varnhold.Content;

/// <summary>One layer of the battleground: its name, the soldiers in order, how many arrow towers follow, and its leader (or null).</summary>
public sealed record AoShanLayerRow(string Name, string[] Soldiers, int Towers, string Leader);
