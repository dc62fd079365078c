namespace Varnhold.Content;

/// <summary>How a value written by name is adjusted before it is stored.</summary>
internal enum ZhuangBeiWriteRule { Plain, Armour, Damage }
