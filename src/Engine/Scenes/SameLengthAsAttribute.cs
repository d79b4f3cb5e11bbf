namespace Girder.Engine;

/// <summary>Says that an array runs in parallel with another field's, entry for entry, for the content lint to check.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SameLengthAsAttribute(string otherField) : Attribute
{
    public string OtherField => otherField;
}
