namespace Varnhold.Client;

/// <summary>One timed effect of an interval block: who runs it (a passive, a class, a dungeon factor, or always), the named action and its delay.</summary>
public sealed record TimedEffectRow(int Seconds, TimedEffectTest Test, string Name, string Key, float Delay);

public enum TimedEffectTest { Passive, Always, ZhiYe, YaoSu }
