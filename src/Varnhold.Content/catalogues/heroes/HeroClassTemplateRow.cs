namespace Varnhold.Content;

/// <summary>
/// A race-and-class name: the model it is built on, the class applied to it, and the active skills and
/// portrait it replaces on the model (null keeps the model's).
/// </summary>
internal sealed record HeroClassTemplateRow(string Name, string Model, string ZhiYe, string Actives, string Face);
