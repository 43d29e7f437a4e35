namespace Quorvel.Engine;

/// <summary>Marks a component whose object stands for everything under it when an author picks one of its parts.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PickedAsWholeAttribute : Attribute;
