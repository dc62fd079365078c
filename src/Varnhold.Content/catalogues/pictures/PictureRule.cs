namespace Varnhold.Content;

/// <summary>One row of the picture rules: what it matches (<see cref="Kind"/>, <see cref="Key"/>) and the icon it gives.</summary>
public readonly record struct PictureRule(PictureRuleKind Kind, string Key, string Icon);
