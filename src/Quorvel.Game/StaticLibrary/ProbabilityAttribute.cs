namespace Quorvel.Game;

/// <summary>Tells an authoring view which field's objects a list of thresholds belongs to, and in what colours to show it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProbabilityAttribute(string dataMember, string colors) : Attribute
{
    public string DataMember { get; } = dataMember;
    public string ColorName { get; } = colors;
}
