namespace Varnhold.Client;

/// <summary>How a field of the active-skill editor is changed.</summary>
public enum SkillFieldKind
{
    /// <summary>One of a list of texts.</summary>
    Pick,
    /// <summary>One of a list of labelled keys; the key is stored.</summary>
    KeyedPick,
    /// <summary>A whole number between two bounds.</summary>
    Number,
    /// <summary>Free text.</summary>
    Text,
    /// <summary>A part of the skill switched on or off, without a dialog.</summary>
    Switch,
}
