namespace Stillhunt.Engine.UI;

/// <summary>Which count of a grid is fixed.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit.</summary>
    Flexible,
    Columns,
    Rows,
}
